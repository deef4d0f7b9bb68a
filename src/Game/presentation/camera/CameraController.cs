using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Input;

namespace Housewarm.Game.presentation;

/// <summary>
/// A keyboard-and-mouse free-flight camera for development, never part of the player's view. Right button
/// held: the mouse looks around; W, S, A, D, Q, E fly forward, back, left, right, down and up, ten times
/// faster with Left Shift; the wheel changes the speed; Escape quits. The shown pose eases after the target
/// pose so it covers 99 % of the way in the lerp times. Lifecycle: OnEnable takes both poses from the
/// transform; Update reads the input and moves the camera, on real time.
/// </summary>
public sealed class CameraController : MonoBehaviour
{
    /// <summary>ln 100: in the lerp time, 99 % of the way is covered.</summary>
    public const float NinetyNinePercent = 4.605171f;

    /// <summary>Mouse movement reaches the look as axis units of a tenth per pixel, so a steady hand makes small values.</summary>
    public const float AxisPerPixel = 0.1f;

    /// <summary>How much one wheel notch changes <see cref="boost"/>.</summary>
    public const float BoostPerNotch = 0.2f;

    /// <summary>Flight speed as a power of two, in units per second.</summary>
    public float boost = 3.5f;

    /// <summary>Seconds the position takes to cover 99 % of the way to its target.</summary>
    public float positionLerpTime = 0.2f;

    /// <summary>Look speed by how far the mouse moved this frame (axis units).</summary>
    public AnimationCurve mouseSensitivityCurve = new(new Keyframe(0f, 0.5f, 0f, 5f), new Keyframe(1f, 2.5f, 0f, 0f));

    /// <summary>Seconds the rotation takes to cover 99 % of the way to its target.</summary>
    public float rotationLerpTime = 0.01f;

    /// <summary>Moving the mouse up looks down.</summary>
    public bool invertY;

    private readonly CameraState _targetCameraState = new();
    private readonly CameraState _interpolatingCameraState = new();
    private Vector2 _lastMouse;

    /// <summary>Where the camera is heading.</summary>
    public CameraState TargetState => _targetCameraState;

    protected override void OnEnable()
    {
        _targetCameraState.SetFromTransform(transform);
        _interpolatingCameraState.SetFromTransform(transform);
        _lastMouse = Engine?.Input().mousePosition ?? default; // no look jump on the first frame
    }

    protected override void Update()
    {
        var engine = Engine!;
        var input = engine.Input();
        if (input.GetKeyDown(Key.Escape))
        {
            engine.Application.Quit();
            return;
        }

        if (input.GetMouseButton(MouseButton.Right))
        {
            // Screen y grows downwards; the look axis grows upwards, as the player's hand moves.
            var delta = input.mousePosition - _lastMouse;
            var movement = new Vector2(delta.X, -delta.Y * (invertY ? 1f : -1f)) * AxisPerPixel;
            var s = mouseSensitivityCurve.Evaluate(movement.Length());
            _targetCameraState.yaw += movement.X * s;
            _targetCameraState.pitch += movement.Y * s;
        }

        _lastMouse = input.mousePosition;
        var dt = engine.Time.unscaledDeltaTime;
        var translation = FlightDirection(input) * dt;
        if (input.GetKey(Key.LeftShift))
        {
            translation *= 10f;
        }

        boost += input.mouseScrollDelta.Y * BoostPerNotch;
        translation *= MathF.Pow(2f, boost);
        _targetCameraState.Translate(translation);

        var positionShare = 1f - MathF.Exp(-NinetyNinePercent * dt / positionLerpTime);
        var rotationShare = 1f - MathF.Exp(-NinetyNinePercent * dt / rotationLerpTime);
        _interpolatingCameraState.LerpTowards(_targetCameraState, positionShare, rotationShare);
        _interpolatingCameraState.UpdateTransform(transform);
    }

    // The held flight keys as a direction in the camera's own axes.
    private static Vector3 FlightDirection(InputState input)
    {
        var direction = Vector3.Zero;
        direction += input.GetKey(Key.W) ? Vector3.UnitZ : Vector3.Zero;
        direction -= input.GetKey(Key.S) ? Vector3.UnitZ : Vector3.Zero;
        direction -= input.GetKey(Key.A) ? Vector3.UnitX : Vector3.Zero;
        direction += input.GetKey(Key.D) ? Vector3.UnitX : Vector3.Zero;
        direction -= input.GetKey(Key.Q) ? Vector3.UnitY : Vector3.Zero;
        direction += input.GetKey(Key.E) ? Vector3.UnitY : Vector3.Zero;
        return direction;
    }
}
