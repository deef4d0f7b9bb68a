/*
 * Checks PlacementValidity.Check on its own, without a level or ghost: given a grid, the cells a
 * piece would cover, its room, its kind and the blocked cells, it returns why the piece may not
 * stand, or None. The tests mark cells of a small TestHouse by hand and cover the floor grid
 * first, then wall grids, where leaving the grid has a reason of its own.
 */
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid.building;

/// <summary>Why a footprint may not stand, on a 12 × 10 floor with one 6 × 6 room at (2, 2).</summary>
public class GhostRedReasonTests
{
    /// <summary>
    /// The numbers are x, y pairs on the floor, where the room covers 2 to 7 both ways. A carpet
    /// ignores furniture and blocked cells and clashes only with another carpet, and an empty
    /// footprint has no cell that could fail.
    /// </summary>
    public static TheoryData<string, PlacedObjPosType, int[], GhostRedReason> Cases => new()
    {
        { "free floor", PlacedObjPosType.OnGround, [3, 3, 4, 3], GhostRedReason.None },
        { "one cell past the room's edge", PlacedObjPosType.OnGround, [7, 3, 8, 3], GhostRedReason.OutsideRoom },
        { "off the house's grid", PlacedObjPosType.OnGround, [11, 3, 12, 3], GhostRedReason.OutsideRoom },
        { "on a sofa", PlacedObjPosType.OnGround, [4, 4, 5, 4], GhostRedReason.Occupied },
        { "on a pillar cell", PlacedObjPosType.OnGround, [6, 6, 6, 5], GhostRedReason.BlockedCell },
        { "a carpet on a carpet", PlacedObjPosType.Carpet, [2, 2, 3, 2], GhostRedReason.CarpetOnCarpet },
        { "a carpet under the sofa and on the pillar", PlacedObjPosType.Carpet, [5, 4, 6, 6], GhostRedReason.None },
        { "nothing at all", PlacedObjPosType.OnGround, [], GhostRedReason.None },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_failing_cell_names_the_reason(string what, PlacedObjPosType posType, int[] cells, GhostRedReason expected)
    {
        var house = new TestHouse(12, 10);
        var room = house.AddRoom(2, 2, 6, 6);
        house.Total.GetCellValue(4, 4)!.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.OnGround));
        house.Total.GetCellValue(5, 4)!.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.OnGround));
        house.Total.GetCellValue(2, 2)!.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.Carpet));
        List<Vector2Int> blocked = [new(6, 6)];

        var reason = PlacementValidity.Check(house.Total, isFloorGrid: true, Cells(cells), room, posType, blocked);

        // A message of its own puts the case's label and the actual reason into the failure.
        Assert.True(expected == reason, $"{what}: {reason}");
    }

    [Theory]
    [InlineData(4, GhostRedReason.None)]
    [InlineData(5, GhostRedReason.NoWallPosition)] // a 2-wide piece from the last cell hangs off the wall
    public void On_a_wall_a_piece_off_the_grid_has_no_wall_position(int x, GhostRedReason expected)
    {
        var house = new TestHouse(12, 10);
        var room = house.AddRoom(2, 2, 6, 6);
        // The last wall grid is the front one, six cells wide with indices 0 to 5: from 4 the
        // piece covers 4 and 5, from 5 it would need 6.
        var wall = room.WallGrids[^1];

        Assert.Equal(expected, PlacementValidity.Check(wall, false, Cells([x, 1, x + 1, 1]), room, PlacedObjPosType.OnWall, []));
    }

    [Fact]
    public void The_blocked_cells_are_read_by_index_on_walls_too()
    {
        var house = new TestHouse(12, 10);
        var room = house.AddRoom(2, 2, 6, 6);

        // Here (1, 1) is an index within the wall grid, not a floor cell.
        Assert.Equal(GhostRedReason.BlockedCell,
            PlacementValidity.Check(room.WallGrids[0], false, Cells([1, 1]), room, PlacedObjPosType.OnWall, [new Vector2Int(1, 1)]));
    }

    private static List<Vector2Int> Cells(int[] xy) => [.. Enumerable.Range(0, xy.Length / 2).Select(i => new Vector2Int(xy[2 * i], xy[(2 * i) + 1]))];
}
