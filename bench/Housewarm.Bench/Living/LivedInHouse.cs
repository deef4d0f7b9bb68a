using Housewarm.Bench.Building;
using Housewarm.Content.Houses;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;

namespace Housewarm.Bench.Living;

/// <summary>
/// The measured home: house 4 bought and moved into, the tutorial behind the player, a family of four, and
/// every room furnished through the placement screen's calls. <see cref="Seed"/> makes it once and saves every
/// record into a save folder; the render bench and the real game then start from that folder, so the house
/// they show is the one the save path wrote and the level built back from it.
/// </summary>
public static class LivedInHouse
{
    public const MapId Map = MapId.House4;
    public const int FamilySize = 4;

    /// <summary>The save file inside a data folder, where the game keeps it.</summary>
    public static string SaveFile(string dataDir) => Path.Combine(dataDir, "save.db");

    /// <summary>
    /// Makes the home headless and saves it into <paramref name="dataDir"/>'s save file; returns how many pieces
    /// it placed. Runs in a process of its own (<c>bench seed DIR</c>): the game's records are process-wide.
    /// </summary>
    public static int Seed(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        Log.Configure(new SystemClock(), LogLevel.Warning, new ConsoleLogSink());
        using var store = new SqliteKeyValueStore(SaveFile(dataDir), new SystemClock());
        using var house = new FurnishedHouse(new GameEngine(new ManualClock(), Content.ContentResources.Create()), store, Map, MoveIn);
        var building = GridBuildingSystem.GetInstance() ?? throw new InvalidOperationException("House 4 has no building system.");
        var placed = HouseFurnisher.Furnish(building);
        house.Engine.Step(1 / 60.0);

        // Going to the background saves every record, as closing the window does.
        house.Engine.Application.SetFocused(false);
        var saved = GridSaveData.instance.GetCurScenePlacedObjsSaveData().Count;
        if (saved < placed)
        {
            throw new InvalidOperationException($"{placed} pieces were placed but the grid record holds {saved}.");
        }

        return placed;
    }

    // A player some weeks in: house 4 bought and lived in, every guide done, a family of four.
    private static void MoveIn()
    {
        var global = GlobalSaveData.instance.Data;
        global.UnlockedMapMaxId = (int)Map;
        global.money = 250_000;
        global.GuideCompeted = [.. GuideConfig.mGuideDic.Keys.Order()];
        global.CurGuideStep = global.GuideCompeted.Max() + 1;
        PreviewHousehold.SeatFamily(FamilySize);
    }
}
