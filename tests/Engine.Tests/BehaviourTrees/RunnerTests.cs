/*
 * Checks how BehaviourTreeRunner drives a tree from the engine's frames and from the life of its
 * object: tick spacing, deactivation, destruction, copying and swapping trees. Most cases build a
 * TreeFixture, step it in frames of 1/60 s and read the counters that Probe keeps on its hooks. A
 * tree runs only after EnableBehavior, which TreeFixture.Running calls for the test.
 */
using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Engine.Tests.BehaviourTrees;

public class RunnerTests
{
    /// <summary>
    /// A negative Ticks keeps the probe Running, so the tree cannot end by itself and any end or
    /// abort comes from the runner.
    /// </summary>
    private const string Forever = """{ "root": { "type": "Probe", "name": "p", "properties": { "Ticks": -1 } } }""";

    /// <summary>
    /// Twelve frames last 0.2 s. At an interval of 0.1 s the ticks fall on frames 1 and 7, and the
    /// next would be frame 13, which gives two updates. At 0.25 s only the first tick fits.
    /// </summary>
    [Theory]
    [InlineData(0f, 12, 1f / 60f)]
    [InlineData(0.1f, 2, 0.1f)]
    [InlineData(0.25f, 1, 0.25f)]
    public void A_tick_interval_spaces_the_ticks_and_each_tick_gets_the_time_since_the_last(float interval, int updates, float delta)
    {
        using var f = new TreeFixture(Forever);
        f.Runner.TickInterval = interval;
        f.Runner.EnableBehavior();
        f.Step(12);

        var p = f.Probe("p");
        Assert.Equal(updates, p.Updates);
        // With a single update there is no earlier tick to measure from, so the delta is one frame
        // and the row's third value is not used.
        Assert.Equal(updates == 1 ? 1f / 60f : delta, p.LastDelta, 4);
        Assert.Equal("p.start p.update", f.Lines(1)); // the first tick comes at once
    }

    [Fact]
    public void A_negative_tick_interval_is_refused()
    {
        using var f = new TreeFixture(Forever);

        Assert.Throws<ArgumentOutOfRangeException>(() => f.Runner.TickInterval = -1f);
    }

    [Fact]
    public void An_inactive_object_does_not_tick_and_picks_up_where_it_was_with_a_frame_sized_step()
    {
        using var f = TreeFixture.Running(Forever);
        // An interval of 0.05 s is three frames, so the three steps below hold one tick.
        f.Runner.TickInterval = 0.05f;
        f.Step(3);
        f.Owner.SetActive(false);
        f.Step(120);
        f.Owner.SetActive(true);
        f.Step(1);

        var p = f.Probe("p");
        // The second update comes on the first frame after reactivation. The task was neither
        // restarted nor aborted, and its delta leaves out the 120 inactive frames.
        Assert.Equal((1, 0, 2), (p.Starts, p.Aborts, p.Updates));
        Assert.Equal(1f / 60f, p.LastDelta, 4);
        Assert.True(f.Runner.IsRunning);
    }

    [Fact]
    public void Destroying_the_object_stops_the_tree_so_the_running_task_lets_go()
    {
        using var f = TreeFixture.Running(Forever);
        var endings = new List<TaskState>();
        f.Runner.TreeEnded += (_, r) => endings.Add(r);
        f.Step(2);
        f.Engine.Destroy(f.Owner);
        // The destruction is carried out during a step, so the counters are read after one more
        // frame.
        f.Step(1);

        // An aborted task gets both OnAbort and OnEnd, and the tree reports Inactive because it
        // reached no result.
        Assert.Equal((1, 1), (f.Probe("p").Aborts, f.Probe("p").Ends));
        Assert.Equal([TaskState.Inactive], endings);
    }

    [Fact]
    public void An_instantiated_copy_runs_its_own_instance_of_the_same_asset()
    {
        using var f = TreeFixture.Running(Forever);
        // Half a second is 30 frames, so the original ticks on frame 1 only and its count stays at
        // 1 when the copy ticks on frame 3.
        f.Runner.TickInterval = 0.5f;
        f.Runner.SetVariable("journal", new List<string>());
        f.Step(2);

        var copy = f.Engine.Instantiate(f.Owner).GetComponent<BehaviourTreeRunner>()!;
        Assert.NotSame(f.Tree, copy.Tree);
        Assert.Equal(f.Tree.Source, copy.Tree!.Source);
        Assert.False(copy.IsRunning);
        // The copy starts from the variables its asset declares; one added to the original at run
        // time is not carried over, while the tick interval is.
        Assert.False(copy.Tree.Variables.Contains("journal"));
        Assert.Equal(0.5f, copy.TickInterval);
        Assert.Same(copy.gameObject, copy.Tree.Owner);

        copy.EnableBehavior();
        f.Step(1);
        Assert.Equal(1, ((Probe)copy.Tree.FindNode("p")!).Updates);
        Assert.Equal(1, f.Probe("p").Updates);
    }

    [Fact]
    public void Setting_another_tree_stops_the_old_one_first()
    {
        using var f = TreeFixture.Running(Forever);
        f.Step(1);
        // Taken before the swap, because f.Tree follows the runner and would return the new tree's
        // probe afterwards.
        var old = f.Probe("p");

        f.Runner.SetTree(f.Definition, new Random(2));

        Assert.Equal(1, old.Aborts);
        Assert.False(f.Runner.IsRunning);
        Assert.NotSame(old, f.Tree.FindNode("p"));
    }

    [Fact]
    public void A_runner_without_a_tree_says_so()
    {
        using var engine = new GameEngine(new Housewarm.Engine.Timing.ManualClock());
        var runner = engine.CreateObject("display role").AddComponent<BehaviourTreeRunner>();

        var ex = Assert.Throws<InvalidOperationException>(runner.EnableBehavior);
        Assert.Contains("\"display role\" has no tree", ex.Message, StringComparison.Ordinal);
        // Unlike enabling, disabling without a tree is accepted, and so is stepping the engine
        // with such a runner in it.
        runner.DisableBehavior();
        Assert.False(runner.IsRunning);
        engine.Step(TreeFixture.Frame);
    }
}
