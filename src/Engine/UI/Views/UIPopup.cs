using System.Numerics;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.UI;

/// <summary>
/// A popup: the dim layer fades in and the content pops up from a little smaller, overshooting slightly. Content
/// laid out for the normal UI size is shrunk to fit a smaller canvas (a larger UI size, a small window).
/// </summary>
public sealed class UIPopup : UIModal
{
    private const float HiddenScale = 0.82f;

    // Room kept around the content for the title and close button that stick out of it.
    private const float Margin = 64f;

    /// <summary>The content's scale when fully shown: 1, or less where the canvas is too small for it.</summary>
    public float FitScale
    {
        get
        {
            if (Content.parent is not RectTransform area)
            {
                return 1f;
            }

            var room = area.rect;
            var size = Content.rect;
            if (size.width <= 0f || size.height <= 0f)
            {
                return 1f;
            }

            return Math.Clamp(MathF.Min((room.width - Margin) / size.width, (room.height - Margin) / size.height), 0.1f, 1f);
        }
    }

    protected override void SetShown(float t)
    {
        canvasGroup.alpha = t;
        SetOverlay(1f);
        Content.localScale = Scale(float.Lerp(HiddenScale, 1f, t) * FitScale);
    }

    protected override Tween Animate(bool show, float duration)
    {
        SetOverlay(1f);
        var sequence = Tweening.Sequence(this);
        sequence.Insert(0f, canvasGroup.TweenFade(show ? 1f : 0f, duration * (show ? 0.6f : 1f)).SetEase(Ease.Linear));
        sequence.Insert(0f, Content.TweenScale((show ? 1f : 0.9f) * FitScale, duration).SetEase(show ? Ease.OutBack : Ease.InQuad));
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

    // The window or the UI size may change while the popup stands open.
    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (IsVisible && !IsShowing && Content.localScale.X != FitScale)
        {
            Content.localScale = Scale(FitScale);
        }
    }

    private static Vector3 Scale(float s) => new(s, s, 1f);
}
