using System.Globalization;

namespace Housewarm.Engine.Logging;

/// <summary>
/// The text form shared by the console and the file: <c>HH:mm:ss.fff LEVEL message</c>.
/// Continuation lines of a multi-line message (stack traces) are indented so a reader
/// can always tell where one entry ends.
/// </summary>
internal static class LogLineFormat
{
    /// <summary>The console form: time of day only.</summary>
    public static string Short(in LogEntry entry) => Format(entry, "HH:mm:ss.fff");

    /// <summary>The file form: a log file spans days, so it carries the date and offset too.</summary>
    public static string Long(in LogEntry entry) => Format(entry, "yyyy-MM-dd HH:mm:ss.fff zzz");

    /// <summary>The upper-case level name as written in lines.</summary>
    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARNING",
        LogLevel.Error => "ERROR",
        _ => level.ToString().ToUpperInvariant(),
    };

    private static string Format(in LogEntry entry, string timeFormat)
    {
        var time = entry.Time.ToString(timeFormat, CultureInfo.InvariantCulture);
        var message = entry.Message.Replace("\r\n", "\n", StringComparison.Ordinal).Replace("\n", "\n    ", StringComparison.Ordinal);
        return $"{time} {LevelName(entry.Level)} {message}";
    }
}
