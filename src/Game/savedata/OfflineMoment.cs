using System.Globalization;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// The moment of the last save as the global record keeps it in <c>OffLineTime</c>: the decimal text of a
/// signed 64-bit value whose bits 0 to 61 are the UTC ticks and whose bit 63 marks a local time (the
/// binary form of a local date and time), so the text is negative. Working in UTC keeps offline spans
/// right across a change of time zone.
/// </summary>
public static class OfflineMoment
{
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    private const ulong KindMask = 0xC000_0000_0000_0000;
    private const ulong LocalKind = 0x8000_0000_0000_0000;
    private const ulong UtcKind = 0x4000_0000_0000_0000;

    /// <summary>The stored text for <paramref name="now"/>; written at every save of the global record.</summary>
    public static string Encode(DateTimeOffset now) =>
        unchecked((long)((ulong)now.UtcTicks | LocalKind)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a stored moment; false for text that is no such value.</summary>
    public static bool TryDecode(string? text, DateTimeOffset now, out DateTimeOffset moment)
    {
        moment = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var data))
        {
            return false;
        }

        var ticks = data & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks)
        {
            return false;
        }

        moment = ((ulong)data & KindMask) switch
        {
            LocalKind or UtcKind => new DateTimeOffset(ticks, TimeSpan.Zero),
            // A plain time without a kind reads as a time on the local wall clock.
            _ => new DateTimeOffset(ticks, TimeSpan.Zero) - now.Offset,
        };
        return true;
    }

    /// <summary>
    /// The time from the stored moment to <paramref name="now"/> in the unit of <paramref name="type"/>:
    /// whole hours or seconds (truncated), minutes rounded down in single precision, whole minutes for the
    /// clock layouts. 0 before the first save; negative when the clock was set back.
    /// </summary>
    public static int Elapsed(string? offLineTime, DateTimeOffset now, TimeType type)
    {
        if (string.IsNullOrEmpty(offLineTime))
        {
            return 0;
        }

        if (!TryDecode(offLineTime, now, out var moment))
        {
            Log.Warning($"OffLineTime '{offLineTime}' is not a saved moment; counting no offline time");
            return 0;
        }

        var span = now - moment;
        return type switch
        {
            TimeType.Hour => ToInt(span.TotalHours),
            TimeType.Minute => ToInt(MathF.Floor((float)span.TotalMinutes)),
            TimeType.Second => ToInt(span.TotalSeconds),
            _ => ToInt(span.TotalMinutes),
        };
    }

    // Truncates toward zero; spans beyond the int range (a clock off by centuries) saturate.
    private static int ToInt(double value) => (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
}
