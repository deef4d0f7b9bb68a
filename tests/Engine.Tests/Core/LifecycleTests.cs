/*
 * Pins down the order and timing of lifecycle calls by comparing whole Recorder journals. Awake
 * and OnEnable run as soon as an object is active in a scene, Start waits for the next Step, and
 * within a frame the Update calls come before the LateUpdate calls. The tests then disturb that
 * order by creating, destroying, disabling or throwing in the middle of a frame. Objects that are
 * inactive or outside any scene must log nothing.
 */
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Calls_run_in_order_across_frames()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var obj = engine.CreateObject("a");
        obj.AddRecorder(journal);
        Assert.Equal(["a.Awake", "a.OnEnable"], journal);

        engine.Step(Frame);
        engine.Step(Frame);
        engine.Destroy(obj);
        Assert.True(obj.IsAlive); // deferred
        engine.Step(Frame);

        // The third frame still runs Update and LateUpdate in full, because the queued destroy is
        // carried out only after them.
        Assert.Equal(
            ["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate",
             "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"],
            journal);
        Assert.False(obj.IsAlive);
    }

    [Fact]
    public void An_object_created_during_update_wakes_at_once_and_starts_next_frame()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var spawner = engine.CreateObject("spawner").AddRecorder(journal);
        // Limits the callback to one child; without the flag each later frame would add another
        // and change the journal.
        var spawned = false;
        spawner.OnUpdateDo = _ =>
        {
            if (!spawned)
            {
                spawned = true;
                engine.CreateObject("child").AddRecorder(journal);
            }
        };

        engine.Step(Frame);
        engine.Step(Frame);

        // The child wakes inside the spawner's Update but gets neither Update nor LateUpdate in
        // that frame. In the next frame its Start comes before the first Update.
        Assert.Equal(
            ["spawner.Awake", "spawner.OnEnable", "spawner.Start", "spawner.Update", "child.Awake", "child.OnEnable",
             "spawner.LateUpdate", "child.Start", "spawner.Update", "child.Update", "spawner.LateUpdate", "child.LateUpdate"],
            journal);
    }

    [Theory]
    [InlineData(false, new[] { "killer.Update", "victim.Update", "killer.LateUpdate", "victim.LateUpdate", "victim.OnDisable", "victim.OnDestroy", "killer.Update", "killer.LateUpdate" })]
    [InlineData(true, new[] { "killer.Update", "victim.OnDisable", "victim.OnDestroy", "killer.LateUpdate", "killer.Update", "killer.LateUpdate" })]
    public void An_object_destroyed_during_update_goes_at_the_end_of_the_frame_or_at_once(bool immediate, string[] expected)
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var killer = engine.CreateObject("killer").AddRecorder(journal);
        var victim = engine.CreateObject("victim").AddRecorder(journal);
        // Gets Awake, OnEnable, Start and one full frame out of the way, so the cleared journal
        // holds only the two frames under test.
        engine.Step(Frame);
        journal.Clear();

        killer.OnUpdateDo = _ =>
        {
            // The callback runs again in the second frame, when the victim is already gone in both
            // cases.
            if (!victim.gameObject.IsAlive)
            {
                return;
            }

            if (immediate)
            {
                engine.DestroyImmediate(victim.gameObject);
            }
            else
            {
                engine.Destroy(victim.gameObject);
            }
        };
        engine.Step(Frame);
        engine.Step(Frame);

        // The killer was created first and updates first, so an immediate destroy removes the
        // victim before its own Update. The deferred one lets it finish the frame.
        Assert.Equal(expected, journal);
        Assert.False(victim.IsAlive);
        Assert.DoesNotContain(engine.SceneManager.ActiveScene.GetRootGameObjects(), r => r.name == "victim");
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_only_when_activated_and_never_destroys_unwoken()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var obj = engine.CreateObject("a");
        obj.SetActive(false);
        var r = obj.AddComponent<Recorder>();
        // Assigning the journal after AddComponent loses no entries here, because Awake has not
        // run on the inactive object.
        r.Journal = journal;
        Assert.Empty(journal);

        engine.DestroyImmediate(obj);
        Assert.Empty(journal); // OnDestroy only follows an Awake
        Assert.False(r.IsAlive);
    }

    [Fact]
    public void Disabling_a_behaviour_before_start_delays_start_until_enabled()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var r = engine.CreateObject("a").AddRecorder(journal);
        // Awake and OnEnable have already run by now, so disabling logs OnDisable, and the next
        // Step skips Start, Update and LateUpdate.
        r.enabled = false;
        engine.Step(Frame);
        r.enabled = true;
        engine.Step(Frame);

        Assert.Equal(["a.Awake", "a.OnEnable", "a.OnDisable", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], journal);
    }

    [Fact]
    public void A_throwing_update_is_logged_and_the_others_still_run()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        // The bad object is created first, so its exception is raised before the good one has had
        // its turn.
        engine.CreateObject("bad").AddRecorder(journal).OnUpdateDo = _ => throw new InvalidOperationException("boom");
        engine.CreateObject("good").AddRecorder(journal);
        using var log = Housewarm.Engine.Logging.Log.Capture();

        engine.Step(Frame);

        Assert.Contains("good.Update", journal);
        Assert.True(log.Contains(Housewarm.Engine.Logging.LogLevel.Error, "boom"));
    }

    [Fact]
    public void A_template_outside_any_scene_runs_nothing()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        var template = new GameObject("template");
        // With no scene the object is not active in the hierarchy, so even adding a component
        // wakes nothing.
        template.AddComponent<Recorder>().Journal = journal;

        engine.Step(Frame);

        Assert.Empty(journal);
        Assert.False(template.activeInHierarchy);
    }
}
