using System.Diagnostics;
using System.Globalization;
using Housewarm.Bench.Living;

namespace Housewarm.Bench.Suite;

/// <summary>
/// The real game's resident memory after a stretch of play: the furnished house 4 with its family of four is
/// seeded into a fresh data folder, the built game is started on it in a window, left to play for the given
/// real minutes, and its VmRSS (and peak, VmHWM) read from /proc; then it is asked to quit as a player would.
/// </summary>
public static class ResidentMemory
{
    /// <summary>What one run read.</summary>
    /// <summary>What one run read; <paramref name="Trace"/> is VmRSS at each tenth of the run, to tell a flat line from growth.</summary>
    public sealed record Result(double Minutes, long ResidentKb, long PeakKb, bool HouseReady, int ErrorLines, IReadOnlyList<long> Trace)
    {
        public const long TargetKb = 400 * 1024;

        public bool Met => HouseReady && ResidentKb > 0 && ResidentKb <= TargetKb;

        public override string ToString() =>
            $"resident memory after {Minutes:0.#} min of play in house 4: {ResidentKb / 1024.0:F0} MB (peak {PeakKb / 1024.0:F0} MB; target ≤ 400 MB)" +
            $"{(HouseReady ? "" : "; the house never reported ready")}{(ErrorLines > 0 ? $"; {ErrorLines} error lines in the game's log" : "")}: {(Met ? "met" : "MISSED")}" +
            $"{(Trace.Count > 0 ? $"; each tenth of the run: {string.Join(", ", Trace.Select(kb => (kb / 1024).ToString(CultureInfo.InvariantCulture)))} MB" : "")}";
    }

    private const int Samples = 10;

    public static Result Measure(double minutes)
    {
        var game = GameBuild.Locate();
        var folder = Path.Combine(Path.GetTempPath(), $"housewarm-memory-{Environment.ProcessId}");
        try
        {
            BenchProcess.Run("seed", folder);
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in (string[])[game, "--data-dir", folder])
            {
                start.ArgumentList.Add(arg);
            }

            using var process = Process.Start(start) ?? throw new InvalidOperationException("Could not start the game.");
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            var trace = new List<long>();
            var exited = false;
            for (var i = 0; i < Samples && !exited; i++)
            {
                exited = process.WaitForExit(TimeSpan.FromMinutes(minutes / Samples));
                if (!exited)
                {
                    trace.Add(Status(process.Id, "VmRSS:"));
                }
            }

            var (resident, peak) = exited ? (0L, 0L) : (Status(process.Id, "VmRSS:"), Status(process.Id, "VmHWM:"));
            Stop(process);
            var log = Directory.EnumerateFiles(folder, "*.log", SearchOption.AllDirectories).SelectMany(File.ReadLines).ToList();
            return new Result(minutes, resident, peak, log.Any(l => l.Contains("House 4 ready", StringComparison.Ordinal)),
                log.Count(l => l.Contains(" ERROR ", StringComparison.Ordinal)), trace);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A line such as "VmRSS:   312456 kB" of /proc/PID/status, in kB.
    private static long Status(int pid, string field)
    {
        var line = File.ReadLines($"/proc/{pid}/status").FirstOrDefault(l => l.StartsWith(field, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"/proc/{pid}/status has no {field}");
        return long.Parse(line[field.Length..].Trim().Split(' ')[0]);
    }

    // SIGTERM lets the game go to the background and save; a game that does not quit in time is killed.
    private static void Stop(Process process)
    {
        if (process.HasExited)
        {
            return;
        }

        using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString()]))
        {
            kill.WaitForExit();
        }

        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill(entireProcessTree: true);
        }
    }
}
