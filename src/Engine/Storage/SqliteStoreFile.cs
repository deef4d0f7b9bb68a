using Housewarm.Engine.Logging;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Housewarm.Engine.Storage;

/// <summary>Opens the database file and sets it up for <see cref="SqliteKeyValueStore"/>.</summary>
internal static class SqliteStoreFile
{
    /// <summary>
    /// Opens (creating if missing), checks and prepares the store. Throws
    /// <see cref="SqliteException"/> or <see cref="DamagedStoreException"/> for a file that is
    /// not a sound database; the connection is closed again before the exception leaves.
    /// </summary>
    public static (SqliteConnection, SqliteStoreCommands) Open(string path)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose, and a damaged file must be movable.
            Pooling = false,
        }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            // Until the file is known to be sound, closing must not checkpoint the WAL into it
            // or delete the WAL: a damaged store is kept exactly as it was found.
            SetCheckpointOnClose(connection, false);
            CheckIntegrity(connection, path);
            SetCheckpointOnClose(connection, true);
            var mode = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            {
                Log.Warning($"The save store {path} cannot use WAL (journal mode is {mode}); saves stay safe but are slower.");
            }

            Execute(connection, "PRAGMA synchronous = FULL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY, value TEXT NOT NULL, updated_at TEXT NOT NULL)");
            return (connection, new SqliteStoreCommands(connection));
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A quick check reads every page once: cheap for a save file, and it finds damage at start rather than mid-game.</summary>
    private static void CheckIntegrity(SqliteConnection connection, string path)
    {
        var result = Scalar(connection, "PRAGMA quick_check(1)");
        if (result != "ok")
        {
            throw new DamagedStoreException($"integrity check of {path} failed: {result}");
        }
    }

    private static void SetCheckpointOnClose(SqliteConnection connection, bool checkpoint)
    {
        var rc = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, checkpoint ? 0 : 1, out _);
        if (rc != raw.SQLITE_OK)
        {
            throw new SqliteException($"Cannot set checkpoint-on-close for {connection.DataSource} (SQLite error {rc}).", rc);
        }
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
