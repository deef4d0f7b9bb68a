namespace Housewarm.Engine.UI;

/// <summary>A graphic as the canvas draws it this frame: its faded alpha, clip rectangle (world space) and whether it catches the pointer.</summary>
internal readonly record struct DrawEntry(Graphic Graphic, float Alpha, Rect Clip, bool HasClip, bool BlocksRaycasts, float Scale, bool Hidden);

/// <summary>
/// Walks every root canvas in hierarchy order and lists its graphics, giving each nested canvas that sorts
/// on its own a list of its own; the lists are then put in sorting order (ties keep the walk's order).
/// Canvas groups multiply their alpha and raycast blocking down; masks intersect their rectangles down.
/// Nothing is allocated once the lists have grown to the UI's size.
/// </summary>
internal sealed class CanvasWalker
{
    private readonly List<List<DrawEntry>> _pool = [];
    private readonly List<Group> _groups = [];
    private readonly List<DrawEntry> _ordered = [];
    private int _used;

    public IReadOnlyList<DrawEntry> Ordered => _ordered;

    public void Collect(IReadOnlyList<Canvas> canvases)
    {
        _groups.Clear();
        _used = 0;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsAlive && canvas.isActiveAndEnabled && canvas.isRootCanvas)
            {
                var state = new State(1f, default, false, true, canvas.scaleFactor > 0 ? canvas.scaleFactor : 1f);
                Walk(canvas.transform, NewGroup(canvas.sortingOrder), state, canvas);
            }
        }

        // Insertion sort: stable, and the groups are few and mostly in order already.
        for (var i = 1; i < _groups.Count; i++)
        {
            var g = _groups[i];
            var j = i - 1;
            while (j >= 0 && _groups[j].Order > g.Order)
            {
                _groups[j + 1] = _groups[j];
                j--;
            }

            _groups[j + 1] = g;
        }

        _ordered.Clear();
        foreach (var group in _groups)
        {
            _ordered.AddRange(group.Entries);
        }
    }

    private void Walk(Transform t, List<DrawEntry> list, State state, Canvas current)
    {
        var components = t.gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas c && c != current)
            {
                if (!c.enabled)
                {
                    return;
                }

                if (c.overrideSorting)
                {
                    list = NewGroup(c.sortingOrder);
                }
            }
        }

        Rect? mask = null;
        var hideGraphic = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { enabled: true } g:
                    state = g.ignoreParentGroups
                        ? state with { Alpha = g.alpha, Blocks = g.blocksRaycasts }
                        : state with { Alpha = state.Alpha * g.alpha, Blocks = state.Blocks && g.blocksRaycasts };
                    break;
                case Mask { enabled: true } m:
                    mask = m.rectTransform.WorldBounds();
                    hideGraphic = !m.showMaskGraphic;
                    break;
                case RectMask2D { enabled: true } r:
                    mask = r.rectTransform.WorldBounds();
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { enabled: true } graphic)
            {
                list.Add(new DrawEntry(graphic, state.Alpha, state.Clip, state.HasClip, state.Blocks, state.Scale, hideGraphic));
            }
        }

        if (mask is { } m2)
        {
            state = state with { Clip = state.HasClip ? state.Clip.Intersect(m2) : m2, HasClip = true };
        }

        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.gameObject.activeSelf)
            {
                Walk(child, list, state, current);
            }
        }
    }

    private List<DrawEntry> NewGroup(int order)
    {
        if (_used == _pool.Count)
        {
            _pool.Add([]);
        }

        var list = _pool[_used++];
        list.Clear();
        _groups.Add(new Group(order, list));
        return list;
    }

    private readonly record struct Group(int Order, List<DrawEntry> Entries);

    private readonly record struct State(float Alpha, Rect Clip, bool HasClip, bool Blocks, float Scale);
}
