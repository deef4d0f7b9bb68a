/*
 * Backs save tests with an in-memory store; a single Save goes through SaveMany, so the failure
 * switch and the key record cover both ways of writing.
 */
using Housewarm.Engine.Storage;

namespace Housewarm.Game.Tests.savedata;

/// <summary>A memory store that remembers which keys were written, and can be told to fail its writes.</summary>
public sealed class RecordingStore : IKeyValueStore
{
    private readonly MemoryKeyValueStore _inner = new();

    public List<string> Written { get; } = [];

    public bool FailWrites { get; set; }

    public bool HasKey(string key) => _inner.HasKey(key);

    public string? Load(string key) => _inner.Load(key);

    public void Save(string key, string value) => SaveMany([new(key, value)]);

    public void SaveMany(IEnumerable<KeyValuePair<string, string>> entries)
    {
        // Checked before anything is stored or recorded, so a failed write leaves the inner store
        // and Written as they were.
        if (FailWrites)
        {
            throw new IOException("disk full");
        }

        // Copied once because the entries are gone through twice.
        var batch = entries.ToList();
        _inner.SaveMany(batch);
        Written.AddRange(batch.Select(e => e.Key));
    }

    public bool Delete(string key) => _inner.Delete(key);

    public IReadOnlyList<string> Keys(string prefix = "") => _inner.Keys(prefix);

    public void Dispose() => _inner.Dispose();
}
