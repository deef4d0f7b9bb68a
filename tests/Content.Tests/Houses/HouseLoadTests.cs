/*
 * Loads complete houses headless and checks what the game's managers, roles, furniture and
 * materials look like afterwards. The constructor builds an engine over the real content, fills
 * the static GameContext and registers what the loading routine will ask for; Load then saves the
 * wanted roles, starts the level and steps the engine until loading ends. The tests read the
 * results through the managers' singletons and mostly finish by checking that no error was logged.
 * As those singletons are static, they are reset both before and after each test.
 */
using System.Numerics;
using Housewarm.Content.Houses;
using Housewarm.Content.Scenes;
using Housewarm.Content.Screens;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.presentation;
using Housewarm.Game.role;
using Housewarm.Game.savedata;

namespace Housewarm.Content.Tests.Houses;

/// <summary>The game's singletons are static: the house loads run one at a time.</summary>
[CollectionDefinition("HouseLoad", DisableParallelization = true)]
public sealed class HouseLoadCollection;

/// <summary>
/// A real house scene loaded the way the boot loads it (through the loading routine, with the shipped tables,
/// models and role tree), with one saved role and the preview's furniture, stepped headless.
/// </summary>
[Collection("Game")]
public sealed class HouseLoadTests : IDisposable
{
    // The portrait studio comes with the first house of a run and outlives it, so it registers on that load only.
    private static readonly Type[] ManagerOrder =
    [
        typeof(GridBuildingSystem), typeof(WallCutaway), typeof(RoomFurnitureBatches), typeof(PublicPointsManager), typeof(DoorManager),
        typeof(CarManager), typeof(RolesManager), typeof(HouseWeather), typeof(RawImagManager),
    ];

    private readonly GameEngine _engine;
    private readonly LogCapture _log;

    public HouseLoadTests()
    {
        // Also done up front, since an earlier test class may have left singletons behind that
        // would otherwise be picked up here.
        ForgetSingletons();
        _engine = new GameEngine(new ManualClock(), ContentResources.Create());
        GameContext.Engine = _engine;
        // The static context has to be filled before the config tables load and before the save
        // data singletons are first used, because game code reaches its engine, resources and
        // store through it.
        GameContext.Resources = _engine.Resources;
        GameContext.Store = new MemoryKeyValueStore();
        // Capturing starts before the templates are registered, so errors logged while setting up
        // count as well.
        _log = Log.Capture();
        ScreenTemplates.Register(_engine.Resources);
        // A fixed seed keeps the role tree's random choices the same from run to run.
        RoleTemplate.Register(_engine.Resources, new Random(11));
        HouseScene.Register(_engine);
        GameConfigManager.instance.InitConfig();
        _engine.Instantiate(GameInit.MasterCanvasPath)!.name = GameInit.MasterCanvasName;
        var host = _engine.CreateObject("Host");
        // The host carries the loading routine and passes on the frame calls, so it must survive
        // the scene change that the routine itself causes.
        _engine.DontDestroyOnLoad(host);
        LoadingManager.instance.RoutineHost = host.AddComponent<Host>();
    }

    public void Dispose()
    {
        // The singletons are forgotten last, after the engine that their managers belong to is
        // gone.
        _log.Dispose();
        _engine.Dispose();
        ForgetSingletons();
    }

    // A disposed engine leaves its scene's managers alive; the next test's house must not meet them.
    private static void ForgetSingletons()
    {
        // The scene managers are reset one type at a time because each closed generic type holds
        // its own static instance. A new manager of this kind needs its own line here.
        GameSingletons.ResetForTests();
        SceneMonoSingleton<GridBuildingSystem>.ResetForTests();
        SceneMonoSingleton<PublicPointsManager>.ResetForTests();
        SceneMonoSingleton<DoorManager>.ResetForTests();
        SceneMonoSingleton<CarManager>.ResetForTests();
        SceneMonoSingleton<RolesManager>.ResetForTests();
    }

