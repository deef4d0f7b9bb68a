using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Housewarm.Engine.Backends.Raylib;

namespace Housewarm.Bench.Boot;

/// <summary>
/// Boot to interactive, as a player meets it: the Release game started from an empty data folder, timed from
/// starting the process to the game's "Interactive after N ms" line (the first frame the player can act on).
/// Needs a display (Xvfb in CI); the game draws with software GL. Run it with
/// <c>dotnet run -c Release --project bench/Housewarm.Bench -- boot [runs]</c>.
/// </summary>
public static partial class BootBench
{
    private static readonly TimeSpan BootTimeout = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(20);
    private static readonly Lazy<string> GameDll = new(BuildGame);

    /// <summary>Entry point of the <c>boot</c> verb: prints the figures; exits 1 when the game could not be timed.</summary>
    public static int Run(IReadOnlyList<string> args)
    {
        var runs = args.Count > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 5;
        try
        {
            Console.WriteLine(Measure(runs));
            return 0;
        }
        catch (InvalidOperationException ex)
        {
            Console.Error.WriteLine(ex.Message);
            return 1;
        }
    }

    /// <summary>
    /// Builds the game in Release (once per process), boots it once to warm the disk cache, then boots it
    /// <paramref name="runs"/> times, each from a fresh empty data folder, and stops it politely after each.
    /// Throws <see cref="InvalidOperationException"/> when there is no display, the build fails or a run
    /// never becomes interactive.
    /// </summary>
    public static BootFigures Measure(int runs)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(runs);
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            throw new InvalidOperationException(DisplayCheck.Message);
        }

        var dll = GameDll.Value;
        BootOnce(dll);
        var wall = new List<double>();
        var reported = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            var (wallMs, reportedMs) = BootOnce(dll);
            wall.Add(wallMs);
            reported.Add(reportedMs);
        }

        return new BootFigures(wall, reported);
    }

    private static (double WallMs, double ReportedMs) BootOnce(string dll)
    {
        var data = Directory.CreateTempSubdirectory("housewarm-boot-");
        try
        {
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                WorkingDirectory = Path.GetDirectoryName(dll)!,
            };
            foreach (var arg in new[] { dll, "--data-dir", data.FullName })
            {
                start.ArgumentList.Add(arg);
            }

            start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
            using var game = new Process { StartInfo = start };
            var watch = new Stopwatch();
            var output = new GameOutput(watch);
            game.OutputDataReceived += (_, e) => output.Add(e.Data);
            game.ErrorDataReceived += (_, e) => output.Add(e.Data);
            watch.Start();
            game.Start();
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            var line = output.WaitForLine(InteractiveLine(), BootTimeout)
                ?? throw new InvalidOperationException($"The game never became interactive within {BootTimeout.TotalSeconds} s:\n{output}");
            Stop(game);
            return (line.AtMs, double.Parse(line.Match.Groups[1].Value, CultureInfo.InvariantCulture));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    // SIGTERM asks the game to quit as a player would; a game that ignores it is killed.
    private static void Stop(Process game)
    {
        using (var kill = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        if (!game.WaitForExit(ExitTimeout))
        {
            game.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"The game did not quit within {ExitTimeout.TotalSeconds} s of being asked to.");
        }
    }

    private static string BuildGame()
    {
        var root = RepoRoot();
        var project = Path.Combine(root, "src", "App", "Housewarm.App.csproj");
        var start = new ProcessStartInfo("dotnet", ["build", project, "-c", "Release", "-v", "q", "-nologo"]) { RedirectStandardOutput = true };
        using (var build = Process.Start(start)!)
        {
            var log = build.StandardOutput.ReadToEnd();
            build.WaitForExit();
            if (build.ExitCode != 0)
            {
                throw new InvalidOperationException($"Building {project} in Release failed:\n{log}");
            }
        }

        var dll = Path.Combine(root, "src", "App", "bin", "Release", "net10.0", "Housewarm.dll");
        return File.Exists(dll) ? dll : throw new InvalidOperationException($"The Release build left no game at {dll}.");
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Housewarm.sln")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException($"No Housewarm.sln above {AppContext.BaseDirectory}.");
    }

    [GeneratedRegex(@"Interactive after (\d+) ms")]
    private static partial Regex InteractiveLine();
}
