using BenchmarkDotNet.Attributes;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;

namespace Housewarm.Bench.Storage;

/// <summary>
/// What a save costs on the frame: one record of about 2 KB, and the eight records the game
/// writes together when it goes to the background. Both are durable commits (WAL, synchronous
/// FULL) on a real file in the temp folder.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private DirectoryInfo _folder = null!;
    private SqliteKeyValueStore _store = null!;
    private string _record = string.Empty;
    private KeyValuePair<string, string>[] _eightRecords = [];

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("housewarm-bench-");
        _store = new SqliteKeyValueStore(Path.Combine(_folder.FullName, "save.db"), new SystemClock());
        _record = RecordText(2048);
        _eightRecords = [.. Enumerable.Range(0, 8).Select(i => KeyValuePair.Create($"Managers.Data.SaveData.Record{i}", RecordText(2048)))];
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        _folder.Delete(recursive: true);
    }

    [Benchmark]
    public void Save_one_2KB_record() => _store.Save("Managers.Data.SaveData.GlobalSaveData", _record);

    [Benchmark]
    public void SaveMany_eight_2KB_records() => _store.SaveMany(_eightRecords);

    /// <summary>JSON-looking text of the given length, like a serialised save record.</summary>
    private static string RecordText(int length)
    {
        var text = new System.Text.StringBuilder("{\"OwnedPlacementIds\":[");
        for (var id = 1001; text.Length < length - 2; id++)
        {
            text.Append(id).Append(',');
        }

        return text.ToString(0, length - 2) + "]}";
    }
}
