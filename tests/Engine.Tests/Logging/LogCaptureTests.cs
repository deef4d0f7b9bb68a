/*
 * Checks that Log.Capture collects the lines of the flow that opened it and of work started from
 * there, and nothing from other flows. The remaining tests cover nested captures, disposal in
 * either order, and lookup by level. None of them configures the shared log, so they need no place
 * in the collection that runs alone.
 */
using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Tests.Logging;

public sealed class LogCaptureTests
{
    [Fact]
    public async Task Parallel_flows_each_see_only_their_own_lines()
    {
        using var gate = new Barrier(2);

        async Task<IReadOnlyList<string>> Flow(string name)
        {
            await Task.Yield();
            using var capture = Log.Capture();
            for (var i = 0; i < 50; i++)
            {
                Log.Info($"{name} {i}");
                // Both flows meet here after each line, so their captures are open together and
                // their lines are really mixed in time. The timeout lets the test end if the other
                // flow has failed.
                gate.SignalAndWait(TimeSpan.FromSeconds(10));
            }

            // Copied into a new list before the using declaration disposes the capture.
            return [.. capture.Messages(LogLevel.Info)];
        }

        var results = await Task.WhenAll(Task.Run(() => Flow("left")), Task.Run(() => Flow("right")));

        Assert.Equal(Enumerable.Range(0, 50).Select(i => $"left {i}"), results[0]);
        Assert.Equal(Enumerable.Range(0, 50).Select(i => $"right {i}"), results[1]);
    }

    [Fact]
    public async Task Work_started_inside_a_capture_is_captured_even_on_another_thread()
    {
        using var capture = Log.Capture();

        // The line is logged from a pool thread, yet it must reach the capture that the caller
        // opened.
        await Task.Run(() => Log.Warning("report queue full"));

        Assert.True(capture.Contains(LogLevel.Warning, "queue full"));
    }

    [Fact]
    public void Nested_captures_both_see_inner_lines_and_only_the_outer_sees_the_rest()
    {
        using var outer = Log.Capture();
        Log.Info("before");
        var inner = Log.Capture();
        Log.Info("inside");
        // Disposed by hand so that "after" falls outside it. Its earlier entries stay readable.
        inner.Dispose();
        Log.Info("after");

        Assert.Equal(["inside"], inner.Messages(LogLevel.Info));
        Assert.Equal(["before", "inside", "after"], outer.Messages(LogLevel.Info));
    }

    [Fact]
    public void Disposing_the_outer_capture_first_stops_it_without_losing_the_inner()
    {
        var outer = Log.Capture();
        using var inner = Log.Capture();
        // Closing out of order must remove just the outer capture, so the later line goes to the
        // inner one alone.
        outer.Dispose();
        Log.Info("late");

        Assert.Empty(outer.Entries);
        Assert.Equal(["late"], inner.Messages(LogLevel.Info));
    }

    [Fact]
    public void Contains_and_Messages_match_the_exact_level()
    {
        using var capture = Log.Capture();
        Log.Warning("save took 40 ms");
        Log.Error("save failed");

        Assert.True(capture.Contains(LogLevel.Warning, "40 ms"));
        // The text exists, but at Warning. A higher level does not match a lower one.
        Assert.False(capture.Contains(LogLevel.Error, "40 ms"));
        Assert.False(capture.Contains(LogLevel.Warning, "save failed"));
        Assert.Equal(["save failed"], capture.Messages(LogLevel.Error));
    }
}
