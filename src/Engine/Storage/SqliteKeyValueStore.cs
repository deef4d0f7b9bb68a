using System.Globalization;
using System.Text;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Microsoft.Data.Sqlite;

namespace Housewarm.Engine.Storage;

/// <summary>
/// The save store on disk: one SQLite table <c>kv(key, value, updated_at)</c> in WAL mode with
/// synchronous FULL, one transaction per <see cref="Save"/> or <see cref="SaveMany"/>, so a
/// kill or power cut at any moment leaves either the old or the new value, never half of one.
/// Opened once at start. A file that is not a readable SQLite database is moved aside (see
/// <see cref="DamagedStoreFile"/>), logged as an error and replaced by an empty store, so a
/// damaged save never stops the game from starting. Thread-safe.
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly object _gate = new();
    private readonly IClock _clock;
    private readonly SqliteConnection _connection;
    private readonly SqliteStoreCommands _commands;
    private bool _disposed;

    public SqliteKeyValueStore(string path, IClock clock)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
        Path = System.IO.Path.GetFullPath(path);
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        (_connection, _commands) = OpenOrReplaceDamaged();
    }

    /// <summary>The full path of the database file.</summary>
    public string Path { get; }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ThrowIfDisposed();
            return SqliteStoreCommands.Bind(_commands.Exists, key).ExecuteScalar() is not null;
        }
    }

    public string? Load(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ThrowIfDisposed();
            return SqliteStoreCommands.Bind(_commands.Select, key).ExecuteScalar() is byte[] bytes ? Encoding.UTF8.GetString(bytes) : null;
        }
    }

    public void Save(string key, string value)
    {
        StoreArguments.Check(key, value);
        lock (_gate)
        {
            ThrowIfDisposed();
            // Outside an explicit transaction SQLite commits this one statement on its own.
            SqliteStoreCommands.Bind(_commands.Upsert, key, Encoding.UTF8.GetBytes(value), Timestamp()).ExecuteNonQuery();
        }
    }

    public void SaveMany(IEnumerable<KeyValuePair<string, string>> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        lock (_gate)
        {
            ThrowIfDisposed();
            var at = Timestamp();
            using var transaction = _connection.BeginTransaction();
            _commands.Upsert.Transaction = transaction;
            try
            {
                foreach (var (key, value) in entries)
                {
                    StoreArguments.Check(key, value);
                    SqliteStoreCommands.Bind(_commands.Upsert, key, Encoding.UTF8.GetBytes(value), at).ExecuteNonQuery();
                }

                transaction.Commit();
            }
            finally
            {
                // Disposing an uncommitted transaction rolls the whole batch back.
                _commands.Upsert.Transaction = null;
            }
        }
    }

    public bool Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ThrowIfDisposed();
            return SqliteStoreCommands.Bind(_commands.Remove, key).ExecuteNonQuery() > 0;
        }
    }

    public IReadOnlyList<string> Keys(string prefix = "")
    {
        ArgumentNullException.ThrowIfNull(prefix);
        lock (_gate)
        {
            ThrowIfDisposed();
            var keys = new List<string>();
            using var reader = SqliteStoreCommands.Bind(_commands.KeysWithPrefix, prefix).ExecuteReader();
            while (reader.Read())
            {
                keys.Add(reader.GetString(0));
            }

            return StoreArguments.Sorted(keys);
        }
    }

    /// <summary>Closes the database; SQLite folds the WAL back into the main file on the last close.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _commands.Dispose();
            _connection.Dispose();
        }
    }

    private (SqliteConnection, SqliteStoreCommands) OpenOrReplaceDamaged()
    {
        try
        {
            return SqliteStoreFile.Open(Path);
        }
        catch (Exception ex) when (IsDamaged(ex))
        {
            var movedTo = DamagedStoreFile.MoveAside(Path, _clock.Now);
            Log.Error($"The save store {Path} could not be read ({ex.Message}); moved it to {movedTo} and started a new, empty store.");
            return SqliteStoreFile.Open(Path);
        }
    }

    private static bool IsDamaged(Exception ex) =>
        ex is DamagedStoreException || ex is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    private string Timestamp() => _clock.Now.ToString("O", CultureInfo.InvariantCulture);

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
