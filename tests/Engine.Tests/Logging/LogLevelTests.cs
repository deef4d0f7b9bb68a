/*
 * Checks how Log filters by level, survives a failing sink and formats exceptions. Tests that need
 * a sink call Log.Configure with a ManualClock, a minimum level and a ListSink, log through the
 * static methods, then look up their lines in the sink. The others read from a capture. The log is
 * shared by the process, so the class runs in the non-parallel collection and Dispose shuts the
 * log down after each test.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Logging;

[Collection(LogConfigurationCollection.Name)]
public sealed class LogLevelTests : IDisposable
{
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 3, 4, 21, 5, 6, 789, TimeSpan.FromHours(8)));
    private readonly ListSink _sink = new();
    /// <summary>
    /// A new value for each test, so With finds just the lines this test logged.
    /// </summary>
    private readonly string _marker = Guid.NewGuid().ToString("N");

    public void Dispose() => Log.Shutdown();

    /// <summary>
    /// The minimum itself passes: with Warning as the minimum, Warning reaches the sink and Info
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Debug, LogLevel.Debug, true)]
    [InlineData(LogLevel.Info, LogLevel.Debug, false)]
    [InlineData(LogLevel.Info, LogLevel.Info, true)]
    [InlineData(LogLevel.Info, LogLevel.Error, true)]
    [InlineData(LogLevel.Warning, LogLevel.Info, false)]
    [InlineData(LogLevel.Warning, LogLevel.Warning, true)]
    [InlineData(LogLevel.Error, LogLevel.Warning, false)]
    [InlineData(LogLevel.Error, LogLevel.Error, true)]
    public void Sinks_get_lines_at_or_above_the_minimum(LogLevel minimum, LogLevel level, bool reachesSink)
    {
        Log.Configure(_clock, minimum, _sink);

        LogAt(level, _marker);

        var received = _sink.With(_marker);
        Assert.Equal(reachesSink ? 1 : 0, received.Count);
        if (reachesSink)
        {
            // Comparing the whole entry also proves that the time comes from the configured clock
            // and that the message is unchanged.
            Assert.Equal(new LogEntry(_clock.Now, level, _marker), received[0]);
        }
    }

    [Fact]
    public void A_capture_sees_lines_below_the_minimum_and_the_sinks_still_get_theirs()
    {
        Log.Configure(_clock, LogLevel.Warning, _sink);
        using var capture = Log.Capture();

        Log.Debug($"{_marker} debug");
        Log.Warning($"{_marker} warning");

        // The minimum applies to sinks alone. The capture holds both lines, while the sink gets
        // just the warning.
        Assert.Equal([LogLevel.Debug, LogLevel.Warning], capture.Entries.Select(e => e.Level));
        Assert.Equal([$"{_marker} warning"], _sink.With(_marker).Select(e => e.Message));
    }

    [Fact]
    public void A_failing_sink_neither_throws_nor_keeps_the_line_from_the_other_sinks()
    {
        // The failing sink comes first, so the line reaches the second one only if Log carries on
        // after the exception.
        Log.Configure(_clock, LogLevel.Info, new FailingSink(), _sink);

        var error = Record.Exception(() => Log.Error(_marker));

        Assert.Null(error);
        Assert.Single(_sink.With(_marker));
    }

    [Fact]
    public void Exception_logs_context_type_message_inner_and_stack_at_error()
    {
        using var capture = Log.Capture();
        // The exception has to be really thrown to have a stack trace, which the check for
        // ThrowNested below relies on.
        var caught = Assert.Throws<InvalidOperationException>(ThrowNested);

        Log.Exception(caught, "Loading the grid record");

        var entry = Assert.Single(capture.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        // The context is put in front with a colon, followed by the full type name and the
        // message.
        Assert.StartsWith("Loading the grid record: System.InvalidOperationException: outer failure", entry.Message, StringComparison.Ordinal);
        Assert.Contains("System.FormatException: inner failure", entry.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(ThrowNested), entry.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Exception_without_context_starts_with_the_type()
    {
        using var capture = Log.Capture();

        // This exception was never thrown, so it has no stack trace, and without a context the
        // message must begin at the type name.
        Log.Exception(new TimeoutException("report timed out"));

        Assert.StartsWith("System.TimeoutException: report timed out", Assert.Single(capture.Messages(LogLevel.Error)), StringComparison.Ordinal);
    }

    private static void ThrowNested()
    {
        try
        {
            throw new FormatException("inner failure");
        }
        catch (FormatException inner)
        {
            // Passing the caught exception along as the inner one gives the log a chain of two to
            // write out.
            throw new InvalidOperationException("outer failure", inner);
        }
    }

    /// <summary>
    /// Turns a level from the test data into a call to the matching Log method. Error is the
    /// default branch, so a level without a case of its own would be logged as an error.
    /// </summary>
    private static void LogAt(LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Debug:
                Log.Debug(message);
                break;
            case LogLevel.Info:
                Log.Info(message);
                break;
            case LogLevel.Warning:
                Log.Warning(message);
                break;
            default:
                Log.Error(message);
                break;
        }
    }
}
