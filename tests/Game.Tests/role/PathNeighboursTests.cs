/*
 * Checks which cells PathNeighbours.GetNeighboursList offers around a cell, and in what order. The
 * helper at the end lets it fill a buffer and writes the result as text, so a changed order fails
 * just as a missing cell does.
 */
using Housewarm.Game.grid;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.Tests.role;

public class PathNeighboursTests
{
    [Fact]
    public void Neighbours_come_up_right_down_left_then_the_diagonals_clockwise_from_up_right()
    {
        var grid = PathMaps.Parse("...", "...", "...");
        Assert.Equal("1,2 2,1 1,0 0,1 2,2 2,0 0,0 0,2", Neighbours(grid, 1, 1));
    }

    [Fact]
    public void A_corner_cell_has_only_the_neighbours_on_the_grid()
    {
        var grid = PathMaps.Parse("...", "...", "...");
        Assert.Equal("0,1 1,0 1,1", Neighbours(grid, 0, 0));
        Assert.Equal("2,1 1,2 1,1", Neighbours(grid, 2, 2));
    }

    [Fact]
    public void Blocked_cells_are_left_out_without_changing_the_order_of_the_rest()
    {
        // The furniture at 0,2 and the other room's wall at 2,0 remove the up-left and down-right
        // steps from the full order.
        var grid = PathMaps.Parse("#..", ".1.", "..b");
        Assert.Equal("1,2 2,1 1,0 0,1 2,2 0,0", Neighbours(grid, 1, 1));
    }

    /// <summary>
    /// The centre is the bottom-left cell, so up, right and up-right are the only candidates.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "a1", "1P", "0,1 1,0")] // wall above, door right: no diagonal
    [InlineData(0, 0, "w1", "1+", "1,0")] // the same test reads the raw flags, whatever the rooms
    [InlineData(0, 0, "#1", "1#", "")] // squeezed between two pieces
    [InlineData(0, 0, "#1", "11", "1,0 1,1")]
    [InlineData(0, 0, "b1", "1b", "")] // two walls of another room
    public void Diagonal_steps_need_one_open_flank_and_no_door_edge(int x, int y, string top, string bottom, string expected) =>
        Assert.Equal(expected, Neighbours(PathMaps.Parse(top, bottom), x, y));

    private static string Neighbours(Grid<GridObject> grid, int x, int y)
    {
        var buffer = new GridObject[PathNeighbours.MaxCount];
        var count = PathNeighbours.GetNeighboursList(grid, grid.GetCellValue(x, y)!, buffer);
        // Only the first count entries are filled; the rest of the new buffer is null and would
        // break Describe.
        return PathMaps.Describe(buffer.Take(count));
    }
}
