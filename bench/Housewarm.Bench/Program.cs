using BenchmarkDotNet.Running;

namespace Housewarm.Bench;

/// <summary>Runs the benchmarks named on the command line (<c>--filter *</c> for all).</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
