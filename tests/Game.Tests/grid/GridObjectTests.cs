/*
 * Checks the rules one cell keeps: what may be placed on it, when it blocks a walker, which cells
 * are its neighbours, how its path costs add up and how its label reads. A carpet is recorded in
 * IsCarpet alone, while furniture sets IsPlaced and PlacedObj. Placement, clearing and obstacle
 * checks all rest on that split. Each test takes its cell from a fresh grid, so no state carries
 * over.
 */
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.grid;

public class GridObjectTests
{
    /// <summary>
    /// The two coordinates differ, so code that swaps x and y fails the tests that use this cell.
    /// </summary>
    private static readonly Vector2Int Cell = new(2, 1);

    /// <summary>The cell (2, 1): carpeted or not, with furniture or not, blocked by the scene or not.</summary>
    [Theory]
    [InlineData(PlacedObjPosType.Carpet, false, false, false, true)]
    [InlineData(PlacedObjPosType.Carpet, false, true, false, true)] // under furniture
    [InlineData(PlacedObjPosType.Carpet, false, false, true, true)] // on a blocked cell
    [InlineData(PlacedObjPosType.Carpet, true, false, false, false)] // never two carpets
    [InlineData(PlacedObjPosType.OnGround, true, false, false, true)] // furniture on a carpet
    [InlineData(PlacedObjPosType.OnGround, false, true, false, false)]
    [InlineData(PlacedObjPosType.OnGround, false, false, true, false)]
    [InlineData(PlacedObjPosType.OnWall, false, false, false, true)]
    [InlineData(PlacedObjPosType.DoorWindow, false, false, true, false)]
    public void CanPlaceObject_lets_carpets_and_furniture_share_but_never_two_of_a_kind(
        PlacedObjPosType posType, bool carpet, bool furniture, bool blocked, bool expected)
    {
        var cell = Grids.Make(4, 4).GetCellValue(Cell)!;
        if (carpet)
        {
            cell.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.Carpet));
        }

        if (furniture)
        {
            cell.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.OnGround));
        }

        // The unblocked list is not empty: it holds (1, 2), the cell's index with x and y swapped,
        // which must not count as a match.
        List<Vector2Int> blockedCells = blocked ? [new(0, 3), Cell] : [new(0, 3), new(1, 2)];
        Assert.Equal(expected, cell.CanPlaceObject(posType, blockedCells));
    }

    [Fact]
    public void Lifting_a_carpet_leaves_the_furniture_on_the_cell_registered()
    {
        var cell = Grids.Make(4, 4).GetCellValue(Cell)!;
        var sofa = new TestPlacedObj(PlacedObjPosType.OnGround);
        cell.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.Carpet));
        cell.SetPlacedObj(sofa);

        // Clearing goes by type, so the sofa set after the carpet must stay, as the same instance.
        cell.ClearPlacedObj(PlacedObjPosType.Carpet);

        Assert.False(cell.IsCarpet);
        Assert.True(cell.IsPlaced);
        Assert.Same(sofa, cell.PlacedObj);

        cell.ClearPlacedObj(PlacedObjPosType.OnGround);
        Assert.False(cell.IsPlaced);
        Assert.Null(cell.PlacedObj);
    }

    [Fact]
    public void A_carpet_does_not_take_the_cell()
    {
        var cell = Grids.Make(4, 4).GetCellValue(Cell)!;
        cell.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.Carpet));

        Assert.True(cell.IsCarpet);
        Assert.False(cell.IsPlaced);
        Assert.Null(cell.PlacedObj);
        // Since a carpet leaves IsPlaced false, a walker can still cross the cell.
        Assert.False(cell.IsObstacle());
    }

    /// <summary>A cell of room 2, seen by a walker coming from a cell of room <paramref name="fromRoom"/>.</summary>
    [Theory]
    [InlineData(false, false, 1, false)]
    [InlineData(true, false, 2, false)] // the wall band of one's own room is floor
    [InlineData(true, false, 1, true)] // another room's wall
    [InlineData(true, false, 0, true)] // from outside every room
    [InlineData(false, true, 2, true)] // furniture
    [InlineData(true, true, 2, true)]
    public void IsObstacle_blocks_furniture_and_other_rooms_walls(bool wall, bool placed, int fromRoom, bool expected)
    {
        var grid = Grids.Make(4, 4);
        var cell = grid.GetCellValue(1, 1)!;
        // The walker's cell differs from row to row only in its room id, which decides whether a
        // wall counts as the walker's own. The flags are set directly, so IsPlaced is true in some
        // rows without any object on the cell.
        var from = grid.GetCellValue(1, 0)!;
        (cell.RoomId, cell.IsWall, cell.IsPlaced, from.RoomId) = (2, wall, placed, fromRoom);

        Assert.Equal(expected, cell.IsObstacle(from));
        // Without a starting cell there is no room to compare with, so walls do not block and only
        // IsPlaced decides: the rows with a wall and no furniture expect false here.
        Assert.Equal(placed, cell.IsObstacle());
    }

    /// <summary>
    /// A neighbour differs by exactly 1 on one axis and 0 on the other. For the cell (2, 1), (2, 0)
    /// qualifies, while (3, 2) differs on both axes and (2, 3) by two on one.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(2, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(3, 1, true)]
    [InlineData(2, 1, false)] // itself
    [InlineData(3, 2, false)] // diagonal
    [InlineData(2, 3, false)]
    [InlineData(4, 1, false)]
    public void IsNeighborNode_is_true_for_the_four_orthogonal_neighbours(int x, int y, bool expected) =>
        Assert.Equal(expected, Grids.Make(4, 4).GetCellValue(Cell)!.IsNeighborNode(new Vector2Int(x, y)));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 42)]
    [InlineData(int.MaxValue, 0)]
    [InlineData(int.MaxValue, 57)] // an unreached cell with an estimate: stays the largest cost, never wraps negative
    public void FCost_follows_both_cost_writes(int g, int h)
    {
        var cell = Grids.Make(1, 1).GetCellValue(0, 0)!;
        // HCost gets a throwaway value first, so the first assert sees the total after a write to
        // GCost and the second after a write to HCost. With g = 30 and h = 42 the totals are 129
        // and then 72.
        cell.HCost = 99;
        cell.GCost = g;
        Assert.Equal((int)Math.Min((long)g + 99, int.MaxValue), cell.FCost);
        cell.HCost = h;
        // The expected sum is made in long and then capped. In int, int.MaxValue + 57 would wrap
        // to a negative number and make an unreached cell look like the cheapest one.
        Assert.Equal((int)Math.Min((long)g + h, int.MaxValue), cell.FCost);
    }

    [Theory]
    [InlineData(null, null, false, "2,1\nFalse")]
    [InlineData(null, null, true, "2,1\nTrue")] // marked taken without an object (the store's obstacles)
    [InlineData(PlacedObjPosType.OnGround, "Sofa_1", true, "2,1\nIsPlaced")]
    [InlineData(PlacedObjPosType.DoorWindow, "Building_door", true, "2,1\nDoor")]
    [InlineData(PlacedObjPosType.DoorWindow, "Building_window", true, "2,1\nWindow")]
    public void ToString_labels_the_cell_with_its_index_and_what_stands_on_it(PlacedObjPosType? posType, string? prefab, bool placed, string expected)
    {
        var cell = Grids.Make(4, 4).GetCellValue(Cell)!;
        if (posType is { } type)
        {
            cell.SetPlacedObj(new TestPlacedObj(type, prefab!));
        }

        // This comes after SetPlacedObj so that the row's flag has the last word. In the two rows
        // without an object, the flag itself becomes the label's second line.
        cell.IsPlaced = placed;
        Assert.Equal(expected, cell.ToString());
    }
}
