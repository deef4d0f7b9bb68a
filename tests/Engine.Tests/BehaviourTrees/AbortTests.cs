/*
 * Runs small behaviour trees written as JSON and checks when a changed condition interrupts the
 * running task under each abort mode. A Flag is a condition that reads a bound variable, and a
 * Probe is a task that counts and logs its starts, updates, aborts and ends. A test steps the
 * tree, sets a variable between ticks, steps again and compares the log of the first tick after
 * the change, which Lines returns by number, counting from 1. Enabling the tree does not tick it,
 * so variables set before the first step are seen on entry.
 */
using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Engine.Tests.BehaviourTrees;

public class AbortTests
{
    /// <summary>A guarded branch (work while "work" holds) above a fallback (rest), the shape of a role's day.</summary>
    private static string Day(string abort) => $$"""
        {
          "variables": { "work": { "type": "bool" } },
          "root": { "type": "Selector", "children": [
            { "type": "Sequence", "name": "guarded", "abort": "{{abort}}", "children": [
              { "type": "Flag", "name": "isWork", "bind": { "Value": "work" } },
              { "type": "Probe", "name": "work", "properties": { "Ticks": -1 } } ] },
            { "type": "Probe", "name": "rest", "properties": { "Ticks": -1 } } ] }
        }
        """;

    /// <summary>
    /// Self watches the guard while its own branch runs. LowerPriority watches it only while a
    /// later sibling runs, so here it acts like None and the work goes on although its condition no
    /// longer holds.
    /// </summary>
    [Theory]
    [InlineData("None", false)]
    [InlineData("Self", true)]
    [InlineData("LowerPriority", false)]
    [InlineData("Both", true)]
    public void A_guard_that_stops_holding_interrupts_its_own_branch_only_with_a_self_abort(string abort, bool interrupts)
    {
        using var f = new TreeFixture(Day(abort));
        f.Set("work", true);
        f.Runner.EnableBehavior();
        f.Step(10);
        f.Set("work", false);
        f.Step(5);

        var work = f.Probe("work");
        if (interrupts)
        {
            // Tick 11 is the first after the change. The abort, the end and the start of the
            // fallback all fall in that one tick, so rest gets the full 5 updates and work stays
            // at 10.
            Assert.Equal("work.abort work.end rest.start rest.update", f.Lines(11));
            Assert.Equal((1, 1, 1, 10), (work.Aborts, work.Ends, work.Starts, work.Updates));
            Assert.Equal(TaskState.Inactive, work.State);
            Assert.Equal(5, f.Probe("rest").Updates);
        }
        else
        {
            Assert.Equal("work.update", f.Lines(11));
            Assert.Equal((0, 0, 15), (work.Aborts, work.Ends, work.Updates));
            Assert.Equal(0, f.Probe("rest").Starts);
        }
    }

    /// <summary>
    /// The mirror case: the guard failed on entry, so rest is running when the condition turns
    /// true. Self has no effect because the guarded branch is not the one running; only
    /// LowerPriority and Both look at it again.
    /// </summary>
    [Theory]
    [InlineData("None", false)]
    [InlineData("Self", false)]
    [InlineData("LowerPriority", true)]
    [InlineData("Both", true)]
    public void A_guard_that_starts_holding_interrupts_a_lower_branch_only_with_a_lower_priority_abort(string abort, bool interrupts)
    {
        using var f = TreeFixture.Running(Day(abort));
        f.Step(10);
        f.Set("work", true);
        f.Step(5);

        var rest = f.Probe("rest");
        if (interrupts)
        {
            Assert.Equal("rest.abort rest.end work.start work.update", f.Lines(11));
            Assert.Equal((1, 1, 10), (rest.Aborts, rest.Ends, rest.Updates));
            Assert.Equal(5, f.Probe("work").Updates);
        }
        else
        {
            Assert.Equal("rest.update", f.Lines(11));
            Assert.Equal((0, 0, 15), (rest.Aborts, rest.Ends, rest.Updates));
            Assert.Equal(0, f.Probe("work").Starts);
        }
    }

