/*
 * Tests paths at two levels: PathCurve as pure geometry, and TweenPath moving a transform along
 * such a path. PathCurve is addressed by distance travelled, so DistanceOfNode turns a node index
 * into the argument that PointAt expects. The tween tests step a TweenFixture at 60 frames a
 * second and check positions, facing and way points. The object's own position serves as the first
 * node, so the way points passed to TweenPath leave it out.
 */
using System.Numerics;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class PathTests
{
    /// <summary>
    /// Turns in the plane and also rises and falls, so an error in a single axis shows up.
    /// </summary>
    private static readonly Vector3[] Nodes =
    [
        new(0f, 0f, 0f), new(4f, 0f, 0f), new(4f, 0f, 4f), new(0f, 2f, 6f), new(-3f, 0f, 3f),
    ];

    /// <summary>
    /// The resolution of 3 shows that nodes are hit even when the curve is sampled coarsely.
    /// </summary>
    [Theory]
    [InlineData(PathType.CatmullRom, 10)]
    [InlineData(PathType.CatmullRom, 3)]
    [InlineData(PathType.Linear, 10)]
    public void The_path_passes_through_every_node(PathType type, int resolution)
    {
        var curve = new PathCurve(Nodes, type, resolution);
        for (var i = 0; i < Nodes.Length; i++)
        {
            var at = curve.PointAt(curve.DistanceOfNode(i));
            Assert.True(Vector3.Distance(Nodes[i], at) < 1e-4f, $"node {i}: {at}");
        }
    }

    [Fact]
    public void A_curved_path_bends_where_a_straight_one_cuts_the_corner()
    {
        var curved = new PathCurve(Nodes, PathType.CatmullRom, 10);
        var straight = new PathCurve(Nodes, PathType.Linear, 10);
        // The straight legs add up to 4 + 4 + 4.90 + 4.69, about 17.6; any bend between the same
        // nodes must be longer.
        Assert.True(curved.Length > straight.Length);

        // Half way along the first leg the straight path is on the x axis; the curve swings out toward -z
        // because it must arrive at (4, 0, 0) already turning toward +z.
        var mid = curved.PointAt(curved.DistanceOfNode(1) / 2f);
        Assert.True(mid.Z < -0.05f, mid.ToString());
        Assert.Equal(new Vector3(2f, 0f, 0f), straight.PointAt(2f));
    }

    [Fact]
    public void A_path_tween_starts_where_the_object_is_and_moves_at_an_even_speed()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform(position: new Vector3(0f, 0f, 0f));
        // The nodes are at 0, 1 and 10, so half the time means half of the length, x = 5. Giving
        // each segment an equal share of time would put the object at 1.
        t.TweenPath([new Vector3(1f, 0f, 0f), new Vector3(10f, 0f, 0f)], 1f, PathType.Linear).SetEase(Ease.Linear).OnComplete(f.Note("done"));
        f.Step(30);
        Assert.Equal(5f, t.position.X, 3); // even speed across a short and a long segment
        f.Step(30);
        Assert.Equal(new Vector3(10f, 0f, 0f), t.position);
        Assert.Equal(["done@60"], f.Journal);
    }

    [Fact]
    public void A_catmull_rom_path_tween_visits_every_way_point()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform(position: Nodes[0]);
        t.TweenPath(Nodes[1..], 10f).SetEase(Ease.Linear);
        var closest = new float[Nodes.Length];
        // Without this the array would hold zeros, the minimum could never rise above them and the
        // check would pass for any path.
        Array.Fill(closest, float.MaxValue);
        for (var frame = 0; frame < 600; frame++)
        {
            f.Step();
            for (var i = 0; i < Nodes.Length; i++)
            {
                closest[i] = MathF.Min(closest[i], Vector3.Distance(Nodes[i], t.position));
            }
        }

        // 600 frames over a path about 20 long: every sample is within a frame's travel of the next.
        Assert.All(closest, d => Assert.True(d < 0.03f, d.ToString()));
        Assert.Equal(Nodes[^1], t.position);
    }

    [Fact]
    public void Relative_way_points_are_offsets_from_the_start()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform(position: new Vector3(5f, 1f, 0f));
        // Both offsets count from the start (5, 1, 0), so the end is (7, 1, 2). Adding each offset
        // to the way point before it would give z = 4.
        t.TweenPath([new Vector3(0f, 0f, 2f), new Vector3(2f, 0f, 2f)], 0.5f).SetRelative();
        f.Step(30);
        Assert.Equal(new Vector3(7f, 1f, 2f), t.position);
    }

    [Fact]
    public void With_a_look_ahead_the_object_faces_along_the_path()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        t.TweenPath([new Vector3(0f, 0f, 5f), new Vector3(5f, 0f, 5f)], 1f, PathType.Linear).SetEase(Ease.Linear).SetLookAhead(0.01f);
        // A quarter of the way lies on the first leg, which runs toward +z. At the end no path is
        // left to look at, so the facing has to hold the direction of the last leg.
        f.Step(15);
        Assert.True(Vector3.Distance(Vector3.UnitZ, t.forward) < 1e-3f, t.forward.ToString());
        f.Step(45);
        Assert.True(Vector3.Distance(Vector3.UnitX, t.forward) < 1e-3f, t.forward.ToString()); // still heading on at the very end
    }

    [Fact]
    public void An_empty_path_is_refused()
    {
        using var f = new TweenFixture();
        // The refusal comes from the TweenPath call itself, before any frame is stepped.
        Assert.Throws<ArgumentException>(() => f.NewTransform().TweenPath([], 1f));
    }
}
