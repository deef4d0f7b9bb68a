using Microsoft.Data.Sqlite;

namespace Housewarm.Engine.Storage;

/// <summary>
/// The store's statements, prepared once when the store opens and reused for every call:
/// parsing SQL on each save would cost more than the write itself. Keys and values are
/// always bound as parameters.
/// </summary>
internal sealed class SqliteStoreCommands : IDisposable
{
    private readonly SqliteCommand[] _all;

    public SqliteStoreCommands(SqliteConnection connection)
    {
        Upsert = Create(connection,
            "INSERT INTO kv (key, value, updated_at) VALUES ($key, CAST($value AS TEXT), $at) " +
            "ON CONFLICT (key) DO UPDATE SET value = excluded.value, updated_at = excluded.updated_at",
            "$key", "$value", "$at");
        // Values go in as UTF-8 bytes and are stored as text: bound as text, a long value is cut at a NUL.
        Upsert.Parameters["$value"].SqliteType = SqliteType.Blob;
        // Read as bytes: SQLite's text accessor stops at a NUL, which would cut such a value short.
        Select = Create(connection, "SELECT CAST(value AS BLOB) FROM kv WHERE key = $key", "$key");
        Exists = Create(connection, "SELECT 1 FROM kv WHERE key = $key", "$key");
        Remove = Create(connection, "DELETE FROM kv WHERE key = $key", "$key");
        KeysWithPrefix = Create(connection, "SELECT key FROM kv WHERE substr(key, 1, length($prefix)) = $prefix", "$prefix");
        _all = [Upsert, Select, Exists, Remove, KeysWithPrefix];
    }

    public SqliteCommand Upsert { get; }

    public SqliteCommand Select { get; }

    public SqliteCommand Exists { get; }

    public SqliteCommand Remove { get; }

    public SqliteCommand KeysWithPrefix { get; }

    /// <summary>Binds <paramref name="values"/> to the command's parameters in order, then returns it.</summary>
    public static SqliteCommand Bind(SqliteCommand command, params object[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters[i].Value = values[i];
        }

        return command;
    }

    public void Dispose()
    {
        foreach (var command in _all)
        {
            command.Dispose();
        }
    }

    private static SqliteCommand Create(SqliteConnection connection, string sql, params string[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters)
        {
            command.Parameters.Add(new SqliteParameter(name, SqliteType.Text) { Value = string.Empty });
        }

        command.Prepare();
        return command;
    }
}
