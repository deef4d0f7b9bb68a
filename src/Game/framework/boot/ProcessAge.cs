using Housewarm.Engine.Timing;

namespace Housewarm.Game.framework;

/// <summary>
/// How long the process has been running, for the boot's timing lines. The engine's clock starts after the
/// runtime has loaded, so the app tells this where on that clock the process began.
/// </summary>
public static class ProcessAge
{
    /// <summary>
    /// The engine clock's reading at the moment the process started, in seconds (0 or less). Set by the app
    /// once, right after it creates the clock; left at 0 the clock is taken to start with the process.
    /// </summary>
    public static double StartedAt { get; set; }

    /// <summary>Seconds since the process started, read on <paramref name="clock"/>.</summary>
    public static double Seconds(IClock clock) => clock.RealSeconds - StartedAt;
}
