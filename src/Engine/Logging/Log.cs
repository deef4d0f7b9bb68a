namespace Housewarm.Engine.Logging;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(DateTimeOffset Time, LogLevel Level, string Message);

/// <summary>Interim console logger; the full logger with sinks and capture replaces this file.</summary>
public static class Log
{
    private static readonly AsyncLocal<LogCapture?> Current = new();

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception ex, string? context = null) =>
        Write(LogLevel.Error, (context is null ? "" : context + ": ") + ex);

    public static LogCapture Capture()
    {
        var capture = new LogCapture(Current.Value, c => Current.Value = c);
        Current.Value = capture;
        return capture;
    }

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(default, level, message);
        for (var c = Current.Value; c is not null; c = c.Outer)
        {
            c.Add(entry);
        }

        Console.WriteLine($"{level} {message}");
    }
}

public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> _entries = [];
    private readonly Action<LogCapture?> _restore;

    internal LogCapture(LogCapture? outer, Action<LogCapture?> restore)
    {
        Outer = outer;
        _restore = restore;
    }

    internal LogCapture? Outer { get; }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
            {
                return _entries.ToList();
            }
        }
    }

    public bool Contains(LogLevel level, string substring) =>
        Entries.Any(e => e.Level == level && e.Message.Contains(substring, StringComparison.Ordinal));

    public IEnumerable<string> Messages(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Dispose() => _restore(Outer);

    internal void Add(LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
        }
    }
}
