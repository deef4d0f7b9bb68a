/*
 * Checks how the time between the last save and now is measured. Some tests go through
 * Global.GetOfflineTimeToInt with a GameWorld clock moved by hand; others call OfflineMoment
 * directly, encoding a moment to text and measuring from it.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

[Collection("Game")]
public sealed class OfflineTimeTests
{
    [Theory]
    [InlineData(TimeType.Hour)]
    [InlineData(TimeType.Minute)]
    [InlineData(TimeType.Second)]
    public void Nothing_counts_before_the_first_save_moment(TimeType type)
    {
        using var world = new GameWorld();

        Assert.Equal(0, Global.GetOfflineTimeToInt(type));
    }

    /// <summary>
    /// 89 min 59 s is 5399 s and gives 89 minutes or 1 hour, rounded down. A clock set back 90 s is
    /// -1.5 minutes: Minute rounds down to -2, while Mmss cuts towards zero and gives -1.
    /// </summary>
    [Theory]
    [InlineData(89 * 60 + 59, TimeType.Minute, 89)]
    [InlineData(89 * 60 + 59, TimeType.Hour, 1)]
    [InlineData(89 * 60 + 59, TimeType.Second, 5399)]
    [InlineData(89 * 60 + 59, TimeType.Hhmm, 89)]
    [InlineData(25 * 3600, TimeType.Hour, 25)]
    [InlineData(-90, TimeType.Minute, -2)]
    [InlineData(-90, TimeType.Second, -90)]
    [InlineData(-90, TimeType.Mmss, -1)]
    public void The_span_since_the_last_save_is_counted_in_the_unit_asked(int secondsAway, TimeType type, int expected)
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.SaveWhenClose();

        world.Clock.SetNow(world.Clock.Now.AddSeconds(secondsAway));

        Assert.Equal(expected, Global.GetOfflineTimeToInt(type));
    }

    [Fact]
    public void The_stored_moment_is_the_binary_form_of_the_local_time()
    {
        var now = new DateTimeOffset(2026, 7, 1, 20, 30, 15, TimeSpan.FromHours(8));

        var text = OfflineMoment.Encode(now);

        // ToBinary sets the top bit for a local DateTime, so the number is negative whatever the
        // machine's time zone.
        Assert.StartsWith("-", text, StringComparison.Ordinal);
        Assert.Equal(now.UtcDateTime.ToLocalTime().ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), text);
    }

    [Fact]
    public void An_offline_span_survives_a_change_of_time_zone()
    {
        // 20:00 at +8 is 12:00 UTC, and 08:30 at -5 is 13:30 UTC, hence 90 minutes although the
        // local clock reads earlier.
        var saved = OfflineMoment.Encode(new DateTimeOffset(2026, 7, 1, 20, 0, 0, TimeSpan.FromHours(8)));
        var later = new DateTimeOffset(2026, 7, 1, 8, 30, 0, TimeSpan.FromHours(-5));

        Assert.Equal(90, OfflineMoment.Elapsed(saved, later, TimeType.Minute));
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("12abc")]
    public void An_unreadable_save_moment_counts_no_offline_time(string stored)
    {
        using var log = Log.Capture();

        Assert.Equal(0, OfflineMoment.Elapsed(stored, GameWorld.DefaultStart, TimeType.Second));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains(stored, StringComparison.Ordinal));
    }
}
