/*
 * Builds whole exteriors through ExteriorFixture and checks the merged result: its vertices in
 * world space, its number of draws and its points. Each fixture owns an engine and must be
 * disposed, which the using declarations see to. The shipped houses are checked one by one, then
 * against each other, and a hand-made footprint stands for a house smaller than those.
 */
using Housewarm.Content.Houses.Exterior;

namespace Housewarm.Content.Tests.Houses.Exterior;

public class HouseExteriorTests
{
    public static TheoryData<int> Houses => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Houses))]
    public void Nothing_of_the_outside_rises_inside_a_room(int mapId)
    {
        using var fixture = ExteriorFixture.Shipped(mapId);
        var house = fixture.Result.Plan.House;

        // The small height margin lets ground at floor level pass beneath a room. Five vertices
        // are enough for a readable message.
        var intruders = fixture.WorldVertices().Where(v => v.Y > 0.001f && house.IsInsideRoom(v.X, v.Z)).Take(5).ToList();

        Assert.True(intruders.Count == 0, $"House {mapId}: exterior vertices above the floor inside a room, e.g. {string.Join(", ", intruders)}");
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void The_whole_outside_is_a_handful_of_draws(int mapId)
    {
        using var fixture = ExteriorFixture.Shipped(mapId);

        Assert.InRange(fixture.Result.DrawCount, 1, 15);
        // More source pieces than draws shows that merging took place, which a low draw count
        // alone would not.
        Assert.True(fixture.Result.Batch.SourceCount > fixture.Result.DrawCount, "the pieces were merged");
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void The_same_house_always_gets_the_same_outside(int mapId)
    {
        using var first = ExteriorFixture.Shipped(mapId);
        using var second = ExteriorFixture.Shipped(mapId);

        // Compares the vertices in order and exactly, so any variation in the design has to come
        // out the same in two separate engines.
        Assert.Equal(first.WorldVertices(), second.WorldVertices());
        Assert.Equal(first.Result.Points, second.Result.Points);
    }

    [Fact]
    public void Houses_look_different_from_each_other()
    {
        // The vertex count serves as a cheap fingerprint of a design, and each engine is disposed
        // before the next is made.
        var counts = new[] { 1, 2, 3, 4 }.Select(h => { using var f = ExteriorFixture.Shipped(h); return f.WorldVertices().Count(); }).ToList();

        Assert.Equal(counts.Count, counts.Distinct().Count());
    }

    [Fact]
    public void A_house_of_one_small_room_still_gets_a_full_outside()
    {
        var footprint = new HouseFootprint([new CellRect(12, 10, 18, 16)], new CellRect(14, 10, 16, 10));
        using var fixture = ExteriorFixture.Of(1, footprint);

        Assert.DoesNotContain(fixture.WorldVertices(), v => v.Y > 0.001f && footprint.IsInsideRoom(v.X, v.Z));
        Assert.InRange(fixture.Result.DrawCount, 1, 15);
        // The opening runs from x 14 to 16, so the entry point belongs at its middle, 15.
        Assert.Equal(15f, fixture.Result.Points.RoleStart.Position.X);
    }
}
