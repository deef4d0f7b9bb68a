/*
 * Checks the transform maths: Euler conversion, composing poses through parents, and changing
 * parents. The Euler tests need no engine and work on the conversion alone, using a left-handed
 * system with y up. The hierarchy tests build small trees and compare world and local values
 * worked out by hand. Comparisons of vectors go through AssertNear, because rotations leave small
 * rounding errors.
 */
using System.Numerics;
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class TransformTests
{
    public static TheoryData<Vector3, Vector3, Vector3> Rotations => new()
    {
        // Euler degrees, a local direction, where it points in the world (left-handed, y up, +Z forward).
        { new Vector3(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },      // yaw right: forward turns to the right
        { new Vector3(90, 0, 0), Vector3.UnitZ, -Vector3.UnitY },     // pitch down: forward looks at the ground
        { new Vector3(0, 0, 90), Vector3.UnitX, Vector3.UnitY },      // roll: right turns to up
        { new Vector3(90, 90, 0), Vector3.UnitZ, -Vector3.UnitY },    // Z, then X, then Y: yaw after pitch
        { new Vector3(0, 90, 90), Vector3.UnitX, Vector3.UnitY },     // roll first, then yaw keeps up as up
        { new Vector3(90, 0, 90), Vector3.UnitX, Vector3.UnitZ },     // roll then pitch
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void Euler_angles_apply_z_then_x_then_y(Vector3 euler, Vector3 local, Vector3 world)
    {
        // The quaternion is applied to a single direction, so each row pins the order of the axes
        // and not just the size of the turn.
        var q = Euler.ToQuaternion(euler);
        AssertNear(world, Vector3.Transform(local, q));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(80, 200, 350)]
    [InlineData(300, 45, 5)]
    [InlineData(0, 270, 0)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z)
    {
        var back = Euler.FromQuaternion(Euler.ToQuaternion(x, y, z));
        // Angles come back in the range they went in, such as 300 and not -60. The tolerance is
        // wider because it is in degrees and covers two conversions.
        AssertNear(new Vector3(x, y, z), back, 0.01f);
    }

    [Fact]
    public void World_pose_composes_through_parents()
    {
        using var engine = NewEngine();
        var parent = engine.CreateObject("p");
        parent.transform.localPosition = new Vector3(10, 0, 0);
        parent.transform.localEulerAngles = new Vector3(0, 90, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c", parent.transform);
        child.transform.localPosition = new Vector3(0, 0, 1);

        // The child's local (0, 0, 1) is scaled to 2 units, turned by the yaw from +Z to +X and
        // added to x = 10, which gives 12.
        AssertNear(new Vector3(12, 0, 0), child.transform.position);
        AssertNear(Vector3.UnitX, child.transform.forward);
        AssertNear(new Vector3(2, 2, 2), child.transform.lossyScale);

        // The setter runs the same steps backwards: (10, 4, 0) less the parent's position is (0,
        // 4, 0), the yaw leaves y alone, and dividing by the scale of 2 gives (0, 2, 0).
        child.transform.position = new Vector3(10, 4, 0);
        AssertNear(new Vector3(0, 2, 0), child.transform.localPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_pose_only_when_asked(bool worldPositionStays)
    {
        using var engine = NewEngine();
        var a = engine.CreateObject("a");
        a.transform.localPosition = new Vector3(5, 0, 0);
        var b = engine.CreateObject("b");
        b.transform.localPosition = new Vector3(0, 0, 3);
        b.transform.localEulerAngles = new Vector3(0, 180, 0);
        var obj = new GameObject("o", a.transform);
        obj.transform.localPosition = new Vector3(1, 0, 0);

        obj.transform.SetParent(b.transform, worldPositionStays);

        // The object stands at 5 + 1 = 6 before the move. When only the local (1, 0, 0) is kept,
        // the 180 degree yaw turns it to (-1, 0, 0) and b's position adds z = 3.
        var expected = worldPositionStays ? new Vector3(6, 0, 0) : new Vector3(-1, 0, 3);
        AssertNear(expected, obj.transform.position);
        Assert.DoesNotContain(obj, engine.SceneManager.ActiveScene.GetRootGameObjects());
    }

    [Fact]
    public void A_parent_cannot_become_its_own_descendants_child()
    {
        using var engine = NewEngine();
        var a = engine.CreateObject("a");
        var b = new GameObject("b", a.transform);
        // Here b is already a child of a, so accepting the call would close a loop that no walk to
        // the root could leave.
        Assert.Throws<InvalidOperationException>(() => a.transform.SetParent(b.transform));
    }

    /// <summary>
    /// Measures the distance between the points, so the tolerance covers the three axes together,
    /// and prints both values on failure.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
