namespace Housewarm.Engine.Logging;

/// <summary>One logged line, stamped with the injected clock's time when it was logged.</summary>
public readonly record struct LogEntry(DateTimeOffset Time, LogLevel Level, string Message);
