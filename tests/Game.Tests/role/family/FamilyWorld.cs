using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.costume;
using Housewarm.Game.Tests.grid;
using Housewarm.Game.Tests.presentation;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.role.family;

/// <summary>The house's grid and points as the roles see them, rebuilt by the test after it places pieces.</summary>
internal sealed class TestRoleHouse(Grid<GridObject> grid) : IRoleHouse
{
    private readonly List<InteractionInfo> _points = [];

    public Grid<GridObject>? GridTotal { get; } = grid;

    public IReadOnlyList<InteractionInfo> InteractionInfosList => _points;

    public void Rebuild(IReadOnlyList<PlacedObj> pieces) => InteractionInfoList.UpdateInteractionInfos(_points, pieces, GridTotal!);
}

/// <summary>
/// A small house with a family: one 6×6 room at (10, 10) whose bottom wall band (y 9-10) has a door at x 12-13, the door
/// point just inside, the car spot outside on the grid, a car route along y 6, the front door, the work car,
/// the removal van and the roles manager, with the real role tree and a seeded random. Pieces are placed
/// with <see cref="Place"/>. Everything the test logs is captured from the start.
/// </summary>
internal sealed class FamilyWorld : IDisposable
{
    public const int Sofa = 10001;
    public const int Bed = 10006;
    public const int Wardrobe = 10007;

    public const string PlacedObjConfigText = """
        [
          {"id":10001,"posType":1,"prefabName":"Sofa_01","width":2,"height":1,"interactType":1,"isNeedTransAni":1,"interactionAniName":"SIT"},
          {"id":10002,"posType":2,"prefabName":"Carpet_01","width":2,"height":2},
          {"id":10003,"posType":4,"prefabName":"Building_door","width":2,"height":3},
          {"id":10004,"posType":4,"prefabName":"Building_window","width":2,"height":2},
          {"id":10005,"posType":3,"prefabName":"Picture_01","width":1,"height":1},
          {"id":10006,"posType":1,"prefabName":"Bed_01","width":2,"height":2,"interactType":0,"isNeedTransAni":0,"interactionAniName":"SLEEP"},
          {"id":10007,"posType":1,"prefabName":"Wardrobe_01","width":1,"height":1,"interactType":0,"isNeedTransAni":0},
          {"id":20001,"posType":5,"prefabName":"Floor_01"},{"id":30001,"posType":6,"prefabName":"Wallpaper_01"}
        ]
        """;

    private readonly List<PlacedObj> _pieces = [];

    public FamilyWorld(int seed = 7, bool withTree = true)
    {
        Presentation = new PresentationWorld();
        Game.SetText("Configs/PlacedObjConfig", PlacedObjConfigText);
        Game.SetText("Configs/ProfessionActionConfig", """[{"id":1,"goToWorkTime":9,"goOffWorkTime":17,"suit":"0|2"}]""");
        Game.SetText("Configs/InteractAniPropConfig", """[{"aniName":"SIT","propInfo":"1|Book"}]""");
        Game.LoadConfigs();
        new InteractAniPropConfig().LoadConfig();
        CostumeModelFixture.Register(Game);
        RoleSkeletonFixture.Register(Engine.Resources);
        Log = Housewarm.Engine.Logging.Log.Capture();
        RoleWorld.ResetForTests();
        Singletons.Reset();

        House = new TestHouse();
        House.AddRoom(10, 10, 6, 6);
        for (var x = 12; x <= 13; x++)
        {
            for (var y = 9; y <= 10; y++)
            {
                var cell = House.Total.GetCellValue(x, y)!;
                cell.IsWall = false;
                cell.IsDoor = true;
            }
        }

        RoleHouse = new TestRoleHouse(House.Total);
        RoleWorld.House = RoleHouse;
        if (withTree)
        {
            Game.SetText(RoleTasks.RoleTreePath, File.ReadAllText(RoleTreeFile()));
            RoleTemplate.Register(Engine.Resources, new Random(seed));
        }

        Points = Engine.CreateObject("PublicPoints").AddComponent<PublicPointsManager>();
        Points.roleStartPos = Point("RoleStartPos", CellCentre(12, 12));
        Points.roleGetInCarPos = Point("RoleGetInCarPos", CellCentre(12, 6));
        Points.carStartPos = Point("CarStartPos", new Vector3(-20, 0, 4));
        Points.carWaitPos = Point("CarWaitPos", new Vector3(10, 0, 4));
        Points.carEndPos = Point("CarEndPos", new Vector3(40, 0, 4));

        var door = Engine.CreateObject("FrontDoor");
        var doorModel = new GameObject("Model", door.transform);
        doorModel.AddComponent<Housewarm.Engine.Animation.Animator>().runtimeAnimatorController = DoorAnimator();
        Door = door.AddComponent<DoorController>();
        Doors = Engine.CreateObject("DoorManager").AddComponent<DoorManager>();
        Doors.doorController = Door;

        Car = Engine.CreateObject("WorkCar").AddComponent<CarController>();
        Van = Engine.CreateObject("Van").AddComponent<MoveHouseCarController>();
        Van.luggage = new GameObject("Luggage", Van.transform);
        // Apart from the van and looping, so only the van's own calls start and stop it.
        var luggageFx = Engine.CreateObject("LuggageFx");
        luggageFx.SetActive(false);
        Van.luggageParticle = luggageFx.AddComponent<Housewarm.Engine.Particles.ParticleSystem>();
        Van.luggageParticle.playOnAwake = false;
        Van.luggageParticle.loop = true;
        luggageFx.SetActive(true);
        Cars = Engine.CreateObject("CarManager").AddComponent<CarManager>();
        Cars.carController = Car;
        Cars.moveHouseCarController = Van;
        Roles = Engine.CreateObject("RolesManager").AddComponent<RolesManager>();
    }

