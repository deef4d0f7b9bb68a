/*
 * Keeps string values in an ordinal dictionary guarded by a single lock, with nothing written to
 * disk. Arguments are checked before the lock is taken, and the disposed flag is checked inside
 * it, so a call cannot slip past a concurrent Dispose. Save is a batch of one, which leaves
 * SaveMany as the only place that stores values.
 */
namespace Housewarm.Engine.Storage;

/// <summary>
/// The save store kept in memory, for tests and headless tools that must not touch the
/// player's files. Same contract as <see cref="SqliteKeyValueStore"/>, thread-safe.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly object _gate = new();
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private bool _disposed;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ThrowIfDisposed();
            return _values.ContainsKey(key);
        }
    }

    public string? Load(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ThrowIfDisposed();
            return _values.GetValueOrDefault(key);
        }
    }

    public void Save(string key, string value) => SaveMany([new(key, value)]);

    public void SaveMany(IEnumerable<KeyValuePair<string, string>> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        // Gather the whole batch first so a bad entry or a failing enumerator changes nothing.
        var batch = new List<KeyValuePair<string, string>>();
        // The caller's sequence runs outside the lock, so a slow one does not hold up other
        // threads.
        foreach (var entry in entries)
        {
            StoreArguments.Check(entry.Key, entry.Value);
            batch.Add(entry);
        }

        lock (_gate)
        {
            ThrowIfDisposed();
            // Entries are applied in order, so a repeated key ends with its last value: a=1 then
            // a=2 leaves 2.
            foreach (var (key, value) in batch)
            {
                _values[key] = value;
            }
        }
    }

    public bool Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ThrowIfDisposed();
            return _values.Remove(key);
        }
    }

    public IReadOnlyList<string> Keys(string prefix = "")
    {
        ArgumentNullException.ThrowIfNull(prefix);
        lock (_gate)
        {
            ThrowIfDisposed();
            // The filter reads the live key collection, so it is handed to the sort while the lock
            // is still held. An empty prefix matches every key.
            return StoreArguments.Sorted(_values.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            // Only the flag changes, so a second Dispose is harmless.
            _disposed = true;
        }
    }

    /// <summary>
    /// Call with the lock held, as the flag is guarded by it.
    /// </summary>
    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
