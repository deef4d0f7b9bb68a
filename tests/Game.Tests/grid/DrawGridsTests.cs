/*
 * Checks which line segments DrawGrids produces, in what order, and when they are shown. Tests
 * call its drawing methods directly and read Lines, or set Global.DrawGrids and step the world to
 * go through the component's own frame update. A Source record supplies the floor grid, rooms and
 * drag cells. The last test covers the rounding of a drag to 2×2 blocks in RoomDrawingArea.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class DrawGridsTests : IDisposable
{
    private readonly GameWorld _world = GridTestConfig.NewWorld();
    private readonly DrawGrids _drawer;

    public DrawGridsTests()
    {
        var camera = _world.Engine.CreateObject("Main Camera");
        camera.transform.position = new Vector3(2, 10, -6);
        _drawer = camera.AddComponent<DrawGrids>();
    }

    public void Dispose()
    {
        // The switch is static and would otherwise stay on for later tests.
        Global.DrawGrids = false;
        _world.Dispose();
    }

    [Fact]
    public void A_rectangles_lines_are_each_cells_low_edges_then_the_closing_far_edges()
    {
        var grid = Grids.Make(5, 5);

        // Both corners are included, so this is 2×1 cells: two low edges per cell and two closing
        // edges make 2 × 2 × 1 + 2 = 6 lines.
        _drawer.DrawGridLines(grid, new Vector2Int(1, 2), new Vector2Int(2, 2), Color.black);

        Assert.Equal(
        [
            (P(1, 2), P(2, 2)), (P(1, 2), P(1, 3)),
            (P(2, 2), P(3, 2)), (P(2, 2), P(2, 3)),
            (P(1, 3), P(3, 3)), (P(3, 2), P(3, 3)),
        ], _drawer.Lines.Select(l => (l.Start, l.End)));
    }

    [Fact]
    public void A_square_is_the_four_edges_of_one_floor_cell()
    {
        _drawer.building = new Source(Grids.Make(4, 4), [], Config.DefaultVector2Int, Config.DefaultVector2Int);

        _drawer.DrawSquare(new Vector2Int(1, 1), Color.black);

        // Each edge starts where the one before it ended, so the four form a closed loop.
        Assert.Equal([(P(1, 1), P(2, 1)), (P(2, 1), P(2, 2)), (P(2, 2), P(1, 2)), (P(1, 2), P(1, 1))], _drawer.Lines.Select(l => (l.Start, l.End)));
    }

    /// <summary>
    /// A drag from (3, 3) to (8, 9) widens to (2, 2)–(9, 9), which is 8×8 cells and 130 green
    /// lines. A start of (−1, −1) draws none.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 0)]
    [InlineData(3, 3, 2 * 8 * 8 + 2)]
    public void The_floor_the_drag_rectangle_every_wall_and_the_store_are_drawn_in_that_order(int startX, int startY, int greenLines)
    {
        var house = new TestHouse(10, 10);
        house.AddRoom(2, 2, 6, 6);
        var store = Grids.Make(3, 2);
        _drawer.building = new Source(house.Total, house.Rooms, new Vector2Int(startX, startY), new Vector2Int(8, 9));
        _drawer.storeGrid = store;

        _drawer.CollectLines();

        // A w×h grid takes 2wh + 2 lines, so the floor has 202, the walls 152 (four times the 38
        // of a 6×3 grid) and the store 14. The total is 368, or 498 with the drag rectangle.
        var floor = (2 * 10 * 10) + 2;
        var walls = 2 * ((2 * 6 * 3) + 2) * 2;
        var storeLines = (2 * 3 * 2) + 2;
        var lines = _drawer.Lines;
        Assert.Equal(floor + greenLines + walls + storeLines, lines.Count);
        Assert.All(lines.Take(floor), l => Assert.Equal(Color.black, l.Color));
        Assert.All(lines.Skip(floor).Take(greenLines), l => Assert.Equal(new Color(0, 1, 0), l.Color));
        if (greenLines > 0)
        {
            Assert.Equal(P(2, 2), lines[floor].Start);
        }

        // The counts double as offsets: the first line after the floor and drag sections must
        // start at the first wall's origin, and the store's lines come last.
        Assert.Equal(house.Rooms[0].WallGrids[0].OriginPos, lines[floor + greenLines].Start);
        Assert.Equal(store.OriginPos, lines[^storeLines].Start);
    }

    [Fact]
    public void Nothing_is_drawn_while_the_switch_is_off_and_the_lines_show_as_one_mesh_while_on()
    {
        _drawer.building = new Source(Grids.Make(3, 3), [], Config.DefaultVector2Int, Config.DefaultVector2Int);
        _world.Step(0.25);
        Assert.Empty(_drawer.Lines);
        Assert.Null(_world.Engine.Find("GridLines"));

        Global.DrawGrids = true;
        _world.Step(0.25);

        var lines = _world.Engine.Find("GridLines")!;
        Assert.True(lines.activeSelf);
        // A 3×3 floor has 20 lines, and four vertices per line make 80.
        Assert.Equal(4 * ((2 * 3 * 3) + 2), lines.GetComponent<MeshRenderer>()!.mesh!.vertexCount);

        Global.DrawGrids = false;
        _world.Step(0.25);
        // Switching off hides the object found earlier instead of destroying it.
        Assert.False(lines.activeSelf);
    }

    /// <summary>
    /// The ends are put in order per axis, then the low one goes down to an even index and the high
    /// one up to an odd index: 3 to 6 becomes 2 to 7. Swapping start and end therefore gives the
    /// same area.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 8, 9, 2, 2, 9, 9)]
    [InlineData(8, 9, 3, 3, 2, 2, 9, 9)]
    [InlineData(3, 3, 6, 9, 2, 2, 7, 9)]
    [InlineData(5, 1, 4, 1, 4, 0, 5, 1)]
    public void A_drag_covers_every_whole_2x2_block_between_its_cells(int sx, int sy, int ex, int ey, int minX, int minY, int maxX, int maxY)
    {
        RoomDrawingArea.TransformClickPosIdxToActualPosIdx(new Vector2Int(sx, sy), new Vector2Int(ex, ey), out var min, out var max);

        Assert.Equal((new Vector2Int(minX, minY), new Vector2Int(maxX, maxY)), (min, max));
    }

    /// <summary>
    /// World position of a grid corner on the floor, with one unit per cell and the grid's origin
    /// at zero.
    /// </summary>
    private static Vector3 P(int x, int z) => new(x, 0, z);

    /// <summary>
    /// The positional properties implement IGridDrawSource by themselves, so a test can give the
    /// drawer exact grids and drag cells without a real building.
    /// </summary>
    private sealed record Source(Grid<GridObject>? GridTotal, IReadOnlyList<Room> RoomsList, Vector2Int StartClickPosIdx, Vector2Int EndClickPosIdx)
        : IGridDrawSource;
}
