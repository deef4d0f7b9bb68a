using Housewarm.Game.framework;

namespace Housewarm.Game.platform;

/// <summary>A rewarded-video service as the screens reach it through <see cref="AdUtils"/>.</summary>
public interface IAdService
{
    /// <summary>The service's name in the locator: "AD" or "NULL".</summary>
    string GetName();

    /// <summary>Asks for a video to be loaded, so one is ready when a screen wants it.</summary>
    void LoadAd();

    /// <summary>True while a video is loaded and not yet shown.</summary>
    bool IsLoaded();

    /// <summary>Shows a video for <paramref name="adType"/>; <paramref name="callback"/> hears only of a confirmed reward.</summary>
    void WatchAd(AdType adType, Action<WatchAdState> callback);
}
