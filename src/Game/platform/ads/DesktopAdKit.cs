using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;

namespace Housewarm.Game.platform;

/// <summary>
/// The ad kit of the desktop build. Its one ad source is our own sponsor break: loading takes a short latency,
/// showing plays a full-window break of 5 to 15 s, and the reward is confirmed only when it has run to its end.
/// Every notice reaches the listener on the main loop (timers of real time), in the kit's order.
/// </summary>
public sealed partial class DesktopAdKit : IRewardedVideoKit
{
    /// <summary>The one ad source the desktop serves: no bidding, no price, no revenue.</summary>
    public static readonly AdSourceInfo Source = new("housewarm-sponsor-break", 0, 0, 0);

    /// <summary>The shortest and the longest break, in seconds.</summary>
    public const double MinBreak = 5;
    public const double MaxBreak = 15;

    private readonly GameEngine _engine;
    private readonly ISponsorBreakScreen _screen;
    private readonly Random _random;
    private readonly TimeSpan _loadLatency;
    private IRewardedVideoListener? _listener;
    private bool _debug;
    private bool _initialised;
    private string? _loadedFor;
    private IDisposable? _pending;
    private SponsorBreak? _showing;

    /// <param name="engine">Its timers carry the load latency and the break's end.</param>
    /// <param name="screen">Where a break is shown.</param>
    /// <param name="random">Picks each break's length.</param>
    /// <param name="loadLatency">How long a load takes.</param>
    public DesktopAdKit(GameEngine engine, ISponsorBreakScreen screen, Random random, TimeSpan loadLatency)
    {
        _engine = engine;
        _screen = screen;
        _random = random;
        _loadLatency = loadLatency;
    }

    /// <summary>The break on show, if any.</summary>
    public SponsorBreak? Showing => _showing is { IsClosed: false } ? _showing : null;

    public void SetLogDebug(bool debug) => _debug = debug;

    /// <summary>Needs an application id and a 32-digit hexadecimal app key; the key itself never reaches the log.</summary>
    public void Init(string appId, string appKey, IAdKitInitListener listener)
    {
        if (string.IsNullOrWhiteSpace(appId))
        {
            listener.OnInitFail(": no application id");
            return;
        }

        if (!AdKitSettings.IsValidAppKey(appKey))
        {
            listener.OnInitFail(": the app key must be 32 hexadecimal digits");
            return;
        }

        if (appKey == AdKitSettings.PlaceholderAppKey)
        {
            Log.Info("The ad kit runs with the placeholder app key");
        }

        _initialised = true;
        Trace($"initialised for application {appId}");
        listener.OnInitSuccess();
    }

    public void SetRewardedVideoListener(IRewardedVideoListener listener) => _listener = listener;

    /// <summary>A video is ready after the load latency; a second load while one is under way or ready changes nothing.</summary>
    public void Load(string placementId, IReadOnlyDictionary<string, string> extras)
    {
        if (_listener is not { } listener)
        {
            return;
        }

        if (!_initialised)
        {
            listener.OnRewardedVideoAdLoadFail(placementId, "2001", "the kit is not initialised");
            return;
        }

        if (_loadedFor == placementId)
        {
            listener.OnRewardedVideoAdLoaded(placementId);
            return;
        }

        if (_pending is not null)
        {
            return;
        }

        Trace($"loading for placement {placementId} ({extras.Count} extra entries)");
        listener.OnAdSourceProgress(placementId, AdSourceStep.startLoadingADSource, Source);
        _pending = Timers.After(_engine, _loadLatency, () => Loaded(placementId), realTime: true);
    }

    private void Loaded(string placementId)
    {
        _pending = null;
        _loadedFor = placementId;
        Trace($"loaded for placement {placementId}");
        _listener?.OnAdSourceProgress(placementId, AdSourceStep.finishLoadingADSource, Source);
        _listener?.OnRewardedVideoAdLoaded(placementId);
    }

    private void Trace(string line)
    {
        if (_debug)
        {
            Log.Info("[ad kit] " + line);
        }
    }
}
