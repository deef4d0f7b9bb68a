using System.Globalization;

namespace Housewarm.Engine.Storage;

/// <summary>
/// Moves a save store that SQLite cannot read out of the way, so the game can start with a
/// fresh one while the player's old data stays on disk for recovery. Never deletes anything.
/// </summary>
internal static class DamagedStoreFile
{
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Renames <paramref name="path"/> to <c>&lt;name&gt;.corrupt-&lt;timestamp&gt;</c> (with a
    /// counter if that exists) and returns the new path. Its WAL and shared-memory files move
    /// with it under matching names: left behind, SQLite would replay them into the new store.
    /// </summary>
    public static string MoveAside(string path, DateTimeOffset now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(target) || Companions.Any(c => File.Exists(target + c)); n++)
        {
            target = $"{path}.corrupt-{stamp}-{n}";
        }

        File.Move(path, target);
        foreach (var companion in Companions.Where(c => File.Exists(path + c)))
        {
            File.Move(path + companion, target + companion);
        }

        return target;
    }
}
