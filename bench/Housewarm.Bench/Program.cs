using BenchmarkDotNet.Running;

namespace Housewarm.Bench;

/// <summary>
/// Runs the benchmarks named on the command line (<c>--filter *</c> for all), or one of the verbs: <c>render</c>
/// (the full-frame render benchmark in a window, <see cref="Render.RenderBench"/>), <c>house</c> (frames of the
/// furnished house 4 in the real scene, <see cref="Render.LivedInHouseBench"/>), <c>boot [runs]</c> (the real
/// game's boot to its first interactive frame, <see cref="Boot.BootBench"/>), <c>suite</c> (every figure of the
/// README's performance table in one run, <see cref="Suite.PerformanceSuite"/>) and <c>seed DIR</c> (writes the
/// furnished house 4 into a save folder; the other verbs start it as a process of its own).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "render":
                return Render.RenderBench.Run(args[1..]);
            case "house":
                return Render.LivedInHouseBench.Run(args[1..]);
            case "boot":
                return Boot.BootBench.Run(args[1..]);
            case "suite":
                return Suite.PerformanceSuite.Run(args[1..]);
            case "seed" when args.Length == 2:
                Console.WriteLine($"Placed {Living.LivedInHouse.Seed(args[1])} pieces in house 4");
                return 0;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
