using System.Globalization;
using Housewarm.Engine.UI;
using Housewarm.Game.config;

namespace Housewarm.Game.ui.screens;

/// <summary>Writing the progress popups' labels: numbers as the game shows them, texts in the player's language.</summary>
internal static class PopupTexts
{
    /// <summary>A whole or decimal number without grouping: "30", "12.5".</summary>
    public static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>"{0}/{1}" with two numbers.</summary>
    public static string Fraction(float done, float of) => Number(done) + "/" + Number(of);

    /// <summary>The text for <paramref name="key"/> in the player's language.</summary>
    public static string Get(string key) => TextManager.instance.GetText(key);

    /// <summary>Sets a label when the template has it.</summary>
    public static void Set(Text? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }

    /// <summary>Sets a fill bar when the template has it, kept within 0..1.</summary>
    public static void Fill(Image? bar, float amount)
    {
        if (bar is not null)
        {
            bar.fillAmount = float.IsFinite(amount) ? Math.Clamp(amount, 0f, 1f) : 0f;
        }
    }
}
