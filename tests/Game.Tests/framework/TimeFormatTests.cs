/*
 * Fixes the text layouts of two duration formatters, GameTools.GetTimeStr and
 * Utils.TimeFormatToMinSeconds, including negative and very large input.
 */
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.framework;

public class TimeFormatTests
{
    /// <summary>
    /// The short form drops leading parts that are zero: 125 loses its hours and 5 becomes an
    /// unpadded "5s", but 3600 keeps "00m 00s" behind its hour. The largest unit never wraps:
    /// 108061 seconds give 30 hours, and 3725 in Mmss gives 62 minutes. Hhmm cuts the seconds off,
    /// and negative time counts as zero.
    /// </summary>
    [Theory]
    [InlineData(3725, TimeType.Hhmmss, true, true, "01h 02m 05s")]
    [InlineData(125, TimeType.Hhmmss, true, true, "02m 05s")]
    [InlineData(5, TimeType.Hhmmss, true, true, "5s")]
    [InlineData(0, TimeType.Hhmmss, true, true, "0s")]
    [InlineData(3600, TimeType.Hhmmss, true, true, "01h 00m 00s")]
    [InlineData(3725, TimeType.Hhmmss, false, false, "01:02:05")]
    [InlineData(5, TimeType.Hhmmss, false, false, "00:00:05")]
    [InlineData(5, TimeType.Hhmmss, false, true, "5")]
    [InlineData(36000 * 3 + 61, TimeType.Hhmmss, false, false, "30:01:01")]
    [InlineData(3725, TimeType.Hhmm, false, false, "01:02")]
    [InlineData(3725, TimeType.Hhmm, true, true, "01h 02m")]
    [InlineData(125, TimeType.Hhmm, true, true, "02m")]
    [InlineData(3725, TimeType.Mmss, false, false, "62:05")]
    [InlineData(65, TimeType.Mmss, true, true, "01m 05s")]
    [InlineData(9, TimeType.Mmss, true, true, "9s")]
    [InlineData(-20, TimeType.Hhmmss, true, true, "0s")]
    public void GetTimeStr_lays_out_hours_minutes_and_seconds(int time, TimeType type, bool useUnit, bool isShort, string expected) =>
        Assert.Equal(expected, GameTools.GetTimeStr(time, type, useUnit, isShort));

    [Theory]
    [InlineData(TimeType.Hour)]
    [InlineData(TimeType.Minute)]
    [InlineData(TimeType.Second)]
    [InlineData((TimeType)99)]
    public void GetTimeStr_is_empty_for_types_without_a_layout(TimeType type)
    {
        Assert.Equal("", GameTools.GetTimeStr(3725, type, true, true));
        Assert.Equal("", GameTools.GetTimeStr(3725, type, false, false));
    }

    /// <summary>
    /// In word form the minutes stay even at zero, while zero seconds are left out. Input beyond
    /// the int range is capped at 2147483647, which is 35791394 minutes and 7 seconds.
    /// </summary>
    [Theory]
    [InlineData(125, false, "02:05")]
    [InlineData(3700, false, "61:40")]
    [InlineData(0, false, "00:00")]
    [InlineData(59, false, "00:59")]
    [InlineData(125, true, "2m5s")]
    [InlineData(30, true, "0m30s")]
    [InlineData(300, true, "5m")]
    [InlineData(0, true, "0m")]
    [InlineData(-5, false, "00:00")]
    [InlineData(long.MaxValue, true, "35791394m7s")]
    public void TimeFormatToMinSeconds_writes_minutes_and_seconds(long second, bool isWord, string expected) =>
        Assert.Equal(expected, Utils.TimeFormatToMinSeconds(second, isWord));
}
