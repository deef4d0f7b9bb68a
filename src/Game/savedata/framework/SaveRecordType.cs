using Housewarm.Engine.Serialization;

namespace Housewarm.Game.savedata;

/// <summary>One kind of save record, handled without naming its class: for start-up, tests and tools.</summary>
public sealed class SaveRecordType
{
    private readonly Action _load;
    private readonly Action _reset;
    private readonly Func<string?> _live;
    private readonly Func<string, object> _read;

    private SaveRecordType(string name, Action load, Action reset, Func<string?> live, Func<string, object> read) =>
        (Name, _load, _reset, _live, _read) = (name, load, reset, live, read);

    /// <summary>The record's class name, which its store key ends with.</summary>
    public string Name { get; }

    /// <summary>The record of <typeparamref name="T"/>.</summary>
    public static SaveRecordType Of<T, TData>()
        where T : BaseSaveData<T, TData>, new()
        where TData : class, new() => new(
        typeof(T).Name,
        () => _ = BaseSaveData<T, TData>.instance,
        BaseSaveData<T, TData>.ResetForTests,
        () => BaseSaveData<T, TData>.IsLoaded ? Json.Serialize(BaseSaveData<T, TData>.instance.Data) : null,
        text =>
        {
            var record = new T();
            record.ParseJsonString(text);
            return record.Data;
        });

    /// <summary>Creates (loads) the record unless it exists.</summary>
    public void Load() => _load();

    /// <summary>The live record's data as JSON; null while it is not loaded.</summary>
    public string? LiveJson() => _live();

    /// <summary>The data a fresh record reads from stored <paramref name="text"/>, exactly as the next start would; throws as that read does.</summary>
    public object Read(string text) => _read(text);

    internal void ResetForTests() => _reset();
}
