/*
 * Checks that a running behaviour tree puts no bytes on the managed heap per frame, using one busy
 * tree described in JSON. The test enables the tree, lets it run for a while, then measures
 * further frames and compares the probes' counters from before and after. The counters matter as
 * much as the byte count, because a tree that had gone idle would also allocate nothing.
 */
namespace Housewarm.Engine.Tests.BehaviourTrees;

public class AllocationTests
{
    // Thirty nodes that keep every path busy: guards flipping and aborting both ways, a random selector
    // reshuffling, a cooldown, a wait, repeaters, until-decorators and a parallel.
    private const string Busy = """
        {
          "variables": { "work": { "type": "bool" }, "hidden": { "type": "bool" } },
          "root": { "type": "Parallel", "children": [
            { "type": "Toggle", "properties": { "Every": 20 }, "bind": { "Target": "work" } },
            { "type": "Toggle", "properties": { "Every": 45 }, "bind": { "Target": "hidden" } },
            { "type": "Repeater", "child": { "type": "Selector", "children": [
              { "type": "Sequence", "name": "work", "abort": "Both", "children": [
                { "type": "Flag", "bind": { "Value": "work" } },
                { "type": "Inverter", "child": { "type": "Flag", "bind": { "Value": "hidden" } } },
                { "type": "Probe", "name": "leave", "properties": { "Ticks": 5 } },
                { "type": "Wait", "properties": { "Seconds": 0.1 } },
                { "type": "Probe", "name": "away", "properties": { "Ticks": 1000 } } ] },
              { "type": "Sequence", "name": "chores", "abort": "LowerPriority", "children": [
                { "type": "Flag", "bind": { "Value": "hidden" } },
                { "type": "RandomSelector", "children": [
                  { "type": "Probe", "properties": { "Results": "F" } },
                  { "type": "Probe", "properties": { "Results": "F", "Ticks": 2 } },
                  { "type": "Probe", "properties": { "Ticks": 3 } } ] },
                { "type": "Cooldown", "properties": { "Seconds": 0.2 }, "child": { "type": "Probe", "properties": { "Ticks": 2 } } } ] },
              { "type": "Sequence", "name": "rest", "children": [
                { "type": "UntilSuccess", "child": { "type": "Probe", "properties": { "Results": "FFS" } } },
                { "type": "Repeater", "properties": { "Count": 3 }, "child": { "type": "Probe", "properties": { "Ticks": 2 } } },
                { "type": "UntilFailure", "child": { "type": "Probe", "properties": { "Results": "SSF" } } },
                { "type": "Parallel", "children": [
                  { "type": "Probe", "properties": { "Ticks": 4 } },
                  { "type": "Probe", "properties": { "Ticks": 3, "Results": "SF" } } ] } ] } ] } } ] }
        }
        """;

    [Fact]
    public void A_thirty_node_tree_allocates_nothing_per_frame_once_running()
    {
        using var f = new TreeFixture(Busy);
        // Find returns the variable because the fixture supplies "journal"; the JSON above
        // declares only "work" and "hidden".
        f.Tree.Variables.Find("journal")!.BoxedValue = null; // journal lines would allocate; the tree must not
        f.Runner.EnableBehavior();
        Assert.Equal(30, f.Tree.Nodes.Count);
        // The warm-up lets first-time costs fall outside the measurement, such as compiled methods
        // and buffers that grow on first use.
        f.Step(600);
        // The array and both sums are made before measuring, since the LINQ calls allocate and
        // must stay out of the measured lambda.
        var probes = f.Tree.Nodes.OfType<Probe>().ToArray();
        var (startsBefore, abortsBefore) = (probes.Sum(p => p.Starts), probes.Sum(p => p.Aborts));

        Assert.Equal(0, AllocationProbe.SteadyBytes(() => f.Step(1000)));
        // Starts and aborts are compared as differences, so activity during the warm-up cannot
        // satisfy these two checks.
        Assert.True(probes.Sum(p => p.Starts) - startsBefore > 500, "the tree should keep entering tasks");
        Assert.True(probes.Sum(p => p.Aborts) - abortsBefore > 20, "the guards should keep interrupting");
        // This one counts from the very first frame, so a branch entered only during the warm-up
        // still passes.
        Assert.All(probes, p => Assert.True(p.Starts > 0, $"{p} never ran"));
    }
}
