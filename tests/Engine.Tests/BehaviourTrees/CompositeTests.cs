/*
 * Tests how sequences, selectors, parallels and random selectors enter their children, pass
 * control on and report a result. A helper turns a short text such as "S2 F1" into a JSON tree of
 * probes. Each test steps that tree frame by frame, then reads the probes' counters or the journal
 * of start, update, abort and end lines. The random selector tests restart the tree each time it
 * completes, to collect many runs from one seed.
 */
using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Engine.Tests.BehaviourTrees;

public class CompositeTests
{
    /// <summary>Children named a, b, c… from "S2 F1": the result letter, then how many ticks each run takes.</summary>
    private static string Tree(string composite, string children)
    {
        // "S1 F2" gives probe "a" with result S after 1 tick and probe "b" with result F after 2.
        // Entries must be parted by exactly one space, since an empty entry has no first letter to
        // read.
        var nodes = children.Split(' ').Select((c, i) =>
            $$"""{ "type": "Probe", "name": "{{(char)('a' + i)}}", "properties": { "Results": "{{c[0]}}", "Ticks": {{c[1..]}} } }""");
        return $$"""{ "root": { "type": "{{composite}}", "children": [ {{string.Join(", ", nodes)}} ] } }""";
    }

    /// <summary>
    /// The last two columns are the children entered and the frame on which the tree ends. A child
    /// starts on the tick its predecessor finishes, so in "S2 S3" a runs on frames 1 and 2, b on 2,
    /// 3 and 4, and the end comes on frame 4, not 5. A parallel ends with its slowest child, or at
    /// the first failure.
    /// </summary>
    [Theory]
    [InlineData("Sequence", "S1 S1 S1", TaskState.Success, "abc", 1)]
    [InlineData("Sequence", "S1 F1 S1", TaskState.Failure, "ab", 1)]
    [InlineData("Sequence", "F1 S1", TaskState.Failure, "a", 1)]
    [InlineData("Sequence", "S2 S3", TaskState.Success, "ab", 4)]
    [InlineData("Selector", "F1 F1 F1", TaskState.Failure, "abc", 1)]
    [InlineData("Selector", "F1 S1 F1", TaskState.Success, "ab", 1)]
    [InlineData("Selector", "S1 F1", TaskState.Success, "a", 1)]
    [InlineData("Selector", "F3 F1 S2", TaskState.Success, "abc", 4)]
    [InlineData("Parallel", "S1 S3", TaskState.Success, "ab", 3)]
    [InlineData("Parallel", "S1 F2 S5", TaskState.Failure, "abc", 2)]
    [InlineData("RandomSelector", "F1 F1 F1", TaskState.Failure, "abc", 1)]
    public void Composites_enter_children_in_turn_and_finish_with_the_right_result(
        string composite, string children, TaskState expected, string entered, int endFrame)
    {
        using var f = TreeFixture.Running(Tree(composite, children));
        var ended = new List<(TaskState Result, long Frame)>();
        f.Runner.TreeEnded += (_, result) => ended.Add((result, f.FrameNumber));
        f.Step(10);

        // Ten frames are more than any row needs, so a second ending or a late one would show up
        // in this list.
        Assert.Equal([(expected, (long)endFrame)], ended);
        Assert.Equal(expected, f.Tree.LastResult);
        Assert.False(f.Runner.IsRunning);
        var names = f.Tree.Nodes.OfType<Probe>().ToList();
        // Names come out in tree order, not in order of entry, so the random selector row can
        // expect "abc" whatever the shuffle was.
        Assert.Equal(entered, string.Concat(names.Where(p => p.Starts > 0).Select(p => p.Name)));
        Assert.All(names, p => Assert.Equal(p.Starts, p.Ends));
        Assert.All(names, p => Assert.True(p.Starts <= 1));
    }

    [Fact]
    public void A_finished_child_hands_over_to_the_next_on_the_same_tick()
    {
        using var f = TreeFixture.Running(Tree("Sequence", "S2 S1"));
        f.Step(2);

        Assert.Equal("a.start a.update", f.Lines(1));
        Assert.Equal("a.update a.end b.start b.update b.end", f.Lines(2));
    }

    [Fact]
    public void A_parallel_that_fails_interrupts_its_running_children()
    {
        using var f = TreeFixture.Running(Tree("Parallel", "S1 F2 S5"));
        f.Step(3);

        // Updates of c are filtered out, so the test does not depend on whether c gets its tick
        // before b fails. An abort is followed by an end, which is why c counts one of each below.
        Assert.Equal("b.update b.end c.abort c.end", string.Join(" ", f.Lines(2).Split(' ').Where(l => !l.StartsWith("c.update", StringComparison.Ordinal))));
        Assert.Equal((1, 1, 0), (f.Probe("c").Aborts, f.Probe("c").Ends, f.Probe("b").Aborts));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(99)]
    public void A_random_selector_tries_each_child_once_in_an_order_the_seed_repeats(int seed)
    {
        var json = Tree("RandomSelector", "F1 F1 F1 F1");
        // Returns the first letters of all start lines, four per run. Each child fails within its
        // tick, so a whole run fits in one frame and 20 frames give 80 letters.
        string Orders(int s)
        {
            using var f = new TreeFixture(json, s);
            f.Runner.RestartWhenComplete = true;
            f.Runner.EnableBehavior();
            f.Step(20);
            Assert.All(f.Tree.Nodes.OfType<Probe>(), p => Assert.Equal(20, p.Starts));
            return string.Concat(f.Journal.Where(l => l.Contains(".start", StringComparison.Ordinal)).Select(l => l[0]));
        }

        var orders = Orders(seed);
        Assert.Equal(orders, Orders(seed));
        // Cuts the letters into runs: run 2, for example, takes positions 8 to 11. Sorting a run
        // must give "abcd", which proves that no child was skipped or tried twice.
        var runs = Enumerable.Range(0, 20).Select(i => orders.Substring(i * 4, 4)).ToList();
        Assert.All(runs, run => Assert.Equal("abcd", string.Concat(run.Order())));
        // Four children have 24 possible orders, so a selector that shuffled only once would give
        // a single order here and fail.
        Assert.True(runs.Distinct().Count() > 5, $"20 runs gave only {runs.Distinct().Count()} orders: {string.Join(" ", runs)}");
    }

    [Fact]
    public void A_random_selector_stops_at_the_first_child_that_succeeds_and_each_child_gets_picked()
    {
        using var f = new TreeFixture(Tree("RandomSelector", "S1 S1 S1"), seed: 3);
        f.Runner.RestartWhenComplete = true;
        f.Runner.EnableBehavior();
        f.Step(300);

        var starts = f.Tree.Nodes.OfType<Probe>().Select(p => p.Starts).ToArray();
        // Each run ends with its first child, so 300 frames make exactly 300 starts.
        Assert.Equal(300, starts.Sum());
        // An even choice gives about 100 starts per child. The fixed seed makes the counts repeat,
        // so the margin of 30 cannot cause random failures.
        Assert.All(starts, s => Assert.InRange(s, 70, 130));
    }
}
