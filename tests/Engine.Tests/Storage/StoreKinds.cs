/*
 * Names the two key-value stores as strings that a theory can take as case data, and turns such a
 * name into a new store.
 */
using Housewarm.Engine.Storage;
using Housewarm.Engine.Tests.IO;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Storage;

/// <summary>Both store implementations, so one table of cases runs against each.</summary>
public static class StoreKinds
{
    public const string Sqlite = "sqlite";
    public const string Memory = "memory";

    public static TheoryData<string> All => [Sqlite, Memory];

    /// <summary>
    /// Only the sqlite store uses the folder; opening it twice with one folder reaches the same
    /// save.db.
    /// </summary>
    public static IKeyValueStore Open(string kind, TempFolder folder) => kind switch
    {
        Sqlite => new SqliteKeyValueStore(folder.File("save.db"), new ManualClock()),
        Memory => new MemoryKeyValueStore(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "unknown store kind"),
    };
}
