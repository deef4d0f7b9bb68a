using System.Reactive.Concurrency;

namespace Housewarm.Engine.Timing;

/// <summary>
/// The reactive timers' clocks: <see cref="Scaled"/> follows game time (it stands still at time scale 0),
/// <see cref="Unscaled"/> follows real time. The frame loop moves both to the frame's absolute time, rounded
/// to whole ticks, so long sessions never drift; due work runs on the main thread inside that call.
/// </summary>
public sealed class GameScheduler
{
    /// <summary>Virtual time zero; any fixed moment works, this one reads well in logs.</summary>
    public static readonly DateTimeOffset Epoch = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private bool _advancing;

    public HistoricalScheduler Scaled { get; } = new(Epoch);

    public HistoricalScheduler Unscaled { get; } = new(Epoch);

    /// <summary>Runs everything due up to the given absolute times. Never call it from inside a timer callback.</summary>
    internal void AdvanceTo(double scaledSeconds, double unscaledSeconds)
    {
        if (_advancing)
        {
            throw new InvalidOperationException("Timers cannot be advanced from inside a timer callback.");
        }

        _advancing = true;
        try
        {
            Advance(Scaled, scaledSeconds);
            Advance(Unscaled, unscaledSeconds);
        }
        finally
        {
            _advancing = false;
        }
    }

    private static void Advance(HistoricalScheduler scheduler, double seconds)
    {
        var target = Epoch + TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
        if (target > scheduler.Now)
        {
            scheduler.AdvanceTo(target);
        }
    }
}
