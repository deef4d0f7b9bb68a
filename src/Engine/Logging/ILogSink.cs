namespace Housewarm.Engine.Logging;

/// <summary>
/// Where log lines end up. <see cref="Log"/> calls <see cref="Write"/> from any thread,
/// so every sink must be thread-safe. A sink that also owns a file implements
/// <see cref="IDisposable"/>; <see cref="Log.Shutdown"/> disposes it.
/// </summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