    [Theory]
    [InlineData(MapId.House1)]
    [InlineData(MapId.House2)]
    [InlineData(MapId.House3)]
    [InlineData(MapId.House4)]
    public void Every_manager_registers_once_in_order_and_completes_once(MapId map)
    {
        Load(map, roles: 1);

        // Compares the whole sequence, so a manager that is missing, doubled or out of order
        // fails.
        Assert.Equal(ManagerOrder, LoadingManager.instance.SceneManagers.Select(m => m.GetType()));
        var building = GridBuildingSystem.GetInstance()!;
        Assert.Equal(HouseLevel.RoomsOf(map).Count, building.RoomsList.Count);
        Assert.Same(building, RoleWorld.House);
        Assert.Single(RolesManager.GetInstance()!.RoleList);
        Assert.Equal(Config.DoorCloseAniName, DoorManager.GetInstance()!.doorController!.CurAniName);
        var cars = CarManager.GetInstance()!;
        // Both vehicles are made with the house but stay hidden until they are needed.
        Assert.False(cars.carController!.gameObject.activeSelf);
        Assert.False(cars.moveHouseCarController!.gameObject.activeSelf);
        // The unloading effect must hang directly under the van of this scene; a missing effect
        // gives null and fails too.
        Assert.Same(cars.moveHouseCarController.transform, cars.moveHouseCarController.luggageParticle?.transform.parent);
        Assert.Empty(_log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(MapId.House1)]
    [InlineData(MapId.House4)]
    public void The_warm_up_builds_the_houses_surfaces_and_furniture_ahead_and_the_house_still_loads(MapId map)
    {
        // Set before the steps are listed, because the warm-up and the save lookups below work on
        // the current map.
        GlobalSaveData.instance.Data.CurMapId = (int)map;
        // Only collects the steps; they run after their number has been checked.
        var steps = HouseWarmUp.Steps(_engine.Resources).ToList();
        var saved = GridSaveData.instance;

        // Three screens, then at least one floor or wallpaper per room and one model per kind of saved piece.
        var pieces = saved.GetCurScenePlacedObjsSaveData().Select(p => p.PlaceObjId).Distinct().Count();
        // Rooms may share a floor or wallpaper, hence a range. With four rooms and five kinds of
        // piece it runs from 3 + 1 + 5 = 9 to 3 + 8 + 5 = 16.
        Assert.InRange(steps.Count, 3 + 1 + pieces, 3 + (2 * saved.GetCurSceneRoomsSaveData().Count) + pieces);
        steps.ForEach(step => step());
        Load(map, roles: 1);

        // This fixture has no sounds; every other resource the steps and the house asked for was there.
        Assert.DoesNotContain(_log.Messages(LogLevel.Warning), m => m.StartsWith("Resource not found", StringComparison.Ordinal) && !m.Contains("Audio/", StringComparison.Ordinal));
        Assert.Empty(_log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_templates_the_scene_copies_are_built_ahead_and_the_shop_and_studio_only_for_the_first_house()
    {
        // Listed and run before any house exists, which is the case in which the shop and studio
        // are still due.
        var first = HouseWarmUp.SceneTemplates(_engine.Resources).ToList();
        first.ForEach(step => step());
        Load(MapId.House2, roles: 1);
        // Counted after a house has loaded; the steps are listed again but not run.
        var later = HouseWarmUp.SceneTemplates(_engine.Resources).Count();

        // The car and the van each time; the shop and the portrait studio outlive the first house.
        Assert.Equal(4, first.Count);
        Assert.Equal(2, later);
        Assert.DoesNotContain(_log.Messages(LogLevel.Warning), m => m.StartsWith("Resource not found", StringComparison.Ordinal) && !m.Contains("Audio/", StringComparison.Ordinal));
        Assert.Empty(_log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_public_points_are_the_exteriors_and_the_walkers_points_lie_on_open_floor()
    {
        Load(MapId.House3, roles: 0);

        var points = PublicPointsManager.GetInstance()!;
        // Builds the exterior a second time in the loaded scene. The same house gives the same
        // points each time, so these can be compared with the ones the manager took from the first
        // build.
        var exterior = Housewarm.Content.Houses.Exterior.HouseExterior.Build(_engine.SceneManager.ActiveScene, (int)MapId.House3).Points;
        Assert.Equal(exterior.RoleStart.Position, points.roleStartPos!.position);
        Assert.Equal(exterior.RoleGetInCar.Position, points.roleGetInCarPos!.position);
        Assert.Equal(exterior.CarStart.Position, points.carStartPos!.position);
        Assert.Equal(exterior.CarWait.Position, points.carWaitPos!.position);
        Assert.Equal(exterior.CarEnd.Position, points.carEndPos!.position);
        var grid = GridBuildingSystem.GetInstance()!.GridTotal!;
        foreach (var point in new[] { points.roleStartPos, points.roleGetInCarPos })
        {
            // Turns the world position into a cell index and then into the cell; a point off the
            // grid would have no cell and fail as well.
            var cell = grid.GetCellValue(grid.GetPosIdx(point.position))!;
            // A walker can only start or arrive on a cell that is neither wall nor covered by
            // furniture.
            Assert.True(!cell.IsWall && !cell.IsPlaced, $"{point.gameObject.name} at {point.position} is not open floor");
        }
    }

    [Fact]
    public void The_saved_role_appears_at_the_entry_point_on_the_house_grid_and_goes_to_use_a_piece()
    {
        // The map must be chosen before furniture is added, since the save lookup returns the list
        // of the current map.
        GlobalSaveData.instance.Data.CurMapId = (int)MapId.House1;
        // Added before the load, because the house creates its placed objects from the save as it
        // is built.
        GridSaveData.instance.GetCurScenePlacedObjsSaveData().AddRange(PreviewHousehold.PiecesOf(MapId.House1));
        Load(MapId.House1, roles: 1);

        var building = GridBuildingSystem.GetInstance()!;
        Assert.Equal(PreviewHousehold.PiecesOf(MapId.House1).Count(), building.PlacedObjsList.Count);
        var role = Assert.Single(RolesManager.GetInstance()!.RoleList);
        var start = PublicPointsManager.GetInstance()!.roleStartPos!.position;
        // Compares with a tolerance of five hundredths of a unit, as the role may already have
        // moved a little during the loading frames.
        Assert.True(Vector3.Distance(start, role.transform.position) < 0.05f, $"the role starts at {role.transform.position}, not at {start}");
        // The role's behaviour tree must walk on the very grid the house built, or it would plan
        // around the wrong walls and furniture.
        Assert.Same(building.GridTotal, role.BTController!.CurGrid);

        // Its day starts at once: it picks a piece (which is then taken) and walks there from the door.
        var (used, walked) = (false, false);
        // Runs at most 90 seconds of game time at 30 steps a second, about 2700 steps, and stops
        // as soon as both things have been seen.
        for (var t = 0.0; t < 90 && !(used && walked); t += 1 / 30.0)
        {
            _engine.Step(1 / 30.0);
            // Once seen, a flag stays set, so the two events need not be true in the same frame
            // and a piece may be released again.
            used |= building.PlacedObjsList.Any(p => p.IsUsing);
            walked |= Vector3.Distance(start, role.transform.position) > 1f;
        }

        Assert.True(used, "no piece was taken within 90 s of the day");
        Assert.True(walked, "the role never left the door point");
        Assert.Empty(_log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_houses_looks_take_the_weather_with_the_exterior_ground_first()
    {
        Load(MapId.House1, roles: 1);

        var weather = WeatherEffectManager.GetInstance();
        Assert.Equal("Exterior ground", weather.WeatherMaterials[0].name);
        var car = CarManager.GetInstance()!.carController!.transform.Find("Body")!.GetComponent<Housewarm.Engine.Rendering.MeshRenderer>()!;
        // The car's paint is checked through the shared material, since the weather has to change
        // the one the renderer draws with and not a copy.
        Assert.Contains(car.sharedMaterial!, weather.WeatherMaterials);
        Assert.Contains(FrontDoor.Material, weather.WeatherMaterials);

        // A second house replaces the first one's looks rather than adding to them.
        var count = weather.WeatherMaterials.Count;
        Load(MapId.House1, roles: 1);
        // Equal counts after loading the same house twice show that no entry was left over from
        // the first load.
        Assert.Equal(count, weather.WeatherMaterials.Count);
    }

    [Fact]
    public void Placed_pieces_are_drawn_merged_per_room_and_a_picked_up_piece_on_its_own_until_it_is_placed_again()
    {
        GridSaveData.instance.GetCurScenePlacedObjsSaveData().AddRange(PreviewHousehold.PiecesOf(MapId.House1));
        Load(MapId.House1, roles: 1);
        var building = GridBuildingSystem.GetInstance()!;
        // Pieces with an animator are left out of the merge checks, so the one to pick up has to
        // be a piece without one.
        var piece = building.PlacedObjsList.First(p => p.gameObject.GetComponentInChildren<Housewarm.Engine.Animation.Animator>(includeInactive: true) is null);
        // The triangle count of the untouched house is the yardstick for the two later
        // comparisons.
        var merged = MergedTriangles();

        Assert.All(building.PlacedObjsList.Where(p => p.gameObject.GetComponentInChildren<Housewarm.Engine.Animation.Animator>(includeInactive: true) is null),
            p => Assert.False(Drawn(p), $"{p.name} is drawn on its own"));
        Assert.True(merged > 0);

        building.BuildMode = BuildMode.PlaceObject;
        building.FindPlacedObj(piece.ConfigItem.id);
        // The id names a kind of furniture, which several placed pieces may share, so this makes
        // sure that the one lifted is the one being watched.
        Assert.Same(piece, building.PlacedObjGhost);
        Assert.True(Drawn(piece), "the ghost is hidden in its room's merge");
        Assert.True(MergedTriangles() < merged, "the room's merge still holds the ghost");

        // Confirmed where it stood, so the piece returns to its room's merge and the total must
        // match the first count exactly.
        building.CheckConfirmPlacedObj();
        Assert.False(Drawn(piece));
        Assert.Equal(merged, MergedTriangles());
        Assert.Empty(_log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Every_carpets_upper_faces_lie_clear_of_the_floor_it_is_laid_on()
    {
        Load(MapId.House1, roles: 0);
        // The height comes from the loaded scene and not from a constant, so the check follows the
        // floor if it is moved.
        var floor = _engine.SceneManager.ActiveScene.GetRootGameObjects().First(o => o.name == "Floor1").transform.position.Y;
        var library = _engine.Resources.Load<Housewarm.Content.Models.ModelLibrary>(Housewarm.Content.Models.ModelLibrary.ResourcePath)!;
        var carpets = library.Models.Where(m => m.Definition.Kind == Housewarm.Content.Models.ModelKind.Carpet).ToList();

        // Solid draws go nearest first, so the floor comes after the carpets on it: a face the depth buffer cannot
        // tell from the floor (2 mm at the far side of the house) is painted over.
        Assert.NotEmpty(carpets);
        // The margin is 0.002 above the floor: with the floor at y 0, an upper face at 0.003
        // passes and one at 0.001 fails.
        Assert.All(carpets, c => Assert.True(LowestUpperFace(c.Mesh) > floor + 0.002f, $"{c.Definition.Name}: an upper face at y {LowestUpperFace(c.Mesh):F4}, the floor at {floor:F4}"));
    }

    /// <summary>
    /// Finds the lowest upward-facing triangle of a mesh. A triangle counts when the average y of
    /// its three normals is above 0.99, which is nearly level, and its height is that of its
    /// highest corner. With no such triangle Min throws, so a mesh without an upper face fails the
    /// test.
    /// </summary>
    private static float LowestUpperFace(Housewarm.Engine.Rendering.Mesh mesh)
    {
        var v = mesh.vertices.ToArray();
        var n = mesh.normals.ToArray();
        var t = mesh.triangles.ToArray();
        return Enumerable.Range(0, t.Length / 3)
            .Where(i => (n[t[3 * i]].Y + n[t[(3 * i) + 1]].Y + n[t[(3 * i) + 2]].Y) / 3f > 0.99f)
            .Min(i => MathF.Max(v[t[3 * i]].Y, MathF.Max(v[t[(3 * i) + 1]].Y, v[t[(3 * i) + 2]].Y)));
    }

    /// <summary>
    /// True when at least one of the piece's active renderers can draw; a piece shown only through
    /// its room's merge gives false.
    /// </summary>
    private static bool Drawn(PlacedObj piece) =>
        piece.gameObject.GetComponentsInChildren<Housewarm.Engine.Rendering.MeshRenderer>().Any(r => r.CanDraw);

    /// <summary>
    /// Adds up the triangles of the merged furniture objects, which are found by part of their name
    /// among the scene's root objects. Renaming those objects would make this return zero.
    /// </summary>
    private int MergedTriangles() =>
        _engine.SceneManager.ActiveScene.GetRootGameObjects()
            .Where(o => o.name.Contains("furniture (merged", StringComparison.Ordinal))
            .Sum(o => o.GetComponent<Housewarm.Engine.Rendering.MeshRenderer>()!.mesh!.triangleCount);

    /// <summary>
    /// Brings one house up the way the game does and returns only once it is the active scene. It
    /// may be called again in the same test to move to another house or reload the same one.
    /// </summary>
    private void Load(MapId map, int roles)
    {
        var saved = RoleSaveData.instance;
        // Tops the save up to the wanted number, so a second load with the same number adds
        // nobody.
        while (saved.Data.RoleSaveDic.Count < roles)
        {
            var role = saved.CreateNewRole();
            role.isEnable = role.isCreate = true;
            // Read before the role is stored, so the count is zero for the first role alone and
            // only that one is selected.
            role.isSelect = saved.Data.RoleSaveDic.Count == 0;
            saved.Data.RoleSaveDic[role.roleID] = role;
        }

        GlobalSaveData.instance.Data.CurMapId = (int)map;
        // The second argument is true only while the object pool is not yet set up, as on the
        // first load of a test.
        LoadingManager.instance.LoadLevel((int)map, !ObjectPoolManager.GetInstance().IsInitDone);
        // The test reports the loading screen as finished itself, so the routine does not wait for
        // it.
        LoadingManager.instance.OnUIComplete();
        // Ten frames are the limit, so a load that hangs fails at the check below and does not
        // loop for ever.
        for (var i = 0; i < 10 && LoadingManager.instance.IsLoading; i++)
        {
            _engine.Step(1 / 30.0);
        }

        Assert.False(LoadingManager.instance.IsLoading);
        // Scenes are registered under their map id, so the build index tells which house is
        // active.
        Assert.Equal((int)map, _engine.SceneManager.ActiveScene.buildIndex);
    }

    // Drives the per-scene frame calls the way the boot object does.
    private sealed class Host : MonoBehaviour
    {
        /// <summary>
        /// Passes on the engine's own step length, so the managers move at the pace the tests set
        /// with Step.
        /// </summary>
        protected override void Update() => LoadingManager.instance.SceneUpdate(Engine!.Time.deltaTime);

        protected override void LateUpdate() => LoadingManager.instance.SceneLateUpdate(Engine!.Time.deltaTime);
    }
}
