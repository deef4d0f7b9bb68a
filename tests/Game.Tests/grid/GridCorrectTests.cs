/*
 * Checks how a grid moves a piece's origin to a cell where the piece fits: CorrectIndex pushes a
 * footprint back inside the edges, and CorrectDoorWindowIndex snaps an opening along a wall. Both
 * change the origin through a ref parameter, so each test compares the same variable it passed in.
 */
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.grid;

public class GridCorrectTests
{
    /// <summary>A 2 × 3 footprint on a 10 × 8 grid, laid from its origin towards +x and +y.</summary>
    [Theory]
    [InlineData(4, 3, 4, 3)] // inside: unchanged
    [InlineData(10, 3, 8, 3)] // two cells over the right edge: two cells back
    [InlineData(9, 3, 8, 3)]
    [InlineData(-1, 3, 0, 3)] // over the left edge: flush with it
    [InlineData(-5, 3, 0, 3)]
    [InlineData(4, 6, 4, 5)] // over the top
    [InlineData(4, -2, 4, 0)]
    [InlineData(12, -1, 8, 0)]
    public void CorrectIndex_puts_the_footprint_flush_with_the_edge_it_hangs_over(int ox, int oy, int ex, int ey)
    {
        var grid = Grids.Make(10, 8);
        var origin = new Vector2Int(ox, oy);

        // The footprint is computed from the origin before correction. For (10, 3) it covers x 10
        // and 11 while the last column is 9, so the origin moves back 2 to x 8.
        grid.CorrectIndex(ref origin, Footprint(origin, 2, 3));

        Assert.Equal(new Vector2Int(ex, ey), origin);
    }

    [Fact]
    public void CorrectIndex_of_no_cells_changes_nothing()
    {
        var origin = new Vector2Int(-4, 20);
        // The origin lies outside the grid on both axes, yet it stays, because without cells there
        // is no overhang to measure.
        Grids.Make(10, 8).CorrectIndex(ref origin, []);
        Assert.Equal(new Vector2Int(-4, 20), origin);
    }

    /// <summary>
    /// Entry i of the array is the snapped x for a start at x = i. At width 10, starts 0 to 3 give
    /// 2, 4 and 5 give 4, and 6 to 9 give 6. The width 6 row has seven entries, so it also tries x
    /// 6, one past the last cell.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 2, 2, 2, 2, 2, 2, 2 })]
    [InlineData(8, new[] { 2, 2, 2, 2, 4, 4, 4, 4 })]
    [InlineData(9, new[] { 2, 2, 2, 2, 4, 4, 6, 6, 6 })]
    [InlineData(10, new[] { 2, 2, 2, 2, 4, 4, 6, 6, 6, 6 })]
    public void CorrectDoorWindowIndex_starts_the_opening_on_an_even_cell_past_the_wall_start(int wallWidth, int[] expected)
    {
        var grid = Grids.Make(wallWidth, 3, GridType.OnXYDown);
        var snapped = new int[expected.Length];
        for (var x = 0; x < expected.Length; x++)
        {
            var origin = new Vector2Int(x, 1);
            grid.CorrectDoorWindowIndex(ref origin);
            Assert.Equal(1, origin.y);
            snapped[x] = origin.x;
        }

        Assert.Equal(expected, snapped);
    }

    [Fact]
    public void CorrectDoorWindowIndex_brings_a_negative_index_to_the_first_opening()
    {
        var origin = new Vector2Int(-3, 0);
        Grids.Make(10, 3, GridType.OnYZLeft).CorrectDoorWindowIndex(ref origin);
        Assert.Equal(new Vector2Int(2, 0), origin);
    }

    /// <summary>
    /// Cells are not clipped to any grid, since the part hanging over an edge is what CorrectIndex
    /// works from.
    /// </summary>
    private static List<Vector2Int> Footprint(Vector2Int origin, int width, int height)
    {
        var cells = new List<Vector2Int>();
        for (var i = 0; i < width; i++)
        {
            for (var j = 0; j < height; j++)
            {
                cells.Add(new Vector2Int(origin.x + i, origin.y + j));
            }
        }

        return cells;
    }
}
