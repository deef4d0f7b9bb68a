using System.Globalization;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>
/// The counting-up number of the currency displays: 0.7 s from the shown value to the new one, the text
/// showing each step rounded to two decimals in its shortest form (1234.5, 1234.57, 1235).
/// </summary>
public static class IncreaseAnim
{
    public const float Duration = 0.7f;

    /// <summary>Starts the count on <paramref name="useTxt"/>, owned by the text; called when a currency value changed.</summary>
    public static Tweener<float> Play(float startValue, float targetValue, Text useTxt) =>
        Tweening.Number(useTxt, startValue, targetValue, Duration, v => useTxt.text = Format(v));

    /// <summary>One step's text.</summary>
    public static string Format(float value) =>
        Math.Round((double)value, 2, MidpointRounding.AwayFromZero).ToString("0.##", CultureInfo.InvariantCulture);
}
