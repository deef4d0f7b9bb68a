namespace Housewarm.Engine.Timing;

/// <summary>A clock that moves only when told to; used by tests and headless tools.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTimeOffset? start = null)
    {
        Now = start ?? new DateTimeOffset(2026, 1, 1, 7, 0, 0, TimeSpan.Zero);
    }

    public double RealSeconds { get; private set; }

    public DateTimeOffset Now { get; private set; }

    /// <summary>Moves both the monotonic time and the wall clock forward.</summary>
    public void Advance(double seconds)
    {
        if (seconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), "A clock never goes backwards.");
        }

        RealSeconds += seconds;
        Now = Now.AddSeconds(seconds);
    }

    /// <summary>Sets the wall clock alone, as when the player changes the system date.</summary>
    public void SetNow(DateTimeOffset now) => Now = now;
}
