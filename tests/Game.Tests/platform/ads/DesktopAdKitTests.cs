/*
 * Tests DesktopAdKit directly, with recorders in place of the game's service: notices go to
 * _notices and the result of the start to _init. A break opens only after Init, Load, a wait
 * longer than the 1.5 s latency, and Show, in that order. LoadAndShow runs this sequence, and
 * tests that need a playing break go on from there by stepping time, closing or clicking.
 */
using Housewarm.Game.platform;

namespace Housewarm.Game.Tests.platform.ads;

[Collection("Game")]
public sealed class DesktopAdKitTests : IDisposable
{
    private const string Slot = "slot-7";
    private static readonly Dictionary<string, string> NoExtras = [];

    private readonly AdWorld _world = new();
    private readonly NoticeRecorder _notices = new();
    private readonly InitRecorder _init = new();

    public DesktopAdKitTests()
    {
        // Registered before the first call to the kit, so the notices of the very first load are
        // recorded as well.
        _world.Kit.SetRewardedVideoListener(_notices);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_break_watched_to_its_end_notifies_in_the_kits_order()
    {
        LoadAndShow();
        var sponsorBreak = _world.Screen.Last;
        _world.Step(sponsorBreak.Duration + 0.1);
        Assert.True(sponsorBreak.Watched);
        sponsorBreak.Close();

        Assert.Equal(
            ["startLoadingADSource", "finishLoadingADSource", "loaded", "playStart", "playEnd", "reward", "closed"],
            _notices.Notices);
    }

    [Fact]
    public void A_break_closed_early_gets_no_end_and_no_reward_even_when_its_time_runs_out_later()
    {
        LoadAndShow();
        var sponsorBreak = _world.Screen.Last;
        // Closes one second before the end, then lets 5 s pass, so the planned end falls after the
        // close and must bring neither playEnd nor reward.
        _world.Step(sponsorBreak.Duration - 1);
        sponsorBreak.Close();
        _world.Step(5);

        Assert.False(sponsorBreak.Watched);
        Assert.Equal(["startLoadingADSource", "finishLoadingADSource", "loaded", "playStart", "closed"], _notices.Notices);
        // Closing a closed break must not send a second notice.
        sponsorBreak.Close();
        Assert.Single(_notices.Notices, "closed");
    }

    [Fact]
    public void Loading_takes_the_latency_and_a_second_load_meanwhile_changes_nothing()
    {
        Init();
        _world.Kit.Load(Slot, NoExtras);
        _world.Step(AdWorld.Latency.TotalSeconds - 0.1);
        // Asked at 1.4 s. The check at 1.6 s finds one complete set of notices; had this call
        // restarted the latency, the video would not be ready before 2.9 s.
        _world.Kit.Load(Slot, NoExtras);
        Assert.DoesNotContain("loaded", _notices.Notices);

        _world.Step(0.2);
        Assert.Equal(["startLoadingADSource", "finishLoadingADSource", "loaded"], _notices.Notices);
    }

    [Fact]
    public void Showing_without_a_loaded_video_or_over_a_playing_one_fails_to_play()
    {
        Init();
        // The first playFail: the kit has started but nothing has been loaded.
        _world.Kit.Show(Slot);
        LoadAndShow(init: false);
        // Asks for another video and waits past the latency, then shows over the first break,
        // which is only 2 s into its five or more. This gives the second playFail.
        _world.Kit.Load(Slot, NoExtras);
        _world.Step(2);
        _world.Kit.Show(Slot);

        Assert.Equal(2, _notices.Notices.Count(n => n == "playFail"));
        Assert.Single(_world.Screen.Opened);
    }

    [Fact]
    public void Loading_before_the_kit_started_fails_to_load()
    {
        _world.Kit.Load(Slot, NoExtras);
        Assert.Equal(["loadFail"], _notices.Notices);
    }

    [Fact]
    public void Clicking_the_picture_is_reported_and_ends_nothing()
    {
        LoadAndShow();
        _world.Screen.Last.Click();
        Assert.Equal("clicked", _notices.Notices[^1]);
        Assert.False(_world.Screen.Last.IsClosed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(40)]
    public void Every_break_runs_five_to_fifteen_seconds_and_counts_down(int seed)
    {
        // The break length comes from the seeded random, so each seed needs a world of its own;
        // the one in _world uses seed 1.
        using var world = new AdWorld(seed);
        world.Kit.SetRewardedVideoListener(_notices);
        world.Kit.Init("app", AdKitSettings.PlaceholderAppKey, _init);
        world.Kit.Load(Slot, NoExtras);
        world.Step(2);
        world.Kit.Show(Slot);
        var sponsorBreak = world.Screen.Last;

        Assert.InRange(sponsorBreak.Duration, DesktopAdKit.MinBreak, DesktopAdKit.MaxBreak);
        Assert.Equal(sponsorBreak.Duration, sponsorBreak.Remaining, 3);
        world.Step(2);
        // Compared to one decimal because time moves in frames of 50 ms; just after Show no frame
        // has run, so three decimals hold there.
        Assert.Equal(sponsorBreak.Duration - 2, sponsorBreak.Remaining, 1);
    }

    /// <summary>
    /// The refused keys are empty, 31 digits, 33 digits, and 32 characters ending in g. Capital
    /// digits pass, and the last row has a good key but no app id.
    /// </summary>
    [Theory]
    [InlineData("app", "", false)]
    [InlineData("app", "0123456789abcdef0123456789abcde", false)]
    [InlineData("app", "0123456789abcdef0123456789abcdef0", false)]
    [InlineData("app", "0123456789abcdef0123456789abcdeg", false)]
    [InlineData("app", "0123456789ABCDEF0123456789ABCDEF", true)]
    [InlineData("", "0123456789abcdef0123456789abcdef", false)]
    public void The_kit_starts_only_with_an_app_id_and_a_32_digit_hexadecimal_key(string appId, string appKey, bool starts)
    {
        _world.Kit.Init(appId, appKey, _init);
        Assert.Equal(starts, _init.Calls.Single() == "success");
    }

    private void Init() => _world.Kit.Init("app-7", AdKitSettings.PlaceholderAppKey, _init);

    private void LoadAndShow(bool init = true)
    {
        if (init)
        {
            Init();
        }

        _world.Kit.Load(Slot, NoExtras);
        _world.Step(2);
        _world.Kit.Show(Slot);
    }
}
