using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.UI;

/// <summary>Tweens of UI values, owned by the element they change (they die with it).</summary>
public static class UiTweens
{
    /// <summary>Fades a whole subtree.</summary>
    public static Tweener<float> TweenFade(this CanvasGroup group, float to, float duration) =>
        Tweening.To(group, () => group.alpha, a => group.alpha = a, to, duration);

    /// <summary>Fades one graphic by its colour's alpha.</summary>
    public static Tweener<float> TweenFade(this Graphic graphic, float to, float duration) =>
        Tweening.To(graphic, () => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), to, duration);

    public static Tweener<Vector4> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tweening.To(
            graphic,
            () => new Vector4(graphic.color.r, graphic.color.g, graphic.color.b, graphic.color.a),
            v => graphic.color = new Color(v.X, v.Y, v.Z, v.W),
            new Vector4(to.r, to.g, to.b, to.a),
            duration);

    /// <summary>Moves the element's anchored position (the way screens slide things in).</summary>
    public static Tweener<Vector2> TweenAnchorPos(this RectTransform rect, Vector2 to, float duration) =>
        Tweening.To(rect, () => rect.anchoredPosition, p => rect.anchoredPosition = p, to, duration);

    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 to, float duration) =>
        Tweening.To(rect, () => rect.sizeDelta, s => rect.sizeDelta = s, to, duration);

    public static Tweener<float> TweenFillAmount(this Image image, float to, float duration) =>
        Tweening.To(image, () => image.fillAmount, f => image.fillAmount = f, to, duration);

    public static Tweener<float> TweenValue(this ProgressBar bar, float to, float duration) =>
        Tweening.To(bar, () => bar.value, v => bar.value = v, to, duration);

    /// <summary>Types <paramref name="fullText"/> into the text character by character; rich-text tags are kept whole.</summary>
    public static TextTween TweenText(this Text text, string fullText, float duration) =>
        Tweening.Text(text, s => text.text = s, fullText, duration);
}
