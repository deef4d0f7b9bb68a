using Housewarm.Engine.Logging;

namespace Housewarm.Engine.UI;

/// <summary>
/// The root of a piece of UI drawn over the 3-D view, in window pixels. Root canvases fill the window and
/// are scaled by their <see cref="CanvasScaler"/>. A canvas inside another one with <see cref="overrideSorting"/>
/// draws on its own by <see cref="sortingOrder"/> (screens do this to stack); without it, it is part of its
/// parent. All canvases draw by sorting order, lowest first, after the 3-D cameras; a disabled canvas hides
/// everything below it, and pointer hits follow the same order, top-most first.
/// </summary>
public sealed class Canvas : Behaviour
{
    private int _sortingOrder;

    public int sortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    /// <summary>For a nested canvas: sort on its own instead of drawing as part of its parent.</summary>
    public bool overrideSorting { get; set; }

    /// <summary>Pixels per UI unit for a root canvas; its scaler sets it every frame when it has one.</summary>
    public float scaleFactor { get; set; } = 1f;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>True when no enabled canvas is above this one.</summary>
    public bool isRootCanvas => FindParentCanvas() is null;

    /// <summary>The top-most enabled canvas of this hierarchy (itself for a root).</summary>
    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var c = FindParentCanvas(); c is not null; c = c.FindParentCanvas())
            {
                root = c;
            }

            return root;
        }
    }

    /// <summary>The order this canvas draws in: its own when it is a root or overrides, else its parent's.</summary>
    public int renderOrder => isRootCanvas || overrideSorting ? _sortingOrder : FindParentCanvas()!.renderOrder;

    protected override void Awake()
    {
        if (transform is not RectTransform)
        {
            Log.Error($"Canvas on '{name}' needs a RectTransform: create the object with GameObject.Create<RectTransform>");
        }
    }

    protected override void OnEnable() => UiSystem.For(Engine!).Register(this);

    protected override void OnDisable()
    {
        if (Engine is { } engine)
        {
            UiSystem.For(engine).Unregister(this);
        }
    }

    internal Canvas? FindParentCanvas()
    {
        for (var t = transform.parent; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Canvas c && c.isActiveAndEnabled)
                {
                    return c;
                }
            }
        }

        return null;
    }
}
