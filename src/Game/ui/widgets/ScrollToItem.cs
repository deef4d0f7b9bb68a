using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>How the list being scrolled lays out its items.</summary>
public enum ScrollLayoutType
{
    Grid = 0,
    Vertical = 1,
}

/// <summary>Scrolls a vertical list or grid so that an item comes to the top, stopping where the list ends.</summary>
public sealed class ScrollToItem : MonoBehaviour
{
    public const float ScrollSeconds = 0.5f;

    public ScrollLayoutType m_type = ScrollLayoutType.Vertical;
    public RectTransform? m_content;
    public RectTransform? m_view;

    /// <summary>Item height of the vertical layout.</summary>
    public float m_cellY;

    /// <summary>Scrolls a grid list to row <paramref name="idx"/>.</summary>
    public void ScrolllToIdx(int idx)
    {
        if (m_content?.gameObject.GetComponent<GridLayoutGroup>() is { } grid)
        {
            ScrollTo(idx, grid.cellSize.Y, grid.spacing.Y);
        }
    }

    /// <summary>Scrolls a vertical list to item <paramref name="idx"/>.</summary>
    public void ScrollToIdxVertical(int idx)
    {
        if (m_content?.gameObject.GetComponent<VerticalLayoutGroup>() is { } list)
        {
            ScrollTo(idx, m_cellY, list.spacing);
        }
    }

    /// <summary>The content height at which item <paramref name="idx"/> is at the top, limited to the end of the list (and never above its start).</summary>
    public float TargetY(int idx, float cell, float spacing)
    {
        var step = cell + spacing;
        var end = (step * (m_content?.childCount ?? 0)) - (m_view?.rect.height ?? 0) - spacing;
        return Math.Max(0, Math.Min(step * idx, end));
    }

    private void ScrollTo(int idx, float cell, float spacing)
    {
        var content = m_content!;
        content.KillTweens();
        content.TweenLocalMove(new Vector3(0, TargetY(idx, cell, spacing), content.localPosition.Z), ScrollSeconds);
    }
}
