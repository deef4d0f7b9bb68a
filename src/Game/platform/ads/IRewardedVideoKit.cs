using Housewarm.Game.framework;

namespace Housewarm.Game.platform;

/// <summary>
/// The rewarded-video ad kit as the game drives it. Every notification reaches the listener on the main loop,
/// in the kit's order: loaded (or load failed); then for a show, play started, and when the video has run to
/// its end play ended and the reward; closed last. A video closed before its end gets no play-ended and no reward.
/// </summary>
public interface IRewardedVideoKit
{
    /// <summary>Called before <see cref="Init"/>: whether the kit writes its own steps to the log.</summary>
    void SetLogDebug(bool debug);

    /// <summary>Called once at start-up; <paramref name="listener"/> hears whether the kit can serve videos.</summary>
    void Init(string appId, string appKey, IAdKitInitListener listener);

    /// <summary>Called once, before the first load: where the video notifications go.</summary>
    void SetRewardedVideoListener(IRewardedVideoListener listener);

    /// <summary>Starts loading a video for <paramref name="placementId"/>; the listener hears when it is ready.</summary>
    void Load(string placementId, IReadOnlyDictionary<string, string> extras);

    /// <summary>Shows the loaded video for <paramref name="placementId"/>; without one the listener hears a play failure.</summary>
    void Show(string placementId);
}
