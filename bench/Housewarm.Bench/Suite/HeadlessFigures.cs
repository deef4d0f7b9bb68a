using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;

namespace Housewarm.Bench.Suite;

/// <summary>
/// Runs benchmark classes with BenchmarkDotNet's short job and the memory diagnoser, and turns each case into one
/// line of the suite's table: the median time per operation and the bytes allocated per operation.
/// </summary>
internal static class HeadlessFigures
{
    /// <summary>Each case of <paramref name="benchmarks"/>: its name with parameters, "median, bytes", and whether it ran.</summary>
    public static IEnumerable<(string Name, string Figure, bool Met)> Measure(params Type[] benchmarks)
    {
        var config = ManualConfig.CreateMinimumViable().AddJob(Job.ShortRun).AddDiagnoser(MemoryDiagnoser.Default);
        foreach (var type in benchmarks)
        {
            var summary = BenchmarkRunner.Run(type, config);
            foreach (var report in summary.Reports)
            {
                var c = report.BenchmarkCase;
                var name = $"{type.Name.Replace("Benchmarks", "", StringComparison.Ordinal)}.{c.Descriptor.WorkloadMethod.Name}"
                    + (c.HasParameters ? $" ({c.Parameters.DisplayInfo})" : "");
                if (report.ResultStatistics is not { } stats)
                {
                    yield return (name, "did not run", false);
                    continue;
                }

                var bytes = report.GcStats.GetBytesAllocatedPerOperation(c);
                yield return (name, $"{Time(stats.Median)}, {bytes} bytes allocated", true);
            }
        }
    }

    private static string Time(double nanoseconds) => nanoseconds switch
    {
        >= 1_000_000 => $"{nanoseconds / 1_000_000:F2} ms",
        >= 1_000 => $"{nanoseconds / 1_000:F1} µs",
        _ => $"{nanoseconds:F0} ns",
    };
}
