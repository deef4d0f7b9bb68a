namespace Housewarm.App;

/// <summary>The Housewarm executable. See <see cref="CommandLine.Usage"/> for its options.</summary>
public static class Program
{
    public static int Main(string[] args) => Launcher.Run(args, Console.Out, Console.Error, Environment.GetEnvironmentVariable);
}
