using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Physics;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

// The finger handlers: a finger that goes down on the ghost drags it, a tap selects or places, any other drag pans the camera.
public sealed partial class GridBuildingSystem
{
    /// <summary>A finger went down: it drags the ghost (and not the camera) exactly when it went down on the ghost.</summary>
    public void OnHandleFingerDown(Finger finger)
    {
        if (IgnoresFinger(finger))
        {
            return;
        }

        mouseColliderLayerMask = new LayerMask(mouseColliderLayerMask).With(_placedObjLayerId);
        if (RaycastFinger(finger, out var hit))
        {
            CheckStartTouch(hit);
        }
    }

    /// <summary>
    /// Every frame the finger is down: while it drags the ghost, the ray passes through furniture onto the floor
    /// or walls and the ghost follows. One ray, a few cells and no allocation per frame.
    /// </summary>
    public void OnHandleFingerUpdate(Finger finger)
    {
        if (IgnoresFinger(finger) || !_isTouchingGhost)
        {
            return;
        }

        DragGhostTo(finger.ScreenPosition);
    }

    /// <summary>One frame of dragging the ghost under a screen point: the ray passes through furniture onto the floor or walls.</summary>
    public void DragGhostTo(Vector2 screenPosition)
    {
        mouseColliderLayerMask = new LayerMask(mouseColliderLayerMask).Without(_placedObjLayerId);
        if (Raycast(screenPosition, out var hit))
        {
            UpdatePlacedObjGhostPos(hit.point, hit.normal);
            UpdatePlacedObjGhost();
        }
    }

    /// <summary>A quick still tap: selects, places or picks up what it hit.</summary>
    public void OnHandleFingerTap(Finger finger)
    {
        if (IgnoresFinger(finger))
        {
            return;
        }

        mouseColliderLayerMask = new LayerMask(mouseColliderLayerMask).With(_placedObjLayerId);
        if (RaycastFinger(finger, out var hit))
        {
            CheckClickSelectPlacedObj(hit.transform);
            CheckClickEmptyToConfirm(hit.transform);
        }
    }

    private void CheckStartTouch(RaycastHit hit)
    {
        var isGhost = _placedObjGhost is { } ghost && ReferenceEquals(hit.gameObject.GetComponentInParent<PlacedObj>(), ghost);
        _isTouchingGhost = isGhost;
        SetCameraStop(isGhost);
    }

    // Fingers over the interface, during the screen's panel swap, or outside placement are not the house's.
    private bool IgnoresFinger(Finger finger) =>
        finger.IsOverGui || Global.IsClosingUI || BuildMode != BuildMode.PlaceObject;

    private bool RaycastFinger(Finger finger, out RaycastHit hit) => Raycast(finger.ScreenPosition, out hit);

    private bool Raycast(Vector2 screenPosition, out RaycastHit hit)
    {
        hit = default;
        return _mainCamera is { IsAlive: true } camera && Engine is { } engine
            && engine.Raycast(camera.ScreenPointToRay(screenPosition), out hit, Config.RayLength, mouseColliderLayerMask);
    }
}
