using Housewarm.Engine.Timing;
using Housewarm.Game.framework;

namespace Housewarm.Game.platform;

public sealed partial class AdService
{
    /// <summary>The kit has a video ready.</summary>
    internal static void OnLoaded() => IsAdLoaded = true;

    /// <summary>Loading failed; the interval tries again.</summary>
    internal static void OnLoadFailed() => IsAdLoaded = false;

    /// <summary>A video started: nothing is loaded any more and the game goes quiet.</summary>
    internal static void OnPlayStarted()
    {
        IsAdLoaded = false;
        AdAudio.Mute();
    }

    /// <summary>The video could not play: sound back, and a new one is loaded at once.</summary>
    internal static void OnPlayFailed()
    {
        AdAudio.Restore();
        IsAdLoaded = false;
        _instance?.LoadAd();
    }

    /// <summary>The kit confirmed the reward for the video on show.</summary>
    internal static void OnRewarded(AdSourceInfo source)
    {
        if (_instance is { } service)
        {
            service.IsReWard = true;
        }

        _adParam = new ADInfo
        {
            adsourceId = source.Id,
            adsourceIndex = source.Index,
            adsourcePrice = source.Price,
            publisherRevenue = source.PublisherRevenue,
        };
    }

    /// <summary>
    /// The video closed: sound back at once, a new video asked for, and 0.3 s later the reward is granted and
    /// reported, but only when the kit confirmed it for this video.
    /// </summary>
    internal static void OnClosed()
    {
        IsAdLoaded = false;
        Timers.After(GameContext.Engine, CloseDelay, GrantIfRewarded);
        AdAudio.Restore();
        _instance?.LoadAd();
    }

    private static void GrantIfRewarded()
    {
        if (_instance is not { IsReWard: true } service)
        {
            return;
        }

        AdUtils.WatchSuccessful(service._watchCallback);
        NetworkManager.Reporting?.PostAdData((int)_adType, 1, 1, 0, 1, "", _adParam);
    }
}
