using System.Diagnostics;

namespace Housewarm.Engine.Timing;

/// <summary>The real clock: a stopwatch for frame time and the machine's local time for dates.</summary>
public sealed class SystemClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public double RealSeconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;

#pragma warning disable RS0030 // The one place allowed to read the wall clock.
    public DateTimeOffset Now => DateTimeOffset.Now;
#pragma warning restore RS0030
}
