using System.Numerics;

namespace Housewarm.Engine.Gestures;

/// <summary>
/// A camera moved by dragging: the world under the finger follows the finger, smoothed by
/// <see cref="Dampening"/>, drifting on after release by <see cref="Inertia"/>, and zoomed by the wheel
/// along the view within <see cref="MinZoom"/>..<see cref="MaxZoom"/>. Game cameras derive from it: they
/// keep the view in bounds through <see cref="ClampPosition"/> or replace <see cref="Pan"/> using the same
/// pieces (<see cref="GetFingerWorldDelta"/>, <see cref="RemainingDelta"/>, <see cref="Smoothing.DampenFactor"/>).
/// Lifecycle: Awake finds the gestures; every LateUpdate, after all updates, runs <see cref="Pan"/> then
/// <see cref="ZoomStep"/> on real (unscaled) time, so the camera works while the game is paused.
/// </summary>
public abstract class DragCameraBase : MonoBehaviour
{
    /// <summary>Inertia is kept below 1: at 1 the view would drift for ever.</summary>
    public const float MaxInertia = 0.99f;

    /// <summary>Leftover movement below this (world units) counts as at rest.</summary>
    protected const float RestDistance = 1e-4f;

    private readonly List<Finger> _fingers = [];
    private float _inertia;
    private float _zoom;
    private float _targetZoom;

    /// <summary>Which fingers drag; by default any finger that did not press on the user interface.</summary>
    public FingerFilter Filter { get; set; } = new();

    /// <summary>Where screen movement is measured in the world; by default on the floor plane y = 0.</summary>
    public ScreenToWorldDepth Depth { get; set; } = ScreenToWorldDepth.OnPlane(0f);

    /// <summary>The camera that turns screen points into rays; when unset, one on the same object is used.</summary>
    public IScreenToWorld? ScreenCamera { get; set; }

    /// <summary>World movement per unit of finger movement in the world; 1 keeps the floor under the finger.</summary>
    public float Sensitivity { get; set; } = 1f;

    /// <summary>How quickly the camera catches up with the finger; 0 or less follows at once.</summary>
    public float Dampening { get; set; } = 10f;

    /// <summary>0..<see cref="MaxInertia"/>: how much of the movement carries on after release. Needs dampening above 0.</summary>
    public float Inertia
    {
        get => _inertia;
        set => _inertia = float.IsFinite(value) ? Math.Clamp(value, 0f, MaxInertia) : 0f;
    }

    /// <summary>World units along the view per wheel notch; 0 turns wheel zoom off.</summary>
    public float ZoomPerNotch { get; set; } = 1f;

    /// <summary>Limits of <see cref="Zoom"/>, the distance moved along the view since the start (positive is closer).</summary>
    public float MinZoom { get; set; } = -5f;

    public float MaxZoom { get; set; } = 5f;

    /// <summary>How far the camera has zoomed along its view so far.</summary>
    public float Zoom => _zoom;

    /// <summary>Where the zoom is heading; the camera eases there with the dampening.</summary>
    public float TargetZoom => _targetZoom;

    /// <summary>Movement still to be applied by dampening and inertia, in local space.</summary>
    protected Vector3 RemainingDelta { get; set; }

    /// <summary>True when a finger that passes the filter was down during the last <see cref="GetFingerWorldDelta"/>.</summary>
    protected bool AnyFingerDown { get; private set; }

    protected FingerGestures? Gestures { get; private set; }

    /// <summary>Stops any drift left over from the last drag; callers use it before moving the camera themselves.</summary>
    public void StopMove() => RemainingDelta = Vector3.Zero;

    /// <summary>Sets the zoom at once (within the limits), moving the camera along its view.</summary>
    public void SetZoom(float zoom)
    {
        _targetZoom = ClampZoom(zoom);
        MoveZoom(_targetZoom - _zoom);
    }

    protected override void Awake() => Gestures = Engine is { } engine ? FingerGestures.For(engine) : null;

    protected override void LateUpdate()
    {
        var dt = Engine?.Time.unscaledDeltaTime ?? 0f;
        Pan(dt);
        ZoomStep(dt);
    }

    /// <summary>
    /// One frame of panning: follow the filtered fingers, ease with dampening, drift with inertia once they
    /// are lifted. A move that <see cref="ClampPosition"/> cuts stops there, and so does the drift along that axis.
    /// </summary>
    protected virtual void Pan(float deltaTime)
    {
        var k = Smoothing.DampenFactor(Dampening, deltaTime);
        var start = transform.localPosition;
        transform.position -= GetFingerWorldDelta() * Sensitivity;
        RemainingDelta += ClampPosition(transform.localPosition) - start;

        var left = Vector3.Lerp(RemainingDelta, Vector3.Zero, k);
        var next = start + RemainingDelta - left;
        if (!AnyFingerDown && Inertia > 0f && Dampening > 0f)
        {
            left = Vector3.Lerp(left, RemainingDelta, Inertia);
        }

        // Along an axis the bound cut, the drift ends; the view still slides along the edge.
        var bounded = ClampPosition(next);
        left = new Vector3(bounded.X != next.X ? 0f : left.X, bounded.Y != next.Y ? 0f : left.Y, bounded.Z != next.Z ? 0f : left.Z);
        RemainingDelta = left.LengthSquared() < RestDistance * RestDistance ? Vector3.Zero : left;
        transform.localPosition = bounded;
    }

    /// <summary>
    /// Keeps a candidate local position inside the allowed area; the default allows everything. Called with
    /// every position the pan is about to take, so it must not have side effects.
    /// </summary>
    protected virtual Vector3 ClampPosition(Vector3 localPosition) => localPosition;

    /// <summary>The world movement of the filtered fingers' centre since the last frame; zero without fingers or camera.</summary>
    protected Vector3 GetFingerWorldDelta()
    {
        AnyFingerDown = false;
        var camera = ScreenCamera ??= GetComponent<IScreenToWorld>();
        if (Gestures is null || camera is null)
        {
            return Vector3.Zero;
        }

        Filter.GetFingers(Gestures.Fingers, _fingers);
        foreach (var finger in _fingers)
        {
            AnyFingerDown |= finger.IsDown;
        }

        return FingerGroup.GetWorldDelta(_fingers, Depth, camera);
    }

    /// <summary>One frame of wheel zoom: take this frame's wheel (unless over the UI and the filter skips it) and ease toward the target.</summary>
    protected virtual void ZoomStep(float deltaTime)
    {
        var pinch = Gestures?.CurrentPinch ?? default;
        if (pinch.Delta != 0f && !(pinch.IsOverGui && Filter.IgnoreStartedOverGui))
        {
            _targetZoom = ClampZoom(_targetZoom + (pinch.Delta * ZoomPerNotch));
        }

        var gap = _targetZoom - _zoom;
        var step = gap * Smoothing.DampenFactor(Dampening, deltaTime);
        MoveZoom(MathF.Abs(gap - step) < RestDistance ? gap : step);
    }

    private void MoveZoom(float step)
    {
        if (step == 0f)
        {
            return;
        }

        _zoom += step;
        transform.position += transform.forward * step;
    }

    private float ClampZoom(float zoom) => Math.Max(Math.Min(MinZoom, MaxZoom), Math.Min(Math.Max(MinZoom, MaxZoom), zoom));
}
