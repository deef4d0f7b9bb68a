/*
 * Turns the mouse state into hover, press, click, drag and wheel events, once per Run.
 * ProcessPointer raycasts, updates the shared _pointer, then calls Press on a button down and
 * either Release or HoverAndDrag; the wheel comes last. _pointer keeps the pressed, dragged and
 * hovered objects between frames, so later steps depend on what Press stored. Reset before a send
 * clears the used flag, which would otherwise stop the next event at its first handler.
 */
using System.Numerics;
using Housewarm.Engine.Input;

namespace Housewarm.Engine.UI;

public sealed partial class EventSystem
{
    private const float DoubleClickSeconds = 0.3f;

    private void ProcessPointer(InputState input, UiSystem ui)
    {
        var position = input.mousePosition;
        var hit = Raycast(position);
        var over = hit.gameObject;
        _pointer.Reset();
        // Taken before position is overwritten: from (100, 50) to (104, 47) gives (4, -3).
        _pointer.delta = position - _pointer.position;
        _pointer.position = position;
        _pointer.pointerCurrentRaycast = hit;
        _pointer.scrollDelta = input.mouseScrollDelta;

        if (input.GetMouseButtonDown(MouseButton.Left))
        {
            Press(over, hit);
        }

        // Not an else of the press: a press and release within one frame run both and can still
        // click.
        if (input.GetMouseButtonUp(MouseButton.Left))
        {
            Release(over);
        }
        else
        {
            HoverAndDrag(over, input.GetMouseButton(MouseButton.Left), ui.Scale);
        }

        if (_pointer.scrollDelta != Vector2.Zero && over is not null)
        {
            _pointer.Reset();
            ExecuteEvents.ExecuteHierarchy(over, _pointer, EventCalls.Scroll);
        }
    }

    private void Press(GameObject? over, RaycastResult hit)
    {
        _pointer.eligibleForClick = true;
        // When HoverAndDrag follows in this frame, the zero delta keeps it from sending OnDrag.
        _pointer.delta = Vector2.Zero;
        _pointer.dragging = false;
        _pointer.useDragThreshold = true;
        _pointer.pressPosition = _pointer.position;
        _pointer.pointerPressRaycast = hit;
        HandleEnterExit(over);

        // Pressing somewhere that cannot take the focus takes it away from a text field.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != currentSelectedGameObject)
        {
            SetSelectedGameObject(null);
        }

        _pointer.Reset();
        var pressed = ExecuteEvents.ExecuteHierarchy(over, _pointer, EventCalls.Down)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        var now = _engine.Time.unscaledTime;
        // pointerClick and clickTime still describe the previous press here, so they are
        // overwritten afterwards. Presses on one object at 1.0, 1.25 and 1.5 seconds count 1, 2,
        // 3; another at 2.0 starts again at 1.
        _pointer.clickCount = pressed is not null && pressed == _pointer.pointerClick && now - _pointer.clickTime < DoubleClickSeconds
            ? _pointer.clickCount + 1
            : 1;
        _pointer.clickTime = now;
        _pointer.pointerPress = pressed;
        _pointer.rawPointerPress = over;
        _pointer.pointerClick = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        _pointer.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (_pointer.pointerDrag is not null)
        {
            _pointer.Reset();
            ExecuteEvents.Execute(_pointer.pointerDrag, _pointer, EventCalls.InitializeDrag);
        }
    }

