/*
 * Checks when Log closes the file sinks it was given: on Shutdown, and on a second Configure that
 * leaves a sink out. Each test writes real files in its own TempFolder and reads them back to see
 * which lines arrived.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Tests.IO;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Logging;

[Collection(LogConfigurationCollection.Name)]
public sealed class LogShutdownTests : IDisposable
{
    private static readonly DateTimeOffset Time = new(2026, 3, 4, 21, 5, 6, 789, TimeSpan.FromHours(8));
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        // The log is shut down first so that its files are closed before their folder is disposed.
        Log.Shutdown();
        _folder.Dispose();
    }

    [Fact]
    public void Shutdown_closes_the_configured_file_and_later_lines_do_not_reach_it()
    {
        var path = _folder.File("housewarm.log");
        Log.Configure(new ManualClock(Time), LogLevel.Info, new FileLogSink(path));
        Log.Info("last words");

        Log.Shutdown();
        // Moving the file away makes a late write visible: a sink that opened the path again would
        // create a new file there, which the last assertion rules out.
        File.Move(path, path + ".moved");
        Log.Info("after shutdown");

        Assert.Equal(["2026-03-04 21:05:06.789 +08:00 INFO last words"], File.ReadAllLines(path + ".moved"));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Configuring_again_closes_the_file_sinks_that_are_not_carried_over()
    {
        var kept = new FileLogSink(_folder.File("kept.log"));
        var dropped = new FileLogSink(_folder.File("dropped.log"));
        Log.Configure(new ManualClock(Time), LogLevel.Info, kept, dropped);

        // "kept" is passed again and must stay open, while "dropped" is missing from the new list
        // and must be closed.
        Log.Configure(new ManualClock(Time), LogLevel.Info, kept);
        Log.Info("only in kept");
        // A closed sink ignores writes, so the empty file below shows that Configure did close it.
        dropped.Write(new LogEntry(Time, LogLevel.Info, "written to a closed sink"));

        Assert.Equal(string.Empty, TempFolder.ReadShared(dropped.Path));
        Assert.EndsWith("INFO only in kept", TempFolder.ReadShared(kept.Path).TrimEnd('\n'), StringComparison.Ordinal);
    }
}
