using Housewarm.Game.framework;
using Housewarm.Game.platform;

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

/// <summary>Where the popups get their rewarded videos: the game's ad service, or a test's stand-in.</summary>
public static class RewardVideos
{
    public static IRewardVideo Service { get; set; } = AdServiceVideo.Instance;

    internal static void ResetForTests() => Service = AdServiceVideo.Instance;
}

/// <summary>The game's rewarded videos through <see cref="AdUtils"/>; only a successful answer pays.</summary>
public sealed class AdServiceVideo : IRewardVideo
{
    public static readonly AdServiceVideo Instance = new();

    private AdServiceVideo()
    {
    }

    public void WatchAd(AdType adType, Action onRewarded) =>
        AdUtils.WatchAd(adType, state =>
        {
            if (state == WatchAdState.Successful)
            {
                onRewarded();
            }
        });
}