    public PresentationWorld Presentation { get; }

    public GameWorld Game => Presentation.Game;

    public GameEngine Engine => Game.Engine;

    public LogCapture Log { get; }

    public TestHouse House { get; }

    public TestRoleHouse RoleHouse { get; }

    public PublicPointsManager Points { get; }

    public DoorController Door { get; }

    public DoorManager Doors { get; }

    public CarController Car { get; }

    public MoveHouseCarController Van { get; }

    public CarManager Cars { get; }

    public RolesManager Roles { get; }

    public IReadOnlyList<PlacedObj> Pieces => _pieces;

    public Vector3 CellCentre(int x, int y) => House.Total.GetCenterPointWorldPosition(new Vector2Int(x, y), Config.DefaultCenterPoint);

    /// <summary>Adds created roles to the save record, the first one the main role.</summary>
    public FamilyWorld WithRoles(int count)
    {
        var roles = RoleSaveData.instance;
        for (var i = 0; i < count; i++)
        {
            var role = roles.CreateNewRole();
            role.isEnable = role.isCreate = true;
            role.isSelect = i == 0;
            roles.Data.RoleSaveDic[role.roleID] = role;
        }

        return this;
    }

    /// <summary>The house has loaded: the roles, cars and door set themselves up as the loader would have them.</summary>
    public void LoadScene()
    {
        Roles.SceneLoadComplete();
        Cars.SceneLoadComplete();
        Doors.SceneLoadComplete();
    }

    /// <summary>
    /// A piece with its origin at cell (x, y) (footprint cells marked placed) whose walk-to points lie at
    /// these root-space offsets; its use points sit on its origin. The house's point list is rebuilt.
    /// </summary>
    public PlacedObj Place(int itemId, int x, int y, params Vector3[] targets)
    {
        var item = PlacedObjConfig.GetPlacedConfigById(itemId);
        ModelFixtures.Register(new ModelLayout(item.prefabName!) { Targets = targets, InteractionCount = targets.Length, Animated = true });
        var piece = PlacedObj.Create(item, new Vector2Int(x, y), House.Total.GetWorldPosition(x, y), Dir.Down, GridType.OnXZ);
        for (var dx = 0; dx < item.width; dx++)
        {
            for (var dy = 0; dy < item.height; dy++)
            {
                House.Total.GetCellValue(x + dx, y + dy)!.SetPlacedObj(piece);
            }
        }

        _pieces.Add(piece);
        RoleHouse.Rebuild(_pieces);
        return piece;
    }

    public void Step(double seconds, double frame = 1 / 30.0) => Game.Step(seconds, frame);

    /// <summary>Steps until <paramref name="done"/> holds, failing after <paramref name="limit"/> seconds unless <paramref name="limitIsSuccess"/> (a watch over a stretch of time).</summary>
    public void StepUntil(Func<bool> done, double limit, double frame = 1 / 30.0, string? what = null, bool limitIsSuccess = false)
    {
        for (var t = 0.0; t < limit; t += frame)
        {
            if (done())
            {
                return;
            }

            Game.Step(frame, frame);
        }

        if (!limitIsSuccess)
        {
            Assert.Fail($"Not reached within {limit} s: {what ?? "condition"}");
        }
    }

    /// <summary>Every error the test logged so far, for the tests that must run clean.</summary>
    public IEnumerable<string> Errors => Log.Messages(LogLevel.Error);

    public void Dispose()
    {
        Log.Dispose();
        RoleWorld.ResetForTests();
        Singletons.Reset();
        Presentation.Dispose();
    }

    /// <summary>The shipped role tree in the source tree, so the tests run the asset the game runs.</summary>
    public static string RoleTreeFile()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "src", "Content", "Resources", "BehaviourTrees", "RoleTree.json");
            if (File.Exists(path))
            {
                return path;
            }
        }

        throw new FileNotFoundException("src/Content/Resources/BehaviourTrees/RoleTree.json is not above the test binaries.");
    }

    private static Housewarm.Engine.Animation.AnimatorController DoorAnimator()
    {
        var controller = new Housewarm.Engine.Animation.AnimatorController("Door");
        controller.defaultState = controller.AddState(Config.DoorCloseAniName, new Housewarm.Engine.Animation.AnimationClip(Config.DoorCloseAniName, false, 0.5f));
        controller.AddState(Config.DoorOpenAniName, new Housewarm.Engine.Animation.AnimationClip(Config.DoorOpenAniName, false, 0.5f));
        return controller;
    }

    private Transform Point(string name, Vector3 position)
    {
        var point = new GameObject(name, Points.transform).transform;
        point.position = position;
        return point;
    }

    /// <summary>The per-scene managers and the path search forget the last test's objects.</summary>
    private static class Singletons
    {
        public static void Reset()
        {
            SceneMonoSingleton<RolesManager>.ResetForTests();
            SceneMonoSingleton<PublicPointsManager>.ResetForTests();
            SceneMonoSingleton<CarManager>.ResetForTests();
            SceneMonoSingleton<DoorManager>.ResetForTests();
            LoadingManager.instance.ResetForTests();
            Housewarm.Game.role.pathfinding.AStarPathFinding.instance.SetPathGrid(null);
        }
    }
}
