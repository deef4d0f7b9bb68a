namespace Housewarm.Engine.Logging;

/// <summary>
/// Records the lines logged in the async flow that created it, for tests that assert on
/// what was logged. Created by <see cref="Log.Capture"/>; disposing it ends the recording.
/// Captures see every level, whatever minimum the sinks use, so one test configuring the
/// log never hides lines from another test running in parallel.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly object _gate = new();
    private readonly List<LogEntry> _entries = [];
    private bool _disposed;

    internal LogCapture(LogCapture? parent)
    {
        Parent = parent;
    }

    internal LogCapture? Parent { get; }

    internal bool IsDisposed
    {
        get
        {
            lock (_gate)
            {
                return _disposed;
            }
        }
    }

    /// <summary>A snapshot of the entries recorded so far, in logging order.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return _entries.ToArray();
            }
        }
    }

    /// <summary>Whether a line at exactly <paramref name="level"/> contains <paramref name="substring"/>.</summary>
    public bool Contains(LogLevel level, string substring) =>
        Messages(level).Any(message => message.Contains(substring, StringComparison.Ordinal));

    /// <summary>The messages logged at exactly <paramref name="level"/>, in order.</summary>
    public IEnumerable<string> Messages(LogLevel level) =>
        Entries.Where(entry => entry.Level == level).Select(entry => entry.Message);

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
        }

        Log.EndCapture(this);
    }

    internal void Record(in LogEntry entry)
    {
        lock (_gate)
        {
            if (!_disposed)
            {
                _entries.Add(entry);
            }
        }
    }
}
