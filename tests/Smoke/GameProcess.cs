using System.Diagnostics;
using System.Text;

namespace Housewarm.Smoke;

/// <summary>The built game run as a player would run it: <c>dotnet Housewarm.dll</c> with arguments, in its own process.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _stdout = new();
    private readonly StringBuilder _stderr = new();

    private GameProcess(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment, bool keepInput)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(GameDll)!,
            StandardInputEncoding = keepInput ? new UTF8Encoding(false) : null,
        };
        start.ArgumentList.Add(GameDll);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Append(_stdout, e.Data);
        _process.ErrorDataReceived += (_, e) => Append(_stderr, e.Data);
        _process.Start();
        if (!keepInput)
        {
            _process.StandardInput.Close();
        }

        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The game as built next to this test run (same configuration), in the app's own build output.</summary>
    public static string GameDll { get; } = FindGameDll();

    public int Id => _process.Id;

    public string StandardOutput => Read(_stdout);

    public string StandardError => Read(_stderr);

    /// <summary>Starts the game; <paramref name="environment"/> sets variables, or removes those given as null.</summary>
    /// <param name="args">The game's command line.</param>
    /// <param name="environment">Variables to set, or to remove when given as null.</param>
    /// <param name="keepInput">Keeps standard input open for <see cref="WriteLine"/> (a driven game); otherwise it is closed at once.</param>
    public static GameProcess Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, bool keepInput = false) =>
        new(args, environment ?? new Dictionary<string, string?>(), keepInput);

    public bool HasExited => _process.HasExited;

    /// <summary>Sends one line to the game's standard input (only when started with keepInput).</summary>
    public void WriteLine(string line)
    {
        _process.StandardInput.WriteLine(line);
        _process.StandardInput.Flush();
    }

    /// <summary>Runs the game to its end and returns its exit code; fails the test if it hangs.</summary>
    public static (int Code, string Stdout, string Stderr) Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var game = Start(args, environment);
        var code = game.WaitForExit(TimeSpan.FromMinutes(2));
        return (code, game.StandardOutput, game.StandardError);
    }

    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {timeout}.\nstdout:\n{StandardOutput}\nstderr:\n{StandardError}");
        }

        _process.WaitForExit(); // Drains the redirected streams.
        return _process.ExitCode;
    }

    /// <summary>Waits until the game has printed <paramref name="text"/>; fails the test if it never does.</summary>
    public void WaitForOutput(string text, TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        while (!StandardOutput.Contains(text, StringComparison.Ordinal))
        {
            if (_process.HasExited || watch.Elapsed > timeout)
            {
                Assert.Fail($"The game never printed '{text}'.\nstdout:\n{StandardOutput}\nstderr:\n{StandardError}");
            }

            Thread.Sleep(50);
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }

        _process.Dispose();
    }

    private static void Append(StringBuilder buffer, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (buffer)
        {
            buffer.AppendLine(line);
        }
    }

    private static string Read(StringBuilder buffer)
    {
        lock (buffer)
        {
            return buffer.ToString();
        }
    }

    private static string FindGameDll()
    {
        // This assembly sits in tests/Smoke/bin/<Configuration>/<tfm>/; the game in src/App/bin/<Configuration>/<tfm>/.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var tfm = here.Name;
        var configuration = here.Parent!.Name;
        var dll = Path.Combine(RepoRoot.Path, "src", "App", "bin", configuration, tfm, "Housewarm.dll");
        return File.Exists(dll) ? dll : throw new FileNotFoundException($"The game is not built at {dll}; build the solution first.", dll);
    }
}
