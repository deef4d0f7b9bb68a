/*
 * Measures saves of records that were first loaded from a real SQLite file in a temporary folder.
 * Setup writes two large records as JSON, then has SaveDataRegistry load them, so the benchmarks
 * save through the same static instances the game code uses. Engine, resources and store are
 * shared through the static GameContext, which is why Setup must finish before any save and
 * Cleanup resets the registry.
 */
using BenchmarkDotNet.Attributes;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Serialization;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Bench.Saves;

/// <summary>
/// What saving a record costs on the frame, serialising included, against the SQLite store on a real file:
/// the global record of a late game, the grid record of four furnished houses (the largest), and the
/// background save of all eight records. Each save writes the record and its backup in one transaction.
/// </summary>
[MemoryDiagnoser]
public class SaveRecordBenchmarks
{
    private DirectoryInfo _folder = null!;
    private SqliteKeyValueStore _store = null!;
    private GameEngine _engine = null!;

    /// <summary>
    /// BenchmarkDotNet runs this before the measured iterations, so building and loading the
    /// records is not part of the timings.
    /// </summary>
    [GlobalSetup]
    public void Setup()
    {
        Log.Configure(new SystemClock(), LogLevel.Warning, new ConsoleLogSink());
        _folder = Directory.CreateTempSubdirectory("housewarm-saves-");
        _store = new SqliteKeyValueStore(Path.Combine(_folder.FullName, "save.db"), new SystemClock());
        var resources = new ResourceManager();
        resources.Register(GridSaveData.InitDataPath, () => new TextAsset(GridSaveData.InitDataPath, "[]"));
        _engine = new GameEngine(new ManualClock(), resources);
        (GameContext.Engine, GameContext.Resources, GameContext.Store) = (_engine, resources, _store);

        // Both records must be in the store before LoadAll, under the slot prefix plus the type
        // name. Only these two are seeded; the others keep whatever loading gives them.
        _store.Save(SaveSlot.KeyPrefix + nameof(GlobalSaveData), Json.Serialize(LateGameGlobal()));
        _store.Save(SaveSlot.KeyPrefix + nameof(GridSaveData), Json.Serialize(FurnishedHouses()));
        SaveDataRegistry.LoadAll();
    }

    /// <summary>
    /// The store is closed before its folder is deleted, as an open database file can block the
    /// deletion. The log goes last, so the earlier steps can still write to it.
    /// </summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        SaveDataRegistry.ResetAllForTests();
        _engine.Dispose();
        _store.Dispose();
        _folder.Delete(recursive: true);
        Log.Shutdown();
    }

    [Benchmark]
    public void Save_global_record() => GlobalSaveData.instance.SaveWhenClose();

    [Benchmark]
    public void Save_grid_record_of_four_furnished_houses() => GridSaveData.instance.Save();

    /// <summary>
    /// Losing focus sets off the save; focus is then given back so that the next call is a change
    /// again. Both switches are inside the measured time.
    /// </summary>
    [Benchmark]
    public void Background_save_of_all_eight_records()
    {
        _engine.Application.SetFocused(false);
        _engine.Application.SetFocused(true);
    }

    private static GlobalSaveData.SaveData LateGameGlobal()
    {
        var data = new GlobalSaveData.SaveData { money = 1_234_567.5f, income = 4321.25f, Level = 18, UnlockedMapMaxId = 4, CurMapId = 4 };
        data.OwnedPlacementIds.AddRange(Enumerable.Range(10001, 160));
        data.SaveBuyCostumeList.AddRange(Enumerable.Range(1, 80));
        data.InitRoleColor.AddRange([3, 2, 5]);
        data.GuideCompeted.AddRange(Enumerable.Range(1, 20).Select(i => i * 100));
        return data;
    }

    /// <summary>
    /// Builds 4 houses of 8 rooms with 12 pieces each: 32 rooms and 384 pieces. Pieces sit in one
    /// list per house, 96 long, and point to their room by RoomId.
    /// </summary>
    private static GridSaveData.SaveData FurnishedHouses()
    {
        var data = new GridSaveData.SaveData();
        for (var house = 1; house <= 4; house++)
        {
            var entry = new GridSaveData.SceneBuildingSaveData { SceneId = house };
            for (var room = 1; room <= 8; room++)
            {
                entry.RoomSaveDataList.Add(new GridSaveData.RoomSaveData { RoomId = room, OriginPosIdxX = room * 8, RoomWidth = 8, RoomHeight = 6, FloorId = 20001, WallpaperId = 30001 });
                for (var piece = 0; piece < 12; piece++)
                {
                    // Pieces fill two rows of six and cycle through four directions: piece 7 gets
                    // id 10008, x 1, y 1 and direction 3.
                    entry.PlacedObjSaveDataList.Add(new GridSaveData.PlacedObjSaveData
                    {
                        RoomId = room, PlaceObjId = 10001 + piece, OriginPosIdxX = piece % 6, OriginPosIdxY = piece / 6, Dir = (Dir)(piece % 4),
                    });
                }
            }

            data.SceneBuildingSaveDataList.Add(entry);
        }

        return data;
    }
}