    private void Release(GameObject? over)
    {
        _pointer.Reset();
        // Does nothing if a moving drag already sent Up and cleared pointerPress.
        ExecuteEvents.Execute(_pointer.pointerPress, _pointer, EventCalls.Up);
        var clickTarget = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        // Compares click handlers, not raw hits, so releasing on another child of the same button
        // still clicks.
        if (_pointer.eligibleForClick && clickTarget is not null && clickTarget == _pointer.pointerClick)
        {
            _pointer.Reset();
            ExecuteEvents.ExecuteHierarchy(clickTarget, _pointer, EventCalls.Click);
        }

        if (_pointer.pointerDrag is not null && _pointer.dragging)
        {
            _pointer.Reset();
            // Drop goes out before EndDrag, while pointerDrag is still set for the receiver to
            // read.
            ExecuteEvents.ExecuteHierarchy(over, _pointer, EventCalls.Drop);
            _pointer.Reset();
            ExecuteEvents.Execute(_pointer.pointerDrag, _pointer, EventCalls.EndDrag);
        }

        // pointerClick, clickTime and clickCount stay, as the next press needs them to count a
        // double click.
        _pointer.eligibleForClick = false;
        _pointer.pointerPress = null;
        _pointer.rawPointerPress = null;
        _pointer.pointerDrag = null;
        _pointer.dragging = false;
        HandleEnterExit(over);
    }

    private void HoverAndDrag(GameObject? over, bool held, float scale)
    {
        HandleEnterExit(over);
        var drag = _pointer.pointerDrag;
        if (!held || drag is null)
        {
            return;
        }

        if (!_pointer.dragging)
        {
            // With the default 10 units and a scale of 1.5, the drag starts 15 pixels from the
            // press; squared, that is 225.
            var threshold = pixelDragThreshold * scale;
            if (_pointer.useDragThreshold && Vector2.DistanceSquared(_pointer.pressPosition, _pointer.position) < threshold * threshold)
            {
                return;
            }

            _pointer.Reset();
            ExecuteEvents.Execute(drag, _pointer, EventCalls.BeginDrag);
            _pointer.dragging = true;
        }

        if (!_pointer.IsPointerMoving())
        {
            return;
        }

        // Once a drag moves, the pressed control lets go: a list scrolled by a drag never clicks its item.
        if (_pointer.pointerPress != drag && _pointer.pointerPress is not null)
        {
            _pointer.Reset();
            ExecuteEvents.Execute(_pointer.pointerPress, _pointer, EventCalls.Up);
            _pointer.pointerPress = null;
            _pointer.rawPointerPress = null;
        }

        _pointer.eligibleForClick = false;
        _pointer.Reset();
        ExecuteEvents.Execute(drag, _pointer, EventCalls.Drag);
    }

    // Exit from what the pointer left, up to the first parent it is still over; enter into the new chain.
    private void HandleEnterExit(GameObject? target)
    {
        var old = _pointer.pointerEnter;
        if (old == target && (old is null || old.IsAlive))
        {
            return;
        }

        var common = CommonRoot(old, target);
        var hovered = _pointer.hovered;
        // Backwards, so RemoveAt skips no entry. Moving from an icon in button A to button B under
        // one panel, A exits, then the icon, then B enters.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var go = hovered[i];
            if (common is not null && go.IsAlive && common.transform.IsChildOf(go.transform))
            {
                continue;
            }

            hovered.RemoveAt(i);
            _pointer.Reset();
            ExecuteEvents.Execute(go, _pointer, EventCalls.Exit);
        }

        // Exit handlers saw the old pointerEnter; enter handlers see the new one.
        _pointer.pointerEnter = target;
        for (var t = target?.transform; t is not null && t.gameObject != common; t = t.parent)
        {
            if (!hovered.Contains(t.gameObject))
            {
                hovered.Add(t.gameObject);
                _pointer.Reset();
                ExecuteEvents.Execute(t.gameObject, _pointer, EventCalls.Enter);
            }
        }
    }

    /// <summary>
    /// Walks up from a to the first object that b is under. Null (a or b missing, a dead, or
    /// separate roots) makes the caller exit everything hovered and enter the target's whole chain.
    /// </summary>
    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a is null || b is null || !a.IsAlive)
        {
            return null;
        }

        for (var t = a.transform; t is not null; t = t.parent)
        {
            if (b.transform.IsChildOf(t))
            {
                return t.gameObject;
            }
        }

        return null;
    }
}
