/*
 * Tests tasks that wrap one child (repeaters, until-decorators, inverter, cooldown) and the timed
 * wait. A helper builds a decorator around a single probe "p", whose result letters are used one
 * per run. The tests step the tree and compare the frame on which it ends, the number of runs and
 * the last result. Timings are given in frames, with 60 frames to a second of game time at normal
 * scale.
 */
using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Engine.Tests.BehaviourTrees;

public class DecoratorTests
{
    /// <summary>
    /// The properties text is pasted between braces as it stands, so it must be valid JSON members
    /// or empty.
    /// </summary>
    private static string Tree(string decorator, string properties, string results, int ticks = 1) => $$"""
        { "root": { "type": "{{decorator}}", "properties": { {{properties}} },
          "child": { "type": "Probe", "name": "p", "properties": { "Results": "{{results}}", "Ticks": {{ticks}} } } } }
        """;

    /// <summary>
    /// The last two columns are the number of runs and the end frame. A new run waits for the next
    /// tick, so two runs of 3 ticks end on frame 6. A repeater succeeds once its count is reached,
    /// even if runs failed; with StopOnFailure the third run of "SSF" fails it, unless a count of 2
    /// is reached first. UntilFailure turns the awaited failure into success.
    /// </summary>
    [Theory]
    [InlineData("Repeater", "\"Count\": 3", "S", 1, TaskState.Success, 3, 3)]
    [InlineData("Repeater", "\"Count\": 4", "SF", 1, TaskState.Success, 4, 4)]
    [InlineData("Repeater", "\"Count\": 2", "S", 3, TaskState.Success, 2, 6)]
    [InlineData("Repeater", "\"Count\": 1", "F", 1, TaskState.Success, 1, 1)]
    [InlineData("Repeater", "\"Count\": 5, \"StopOnFailure\": true", "SSF", 1, TaskState.Failure, 3, 3)]
    [InlineData("Repeater", "\"Count\": 2, \"StopOnFailure\": true", "SSF", 1, TaskState.Success, 2, 2)]
    [InlineData("UntilSuccess", "", "FFS", 1, TaskState.Success, 3, 3)]
    [InlineData("UntilSuccess", "", "FS", 2, TaskState.Success, 2, 4)]
    [InlineData("UntilFailure", "", "SSSF", 1, TaskState.Success, 4, 4)]
    [InlineData("Inverter", "", "S", 1, TaskState.Failure, 1, 1)]
    [InlineData("Inverter", "", "F", 2, TaskState.Success, 1, 2)]
    public void Decorators_run_their_child_the_right_number_of_times_one_run_per_tick(
        string decorator, string properties, string results, int ticks, TaskState expected, int runs, int endFrame)
    {
        using var f = TreeFixture.Running(Tree(decorator, properties, results, ticks));
        long ended = 0;
        f.Runner.TreeEnded += (_, _) => ended = f.FrameNumber;
        f.Step(30);

        Assert.Equal(expected, f.Tree.LastResult);
        Assert.Equal(endFrame, ended);
        Assert.Equal((runs, runs), (f.Probe("p").Starts, f.Probe("p").Ends));
    }

    [Fact]
    public void A_repeater_without_a_count_repeats_for_ever()
    {
        using var f = TreeFixture.Running(Tree("Repeater", "", "SF"));
        f.Step(200);

        Assert.True(f.Runner.IsRunning);
        Assert.Equal(200, f.Probe("p").Starts);
        // No run of the tree has finished, so the last result is still Inactive.
        Assert.Equal(TaskState.Inactive, f.Tree.LastResult);
    }

    [Fact]
    public void A_repeater_entered_again_counts_its_runs_afresh()
    {
        using var f = TreeFixture.Running(Tree("Repeater", "\"Count\": 2", "S"));
        f.Runner.RestartWhenComplete = true;
        f.Step(7); // runs on frames 1, 2 | root restarts: 3, 4 | 5, 6 | 7

        Assert.Equal(7, f.Probe("p").Starts);
        // Frame 3 opens the second pass, in which the child starts anew.
        Assert.Equal("p.start p.update p.end", f.Lines(3));
    }

    /// <summary>
    /// The wait begins on frame 1, so one second, or 60 frames, is over on frame 61. Zero seconds
    /// succeed on the very tick that enters the wait.
    /// </summary>
    [Theory]
    [InlineData(1.0, 61)]
    [InlineData(0.5, 31)]
    [InlineData(0.0, 1)]
    public void Wait_succeeds_once_its_seconds_of_game_time_have_passed(double seconds, int frame)
    {
        var json = $$"""{ "root": { "type": "Wait", "properties": { "Seconds": {{seconds}} } } }""";
        using var f = TreeFixture.Running(json);
        long ended = 0;
        f.Runner.TreeEnded += (_, _) => ended = f.FrameNumber;
        f.Step(100);

        Assert.Equal(frame, ended);
        Assert.Equal(TaskState.Success, f.Tree.LastResult);
    }

    [Fact]
    public void Wait_runs_on_scaled_time()
    {
        using var f = TreeFixture.Running("""{ "root": { "type": "Wait", "properties": { "Seconds": 1 } } }""");
        // At double scale one game second takes 30 frames, so the wait ends on frame 31; unscaled
        // it would need 61.
        f.Engine.Time.timeScale = 2f;
        f.Step(31);

        Assert.Equal(TaskState.Success, f.Tree.LastResult);
    }

    [Fact]
    public void A_cooldown_refuses_its_child_until_the_seconds_after_each_run_have_passed()
    {
        using var f = TreeFixture.Running("""
            { "root": { "type": "Repeater", "child": { "type": "Cooldown", "name": "cd", "properties": { "Seconds": 0.5 },
              "child": { "type": "Probe", "name": "p" } } } }
            """);
        f.Step(100);

        var starts = f.Journal.Where(l => l.StartsWith("p.start", StringComparison.Ordinal)).ToArray();
        // Each run ends on the frame it starts, and 0.5 seconds are 30 frames, hence the steps of
        // 30. In between the cooldown fails on every tick, and the repeater carries on because it
        // has neither a count nor StopOnFailure.
        Assert.Equal(["p.start@1", "p.start@31", "p.start@61", "p.start@91"], starts);
        // Frame 100 lies between the run on frame 91 and the next possible one on 121, so the
        // cooldown is refusing.
        Assert.Equal(TaskState.Failure, f.Tree.FindNode("cd")!.State);
    }

    [Fact]
    public void An_interrupted_run_starts_no_cooldown()
    {
        using var f = TreeFixture.Running("""
            { "root": { "type": "Cooldown", "properties": { "Seconds": 10 }, "child": { "type": "Probe", "name": "p", "properties": { "Ticks": 5 } } } }
            """);
        f.Step(2);
        // The probe needs 5 ticks and has had 2, so the restart aborts it in mid-run.
        f.Runner.RestartBehavior();
        f.Step(1);

        // Had the aborted run counted, the child would be refused for 600 frames; instead it
        // starts on the very next one.
        Assert.Equal("p.start p.update", f.Lines(3));
    }
}
