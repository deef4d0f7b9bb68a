/*
 * Checks the store scene's shelves, walkable grid, browsing spots and sold-out carton against a
 * freshly built scene. The constructor builds an engine, publishes it through the static
 * GameContext and only then creates the scene, and Dispose takes engine and singleton down again.
 * xUnit makes a new instance per test, so a test may rely on untouched shelves and grid. The
 * walking test leans on Reachable, a flood fill over the same grid that the blocking test samples
 * cell by cell.
 */
using System.Numerics;
using Housewarm.Content.Store;
using Housewarm.Engine;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Timing;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Content.Tests.Store;

/// <summary>The store's tests set the game's static context, so they run on their own.</summary>
[CollectionDefinition("Store", DisableParallelization = true)]
public sealed class StoreCollection;

/// <summary>The shipped store scene, created in a headless engine as the game creates it.</summary>
[Collection("Game")]
public sealed class StoreSceneTests : IDisposable
{
    private readonly GameEngine _engine;
    private readonly StoreManager _store;

    public StoreSceneTests()
    {
        // The manager is held statically, so one left by an earlier test has to go before the
        // scene creates its own.
        MonoSingleton<StoreManager>.ResetForTests();
        var resources = new ResourceManager();
        _engine = new GameEngine(new ManualClock(), resources);
        // The static context is filled before StoreScene.Create runs, so code that looks up the
        // engine or resources there during creation finds this test's instances.
        GameContext.Engine = _engine;
        GameContext.Resources = resources;
        _store = StoreScene.Create(_engine);
    }

    public void Dispose()
    {
        _engine.Dispose();
        MonoSingleton<StoreManager>.ResetForTests();
    }

    [Fact]
    public void The_store_stands_beside_the_house_with_eight_money_and_four_diamond_shelves_fully_wired()
    {
        Assert.Equal(StoreScene.SceneModelPos, _store.transform.position);
        Assert.True(StoreScene.SceneModelPos.X < -10f, "the shop must stand clear of the house plot (x 0..30)");
        Assert.Equal(12, _store.MaxRefreshCount);
        var positions = _store.GoodsPositions;
        Assert.Equal(12, positions.Count);
        Assert.All(positions, p =>
        {
            object?[] parts = [p.placementPos, p.doubleTips, p.cashObj, p.diamondObj, p.txtPrice, p.txtComingSoon, p.backdropTemplate];
            Assert.All(parts, Assert.NotNull);
            // The placement point starts with no children, meaning that a new scene has no goods
            // on its shelves yet.
            Assert.Empty(p.placementPos!.Children);
        });
        // Shelf order matters here: indexes 0 to 7 must have the Podium mesh on their Stand child
        // and indexes 8 to 11 the Pedestal mesh.
        Assert.True(positions.Take(8).All(p => p.transform.Find("Stand")!.GetComponent<Engine.Rendering.MeshRenderer>()!.mesh!.name == "Podium"));
        Assert.True(positions.Skip(8).All(p => p.transform.Find("Stand")!.GetComponent<Engine.Rendering.MeshRenderer>()!.mesh!.name == "Pedestal"));
    }

    [Fact]
    public void Every_browsing_spot_and_the_entrance_are_free_and_joined_by_free_cells()
    {
        var grid = _store.GridStore;
        var start = grid.GetPosIdx(_store.roleStartPos!.position);
        var reached = Reachable(grid, start);
        // Guards the check below, since Assert.All passes on an empty collection.
        Assert.NotEmpty(_store.interactPoses);
        Assert.All(_store.interactPoses, spot =>
        {
            var idx = grid.GetPosIdx(spot.position);
            Assert.False(grid.GetCellValue(idx)!.IsPlaced, $"{spot.gameObject.name} stands on a blocked cell {idx}");
            Assert.Contains(idx, reached);
        });
    }

    [Fact]
    public void Every_podium_and_everything_off_the_deck_is_blocked()
    {
        var grid = _store.GridStore;
        foreach (var position in _store.GoodsPositions)
        {
            Assert.True(grid.GetCellValue(position.transform.position)!.IsPlaced, $"{position.gameObject.name} is walkable");
        }

        // Two opposite corners of the grid stand for the area off the deck. The count below then
        // bounds the free cells between 60 and 221 (17 * 13), so a grid left wholly free or wholly
        // blocked fails as well.
        Assert.True(grid.GetCellValue(0, 0)!.IsPlaced);
        Assert.True(grid.GetCellValue(grid.Width - 1, grid.Height - 1)!.IsPlaced);
        var free = grid.GetAllCellsValue().Count(c => !c!.IsPlaced);
        Assert.InRange(free, 60, 17 * 13);
    }

    [Fact]
    public void The_sold_out_carton_is_nothing_a_tap_can_open()
    {
        var carton = _engine.Resources.Load<GameObject>(PlacedObj.ModelFolder + Config.GoodsSoldOutName)!;

        Assert.Null(carton.GetComponentInChildren<PlacedObj>(true));
        Assert.Empty(carton.GetComponentsInChildren<Collider>(true));
    }

    [Fact]
    public void The_browsing_spots_face_the_shelves()
    {
        Assert.All(_store.interactPoses, spot =>
        {
            // Takes a point two units in front of the spot and measures from there to the nearest
            // shelf, whose height is set to 0. A shelf four units straight ahead on the ground is
            // 2 away and passes; with the spot turned round it would be 6 away, and the test fails
            // unless another shelf is within 2.5.
            var ahead = spot.position + (spot.forward * 2f);
            var nearest = _store.GoodsPositions.Min(p => Vector3.Distance(p.transform.position with { Y = 0 }, ahead));
            Assert.True(nearest < 2.5f, $"{spot.gameObject.name} looks away from every shelf");
        });
    }

    /// <summary>
    /// Breadth-first search in the four straight directions; diagonal steps are not taken, so two
    /// free cells touching only at a corner do not count as joined.
    /// </summary>
    private static HashSet<Vector2Int> Reachable(Grid<GridObject> grid, Vector2Int start)
    {
        var seen = new HashSet<Vector2Int> { start };
        var queue = new Queue<Vector2Int>([start]);
        while (queue.TryDequeue(out var at))
        {
            foreach (var step in new[] { new Vector2Int(1, 0), new Vector2Int(-1, 0), new Vector2Int(0, 1), new Vector2Int(0, -1) })
            {
                var next = new Vector2Int(at.x + step.x, at.y + step.y);
                // The order of the conditions matters: the range check keeps GetCellValue from
                // being asked for a cell outside the grid, and seen.Add comes last so that only
                // free cells are recorded. It returns false for a known cell, so a cell is queued
                // at most once and the loop ends.
                if (!grid.IsOutRange(next) && !grid.GetCellValue(next)!.IsPlaced && seen.Add(next))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return seen;
    }
}
