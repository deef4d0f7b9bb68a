using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Housewarm.Engine.Tests.Storage;

/// <summary>Starts tests/StoreWriter as a real child process so it can be killed with SIGKILL mid-save.</summary>
public sealed class StoreWriterProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _stderr = new();

    private StoreWriterProcess(string storePath, long firstSequence)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(WriterDll());
        start.ArgumentList.Add(storePath);
        start.ArgumentList.Add(firstSequence.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _process = Process.Start(start) ?? throw new InvalidOperationException("could not start the store writer");
        _process.ErrorDataReceived += (_, e) =>
        {
            lock (_stderr)
            {
                _stderr.AppendLine(e.Data);
            }
        };
        _process.BeginErrorReadLine();
    }

    public string Stderr
    {
        get
        {
            lock (_stderr)
            {
                return _stderr.ToString();
            }
        }
    }

    public static StoreWriterProcess Start(string storePath, long firstSequence) => new(storePath, firstSequence);

    /// <summary>Waits for the writer's "ready" line; fails with its stderr if it dies or stays silent.</summary>
    public Task WaitUntilReadyAsync() => WaitForLineAsync("ready");

    /// <summary>Waits until the writer's first save is in, so a kill after it lands among saves even on a loaded machine.</summary>
    public Task WaitUntilWritingAsync() => WaitForLineAsync("wrote");

    private async Task WaitForLineAsync(string expected)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var line = await _process.StandardOutput.ReadLineAsync(timeout.Token);
        Assert.True(line == expected, $"the store writer said \"{line}\" instead of {expected}; stderr:\n{Stderr}");
    }

    /// <summary>SIGKILL on Unix: no finaliser, no flush, no chance to close the database.</summary>
    public async Task KillAsync()
    {
        Assert.False(_process.HasExited, $"the store writer stopped by itself (exit {ExitCode()}); stderr:\n{Stderr}");
        _process.Kill();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        await _process.WaitForExitAsync(timeout.Token);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
        }

        _process.Dispose();
    }

    private string ExitCode() => _process.HasExited ? _process.ExitCode.ToString(System.Globalization.CultureInfo.InvariantCulture) : "none";

    /// <summary>The writer is built beside this test project, in the same configuration and framework.</summary>
    private static string WriterDll()
    {
        var configuration = typeof(StoreWriterProcess).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
        var framework = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var dll = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..",
            "StoreWriter", "bin", configuration, framework, "Housewarm.StoreWriter.dll"));
        Assert.True(File.Exists(dll), $"the store writer is not built at {dll}");
        return dll;
    }
}
