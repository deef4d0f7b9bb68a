using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;

namespace Housewarm.Game.savedata;

/// <summary>How a record's stored value was found when the record was created.</summary>
internal enum SlotRead
{
    /// <summary>The current value was read.</summary>
    Loaded,

    /// <summary>The current value was missing or unreadable; the previous good one was read instead.</summary>
    Restored,

    /// <summary>Nothing is stored: a first start.</summary>
    Missing,

    /// <summary>Values were stored but none could be read; the record starts fresh.</summary>
    Lost,
}

/// <summary>
/// One record's place in the save store. Every write stores the new value under the record's key and the
/// previous good value under "&lt;key&gt;.bak" in one transaction, so a value that cannot be read later
/// still leaves the one before it. Unreadable text is never deleted: it is kept under "&lt;key&gt;.corrupt".
/// </summary>
internal sealed class SaveSlot
{
    /// <summary>The namespace part of every record key, as the records were first saved.</summary>
    public const string KeyPrefix = "Managers.Data.SaveData.";

    private readonly string _recordName;

    // The text last read or written successfully: the backup of the next write.
    private string? _lastGood;

    public SaveSlot(string recordName)
    {
        _recordName = recordName;
        Key = KeyPrefix + recordName;
    }

    public string Key { get; }

    public string BackupKey => Key + ".bak";

    public string CorruptKey => Key + ".corrupt";

    /// <summary>
    /// Called once when the record is created: hands the current value, else the backup, to
    /// <paramref name="tryParse"/> (which returns the error of text it cannot read, or null).
    /// </summary>
    public SlotRead Read(IKeyValueStore store, Func<string, Exception?> tryParse)
    {
        var current = store.Load(Key);
        if (current is not null && Accept(store, Key, current, tryParse))
        {
            return SlotRead.Loaded;
        }

        var backup = store.Load(BackupKey);
        if (backup is not null && Accept(store, BackupKey, backup, tryParse))
        {
            Log.Error($"{_recordName}: restored the previous save from \"{BackupKey}\"");
            return SlotRead.Restored;
        }

        return current is null && backup is null ? SlotRead.Missing : SlotRead.Lost;
    }

    /// <summary>Stores <paramref name="text"/> with the previous good value as its backup, all or nothing.</summary>
    public void Write(IKeyValueStore store, string text)
    {
        store.SaveMany([new(Key, text), new(BackupKey, _lastGood ?? text)]);
        _lastGood = text;
    }

    private bool Accept(IKeyValueStore store, string key, string text, Func<string, Exception?> tryParse)
    {
        var error = tryParse(text);
        if (error is null)
        {
            _lastGood = text;
            return true;
        }

        var aside = KeepAside(store, key, text);
        Log.Error($"{_recordName}: the saved value under \"{key}\" cannot be read and is kept under \"{aside}\": {error.Message}");
        return false;
    }

    // An older unreadable copy is never overwritten: each different one gets the next free number.
    private static string KeepAside(IKeyValueStore store, string key, string text)
    {
        var baseKey = key + ".corrupt";
        var aside = baseKey;
        for (var n = 2; store.Load(aside) is { } kept && kept != text; n++)
        {
            aside = $"{baseKey}.{n}";
        }

        store.Save(aside, text);
        return aside;
    }
}
