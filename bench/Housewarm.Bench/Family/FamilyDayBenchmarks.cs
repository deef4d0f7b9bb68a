/*
 * Measures one engine frame of 1/60 s while four roles live in a hand-built house, with no level
 * loaded. SetUp fills process-wide state in order: game context, tables, role template, house
 * grid, then four role records, and only then the RolesManager that is told the scene has loaded.
 * Frame steps that same engine on each call, so the family's day carries on from one measured
 * frame to the next. CleanUp checks that the family is still there before it disposes the engine.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Housewarm.Content;
using Housewarm.Content.Characters;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role;
using Housewarm.Game.savedata;

namespace Housewarm.Bench.Family;

/// <summary>
/// Four dressed roles living their day headless in a 30×30 house with one 10×10 room, on the real role tree,
/// models and tables, with the clock running: one frame of 1/60 s (behaviour ticks, walking, animation,
/// skinning of four characters). Set up past the first frames so only steady frames are measured.
/// </summary>
[MemoryDiagnoser]
public class FamilyDayBenchmarks
{
    private sealed class BenchHouse(Grid<GridObject> grid) : IRoleHouse
    {
        public Grid<GridObject>? GridTotal { get; } = grid;

        /// <summary>
        /// Empty, so this house lists no interactions for the roles to pick from.
        /// </summary>
        public IReadOnlyList<InteractionInfo> InteractionInfosList { get; } = [];
    }

    private GameEngine _engine = null!;
    private RolesManager _roles = null!;

    [GlobalSetup]
    public void SetUp()
    {
        Log.Configure(new SystemClock(), LogLevel.Error, new ConsoleLogSink());
        var resources = ContentResources.Create();
        CharacterAssets.Register(resources);
        _engine = new GameEngine(new ManualClock(), resources);
        (GameContext.Engine, GameContext.Resources, GameContext.Store) = (_engine, resources, new MemoryKeyValueStore());
        GameConfigManager.instance.InitConfig();
        RoleTemplate.Register(resources, new Random(3));

        var grid = new Grid<GridObject>(30, 30, 1f, Vector3.Zero, 0, GridType.OnXZ, (g, x, y) => new GridObject(g, x, y));
        var room = new Room(1, new Vector2Int(10, 10), 10, 10, grid);
        // Cells 10 to 19 on both axes get id 1, the number given to the Room above; the loop
        // bounds must follow its origin and size.
        for (var x = 10; x < 20; x++)
        {
            for (var y = 10; y < 20; y++)
            {
                grid.GetCellValue(x, y)!.RoomId = 1;
            }
        }

        RoomWalls.CreateWallGrids(grid.CellSize, 10, 10, grid.GetWorldPosition(10, 10), room);
        RoomWalls.SetGridObjToWallType(grid, 10, 10, room.OriginPosIdx);
        RoleWorld.House = new BenchHouse(grid);

        var points = _engine.CreateObject("PublicPoints").AddComponent<PublicPointsManager>();
        points.roleStartPos = new GameObject("RoleStartPos", points.transform).transform;
        // With 1-unit cells from a zero origin, 14.5 is the middle of cell 14, inside the room on
        // both axes.
        points.roleStartPos.position = new Vector3(14.5f, 0, 14.5f);
        var saves = RoleSaveData.instance;
        for (var i = 0; i < 4; i++)
        {
            var role = saves.CreateNewRole();
            role.isEnable = role.isCreate = true;
            role.isSelect = i == 0;
            saves.Data.RoleSaveDic[role.roleID] = role;
        }

        _roles = _engine.CreateObject("RolesManager").AddComponent<RolesManager>();
        _roles.SceneLoadComplete();
        Global.DebugCloseGoToWork = true; // the family stays home: every frame has four roles to run
        var clock = TimeManager.GetInstance();
        clock.ResetTime();
        clock.IsPause = false;
        // 120 steps of 1/60 s pass two game seconds before measuring.
        for (var i = 0; i < 120; i++)
        {
            _engine.Step(1 / 60.0);
        }
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        // A frame with missing or inactive roles would do less work and look fast, so such a run
        // fails.
        if (_roles.RoleList.Count != 4 || _roles.RoleList.Any(r => !r.gameObject.activeSelf))
        {
            throw new InvalidOperationException("The family did not live in the house during the run.");
        }

        _engine.Dispose();
    }

    [Benchmark]
    public void Frame() => _engine.Step(1 / 60.0);
}
