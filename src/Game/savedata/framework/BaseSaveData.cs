using Housewarm.Engine.Logging;
using Housewarm.Engine.Serialization;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// A save record: a lazily created singleton that owns its data object <see cref="Data"/> for the whole run.
/// Creation (the first read of <see cref="instance"/>): the record is stored as the singleton first, then its
/// value is read from the save store, or made by <see cref="InitSaveData"/> and saved at once; then
/// <see cref="LoadDone"/> runs; then the record saves itself every 30 seconds of real time (<see cref="DevOptions.AutoSaveInterval"/>) and whenever the
/// game goes to the background (<see cref="SaveWhenClose"/>), and calls <see cref="ReOpenGame"/> when it
/// returns. A stored value that cannot be read is kept aside and the previous good save is used instead.
/// </summary>
public abstract class BaseSaveData<T, TData>
    where T : BaseSaveData<T, TData>, new()
    where TData : class, new()
{
    private static T? _instance;

    private readonly List<IDisposable> _subscriptions = [];
    private readonly SaveSlot _slot = new(RecordName);
    private bool _isBacked;

    /// <summary>The key of the record in the save store: "Managers.Data.SaveData." and the class name.</summary>
    public string saveKey => _slot.Key;

    /// <summary>The record, created and loaded on first access.</summary>
    public static T instance
    {
        get
        {
            if (_instance is null)
            {
                Create();
            }

            return _instance!;
        }
    }

    /// <summary>True once the record was created (start-up creates them all before the first house).</summary>
    public static bool IsLoaded => _instance is not null;

    /// <summary>The record's data; callers read and change its fields directly.</summary>
    public TData Data { get; protected set; } = new();

    /// <summary>The record's class name, used in its key and in log lines.</summary>
    protected static string RecordName => typeof(T).Name;

    /// <summary>Writes <see cref="Data"/> to the store under <see cref="saveKey"/>; a failure is logged and the previous save stays.</summary>
    public void Save()
    {
        try
        {
            _slot.Write(GameContext.Store, Json.Serialize(Data));
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"Saving {RecordName} failed; the store keeps its previous save");
        }
    }

    /// <summary>Replaces <see cref="Data"/> by the record read from <paramref name="jsonData"/>; throws <see cref="JsonFormatException"/> on text it cannot read.</summary>
    public void ParseJsonString(string jsonData) => Data = ReadData(jsonData, saveKey);

    /// <summary>Runs when the game goes to the background and at every automatic save; saves by default.</summary>
    public virtual void SaveWhenClose() => Save();

    /// <summary>Runs when the game returns from the background.</summary>
    public virtual void ReOpenGame()
    {
    }

    /// <summary>Forgets the record and stops its timers, so a test starts from the store again.</summary>
    internal static void ResetForTests()
    {
        _instance?.Close();
        _instance = null;
    }

    /// <summary>
    /// A data object read from <paramref name="text"/> over the constructor's values: keys missing from the
    /// text keep them, unknown keys (a later version's) are ignored. Throws <see cref="JsonFormatException"/> naming <paramref name="source"/>.
    /// </summary>
    protected static TData ReadData(string text, string source)
    {
        // The serializer reads a NUL inside a string as a character, but the game never writes one: it is
        // what a zeroed disk block leaves, so the text is damage even where it still parses.
        if (text.IndexOf('\0', StringComparison.Ordinal) is var nul and >= 0)
        {
            throw new JsonFormatException(source, $"the text holds a NUL character at {nul}, left by a damaged disk", 0, 0, string.Empty);
        }

        var data = new TData();
        Json.Populate(text, data, source);
        return data;
    }

    /// <summary>Makes <see cref="Data"/> for a first start, when the store holds no value for the record.</summary>
    protected abstract void InitSaveData();

    /// <summary>Runs once per run after <see cref="Data"/> was loaded or made: checks and timers of the record.</summary>
    protected abstract void LoadDone();

    /// <summary>Runs <paramref name="tick"/> every <paramref name="seconds"/> of game time for the rest of the run.</summary>
    protected void Every(double seconds, Action tick) =>
        _subscriptions.Add(Timers.Every(GameContext.Engine, TimeSpan.FromSeconds(seconds), Guarded(tick, "timer")));

    private static void Create()
    {
        var record = new T();
        _instance = record;
        try
        {
            record.Open();
        }
        catch
        {
            record.Close();
            _instance = null;
            throw;
        }
    }

    private void Open()
    {
        switch (_slot.Read(GameContext.Store, TryParse))
        {
            case SlotRead.Restored:
                SaveNotices.ReportRestored(RecordName);
                Save();
                break;
            case SlotRead.Lost:
                Log.Error($"{RecordName}: no saved value could be read; starting this record afresh");
                SaveNotices.ReportLost(RecordName);
                InitSaveData();
                Save();
                break;
            case SlotRead.Missing:
                InitSaveData();
                Save();
                break;
        }

        LoadDone();
        var engine = GameContext.Engine;
        _subscriptions.Add(engine.Application.OnPause.Subscribe(Guarded<bool>(OnApplicationPause, "pause")));
        _subscriptions.Add(Timers.Every(engine, DevOptions.AutoSaveInterval,
            Guarded(SaveWhenClose, "automatic save"), realTime: true));
    }

    private Exception? TryParse(string text)
    {
        try
        {
            ParseJsonString(text);
            return null;
        }
        catch (JsonFormatException ex)
        {
            return ex;
        }
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _isBacked = true;
            SaveWhenClose();
            Log.Info($"ApplicationPause:保存{RecordName}数据");
        }
        else if (_isBacked)
        {
            _isBacked = false;
            ReOpenGame();
        }
    }

    private void Close()
    {
        foreach (var subscription in _subscriptions)
        {
            subscription.Dispose();
        }

        _subscriptions.Clear();
    }

    // A failing timer or pause handler must not break the timer or the frame loop: log it and go on.
    private static Action Guarded(Action action, string what) => () =>
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{RecordName} {what}");
        }
    };

    private static Action<TArg> Guarded<TArg>(Action<TArg> action, string what) => arg => Guarded(() => action(arg), what)();
}
