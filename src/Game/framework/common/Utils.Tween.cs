using System.Globalization;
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
    /// <paramref name="targetValue"/> over 0.7 s, each step written by <see cref="IncreaseAnimText"/>. The tween
    /// belongs to the text, so it stops with it; callers kill the previous count before starting another.
    /// </summary>
    public static Tweener<float> IncreaseAnimInit(float startValue, float targetValue, Text useTxt) =>
        Tweening.Number(useTxt, startValue, targetValue, IncreaseAnimDuration, v => useTxt.text = IncreaseAnimText(v));

    /// <summary>One step of the count: rounded to two decimals in its shortest form (1234.5, 1234.57, 1235).</summary>
    public static string IncreaseAnimText(float value) =>
        Math.Round((double)value, 2, MidpointRounding.AwayFromZero).ToString("0.##", CultureInfo.InvariantCulture);
}
