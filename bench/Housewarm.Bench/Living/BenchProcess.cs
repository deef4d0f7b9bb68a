using System.Diagnostics;

namespace Housewarm.Bench.Living;

/// <summary>Starts this bench again as a process of its own, for work that needs the game's process-wide records fresh.</summary>
internal static class BenchProcess
{
    /// <summary>Runs the bench with <paramref name="args"/>, waits for it and returns what it printed; throws when it failed.</summary>
    public static string Run(params string[] args)
    {
        var path = Environment.ProcessPath ?? throw new InvalidOperationException("The bench cannot find its own executable.");
        var start = new ProcessStartInfo(path) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(path) == "dotnet")
        {
            start.ArgumentList.Add(typeof(BenchProcess).Assembly.Location);
        }

        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {path}.");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"bench {string.Join(' ', args)} exited with {process.ExitCode}:\n{output}{errors.Result}");
        }

        return output.Trim();
    }
}
