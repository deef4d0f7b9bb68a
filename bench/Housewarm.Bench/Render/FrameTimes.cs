using System.Diagnostics;
using Housewarm.Engine;

namespace Housewarm.Bench.Render;

/// <summary>Frame times of one measured run, in milliseconds, and their percentiles.</summary>
public sealed class FrameTimes(string name)
{
    private readonly List<double> _milliseconds = [];

    public string Name { get; } = name;

    public int Count => _milliseconds.Count;

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    /// <summary>The time below which <paramref name="percent"/> % of the frames finished (nearest rank).</summary>
    public double Percentile(double percent)
    {
        if (_milliseconds.Count == 0)
        {
            return double.NaN;
        }

        var sorted = _milliseconds.Order().ToList();
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }

    /// <summary>Times <paramref name="frames"/> whole engine frames of 1/60 s after <paramref name="warmUp"/> untimed ones.</summary>
    public static FrameTimes OfEngine(GameEngine engine, string name, int warmUp, int frames)
    {
        var times = new FrameTimes(name);
        for (var i = 0; i < warmUp + frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            engine.Step(1 / 60.0);
            if (i >= warmUp)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return times;
    }

    public double FramesPerSecond => 1000.0 / Percentile(50);

    public override string ToString() => $"{Name,-34} p50 {Percentile(50),7:F2} ms   p99 {Percentile(99),7:F2} ms   {FramesPerSecond,6:F1} fps";
}
