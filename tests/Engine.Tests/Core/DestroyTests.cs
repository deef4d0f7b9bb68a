/*
 * Checks how destruction spreads and when it takes effect, by reading the call journal that
 * Recorder components write. Destroy only queues its target and the next Step carries it out,
 * while DestroyImmediate acts before it returns. A destroyed object takes its children and its
 * bound timers with it, but a destroyed component leaves its object alive. Each test builds its
 * own engine on a manual clock and advances it frame by frame with Step.
 */
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class DestroyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_a_parent_takes_the_children_parent_first(bool immediate)
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var p = engine.CreateObject("p");
        var c = new GameObject("c", p.transform);
        p.AddRecorder(journal, "p");
        c.AddRecorder(journal, "c");
        journal.Clear();

        if (immediate)
        {
            engine.DestroyImmediate(p);
        }
        else
        {
            engine.Destroy(p);
            Assert.Empty(journal);
            Assert.True(c.IsAlive);
            engine.Step(Frame);
        }

        // The deferred case also logs Start, Update and LateUpdate during its Step, so only
        // entries containing .OnD are compared. OnDisable reaches both objects before the first
        // OnDestroy.
        Assert.Equal(["p.OnDisable", "c.OnDisable", "p.OnDestroy", "c.OnDestroy"], journal.Where(j => j.Contains(".OnD", StringComparison.Ordinal)));
        Assert.False(p.IsAlive);
        Assert.False(c.IsAlive);
        Assert.Null(engine.Find("p"));
    }

    [Fact]
    public void Destroying_a_component_leaves_the_object()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var obj = engine.CreateObject("a");
        var r = obj.AddRecorder(journal);
        engine.Step(Frame);
        journal.Clear();

        engine.Destroy(r);
        Assert.NotNull(obj.GetComponent<Recorder>());
        engine.Step(Frame);
        engine.Step(Frame);

        Assert.Null(obj.GetComponent<Recorder>());
        Assert.False(r.IsAlive);
        Assert.True(obj.IsAlive);
        // Start ran in the Step before the clear, and the second Step after Destroy adds nothing.
        Assert.Equal(["a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], journal);
    }

    [Fact]
    public void Destroying_twice_or_destroying_a_transform()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var obj = engine.CreateObject("a");
        obj.AddRecorder(journal);

        engine.Destroy(obj);
        engine.Destroy(obj);
        engine.Step(Frame);
        engine.DestroyImmediate(obj);

        Assert.Single(journal, j => j == "a.OnDestroy");
        Assert.Throws<InvalidOperationException>(() => engine.Destroy(engine.CreateObject("b").transform));
    }

    [Fact]
    public void Timers_bound_to_an_object_stop_with_it()
    {
        using var engine = NewEngine();
        var obj = engine.CreateObject("owner");
        var fired = 0;
        Housewarm.Engine.Timing.Timers.Every(engine, TimeSpan.FromSeconds(1), () => fired++, obj);

        // 90 frames are 1.5 seconds, enough for the tick at 1 second but not the one at 2. The 300
        // after Destroy add 5 seconds in which a live timer would fire again.
        for (var i = 0; i < 90; i++)
        {
            engine.Step(Frame);
        }

        engine.Destroy(obj);
        for (var i = 0; i < 300; i++)
        {
            engine.Step(Frame);
        }

        Assert.Equal(1, fired);
    }
}
