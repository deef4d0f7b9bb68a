/*
 * Runs real scene loads through LoadingManager and checks which per-scene managers it lists, in
 * what order it calls them, and how often. The test managers write the calls they receive into the
 * static SceneJournal, and the tests compare that journal and Loader.SceneManagers with the
 * expected order. The constructor registers three scenes and puts a DrivingHost and a OneSecondBar
 * on an object that outlives the loads. A load needs LoadLevel, then Bar.Restart, then world
 * steps: the bar calls OnUIComplete after one second, and DrivingHost passes the frame calls on to
 * the loader.
 */
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.Tests.ui.framework;

namespace Housewarm.Game.Tests.framework.boot;

/// <summary>What the journal managers were told, in the order they were told it.</summary>
public static class SceneJournal
{
    /// <summary>
    /// Static, so its lines outlive a single test. The test class clears it in its constructor, and
    /// some tests clear it again to look only at later calls.
    /// </summary>
    public static List<string> Lines { get; } = [];
}

/// <summary>Writes down, in the shared journal, every loader call a per-scene manager receives.</summary>
public abstract class JournalMgr<T> : SceneMonoSingleton<T>
    where T : JournalMgr<T>
{
    /// <summary>
    /// A static field declared in this generic class would exist once per closed type. Going
    /// through the non-generic SceneJournal gives GridMgr, RolesMgr and BrokenMgr one common list,
    /// which is what makes their relative order visible.
    /// </summary>
    private static List<string> Journal => SceneJournal.Lines;

    protected virtual bool ThrowOnComplete => false;

    /// <summary>
    /// Combines the concrete type with the build index of the scene that holds the object, for
    /// example "GridMgr@1", so journal lines tell apart managers of the same type from different
    /// scenes.
    /// </summary>
    public string Tag => $"{GetType().Name}@{gameObject.scene?.buildIndex}";

    /// <summary>
    /// Counted per instance, so a replaced manager and its successor can be checked separately.
    /// </summary>
    public int Completed { get; private set; }

    public int Updates { get; private set; }

    public int LateUpdates { get; private set; }

    /// <summary>
    /// Counts and writes the line before it may throw, so a failing manager still shows one
    /// completion and one "Complete" line.
    /// </summary>
    public override void SceneLoadComplete()
    {
        Completed++;
        Journal.Add("Complete " + Tag);
        if (ThrowOnComplete)
        {
            throw new InvalidOperationException("broken " + Tag);
        }
    }

    public override void SceneUpdate(float dt)
    {
        Updates++;
        Journal.Add("Update " + Tag);
    }

    public override void SceneLateUpdate(float dt)
    {
        LateUpdates++;
        Journal.Add("Late " + Tag);
    }
}

public sealed class GridMgr : JournalMgr<GridMgr>;

public sealed class RolesMgr : JournalMgr<RolesMgr>;

/// <summary>Fails when told its scene has loaded.</summary>
public sealed class BrokenMgr : JournalMgr<BrokenMgr>
{
    protected override bool ThrowOnComplete => true;
}

/// <summary>
/// The per-scene manager list across real loads: scenes 1 and 2 each place two managers (in opposite orders),
/// scene 3 places a manager that fails when told its scene is loaded. The loading view's part is played by a
/// component that reports completion from its update after one second, as the real view does.
/// </summary>
[Collection("Game")]
public sealed class SceneManagerListTests : IDisposable
{
    private readonly UiWorld _world = new();
    private readonly LogCapture _log = Log.Capture();

    public SceneManagerListTests()
    {
        SceneJournal.Lines.Clear();
        var scenes = _world.Engine.SceneManager;
        // The number given here is what later appears after the @ in Tag and in
        // ActiveScene.buildIndex; the order of the types is the order of creation.
        scenes.Register(1, "House1", scene => Place(scene, typeof(GridMgr), typeof(RolesMgr)));
        scenes.Register(2, "House2", scene => Place(scene, typeof(RolesMgr), typeof(GridMgr)));
        scenes.Register(3, "House3", scene => Place(scene, typeof(BrokenMgr), typeof(GridMgr)));

        var host = _world.Engine.CreateObject("Host");
        // The bar has to survive the change of scene. If it went away with the old scene's
        // objects, OnUIComplete would not be called and the load would not finish.
        _world.Engine.DontDestroyOnLoad(host);
        Loader.RoutineHost = host.AddComponent<DrivingHost>();
        Bar = host.AddComponent<OneSecondBar>();
    }

