namespace Housewarm.Engine.UI;

/// <summary>
/// The layout pass, run every frame before drawing and before pointer hits: every enabled group and fitter
/// under an active canvas works out its sizes from the deepest up, then sizes and places from the top down,
/// widths first and heights second. Setting a rectangle to the value it already has changes nothing, so a
/// still UI costs only the walk.
/// </summary>
internal sealed class LayoutRebuilder
{
    private readonly List<Entry> _entries = [];

    public void Add(ILayoutController controller)
    {
        foreach (var e in _entries)
        {
            if (e.Controller == controller)
            {
                return;
            }
        }

        _entries.Add(new Entry(controller, 0));
    }

    public void Remove(ILayoutController controller)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Controller == controller)
            {
                _entries.RemoveAt(i);
                return;
            }
        }
    }

    public void Run()
    {
        if (_entries.Count == 0)
        {
            return;
        }

        for (var i = 0; i < _entries.Count; i++)
        {
            var c = (Component)_entries[i].Controller;
            _entries[i] = _entries[i] with { Depth = (Depth(c.transform) * 2) + (_entries[i].Controller.IsFitter ? 0 : 1) };
        }

        // Shallow first. Insertion sort: stable, and the order rarely changes between frames.
        for (var i = 1; i < _entries.Count; i++)
        {
            var e = _entries[i];
            var j = i - 1;
            while (j >= 0 && Before(e, _entries[j]))
            {
                _entries[j + 1] = _entries[j];
                j--;
            }

            _entries[j + 1] = e;
        }

        for (var axis = 0; axis < 2; axis++)
        {
            for (var i = _entries.Count - 1; i >= 0; i--)
            {
                if (IsLive(_entries[i].Controller))
                {
                    _entries[i].Controller.CalculateLayoutInput(axis);
                }
            }

            for (var i = 0; i < _entries.Count; i++)
            {
                if (IsLive(_entries[i].Controller))
                {
                    _entries[i].Controller.SetLayout(axis);
                }
            }
        }
    }

    // Fitters only resize their own rectangle and groups only touch their children, so fitters go first at each depth.
    private static bool Before(Entry a, Entry b) => a.Depth < b.Depth;

    private static bool IsLive(ILayoutController controller) => controller is Behaviour { isActiveAndEnabled: true } b && b.transform is RectTransform;

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.parent; p is not null; p = p.parent)
        {
            depth++;
        }

        return depth;
    }

    private readonly record struct Entry(ILayoutController Controller, int Depth);
}
