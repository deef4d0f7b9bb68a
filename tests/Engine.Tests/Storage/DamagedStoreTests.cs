/*
 * Checks that opening SqliteKeyValueStore on an unreadable file renames that file and carries on
 * with an empty store. A test prepares bytes at _path, opens the store, and then looks at the
 * store, the renamed copy and the captured log. WriteRealStore and Damage together make realistic
 * broken databases, and must run in that order because Damage edits the file already there.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Tests.IO;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Storage;

/// <summary>A save file SQLite cannot read must never stop the game: it is kept aside and a new store starts.</summary>
public sealed class DamagedStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// The time stands still unless advanced, so the suffix of a renamed file is known beforehand:
    /// corrupt-20260506-070809.
    /// </summary>
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 5, 6, 7, 8, 9, TimeSpan.Zero));
    private readonly string _path;

    public DamagedStoreTests()
    {
        _path = _folder.File("save.db");
    }

    public static TheoryData<string> Damages => ["garbage", "zeroed header", "truncated", "damaged page", "scribbled pages"];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_moved_aside_untouched_logged_and_replaced(string damage)
    {
        WriteRealStore();
        Damage(damage);
        // Read after the damage and before the store opens, so the later comparison shows that the
        // renamed file was not altered.
        var damagedBytes = File.ReadAllBytes(_path);
        var aside = _path + ".corrupt-20260506-070809";
        // Capturing has to start before the constructor runs, because that is where the error is
        // logged.
        using var capture = Log.Capture();

        using var store = new SqliteKeyValueStore(_path, _clock);

        Assert.Empty(store.Keys());
        store.Save("a", "fresh");
        Assert.Equal("fresh", store.Load("a"));
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
        // One error, naming both the old and the new path, lets a player's file be found again.
        var error = Assert.Single(capture.Messages(LogLevel.Error));
        Assert.Contains(_path, error, StringComparison.Ordinal);
        Assert.Contains(aside, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Its_wal_moves_with_it_so_the_new_store_does_not_replay_it()
    {
        File.WriteAllText(_path, "not a database");
        // SQLite looks for a write-ahead log under the database name plus -wal. Left in place,
        // this one would be taken as belonging to the new store.
        File.WriteAllText(_path + "-wal", "stale log");
        using var capture = Log.Capture();

        using (var store = new SqliteKeyValueStore(_path, _clock))
        {
            store.Save("a", "fresh");
        }

        Assert.Equal("not a database", File.ReadAllText(_path + ".corrupt-20260506-070809"));
        // The -wal ending stays last, so the log still pairs with the renamed database.
        Assert.Equal("stale log", File.ReadAllText(_path + ".corrupt-20260506-070809-wal"));
        using var reopened = new SqliteKeyValueStore(_path, _clock);
        Assert.Equal("fresh", reopened.Load("a"));
        // Still one error after reopening, so the replacement store was read without trouble.
        Assert.Single(capture.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_second_damage_in_the_same_second_keeps_both_copies()
    {
        File.WriteAllText(_path, "first bad file");
        new SqliteKeyValueStore(_path, _clock).Dispose();
        // Removes the new store that the first opening put here, making room for a second bad
        // file.
        File.Delete(_path);
        File.WriteAllText(_path, "second bad file");

        new SqliteKeyValueStore(_path, _clock).Dispose();

        Assert.Equal("first bad file", File.ReadAllText(_path + ".corrupt-20260506-070809"));
        // The clock has not moved, so the first name is taken and -2 is appended instead of
        // overwriting the earlier copy.
        Assert.Equal("second bad file", File.ReadAllText(_path + ".corrupt-20260506-070809-2"));
    }

    [Fact]
    public void An_empty_file_is_a_new_store_not_damage()
    {
        // SQLite treats a file of zero bytes as a new database.
        File.WriteAllBytes(_path, []);
        using var capture = Log.Capture();

        using var store = new SqliteKeyValueStore(_path, _clock);
        store.Save("a", "1");

        Assert.Empty(capture.Messages(LogLevel.Error));
        // The -wal and -shm companions may exist while the store is open, so they are filtered
        // out. What remains must be the database alone, with no renamed copy.
        Assert.Equal([_path], Directory.GetFiles(_folder.Path, "save.db*").Where(f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal)));
    }

    /// <summary>A store big enough to span many pages, closed so everything is in the main file.</summary>
    private void WriteRealStore()
    {
        using var store = new SqliteKeyValueStore(_path, _clock);
        // Sixty values of 3000 characters make 180,000 bytes, more than forty blocks of 4096.
        store.SaveMany(Enumerable.Range(0, 60).Select(i => new KeyValuePair<string, string>($"record {i}", new string((char)('a' + (i % 26)), 3000))));
    }

    private void Damage(string damage)
    {
        var bytes = File.ReadAllBytes(_path);
        switch (damage)
        {
            case "garbage":
                bytes = [.. Enumerable.Range(0, 5000).Select(i => (byte)('A' + (i % 26)))];
                break;
            case "zeroed header":
                // The first 100 bytes of an SQLite file are its header.
                Array.Clear(bytes, 0, 100);
                break;
            case "truncated":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "damaged page":
                // Overwrites bytes 8192 to 12287, the third block, and leaves the header intact,
                // so looking at the start of the file would not reveal the damage.
                Array.Fill(bytes, (byte)0xFF, 4096 * 2, 4096);
                break;
            default:
                // The fixed seed gives the same damage in every run. Writing starts after the
                // first 4096 bytes and touches one byte in 97, about 42 per block.
                var random = new Random(7);
                for (var i = 4096; i < bytes.Length; i += 97)
                {
                    bytes[i] = (byte)random.Next(256);
                }

                break;
        }

        File.WriteAllBytes(_path, bytes);
    }
}
