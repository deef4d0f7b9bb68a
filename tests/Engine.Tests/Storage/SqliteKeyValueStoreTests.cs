/*
 * Checks what SqliteKeyValueStore leaves on disk, beyond the behaviour it shares with other
 * stores. Tests write through the store, dispose it, and then look again through a second store or
 * a raw SQLite connection that Query reads from. The clock is set by hand, so the stored
 * timestamps can be compared exactly.
 */
using Housewarm.Engine.Storage;
using Housewarm.Engine.Tests.IO;
using Housewarm.Engine.Timing;
using Microsoft.Data.Sqlite;

namespace Housewarm.Engine.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// The offset of eight hours shows up in the stamps, which proves that local time and offset
    /// are stored, not UTC.
    /// </summary>
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 5, 6, 7, 8, 9, TimeSpan.FromHours(8)));

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_survive_closing_and_reopening()
    {
        var path = _folder.File("nested", "folder", "save.db");
        using (var store = new SqliteKeyValueStore(path, _clock))
        {
            store.Save("Managers.Data.SaveData.GlobalSaveData", """{"money":12.5}""");
            store.SaveMany([new("a", "1"), new("b", "2")]);
            store.Save("gone", "x");
            store.Delete("gone");
        }

        using var reopened = new SqliteKeyValueStore(path, _clock);

        // Keys are in ordinal order, where the capital M sorts before a.
        Assert.Equal(["Managers.Data.SaveData.GlobalSaveData", "a", "b"], reopened.Keys());
        Assert.Equal("""{"money":12.5}""", reopened.Load("Managers.Data.SaveData.GlobalSaveData"));
    }

    [Fact]
    public void The_file_has_one_kv_table_in_wal_mode_stamped_by_the_clock()
    {
        var path = _folder.File("save.db");
        using (var store = new SqliteKeyValueStore(path, _clock))
        {
            store.Save("a", "1");
            // Ninety seconds take 07:08:09 to 07:09:39, so the two rows show that single and batch
            // saves each read the clock when they write.
            _clock.Advance(90);
            store.SaveMany([new("b", "2")]);
        }

        // Without pooling, disposing the connection really closes the file, so no handle is left
        // when the temporary folder is removed.
        using var raw = new SqliteConnection($"Data Source={path};Pooling=False");
        raw.Open();
        Assert.Equal("wal", Query(raw, "PRAGMA journal_mode").Single());
        Assert.Equal(["kv"], Query(raw, "SELECT name FROM sqlite_master WHERE type = 'table'"));
        // Each row reads as name, type and primary key position: 1 marks key as the primary key
        // and 0 means not part of it.
        Assert.Equal(["key TEXT 1", "value TEXT 0", "updated_at TEXT 0"], Query(raw, "SELECT name || ' ' || type || ' ' || pk FROM pragma_table_info('kv')"));
        Assert.Equal(["a 2026-05-06T07:08:09.0000000+08:00", "b 2026-05-06T07:09:39.0000000+08:00"],
            Query(raw, "SELECT key || ' ' || updated_at FROM kv ORDER BY key"));
    }

    [Fact]
    public void A_path_that_cannot_be_opened_is_an_error_and_is_not_moved_aside()
    {
        var path = _folder.File("save.db");
        // A folder at the file's path makes opening fail without there being a damaged database.
        Directory.CreateDirectory(path);

        Assert.Throws<SqliteException>(() => new SqliteKeyValueStore(path, _clock));

        Assert.True(Directory.Exists(path));
        // The folder is still the only entry, so nothing was renamed or created beside it.
        Assert.Equal([path], Directory.GetFileSystemEntries(_folder.Path));
    }

    /// <summary>
    /// Returns the first column of each row as text, so a query that needs several columns joins
    /// them into one. The connection must already be open.
    /// </summary>
    private static List<string> Query(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            rows.Add(reader.GetString(0));
        }

        return rows;
    }
}
