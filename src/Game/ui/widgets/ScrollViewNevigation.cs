using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>Glides a scroll view so that a given item comes to the middle of its viewport (the house map centres the current house).</summary>
public sealed class ScrollViewNevigation : MonoBehaviour
{
    public const float GlideSeconds = 0.8f;

    public ScrollRect? scrollRect;
    public RectTransform? viewport;
    public RectTransform? content;

    /// <summary>Glides toward <paramref name="item"/>; nothing happens without an item.</summary>
    public void Nevigate(RectTransform? item)
    {
        FindMissing();
        if (item is null || scrollRect is null || viewport is null || content is null)
        {
            return;
        }

        var target = TargetPosition(item);
        scrollRect.KillTweens();
        Tweening.To(scrollRect, () => scrollRect.normalizedPosition, p => scrollRect.normalizedPosition = p, target, GlideSeconds);
    }

    /// <summary>The normalised position that brings <paramref name="item"/>'s centre to the viewport's, clamped to 0..1.</summary>
    public Vector2 TargetPosition(RectTransform item)
    {
        var view = scrollRect!.transform;
        var difference = view.InverseTransformPoint(WorldCenter(viewport!)) - view.InverseTransformPoint(WorldCenter(item));
        var current = scrollRect.normalizedPosition;
        // Viewport minus item, taken off the position: an item right of the middle scrolls the view right.
        var hidden = content!.rect.size - viewport!.rect.size;

        // An axis where the content fits the view cannot scroll: it stays put.
        var x = hidden.X > 0 ? Math.Clamp(current.X - (difference.X / hidden.X), 0f, 1f) : current.X;
        var y = hidden.Y > 0 ? Math.Clamp(current.Y - (difference.Y / hidden.Y), 0f, 1f) : current.Y;
        return new Vector2(x, y);
    }

    protected override void Start() => FindMissing();

    private void FindMissing()
    {
        scrollRect ??= GetComponent<ScrollRect>();
        viewport ??= transform.Find("Viewport") as RectTransform;
        content ??= transform.Find("Viewport/Content") as RectTransform;
    }

    // The rectangle's centre in world space: its local position moved from the pivot to the middle, through the parent.
    private static Vector3 WorldCenter(RectTransform rect)
    {
        var offset = (new Vector2(0.5f, 0.5f) - rect.pivot) * rect.rect.size;
        var local = rect.localPosition + new Vector3(offset, 0);
        return rect.parent is { } parent ? parent.TransformPoint(local) : local;
    }
}
