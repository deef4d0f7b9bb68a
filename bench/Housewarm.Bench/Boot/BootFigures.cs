using System.Globalization;

namespace Housewarm.Bench.Boot;

/// <summary>
/// Boot times of several runs: the wall time from starting the process to reading its "interactive" line, and
/// the time the game itself reports in that line (from its process start to the end of that frame).
/// </summary>
public sealed record BootFigures(IReadOnlyList<double> WallMs, IReadOnlyList<double> ReportedMs)
{
    public double MedianMs => Median(WallMs);

    public double MinMs => WallMs.Min();

    public double MaxMs => WallMs.Max();

    public double ReportedMedianMs => Median(ReportedMs);

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"boot to interactive over {WallMs.Count} runs: median {MedianMs:0} ms, min {MinMs:0} ms, max {MaxMs:0} ms (the game's own figure: median {ReportedMedianMs:0} ms)");

    private static double Median(IReadOnlyList<double> values)
    {
        if (values.Count == 0)
        {
            throw new InvalidOperationException("No runs were measured.");
        }

        var sorted = values.Order().ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
