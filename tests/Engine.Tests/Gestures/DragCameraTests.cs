/*
 * Checks the drag camera from scripted mouse input through to the camera's final position. Each
 * test queues input on an InputRig, and Step plays the script while advancing the engine one frame
 * at a time. HouseCamera exposes the protected parts of DragCameraBase and adds a bound on x, and
 * NewCamera places it so that distances can be worked out by hand. From there the tests cover
 * dampening, inertia, bounds, zoom limits, input filters, stopped game time and allocation.
 */
using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Input;
using Housewarm.Engine.Tests.Input;

namespace Housewarm.Engine.Tests.Gestures;

public class DragCameraTests
{
    private const float Height = 10f;
    private static readonly Vector2 C = TopDownCamera.Center;

    /// <summary>The drag camera as a game would derive it, with an optional bound on x.</summary>
    private sealed class HouseCamera : DragCameraBase
    {
        /// <summary>
        /// Negative infinity means no bound, since Math.Max then returns the position unchanged.
        /// </summary>
        public float MinX { get; set; } = float.NegativeInfinity;

        public int ClampCalls { get; private set; }

        /// <summary>
        /// Hides the protected base property with a public one, so tests can see how much movement
        /// is still owed.
        /// </summary>
        public new Vector3 RemainingDelta => base.RemainingDelta;

        /// <summary>
        /// Limits x only and counts its calls, so a test can tell that the base class consulted it.
        /// </summary>
        protected override Vector3 ClampPosition(Vector3 localPosition)
        {
            ClampCalls++;
            return localPosition with { X = Math.Max(MinX, localPosition.X) };
        }
    }

