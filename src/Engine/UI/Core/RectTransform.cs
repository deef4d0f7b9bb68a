using System.Numerics;

namespace Housewarm.Engine.UI;

/// <summary>
/// A transform that places a UI element as a rectangle relative to its parent's rectangle: anchors (0..1 of
/// the parent, 0,0 bottom left), a pivot (0..1 of itself), an anchored position (pivot from the anchors'
/// reference point) and a size delta (size beyond the anchors' span). The rectangle is worked out from the
/// parent's whenever it is read and something it depends on changed, so elements follow any window size.
/// Setting localPosition (or position) directly moves the anchored position to match, so a reparent that
/// keeps the world position works.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Rect _rect;
    private Vector3 _applied;
    private bool _dirty = true;
    private RectTransform? _resolvedParent;
    private int _resolvedParentVersion = -1;

    /// <summary>Bumped whenever <see cref="rect"/> changes; children and graphics compare it to know they must follow.</summary>
    public int RectVersion { get; private set; }

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    public Vector2 pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            EnsureLayout();
            return _anchoredPosition;
        }

        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - (_sizeDelta * _pivot);
        set
        {
            var offset = value - offsetMin;
            _sizeDelta -= offset;
            _anchoredPosition += offset * (Vector2.One - _pivot);
            _dirty = true;
            EnsureLayout();
        }
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            var offset = value - offsetMax;
            _sizeDelta += offset;
            _anchoredPosition += offset * _pivot;
            _dirty = true;
            EnsureLayout();
        }
    }

    /// <summary>The rectangle in this element's own space: the pivot is at the origin.</summary>
    public Rect rect
    {
        get
        {
            EnsureLayout();
            return _rect;
        }
    }

    /// <summary>
    /// Brings this element (and its ancestors) up to date with the parent's rectangle. Called by every getter
    /// that depends on it and by the canvas each frame before drawing and hit testing.
    /// </summary>
    public void EnsureLayout()
    {
        var parentRect = parent as RectTransform;
        var parentVersion = 0;
        var parentArea = default(Rect);
        if (parentRect is not null)
        {
            parentRect.EnsureLayout();
            parentVersion = parentRect.RectVersion;
            parentArea = parentRect._rect;
        }

        var local = localPosition;
        var movedOutside = local.X != _applied.X || local.Y != _applied.Y;
        if (!_dirty && !movedOutside && parentRect == _resolvedParent && parentVersion == _resolvedParentVersion)
        {
            return;
        }

        var anchorLow = parentArea.min + (parentArea.size * _anchorMin);
        var anchorHigh = parentArea.min + (parentArea.size * _anchorMax);
        var reference = anchorLow + ((anchorHigh - anchorLow) * _pivot);
        if (movedOutside)
        {
            // Someone placed the element directly (or a reparent kept its world position): follow them.
            _anchoredPosition = new Vector2(local.X, local.Y) - reference;
        }

        var size = anchorHigh - anchorLow + _sizeDelta;
        var r = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        if (r != _rect)
        {
            _rect = r;
            RectVersion++;
        }

        var target = new Vector3(reference + _anchoredPosition, local.Z);
        _dirty = false;
        _resolvedParent = parentRect;
        _resolvedParentVersion = parentVersion;
        _applied = target;
        if (target != local)
        {
            localPosition = target;
        }
    }

    protected override void CopyExtra(Transform source)
    {
        if (source is RectTransform r)
        {
            _anchorMin = r._anchorMin;
            _anchorMax = r._anchorMax;
            _pivot = r._pivot;
            _anchoredPosition = r._anchoredPosition;
            _sizeDelta = r._sizeDelta;
            _applied = r._applied;
            _dirty = true;
        }
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        // Bring a direct move in first, so it is not mistaken for one after this change; then place at once,
        // so code reading the transform's position right away sees the new place.
        EnsureLayout();
        field = value;
        _dirty = true;
        EnsureLayout();
    }
}
