using System.Numerics;

namespace Housewarm.Engine.UI;

/// <summary>What an event carries; a handler that acts on it calls <see cref="Use"/> so it goes no further.</summary>
public class BaseEventData
{
    internal BaseEventData(EventSystem eventSystem)
    {
        currentEventSystem = eventSystem;
    }

    public EventSystem currentEventSystem { get; }

    public bool used { get; private set; }

    public GameObject? selectedObject => currentEventSystem.currentSelectedGameObject;

    /// <summary>Marks the event handled: it stops travelling up the hierarchy.</summary>
    public void Use() => used = true;

    internal void Reset() => used = false;
}

/// <summary>A graphic the pointer is over, with its place in the drawing order (higher is nearer the top).</summary>
public readonly record struct RaycastResult(Graphic? graphic, int index)
{
    public GameObject? gameObject => graphic?.gameObject;

    public bool isValid => graphic is not null;
}

/// <summary>
/// The pointer (the mouse's left button) as UI handlers see it. Positions are window pixels from the top left,
/// like the input layer's. One object is reused for the whole run, so copy what you keep.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    internal PointerEventData(EventSystem eventSystem)
        : base(eventSystem)
    {
    }

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>Wheel notches this frame; positive y is up.</summary>
    public Vector2 scrollDelta { get; internal set; }

    public int button => Input.MouseButton.Left;

    /// <summary>1 for a single click, 2 for a double click, and so on.</summary>
    public int clickCount { get; internal set; }

    /// <summary>Unscaled time of the last press.</summary>
    public float clickTime { get; internal set; }

    /// <summary>The object the pointer is over (top-most graphic's object).</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The graphic's object the press actually landed on.</summary>
    public GameObject? rawPointerPress { get; internal set; }

    /// <summary>The object being (or about to be) dragged.</summary>
    public GameObject? pointerDrag { get; internal set; }

    public RaycastResult pointerCurrentRaycast { get; internal set; }

    public RaycastResult pointerPressRaycast { get; internal set; }

    /// <summary>Everything between the object under the pointer and the canvas that has had an enter.</summary>
    public List<GameObject> hovered { get; } = [];

    /// <summary>A release still counts as a click: no drag started since the press.</summary>
    public bool eligibleForClick { get; set; }

    public bool dragging { get; internal set; }

    /// <summary>Wait for the pointer to move past the threshold before dragging; sliders switch it off to follow at once.</summary>
    public bool useDragThreshold { get; set; } = true;

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;

    internal GameObject? pointerClick { get; set; }
}
