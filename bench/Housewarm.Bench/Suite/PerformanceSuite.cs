using System.Globalization;
using Housewarm.Bench.Boot;
using Housewarm.Bench.Family;
using Housewarm.Bench.Frame;
using Housewarm.Bench.Pathing;
using Housewarm.Bench.Living;
using Housewarm.Engine.Backends.Raylib;

namespace Housewarm.Bench.Suite;

/// <summary>
/// Every figure of the README's performance table in one run on this machine, printed as a table at the end:
/// boot to the first interactive frame, full frames of the furnished house 4 against the raw loop, the headless
/// game update per frame with its allocations, both path searches, and the real game's resident memory after
/// ten minutes of play. Needs a display (Xvfb in CI):
/// <c>dotnet run -c Release --project bench/Housewarm.Bench -- suite [--frames N] [--minutes M] [--memory-only]</c>.
/// <c>--minutes</c> shortens the memory run for a trial; the published figure is from ten. <c>--memory-only</c> runs
/// nothing but the memory part, for checking a memory change without the timings. Exits 1 when a target is missed.
/// </summary>
public static class PerformanceSuite
{
    private const double BootTargetMs = 2000;

    public static int Run(IReadOnlyList<string> args)
    {
        var frames = (int)Option(args, "--frames", 600);
        var minutes = Option(args, "--minutes", 10);
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return 1;
        }

        var rows = new List<(string What, string Figure, bool Met)>();
        if (!args.Contains("--memory-only"))
        {
            MeasureTimings(rows, frames);
        }

        var memory = ResidentMemory.Measure(minutes);
        rows.Add(($"resident memory after {minutes:0.#} min of play", memory.ToString(), memory.Met));

        Console.WriteLine();
        Console.WriteLine("| what | figure | target |");
        Console.WriteLine("| --- | --- | --- |");
        foreach (var (what, figure, met) in rows)
        {
            Console.WriteLine($"| {what} | {figure.ReplaceLineEndings("<br>")} | {(met ? "met" : "MISSED")} |");
        }

        return rows.All(r => r.Met) ? 0 : 1;
    }

    private static void MeasureTimings(List<(string What, string Figure, bool Met)> rows, int frames)
    {
        var boot = BootBench.Measure(runs: 3);
        rows.Add(("boot to the first interactive frame, empty data folder", boot.ToString(), boot.MedianMs <= BootTargetMs));

        var house = Measure("render", () => BenchProcess.Run("house", frames.ToString(CultureInfo.InvariantCulture)), out var houseOutput);
        rows.Add(("full frame, furnished house 4, 4 roles, main view, rain (engine / raw loop)", houseOutput, house));

        foreach (var line in HeadlessFigures.Measure(typeof(HeadlessFrameBenchmarks), typeof(FamilyDayBenchmarks)))
        {
            rows.Add(("headless update, one frame: " + line.Name, line.Figure, line.Met));
        }

        foreach (var line in HeadlessFigures.Measure(typeof(PathFindingBenchmarks)))
        {
            rows.Add(("path finding: " + line.Name, line.Figure, line.Met));
        }
    }

    // The render bench runs in a process of its own, with its own window and records; its exit code says whether it met its targets.
    private static bool Measure(string what, Func<string> run, out string output)
    {
        try
        {
            output = run();
            return true;
        }
        catch (InvalidOperationException ex) when (ex.Message.Contains("exited with 1", StringComparison.Ordinal))
        {
            output = ex.Message[(ex.Message.IndexOf('\n') + 1)..].Trim();
            return false;
        }
        catch (InvalidOperationException ex)
        {
            output = $"{what} failed: {ex.Message}";
            return false;
        }
    }

    private static double Option(IReadOnlyList<string> args, string name, double fallback)
    {
        var at = args.ToList().IndexOf(name);
        return at >= 0 && at + 1 < args.Count && double.TryParse(args[at + 1], CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : fallback;
    }
}
