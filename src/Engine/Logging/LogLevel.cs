namespace Housewarm.Engine.Logging;

/// <summary>How much a log line matters, from chatter to failure. The order is the filter order.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
