using System.Diagnostics;

namespace Housewarm.Reliability.Support;

/// <summary>
/// The managed heap (after a full collection) and the process's resident memory, sampled at intervals during
/// a run, with a least-squares trend so a leak shows as a steady climb rather than one high sample.
/// </summary>
internal sealed class MemorySamples
{
    private const double MiB = 1024 * 1024;

    public List<(int Frame, double HeapMiB, double RssMiB)> Samples { get; } = [];

    /// <summary>Called every few thousand frames by the run's frame system.</summary>
    public void Take(int frame)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true) / MiB;
        using var self = Process.GetCurrentProcess();
        Samples.Add((frame, heap, self.WorkingSet64 / MiB));
    }

    /// <summary>Growth of the fitted line over the samples after warm-up (the first quarter), in MiB over that span.</summary>
    public double Trend(Func<(int Frame, double HeapMiB, double RssMiB), double> value)
    {
        var settled = Samples.Skip(Samples.Count / 4).ToList();
        if (settled.Count < 3)
        {
            return 0;
        }

        var mx = settled.Average(s => (double)s.Frame);
        var my = settled.Average(value);
        var slope = settled.Sum(s => (s.Frame - mx) * (value(s) - my)) / settled.Sum(s => (s.Frame - mx) * (s.Frame - mx));
        return slope * (settled[^1].Frame - settled[0].Frame);
    }

    public string Table() => string.Join(Environment.NewLine,
        Samples.Select(s => $"frame {s.Frame,6}: heap {s.HeapMiB,7:F1} MiB, RSS {s.RssMiB,7:F1} MiB"));
}