    private static LoadingManager Loader => LoadingManager.instance;

    private static List<string> Journal => SceneJournal.Lines;

    private OneSecondBar Bar { get; }

    public void Dispose()
    {
        _log.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(1, "GridMgr", "RolesMgr")]
    [InlineData(2, "RolesMgr", "GridMgr")]
    public void After_a_load_its_managers_are_listed_once_in_creation_order_and_completed_once(int scene, string first, string second)
    {
        LoadAndWait(scene, true);

        var grid = GridMgr.GetInstance()!;
        var roles = RolesMgr.GetInstance()!;
        Assert.Equal([first, second], Loader.SceneManagers.Select(m => m.GetType().Name));
        Assert.Equal(2, Loader.SceneManagers.Distinct().Count());
        Assert.Equal([$"Complete {first}@{scene}", $"Complete {second}@{scene}"], Journal);
        Assert.Equal((1, 1), (grid.Completed, roles.Completed));
    }

    [Fact]
    public void Every_frame_after_the_load_both_managers_get_update_then_late_update_in_order()
    {
        LoadAndWait(1, true);
        // Drops the two "Complete" lines so that only the three frames stepped next are compared.
        Journal.Clear();

        _world.Step(3);

        // Both updates come before either late update, so a frame is not grouped by manager.
        string[] frame = ["Update GridMgr@1", "Update RolesMgr@1", "Late GridMgr@1", "Late RolesMgr@1"];
        Assert.Equal(frame.Concat(frame).Concat(frame), Journal);
    }

    [Fact]
    public void No_manager_is_told_anything_before_its_scene_completes()
    {
        // Written out instead of using LoadAndWait so the journal can be checked ahead of each
        // step. The exact comparison at the end also shows that the step which finishes the load
        // adds no update or late update line.
        Loader.LoadLevel(1, true);
        Bar.Restart();
        while (Loader.IsLoading)
        {
            Assert.Empty(Journal);
            _world.Step();
        }

        Assert.Equal(["Complete GridMgr@1", "Complete RolesMgr@1"], Journal);
    }

    [Fact]
    public void Moving_house_replaces_the_managers_with_the_new_scenes_own()
    {
        LoadAndWait(1, true);
        // Taken before the second load, because GetInstance returns the new scene's managers
        // afterwards.
        var oldGrid = GridMgr.GetInstance()!;
        var oldRoles = RolesMgr.GetInstance()!;
        _world.Step(10);

        LoadAndWait(2, false);
        Journal.Clear();
        _world.Step(2);

        var grid = GridMgr.GetInstance()!;
        var roles = RolesMgr.GetInstance()!;
        Assert.False(oldGrid.IsAlive || oldRoles.IsAlive);
        // RolesMgr comes first because scene 2 places it first, the reverse of scene 1.
        Assert.Equal(new ISceneSingleton[] { roles, grid }, Loader.SceneManagers);
        Assert.Equal((1, 1), (grid.Completed, roles.Completed));
        Assert.Equal((1, 1), (oldGrid.Completed, oldRoles.Completed));
        string[] frame = ["Update RolesMgr@2", "Update GridMgr@2", "Late RolesMgr@2", "Late GridMgr@2"];
        Assert.Equal(frame.Concat(frame), Journal);
    }

    [Fact]
    public void A_manager_left_alive_by_an_earlier_engine_does_not_stand_in_for_the_new_scenes_own()
    {
        // Tools and tests run several games in one process; nothing ever destroys the last one's objects.
        var current = GameContext.Engine;
        // The using block ends after the load, so the earlier engine's GridMgr is still alive
        // while the new scene creates its own. The context points at the earlier engine only while
        // that component is added.
        using (var earlier = new GameEngine(_world.Game.Clock))
        {
            GameContext.Engine = earlier;
            earlier.CreateObject("Earlier").AddComponent<GridMgr>();
            GameContext.Engine = current;

            LoadAndWait(1, true);
        }

        var grid = GridMgr.GetInstance()!;
        Assert.Same(current, grid.Engine);
        Assert.Equal(["GridMgr", "RolesMgr"], Loader.SceneManagers.Select(m => m.GetType().Name));
        Assert.Equal(1, grid.Completed);
    }

