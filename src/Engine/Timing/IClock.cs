namespace Housewarm.Engine.Timing;

/// <summary>
/// The only source of real time for engine and game code. The frame loop reads
/// <see cref="RealSeconds"/> once per frame; saves and logs read <see cref="Now"/>.
/// Tests inject a <see cref="ManualClock"/> so every run is repeatable.
/// </summary>
public interface IClock
{
    /// <summary>Monotonic seconds since an arbitrary start; never goes backwards.</summary>
    double RealSeconds { get; }

    /// <summary>The local wall-clock time with its offset, for timestamps and day changes.</summary>
    DateTimeOffset Now { get; }
}
