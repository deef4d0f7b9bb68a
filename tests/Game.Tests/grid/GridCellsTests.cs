/*
 * Checks how a grid stores its cells: the order it builds them in, what single, rectangular and
 * full reads return, and which writes raise its change event. Grids come from Grids.Make, except
 * where the build callback itself is under test. Grids.RecordChanges has to be called before the
 * write being checked, because it only collects events raised after it subscribes. A cell is built
 * with its grid, so writing to a cell's properties can show up in that grid's recorded changes.
 */
using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

public class GridCellsTests
{
    [Fact]
    public void The_grid_fills_itself_column_by_column_with_fresh_cells()
    {
        var calls = new List<(int, int)>();
        // Width and height differ, so swapped loops or swapped properties would show in the
        // asserts below.
        var grid = new Grid<GridObject>(2, 3, 1, Vector3.Zero, 4, GridType.OnYZLeft, (g, x, y) =>
        {
            calls.Add((x, y));
            return new GridObject(g, x, y);
        });

        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2)], calls);
        Assert.Equal((2, 3, 4, GridType.OnYZLeft), (grid.Width, grid.Height, grid.RoomId, grid.GridType));
        var cell = grid.GetCellValue(1, 2)!;
        Assert.Equal(new Vector2Int(1, 2), cell.PosIdx);
        Assert.Equal((0, false, false, false, false, null), (cell.RoomId, cell.IsWall, cell.IsDoor, cell.IsCarpet, cell.IsPlaced, cell.PlacedObj));
        Assert.Equal(Config.DefaultCenterPoint, cell.CenterPoint);
        Assert.Equal((0, 0, 0, null), (cell.GCost, cell.HCost, cell.FCost, cell.ParentNode));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 0)]
    [InlineData(0, 3)]
    public void Off_the_grid_reads_give_null_and_writes_change_nothing(int x, int y)
    {
        var grid = Grids.Make(3, 3);
        var before = grid.GetAllCellsValue();
        var stray = new GridObject(grid, x, y);
        var changes = Grids.RecordChanges(grid);

        grid.SetCellValue(x, y, stray);
        // Adding half a cell puts the point mid-cell, so it maps back to the same index: x = -1
        // gives -0.5, which floors to -1.
        grid.SetCellValue(new Vector3(x + 0.5f, 0, y + 0.5f), stray);

        Assert.Null(grid.GetCellValue(x, y));
        Assert.Null(grid.GetCellValue(new Vector2Int(x, y)));
        Assert.Empty(changes);
        Assert.Equal(before, grid.GetAllCellsValue());
    }

    [Fact]
    public void Replacing_a_cell_reports_it()
    {
        var grid = Grids.Make(3, 3);
        var replacement = new GridObject(grid, 2, 1);
        var changes = Grids.RecordChanges(grid);

        // On the floor plane world z supplies the grid's y, so (2.5, 0, 1.2) falls in cell (2, 1).
        grid.SetCellValue(new Vector3(2.5f, 0, 1.2f), replacement);

        Assert.Same(replacement, grid.GetCellValue(2, 1));
        Assert.Equal([(2, 1)], changes);
    }

    [Fact]
    public void A_rectangle_partly_off_the_grid_keeps_its_shape_with_nulls_in_x_major_order()
    {
        var grid = Grids.Make(3, 3);
        // The second argument is a size, not a corner: 3 by 2 from (1, 1) covers x 1 to 3 and y 1
        // to 2. Column 3 is off the grid, so its two places hold null and the list still has six
        // entries.
        var cells = grid.GetQuadCellValues(new Vector2Int(1, 1), new Vector2Int(3, 2));

        var indices = cells.Select(c => c?.PosIdx).ToList();
        Assert.Equal<Vector2Int?>([new(1, 1), new(1, 2), new(2, 1), new(2, 2), null, null], indices);
    }

    [Fact]
    public void All_cells_come_x_major()
    {
        var grid = Grids.Make(2, 2);
        Assert.Equal<Vector2Int?>([new(0, 0), new(0, 1), new(1, 0), new(1, 1)], grid.GetAllCellsValue().Select(c => c?.PosIdx));
    }

    [Fact]
    public void Walls_and_furniture_report_changes_but_carpets_and_plain_flags_do_not()
    {
        var grid = Grids.Make(3, 3);
        var changes = Grids.RecordChanges(grid);
        var cell = grid.GetCellValue(1, 2)!;

        cell.IsWall = true;
        cell.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.Carpet));
        cell.ClearPlacedObj(PlacedObjPosType.Carpet);
        cell.IsDoor = true;
        cell.RoomId = 3;
        // Five writes have been made by now, but the wall flag alone accounts for the one event.
        Assert.Equal([(1, 2)], changes);

        cell.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.OnGround));
        cell.ClearPlacedObj(PlacedObjPosType.OnGround);
        // Setting and clearing furniture add one event each, which brings the total from one to
        // three.
        Assert.Equal([(1, 2), (1, 2), (1, 2)], changes);
    }

    [Fact]
    public void A_grid_cannot_have_a_negative_size() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Grids.Make(-1, 3));
}
