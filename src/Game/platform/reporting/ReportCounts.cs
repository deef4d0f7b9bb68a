namespace Housewarm.Game.platform;

/// <summary>
/// What became of the reports of this run, for the log and the tests. Written from the background workers and
/// the main loop alike, so every count moves atomically.
/// </summary>
public sealed class ReportCounts
{
    private long _queued;
    private long _delivered;
    private long _rejected;
    private long _failed;
    private long _dropped;
    private long _unreadable;

    /// <summary>Reports handed to the queue.</summary>
    public long Queued => Interlocked.Read(ref _queued);

    /// <summary>Reports the server took with status 200.</summary>
    public long Delivered => Interlocked.Read(ref _delivered);

    /// <summary>Reports answered with any other status.</summary>
    public long Rejected => Interlocked.Read(ref _rejected);

    /// <summary>Reports lost on the way: no connection, a dropped connection, the time-out.</summary>
    public long Failed => Interlocked.Read(ref _failed);

    /// <summary>Reports never sent because the queue was full.</summary>
    public long Dropped => Interlocked.Read(ref _dropped);

    /// <summary>Heartbeat answers with status 200 that were not the expected JSON.</summary>
    public long Unreadable => Interlocked.Read(ref _unreadable);

    /// <summary>Every report that did not get through, whatever the reason.</summary>
    public long Lost => Rejected + Failed + Dropped;

    internal void CountQueued() => Interlocked.Increment(ref _queued);

    internal void CountDelivered() => Interlocked.Increment(ref _delivered);

    internal void CountRejected() => Interlocked.Increment(ref _rejected);

    internal void CountFailed() => Interlocked.Increment(ref _failed);

    internal long CountDropped() => Interlocked.Increment(ref _dropped);

    internal void CountUnreadable() => Interlocked.Increment(ref _unreadable);

    public override string ToString() =>
        $"queued {Queued}, delivered {Delivered}, rejected {Rejected}, failed {Failed}, dropped {Dropped}, unreadable {Unreadable}";
}
