using System.Globalization;

namespace Housewarm.Game.framework;

public static partial class Utils
{
    /// <summary>
    /// Money, income, diamonds and prices for display: rounded to a whole number with the culture's
    /// thousands separators (1234567.8 gives "1,234,568" in English). The current culture by default.
    /// </summary>
    public static string GetFormatBigNum(float num, CultureInfo? culture = null)
    {
        // Round first so that a small negative amount shows as "0", not "-0".
        var whole = MathF.Round(num, MidpointRounding.AwayFromZero);
        return (whole == 0 ? 0f : whole).ToString("N0", culture ?? CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// A count-down in minutes and seconds: "02:05" for 125, or with <paramref name="isWord"/> "2m5s",
    /// and "5m" when the seconds are 0. Minutes are not wrapped into hours (3700 gives "61:40"); negative
    /// values show as 0.
    /// </summary>
    public static string TimeFormatToMinSeconds(long second, bool isWord)
    {
        var total = (int)Math.Clamp(second, 0, int.MaxValue);
        var m = total / 60;
        var s = total % 60;
        if (!isWord)
        {
            return m.ToString("00", CultureInfo.InvariantCulture) + ":" + s.ToString("00", CultureInfo.InvariantCulture);
        }

        return s != 0 ? FormattableString.Invariant($"{m}m{s}s") : FormattableString.Invariant($"{m}m");
    }
}
