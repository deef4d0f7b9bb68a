using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;

namespace Housewarm.Game.presentation;

/// <summary>
/// The player's view of the house, on the main camera. A finger drag pans it (smoothed by the dampening,
/// drifting on by the inertia) as long as the centre of the view stays over the colliders of
/// <see cref="_layerMask"/>; the turn buttons turn it around the point at the centre of the view within
/// <see cref="minRotation"/>..<see cref="maxRotation"/>; focus requests glide it over a room, a piece or the
/// store. Lifecycle: Awake subscribes to <see cref="EventManager.OnCameraFocusPos"/> (released on destroy);
/// the building system calls <see cref="Init"/> at level start; every LateUpdate, after all updates,
/// moves a running focus glide on, or else runs the held turn or reset, then the pan. Everything runs on real time, so the view works while the
/// game clock is stopped. The wheel does not zoom: the view keeps one height, to which every glide returns.
/// </summary>
public sealed partial class MyDragCamera : DragCameraBase
{
    /// <summary>Layers whose colliders the centre of the view must stay over: the house and its garden.</summary>
    public int _layerMask = Physics.AllLayers;

    /// <summary>Where the camera starts; its height is also where every focus glide ends.</summary>
    public Vector3 cameraStartPos = new(0f, 14f, -14f);

    /// <summary>The start rotation, as Euler angles in degrees.</summary>
    public Vector3 cameraStartRotation = new(45f, 0f, 0f);

    /// <summary>Limits of the accumulated turn around the vertical, in degrees.</summary>
    public float maxRotation = 45f;

    public float minRotation = -45f;

    /// <summary>Degrees per second while a turn button is held.</summary>
    public float rotationSpeed = 90f;

    /// <summary>Degrees per second while returning to the start angle.</summary>
    public float resetSpeed = 180f;

    private Camera? _mainCamera;
    private Vector3 _lastActivePos;

    /// <summary>Drag panning is suspended: set while a finger drags the building ghost. Turns still run.</summary>
    public bool IsStop { get; set; }

    /// <summary>The camera the view is cast from: the scene's main camera, else the one on this object.</summary>
    public Camera? MainCamera => _mainCamera;

    /// <summary>Movement still to be applied by dampening and inertia, in local space.</summary>
    public Vector3 _remainingDelta => RemainingDelta;

    /// <summary>
    /// Called by the building system at level start: takes the main camera, forgets any turn, drift or
    /// glide of the last house, and puts the camera at its start pose.
    /// </summary>
    public void Init()
    {
        IsStop = false;
        _mainCamera = FindMainCamera();
        ScreenCamera = _mainCamera;
        _isResetting = false;
        _isRotateCameraLooping = false;
        _isRight = false;
        _curTotalRotationAngle = 0f;
        _glide = null;
        _isFllowing = false;
        StopMove();
        transform.position = cameraStartPos;
        transform.localRotation = Euler.ToQuaternion(cameraStartRotation);
    }

    protected override void Awake()
    {
        base.Awake();
        EventManager.OnCameraFocusPos.AddEventHandler(OnCameraFocus);
    }

    protected override void OnDestroy()
    {
        EventManager.OnCameraFocusPos.RemoveEventHandler(OnCameraFocus);
        EndGlide(); // a house replaced mid-glide must not leave later requests blocked
    }

    /// <summary>Every frame after the updates: a running focus glide, else the held turn or the reset first, then the drag.</summary>
    protected override void LateUpdate()
    {
        if (StepGlide(DeltaTime))
        {
            return;
        }

        if (_isRotateCameraLooping || _isResetting)
        {
            RotateCamera(_isRight);
        }

        if (IsStop || _mainCamera is not { IsAlive: true })
        {
            return;
        }

        Pan(DeltaTime);
    }

    /// <summary>
    /// One frame of dragging. The finger's move and then the smoothed move are each tried, and each is
    /// undone when the centre of the view would leave the house; leaving it also ends the drift.
    /// </summary>
    protected override void Pan(float deltaTime)
    {
        var k = Smoothing.DampenFactor(Dampening, deltaTime);
        _lastActivePos = transform.position;
        var start = transform.localPosition;
        transform.position -= GetFingerWorldDelta() * Sensitivity;
        if (!IsCentreOverHouse())
        {
            transform.position = _lastActivePos;
            return;
        }

        RemainingDelta += transform.localPosition - start;
        _lastActivePos = transform.position;
        var left = Vector3.Lerp(RemainingDelta, Vector3.Zero, k);
        transform.localPosition = start + RemainingDelta - left;
        if (!IsCentreOverHouse())
        {
            StopMove();
            transform.position = _lastActivePos;
            return;
        }

        if (!AnyFingerDown && Inertia > 0f && Dampening > 0f)
        {
            left = Vector3.Lerp(left, RemainingDelta, Inertia);
        }

        RemainingDelta = left.LengthSquared() < RestDistance * RestDistance ? Vector3.Zero : left;
    }

    private float DeltaTime => Engine?.Time.unscaledDeltaTime ?? 0f;

    // The ray through the middle of the view meets the house's colliders within the game's ray length.
    private bool IsCentreOverHouse() =>
        Engine is { } engine && _mainCamera is { } camera &&
        engine.Raycast(camera.ViewportPointToRay(new Vector2(0.5f, 0.5f)), Config.RayLength, _layerMask);

    private Camera? FindMainCamera() =>
        Engine is { } engine && RenderWorld.Of(engine).MainCamera is { } main ? main : GetComponent<Camera>();
}
