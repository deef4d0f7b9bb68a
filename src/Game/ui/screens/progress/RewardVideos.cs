using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>Shows a rewarded video for the progress popups and says whether its reward was confirmed.</summary>
public interface IRewardVideo
{
    /// <summary>
    /// Called by a popup's watch button. <paramref name="onRewarded"/> runs only once the video's reward is
    /// confirmed; a video that is not loaded, fails or is closed early never calls it.
    /// </summary>
    void WatchAd(AdType adType, Action onRewarded);
}

/// <summary>
/// Where the popups get their rewarded videos. The ad service plugs itself in here; until it does, videos
/// are granted as the ad service does without a kit: the reward arrives 0.2 s later, with no video.
/// </summary>
public static class RewardVideos
{
    public static IRewardVideo Service { get; set; } = NoKitRewardVideo.Instance;

    internal static void ResetForTests() => Service = NoKitRewardVideo.Instance;
}

/// <summary>No ad kit in this build: every request is granted after a short beat, and logged.</summary>
public sealed class NoKitRewardVideo : IRewardVideo
{
    /// <summary>The beat before the reward, as a confirmed video's reward also arrives a moment after it closes.</summary>
    public static readonly TimeSpan GrantDelay = TimeSpan.FromSeconds(0.2);

    public static readonly NoKitRewardVideo Instance = new();

    private NoKitRewardVideo()
    {
    }

    public void WatchAd(AdType adType, Action onRewarded)
    {
        Log.Info($"No ad kit: the {adType} reward is granted without a video");
        Timers.After(GameContext.Engine, GrantDelay, onRewarded);
    }
}