    /// <summary>
    /// The variable is true for i = 0, 2 and 4, so work starts three times and is interrupted at 1,
    /// 3 and 5. It is already true on the first tick, so rest first starts at i = 1 and is
    /// interrupted only at 2 and 4; its third run is still going at the end. Tick 9 is the first of
    /// i = 2.
    /// </summary>
    [Fact]
    public void Both_interrupts_back_and_forth_and_each_interruption_calls_on_abort_once()
    {
        using var f = TreeFixture.Running(Day("Both"));
        for (var i = 0; i < 6; i++)
        {
            f.Set("work", i % 2 == 0);
            f.Step(4);
        }

        Assert.Equal((3, 3, 3), (f.Probe("work").Starts, f.Probe("work").Aborts, f.Probe("work").Ends));
        Assert.Equal((3, 2, 2), (f.Probe("rest").Starts, f.Probe("rest").Aborts, f.Probe("rest").Ends));
        Assert.Equal("rest.abort rest.end work.start work.update", f.Lines(1 + 8));
    }

    /// <summary>
    /// The alarm is false on entry, so the selector passes it and runs sleep. When it turns true
    /// the selector itself succeeds, and the outer sequence moves on to rise within the same tick.
    /// </summary>
    [Fact]
    public void A_self_abort_on_a_selector_ends_it_with_success_when_a_passed_conditional_turns_true()
    {
        using var f = TreeFixture.Running("""
            {
              "variables": { "alarm": { "type": "bool" } },
              "root": { "type": "Sequence", "children": [
                { "type": "Selector", "abort": "Self", "children": [
                  { "type": "Flag", "bind": { "Value": "alarm" } },
                  { "type": "Probe", "name": "sleep", "properties": { "Ticks": -1 } } ] },
                { "type": "Probe", "name": "rise", "properties": { "Ticks": -1 } } ] }
            }
            """);
        f.Step(3);
        f.Set("alarm", true);
        f.Step(1);

        Assert.Equal("sleep.abort sleep.end rise.start rise.update", f.Lines(4));
    }

    /// <summary>
    /// The condition is watched through its Inverter, so the inverted result counts: hidden turning
    /// true makes the guard fail. Watching the bare Flag would read this as a guard that holds.
    /// </summary>
    [Fact]
    public void An_inverted_conditional_still_guards_its_branch()
    {
        using var f = TreeFixture.Running("""
            {
              "variables": { "hidden": { "type": "bool" } },
              "root": { "type": "Selector", "children": [
                { "type": "Sequence", "abort": "Self", "children": [
                  { "type": "Inverter", "child": { "type": "Flag", "bind": { "Value": "hidden" } } },
                  { "type": "Probe", "name": "use", "properties": { "Ticks": -1 } } ] },
                { "type": "Probe", "name": "idle", "properties": { "Ticks": -1 } } ] }
            }
            """);
        f.Step(2);
        f.Set("hidden", true);
        f.Step(1);

        Assert.Equal("use.abort use.end idle.start idle.update", f.Lines(3));
    }

    [Fact]
    public void A_self_abort_reaches_the_task_running_deep_inside_the_branch_and_ends_only_what_runs()
    {
        using var f = new TreeFixture("""
            {
              "variables": { "work": { "type": "bool" } },
              "root": { "type": "Selector", "children": [
                { "type": "Sequence", "abort": "Self", "children": [
                  { "type": "Flag", "bind": { "Value": "work" } },
                  { "type": "Repeater", "child": { "type": "Sequence", "children": [
                    { "type": "Probe", "name": "walk" },
                    { "type": "Probe", "name": "use", "properties": { "Ticks": 5 } } ] } } ] },
                { "type": "Probe", "name": "idle", "properties": { "Ticks": -1 } } ] }
            }
            """);
        f.Set("work", true);
        f.Runner.EnableBehavior();
        // Three ticks finish walk and leave use partway through its 5.
        f.Step(3);
        f.Set("work", false);
        f.Step(1);

        Assert.Equal("use.abort use.end idle.start idle.update", f.Lines(4));
        // The abort passes through the repeater and the inner sequence to use. walk had already
        // ended, so it gets neither an abort nor a second end.
        Assert.Equal((1, 1, 0), (f.Probe("walk").Ends, f.Probe("use").Aborts, f.Probe("walk").Aborts));
    }

