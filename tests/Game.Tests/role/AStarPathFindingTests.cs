/*
 * Drives the shared AStarPathFinding instance through setting a grid, searching it and resetting,
 * and checks its static distance formula. The instance outlives each test, so Dispose takes the
 * grid away and then resets the search state. Maps are drawn with PathMaps, and routes are
 * compared as text.
 */
using Housewarm.Game.framework;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.Tests.role;

/// <summary>The shared path finder keeps the grid last set, which is static state: these run in the game's serial collection.</summary>
[Collection("Game")]
public sealed class AStarPathFindingTests : IDisposable
{
    private readonly AStarPathFinding _finder = AStarPathFinding.instance;

    public void Dispose()
    {
        _finder.SetPathGrid(null);
        _finder.Reset();
    }

    [Fact]
    public void Searches_walk_the_grid_set_last()
    {
        // Both maps have the same size and endpoints. In the second, furniture fills column 1 from
        // top to bottom, so a route found there could only come from the earlier grid.
        var house = PathMaps.Parse("...", "...");
        var store = PathMaps.Parse(".#.", ".#.");
        var from = new Vector2Int(0, 0);
        var to = new Vector2Int(2, 1);

        _finder.SetPathGrid(house);
        Assert.Equal("0,0 1,0 2,1", PathMaps.Describe(_finder.FindPath(from, to)));

        _finder.SetPathGrid(store);
        Assert.Empty(_finder.FindPath(from, to));
        Assert.Empty(_finder.FindPathReference(from, to));
        Assert.Same(store, _finder.PathGrid);
    }

    [Fact]
    public void Reset_empties_the_sets_but_keeps_the_grid()
    {
        var grid = PathMaps.Parse("....");
        _finder.SetPathGrid(grid);
        _finder.Reset();

        Assert.Same(grid, _finder.PathGrid);
        // No grid is set again after Reset, so this search succeeds only if the finder kept the
        // old one.
        Assert.Equal("0,0 1,0 2,0 3,0", PathMaps.Describe(_finder.FindPath(new Vector2Int(0, 0), new Vector2Int(3, 0))));
    }

    [Fact]
    public void No_grid_means_no_route()
    {
        _finder.SetPathGrid(null);
        // Start equals end here, which on a real grid gives a one-cell route; without a grid the
        // result must still be empty.
        Assert.Empty(_finder.FindPath(Vector2Int.zero, Vector2Int.zero));
        Assert.Empty(_finder.FindPathReference(Vector2Int.zero, Vector2Int.zero));
    }

    /// <summary>
    /// The shorter offset is walked diagonally and the rest straight: for 5 and 2 that is 2 × 14 +
    /// 3 × 10 = 58.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 30)]
    [InlineData(0, 4, 40)]
    [InlineData(2, 2, 28)]
    [InlineData(5, 2, 58)]
    [InlineData(-2, 5, 58)]
    public void The_distance_is_14_per_diagonal_and_10_per_straight_step(int dx, int dy, int expected)
    {
        var grid = PathMaps.Parse("........", "........", "........", "........", "........", "........");
        // Starting in column 2 keeps offsets from -2 to 5 inside the eight columns.
        var a = grid.GetCellValue(2, 0)!;
        var b = grid.GetCellValue(2 + dx, dy)!;
        Assert.Equal(expected, AStarPathFinding.CalculateDistanceCost(a, b));
        Assert.Equal(expected, AStarPathFinding.CalculateDistanceCost(b, a));
    }
}
