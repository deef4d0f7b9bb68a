using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Logging;

/// <summary>
/// The log every engine and game line goes through. The app calls <see cref="Configure"/>
/// once at start (clock, minimum level, console and file sinks) and <see cref="Shutdown"/>
/// at exit. Until then lines go to the console stamped by the system clock, so nothing
/// logged during start-up is lost. Safe to call from any thread: reporting logs from the
/// background.
/// </summary>
public static class Log
{
    private static readonly AsyncLocal<LogCapture?> CurrentCapture = new();
    private static LogSetup _setup = LogSetup.Default();

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Logs a caught exception at Error with its type, message, inner exceptions and stack,
    /// prefixed by <paramref name="context"/> (what was being done) when given.
    /// </summary>
    public static void Exception(Exception ex, string? context = null)
    {
        var text = ex.ToString();
        Write(LogLevel.Error, string.IsNullOrEmpty(context) ? text : $"{context}: {text}");
    }

    /// <summary>
    /// Replaces where lines go. The log takes ownership of the sinks: the next Configure or
    /// <see cref="Shutdown"/> disposes those that are not passed on again.
    /// </summary>
    public static void Configure(IClock clock, LogLevel minimum, params ILogSink[] sinks)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(sinks);
        Replace(new LogSetup(clock, minimum, [.. sinks]));
    }

    /// <summary>
    /// Called at exit: flushes and closes the file sinks, then falls back to the console so a
    /// late line from a background thread still shows somewhere.
    /// </summary>
    public static void Shutdown() => Replace(LogSetup.Default());

    /// <summary>
    /// Starts recording the lines logged in the calling async flow (and flows it starts).
    /// Lines still reach the sinks. Captures nest: an inner line is seen by both.
    /// </summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture(CurrentCapture.Value);
        CurrentCapture.Value = capture;
        return capture;
    }

    /// <summary>Called by <see cref="LogCapture.Dispose"/> to hand the flow back to the enclosing capture.</summary>
    internal static void EndCapture(LogCapture capture)
    {
        if (CurrentCapture.Value != capture)
        {
            return;
        }

        var parent = capture.Parent;
        while (parent is { IsDisposed: true })
        {
            parent = parent.Parent;
        }

        CurrentCapture.Value = parent;
    }

    private static void Write(LogLevel level, string? message)
    {
        var setup = Volatile.Read(ref _setup);
        var entry = new LogEntry(setup.Clock.Now, level, message ?? string.Empty);
        for (var capture = CurrentCapture.Value; capture is not null; capture = capture.Parent)
        {
            capture.Record(entry);
        }

        if (level < setup.Minimum)
        {
            return;
        }

        foreach (var sink in setup.Sinks)
        {
            WriteToSink(sink, entry);
        }
    }

    private static void WriteToSink(ILogSink sink, in LogEntry entry)
    {
        try
        {
            sink.Write(entry);
        }
        catch (Exception ex) when (sink is not ConsoleLogSink)
        {
            // A full disk must not take the game down, and the line must not vanish either.
            Console.Error.WriteLine($"{LogLineFormat.Short(entry)} (log sink {sink.GetType().Name} failed: {ex.Message})");
        }
        catch (IOException)
        {
            // The console itself is gone (closed pipe); there is nowhere left to say so.
        }
    }

    private static void Replace(LogSetup next)
    {
        var previous = Interlocked.Exchange(ref _setup, next);
        foreach (var sink in previous.Sinks.Except(next.Sinks).OfType<IDisposable>())
        {
            sink.Dispose();
        }
    }

    private sealed record LogSetup(IClock Clock, LogLevel Minimum, IReadOnlyList<ILogSink> Sinks)
    {
        private static readonly ILogSink Console = new ConsoleLogSink();

        public static LogSetup Default() => new(new SystemClock(), LogLevel.Info, [Console]);
    }
}
