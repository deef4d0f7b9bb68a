/*
 * Checks how switching objects on and off, and moving them between a scene and a template, decides
 * which behaviours get messages and updates. Recorders write each hook they receive to a shared
 * journal, so the order of its lines is the order of the calls. An object made with new GameObject
 * and no parent in a scene is a template: it has no scene and its components stay asleep until it
 * is moved into one.
 */
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class ActivationTests
{
    /// <summary>
    /// Messages follow changes in effective activity, parent before child. After "child off, parent
    /// off" the child has already been disabled, so only p is told; when the parent comes back, c
    /// is still off itself and g stays inactive beneath it.
    /// </summary>
    public static TheoryData<string, string[]> Cascades => new()
    {
        // What happens to parent p, child c and grandchild g, each with a recorder, after one action.
        { "parent off", ["p.OnDisable", "c.OnDisable", "g.OnDisable"] },
        { "child off", ["c.OnDisable", "g.OnDisable"] },
        { "child off, parent off", ["c.OnDisable", "g.OnDisable", "p.OnDisable"] },
        { "child off, parent off, parent on", ["c.OnDisable", "g.OnDisable", "p.OnDisable", "p.OnEnable"] },
        { "parent off, child off, parent on", ["p.OnDisable", "c.OnDisable", "g.OnDisable", "p.OnEnable"] },
        { "parent off, parent on", ["p.OnDisable", "c.OnDisable", "g.OnDisable", "p.OnEnable", "c.OnEnable", "g.OnEnable"] },
    };

    [Theory]
    [MemberData(nameof(Cascades))]
    public void Activity_cascades_through_the_hierarchy(string actions, string[] expected)
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var p = engine.CreateObject("p");
        var c = new GameObject("c", p.transform);
        var g = new GameObject("g", c.transform);
        p.AddRecorder(journal, "p");
        c.AddRecorder(journal, "c");
        g.AddRecorder(journal, "g");
        // Drops the lines written while the recorders were added, so that only the actions count.
        journal.Clear();

        foreach (var action in actions.Split(", "))
        {
            var parts = action.Split(' ');
            var target = parts[0] == "parent" ? p : c;
            target.SetActive(parts[1] == "on");
        }

        Assert.Equal(expected, journal);
        // The grandchild is active exactly when the last expected line is its own OnEnable, which
        // holds for the final row alone.
        Assert.Equal(expected[^1].EndsWith("OnEnable", StringComparison.Ordinal) && expected[^1].StartsWith('g'), g.activeInHierarchy);
    }

    [Fact]
    public void Deactivating_stops_routines_and_updates()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var r = engine.CreateObject("a").AddRecorder(journal);
        var ticks = 0;
        r.StartCoroutine(Forever(() => ticks++));
        engine.Step(Frame);
        var before = ticks;

        r.gameObject.SetActive(false);
        engine.Step(Frame);
        r.gameObject.SetActive(true);
        engine.Step(Frame);

        // Reactivating the object does not revive the routine, so its count stays put. Updates do
        // come back: one from the first step, none while inactive and one from the last step.
        Assert.Equal(before, ticks);
        Assert.Equal(2, journal.Count(j => j == "a.Update"));
    }

    [Fact]
    public void Reparenting_a_template_into_a_scene_wakes_it()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var template = new GameObject("t");
        var rec = template.AddComponent<Recorder>();
        rec.Journal = journal;
        // Adding a component to a template does not wake it; Awake and OnEnable come together once
        // the parent below brings it into the scene.
        Assert.Empty(journal);

        template.transform.SetParent(engine.CreateObject("root").transform);

        Assert.Equal(["t.Awake", "t.OnEnable"], journal);
        Assert.Same(engine.SceneManager.ActiveScene, template.scene);
    }

    [Fact]
    public void Moving_a_live_object_under_a_template_stops_its_updates()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var r = engine.CreateObject("a").AddRecorder(journal);
        engine.Step(Frame);
        var template = new GameObject("template");

        r.transform.SetParent(template.transform);
        // Cleared after the move, so whatever the move itself reports is left out and the check
        // covers the following frame only.
        journal.Clear();
        engine.Step(Frame);

        Assert.Empty(journal);
        Assert.Equal(0, engine.UpdatingBehaviourCount);
        Assert.Null(r.gameObject.scene);
    }

    private static System.Collections.IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }
}
