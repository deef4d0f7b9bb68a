/*
 * Checks scene loading, from the staged asynchronous load to objects that outlive it. WithHouses
 * registers three scenes whose builders each place one recorder, so the journal shows when a
 * scene's objects are made and destroyed. LoadScene is used to get a starting scene in place,
 * while LoadSceneAsync returns an operation that moves on only as Step runs. DontDestroyOnLoad
 * moves an object to the persistent scene, which loads do not clear.
 */
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// The builders run only when their scene is loaded, so registering leaves the journal empty.
    /// The caller owns the engine and must dispose it.
    /// </summary>
    private static GameEngine WithHouses(List<string> journal)
    {
        var engine = NewEngine();
        engine.SceneManager.Register(0, "Start", s => new GameObject("boot", s).AddRecorder(journal));
        engine.SceneManager.Register(1, "House1", s => new GameObject("house1", s).AddRecorder(journal));
        engine.SceneManager.Register(2, "House2", s => new GameObject("house2", s).AddRecorder(journal));
        return engine;
    }

    [Fact]
    public void A_load_is_read_first_and_held_until_activation_is_allowed()
    {
        var journal = new List<string>();
        using var engine = WithHouses(journal);
        engine.SceneManager.LoadScene(0);
        var op = engine.SceneManager.LoadSceneAsync(1);
        // Set before the first Step, or the load could activate before the test has seen it held.
        op.allowSceneActivation = false;
        Assert.Equal(0f, op.progress);

        var progress = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            engine.Step(Frame);
            progress.Add(op.progress);
        }

        // Progress reaches 0.9 in the first frame and holds there, with the old scene active,
        // until activation is allowed.
        Assert.Equal([0.9f, 0.9f, 0.9f, 0.9f, 0.9f], progress);
        Assert.False(op.isDone);
        Assert.Equal("Start", engine.SceneManager.ActiveScene.name);
        Assert.True(engine.Find("boot")!.IsAlive);

        var completed = 0;
        // Subscribed while the load is still held, so the count shows that completion is raised
        // exactly once, on activation.
        op.completed += _ => completed++;
        op.allowSceneActivation = true;
        engine.Step(Frame);

        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal(1, completed);
        Assert.Equal(1, engine.SceneManager.ActiveScene.buildIndex);
        Assert.Null(engine.Find("boot"));
        Assert.NotNull(engine.Find("house1"));
        Assert.Contains("boot.OnDestroy", journal);
        // Adjacent entries prove that the old scene is torn down before the new one is built, with
        // nothing running in between.
        Assert.Equal(journal.IndexOf("boot.OnDestroy") + 1, journal.IndexOf("house1.Awake"));
    }

    [Fact]
    public void Survivors_keep_running_across_loads_and_others_go()
    {
        var journal = new List<string>();
        using var engine = WithHouses(journal);
        engine.SceneManager.LoadScene(0);
        var keeper = engine.CreateObject("keeper");
        keeper.AddRecorder(journal);
        engine.DontDestroyOnLoad(keeper);
        // Added after its parent became persistent, so it belongs to that scene through the parent
        // and survives both loads.
        var child = new GameObject("keeperChild", keeper.transform);

        engine.SceneManager.LoadScene(1);
        engine.SceneManager.LoadScene(2);
        engine.Step(Frame);

        Assert.True(keeper.IsAlive);
        Assert.True(child.IsAlive);
        Assert.Same(engine.SceneManager.Persistent, child.scene);
        Assert.DoesNotContain("keeper.OnDisable", journal);
        Assert.Contains("house1.OnDestroy", journal);
        Assert.Equal(["house2"], engine.SceneManager.ActiveScene.GetRootGameObjects().Select(g => g.name));
    }

    [Fact]
    public void A_routine_waits_for_a_load_and_queued_loads_run_in_turn()
    {
        var journal = new List<string>();
        using var engine = WithHouses(journal);
        engine.SceneManager.LoadScene(0);
        var keeper = engine.CreateObject("loader");
        // The object hosting the coroutine must outlive the loads, or the first one would destroy
        // it and end the routine before the second.
        engine.DontDestroyOnLoad(keeper);
        var host = keeper.AddRecorder(journal);
        var seen = new List<string>();
        host.StartCoroutine(LoadBoth(engine, seen));

        for (var i = 0; i < 10; i++)
        {
            engine.Step(Frame);
        }

        Assert.Equal(["House1", "House2"], seen);
    }

    [Fact]
    public void Loading_an_unknown_scene_fails_clearly()
    {
        using var engine = NewEngine();
        // The failure comes from the call itself, not from a later Step, and the message names the
        // index.
        var ex = Assert.Throws<ArgumentOutOfRangeException>(() => engine.SceneManager.LoadSceneAsync(7));
        Assert.Contains("build index 7", ex.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Yielding the operation resumes the routine only once that load is done, so each name read
    /// afterwards is that of the scene just loaded.
    /// </summary>
    private static System.Collections.IEnumerator LoadBoth(GameEngine engine, List<string> seen)
    {
        yield return engine.SceneManager.LoadSceneAsync(1);
        seen.Add(engine.SceneManager.ActiveScene.name);
        yield return engine.SceneManager.LoadSceneAsync(2);
        seen.Add(engine.SceneManager.ActiveScene.name);
    }
}
