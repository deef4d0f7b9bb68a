/*
 * Flies the free camera with scripted keys, wheel and mouse, and compares its target pose and its
 * eased transform with values worked out by hand. xUnit builds a new instance for each case, so
 * the constructor's engine, input script and controller are fresh each time and Dispose ends them.
 * Scripted input is queued first and then played by Step, at 60 frames a second.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.Timing;
using Housewarm.Game.presentation;

namespace Housewarm.Game.Tests.presentation.camera;

public class CameraControllerTests : IDisposable
{
    private const double Frame = 1.0 / 60.0;
    /// <summary>
    /// The part of the remaining distance the view covers in one frame. 4.605171 is ln 100, so 99 %
    /// is covered in 0.2 s; one frame at 60 a second covers about 0.32.
    /// </summary>
    private static readonly float PositionShare = 1f - MathF.Exp(-4.605171f * (float)Frame / 0.2f);

    private readonly GameEngine _engine = new(new ManualClock());
    private readonly ScriptedInputSource _script = new();
    private readonly CameraController _controller;

    public CameraControllerTests()
    {
        InputSystem.For(_engine).Source = _script;
        var obj = _engine.CreateObject("dev camera");
        // The pose is set before the controller is added, because the controller takes its target
        // from the transform when it is switched on.
        obj.transform.position = new Vector3(1f, 2f, 3f);
        obj.transform.localEulerAngles = new Vector3(0f, 90f, 0f); // looking along +x
        _controller = obj.AddComponent<CameraController>();
    }

    private Transform T => _controller.transform;

    public void Dispose() => _engine.Dispose();

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _engine.Step(Frame);
        }
    }

    [Theory]
    [InlineData(Key.W, 1f, 0f, 0f)] // forward is where the camera looks: +x
    [InlineData(Key.S, -1f, 0f, 0f)]
    [InlineData(Key.A, 0f, 0f, 1f)] // its left is +z
    [InlineData(Key.D, 0f, 0f, -1f)]
    [InlineData(Key.Q, 0f, -1f, 0f)]
    [InlineData(Key.E, 0f, 1f, 0f)]
    public void Each_flight_key_moves_the_target_along_the_cameras_own_axes_and_the_view_eases_after_it(Key key, float x, float y, float z)
    {
        _script.KeyDown(key);
        Step();

        // At the starting boost of 3.5 the speed is 2^3.5, about 11.31 units a second, or 0.189 in
        // one frame.
        var speed = MathF.Pow(2f, 3.5f) * (float)Frame;
        var target = _controller.TargetState;
        var moved = new Vector3(target.x, target.y, target.z) - new Vector3(1f, 2f, 3f);
        Assert.True(Vector3.Distance(new Vector3(x, y, z) * speed, moved) < 1e-4f, $"target moved {moved}");
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 3f) + (moved * PositionShare), T.position) < 1e-4f, $"shown at {T.position}");
    }

    /// <summary>
    /// A notch adds 0.2 to the exponent, so five notches double the speed. Ten notches down take 2
    /// off, a quarter of the speed, and Shift's tenfold makes that 2.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 0f, 10f)] // Left Shift: ten times faster
    [InlineData(false, 5f, 2f)] // five notches up: boost + 1, twice as fast
    [InlineData(true, -10f, 2.5f)] // two notches of boost down, and Shift
    public void Shift_and_the_wheel_scale_the_flight(bool shift, float notches, float times)
    {
        if (shift)
        {
            _script.KeyDown(Key.LeftShift);
        }

        _script.KeyDown(Key.W);
        // Plays the queued key presses out first, so the distance measured below belongs to a
        // single frame with the keys already held.
        Step(_script.StepsLeft);
        var before = _controller.TargetState.x;

        _script.Wheel(notches);
        Step();

        Assert.Equal(MathF.Pow(2f, 3.5f) * (float)Frame * times, _controller.TargetState.x - before, 4);
    }

    [Theory]
    [InlineData(false, 10f, 0f, 1f, 0f)] // 10 px right: axis 1, curve value 2.5 → yaw +2.5
    [InlineData(false, 0f, -10f, 0f, -1f)] // 10 px up looks up (pitch down)
    [InlineData(true, 0f, -10f, 0f, 1f)]
    [InlineData(false, 0f, 0f, 0f, 0f)]
    public void The_right_button_looks_around_by_the_sensitivity_curve(bool invertY, float dx, float dy, float yawSign, float pitchSign)
    {
        _controller.invertY = invertY;
        _script.MoveTo(new Vector2(400f, 300f)).Press(MouseButton.Right).MoveTo(new Vector2(400f + dx, 300f + dy));
        // One frame each for the first move, the press and the second move. With no second move
        // the angles stay put even though the curve gives 0.5 at zero, since the curve scales the
        // move and adds nothing itself.
        Step(3);

        Assert.Equal(90f + (2.5f * yawSign), _controller.TargetState.yaw, 3);
        Assert.Equal(2.5f * pitchSign, _controller.TargetState.pitch, 3);
    }

    [Fact]
    public void The_sensitivity_rises_from_half_for_small_moves()
    {
        var curve = _controller.mouseSensitivityCurve;
        Assert.Equal((0.5f, 2.5f, 2.5f), (curve.Evaluate(0f), curve.Evaluate(1f), curve.Evaluate(3f)));
        // A straight line from (0, 0.5) to (1, 2.5) would give 0.7 at 0.1; the curve must lie
        // above it. Past its last point it stays at 2.5.
        Assert.True(curve.Evaluate(0.1f) > 0.5f + (0.1f * 2f), "leaves (0, 0.5) steeply");
    }

    [Fact]
    public void Without_the_right_button_the_mouse_does_not_look()
    {
        _script.MoveTo(new Vector2(400f, 300f)).MoveTo(new Vector2(500f, 250f));
        Step(3);

        Assert.Equal((90f, 0f), (_controller.TargetState.yaw, _controller.TargetState.pitch));
    }

    [Fact]
    public void Switching_on_takes_both_poses_from_the_transform_so_nothing_jumps()
    {
        Step();
        _controller.enabled = false;
        // Moved while the controller is off. If it kept its old target, the five frames after
        // switching on would ease the view back towards (1, 2, 3).
        T.position = new Vector3(-4f, 5f, 6f);
        _controller.enabled = true;
        Step(5);

        Assert.Equal(new Vector3(-4f, 5f, 6f), T.position);
    }

    [Fact]
    public void Escape_quits()
    {
        _script.KeyDown(Key.Escape);
        Step();

        Assert.True(_engine.Application.IsQuitting);
    }
}
