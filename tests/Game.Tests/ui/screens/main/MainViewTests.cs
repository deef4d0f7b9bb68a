/*
 * Checks the main view in a headless game, partly through its static helpers for the bar and the
 * clock text, partly by opening it and raising the events it listens to. xUnit makes a new
 * instance, and so a new world, for each test case. Time moves only when a test steps the world,
 * at 60 frames a second. Save data, events and the time manager are reached through static
 * members, so the tests share one collection and do not run side by side.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.main;

/// <summary>The main view: comfort bar, clock, ad button cool-down, showing and hiding, and the debug button.</summary>
[Collection("Game")]
public sealed class MainViewTests : IDisposable
{
    private readonly MainViewWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The rows fit (comfort - previous threshold) / (own threshold - previous threshold), with
    /// test thresholds 10, 30, 60 and 100. Level 2 at comfort 20 gives (20 - 10) / (30 - 10) = 0.5,
    /// and 400 at level 4 is held at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0f)] // level 1 starts from nothing
    [InlineData(1, 5f, 0.5f)]
    [InlineData(1, 10f, 1f)] // full at the level's own threshold
    [InlineData(2, 10f, 0f)] // the next level starts at the previous threshold
    [InlineData(2, 20f, 0.5f)]
    [InlineData(3, 60f, 1f)]
    [InlineData(4, 400f, 1f)] // past the top level the bar stays full
    public void The_comfort_bar_runs_from_the_previous_threshold_to_this_levels(int level, float comfort, float fill) =>
        Assert.Equal(fill, MainView.ComfortFill(level, comfort), 3);

    [Fact]
    public void A_comfort_change_redraws_the_level_and_its_bar()
    {
        var view = _world.Open();
        Assert.Equal(("1", 0f), (view.Level!.text, view.imgComfortValue!.fillAmount));
        // Comfort 20 passes the first threshold of 10, which makes level 2. No frame is stepped
        // before the check, so the redraw has to happen within this call.
        GlobalSaveData.instance.SetComfortValue(20);
        Assert.Equal(("2", 0.5f), (view.Level.text, view.imgComfortValue.fillAmount));
    }

    [Theory]
    [InlineData(7, 5, "07:05")]
    [InlineData(0, 0, "00:00")]
    [InlineData(23, 59, "23:59")]
    [InlineData(12, 30, "12:30")]
    public void The_clock_pads_hour_and_minute_to_two_digits(int hour, int minute, string text) =>
        Assert.Equal(text, MainView.ClockText(hour, minute));

    [Fact]
    public void The_clock_follows_the_game_time()
    {
        var view = _world.Open();
        var clock = TimeManager.GetInstance();
        clock.ResetTime();
        clock.IsPause = false;
        _world.StepSeconds(2.5);
        // The clock is stopped before the last frame, so the label is compared with a time that no
        // longer moves.
        clock.IsPause = true;
        _world.Step();
        Assert.Equal("07:05", view.TimeText!.text);
    }

    [Fact]
    public void Declining_the_ad_hides_its_button_for_30_to_59_seconds()
    {
        var view = _world.Open();
        // The fixed seed makes the 400 draws the same on each run. Comparing the sorted set with
        // 30 to 59 checks both limits and also that each value in between turns up.
        view.Random = new Random(7);
        var timers = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            EventManager.MainADButton.BroadCastEvent(false);
            timers.Add(TimeManager.GetInstance().mainAdTimer);
        }

        Assert.False(view.AdButton!.gameObject.activeSelf);
        Assert.Equal(Enumerable.Range(30, 30), timers.Order());
    }

    [Fact]
    public void The_ad_button_comes_back_when_its_cool_down_runs_out()
    {
        var view = _world.Open();
        EventManager.MainADButton.BroadCastEvent(false);
        var seconds = TimeManager.GetInstance().mainAdTimer;
        // The wait is random here, so it is read back from the timer: half a second before its end
        // the button is still hidden, and 1.5 seconds after it the button is back.
        _world.StepSeconds(seconds - 0.5);
        Assert.False(view.AdButton!.gameObject.activeSelf);
        _world.StepSeconds(2);
        Assert.True(view.AdButton.gameObject.activeSelf);
    }

    [Fact]
    public void The_placement_view_hides_and_brings_back_the_main_view()
    {
        _world.Open();
        EventManager.OnShowMainView.BroadCastEvent(false);
        Assert.False(_world.Manager.InShow(UIConst.MainView));
        EventManager.OnShowMainView.BroadCastEvent(true);
        Assert.True(_world.Manager.InShow(UIConst.MainView));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_button_is_there_only_in_a_debug_build(bool debug)
    {
        Global.Debug = debug;
        Assert.Equal(debug, _world.Open().DebugBtn!.gameObject.activeSelf);
    }

    [Fact]
    public void Creating_the_view_tells_the_effects_where_coins_land_and_starts_the_guidance()
    {
        var guide = new GuideRecorder();
        // The hook has to be in place before Open, because the guidance starts while the view is
        // being created.
        MainViewHooks.Guide = guide;
        var view = _world.Open();
        Assert.Equal(view.currency!.moneytran!.position, EffectManager.GetInstance().GoldPos);
        Assert.Equal(view.currency.diamondtran!.position, EffectManager.GetInstance().DiamondPos);
        Assert.Equal(1, guide.Calls);
    }

    [Fact]
    public void Destroying_the_view_releases_its_subscriptions()
    {
        var view = _world.Open();
        _world.Manager.DestroyView(UIConst.MainView);
        _world.Step();
        GlobalSaveData.instance.SetComfortValue(20);
        // The test still holds the destroyed view's label. With a live subscription, comfort 20
        // would have turned it to "2".
        Assert.Equal("1", view.Level!.text);
        using var log = Log.Capture();
        EventManager.OnShowMainView.BroadCastEvent(true);
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    private sealed class GuideRecorder : IMainGuide
    {
        public int Calls { get; private set; }

        public void MandatoryGuidance() => Calls++;
    }
}
