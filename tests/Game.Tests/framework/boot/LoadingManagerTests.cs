/*
 * Runs LoadingManager through whole scene loads and checks what follows: managers completed,
 * updates held back, the clock paused or restarted, the first screen opened and the start logged.
 * A load begins with LoadLevel, waits for OnUIComplete and finishes over the next steps; the Load
 * helper wraps that sequence. The constructor registers three small scenes, each with a counting
 * manager, and a persistent host that passes frame calls to the loader. The last tests cover
 * singleton lifetimes across loads and GameInit's choice of start scene.
 */
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.Tests.ui.framework;

namespace Housewarm.Game.Tests.framework.boot;

/// <summary>A per-scene manager that counts what the loader tells it.</summary>
public sealed class CountingSceneMgr : SceneMonoSingleton<CountingSceneMgr>
{
    /// <summary>
    /// Plain counters, so a test can take a snapshot and see whether the loader called this manager
    /// in between.
    /// </summary>
    public int Completed;
    public int Updates;
    public int LateUpdates;

    public override void SceneLoadComplete() => Completed++;

    public override void SceneUpdate(float dt) => Updates++;

    public override void SceneLateUpdate(float dt) => LateUpdates++;
}

[Collection("Game")]
public sealed class LoadingManagerTests : IDisposable
{
    private readonly UiWorld _world = new();

    public LoadingManagerTests()
    {
        // Registers build indexes 0 to 2. The callback runs on loading, so each load makes a new
        // manager inside its own scene.
        for (var i = 0; i <= 2; i++)
        {
            _world.Engine.SceneManager.Register(i, $"Scene{i}", scene => new GameObject("Mgr", scene).AddComponent<CountingSceneMgr>());
        }

        // The routines need a host that outlives every scene, as the boot object does.
        var host = _world.Engine.CreateObject("Host");
        _world.Engine.DontDestroyOnLoad(host);
        Loader.RoutineHost = host.AddComponent<Host>();
    }

    /// <summary>
    /// One loader serves the whole run, which is why the constructor has to give it the host of the
    /// current world.
    /// </summary>
    private static LoadingManager Loader => LoadingManager.instance;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_load_waits_for_the_loading_view_then_completes_the_new_scenes_managers()
    {
        Loader.LoadLevel(1, true);
        _world.Step(120);
        Assert.True(Loader.IsLoading);
        // However long the wait, no registered scene becomes active until the loading view reports
        // back.
        Assert.Equal(-1, _world.Engine.SceneManager.ActiveScene.buildIndex);

        Loader.OnUIComplete();
        _world.Step(3);

        Assert.False(Loader.IsLoading);
        Assert.Equal(1, _world.Engine.SceneManager.ActiveScene.buildIndex);
        var mgr = CountingSceneMgr.GetInstance()!;
        Assert.Equal(1, mgr.Completed);
        Assert.True(ObjectPoolManager.GetInstance().IsInitDone);
    }

    [Fact]
    public void No_scene_update_reaches_a_manager_while_loading()
    {
        Load(1);
        var first = CountingSceneMgr.GetInstance()!;
        // The tuple copies the numbers, so later calls to the manager don't change what it is
        // compared with.
        var before = (first.Updates, first.LateUpdates);
        Assert.True(before.Updates > 0);

        Loader.LoadLevel(2, false);
        // Added after LoadLevel has begun, so the loader has a manager to call during the load.
        // The counts must stand still until it ends and then rise again.
        Loader.AddMgr(first);
        _world.Step(10);
        Assert.Equal(before, (first.Updates, first.LateUpdates));

        Loader.OnUIComplete();
        _world.Step(5);
        Assert.False(Loader.IsLoading);
        Assert.True(first.Updates > before.Updates);
    }

    [Theory]
    [InlineData(false, false, true)] // first game: no role yet, the clock waits for the first profession
    [InlineData(true, false, false)] // a plain change of house restarts the day and runs the clock
    [InlineData(true, true, true)] // moving house keeps the clock stopped until the family arrives
    public void After_a_load_the_clock_runs_only_for_a_family_that_is_not_moving(bool hasRole, bool moving, bool paused)
    {
        if (hasRole)
        {
            RoleSaveData.instance.Data.RoleSaveDic[1] = new SaveRoleData { roleID = 1 };
        }

        Global.IsMovingHouse = moving;
        var clock = TimeManager.GetInstance();
        // Started by hand, so a clock found paused after the load was stopped by the loader.
        clock.IsPause = false;

        Load(1);

        Assert.Equal(paused, clock.IsPause);
        // A saved role is enough to set the clock to the default hour, even when a move keeps it
        // paused. Without a role the day has not begun and the hour is still 0.
        Assert.Equal(hasRole ? Config.DefaultGameHour : 0, clock.Hour);
    }

