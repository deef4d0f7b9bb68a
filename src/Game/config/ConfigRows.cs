namespace Housewarm.Game.config;

/// <summary>
/// The records of one table file, in file order and indexed by a key. A load replaces both at once
/// and only when the whole file was good, so a failed reload leaves the previous records in place.
/// </summary>
internal sealed class ConfigRows<TKey, T>
    where TKey : notnull
{
    private readonly string _fileName;
    private readonly string _keyName;
    private readonly Func<T, TKey?> _key;

    public ConfigRows(string fileName, string keyName, Func<T, TKey?> key)
    {
        _fileName = fileName;
        _keyName = keyName;
        _key = key;
    }

    public List<T> List { get; private set; } = [];

    public OrderedDictionary<TKey, T> Map { get; private set; } = [];

    /// <summary>
    /// Reads and indexes the file, then runs <paramref name="derive"/> (which builds a table's derived maps and
    /// may fail the load) before anything is replaced.
    /// </summary>
    public void Load(Action<IReadOnlyList<T>>? derive = null)
    {
        var list = ConfigJson.LoadArray<T>(_fileName);
        var map = ConfigIndex.Build(_fileName, list, _key, _keyName);
        derive?.Invoke(list);
        (List, Map) = (list, map);
    }

    /// <summary>Runs a per-record step of loading; a bad composite field fails the load naming the record.</summary>
    public void Each(IReadOnlyList<T> records, Action<T> step) => ConfigIndex.Each(_fileName, records, step);

    /// <summary>The record with this key; fails when there is none.</summary>
    public T Get(TKey key) => ConfigIndex.Get(Map, key, Path.GetFileName(_fileName));
}
