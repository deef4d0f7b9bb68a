/*
 * Turns the player's camera round the middle of its view, by a held button, a single press or a
 * reset, and checks the counted angle against the real pose. _curTotalRotationAngle is the
 * camera's own count, while Yaw reads the transform, and the two can differ at a limit. Each test
 * sets up a CameraRig, starts a turn and steps it at 60 frames a second.
 */
using System.Numerics;
using Housewarm.Engine;

namespace Housewarm.Game.Tests.presentation.camera;

[Collection("Game")]
public class MyDragCameraRotationTests
{
    /// <summary>
    /// Brings an angle of 0 to 360 into −180 to 180, so 315 reads as −45 and compares with the
    /// signed count. The "is var y" pattern matches any value and only names it for both branches.
    /// </summary>
    private static float Yaw(CameraRig rig) => Euler.FromQuaternion(rig.T.rotation).Y is var y && y > 180f ? y - 360f : y;

    [Theory]
    [InlineData(true, -45f, 90f, 1.5f)] // right turns negative: stops at the lower limit
    [InlineData(false, 45f, 90f, 1.5f)]
    [InlineData(true, -45f, 60f, 1f)]
    [InlineData(false, 45f, 240f, 4f)]
    public void A_held_turn_button_turns_a_step_a_frame_around_the_view_centre_and_stops_at_the_limit(bool isRight, float limit, float speed, float perFrame)
    {
        using var rig = new CameraRig(c =>
        {
            (c.minRotation, c.maxRotation, c.rotationSpeed) = (-45f, 45f, speed);
        });
        // Focus and distance are taken before the turn: a turn about the vertical line through the
        // focus must keep both, and the height too.
        var focus = rig.Focus;
        var distance = Vector3.Distance(rig.T.position, focus);
        rig.Drag.RotateCameraLoop(isRight);

        rig.Step();
        Assert.Equal(isRight ? -perFrame : perFrame, rig.Drag._curTotalRotationAngle, 3);
        Assert.Equal(isRight ? -perFrame : perFrame, Yaw(rig), 3);

        rig.Step(200);
        var stopped = (rig.T.position, rig.T.rotation);
        rig.Step(10);

        Assert.Equal(limit, rig.Drag._curTotalRotationAngle);
        Assert.Equal(stopped, (rig.T.position, rig.T.rotation)); // a step across the limit is never taken
        // The count lands on the limit although the pose may stop short. At 4 degrees a frame,
        // eleven steps reach 44; the twelfth would pass 45, so the camera stays at 44 while the
        // count reads 45.
        Assert.InRange(MathF.Abs(Yaw(rig)), MathF.Abs(limit) - perFrame - 1e-3f, MathF.Abs(limit) + 1e-3f);
        Assert.True(Vector3.Distance(focus, rig.Focus) < 1e-3f, "the view centre moved");
        Assert.Equal(distance, Vector3.Distance(rig.T.position, focus), 3);
        Assert.Equal(CameraRig.Start.Y, rig.T.position.Y, 3);
    }

    [Fact]
    public void Letting_go_of_the_button_stops_the_turn_and_a_single_press_turns_one_step()
    {
        using var rig = new CameraRig();
        rig.Drag.RotateCameraLoop(false);
        rig.Step(4);
        rig.Drag.StopRotateCameraLoop();
        rig.Step(4);
        // Four held frames at 1.5 degrees give 6, and the four after letting go add nothing.
        Assert.Equal(6f, rig.Drag._curTotalRotationAngle, 3);

        rig.Drag.RotateCamera(isRight: true); // the screen's one-step press, at this frame's length
        Assert.Equal(4.5f, rig.Drag._curTotalRotationAngle, 3);
    }

    [Theory]
    [InlineData(false, 180f)]
    [InlineData(true, 180f)]
    [InlineData(false, 45f)]
    [InlineData(true, 5000f)] // faster than the whole turn: back in one frame
    public void A_reset_turns_back_at_the_reset_speed_and_lands_on_the_start_angle_exactly(bool turnedRight, float resetSpeed)
    {
        using var rig = new CameraRig(c => c.resetSpeed = resetSpeed);
        rig.Drag.RotateCameraLoop(turnedRight);
        rig.Step(20); // 30 degrees
        rig.Drag.StopRotateCameraLoop();
        Assert.Equal(turnedRight ? -30f : 30f, rig.Drag._curTotalRotationAngle, 3);

        rig.Drag.ResetCameraRotation();
        rig.Step();
        // At 180 degrees a second the first frame takes 3 off the 30. At 5000 it could take 83, so
        // the step is capped at what is left and doesn't swing past the start.
        var firstStep = MathF.Min(resetSpeed / 60f, 30f);
        Assert.Equal(turnedRight ? firstStep - 30f : 30f - firstStep, rig.Drag._curTotalRotationAngle, 2);

        // Enough frames for the whole turn plus one, though one step is already done: 11 at 180
        // degrees a second, 41 at 45.
        rig.Step((int)MathF.Ceiling(30f / (resetSpeed / 60f)) + 1);
        Assert.Equal(0f, rig.Drag._curTotalRotationAngle);
        Assert.False(rig.Drag._isResetting);
        Assert.True(Vector3.Distance(CameraRig.Start, rig.T.position) < 1e-3f, $"ended at {rig.T.position}");
        Assert.Equal(0f, Yaw(rig), 2);
    }

    [Fact]
    public void Reset_at_the_start_angle_does_nothing()
    {
        using var rig = new CameraRig();
        rig.Drag.ResetCameraRotation();
        rig.Step(5);

        Assert.False(rig.Drag._isResetting);
        // Compared exactly, since a reset with nothing to undo must not even round the position.
        Assert.Equal(CameraRig.Start, rig.T.position);
    }

    [Fact]
    public void Init_puts_the_camera_back_at_its_start_and_forgets_turn_drift_and_glide()
    {
        using var rig = new CameraRig(c =>
        {
            c.Dampening = 5f;
            c.Inertia = 0.9f;
        });
        rig.Drag.RotateCameraLoop(true);
        rig.Script.Press(CameraRig.Centre).MoveTo(CameraRig.Centre + new Vector2(80f, 0f), 3).Release();
        rig.Step(5);
        // The held turn, drift, glide and stop are all pending when Init runs. The twenty frames
        // after it outlast a 0.2 s glide, so anything left over would show in the exact pose.
        rig.Drag.OnCameraFocus(new Vector3(3f, 0f, 3f), false);
        rig.Drag.IsStop = true;

        rig.Drag.Init();
        rig.Step(20);

        Assert.Equal(CameraRig.Start, rig.T.position);
        Assert.Equal(Euler.ToQuaternion(45f, 0f, 0f), rig.T.rotation);
        Assert.Equal((0f, false, false, false), (rig.Drag._curTotalRotationAngle, rig.Drag._isRotateCameraLooping, rig.Drag.IsStop, Housewarm.Game.presentation.MyDragCamera._isFllowing));
    }
}
