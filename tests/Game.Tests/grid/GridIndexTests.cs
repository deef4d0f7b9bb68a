/*
 * Checks the mapping between world points and cell indices in both directions. GetIndex and
 * GetPosIdx take the offset from the origin along the two axes of the plane, divide by the cell
 * size, round to hundredths and floor. GetWorldPosition and GetCenterPointWorldPosition go the
 * other way. A point off the grid still gets an index, possibly negative, so IsOutRange has to be
 * asked before that index is relied on.
 */
using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.grid;

public class GridIndexTests
{
    [Theory]
    [InlineData(3.0f, 3)] // on the boundary: the higher cell
    [InlineData(2.996f, 3)] // less than half a hundredth short: rounds onto the boundary
    [InlineData(2.999f, 3)]
    [InlineData(2.99f, 2)] // a full hundredth short: the lower cell
    [InlineData(2.5f, 2)]
    [InlineData(0f, 0)]
    [InlineData(-0.01f, -1)] // floor, not truncation
    [InlineData(-0.004f, 0)] // rounds to -0.00, still the first cell
    [InlineData(-1.5f, -2)]
    public void GetIndex_rounds_to_hundredths_then_floors(float along, int expected)
    {
        var grid = Grids.Make(10, 10);
        // The same value goes in on x and z, so both axes are checked at once: 2.996 becomes 3.00
        // and gives cell 3, while 2.99 stays and gives cell 2.
        grid.GetIndex(new Vector3(along, 0, along), out var x, out var y);
        Assert.Equal((expected, expected), (x, y));
    }

    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(0.7f, 7)]
    [InlineData(0.29f, 2)]
    public void GetIndex_lands_on_whole_cells_with_a_cell_size_float_cannot_hold_exactly(float along, int expected)
    {
        // Neither 0.7 nor 0.1 is exact as a float, and the true quotient of the two stored values
        // lies just below 7. Rounding to hundredths brings it to 7.00 before the floor, while 0.29
        // gives 2.90 and stays in cell 2.
        var grid = Grids.Make(10, 10, cellSize: 0.1f);
        Assert.Equal(new Vector2Int(expected, 0), grid.GetPosIdx(new Vector3(along, 0, 0)));
    }

    [Theory]
    [InlineData(GridType.OnXZ, 4.5f, 7f, 2.5f, 2, 1)]
    [InlineData(GridType.OnXYUp, 4.5f, 3.5f, 99f, 2, 1)]
    [InlineData(GridType.OnXYDown, 4.5f, 3.5f, -99f, 2, 1)]
    [InlineData(GridType.OnYZLeft, 99f, 3.5f, 4.5f, 2, 1)]
    [InlineData(GridType.OnYZRight, -99f, 3.5f, 4.5f, 2, 1)]
    public void GetIndex_reads_the_two_axes_of_the_grid_plane(GridType type, float wx, float wy, float wz, int x, int y)
    {
        // The origin is raised by 1, which counts on walls only: (3.5 - 1) / 2 = 1.25 gives y 1,
        // and 4.5 / 2 = 2.25 gives x 2. The values of 99 and -99 lie on the axis the wall plane
        // ignores, as does the height 7 on the floor.
        var grid = Grids.Make(5, 5, type, cellSize: 2, origin: new Vector3(0, 1, 0));
        Assert.Equal(new Vector2Int(x, y), grid.GetPosIdx(new Vector3(wx, wy, wz)));
    }

    [Fact]
    public void A_point_before_the_origin_is_outside_the_grid()
    {
        var grid = Grids.Make(4, 4, origin: new Vector3(10, 0, 10));
        // 9.5 - 10 = -0.5 floors to -1. Truncation would give 0 and wrongly place the point in the
        // first column.
        var index = grid.GetPosIdx(new Vector3(9.5f, 0, 12));
        Assert.Equal(new Vector2Int(-1, 2), index);
        Assert.True(grid.IsOutRange(index));
        Assert.Null(grid.GetCellValue(new Vector3(9.5f, 0, 12)));
    }

    [Fact]
    public void A_zero_cell_size_maps_every_point_to_the_first_cell()
    {
        var grid = Grids.Make(4, 4, cellSize: 0);
        // The point is away from the origin on both floor axes, so dividing by the zero size would
        // not give a usable index.
        Assert.Equal(Vector2Int.zero, grid.GetPosIdx(new Vector3(-7, 3, 12)));
    }

    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(0, -1, true)]
    [InlineData(4, 0, true)]
    [InlineData(0, 3, true)]
    [InlineData(0, 0, false)]
    [InlineData(3, 2, false)]
    public void IsOutRange_is_true_off_the_grid(int x, int y, bool expected) =>
        Assert.Equal(expected, Grids.Make(4, 3).IsOutRange(new Vector2Int(x, y)));

    /// <summary>
    /// Each row holds the plane, the corner offset and the centre offset of cell (3, 2). The corner
    /// is 3 × 2 = 6 and 2 × 2 = 4. On the floor the centre point scales with the cell, 6 + 0.5 × 2
    /// = 7 and 4 + 0.75 × 2 = 5.5; on walls it is the plain middle, 7 and 5.
    /// </summary>
    public static TheoryData<GridType, Vector3, Vector3> Corners => new()
    {
        { GridType.OnXZ, new Vector3(6, 0, 4), new Vector3(7, 0, 5.5f) },
        { GridType.OnXYUp, new Vector3(6, 4, 0), new Vector3(7, 5, 0) },
        { GridType.OnXYDown, new Vector3(6, 4, 0), new Vector3(7, 5, 0) },
        { GridType.OnYZLeft, new Vector3(0, 4, 6), new Vector3(0, 5, 7) },
        { GridType.OnYZRight, new Vector3(0, 4, 6), new Vector3(0, 5, 7) },
    };

    /// <summary>Cell (3, 2) of a grid with 2-unit cells; the centre point (0.5, 0.75) only counts on the floor.</summary>
    [Theory]
    [MemberData(nameof(Corners))]
    public void Cells_lie_in_the_grid_plane_and_only_floor_cells_use_their_centre_point(GridType type, Vector3 corner, Vector3 centre)
    {
        var origin = new Vector3(1, 2, 3);
        var grid = Grids.Make(5, 5, type, cellSize: 2, origin: origin);
        var cell = grid.GetCellValue(3, 2)!;
        cell.CenterPoint = new Vector2(0.5f, 0.75f);

        Assert.Equal(origin + corner, grid.GetWorldPosition(3, 2));
        Assert.Equal(origin + centre, cell.GetCenterPointWorldPosition());
        // Mapping the centre back must give the same cell, which ties the two directions together.
        Assert.Equal(new Vector2Int(3, 2), grid.GetPosIdx(cell.GetCenterPointWorldPosition()));
    }
}