    [Fact]
    public void A_lower_priority_abort_resumes_after_the_conditional_that_changed_without_asking_it_twice()
    {
        using var f = TreeFixture.Running("""
            {
              "variables": { "ready": { "type": "bool", "value": true }, "work": { "type": "bool" } },
              "root": { "type": "Selector", "children": [
                { "type": "Sequence", "abort": "LowerPriority", "children": [
                  { "type": "Flag", "name": "isReady", "bind": { "Value": "ready" } },
                  { "type": "Flag", "name": "isWork", "bind": { "Value": "work" } },
                  { "type": "Probe", "name": "work", "properties": { "Ticks": -1 } } ] },
                { "type": "Probe", "name": "rest", "properties": { "Ticks": -1 } } ] }
            }
            """);
        f.Step(4);
        // Kept as a number because the Flag goes on counting in the next step.
        var checks = ((Flag)f.Tree.FindNode("isWork")!).Checks;
        f.Set("work", true);
        f.Step(1);

        Assert.Equal(4, checks); // asked once on entry and once on each later tick
        // The check that notices the change also serves as the condition's result: the sequence
        // goes on with the task after it. Entering the sequence from its start would ask isWork a
        // second time and give checks + 2.
        Assert.Equal(checks + 1, ((Flag)f.Tree.FindNode("isWork")!).Checks);
        Assert.Equal("rest.abort rest.end work.start work.update", f.Lines(5));
    }

    [Fact]
    public void A_lower_priority_guard_whose_earlier_conditional_fails_interrupts_nothing()
    {
        using var f = TreeFixture.Running("""
            {
              "variables": { "ready": { "type": "bool", "value": true }, "work": { "type": "bool" } },
              "root": { "type": "Selector", "children": [
                { "type": "Sequence", "abort": "LowerPriority", "children": [
                  { "type": "Flag", "bind": { "Value": "ready" } },
                  { "type": "Flag", "bind": { "Value": "work" } },
                  { "type": "Probe", "name": "work", "properties": { "Ticks": -1 } } ] },
                { "type": "Probe", "name": "rest", "properties": { "Ticks": -1 } } ] }
            }
            """);
        f.Step(2);
        // ready falls before work rises, so the guard as a whole does not hold at any point.
        // Looking only at work, the condition the sequence had failed on, would wrongly interrupt
        // rest.
        f.Set("ready", false);
        f.Step(2);
        f.Set("work", true);
        f.Step(2);

        Assert.Equal(0, f.Probe("rest").Aborts);
        // Steps of 2, 2 and 2 make 6 updates without a break.
        Assert.Equal(6, f.Probe("rest").Updates);
    }

    /// <summary>
    /// The condition holds throughout and the sequence failed on leave instead. If a condition that
    /// merely holds were enough to interrupt, rest would be aborted and leave restarted tick after
    /// tick; one start in 10 ticks shows that it is not.
    /// </summary>
    [Fact]
    public void A_lower_priority_guard_that_failed_on_its_action_is_not_asked_to_interrupt()
    {
        using var f = TreeFixture.Running("""
            {
              "variables": { "work": { "type": "bool", "value": true } },
              "root": { "type": "Selector", "children": [
                { "type": "Sequence", "abort": "LowerPriority", "children": [
                  { "type": "Flag", "bind": { "Value": "work" } },
                  { "type": "Probe", "name": "leave", "properties": { "Results": "F" } } ] },
                { "type": "Probe", "name": "rest", "properties": { "Ticks": -1 } } ] }
            }
            """);
        f.Step(10);

        Assert.Equal((1, 0), (f.Probe("leave").Starts, f.Probe("rest").Aborts));
    }

    /// <summary>
    /// Priority is the order of the children. Both variables change between two ticks, and the
    /// earlier guard takes over directly, without the work branch starting in between.
    /// </summary>
    [Fact]
    public void The_higher_priority_of_two_guards_wins_when_both_change_on_one_tick()
    {
        using var f = TreeFixture.Running("""
            {
              "variables": { "scene": { "type": "bool" }, "work": { "type": "bool" } },
              "root": { "type": "Selector", "children": [
                { "type": "Sequence", "abort": "LowerPriority", "children": [
                  { "type": "Flag", "bind": { "Value": "scene" } },
                  { "type": "Probe", "name": "store", "properties": { "Ticks": -1 } } ] },
                { "type": "Sequence", "abort": "LowerPriority", "children": [
                  { "type": "Flag", "bind": { "Value": "work" } },
                  { "type": "Probe", "name": "work", "properties": { "Ticks": -1 } } ] },
                { "type": "Probe", "name": "rest", "properties": { "Ticks": -1 } } ] }
            }
            """);
        f.Step(2);
        f.Set("scene", true);
        f.Set("work", true);
        f.Step(1);

        Assert.Equal("rest.abort rest.end store.start store.update", f.Lines(3));
        Assert.Equal(0, f.Probe("work").Starts);
    }
}
