using System.Numerics;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.UI;

/// <summary>
/// Places its active children (those not ignoring layout) inside its rectangle minus <see cref="padding"/>.
/// Runs every frame in the layout pass: sizes are gathered bottom up, then children are placed top down,
/// widths before heights, so a wrapped text's height follows the width it was given. Children are pinned to
/// the parent's top left, as layout places them.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutController
{
    [NonSerialized]
    private List<RectTransform>? _children;

    private Vector2 _totalMin;
    private Vector2 _totalPreferred;
    private Vector2 _totalFlexible;

    public RectOffset padding { get; set; }

    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform rectTransform => (RectTransform)transform;

    public float minWidth => _totalMin.X;

    public float preferredWidth => _totalPreferred.X;

    public float flexibleWidth => _totalFlexible.X;

    public float minHeight => _totalMin.Y;

    public float preferredHeight => _totalPreferred.Y;

    public float flexibleHeight => _totalFlexible.Y;

    bool ILayoutController.IsFitter => false;

    /// <summary>The children being laid out, gathered at the start of each axis' pass.</summary>
    protected List<RectTransform> rectChildren => _children ??= [];

    void ILayoutController.CalculateLayoutInput(int axis)
    {
        if (axis == 0)
        {
            CollectChildren();
        }

        CalculateLayoutInput(axis);
    }

    void ILayoutController.SetLayout(int axis) => SetLayout(axis);

    protected abstract void CalculateLayoutInput(int axis);

    protected abstract void SetLayout(int axis);

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0)
        {
            _totalMin = _totalMin with { X = totalMin };
            _totalPreferred = _totalPreferred with { X = totalPreferred };
            _totalFlexible = _totalFlexible with { X = totalFlexible };
        }
        else
        {
            _totalMin = _totalMin with { Y = totalMin };
            _totalPreferred = _totalPreferred with { Y = totalPreferred };
            _totalFlexible = _totalFlexible with { Y = totalFlexible };
        }
    }

    protected float GetTotalMinSize(int axis) => _totalMin[axis];

    protected float GetTotalPreferredSize(int axis) => _totalPreferred[axis];

    protected float GetTotalFlexibleSize(int axis) => _totalFlexible[axis];

    /// <summary>0 for left/upper, 0.5 for centre, 1 for right/lower alignment along an axis.</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? childAlignment.Horizontal() : childAlignment.Vertical();

    /// <summary>Where content <paramref name="requiredSpaceWithoutPadding"/> long starts along an axis for the alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        var surplus = rectTransform.rect.size[axis] - required;
        return (axis == 0 ? padding.left : padding.top) + (surplus * GetAlignmentOnAxis(axis));
    }

    /// <summary>Places a child <paramref name="pos"/> from the left (or top) edge with the given length.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, pos, size);

    /// <summary>Places a child <paramref name="pos"/> from the left (or top) edge, keeping its length.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, pos, child.sizeDelta[axis]);

    protected override void OnEnable() => UiSystem.For(Engine!).AddLayout(this);

    protected override void OnDisable()
    {
        if (Engine is { } engine)
        {
            UiSystem.For(engine).RemoveLayout(this);
        }
    }

    private void CollectChildren()
    {
        var list = rectChildren;
        list.Clear();
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform rt && rt.gameObject.activeSelf && !LayoutUtility.IgnoresLayout(rt))
            {
                list.Add(rt);
            }
        }
    }
}