    /// <summary>A camera 10 units above the floor looking straight down: 1 pixel is 0.1 world units on the floor.</summary>
    private static HouseCamera NewCamera(InputRig rig)
    {
        var obj = rig.Engine.CreateObject("camera");
        obj.AddComponent<TopDownCamera>().LookDown();
        // The height sets the scale of the expected values: 100 pixels span 10 units from here,
        // but only 7 after zooming in by 3.
        obj.transform.position = new Vector3(0, Height, 0);
        return obj.AddComponent<HouseCamera>();
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 1f, 100f, 0f)]
    [InlineData(0f, 1f, -30f, 80f)]
    [InlineData(0f, 0.5f, 100f, 0f)]
    [InlineData(10f, 1f, 100f, 50f)] // dampened: the same distance once it settles
    [InlineData(3f, 2f, -60f, -20f)]
    public void A_drag_moves_the_camera_so_the_floor_follows_the_finger(float dampening, float sensitivity, float dx, float dy)
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        camera.Dampening = dampening;
        camera.Sensitivity = sensitivity;
        rig.Script.Drag(C, C + new Vector2(dx, dy), moveFrames: 10);

        // Covers the press, the 10 move frames and the release. A dampened camera still lags
        // behind at this point and needs the extra 600 frames.
        rig.Step(12);
        if (dampening > 0f)
        {
            rig.Step(600);
        }

        // Finger right: floor moves right under it, so the camera goes left; finger down the screen: camera goes +Z.
        var expected = new Vector3(-dx, 0, dy) * (Height / TopDownCamera.Focal) * sensitivity;
        // A drag of 100 pixels at 0.1 units each and sensitivity 0.5 gives x = -5. The height must
        // not change.
        AssertNear(new Vector3(expected.X, Height, expected.Z), camera.transform.position);
    }

    [Fact]
    public void Without_dampening_the_grabbed_floor_point_stays_under_the_finger_every_frame()
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        camera.Dampening = 0f;
        var screen = (IScreenToWorld)camera.GetComponent<TopDownCamera>()!;
        rig.Script.Press(C).MoveTo(C + new Vector2(120, 45), 6);
        // Plays only the press, so the floor point is taken while the camera has not yet moved.
        rig.Step();
        ScreenToWorldDepth.OnPlane(0).TryConvert(screen, C, out var grabbed);

        for (var i = 0; i < 6; i++)
        {
            rig.Step();
            // Converts the current finger position through the camera's new pose. The floor point
            // matches only if drag and camera move in the same frame, with no lag.
            ScreenToWorldDepth.OnPlane(0).TryConvert(screen, rig.Input.mousePosition, out var under);
            AssertNear(grabbed, under);
        }
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(10f)]
    [InlineData(30f)]
    public void Dampening_covers_its_share_of_the_move_each_frame(float dampening)
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        camera.Dampening = dampening;
        rig.Script.Press(C).MoveTo(C + new Vector2(100, 0)); // one 10-unit jump, then held still

        // The first frame is the press and the second the jump, so the camera has taken exactly
        // one dampened step.
        rig.Step(2);
        // The share covered in one frame of 1/60 second. With dampening 10 it is 1 - e^(-1/6),
        // about 0.154, so the camera moves about 1.54 of the 10 units.
        var k = 1f - MathF.Exp(-dampening / 60f);
        Assert.Equal(-10f * k, camera.transform.position.X, 3);

        rig.Step();
        // Each frame leaves a part 1 - k of what remained, so two frames leave (1 - k) squared.
        // With dampening 10 that is about 0.717, and the camera has covered about 2.83 units.
        Assert.Equal(-10f * (1f - ((1f - k) * (1f - k))), camera.transform.position.X, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    [InlineData(1f)] // kept below 1, so even full inertia comes to rest
    public void Inertia_carries_the_view_on_after_release_then_it_comes_to_rest(float inertia)
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        camera.Dampening = 5f;
        camera.Inertia = inertia;
        rig.Script.Press(C).MoveTo(C + new Vector2(100, 0), 4).Release();
        // Press, four moves and release take six frames. The low dampening makes sure that part of
        // the drag is still owed at release.
        rig.Step(6);
        var atRelease = -camera.transform.position.X;
        var leftover = -camera.RemainingDelta.X;

        var frames = 0;
        // Compares with exact zero, so the remainder has to be cut off at some point and not just
        // shrink. The frame limit turns an endless drift into a failed assertion instead of a hung
        // run.
        while (camera.RemainingDelta != Vector3.Zero && frames < 100_000)
        {
            rig.Step();
            frames++;
        }

        var travelled = -camera.transform.position.X;
        var resting = camera.transform.position;
        rig.Step(30);
        Assert.Equal(resting, camera.transform.position); // at rest, it stays put
        Assert.True(frames < 100_000, "the drift never ended");
        Assert.True(leftover > 0f);
        // Without inertia the leftover is still delivered after release, so the total is the
        // dragged 100 pixels, or 10 units.
        if (inertia == 0f)
        {
            Assert.Equal(10f, travelled, 3); // just the drag
        }
        else
        {
            // Each frame after release keeps part of what it would have dropped: the drift outruns the drag.
            Assert.True(travelled > 10f + 0.5f * leftover * Math.Min(inertia, DragCameraBase.MaxInertia), $"travelled {travelled}");
            Assert.True(travelled > atRelease);
        }
    }

    [Fact]
    public void More_inertia_drifts_farther()
    {
        // Each inertia value gets its own rig and the same input, so the distances differ only
        // through the inertia.
        var distances = new[] { 0f, 0.3f, 0.6f, 0.9f }.Select(inertia =>
        {
            using var rig = new InputRig();
            var camera = NewCamera(rig);
            camera.Inertia = inertia;
            rig.Script.Press(C).MoveTo(C + new Vector2(100, 0), 3).Release();
            rig.Step(2000);
            return -camera.transform.position.X;
        }).ToList();

        // Matching the sorted list allows ties, and the distinct count rules them out; together
        // they show that the distance strictly grows.
        Assert.Equal(distances.Order(), distances);
        Assert.Equal(distances.Count, distances.Distinct().Count());
    }

    [Fact]
    public void The_bound_stops_the_drag_and_the_drift_at_the_edge()
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        // The drag asks for x = -10, so the bound at -3 is hit while the finger is still down.
        camera.MinX = -3f;
        camera.Inertia = 0.9f;
        var lowest = 0f;
        rig.Script.Press(C).MoveTo(C + new Vector2(100, 30), 5).Release();

        for (var i = 0; i < 3000; i++)
        {
            rig.Step();
            // Keeps the furthest x reached in any frame, because a camera that overshot and sprang
            // back would still end at -3.
            lowest = Math.Min(lowest, camera.transform.position.X);
            if (i == 60)
            {
                Assert.Equal(0f, camera.RemainingDelta.X); // the drift along the bounded axis ended at the edge
            }
        }

        // Compared without tolerance: the clamp returns MinX itself, so the camera must rest
        // exactly on the edge.
        Assert.Equal(-3f, lowest);
        Assert.Equal(-3f, camera.transform.position.X);
        Assert.Equal(Vector3.Zero, camera.RemainingDelta);
        Assert.True(camera.ClampCalls > 0);
        Assert.True(camera.transform.position.Z > 3f); // the other axis slides on and drifts past the drag
    }

    /// <summary>
    /// In the last row 3 + 3 stops at the limit of 5, and -2 then gives 3. An uncapped sum would
    /// have given 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f }, 1f)]
    [InlineData(new[] { 2f, 1f }, 3f)]
    [InlineData(new[] { 3f, 3f, 3f }, 5f)] // capped at the closest limit
    [InlineData(new[] { -4f, -4f }, -5f)] // and at the farthest
    [InlineData(new[] { 3f, 3f, -2f }, 3f)] // backing off from the cap starts from the cap
    public void The_wheel_zooms_along_the_view_within_the_limits(float[] notches, float expected)
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        foreach (var n in notches)
        {
            rig.Script.Wheel(n);
        }

        // One frame for each notch, then 600 more so that the eased Zoom can catch up with
        // TargetZoom.
        rig.Step(notches.Length + 600);

        Assert.Equal(expected, camera.Zoom, 3);
        // The target is clamped as the notches arrive and needs no easing, so it is compared
        // exactly, unlike Zoom.
        Assert.Equal(expected, camera.TargetZoom);
        AssertNear(new Vector3(0, Height - expected, 0), camera.transform.position); // looking down: zooming in lowers it
    }

    [Fact]
    public void Zoom_eases_in_with_the_dampening_and_set_zoom_jumps_within_the_limits()
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        rig.Script.Wheel(2f);
        rig.Step();
        // Dampening is left at its default, which the expected value shows to be 10. One frame
        // covers about 0.154 of the two notches, or roughly 0.31.
        Assert.Equal(2f * (1f - MathF.Exp(-10f / 60f)), camera.Zoom, 4);

        camera.SetZoom(-50f);
        // The request for -50 is clamped to -5 and takes effect without a Step, replacing the
        // wheel zoom still easing in. Zooming out by 5 raises the camera to 15.
        Assert.Equal(-5f, camera.Zoom, 4);
        AssertNear(new Vector3(0, Height + 5f, 0), camera.transform.position);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 7f)] // zoomed 3 closer first: 100 pixels now span 7 units of floor
    public void Drags_and_wheel_that_start_on_the_ui_leave_the_camera_alone_unless_the_filter_allows(bool ignoreUi, float expectedMove)
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        camera.Dampening = 0f;
        camera.Filter = camera.Filter with { IgnoreStartedOverGui = ignoreUi };
        // Treats the strip left of x = 100 as UI. The pointer scrolls and presses at x = 50 and
        // then leaves the strip, so what counts is where the drag started.
        FingerGestures.For(rig.Engine).GuiHitTest = p => p.X < 100;
        rig.Script.MoveTo(new Vector2(50, 360)).Wheel(3).Press().MoveTo(new Vector2(150, 360), 4).Release();

        // The move, wheel, press, four drag moves and release take eight frames, and one more is
        // left over. Zero dampening applies zoom and drag in full without settling time.
        rig.Step(9);

        Assert.Equal(-expectedMove, camera.transform.position.X, 3);
        Assert.Equal(ignoreUi ? 0f : 3f, camera.TargetZoom);
    }

    [Theory]
    [InlineData(MouseButton.Left, MouseButton.Left, 10f)]
    [InlineData(MouseButton.Right, MouseButton.Left, 0f)]
    [InlineData(MouseButton.Right, MouseButton.Right, 10f)]
    public void The_filter_chooses_which_button_drags(int dragsWith, int pressed, float expectedMove)
    {
        using var rig = new InputRig();
        // The right button has to be enabled as a finger before it can drag. It is enabled in each
        // row, so the middle row fails to move only because the filter wants the other button.
        FingerGestures.For(rig.Engine).SetFingerButton(MouseButton.Right, true);
        var camera = NewCamera(rig);
        camera.Dampening = 0f;
        camera.Filter = camera.Filter with { RequiredButton = dragsWith };
        rig.Script.Drag(C, C + new Vector2(100, 0), 4, pressed);

        rig.Step(6);

        Assert.Equal(-expectedMove, camera.transform.position.X, 3);
    }

    [Fact]
    public void The_camera_pans_while_game_time_is_stopped()
    {
        using var rig = new InputRig();
        // With a time scale of 0 deltaTime is zero, so the camera can only move if its dampening
        // runs on unscaled time.
        rig.Engine.Time.timeScale = 0f;
        var camera = NewCamera(rig);
        rig.Script.Drag(C, C + new Vector2(100, 0), 4);

        // The dampening is left on, so the frames after the drag let the camera settle on the full
        // 10 units.
        rig.Step(600);

        Assert.Equal(-10f, camera.transform.position.X, 3);
    }

    [Fact]
    public void Stop_move_ends_the_drift_at_once()
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        camera.Inertia = 0.9f;
        rig.Script.Press(C).MoveTo(C + new Vector2(100, 0), 2).Release();
        // Runs the press, two moves and the release, so the camera is drifting when StopMove is
        // called.
        rig.Step(4);

        camera.StopMove();
        var stopped = camera.transform.position;
        rig.Step(10);

        // Exact equality over ten frames shows that the owed movement was dropped, not merely
        // slowed.
        Assert.Equal(stopped, camera.transform.position);
    }

    [Fact]
    public void Dragging_the_camera_allocates_nothing_per_frame()
    {
        using var rig = new InputRig();
        var camera = NewCamera(rig);
        camera.Inertia = 0.5f;
        var updates = 0;
        FingerGestures.For(rig.Engine).FingerUpdate += _ => updates++;
        // The drag lasts 700 frames, so the probe starts measuring while the finger is down and
        // the camera is following it.
        rig.Script.Press(C).MoveTo(C + new Vector2(300, 100), 700).Release().Wheel(1);
        // Plays the press and the first moves, which keeps one-time setup out of the measurement.
        rig.Step(5);

        Assert.Equal(0, AllocationProbe.SteadyBytes(() => rig.Step(200)));
        // Runs out the rest of the script, whatever the probe has already used, so the count below
        // covers the whole drag.
        rig.Step(710);
        Assert.Equal(702, updates); // press frame, 700 moves, release frame
    }
}
