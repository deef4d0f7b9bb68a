using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.UI;

/// <summary>A full-screen view (the main screen, the loading screen) that fades in and out.</summary>
public sealed class UIView : UIContainer
{
    /// <summary>The name the view goes by; screens set it to their object's name.</summary>
    public string viewName { get; set; } = "";

    protected override void SetShown(float t) => canvasGroup.alpha = t;

    protected override Tween Animate(bool show, float duration) =>
        canvasGroup.TweenFade(show ? 1f : 0f, duration).SetEase(show ? Ease.OutQuad : Ease.InQuad);
}
