/*
 * Pins down which cells a walk may enter, when it may cut a corner and which of several equal
 * routes wins. Cases lists drawn maps with their expected routes, PathMaps turns them into grids,
 * and PathSearches supplies the heap or plain search by name. The remaining tests look at what a
 * search leaves in the cells and at searching a grid again after it changed.
 */
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.role;

/// <summary>Routes on small drawn grids (see <see cref="PathMaps"/>), from both searches.</summary>
public class PathFindingRulesTests
{
    public static TheoryData<string, string, string[], int, int, int, int, string> Cases()
    {
        var cases = new TheoryData<string, string, string[], int, int, int, int, string>();
        // Registers each map twice, so one expected route binds both searches, ties included.
        void Add(string name, string[] map, int sx, int sy, int ex, int ey, string route)
        {
            cases.Add(PathSearches.Heap, name, map, sx, sy, ex, ey, route);
            cases.Add(PathSearches.Plain, name, map, sx, sy, ex, ey, route);
        }

        Add("start is end, on furniture", ["...", ".#.", "..."], 1, 1, 1, 1, "1,1");
        Add("start is end, on another room's wall", ["b1"], 0, 0, 0, 0, "0,0");
        Add("end on furniture is never reached", ["...", ".#.", "..."], 0, 0, 1, 1, "");
        // Furniture stops a walk from entering a cell, not from leaving it, so this start works
        // while the furnished end above does not.
        Add("start on furniture still expands", ["...", ".#.", "..."], 1, 1, 2, 2, "1,1 2,2");
        Add("straight line", ["....."], 0, 0, 4, 0, "0,0 1,0 2,0 3,0 4,0");
        // Right then diagonal and diagonal then right both cost 24, so the expected text fixes the
        // tie-break as well as the cost.
        Add("equal routes: right then diagonal, found first", ["...", "..."], 0, 0, 2, 1, "0,0 1,0 2,1");
        Add("equal routes: up then diagonal, found first", ["..", "..", ".."], 0, 0, 1, 2, "0,0 0,1 1,2");
        // Passing above or below the block costs 14 + 10 + 14 = 38 either way; the upper route is
        // the one expected.
        Add("around a block", ["....", ".##.", "...."], 0, 1, 3, 1, "0,1 1,2 2,2 3,1");
        Add("past one blocked corner", ["#.", ".."], 0, 0, 1, 1, "0,0 1,1");
        Add("never between two blocked corners", ["#.", ".#"], 0, 0, 1, 1, "");
        // The flanks of the diagonal are a wall at 0,1 and a door at 1,0. That pair forbids the
        // 14-cost step, so the walk takes two straight steps for 20, through the wall cell of its
        // own room.
        Add("no diagonal from a wall beside a door", ["a1", "1P"], 0, 0, 1, 1, "0,0 0,1 1,1");
        Add("no diagonal from a door beside a wall", ["P1", "1a"], 0, 0, 1, 1, "0,0 0,1 1,1");
        Add("diagonal beside a wall of the own room", ["a1", "1a"], 0, 0, 1, 1, "0,0 1,1");
        Add("the own room's wall band is floor", ["1a1"], 0, 0, 2, 0, "0,0 1,0 2,0");
        Add("another room's wall band is not", ["1ab2"], 0, 0, 3, 0, "");
        Add("nor from outside every room", [".a1"], 0, 0, 2, 0, "");
        Add("a door joins two rooms", ["1PQ2"], 0, 0, 3, 0, "0,0 1,0 2,0 3,0");
        // Row 0 is the room and row 3 the outside. The diagonals beside the door are allowed
        // because each has a plain floor cell on its other flank.
        Add("out of a room through the door, straight", ["...", "w+w", "aPa", "111"], 0, 0, 0, 3, "0,0 1,1 1,2 0,3");
        Add("carpets are floor", ["1~1"], 0, 0, 2, 0, "0,0 1,0 2,0");
        Add("out of the grid: start", ["..."], -1, 0, 2, 0, "");
        Add("out of the grid: end", ["..."], 0, 0, 3, 0, "");
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Routes_follow_the_walking_rules(string search, string name, string[] map, int sx, int sy, int ex, int ey, string route)
    {
        var found = PathSearches.Make(search)(PathMaps.Parse(map), new Vector2Int(sx, sy), new Vector2Int(ex, ey));
        var described = PathMaps.Describe(found);
        // Compared inside Assert.True so that a failure names the case, which comparing the routes
        // alone would not.
        Assert.True(described == route, $"{name}: expected [{route}], found [{described}]");
    }

    [Theory]
    [InlineData(PathSearches.Heap)]
    [InlineData(PathSearches.Plain)]
    public void A_search_off_the_grid_still_resets_every_cell(string search)
    {
        var grid = PathMaps.Parse("....", "....");
        var find = PathSearches.Make(search);
        // This search fills the cells with costs and parents; without it the reset checked below
        // would prove nothing.
        Assert.NotEmpty(find(grid, new Vector2Int(0, 0), new Vector2Int(3, 1)));

        Assert.Empty(find(grid, new Vector2Int(0, 0), new Vector2Int(0, 5)));

        Assert.All(grid.GetAllCellsValue(), c => Assert.Equal((int.MaxValue, 0, int.MaxValue, null), (c!.GCost, c.HCost, c.FCost, c.ParentNode)));
    }

    [Theory]
    [InlineData(PathSearches.Heap)]
    [InlineData(PathSearches.Plain)]
    public void Without_a_grid_nothing_is_reachable(string search) =>
        Assert.Empty(PathSearches.Make(search)(null, Vector2Int.zero, Vector2Int.zero));

    [Theory]
    [InlineData(PathSearches.Heap)]
    [InlineData(PathSearches.Plain)]
    public void A_search_leaves_the_route_costs_in_the_cells(string search)
    {
        var grid = PathMaps.Parse("...", "...");
        var route = PathSearches.Make(search)(grid, new Vector2Int(0, 0), new Vector2Int(2, 1));

        // One straight step costs 10 and the diagonal brings it to 24. The estimate is exact on
        // this open map, so FCost stays 24 along the route: 0 + 24, 10 + 14, 24 + 0.
        Assert.Equal([0, 10, 24], route.Select(c => c.GCost));
        Assert.Equal([24, 24, 24], route.Select(c => c.FCost));
        Assert.Null(route[0].ParentNode);
        Assert.Same(route[1], route[2].ParentNode);
    }

    [Fact]
    public void Searching_again_after_the_grid_changed_finds_the_new_way()
    {
        var grid = PathMaps.Parse("...", "...", "...");
        // The same delegate serves both searches, so anything it keeps from the first could show
        // in the second.
        var find = PathSearches.Make(PathSearches.Heap);
        Assert.Equal("0,1 1,1 2,1", PathMaps.Describe(find(grid, new Vector2Int(0, 1), new Vector2Int(2, 1))));

        grid.GetCellValue(1, 1)!.IsPlaced = true;

        // With the middle cell furnished, two diagonals cost 28 instead of 20. Above and below
        // tie, and the upper one is expected.
        Assert.Equal("0,1 1,2 2,1", PathMaps.Describe(find(grid, new Vector2Int(0, 1), new Vector2Int(2, 1))));
    }
}
