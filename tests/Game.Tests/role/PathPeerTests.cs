/*
 * Prices the same generated houses with HeapOpenSetSearch and with networkx, then compares costs
 * house by house. Only costs are compared, since two searches may pick different cells of equal
 * cost.
 */
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.Tests.role;

/// <summary>The game's routes are the cheapest walks: networkx, on the same cells with the same rules, agrees.</summary>
public class PathPeerTests
{
    private const int Houses = 200;

    [Fact]
    public void Route_costs_match_networkx_shortest_paths_on_two_hundred_houses()
    {
        var houses = Enumerable.Range(0, Houses).Select(HouseLayouts.Generate).ToList();
        var search = new HeapOpenSetSearch();
        var ours = houses.Select(h => PeerPathCosts.RouteCost(search.FindPath(h.Grid, h.Start, h.End))).ToList();

        var theirs = PeerPathCosts.Compute(houses);

        Assert.Equal(Houses, theirs.Count);
        var disagreements = Enumerable.Range(0, Houses)
            .Where(i => ours[i] != theirs[i])
            .Select(i => $"house {i} {houses[i].Start} to {houses[i].End}: ours {ours[i]}, networkx {theirs[i]}")
            .ToList();
        Assert.True(disagreements.Count == 0, string.Join("\n", disagreements));
        // Keeps the comparison from passing on trivial houses: some route must exceed 200, so at
        // least fifteen steps, and some house must have none.
        Assert.Contains(ours, c => c > 200);
        Assert.Contains(ours, c => c == -1);
    }
}
