using Housewarm.Engine.Timing;
using Housewarm.Game.framework;

namespace Housewarm.Game.platform;

/// <summary>The screens' only way to rewarded videos: everything goes to the "AD" service.</summary>
public static class AdUtils
{
    /// <summary>How long a granted reward waits before the screen hears of it.</summary>
    public static readonly TimeSpan GrantDelay = TimeSpan.FromSeconds(0.2);

    /// <summary>Called when the ad kit reports a successful start: loads the first video.</summary>
    public static void LoadAd() => AdLocator.GetService(AdLocator.SERVICE_AD).LoadAd();

    /// <summary>Called by a screen that offers a reward for <paramref name="adType"/>; the callback hears only of success.</summary>
    public static void WatchAd(AdType adType, Action<WatchAdState> callback) =>
        AdLocator.GetService(AdLocator.SERVICE_AD).WatchAd(adType, callback);

    /// <summary>Grants a confirmed reward: <paramref name="callback"/> gets <see cref="WatchAdState.Successful"/> 0.2 s of game time later.</summary>
    public static void WatchSuccessful(Action<WatchAdState>? callback) =>
        Timers.After(GameContext.Engine, GrantDelay, () => callback?.Invoke(WatchAdState.Successful));

    /// <summary>Tells <paramref name="callback"/> at once that the video failed.</summary>
    public static void WatchFail(Action<WatchAdState>? callback) => callback?.Invoke(WatchAdState.Failed);
}
