using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Tests.Logging;

/// <summary>A sink that keeps what it receives; tests filter by a marker because the log is shared.</summary>
public sealed class ListSink : ILogSink
{
    private readonly List<LogEntry> _entries = [];

    public void Write(in LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
        }
    }

    public IReadOnlyList<LogEntry> With(string marker)
    {
        lock (_entries)
        {
            return _entries.Where(e => e.Message.Contains(marker, StringComparison.Ordinal)).ToArray();
        }
    }
}

/// <summary>A sink that always fails, like a file on a full disk.</summary>
public sealed class FailingSink : ILogSink
{
    public void Write(in LogEntry entry) => throw new IOException("No space left on device");
}
