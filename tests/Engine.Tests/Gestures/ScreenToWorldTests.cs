/*
 * Checks the geometry that takes a screen position into the world. The first two tests feed
 * hand-made rays to ScreenRays; the last runs the whole path, from a scripted finger through the
 * ray of a TopDownCamera to points and movements on a plane.
 */
using System.Numerics;
using Housewarm.Engine.Gestures;

namespace Housewarm.Engine.Tests.Gestures;

public class ScreenToWorldTests
{
    /// <summary>
    /// Columns are origin, direction, plane height, whether it hits, and the point. From height 10
    /// along (1, -2, 3) the floor is 5 steps away, giving (5, 0, 15); a miss must leave the point
    /// at zero.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, bool, Vector3> PlaneCases => new()
    {
        { new(0, 10, 0), new(0, -1, 0), 0f, true, new(0, 0, 0) },
        { new(0, 10, 0), new(1, -2, 3), 0f, true, new(5, 0, 15) }, // the direction need not be normalised
        { new(2, 10, 0), new(0, -1, 0), 4f, true, new(2, 4, 0) },
        { new(0, 10, 0), new(1, 0, 0), 0f, false, default }, // parallel to the floor
        { new(0, 10, 0), new(0, 1, 0), 0f, false, default }, // looking at the sky
        { new(0, 10, 0), Vector3.Zero, 0f, false, default },
    };

    [Theory]
    [MemberData(nameof(PlaneCases))]
    public void A_ray_meets_a_horizontal_plane_only_ahead_of_the_camera(Vector3 origin, Vector3 direction, float height, bool hits, Vector3 expected)
    {
        var hit = ScreenRays.TryIntersectHeight((origin, direction), height, out var point);

        Assert.Equal(hits, hit);
        Assert.Equal(expected, point);
    }

    /// <summary>
    /// The zero direction needs its own row because normalising it would give NaN instead of the
    /// eye position.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 0f, 0f, 5f)]
    [InlineData(3f, 0f, 4f, 3f, 0f, 4f)] // already 5 long
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)] // no direction: stays at the eye
    public void A_point_along_a_ray_is_measured_in_world_units(float dx, float dy, float dz, float ex, float ey, float ez)
    {
        var ray = (new Vector3(0, 0, 0), new Vector3(dx, dy, dz));

        Assert.Equal(new Vector3(ex, ey, ez), ScreenRays.PointAt(ray, 5f));
    }

    [Fact]
    public void A_finger_gives_its_world_point_at_a_depth_on_a_plane_and_its_world_movement()
    {
        using var rig = new Input.InputRig();
        var obj = rig.Engine.CreateObject("camera");
        var camera = obj.AddComponent<TopDownCamera>();
        camera.LookDown();
        obj.transform.position = new Vector3(0, 10, 0);
        Finger? seen = null;
        FingerGestures.For(rig.Engine).FingerUpdate += f => seen = f;
        // From height 10 with a focal length of 100, one pixel is 0.1 units on the floor. Moving
        // (50, -20) pixels therefore gives (5, 0, 2), since up the screen is +Z.
        rig.Script.Press(TopDownCamera.Center).MoveTo(TopDownCamera.Center + new Vector2(50, -20));

        rig.Step(2);

        Assert.NotNull(seen);
        Assert.True(seen.TryGetPointOnPlane(0f, camera, out var floor));
        AssertNear(new Vector3(5, 0, 2), floor);
        // The press was at the window centre, straight above the origin, so the movement equals
        // the point reached.
        AssertNear(new Vector3(5, 0, 2), seen.GetWorldDelta(ScreenToWorldDepth.OnPlane(0f), camera));
        var along = seen.GetWorldPosition(10f, camera);
        // The depth is measured along the slanted ray, not straight down the view axis.
        Assert.Equal(10f, Vector3.Distance(obj.transform.position, along), 4);
        Assert.Equal(Vector3.Zero, seen.GetWorldDelta(ScreenToWorldDepth.OnPlane(20f), camera)); // a plane above the camera is never hit
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