    [Fact]
    public void A_second_load_asked_for_while_one_runs_is_refused_and_the_first_completes_once()
    {
        LoadAndWait(1, true);
        var oldGrid = GridMgr.GetInstance()!;
        Journal.Clear();

        Loader.LoadLevel(2, false);
        Bar.Restart();
        // Thirty frames of 1/60 s are half a second, so the one-second bar is still running when
        // scene 3 is asked for.
        _world.Step(30);
        Loader.LoadLevel(3, false);
        for (var frame = 0; frame < 600 && Loader.IsLoading; frame++)
        {
            _world.Step();
        }

        // Gives a load of scene 3 time to show itself if it had been queued. These frames also add
        // update lines, which is why the journal is filtered for "Complete" below.
        _world.Step(30);
        Assert.Equal(2, _world.Engine.SceneManager.ActiveScene.buildIndex);
        Assert.True(_log.Contains(LogLevel.Warning, "忽略加载 3"));
        Assert.Equal(1, oldGrid.Completed);
        Assert.Equal(["Complete RolesMgr@2", "Complete GridMgr@2"], Journal.Where(l => l.StartsWith("Complete", StringComparison.Ordinal)));
        Assert.Equal(["RolesMgr", "GridMgr"], Loader.SceneManagers.Select(m => m.GetType().Name));
    }

    [Fact]
    public void A_manager_that_fails_on_completion_is_logged_and_the_rest_of_the_load_goes_on()
    {
        // Scene 3 places BrokenMgr before GridMgr, so the grid's completion count shows that the
        // loader went on after the exception.
        LoadAndWait(3, true);

        var broken = BrokenMgr.GetInstance()!;
        var grid = GridMgr.GetInstance()!;
        Assert.Equal(1, grid.Completed);
        Assert.False(Loader.IsLoading);
        Assert.True(_log.Contains(LogLevel.Error, "broken BrokenMgr@3"));

        Journal.Clear();
        _world.Step();
        // The failing manager stays in the list and keeps its place in the frame calls.
        Assert.Equal(["Update BrokenMgr@3", "Update GridMgr@3", "Late BrokenMgr@3", "Late GridMgr@3"], Journal);
        Assert.Equal(1, broken.Completed);
    }

    // Starts a load the way the game does (the loading view restarts with it) and steps until it has finished.
    private void LoadAndWait(int id, bool isOpenGame)
    {
        Loader.LoadLevel(id, isOpenGame);
        // Without the restart the bar stays idle, nothing reports completion, and the loop runs
        // through its 600 frames, about ten seconds, until the assertion below fails.
        Bar.Restart();
        for (var frame = 0; frame < 600 && Loader.IsLoading; frame++)
        {
            _world.Step();
        }

        Assert.False(Loader.IsLoading);
        Assert.Equal(id, _world.Engine.SceneManager.ActiveScene.buildIndex);
    }

    private static void Place(Scene scene, params Type[] managers)
    {
        foreach (var type in managers)
        {
            new GameObject(type.Name, scene).AddComponent(type);
        }
    }

    // Drives the per-scene frame calls the way the boot object does.
    private sealed class DrivingHost : MonoBehaviour
    {
        protected override void Update() => LoadingManager.instance.SceneUpdate(Engine!.Time.deltaTime);

        protected override void LateUpdate() => LoadingManager.instance.SceneLateUpdate(Engine!.Time.deltaTime);
    }

    // Plays the loading view: reports completion from its update one second after each restart.
    private sealed class OneSecondBar : MonoBehaviour
    {
        /// <summary>
        /// Infinity keeps the bar idle until the first Restart, since Update returns early from one
        /// second upwards.
        /// </summary>
        private float _time = float.PositiveInfinity;

        public void Restart() => _time = 0f;

        protected override void Update()
        {
            if (_time >= 1f)
            {
                return;
            }

            _time += Engine!.Time.deltaTime;
            // The time stays at or above one second after this, so OnUIComplete is called once per
            // restart.
            if (_time >= 1f)
            {
                LoadingManager.instance.OnUIComplete();
            }
        }
    }
}
