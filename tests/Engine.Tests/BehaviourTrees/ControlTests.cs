/*
 * Tests the controls of a tree's runner: enable, pause, stop, restart, restart on completion, and
 * what happens when a task throws. Most tests use a two-step sequence whose second task never
 * finishes by itself, so any end it shows comes from a control call. Controls are applied either
 * between two frames or from inside a task's own update, and the journal lines of the next frames
 * show which tasks ran. Stopping or restarting a run aborts its current task and raises an ended
 * event with Inactive, while pausing does neither.
 */
using Housewarm.Engine.BehaviourTrees;
using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Tests.BehaviourTrees;

public class ControlTests
{
    // "walk" finishes on frame 2, then "use" runs for ever.
    private const string Cycle = """
        { "root": { "type": "Sequence", "children": [
          { "type": "Probe", "name": "walk", "properties": { "Ticks": 2 } },
          { "type": "Probe", "name": "use", "properties": { "Ticks": -1 } } ] } }
        """;

    /// <summary>
    /// Operations in a row are applied in order with no frame between them. "pause stop" shows that
    /// a paused run can still be aborted, and "stop stop pause" that later calls on a stopped tree
    /// neither raise a second event nor mark it paused.
    /// </summary>
    public static TheoryData<string, int, string, bool, bool, string> Operations => new()
    {
        // operations between frames 5 and 6 | aborts of "use" | what frame 6 does | running, paused after | ended events
        { "pause", 0, "", false, true, "" },
        { "stop", 1, "", false, false, "Inactive" },
        { "restart", 1, "walk.start walk.update", true, false, "Inactive" },
        { "pause enable", 0, "use.update", true, false, "" },
        { "stop enable", 1, "walk.start walk.update", true, false, "Inactive" },
        { "pause stop", 1, "", false, false, "Inactive" },
        { "pause restart", 1, "walk.start walk.update", true, false, "Inactive" },
        { "stop stop pause", 1, "", false, false, "Inactive" },
        { "enable enable", 0, "use.update", true, false, "" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Pause_keeps_the_running_task_while_stop_and_restart_abort_it(
        string operations, int aborts, string frame6, bool running, bool paused, string ended)
    {
        using var f = TreeFixture.Running(Cycle);
        var endings = new List<TaskState>();
        f.Runner.TreeEnded += (_, result) => endings.Add(result);
        // After five frames "walk" is done and "use" has been running since frame 2, so it is the
        // task the operations act on.
        f.Step(5);
        foreach (var op in operations.Split(' '))
        {
            switch (op)
            {
                case "pause": f.Runner.DisableBehavior(pause: true); break;
                case "stop": f.Runner.DisableBehavior(); break;
                case "restart": f.Runner.RestartBehavior(); break;
                // Takes "enable", and would also take a misspelt operation without complaint.
                default: f.Runner.EnableBehavior(); break;
            }
        }

        f.Step(1);

        var use = f.Probe("use");
        // Aborts and ends are equal because an abort also ends the task, and "use" has no other
        // way to end.
        Assert.Equal((aborts, aborts), (use.Aborts, use.Ends));
        Assert.Equal(frame6, f.Lines(6));
        Assert.Equal((running, paused), (f.Runner.IsRunning, f.Runner.IsPaused));
        Assert.Equal(ended, string.Join(" ", endings));
        // Restarting enters "walk" again but does not wake it again.
        Assert.Equal(1, f.Probe("walk").Awakes);
    }

    [Fact]
    public void A_paused_tree_resumes_the_same_run_of_the_same_task()
    {
        using var f = TreeFixture.Running(Cycle);
        f.Step(5);
        f.Runner.DisableBehavior(pause: true);
        // Frames 6 to 35 pass while the tree is paused, and none of them may reach "use".
        f.Step(30);
        f.Runner.EnableBehavior();
        f.Step(2);

        var use = f.Probe("use");
        Assert.Equal((1, 0, 6), (use.Starts, use.Aborts, use.Updates)); // frames 2 to 5, then 36 and 37
        // One start means the tree did not go back to its root on resuming.
        Assert.Equal(1, f.Probe("walk").Starts);
    }

    [Fact]
    public void A_tree_does_nothing_until_enabled_and_wakes_its_tasks_once_on_the_first_start()
    {
        using var f = new TreeFixture(Cycle);
        f.Step(3);
        Assert.Empty(f.Journal);
        // Building a tree does not wake its tasks, and neither do frames that pass before it is
        // enabled.
        Assert.Equal(0, f.Probe("walk").Awakes);

        f.Runner.EnableBehavior();
        f.Step(1);
        f.Runner.RestartBehavior();
        f.Step(1);

        // "use" was woken although neither run got as far as entering it: the restart came after
        // the first of the two ticks that "walk" needs. Waking therefore covers the whole tree at
        // the first start, not each task on entry.
        Assert.Equal((1, 1), (f.Probe("walk").Awakes, f.Probe("use").Awakes));
        Assert.Equal(2, f.Probe("walk").Starts);
    }

    /// <summary>
    /// Stop and restart cut the frame short: "walk" is aborted and "use" is not entered. A pause
    /// lets the current tick finish, so "use" still starts and updates on frame 1 and only then
    /// falls silent. A restarted run begins on frame 2, not within the frame that asked for it.
    /// </summary>
    [Theory]
    [InlineData("stop", "walk.start walk.update walk.abort walk.end", false)]
    [InlineData("restart", "walk.start walk.update walk.abort walk.end", true)]
    [InlineData("pause", "walk.start walk.update walk.end use.start use.update", false)]
    public void A_task_can_stop_restart_or_pause_its_own_tree_from_its_update(string op, string frame1, bool runningAfter)
    {
        using var f = TreeFixture.Running("""
            { "root": { "type": "Sequence", "children": [
              { "type": "Probe", "name": "walk" },
              { "type": "Probe", "name": "use", "properties": { "Ticks": -1 } } ] } }
            """);
        // The hook is set before the first step, so it already acts on frame 1.
        f.Probe("walk").WhenUpdated = p =>
        {
            // Limits the call to the first run. Without this check the restart case would restart
            // again on frame 2 and never get to "use".
            if (p.Starts == 1)
            {
                switch (op)
                {
                    case "stop": f.Runner.DisableBehavior(); break;
                    case "restart": f.Runner.RestartBehavior(); break;
                    default: f.Runner.DisableBehavior(pause: true); break;
                }
            }
        };
        f.Step(2);

        Assert.Equal(frame1, f.Lines(1));
        Assert.Equal(runningAfter, f.Runner.IsRunning);
        Assert.Equal(runningAfter ? "walk.start walk.update walk.end use.start use.update" : "", f.Lines(2));
    }

    [Fact]
    public void A_tree_set_to_restart_when_complete_runs_again_from_the_next_frame()
    {
        // With one tick, "use" succeeds on the frame that "walk" finishes, so a run takes two
        // frames: 1 and 2, then 3 and 4, then 5 and 6.
        using var f = TreeFixture.Running(Cycle.Replace("\"Ticks\": -1", "\"Ticks\": 1", StringComparison.Ordinal));
        f.Runner.RestartWhenComplete = true;
        var endings = new List<(TaskState, long)>();
        f.Runner.TreeEnded += (_, r) => endings.Add((r, f.FrameNumber));
        f.Step(6);

        Assert.Equal([(TaskState.Success, 2L), (TaskState.Success, 4L), (TaskState.Success, 6L)], endings);
        // The third run has just ended on frame 6, yet the runner still counts as running because
        // another run follows.
        Assert.True(f.Runner.IsRunning);
    }

    [Fact]
    public void A_throwing_task_is_logged_and_fails_and_the_tree_goes_on()
    {
        // Capturing starts before the tree exists, so the error is recorded whenever it is logged.
        using var log = Log.Capture();
        using var f = TreeFixture.Running("""
            { "root": { "type": "Selector", "children": [
              { "type": "Probe", "name": "broken", "properties": { "Ticks": -1 } },
              { "type": "Probe", "name": "fallback", "properties": { "Ticks": -1 } } ] } }
            """);
        // "broken" has no tick limit, so the exception alone can end it. The selector treats that
        // as a failure and moves on within the same frame, with no abort line.
        f.Probe("broken").WhenUpdated = _ => throw new InvalidOperationException("furniture vanished");
        f.Step(2);

        Assert.Equal("broken.start broken.update broken.end fallback.start fallback.update", f.Lines(1));
        // The selector stays on "fallback" in frame 2, so the broken task is not tried again and a
        // single error is logged.
        var line = Assert.Single(log.Entries, e => e.Level == LogLevel.Error).Message;
        // The message has to lead a reader to the spot: asset, owner, task with its path and
        // method, then the exception's own text.
        Assert.Contains("Tests/Tree", line, StringComparison.Ordinal);
        Assert.Contains("\"role\"", line, StringComparison.Ordinal);
        Assert.Contains("Probe \"broken\" at root/children[0] OnUpdate", line, StringComparison.Ordinal);
        Assert.Contains("furniture vanished", line, StringComparison.Ordinal);
    }
}
