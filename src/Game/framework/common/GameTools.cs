namespace Housewarm.Game.framework;

public static class GameTools
{
    /// <summary>
    /// Formats a number of seconds for count-downs. <see cref="TimeType.Hhmmss"/>, <see cref="TimeType.Hhmm"/>
    /// and <see cref="TimeType.Mmss"/> lay out hours, minutes and seconds ("01h 02m 05s" with units, "01:02:05"
    /// without); every other type gives "". <paramref name="isShort"/> drops leading zero parts: 125 gives "02m 05s"
    /// and 5 gives "5s". Negative times show as 0.
    /// </summary>
    public static string GetTimeStr(int time, TimeType type, bool useUnit, bool isShort)
    {
        var hasHours = type is TimeType.Hhmmss or TimeType.Hhmm;
        var hasSeconds = type is TimeType.Hhmmss or TimeType.Mmss;
        if (!hasHours && !hasSeconds)
        {
            return "";
        }

        time = Math.Max(0, time);
        var h = hasHours ? time / 3600 : 0;
        var m = (time - (3600 * h)) / 60;
        var s = (time - (3600 * h)) % 60;

        var parts = new List<string>(3);
        var writeHours = hasHours && (h != 0 || !isShort);
        if (writeHours)
        {
            parts.Add(Pad(h) + (useUnit ? "h" : ""));
        }

        var writeMinutes = writeHours || !isShort || m != 0;
        if (writeMinutes)
        {
            parts.Add(Pad(m) + (useUnit ? "m" : ""));
        }

        if (hasSeconds)
        {
            parts.Add((writeMinutes ? Pad(s) : s.ToString(System.Globalization.CultureInfo.InvariantCulture)) + (useUnit ? "s" : ""));
        }

        // Separators go between parts only, so "Hhmm" ends in its minutes rather than a dangling ":".
        return string.Join(useUnit ? " " : ":", parts);
    }

    private static string Pad(int value) => value.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
