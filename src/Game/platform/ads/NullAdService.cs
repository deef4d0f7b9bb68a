using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.platform;

/// <summary>The service used when no ad kit is asked for by name: every request is granted, without any video.</summary>
public sealed class NullAdService : IAdService
{
    public string GetName() => AdLocator.SERVICE_NULL;

    public void LoadAd() => Log.Info("空广告服务");

    public bool IsLoaded() => true;

    public void WatchAd(AdType adType, Action<WatchAdState> callback) => AdUtils.WatchSuccessful(callback);
}
