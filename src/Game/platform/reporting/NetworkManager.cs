using System.Globalization;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Newtonsoft.Json;

namespace Housewarm.Game.platform;

/// <summary>
/// Sends the reports: a heartbeat every 20 s of game time, one report per rewarded view, the milestone events,
/// and the start report when the host asks. Reports are fire-and-forget: each is built on the main loop, then
/// posted in the background by the <see cref="ReportSender"/>; its outcome comes back through a queue this
/// manager drains every frame. Created once at start-up by the reporting boot; it lives for the whole run.
/// </summary>
public sealed partial class NetworkManager : MonoSingleton<NetworkManager>, IEventReporter
{
    /// <summary>The heartbeat's period, in game time.</summary>
    public static readonly TimeSpan HeartPeriod = TimeSpan.FromSeconds(20);

    private ReportSender? _sender;
    private IDisposable? _heart;

    /// <summary>The running manager, or null when reporting was never started (the ads then report nothing).</summary>
    public static NetworkManager? Reporting => HasInstance() ? GetInstance() : null;

    /// <summary>What became of this run's reports; null while reporting is off.</summary>
    public ReportCounts? Counts => _sender?.Counts;

    /// <summary>True when reports go anywhere.</summary>
    public bool IsOn => _sender is not null;

    /// <summary>
    /// Called once by the reporting boot, before the heartbeat starts: reports go to the settings' base URL when
    /// the URL policy accepts it; otherwise reporting is off, said once here and silent after.
    /// </summary>
    public void Configure(ReportingSettings settings)
    {
        _sender?.Dispose();
        _sender = null;
        if (!ReportUrlPolicy.TryAccept(settings.BaseUrl, out var baseUrl, out var refusal))
        {
            Log.Info($"Reporting is off: {refusal}");
            return;
        }

        _sender = new ReportSender(baseUrl!, TimeSpan.FromSeconds(settings.TimeoutSeconds));
        Log.Info($"Reports go to {baseUrl!.Scheme}://{baseUrl.Authority}");
    }

    /// <summary>Called once at start-up: a heartbeat at once, then every 20 s of game time for the rest of the run.</summary>
    public void StartHeart()
    {
        _heart?.Dispose();
        GameHeart();
        _heart = Timers.Every(Engine!, HeartPeriod, GameHeart, gameObject);
    }

    /// <summary>The heartbeat; only the run's first one says <c>isFirstSend</c>.</summary>
    public void PostGameData(bool isFirstSend, bool isSendSave) =>
        Send(ReportKind.GameData, NetWorkGameData.Path, () => new NetWorkGameData { isFirstSend = isFirstSend, isSendSave = isSendSave });

    /// <summary>Called by the ad service after a rewarded view whose reward was confirmed.</summary>
    public void PostAdData(int loc, int type, int opt, int errorCode, int plf, string codeId, ADInfo adInfo) =>
        Send(ReportKind.AdData, NetWorkAdData.Path, () => new NetWorkAdData
        {
            loc = loc,
            type = type,
            opt = opt,
            errorCode = errorCode,
            plf = plf,
            codeId = codeId,
            adInfo = adInfo,
        });

    /// <summary>Called at the milestones (a house bought, a role created, a promotion, the comfort level recomputed).</summary>
    public void PostEvent(string eventId, string eventName, string eventValue) =>
        Send(ReportKind.Tracking, TrackData.Path, () => new TrackData
        {
            data = new TrackInfo { eventId = eventId, eventName = eventName, eventValue = eventValue },
        });

    /// <summary>The start report; the game never sends it itself, the host may ask for it.</summary>
    public void PostStart() => Send(ReportKind.Start, NetWorkStart.Path, () => new NetWorkStart());

    /// <summary>The host may call this to change the game's speed; a value that is not a number changes nothing.</summary>
    public void ChangeTimeScale(string timeScale)
    {
        Log.Info("@@@ ChangeTimeScale:" + timeScale);
        if (float.TryParse(timeScale, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) && float.IsFinite(scale))
        {
            Engine!.Time.timeScale = Math.Max(0f, scale);
        }
        else
        {
            Log.Warning($"ChangeTimeScale: \"{timeScale}\" is not a number; the time scale stays {Engine!.Time.timeScale}");
        }
    }

    /// <summary>Becomes the save records' event reporter and lives across scene loads.</summary>
    protected override void Init()
    {
        Engine!.DontDestroyOnLoad(gameObject);
        SaveDataHooks.Reporter = this;
    }

    /// <summary>Every frame: the outcome of each report that finished since the last frame.</summary>
    protected override void Update()
    {
        while (_sender is not null && _sender.TryTakeResult(out var result))
        {
            OnFinished(result);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(SaveDataHooks.Reporter, this))
        {
            SaveDataHooks.Reporter = NoEventReporter.Instance;
        }

        _sender?.Dispose();
        _sender = null;
    }

    private void GameHeart()
    {
        PostGameData(Global.IsFirstSend, false);
        Global.IsFirstSend = false;
    }

    // Built and logged here on the main loop; posted in the background. With reporting off nothing is built.
    private void Send(ReportKind kind, string path, Func<object> record)
    {
        if (_sender is null)
        {
            return;
        }

        var json = JsonConvert.SerializeObject(record());
        Log.Info((kind == ReportKind.Tracking ? "PostTrackData postData=" : "--- postData = ") + json);
        if (!_sender.TryEnqueue(new ReportRequest(kind, path, json)))
        {
            Log.Warning($"Reporting is behind: {path} dropped ({_sender.Counts.Dropped} dropped this run)");
        }
    }
}
