/*
 * Drives AdService through AdUtils over the desktop kit and checks when a request is answered and
 * when the next video loads. The constructor boots the kit and steps 2 s, more than the 1.5 s load
 * latency, so a test begins with a video ready. From there tests move time with Step, close the
 * last break as the player would, and read the answers from _answers.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.platform;
using Housewarm.Game.presentation;

namespace Housewarm.Game.Tests.platform.ads;

[Collection("Game")]
public sealed class AdServiceTests : IDisposable
{
    private readonly AdWorld _world = new();
    private readonly List<WatchAdState> _answers = [];

    public AdServiceTests()
    {
        _world.Boot();
        _world.Step(2);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_break_watched_to_its_end_grants_half_a_second_after_the_close_and_loads_the_next()
    {
        Assert.True(AdService.IsAdLoaded);
        AdUtils.WatchAd(AdType.StimulateVideo, _answers.Add);
        var sponsorBreak = _world.Screen.Last;
        _world.Step(sponsorBreak.Duration + 0.1);
        Assert.Empty(_answers);

        sponsorBreak.Close();
        // 0.45 s after the close is just short of the half second; the next 0.1 s passes it.
        _world.Step(0.45);
        Assert.Empty(_answers);
        _world.Step(0.1);
        Assert.Equal([WatchAdState.Successful], _answers);

        _world.Step(2);
        Assert.True(AdService.IsAdLoaded);
        Assert.Equal("slot-7", ((AdService)AdLocator.GetService(AdLocator.SERVICE_AD)).UnitId);
    }

    [Fact]
    public void A_break_closed_early_grants_nothing()
    {
        AdUtils.WatchAd(AdType.Diamond_Five, _answers.Add);
        _world.Step(3);
        _world.Screen.Last.Close();
        _world.Step(20);

        Assert.Empty(_answers);
        Assert.True(AdService.IsAdLoaded);
    }

    [Fact]
    public void A_break_closed_early_after_a_rewarded_one_grants_nothing()
    {
        AdUtils.WatchAd(AdType.Diamond_Five, _answers.Add);
        _world.Step(_world.Screen.Last.Duration + 0.1);
        _world.Screen.Last.Close();
        _world.Step(2);
        Assert.Equal([WatchAdState.Successful], _answers);

        // The 2 s since the first close covered the 1.5 s latency, so a second video is ready. Its
        // break is closed after 1 s, and the reward of the first must not count for it.
        AdUtils.WatchAd(AdType.Diamond_Twenty, _answers.Add);
        Assert.Equal(2, _world.Screen.Opened.Count);
        _world.Step(1);
        _world.Screen.Last.Close();
        _world.Step(20);

        Assert.Equal([WatchAdState.Successful], _answers);
    }

    [Fact]
    public void Asking_while_nothing_is_loaded_only_logs_and_never_answers()
    {
        // Uses up the loaded video. This break is never closed, so it gives no answer either,
        // although the 20 s below outlast it.
        AdUtils.WatchAd(AdType.BadMoney, _answers.Add);
        using var log = Log.Capture();
        AdUtils.WatchAd(AdType.BadMoney, _answers.Add);
        _world.Step(20);

        Assert.Empty(_answers);
        Assert.Single(_world.Screen.Opened);
        Assert.True(log.Contains(LogLevel.Info, "请先加载广告或等广告加载完成"));
    }

    [Fact]
    public void The_game_is_silent_while_a_break_plays_and_sounds_again_at_the_close_before_the_grant()
    {
        Assert.Equal(AudioManager.OnVolume, _world.Master);
        AdUtils.WatchAd(AdType.OfflineDoule, _answers.Add);
        Assert.Equal(AudioManager.OffVolume, _world.Master);

        _world.Step(_world.Screen.Last.Duration + 0.1);
        Assert.Equal(AudioManager.OffVolume, _world.Master);
        _world.Screen.Last.Close();
        Assert.Equal(AudioManager.OnVolume, _world.Master);
        Assert.Empty(_answers);
    }

    [Fact]
    public void A_failed_load_is_tried_again_by_the_thirty_second_interval()
    {
        // Drops the booted service and puts in a kit that has not been started, so the load fails.
        AdLocator.ResetForTests();
        AdService.Kit = new DesktopAdKit(_world.Engine, _world.Screen, new Random(1), AdWorld.Latency);
        AdUtils.LoadAd();
        Assert.False(AdService.IsAdLoaded);

        ((DesktopAdKit)AdService.Kit).Init("app", AdKitSettings.PlaceholderAppKey, new InitRecorder());
        _world.Step(29);
        Assert.False(AdService.IsAdLoaded);
        // The retry at 30 s plus 1.5 s of latency ends at 31.5 s; the clock now reaches 32 s.
        _world.Step(3);
        Assert.True(AdService.IsAdLoaded);
    }
}
