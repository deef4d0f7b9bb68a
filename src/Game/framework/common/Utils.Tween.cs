using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;

namespace Housewarm.Game.framework;

// The counting number of the currency displays.
public static partial class Utils
{
    /// <summary>How long a number takes to count from the shown value to the new one.</summary>
    public const float IncreaseAnimDuration = 0.7f;

    /// <summary>
    /// Called when a shown amount changes: counts <paramref name="useTxt"/> from <paramref name="startValue"/> to
    /// <paramref name="targetValue"/> over 0.7 s. Every step is written by <see cref="GetFormatBigNum"/>, as the
    /// amount is at rest, so the text never changes shape while it counts ("4,860", not "4860"). The tween belongs
    /// to the text, so it stops with it; callers kill the previous count before starting another.
    /// </summary>
    public static Tweener<float> IncreaseAnimInit(float startValue, float targetValue, Text useTxt) =>
        Tweening.Number(useTxt, startValue, targetValue, IncreaseAnimDuration, v => useTxt.text = GetFormatBigNum(v));
}
