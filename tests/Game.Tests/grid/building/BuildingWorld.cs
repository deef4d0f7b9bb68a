using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Input;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.grid.building;

/// <summary>
/// A small house for the building system, as a level scene sets it up: a 24 × 20 floor grid with three rooms
/// (1: 8 × 6 at (2, 2); 2: 6 × 6 at (10, 2); 3: 8 × 6 at (2, 8)), one floor and one wallpaper object per room
/// with colliders on the touch layer, a wall holder, a piece root and a camera looking straight down from 20
/// units over room 1's middle (one world unit is 36 pixels there), stepped at 60 frames a second with
/// scripted mouse input. The constructor takes the house's saved piece list as JSON.
/// </summary>
internal sealed class BuildingWorld : IDisposable
{
    public const string DefaultPlaced = """[{"RoomId":1,"PlaceObjId":10003,"OriginPosIdxX":2,"OriginPosIdxY":0,"Dir":0,"GridType":2}]""";
    public static readonly (int X, int Y, int W, int H)[] RoomRects = [(2, 2, 8, 6), (10, 2, 6, 6), (2, 8, 8, 6)];

    private readonly PieceWorld _pieces = new();

    public BuildingWorld(string placed = DefaultPlaced, Action<GridBuildingSystem>? configure = null, bool loadHouse = true)
    {
        SceneMonoSingleton<GridBuildingSystem>.ResetForTests(); // the last test's engine is gone, its manager with it
        var rooms = string.Join(",", RoomRects.Select((r, i) =>
            $$"""{"RoomId":{{i + 1}},"OriginPosIdxX":{{r.X}},"OriginPosIdxY":{{r.Y}},"RoomWidth":{{r.W}},"RoomHeight":{{r.H}},"FloorId":20001,"WallpaperId":30001}"""));
        Game.SetText(GridSaveData.InitDataPath, $$"""
            [{"SceneId":1,"RoomSaveDataList":[{{rooms}}],"PlacedObjSaveDataList":{{placed}}},
             {"SceneId":2,"RoomSaveDataList":[],"PlacedObjSaveDataList":[]}]
            """);
        InputSystem.For(Engine).Source = Script;
        GameContext.Resources.Register("Texture/Floor/Floor_01", () => new Texture2D("Floor_01", 2, 2));
        GameContext.Resources.Register("Texture/Wallpaper/Wallpaper_01", () => new Texture2D("Wallpaper_01", 2, 2));
        foreach (var id in new[] { 10001, 10002, 10003, 10004, 10005, 10006, 10007 })
        {
            ModelFixtures.Register(PieceWorld.Layout(id));
        }

        var camera = Engine.CreateObject("Main Camera");
        camera.tag = "MainCamera";
        Camera = camera.AddComponent<Camera>();
        Drag = camera.AddComponent<MyDragCamera>();
        Drag._layerMask = BuildingLayers.MouseMask;
        Drag.cameraStartPos = new Vector3(6, 20, 5);
        Drag.cameraStartRotation = new Vector3(90, 0, 0);
        Drag.Dampening = 0f;

        var obj = Engine.CreateObject("GridBuildingSystem");
        obj.SetActive(false);
        Building = obj.AddComponent<GridBuildingSystem>();
        Building.gridWidth = 24;
        Building.gridHeight = 20;
        Building.floors = [.. RoomRects.Select((r, i) => Surface($"Floor{i + 1}", r, wall: false))];
        Building.wallpapers = [.. RoomRects.Select((r, i) => Surface($"Wallpaper{i + 1}", r, wall: true))];
        Building.wallParent = Engine.CreateObject("Walls");
        Building.placedObjRoot = Engine.CreateObject("PlacedObjs");
        configure?.Invoke(Building);
        obj.SetActive(true);
        if (loadHouse)
        {
            Building.SceneLoadComplete();
        }
    }

    public GameWorld Game => _pieces.Game;

    public GameEngine Engine => _pieces.Engine;

    public ScriptedInputSource Script { get; } = new();

    public Camera Camera { get; }

    public MyDragCamera Drag { get; }

    public GridBuildingSystem Building { get; }

    public Grid<GridObject> Total => Building.GridTotal!;

    public FingerGestures Gestures => FingerGestures.For(Engine);

    public List<GridSaveData.PlacedObjSaveData> Saved => GridSaveData.instance.GetCurScenePlacedObjsSaveData();

    public static PlacedObjConfigItem Item(int id) => PlacedObjConfig.GetPlacedConfigById(id);

    /// <summary>Opens the placement screen's mode and makes a ghost of <paramref name="itemId"/> in the room being furnished.</summary>
    public PlacedObj NewGhost(int itemId)
    {
        Building.BuildMode = BuildMode.PlaceObject;
        Building.CheckCreatePlacedObjGhost(Item(itemId));
        return Building.PlacedObjGhost!;
    }

    /// <summary>The screen point over the centre of floor cell (x, y), for the camera at its start pose.</summary>
    public Vector2 ScreenOf(int x, int y)
    {
        var p = Camera.WorldToScreenPoint(new Vector3(x + 0.5f, 0, y + 0.5f));
        return new Vector2(p.X, p.Y);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(1.0 / 60);
            LoadingManager.instance.SceneUpdate(1f / 60); // the boot object drives the level's managers in the game
        }
    }

    public void Dispose()
    {
        Engine.DestroyImmediate(Drag.gameObject);
        _pieces.Dispose();
    }

    // A floor or wallpaper mesh of a room; the floor takes touches through a thin box, the walls through their mesh.
    private GameObject Surface(string name, (int X, int Y, int W, int H) r, bool wall)
    {
        var obj = Engine.CreateObject(name);
        obj.layer = BuildingLayers.Mouse;
        var renderer = obj.AddComponent<MeshRenderer>().Set(Primitives.Plane(r.W, r.H), new Material(name, Color.white));
        if (wall)
        {
            obj.AddComponent<MeshCollider>().sharedMesh = renderer.mesh;
            obj.transform.position = new Vector3(r.X + (r.W / 2f), 1.5f, r.Y + 0.1f);
            obj.transform.localEulerAngles = new Vector3(-90, 0, 0);
        }
        else
        {
            obj.AddComponent<BoxCollider>().size = new Vector3(r.W, 0.02f, r.H);
            obj.transform.position = new Vector3(r.X + (r.W / 2f), -0.01f, r.Y + (r.H / 2f));
        }

        return obj;
    }
}
