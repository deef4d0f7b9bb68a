using Housewarm.Engine.Timing;

namespace Housewarm.Game.platform;

public sealed partial class DesktopAdKit
{
    private IDisposable? _breakEnd;

    /// <summary>
    /// Plays the loaded break: play started at once; at its end play ended and the reward; closed when the
    /// player closes it. Without a loaded video for the placement, or while a break is on, a play failure.
    /// </summary>
    public void Show(string placementId)
    {
        if (_listener is not { } listener)
        {
            return;
        }

        if (_loadedFor != placementId || Showing is not null)
        {
            listener.OnRewardedVideoAdPlayFail(placementId, "3001", Showing is null ? "no video is loaded" : "a video is already playing");
            return;
        }

        _loadedFor = null;
        var length = MinBreak + (_random.NextDouble() * (MaxBreak - MinBreak));
        var sponsorBreak = new SponsorBreak(length, () => _engine.Time.unscaledTimeAsDouble, b => Closed(placementId, b), _ => listener.OnRewardedVideoAdPlayClicked(placementId));
        _showing = sponsorBreak;
        Trace($"showing a {length:0.0} s break for placement {placementId}");
        _breakEnd = Timers.After(_engine, TimeSpan.FromSeconds(length), () => Watched(placementId, sponsorBreak), realTime: true);
        _screen.Open(sponsorBreak);
        listener.OnRewardedVideoAdPlayStart(placementId);
    }

    private void Watched(string placementId, SponsorBreak sponsorBreak)
    {
        _breakEnd = null;
        if (sponsorBreak.IsClosed)
        {
            return;
        }

        sponsorBreak.Watched = true;
        Trace("break watched to the end");
        _listener?.OnRewardedVideoAdPlayEnd(placementId);
        _listener?.OnReward(placementId, Source);
    }

    private void Closed(string placementId, SponsorBreak sponsorBreak)
    {
        _breakEnd?.Dispose();
        _breakEnd = null;
        if (ReferenceEquals(_showing, sponsorBreak))
        {
            _showing = null;
        }

        Trace(sponsorBreak.Watched ? "break closed after its end" : "break closed early: no reward");
        _listener?.OnRewardedVideoAdClosed(placementId);
    }
}
