using Housewarm.Engine.Logging;

namespace Housewarm.Game.config;

/// <summary>Builds the id maps of the tables at load time and answers the "by map" lookups.</summary>
internal static class ConfigIndex
{
    /// <summary>
    /// Maps each record by its key, in file order. Two records with one key, or a record without
    /// a key, fail the load with the file, the key name and the record numbers.
    /// </summary>
    public static OrderedDictionary<TKey, T> Build<TKey, T>(string fileName, IReadOnlyList<T> records, Func<T, TKey?> key, string keyName)
        where TKey : notnull
    {
        var map = new OrderedDictionary<TKey, T>();
        for (var i = 0; i < records.Count; i++)
        {
            var k = key(records[i]) ?? throw ConfigLoadException.Logged($"{fileName}: record {i} has no {keyName}");
            if (!map.TryAdd(k, records[i]))
            {
                throw ConfigLoadException.Logged($"{fileName}: duplicate {keyName} {k} (records {map.IndexOf(k)} and {i})");
            }
        }

        return map;
    }

    /// <summary>Runs a per-record step of loading, turning a bad composite field into a load error naming the record.</summary>
    public static void Each<T>(string fileName, IReadOnlyList<T> records, Action<T> step)
    {
        for (var i = 0; i < records.Count; i++)
        {
            try
            {
                step(records[i]);
            }
            catch (ConfigFieldException e)
            {
                throw ConfigLoadException.Logged($"{fileName}: record {i}, field '{e.Field}': {e.Message}", e);
            }
        }
    }

    /// <summary>A lookup that fails for an absent key; callers only pass ids taken from the same data.</summary>
    public static T Get<TKey, T>(IReadOnlyDictionary<TKey, T> map, TKey key, string table)
        where TKey : notnull
    {
        if (map.TryGetValue(key, out var value))
        {
            return value;
        }

        var message = $"{table} has no record {key}";
        Log.Error(message);
        throw new KeyNotFoundException(message);
    }
}