    [Theory]
    [InlineData(true, false, "MainView")]
    [InlineData(true, true, "MainView")]
    [InlineData(false, true, "CreateRole")]
    [InlineData(false, false, "MainView")] // role creation isn't in the game yet: the player still gets the HUD
    public void Without_a_tutorial_the_first_load_opens_role_creation_or_the_main_view(bool hasRole, bool canCreateRole, string shown)
    {
        if (hasRole)
        {
            RoleSaveData.instance.Data.RoleSaveDic[1] = new SaveRoleData { roleID = 1 };
        }

        if (canCreateRole)
        {
            // Registering the view is what makes role creation available; without it the loader
            // falls back to the main view.
            UiWorld.Register<TestView, UIView>(UIConst.CreateRole, UILayerDepth.FIXED);
        }

        Load(1);

        // Single over both names proves that exactly one of the two is showing, not merely that
        // the expected one is.
        Assert.Equal(shown, Assert.Single(new[] { UIConst.MainView, UIConst.CreateRole }, _world.Manager.InShow));
        Load(2); // later loads leave the screens to whoever moves the family
        Assert.Equal(shown, Assert.Single(new[] { UIConst.MainView, UIConst.CreateRole }, _world.Manager.InShow));
    }

    [Fact]
    public void The_first_load_alone_logs_when_the_game_became_interactive()
    {
        using var log = Engine.Logging.Log.Capture();
        Loader.LoadLevel(1, true);
        Loader.OnUIComplete();
        // Stops on the very step that ends the load. The Load helper would step further and miss
        // the moment before the message is written.
        while (Loader.IsLoading)
        {
            _world.Step();
        }

        // The first screen has been shown but not drawn yet.
        Assert.DoesNotContain(log.Messages(Engine.Logging.LogLevel.Info), m => m.StartsWith("Interactive after", StringComparison.Ordinal));
        _world.Step();
        Load(2);
        _world.Step(5);

        // The second load has also been completed and stepped through, so a message for each load
        // would make this fail.
        var line = Assert.Single(log.Messages(Engine.Logging.LogLevel.Info), m => m.StartsWith("Interactive after", StringComparison.Ordinal));
        Assert.Contains("house 1 up", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_manager_created_on_demand_lives_under_the_boot_holder_and_survives_loads()
    {
        var clock = TimeManager.GetInstance();
        Assert.Equal(MonoSingleton<TimeManager>.BootObjName, clock.transform.parent!.gameObject.name);
        Assert.Equal(nameof(TimeManager), clock.gameObject.name);

        Load(1);
        // Two loads in a row replace the active scene twice; a clock living in either scene would
        // be destroyed with it.
        Load(2);

        Assert.True(clock.IsAlive);
        Assert.Same(clock, TimeManager.GetInstance());
    }

    [Fact]
    public void A_second_scene_manager_of_a_type_destroys_itself_without_registering()
    {
        Load(1);
        var first = CountingSceneMgr.GetInstance()!;
        // The scene's own manager is already registered, so the newcomer must give way and leave
        // GetInstance pointing at the first.
        var extra = _world.Engine.CreateObject("Extra").AddComponent<CountingSceneMgr>();
        _world.Step();

        Assert.False(extra.IsAlive);
        Assert.Same(first, CountingSceneMgr.GetInstance());
    }

    [Fact]
    public void Starting_in_another_scene_loads_the_start_scene_first()
    {
        _world.Engine.SceneManager.LoadScene(2);
        GameInit.InitStartScene(_world.Engine);
        Assert.Equal(0, _world.Engine.SceneManager.ActiveScene.buildIndex);

        // Already there: nothing is loaded again.
        var scene = _world.Engine.SceneManager.ActiveScene;
        GameInit.InitStartScene(_world.Engine);
        Assert.Same(scene, _world.Engine.SceneManager.ActiveScene);
    }

    private void Load(int id)
    {
        // The first load of a run builds the pools; later ones find them built.
        Loader.LoadLevel(id, !ObjectPoolManager.GetInstance().IsInitDone);
        // Stands in for the loading view, which has to report before the load can go on.
        Loader.OnUIComplete();
        _world.Step(5);
        Assert.False(Loader.IsLoading);
    }

    // Drives the per-scene frame calls the way the boot object does.
    private sealed class Host : MonoBehaviour
    {
        /// <summary>
        /// Forwards each frame without asking whether a load is running, so holding updates back is
        /// entirely up to the loader.
        /// </summary>
        protected override void Update() => LoadingManager.instance.SceneUpdate(Engine!.Time.deltaTime);

        protected override void LateUpdate() => LoadingManager.instance.SceneLateUpdate(Engine!.Time.deltaTime);
    }
}
