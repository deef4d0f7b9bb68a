/*
 * Runs PlainOpenListSearch and HeapOpenSetSearch over the same generated houses and compares both
 * the routes and the values left in the cells. Both searches write into one grid, so the plain
 * results are copied out before the heap search starts. Counters gathered on the way then confirm
 * that the houses were varied enough for the comparison to mean something.
 */
using Housewarm.Game.grid;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.Tests.role;

/// <summary>The heap search must be indistinguishable from the plain list search it replaces.</summary>
public class PathDifferentialTests
{
    private const int Houses = 10_000;

    [Fact]
    public void The_heap_search_takes_the_plain_routes_and_leaves_the_same_costs_in_ten_thousand_houses()
    {
        var plain = new PlainOpenListSearch();
        var heap = new HeapOpenSetSearch();
        int reachable = 0, unreachable = 0, throughDoors = 0, longest = 0;
        for (var seed = 0; seed < Houses; seed++)
        {
            var house = HouseLayouts.Generate(seed);
            var expected = plain.FindPath(house.Grid, house.Start, house.End);
            // Must be taken before the heap search, which overwrites these fields in the same
            // cells.
            var expectedFields = SearchFields(house.Grid);
            var actual = heap.FindPath(house.Grid, house.Start, house.End);

            if (!expected.SequenceEqual(actual))
            {
                // The seed in the message is enough to rebuild the failing house with
                // HouseLayouts.Generate.
                Assert.Fail($"House {seed}, {house.Start} to {house.End}: plain [{PathMaps.Describe(expected)}], heap [{PathMaps.Describe(actual)}]");
            }

            if (!expectedFields.SequenceEqual(SearchFields(house.Grid)))
            {
                Assert.Fail($"House {seed}, {house.Start} to {house.End}: same route, but the searches left different costs in the cells");
            }

            reachable += expected.Count > 0 ? 1 : 0;
            unreachable += expected.Count == 0 ? 1 : 0;
            throughDoors += expected.Any(c => c.IsDoor) ? 1 : 0;
            longest = Math.Max(longest, expected.Count);
        }

        // The houses must exercise the search: long walks, walks between rooms, and walks that fail.
        Assert.True(reachable > Houses / 2, $"only {reachable} walks reachable");
        // With 10,000 houses the limits are more than 5,000 reachable walks, 200 unreachable and
        // 2,500 through a door. A change to the generator can fail here although both searches
        // agree.
        Assert.True(unreachable > Houses / 50, $"only {unreachable} walks unreachable");
        Assert.True(throughDoors > Houses / 4, $"only {throughDoors} walks through a door");
        Assert.True(longest > 30, $"the longest walk has only {longest} cells");
    }

    /// <summary>
    /// ToList copies the values at once; a lazy query would read the cells only after the next
    /// search. A cell without a parent is recorded as -1, -1, which no grid cell has.
    /// </summary>
    private static List<(int G, int H, int F, int ParentX, int ParentY)> SearchFields(Grid<GridObject> grid) =>
        grid.GetAllCellsValue()
            .Select(c => (c!.GCost, c.HCost, c.FCost, c.ParentNode?.X ?? -1, c.ParentNode?.Y ?? -1))
            .ToList();
}
