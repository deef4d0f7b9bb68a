using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Tweens;
using Housewarm.Game.framework;

namespace Housewarm.Game.presentation;

/// <summary>Where the view looks, and the short glide that brings a room, a piece or the store to its centre.</summary>
public sealed partial class MyDragCamera
{
    /// <summary>Seconds a focus glide takes.</summary>
    public const float FocusSeconds = 0.2f;

    /// <summary>
    /// Seconds the trip to the store and back takes: the store stands well beside the house, and at a fifth of a
    /// second that distance reads as a cut, not a glide (on a slow frame rate it is over in a frame or two).
    /// </summary>
    public const float StoreGlideSeconds = 0.5f;

    /// <summary>The store trip starts briskly and settles softly on its view, both ways.</summary>
    public const Ease StoreGlideEase = Ease.OutSine;

    /// <summary>
    /// A focus glide is running; further focus requests are dropped until it ends. The tutorial's follow
    /// steps poll it to wait for the camera. Shared, as there is one player camera.
    /// </summary>
    public static bool _isFllowing { get; private set; }

    // Where the view was centred before it glided away to the store.
    private Vector3? _returnPoint;

    // The glide in progress, stepped every LateUpdate; null when the camera is still.
    private CameraGlide? _glide;

    /// <summary>Where the ray through the middle of the view meets the ground plane (height 0); below the camera when it looks away from it.</summary>
    public Vector3 GetCameraFocusPointWorldPos() => CentreOnPlane(0f) ?? transform.position with { Y = 0f };

    /// <summary>
    /// Called by the building system, the store screens and (through <see cref="EventManager.OnCameraFocusPos"/>)
    /// the tutorial: glides the camera in <see cref="FocusSeconds"/> so that the middle of the view looks at
    /// <paramref name="worldPos"/>, ending at the start height. With <paramref name="isZeroPoint"/> the view is
    /// measured on the ground plane instead of the plane through the point. Ignored while a glide runs.
    /// </summary>
    public void OnCameraFocus(Vector3 worldPos, bool isZeroPoint) => Glide(worldPos, isZeroPoint, FocusSeconds, Tween.DefaultEase);

    /// <summary>
    /// Called when the store opens: remembers the point at the middle of the view, then glides to
    /// <paramref name="worldPos"/> in <see cref="StoreGlideSeconds"/>; <see cref="OnCameraFocusBack"/> brings the view back there.
    /// </summary>
    public void OnCameraFocusAway(Vector3 worldPos)
    {
        FinishGlide();
        _returnPoint = GetCameraFocusPointWorldPos();
        Glide(worldPos, false, StoreGlideSeconds, StoreGlideEase);
    }

    /// <summary>
    /// Called when the store closes: glides back in <see cref="StoreGlideSeconds"/> to the point the view was centred
    /// on before <see cref="OnCameraFocusAway"/> (the house is not at the world origin), or to the origin if it never went away.
    /// </summary>
    public void OnCameraFocusBack()
    {
        FinishGlide();
        Glide(_returnPoint ?? Vector3.Zero, true, StoreGlideSeconds, StoreGlideEase);
        _returnPoint = null;
    }

    // Moves the camera so the middle of the view ends on worldPos, at the start height; dropped while a glide runs.
    private void Glide(Vector3 worldPos, bool isZeroPoint, float seconds, Ease ease)
    {
        if (_isFllowing || CentreOnPlane(isZeroPoint ? 0f : worldPos.Y) is not { } seen)
        {
            return;
        }

        var target = transform.position + (worldPos - seen);
        target.Y = cameraStartPos.Y;
        StopMove(); // a drift left from the last drag would pull the view off its target
        _isFllowing = true;
        _glide = new CameraGlide(transform.position, target, seconds, ease);
    }

    // One frame of the running glide, on real time so a stopped game still glides; true while it runs.
    private bool StepGlide(float deltaTime)
    {
        if (_glide is null)
        {
            return false;
        }

        transform.position = _glide.Step(deltaTime);
        if (_glide.IsDone)
        {
            EndGlide();
        }

        return true;
    }

    // The store trip is the player's own move, never dropped: a glide still running (the way back from the store,
    // when the player turns round at once) ends on its target first, so the trip starts from the view it was heading to.
    private void FinishGlide()
    {
        if (_glide is { } glide)
        {
            transform.position = glide.Target;
            EndGlide();
        }
    }

    // Stops the glide where it is and lets the next focus request through.
    private void EndGlide()
    {
        if (_glide is not null)
        {
            _glide = null;
            _isFllowing = false;
        }
    }

    // The point where the ray through the middle of the main camera's view meets the plane y = height.
    private Vector3? CentreOnPlane(float height)
    {
        var camera = _mainCamera is { IsAlive: true } main ? main : FindMainCamera();
        return camera is not null && ScreenRays.TryIntersectHeight(camera.ViewportPointToRay(new Vector2(0.5f, 0.5f)), height, out var point)
            ? point
            : null;
    }
}
