using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Game.Tests.presentation.camera;

[Collection("Game")]
public class MyDragCameraFocusTests
{
    // Half a second at 60 frames a second, and one frame more.
    private const int StoreGlideFrames = 31;

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    // From the start pose the view centre is the origin; looking at a point at height h, the plane through it
    // is met h units nearer the camera along the 45° view, so the camera ends h further back.
    [Theory]
    [InlineData(3f, 0f, 2f, false, 3f, -8f)]
    [InlineData(-4f, 0f, -1f, false, -4f, -11f)]
    [InlineData(2f, 1.5f, 0f, false, 2f, -8.5f)] // a piece's art model above the floor
    [InlineData(2f, 1.5f, 0f, true, 2f, -10f)] // measured on the ground plane instead
    public void A_focus_glide_ends_with_the_point_at_the_view_centre_at_the_start_height(float x, float y, float z, bool isZeroPoint, float endX, float endZ)
    {
        using var rig = new CameraRig();
        rig.Drag.OnCameraFocus(new Vector3(x, y, z), isZeroPoint);
        rig.Step(13);

        Near(new Vector3(endX, CameraRig.Start.Y, endZ), rig.T.position);
        if (!isZeroPoint)
        {
            Assert.True(Housewarm.Engine.Gestures.ScreenRays.TryIntersectHeight(rig.Camera.ViewportPointToRay(new Vector2(0.5f)), y, out var seen));
            Near(new Vector3(x, y, z), seen);
        }
    }

    // The store stands beside the house: leaving it must bring back the view the player had, wherever the house is.
    [Theory]
    [InlineData(0f, 0f, -20f, 15f)]
    [InlineData(6f, 4f, -20f, 15f)]
    [InlineData(-3f, 9f, 25f, -5f)]
    public void Going_away_and_back_returns_the_view_to_where_it_was(float fromX, float fromZ, float awayX, float awayZ)
    {
        using var rig = new CameraRig();
        rig.T.position += new Vector3(fromX, 0f, fromZ);
        var before = rig.Focus;

        rig.Drag.OnCameraFocusAway(new Vector3(awayX, 0f, awayZ));
        rig.Step(StoreGlideFrames);
        Near(new Vector3(awayX, 0f, awayZ), rig.Focus);
        rig.Drag.OnCameraFocusBack();
        rig.Step(StoreGlideFrames);

        Near(before, rig.Focus);
        Near(CameraRig.Start + new Vector3(fromX, 0f, fromZ), rig.T.position);
    }

    // The player leaves the store and turns round before the view is home (or the other way): the new trip
    // still ends where it should, and the way back from it still finds the house's view.
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    [InlineData(29)]
    public void A_store_trip_started_while_the_last_one_glides_is_not_dropped(int framesBetween)
    {
        using var rig = new CameraRig();
        var home = rig.Focus;
        var store = new Vector3(-20f, 0f, 15f);
        rig.Drag.OnCameraFocusAway(store);
        rig.Step(StoreGlideFrames);

        rig.Drag.OnCameraFocusBack();
        rig.Step(framesBetween);
        rig.Drag.OnCameraFocusAway(store);
        rig.Step(StoreGlideFrames);
        Near(store, rig.Focus);

        rig.Drag.OnCameraFocusBack();
        rig.Step(StoreGlideFrames);
        Near(home, rig.Focus);
    }

    [Fact]
    public void Coming_back_without_having_gone_away_looks_at_the_origin()
    {
        using var rig = new CameraRig();
        rig.T.position += new Vector3(4f, 0f, 4f);

        rig.Drag.OnCameraFocusBack();
        rig.Step(StoreGlideFrames);

        Near(Vector3.Zero, rig.Focus);
    }

