/*
 * Measures the managed bytes HeapOpenSetSearch allocates once it has warmed up on a grid. Each
 * test searches first, reads the thread's allocation counter around a repeated search, and allows
 * little more than the returned route.
 */
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.Tests.role;

public class PathAllocationTests
{
    [Fact]
    public void After_the_first_search_on_a_grid_a_search_allocates_only_its_route()
    {
        var house = HouseLayouts.Generate(3);
        var search = new HeapOpenSetSearch();
        var first = search.FindPath(house.Grid, house.Start, house.End);
        Assert.NotEmpty(first);

        // The counter covers this thread only, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var route = search.FindPath(house.Grid, house.Start, house.End);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The list object and its array of exactly the route's length.
        var routeBytes = 32 + 24 + (8 * route.Count);
        Assert.Equal(first, route);
        Assert.InRange(allocated, 1, routeBytes + 16);
    }

    [Fact]
    public void A_smaller_grid_after_a_larger_one_reuses_the_arrays()
    {
        var search = new HeapOpenSetSearch();
        var large = HouseLayouts.Generate(3);
        var small = PathMaps.Parse("....", "....");
        // The large grid goes first and the small one is searched once before measuring. The
        // measured call may then allocate its four-cell route, 32 + 24 + 4 × 8 = 88 bytes, plus 16
        // to spare.
        search.FindPath(large.Grid, large.Start, large.End);
        search.FindPath(small, new(0, 0), new(3, 1));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var route = search.FindPath(small, new(0, 0), new(3, 1));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("0,0 1,0 2,0 3,1", PathMaps.Describe(route));
        Assert.InRange(allocated, 1, 32 + 24 + (8 * route.Count) + 16);
    }
}
