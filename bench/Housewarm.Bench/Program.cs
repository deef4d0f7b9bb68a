using BenchmarkDotNet.Running;

namespace Housewarm.Bench;

/// <summary>
/// Runs the benchmarks named on the command line (<c>--filter *</c> for all), or with <c>render</c> the
/// full-frame render benchmark in a window (see <see cref="Render.RenderBench"/>), or with <c>boot [runs]</c>
/// the boot of the real game to its first interactive frame (see <see cref="Boot.BootBench"/>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "render")
        {
            return Render.RenderBench.Run(args[1..]);
        }

        if (args.Length > 0 && args[0] == "boot")
        {
            return Boot.BootBench.Run(args[1..]);
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
