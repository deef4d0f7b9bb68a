namespace Housewarm.Engine.Storage;

/// <summary>
/// The save store: string values under string keys. Save records load themselves on first
/// use and write themselves back on their timer and when the game goes to the background.
/// Every write is durable once the call returns; <see cref="SaveMany"/> is all or nothing, so
/// records that must agree with each other are written together.
/// </summary>
public interface IKeyValueStore : IDisposable
{
    bool HasKey(string key);

    /// <summary>The value stored under <paramref name="key"/>, or null when there is none.</summary>
    string? Load(string key);

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, replacing any previous value.</summary>
    void Save(string key, string value);

    /// <summary>Stores every entry in one transaction: after a failure part-way, none of them is stored.
    /// A key given twice keeps its last value.</summary>
    void SaveMany(IEnumerable<KeyValuePair<string, string>> entries);

    /// <summary>Removes <paramref name="key"/>; returns whether it was there.</summary>
    bool Delete(string key);

    /// <summary>The keys that start with <paramref name="prefix"/> (case-sensitive), in ordinal order.</summary>
    IReadOnlyList<string> Keys(string prefix = "");
}
