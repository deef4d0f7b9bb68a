using System.Numerics;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.UI;

/// <summary>A popup: the dim layer fades in and the content pops up from a little smaller, overshooting slightly.</summary>
public sealed class UIPopup : UIModal
{
    private const float HiddenScale = 0.82f;

    protected override void SetShown(float t)
    {
        canvasGroup.alpha = t;
        SetOverlay(1f);
        Content.localScale = new Vector3(float.Lerp(HiddenScale, 1f, t), float.Lerp(HiddenScale, 1f, t), 1f);
    }

    protected override Tween Animate(bool show, float duration)
    {
        SetOverlay(1f);
        var sequence = Tweening.Sequence(this);
        sequence.Insert(0f, canvasGroup.TweenFade(show ? 1f : 0f, duration * (show ? 0.6f : 1f)).SetEase(Ease.Linear));
        sequence.Insert(0f, Content.TweenScale(show ? 1f : 0.9f, duration).SetEase(show ? Ease.OutBack : Ease.InQuad));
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
}
