/*
 * Checks how FileLogSink treats the file on disk: moving the previous run aside when it opens,
 * writing lines through at once, keeping them whole under many threads, and ignoring writes once
 * closed. xUnit builds a new instance for each test, so each gets its own TempFolder, which is
 * disposed afterwards. Entries carry a fixed time, so whole lines can be compared.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Tests.IO;

namespace Housewarm.Engine.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    private static readonly DateTimeOffset Time = new(2026, 3, 4, 21, 5, 6, 789, TimeSpan.FromHours(8));
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Opening_keeps_exactly_the_previous_run_as_dot_1(bool previousRun, bool olderRun)
    {
        var path = _folder.File("logs", "housewarm.log");
        // The test writes the old logs itself before the sink exists, so it has to make the folder
        // first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (previousRun)
        {
            File.WriteAllText(path, "previous run\n");
        }

        if (olderRun)
        {
            // When both old files exist, opening the sink must replace this one with the previous
            // run, so "older run" is gone afterwards.
            File.WriteAllText(path + ".1", "older run\n");
        }

        using (var sink = new FileLogSink(path))
        {
            sink.Write(new LogEntry(Time, LogLevel.Info, "this run"));
        }

        Assert.Equal(["2026-03-04 21:05:06.789 +08:00 INFO this run"], File.ReadAllLines(path));
        // A first run has nothing to move aside and must not leave a ".1" file behind.
        Assert.Equal(previousRun, File.Exists(path + ".1"));
        if (previousRun)
        {
            Assert.Equal("previous run\n", File.ReadAllText(path + ".1"));
        }
    }

    [Fact]
    public void Creates_the_folder_and_every_line_is_on_disk_before_the_sink_closes()
    {
        var path = _folder.File("state", "deep", "housewarm.log");
        using var sink = new FileLogSink(path);

        sink.Write(new LogEntry(Time, LogLevel.Warning, "first"));
        // Read while the sink is still open, which shows that a line does not wait for Dispose or
        // for the next write.
        var afterFirst = TempFolder.ReadShared(path);
        sink.Write(new LogEntry(Time, LogLevel.Error, "second"));

        // File lines end in "\n" on every platform, unlike the console sink's.
        Assert.Equal("2026-03-04 21:05:06.789 +08:00 WARNING first\n", afterFirst);
        Assert.EndsWith("ERROR second\n", TempFolder.ReadShared(path), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Lines_from_many_threads_arrive_whole()
    {
        var path = _folder.File("housewarm.log");
        using (var sink = new FileLogSink(path))
        {
            await Task.WhenAll(Enumerable.Range(0, 8).Select(t => Task.Run(() =>
            {
                for (var i = 0; i < 200; i++)
                {
                    // The 100 trailing characters make each line long, so that mixed or torn
                    // writes would break the pattern below. Eight threads with 200 lines each give
                    // the 1600, and their order is left open.
                    sink.Write(new LogEntry(Time, LogLevel.Info, $"thread {t} line {i} {new string('x', 100)}"));
                }
            })));
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(1600, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^2026-03-04 21:05:06\.789 \+08:00 INFO thread \d line \d+ x{100}$", line));
    }

    [Fact]
    public void Writes_after_dispose_are_ignored()
    {
        var path = _folder.File("housewarm.log");
        var sink = new FileLogSink(path);
        sink.Dispose();

        sink.Write(new LogEntry(Time, LogLevel.Info, "too late"));

        // Opening the sink created the file, so it exists but stays empty, and the late write does
        // not throw.
        Assert.Equal(string.Empty, File.ReadAllText(path));
    }
}
