using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;

namespace Housewarm.Game.platform;

/// <summary>
/// The real rewarded-video service: keeps one video loaded through the ad kit, shows it when a screen asks,
/// and grants the screen its reward once the kit has confirmed it for the video being shown. Created by the
/// locator on the first <see cref="AdUtils"/> call; it lives for the whole run and retries loading every 30 s.
/// </summary>
public sealed partial class AdService : IAdService
{
    /// <summary>How often a missing video is asked for again.</summary>
    public static readonly TimeSpan ReloadInterval = TimeSpan.FromSeconds(30);

    /// <summary>How long after a close the reward is checked, so a late reward notice still counts.</summary>
    public static readonly TimeSpan CloseDelay = TimeSpan.FromSeconds(0.3);

    /// <summary>The kit every service drives; set at start-up by the kit's boot.</summary>
    public static IRewardedVideoKit? Kit { get; set; }

    internal static AdService? _instance;

    /// <summary>A video is loaded and not yet shown.</summary>
    public static bool IsAdLoaded;

    internal static AdType _adType;

    internal static ADInfo _adParam = new();

    /// <summary>The kit has confirmed the reward for the video being shown.</summary>
    public bool IsReWard;

    /// <summary>The placement id used for loading and showing; asked of the host before every load.</summary>
    public string UnitId = "";

    internal Action<WatchAdState>? _watchCallback;

    private AdCallbackListener? _callbackListener;

    /// <summary>Made by <see cref="InitialAdContext"/>: becomes the service the kit's notices act on, and starts the reload interval.</summary>
    public AdService()
    {
        _instance = this;
        Timers.Every(GameContext.Engine, ReloadInterval, () =>
        {
            if (!IsAdLoaded)
            {
                LoadAd();
            }
        });
    }

    public string GetName() => AdLocator.SERVICE_AD;

    public bool IsLoaded() => IsAdLoaded;

    /// <summary>Called at start, after every close or play failure and by the interval: asks the kit for a video.</summary>
    public void LoadAd()
    {
        Log.Info("LoadAd");
        if (_callbackListener is null)
        {
            _callbackListener = new AdCallbackListener();
            Log.Info("Developer init video....placementId:" + UnitId);
            Kit?.SetRewardedVideoListener(_callbackListener);
        }

        UnitId = NativeBridgeManager.GetPositionID();
        if (Kit is null)
        {
            Log.Warning("No rewarded-video kit is set up: nothing to load");
            return;
        }

        Kit.Load(UnitId, new Dictionary<string, string> { ["UserId"] = NativeBridgeManager.GetDeviceID() });
    }

    /// <summary>Called by a screen through <see cref="AdUtils.WatchAd"/>; without a loaded video only a line is logged.</summary>
    public void WatchAd(AdType adType, Action<WatchAdState> callback)
    {
        _adType = adType;
        _watchCallback = callback;
        if (!IsAdLoaded || Kit is null)
        {
            Log.Info("请先加载广告或等广告加载完成");
            return;
        }

        IsAdLoaded = false;
        IsReWard = false;
        Kit.Show(UnitId);
    }

    /// <summary>Forgets the shared state, as a new run starts with none.</summary>
    internal static void ResetForTests()
    {
        _instance = null;
        IsAdLoaded = false;
        _adType = default;
        _adParam = new ADInfo();
        Kit = null;
    }
}
