using Housewarm.Game.framework;

namespace Housewarm.Game.platform;

/// <summary>The boot's way into the ad kit: the kit is set up with its app key from settings, then loads the first video.</summary>
public sealed class DesktopAdKitBoot(IRewardedVideoKit kit, AdKitSettings settings) : IAdKitBoot
{
    /// <summary>Called once at start-up; the rewarded-video service drives <paramref name="appId"/>'s kit from here on.</summary>
    public void Init(string appId, bool debugLog, IAdKitInitListener listener)
    {
        AdService.Kit = kit;
        kit.SetLogDebug(debugLog);
        kit.Init(appId, settings.AppKey, listener);
    }

    /// <summary>Called after a successful initialisation.</summary>
    public void LoadAd() => AdUtils.LoadAd();
}
