namespace Housewarm.Engine.Logging;

/// <summary>
/// Writes each entry as one line: warnings and errors to stderr, the rest to stdout,
/// so a terminal or CI log can separate trouble from chatter.
/// </summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        var line = LogLineFormat.Short(entry);
        // Console writers are synchronised, so a whole line goes out at once from any thread.
        var writer = entry.Level >= LogLevel.Warning ? Console.Error : Console.Out;
        writer.WriteLine(line);
    }
}
