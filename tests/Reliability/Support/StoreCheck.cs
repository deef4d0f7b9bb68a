using Microsoft.Data.Sqlite;

namespace Housewarm.Reliability.Support;

/// <summary>
/// Reads a save store after the game was killed, without repairing anything: SQLite's full integrity check
/// (every page, index and record length), then every save record and its backup through the game's own loader.
/// </summary>
public static class StoreCheck
{
    /// <summary>The problems found in the store at <paramref name="path"/>; empty when it is sound.</summary>
    public static List<string> Problems(string path)
    {
        var problems = new List<string>();
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        var integrity = Scalar(connection, "PRAGMA integrity_check");
        if (integrity != "ok")
        {
            problems.Add($"integrity check: {integrity}");
        }

        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT key, value FROM kv";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                values[reader.GetString(0)] = reader.GetString(1);
            }
        }

        problems.AddRange(values.Keys.Where(k => k.Contains(".corrupt", StringComparison.Ordinal)).Select(k => $"a value was kept aside as damaged: {k}"));
        foreach (var (record, parse) in SaveRecords.Parsers)
        {
            foreach (var key in new[] { SaveRecords.Key(record), SaveRecords.Key(record) + ".bak" })
            {
                if (!values.TryGetValue(key, out var text))
                {
                    problems.Add($"{key} is missing");
                    continue;
                }

                try
                {
                    parse(text);
                }
                catch (Exception ex)
                {
                    problems.Add($"{key} does not read back: {ex.Message}");
                }
            }
        }

        return problems;
    }

    /// <summary>The stored value of <paramref name="key"/>, read the same way.</summary>
    public static string? Load(string path, string key)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM kv WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string;
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }
}
