using System.Numerics;
using Housewarm.Engine;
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
    /// A focus glide is running; further focus requests are dropped until it ends. The tutorial's follow
    /// steps poll it to wait for the camera. Shared, as there is one player camera.
    /// </summary>
    public static bool _isFllowing { get; private set; }

    /// <summary>
    /// The ground point the start pose looks at: the middle of the house. Leaving the store glides the view
    /// back here; the house does not stand at the world origin.
    /// </summary>
    public Vector3 HomeFocusPoint
    {
        get
        {
            var forward = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(cameraStartRotation));
            return forward.Y < -1e-4f
                ? cameraStartPos + (forward * (cameraStartPos.Y / -forward.Y))
                : cameraStartPos with { Y = 0f };
        }
    }

    /// <summary>Where the ray through the middle of the view meets the ground plane (height 0); below the camera when it looks away from it.</summary>
    public Vector3 GetCameraFocusPointWorldPos() => CentreOnPlane(0f) ?? transform.position with { Y = 0f };

    /// <summary>
    /// Called by the building system, the store screens and (through <see cref="EventManager.OnCameraFocusPos"/>)
    /// the tutorial: glides the camera in <see cref="FocusSeconds"/> so that the middle of the view looks at
    /// <paramref name="worldPos"/>, ending at the start height. With <paramref name="isZeroPoint"/> the view is
    /// measured on the ground plane instead of the plane through the point. Ignored while a glide runs.
    /// </summary>
    public void OnCameraFocus(Vector3 worldPos, bool isZeroPoint)
    {
        if (_isFllowing || CentreOnPlane(isZeroPoint ? 0f : worldPos.Y) is not { } seen)
        {
            return;
        }

        var target = transform.position + (worldPos - seen);
        target.Y = cameraStartPos.Y;
        StopMove(); // a drift left from the last drag would pull the view off its target
        _isFllowing = true;
        transform.TweenMove(target, FocusSeconds).SetUpdate(true).OnKill(static () => _isFllowing = false);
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
