using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Input;

namespace Housewarm.Game.ui.screens;

// The building screen's keys: R / Shift+R turn the piece, Enter places it, Delete puts it away, Esc cancels
// (or closes the screen while browsing), Tab / Shift+Tab switch rooms, Q / E turn the camera while held, and
// the wheel pans the view (forward and back; with Shift, sideways).
public sealed partial class PlacementView
{
    /// <summary>World units the view moves per wheel notch.</summary>
    public const float WheelPanStep = 1.5f;

    /// <summary>True while the operation panel is up, so the editing keys apply.</summary>
    public bool IsEditing => operationPanel is { activeSelf: true } && Building?.PlacedObjGhost is not null;

    /// <summary>Every frame while on show: the keys and the wheel.</summary>
    public override void OnUpdate()
    {
        var engine = Engine!;
        var input = engine.Input();
        if (IsEditing)
        {
            EditingKeys(input);
        }
        else if (input.GetKeyDown(Key.Tab))
        {
            if (input.shift)
            {
                OnChangeToLastRoom();
            }
            else
            {
                OnChangeToNextRoom();
            }
        }

        CameraKeys(input);
        var wheel = FingerGestures.For(engine).CurrentPinch;
        if (wheel.Delta != 0f && !wheel.IsOverGui)
        {
            PanByWheel(input.shift ? new Vector2(-wheel.Delta, 0) : new Vector2(0, wheel.Delta));
        }
    }

    /// <summary>
    /// The view glides by <paramref name="notches"/> wheel steps along the ground (y forward, x right, as the
    /// camera faces), its centre kept over the house's floor grid.
    /// </summary>
    public void PanByWheel(Vector2 notches)
    {
        if (Building is not { DragCamera: { } camera } building)
        {
            return;
        }

        var t = camera.transform;
        // Straight down, "forward" on the ground is the top of the view.
        var forward = Flat(t.forward, t.up);
        var right = Flat(t.right, Vector3.UnitX);
        var focus = camera.GetCameraFocusPointWorldPos() + (((forward * notches.Y) + (right * notches.X)) * WheelPanStep);
        var s = building.gridCellSize;
        var min = new Vector3(building.originPosIdxOffset.x * s, 0, building.originPosIdxOffset.y * s);
        var max = min + new Vector3(building.gridWidth * s, 0, building.gridHeight * s);
        camera.OnCameraFocus(Vector3.Clamp(focus, min, max), false);
    }

    // Esc: a popup above goes first (it has a higher priority); then an edit is cancelled, or the screen closes.
    private bool OnBack()
    {
        if (!InShow)
        {
            return false;
        }

        if (IsEditing)
        {
            OnCancelOperation();
        }
        else
        {
            OnClose();
        }

        return true;
    }

    private void EditingKeys(InputState input)
    {
        if (input.GetKeyDown(Key.R))
        {
            if (input.shift)
            {
                OnRotatePlacedObjRight();
            }
            else
            {
                OnRotatePlacedObjLeft();
            }
        }

        if (input.GetKeyDown(Key.Enter))
        {
            OnConfirmPlacement();
        }
        else if (input.GetKeyDown(Key.Delete))
        {
            OnRemovePlacedObj();
        }
    }

    private void CameraKeys(InputState input)
    {
        if (input.GetKeyDown(Key.Q))
        {
            OnCameraRotateLoop(false);
        }
        else if (input.GetKeyDown(Key.E))
        {
            OnCameraRotateLoop(true);
        }

        if ((input.GetKeyUp(Key.Q) && !input.GetKey(Key.E)) || (input.GetKeyUp(Key.E) && !input.GetKey(Key.Q)))
        {
            OnStopCameraRotateLoop();
        }
    }

    private static Vector3 Flat(Vector3 v, Vector3 fallback)
    {
        var flat = v with { Y = 0 };
        if (flat.LengthSquared() < 1e-4f)
        {
            flat = fallback with { Y = 0 };
        }

        return flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.UnitZ;
    }
}
