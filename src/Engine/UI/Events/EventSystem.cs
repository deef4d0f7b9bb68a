using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Input;

namespace Housewarm.Engine.UI;

/// <summary>
/// Routes the mouse and keyboard to the UI, once per frame before behaviours update. The pointer hits the
/// top-most graphic that catches it (by canvas sorting order, then drawing order; masks and canvas groups
/// that let the pointer through are respected) and the object under it gets hover, press, release, click,
/// drag and wheel events. The selected object has the keyboard: Enter submits it (or presses the default
/// button), Esc cancels it or asks the UI to go back (the view kit closes the top popup). Its hit test is
/// what the finger gestures ask to know whether a touch landed on the UI.
/// </summary>
public sealed partial class EventSystem : IFrameSystem
{
    private readonly GameEngine _engine;
    private readonly PointerEventData _pointer;
    private readonly BaseEventData _keyData;
    private GameObject? _selected;
    private bool _selecting;

    private EventSystem(GameEngine engine)
    {
        _engine = engine;
        _pointer = new PointerEventData(this);
        _keyData = new BaseEventData(this);
    }

    /// <summary>The object with the keyboard focus (a text field, a button), or null.</summary>
    public GameObject? currentSelectedGameObject => _selected is { IsAlive: true } ? _selected : null;

    /// <summary>True while a text field has the keyboard: game shortcuts should leave the keys to it.</summary>
    public bool isEditingText => currentSelectedGameObject?.GetComponent<InputField>() is { isFocused: true };

    /// <summary>The pointer as handlers last saw it.</summary>
    public PointerEventData pointer => _pointer;

    /// <summary>How far (UI units, scaled by the canvas) the pointer moves before a press becomes a drag.</summary>
    public float pixelDragThreshold { get; set; } = 10f;

    /// <summary>The object under the pointer this frame, or null.</summary>
    public GameObject? hoveredObject => _pointer.pointerEnter;

    /// <summary>The engine's event system, made on first use; it also becomes the gestures' over-UI test.</summary>
    public static EventSystem For(GameEngine engine) =>
        engine.Service(static e =>
        {
            var system = new EventSystem(e);
            e.AddSystem(FramePhase.PreUpdate, system);
            FingerGestures.For(e).GuiHitTest = system.IsPointerOverGameObject;
            return system;
        });

    /// <summary>True when the pointer is over a graphic that catches it.</summary>
    public bool IsPointerOverGameObject() => IsPointerOverGameObject(_engine.Input().mousePosition);

    /// <summary>True when the screen point (window pixels, top left origin) is over a graphic that catches the pointer.</summary>
    public bool IsPointerOverGameObject(Vector2 screenPoint) => Raycast(screenPoint).isValid;

    /// <summary>The top-most graphic that catches the pointer at a screen point.</summary>
    public RaycastResult Raycast(Vector2 screenPoint)
    {
        var ui = UiSystem.For(_engine);
        var world = UiScreen.ToWorld(screenPoint, ui.ScreenSize.Y);
        var order = ui.DrawOrder;
        for (var i = order.Count - 1; i >= 0; i--)
        {
            if (Hits(order[i], world))
            {
                return new RaycastResult(order[i].Graphic, i);
            }
        }

        return default;
    }

    /// <summary>Every graphic that catches the pointer at a screen point, top-most first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        var ui = UiSystem.For(_engine);
        var world = UiScreen.ToWorld(screenPoint, ui.ScreenSize.Y);
        var order = ui.DrawOrder;
        for (var i = order.Count - 1; i >= 0; i--)
        {
            if (Hits(order[i], world))
            {
                results.Add(new RaycastResult(order[i].Graphic, i));
            }
        }
    }

    /// <summary>Gives <paramref name="selected"/> the keyboard focus (null clears it), with deselect and select events.</summary>
    public void SetSelectedGameObject(GameObject? selected)
    {
        if (_selecting || selected == _selected)
        {
            return;
        }

        _selecting = true;
        try
        {
            _keyData.Reset();
            ExecuteEvents.Execute(_selected, _keyData, EventCalls.Deselect);
            _selected = selected;
            _keyData.Reset();
            ExecuteEvents.Execute(_selected, _keyData, EventCalls.Select);
        }
        finally
        {
            _selecting = false;
        }
    }

    /// <summary>Called by the engine once per frame, before behaviours update.</summary>
    public void Run(GameEngine engine)
    {
        var ui = UiSystem.For(engine);
        ui.Refresh();
        var input = engine.Input();
        var keysUsed = SendUpdateSelected();
        ProcessPointer(input, ui);
        if (!keysUsed)
        {
            ProcessKeys(input);
        }
    }

    private static bool Hits(in DrawEntry entry, Vector2 world)
    {
        var g = entry.Graphic;
        if (!g.raycastTarget || !entry.BlocksRaycasts || !g.IsAlive || !g.isActiveAndEnabled)
        {
            return false;
        }

        if (entry.HasClip && !entry.Clip.Contains(world))
        {
            return false;
        }

        return g.ContainsWorldPoint(world);
    }

    private bool SendUpdateSelected()
    {
        var selected = currentSelectedGameObject;
        if (selected is null)
        {
            return false;
        }

        _keyData.Reset();
        ExecuteEvents.Execute(selected, _keyData, EventCalls.UpdateSelected);
        return _keyData.used;
    }
}