    [Fact]
    public void A_lifted_camera_glides_back_down_to_the_start_height()
    {
        using var rig = new CameraRig();
        rig.T.position += new Vector3(0f, 3f, -3f); // still looking at the origin, from farther away
        rig.Drag.OnCameraFocus(new Vector3(1f, 0f, 0f), false);
        rig.Step(13);

        Near(new Vector3(1f, CameraRig.Start.Y, -13f), rig.T.position);
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)] // 0.2 s at 60 frames a second
    public void The_glide_takes_a_fifth_of_a_second_and_the_following_flag_tells_when_it_is_over(int frames, bool following)
    {
        using var rig = new CameraRig();
        rig.Engine.Time.timeScale = 0f; // on real time: a stopped game still glides
        rig.Drag.OnCameraFocus(new Vector3(3f, 0f, 2f), false);
        Assert.True(MyDragCamera._isFllowing);

        rig.Step(frames);

        Assert.Equal(following, MyDragCamera._isFllowing);
        Assert.Equal(following, Vector3.Distance(new Vector3(3f, 10f, -8f), rig.T.position) > 1e-3f);
    }

    // The store is far from the house: the trip there and back is a visible half-second glide that starts briskly
    // and settles (sine out: 71 % of the way at a quarter second), not a fifth-of-a-second cut.
    [Theory]
    [InlineData(true, 15, 0.7071f, true)]
    [InlineData(true, 29, 0.9986f, true)]
    [InlineData(true, 30, 1f, false)]
    [InlineData(false, 15, 0.7071f, true)]
    [InlineData(false, 30, 1f, false)]
    public void The_store_trip_glides_for_half_a_second_easing_out(bool away, int frames, float travelled, bool following)
    {
        using var rig = new CameraRig();
        var home = new Vector3(0f, 0f, 0f);
        var store = new Vector3(-30f, 0f, 12f);
        if (!away)
        {
            rig.Drag.OnCameraFocusAway(store);
            rig.Step(StoreGlideFrames);
        }

        var from = rig.Focus;
        var to = away ? store : home;
        rig.Engine.Time.timeScale = 0f; // the store stops the clock; the glide runs on real time
        if (away)
        {
            rig.Drag.OnCameraFocusAway(store);
        }
        else
        {
            rig.Drag.OnCameraFocusBack();
        }

        rig.Step(frames);

        Near(Vector3.Lerp(from, to, travelled), rig.Focus, 0.05f);
        Assert.Equal(following, MyDragCamera._isFllowing);
    }

    // Opening the store builds its screen in the frame of the tap: a stall like that must not swallow the glide.
    [Theory]
    [InlineData(0.6, 0.3090f)] // sine out after 0.1 of the 0.5 s
    [InlineData(0.05, 0.1564f)] // an ordinary slow frame moves it on in full
    public void A_stalled_frame_moves_the_store_glide_on_by_a_tenth_of_a_second_at_most(double stall, float travelled)
    {
        using var rig = new CameraRig();
        var store = new Vector3(-30f, 0f, 12f);
        var from = rig.Focus;
        rig.Drag.OnCameraFocusAway(store);

        rig.Engine.Step(stall);

        Near(Vector3.Lerp(from, store, travelled), rig.Focus, 0.05f);
        Assert.True(MyDragCamera._isFllowing);
        rig.Step(StoreGlideFrames);
        Near(store, rig.Focus);
    }

    [Fact]
    public void A_second_request_during_a_glide_is_dropped_and_one_after_it_glides()
    {
        using var rig = new CameraRig();
        rig.Drag.OnCameraFocus(new Vector3(3f, 0f, 0f), false);
        rig.Step(6);
        rig.Drag.OnCameraFocus(new Vector3(-3f, 0f, 0f), false);
        rig.Step(12);
        Near(new Vector3(3f, 10f, -10f), rig.T.position);

        rig.Drag.OnCameraFocus(new Vector3(-3f, 0f, 0f), false);
        rig.Step(13);
        Near(new Vector3(-3f, 10f, -10f), rig.T.position);
    }

    [Fact]
    public void The_tutorials_focus_event_glides_the_camera_until_it_is_destroyed()
    {
        var rig = new CameraRig();
        EventManager.OnCameraFocusPos.BroadCastEvent(new Vector3(0f, 0f, 4f), false);
        rig.Step(13);
        Near(new Vector3(0f, 10f, -6f), rig.T.position);

        var handlers = EventManager.OnCameraFocusPos.HandlerCount;
        rig.Dispose();
        Assert.Equal(handlers - 1, EventManager.OnCameraFocusPos.HandlerCount);
    }

    [Fact]
    public void A_camera_destroyed_mid_glide_does_not_leave_later_requests_blocked()
    {
        using (var rig = new CameraRig())
        {
            rig.Drag.OnCameraFocus(new Vector3(3f, 0f, 0f), false);
            rig.Step(3);
            rig.Engine.Destroy(rig.Drag.gameObject); // the house scene replaced mid-glide
            rig.Step(2);
        }

        Assert.False(MyDragCamera._isFllowing);
    }

    [Fact]
    public void A_glide_stops_the_drift_left_by_a_drag()
    {
        using var rig = new CameraRig(c =>
        {
            c.Dampening = 5f;
            c.Inertia = 0.9f;
        });
        rig.Script.Press(CameraRig.Centre).MoveTo(CameraRig.Centre + new Vector2(80f, 0f), 3).Release();
        rig.Step(5);
        var from = rig.T.position;
        rig.Drag.OnCameraFocus(rig.Focus + new Vector3(0f, 0f, 1f), false);
        rig.Step(60);

        Near(from + new Vector3(0f, 0f, 1f), rig.T.position);
    }

    [Theory]
    [InlineData(45f, 0f)]
    [InlineData(30f, 7.3205f)] // flatter: the centre lands farther ahead (10 / tan 30° − 10)
    [InlineData(-20f, -10f)] // looking up, away from the ground: the point below the camera
    public void The_focus_point_is_where_the_view_centre_meets_the_ground(float pitch, float z)
    {
        using var rig = new CameraRig(c => c.cameraStartRotation = new Vector3(pitch, 0f, 0f));

        Near(new Vector3(0f, 0f, z), rig.Focus, 1e-2f);
    }
}
