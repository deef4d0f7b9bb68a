using Housewarm.Content.Houses.Exterior;
using Housewarm.Content.Tests.Validation;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Timing;

namespace Housewarm.Content.Tests.Houses.Exterior;

public sealed class ExteriorWarmUpTests
{
    [Theory]
    [InlineData(1, 0)] // only the plan was ready
    [InlineData(2, 3)] // a few pieces were made, the build makes the rest
    [InlineData(4, int.MaxValue)] // everything was made while the bar ran
    public void A_house_built_from_pieces_made_ahead_is_the_same_as_one_built_at_once(int mapId, int piecesAhead)
    {
        PendingExterior? design = null;
        using var ahead = ExteriorFixture.Shipped(mapId, resources =>
        {
            design = ExteriorWarmUp.Start(resources, mapId);
            for (var i = 0; i < piecesAhead && design.Advance(); i++)
            {
            }
        });
        using var atOnce = ExteriorFixture.Shipped(mapId);

        // The build used the design: every piece it made is in the scene, and it finished the rest.
        Assert.True(design!.IsDone);
        var placed = ahead.Result.Root.gameObject.GetComponentsInChildren<MeshRenderer>(true).Select(r => r.mesh).ToHashSet(ReferenceEqualityComparer.Instance);
        Assert.All(design.Made, part => Assert.Contains(part.Mesh, placed));
        Assert.Equal(atOnce.WorldVertices(), ahead.WorldVertices());
        Assert.Equal(atOnce.Result.Points, ahead.Result.Points);
    }

    [Theory]
    [InlineData(true, 2, true, false)]
    [InlineData(true, 3, false, false)] // the same game built another house: that load was given up
    [InlineData(false, 2, false, true)] // another game's build never takes this game's design
    public void A_design_made_ahead_goes_once_and_only_to_its_own_house(bool sameGame, int builtMap, bool takenByThatBuild, bool stillThere)
    {
        var resources = Shipped();
        var design = ExteriorWarmUp.Start(resources, 2);

        var got = ExteriorWarmUp.Take(sameGame ? resources : Shipped(), builtMap);

        Assert.Equal(takenByThatBuild, ReferenceEquals(design, got));
        Assert.Equal(stillThere, ReferenceEquals(design, ExteriorWarmUp.Take(resources, 2)));
        Assert.Null(ExteriorWarmUp.Take(resources, 2));
    }

    [Theory]
    [InlineData(0.0, false)] // a fast machine: the first slice makes everything within its budget
    [InlineData(0.010, true)] // every piece outlasts the budget: still one piece a slice, never none
    public void The_steps_lay_out_the_plan_then_make_pieces_within_the_slice_budget(double secondsPerPiece, bool onePieceASlice)
    {
        var resources = Shipped();
        var clock = new TickingClock(new ManualClock(), secondsPerPiece);
        var steps = 0;
        foreach (var step in ExteriorWarmUp.Steps(resources, 3, clock))
        {
            step();
            steps++;
        }

        var design = ExteriorWarmUp.Take(resources, 3)!;
        Assert.True(design.IsDone);
        Assert.True(design.Made.Count > 10, $"only {design.Made.Count} pieces");
        var slices = steps - 1;
        if (onePieceASlice)
        {
            // The last slice only finds that nothing is left.
            Assert.Equal(design.Made.Count + 1, slices);
        }
        else
        {
            Assert.Equal(1, slices);
        }
    }

    private static ResourceManager Shipped() => new(new FileResourceProvider(ContentSet.ShippedRoot));

    // A clock that moves on by a fixed step each time it is read, as if each piece took that long to make.
    private sealed class TickingClock(ManualClock inner, double step) : IClock
    {
        public double RealSeconds
        {
            get
            {
                inner.Advance(step);
                return inner.RealSeconds;
            }
        }

        public DateTimeOffset Now => inner.Now;
    }
}
