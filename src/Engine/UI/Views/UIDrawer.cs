using System.Numerics;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.UI;

/// <summary>
/// A drawer that slides its content in from one edge of the screen over a dim layer, and back out. Opening and
/// closing are showing and hiding; its designed position is where it rests when open.
/// </summary>
public sealed class UIDrawer : UIModal
{
    public enum Edge
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    private Vector2? _openPosition;

    /// <summary>The edge it comes from.</summary>
    public Edge side { get; set; } = Edge.Right;

    public bool IsOpened => IsVisible && !IsShowing;

    public bool IsClosed => IsHidden;

    public bool IsClosing => IsHiding;

    public UIEvent OnOpenStart => OnShowStart;

    public UIEvent OnOpenFinish => OnShowFinish;

    public UIEvent OnCloseStart => OnHideStart;

    public UIEvent OnCloseFinish => OnHideFinish;

    public void Open(bool instant = false) => Show(instant);

    public void Close(bool instant = false) => Hide(instant);

    protected override void SetShown(float t)
    {
        canvasGroup.alpha = 1f;
        SetOverlay(t);
        Content.anchoredPosition = Vector2.Lerp(Closed(), Opened(), t);
    }

    protected override Tween Animate(bool show, float duration)
    {
        var sequence = Tweening.Sequence(this);
        var overlay = Overlay;
        sequence.Insert(0f, Tweening.To(overlay, () => overlay.color.a, a => overlay.color = overlay.color.WithAlpha(a), show ? overlayAlpha : 0f, duration).SetEase(Ease.Linear));
        sequence.Insert(0f, Content.TweenAnchorPos(show ? Opened() : Closed(), duration).SetEase(show ? Ease.OutCubic : Ease.InCubic));
        return sequence;
    }

    protected override void BeforeShow(bool fromHidden)
    {
        base.BeforeShow(fromHidden);
        if (fromHidden)
        {
            SetShown(0f);
        }
    }

    private Vector2 Opened() => _openPosition ??= Content.anchoredPosition;

    // Just past the edge: the content's whole size beyond where it rests.
    private Vector2 Closed()
    {
        var size = Content.rect.size;
        var open = Opened();
        return side switch
        {
            Edge.Left => open - new Vector2(size.X + 40, 0),
            Edge.Right => open + new Vector2(size.X + 40, 0),
            Edge.Top => open + new Vector2(0, size.Y + 40),
            _ => open - new Vector2(0, size.Y + 40),
        };
    }
}
