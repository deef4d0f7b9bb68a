/*
 * Checks that a misbehaving report server never holds up a frame, and that lost reports are
 * counted and logged at the right level. Setup sends one report while the server still answers
 * normally, then clears the timing and the request record; only afterwards does a test set Mode to
 * a fault. Posts go through Timed, and AssertNoStall judges the times at the end.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.platform;

namespace Housewarm.Game.Tests.platform.reporting;

[Collection("Game")]
public sealed class ReportFaultTests : IAsyncLifetime
{
    private ReportServer _server = null!;
    private ReportingWorld _world = null!;
    /// <summary>
    /// The number of reports queued during setup, taken off the totals because the counters are not
    /// reset.
    /// </summary>
    private long _warmUp;

    public async Task InitializeAsync()
    {
        _server = await ReportServer.StartAsync();
        // The short timeout lets a hanging request fail after 1 s, well before the server's own 30
        // s wait ends.
        _world = new ReportingWorld(_server.BaseUrl, timeoutSeconds: 1);
        WarmUp();
    }

    public async Task DisposeAsync()
    {
        _world.Dispose();
        await _server.DisposeAsync();
    }

    /// <summary>
    /// Each row pairs a fault with the counter that must reach 2 and a text the log must hold. An
    /// error status counts as rejected, a missing answer as failed, and a body that cannot be
    /// parsed as unreadable.
    /// </summary>
    public static TheoryData<ServerMode, Func<ReportCounts, long>, string> Faults => new()
    {
        { ServerMode.Status500, c => c.Rejected, "HTTP 500" },
        { ServerMode.Hang, c => c.Failed, "no answer within 1 s" },
        { ServerMode.CloseConnection, c => c.Failed, "/report/count/data: " },
        { ServerMode.Garbage, c => c.Unreadable, "not readable" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failing_server_never_stalls_a_frame_and_its_reports_are_dropped_counted_and_logged(ServerMode mode, Func<ReportCounts, long> counter, string logged)
    {
        _server.Mode = mode;
        using var log = Log.Capture();
        _world.Timed(() => _world.Manager.PostGameData(true, false));
        _world.Timed(() => _world.Manager.PostGameData(false, false));
        _world.StepUntil(() => counter(_world.Manager.Counts!) == 2);

        _world.AssertNoStall();
        // The setup report accounts for 1. Garbage still arrives with status 200, so its two
        // reports count as delivered as well as unreadable, which makes 3.
        Assert.Equal(mode == ServerMode.Garbage ? 3 : 1, _world.Manager.Counts!.Delivered);
        Assert.Equal(0, _world.Host.CallsOf("GetAddTips"));
        Assert.Contains(log.Entries, e => e.Level >= LogLevel.Warning && e.Message.Contains(logged, StringComparison.Ordinal));
        Assert.DoesNotContain(log.Messages(LogLevel.Info), m => m.Contains("发送成功", StringComparison.Ordinal));
    }

    [Fact]
    public void A_204_answer_is_logged_neither_as_success_nor_as_error()
    {
        _server.Mode = ServerMode.Status204;
        using var log = Log.Capture();
        _world.Manager.PostAdData(1, 1, 1, 0, 1, "", new ADInfo());
        _world.StepUntil(() => _world.Manager.Counts!.Rejected == 1);
        // Runs one more frame so that a log line written after the counter has risen is seen by
        // the check.
        _world.StepFrame();

        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("发送成功", StringComparison.Ordinal) || e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_tracking_event_that_fails_is_logged_as_an_ordinary_line()
    {
        _server.Mode = ServerMode.Status500;
        using var log = Log.Capture();
        _world.Manager.PostEvent("1", "场景解锁", "2");
        _world.StepUntil(() => _world.Manager.Counts!.Rejected == 1);
        _world.StepFrame();

        Assert.True(log.Contains(LogLevel.Info, "/report/count/event/tracking: HTTP 500"));
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Reports_beyond_what_the_queue_holds_while_the_server_hangs_are_dropped_and_counted()
    {
        _server.Mode = ServerMode.Hang;
        const int posted = 50;
        for (var i = 0; i < posted; i++)
        {
            var value = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _world.Timed(() => _world.Manager.PostEvent("4", "舒适度最大等级", value));
            _world.StepFrame();
        }

        var counts = _world.Manager.Counts!;
        // Each post must be either queued or dropped, none lost uncounted. Queued includes the
        // setup report, hence the subtraction.
        Assert.Equal(posted, counts.Queued + counts.Dropped - _warmUp);
        // While nothing completes, the sender can hold no more than Capacity waiting reports plus
        // one for each worker, so at least the rest of the 50 must be dropped.
        Assert.InRange(counts.Dropped, posted - ReportSender.Capacity - ReportSender.Workers, posted);
        // Waits for the first timeouts, so the frames in which failures come in are part of the
        // stall check too.
        _world.StepUntil(() => counts.Failed >= ReportSender.Workers);
        _world.AssertNoStall();
    }

    // The first report of a process pays for compiling the code that sends and reads it; do that before timing frames.
    private void WarmUp()
    {
        _world.Manager.PostGameData(false, false);
        _world.StepUntil(() => _world.Manager.Counts!.Delivered == 1);
        _world.ResetTiming();
        _warmUp = _world.Manager.Counts!.Queued;
        // Empties the server's record, leaving only the requests a test makes itself.
        while (_server.Requests.TryDequeue(out _))
        {
        }
    }
}
