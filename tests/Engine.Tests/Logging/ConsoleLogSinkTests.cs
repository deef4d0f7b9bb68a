/*
 * Checks the text ConsoleLogSink prints, the stream it picks for each level, and what Log does
 * before it is configured. Redirected swaps the console writers for string writers while an action
 * runs and returns what each received. The console is shared by the whole process, so the class
 * belongs to the collection that does not run in parallel.
 */
using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Tests.Logging;

[Collection(LogConfigurationCollection.Name)]
public sealed class ConsoleLogSinkTests
{
    /// <summary>
    /// The expected 21:05 is the entry's own clock time at +08:00, so the result does not depend on
    /// the time zone of the machine.
    /// </summary>
    private static readonly DateTimeOffset Time = new(2026, 3, 4, 21, 5, 6, 789, TimeSpan.FromHours(8));

    [Theory]
    [InlineData(LogLevel.Debug, false, "21:05:06.789 DEBUG hello")]
    [InlineData(LogLevel.Info, false, "21:05:06.789 INFO hello")]
    [InlineData(LogLevel.Warning, true, "21:05:06.789 WARNING hello")]
    [InlineData(LogLevel.Error, true, "21:05:06.789 ERROR hello")]
    public void Writes_one_line_to_stdout_or_stderr_by_level(LogLevel level, bool toStderr, string expected)
    {
        var (stdout, stderr) = Redirected(() => new ConsoleLogSink().Write(new LogEntry(Time, level, "hello")));

        Assert.Equal(toStderr ? string.Empty : expected + Environment.NewLine, stdout);
        Assert.Equal(toStderr ? expected + Environment.NewLine : string.Empty, stderr);
    }

    [Fact]
    public void Continuation_lines_of_a_message_are_indented()
    {
        var (_, stderr) = Redirected(() => new ConsoleLogSink().Write(new LogEntry(Time, LogLevel.Error, "boom\r\n   at A()\n   at B()")));

        // Each continuation line gains four spaces on top of its own three, and the \r\n inside
        // the message becomes \n. Just the end of the entry uses the platform's newline.
        Assert.Equal($"21:05:06.789 ERROR boom\n       at A()\n       at B(){Environment.NewLine}", stderr);
    }

    [Fact]
    public void Before_configuration_lines_go_to_the_console()
    {
        // Drops any configuration still in place, so that Log falls back to the console.
        Log.Shutdown();

        var (stdout, stderr) = Redirected(() =>
        {
            Log.Info("starting up");
            Log.Debug("not shown by default");
            Log.Warning("no display");
        });

        // The real clock is in use here, so the time is matched by shape. The anchors allow a
        // single line, which also proves that the Debug line was left out.
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} INFO starting up\r?\n$", stdout);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} WARNING no display\r?\n$", stderr);
    }

    private static (string Stdout, string Stderr) Redirected(Action write)
    {
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        using var stdout = new StringWriter();
        using var stderr = new StringWriter();
        Console.SetOut(stdout);
        Console.SetError(stderr);
        try
        {
            write();
        }
        finally
        {
            // Restored even when the action throws, or later tests would write to a disposed
            // writer.
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }

        return (stdout.ToString(), stderr.ToString());
    }
}
