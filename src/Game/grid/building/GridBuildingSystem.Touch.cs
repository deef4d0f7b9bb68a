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
        if (RaycastFinger(finger, out _))
        {
            CheckStartTouch(finger.ScreenPosition);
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

    /// <summary>
    /// Whether a finger going down at <paramref name="screenPosition"/> drags the ghost: its ray meets the ghost
    /// before any floor or wall. Placed pieces don't hide it: a new ghost may stand inside one, and the player
    /// reaches for the ghost. Called on finger-down, and by tools that aim a drag as a player would.
    /// </summary>
    public bool IsGhostUnder(Vector2 screenPosition)
    {
        if (_placedObjGhost is not { IsAlive: true } ghost || _mainCamera is not { IsAlive: true } camera)
        {
            return false;
        }

        var ray = camera.ScreenPointToRay(screenPosition);
        var surface = Raycast(screenPosition, new LayerMask(mouseColliderLayerMask).Without(_placedObjLayerId), out var behind)
            ? behind.distance : Config.RayLength;
        return ghost.gameObject.GetComponentsInChildren<Collider>()
            .Any(c => c.enabled && c.Raycast(ray, out var hit, surface) && hit.distance <= surface);
    }

    private void CheckStartTouch(Vector2 screenPosition)
    {
        var isGhost = IsGhostUnder(screenPosition);
        _isTouchingGhost = isGhost;
        SetCameraStop(isGhost);
    }

    // Fingers over the interface, during the screen's panel swap, or outside placement are not the house's.
    private bool IgnoresFinger(Finger finger) =>
        finger.IsOverGui || Global.IsClosingUI || BuildMode != BuildMode.PlaceObject;

    private bool RaycastFinger(Finger finger, out RaycastHit hit) => Raycast(finger.ScreenPosition, out hit);

    private bool Raycast(Vector2 screenPosition, out RaycastHit hit) => Raycast(screenPosition, mouseColliderLayerMask, out hit);

    private bool Raycast(Vector2 screenPosition, int mask, out RaycastHit hit)
    {
        hit = default;
        return _mainCamera is { IsAlive: true } camera && Engine is { } engine
            && engine.Raycast(camera.ScreenPointToRay(screenPosition), out hit, Config.RayLength, mask);
    }
}
