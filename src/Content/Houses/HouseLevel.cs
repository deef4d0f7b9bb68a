using System.Numerics;
using Housewarm.Content.Houses.Exterior;
using Housewarm.Content.Portraits;
using Housewarm.Content.Store;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Serialization;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Content.Houses;

/// <summary>
/// Makes a house scene playable, inside the shell of sky, light and camera: the building system with the
/// house's grid settings, one floor and one wallpaper per room of the initial room data, free-built walls with
/// the camera-facing ones cut down, pillars and stairs on their blocked cells, the piece and wall holders, the
/// garden and street outside, the five public points on them, the front door, the cars and the family, the
/// ground the view must stay over, and the player's camera with its limits. The level managers are created in
/// the order they complete in: building system, wall cut-away, public points, door, cars, roles, weather.
/// </summary>
public static class HouseLevel
{
    public const int GridSize = 30;
    public const float CellSize = 1f;

    // How far towards the street the first view's centre lies from the house's middle.
    private const float StreetLean = 2.5f;

    /// <summary>Called as the house scene activates, after its shell; <paramref name="level"/> is the shell's "Level" object.</summary>
    public static void Build(Scene scene, MapId mapId, GameObject level)
    {
        BuildingLayers.Register();
        var style = HouseStyle.Of(mapId);
        var rooms = RoomsOf(mapId);
        var obj = new GameObject(nameof(GridBuildingSystem), level.transform);
        obj.SetActive(false);
        var building = obj.AddComponent<GridBuildingSystem>();
        building.gridWidth = building.gridHeight = GridSize;
        building.gridCellSize = CellSize;
        building.isFreedomBuild = true;
        building.inEffectivePosList = style.BlockedCells();
        building.wallSegment = HouseWallParts.Segment(style);
        building.wallCorner = HouseWallParts.Corner(style);
        building.wallParent = new GameObject("Walls", level.transform) { layer = BuildingLayers.House };
        building.placedObjRoot = new GameObject("PlacedObjs", level.transform);
        building.floors = [.. rooms.Select(r => RoomSurfaceObjects.Floor(scene, r.RoomId, Corner(r), r.RoomWidth, r.RoomHeight))];
        building.wallpapers = [.. rooms.Select(r => RoomSurfaceObjects.Wallpaper(scene, r.RoomId, Corner(r), r.RoomWidth, r.RoomHeight,
            WallCutaway.LowHeight, HasRoomBehind(rooms, r) ? WallCutaway.LowHeight : HouseWallParts.Height))];
        obj.SetActive(true);

        var exterior = HouseExterior.Build(scene, (int)mapId);
        exterior.Root.SetParent(level.transform, true);
        var cutaway = new GameObject(nameof(WallCutaway), level.transform);
        cutaway.SetActive(false);
        var cut = cutaway.AddComponent<WallCutaway>();
        cut.building = building;
        cut.frontDoor = exterior.Plan.House.FrontDoor;
        cutaway.SetActive(true);
        var batches = new GameObject(nameof(RoomFurnitureBatches), level.transform);
        batches.SetActive(false);
        batches.AddComponent<RoomFurnitureBatches>().building = building;
        batches.SetActive(true);

        HouseFixtures.AddPillarsAndStairs(level, style);
        HouseFixtures.AddGround(level);
        PublicPoints.Add(level, exterior.Points);
        cut.frontDoorObject = HouseFamily.Add(level, exterior);
        var weather = new GameObject(nameof(HouseWeather), level.transform);
        weather.SetActive(false);
        weather.AddComponent<HouseWeather>().exteriorMaterials = exterior.Materials.WeatherMaterials;
        weather.SetActive(true);
        OpenShop(scene.Engine);
        SetUpCamera(scene, rooms);
    }

    // The shop beside the house and the portrait studio outlive every house: they are made once, with the first.
    private static void OpenShop(GameEngine engine)
    {
        if (!StoreManager.HasInstance())
        {
            StoreScene.Create(engine);
        }

        if (!RawImagManager.HasInstance())
        {
            PortraitStudio.Create(engine);
        }
    }

    /// <summary>The house's rooms as the initial room data lays them out; a missing or broken file gives none and is logged.</summary>
    public static List<GridSaveData.RoomSaveData> RoomsOf(MapId mapId)
    {
        var text = GameContext.Resources.LoadText(GridSaveData.InitDataPath);
        try
        {
            var houses = text is null ? [] : Json.Deserialize<List<GridSaveData.SceneBuildingSaveData>>(text, GridSaveData.InitDataPath);
            return houses.Find(h => h.SceneId == (int)mapId)?.RoomSaveDataList ?? [];
        }
        catch (JsonFormatException ex)
        {
            Log.Error($"{GridSaveData.InitDataPath}: the house {mapId} has no rooms: {ex.Message}");
            return [];
        }
    }

    /// <summary>True when another room starts where this one's back wall stands, so that wall would hide it.</summary>
    public static bool HasRoomBehind(IReadOnlyList<GridSaveData.RoomSaveData> rooms, GridSaveData.RoomSaveData room) =>
        rooms.Any(o => o != room && o.OriginPosIdxY == room.OriginPosIdxY + room.RoomHeight
            && o.OriginPosIdxX < room.OriginPosIdxX + room.RoomWidth && o.OriginPosIdxX + o.RoomWidth > room.OriginPosIdxX);

    private static Vector3 Corner(GridSaveData.RoomSaveData r) => new(r.OriginPosIdxX * CellSize, 0, r.OriginPosIdxY * CellSize);

    // The view starts looking at the house's middle from the street side, a little towards the street so the
    // kerb where the car stops is in the first view; it turns 40° either way and stays over the plot.
    private static void SetUpCamera(Scene scene, List<GridSaveData.RoomSaveData> rooms)
    {
        if (RenderWorld.Of(scene.Engine).MainCamera is not { } camera)
        {
            Log.Error("The house scene has no main camera");
            return;
        }

        var centre = (rooms.Count == 0 ? new Vector3(GridSize / 2f, 0, GridSize / 2f) : HouseCentre(rooms)) - new Vector3(0, 0, StreetLean);
        // Bigger houses are seen from further back, so the whole house fits the first view.
        var span = rooms.Count == 0 ? 18f : rooms.Max(r => r.OriginPosIdxX + r.RoomWidth) - rooms.Min(r => r.OriginPosIdxX);
        var distance = Math.Max(1f, span / 18f);
        var drag = camera.gameObject.AddComponent<MyDragCamera>();
        drag._layerMask = 1 << BuildingLayers.House;
        drag.cameraStartRotation = new Vector3(50f, 0f, 0f);
        drag.cameraStartPos = centre + (new Vector3(0f, 17f, -14.3f) * distance);
        drag.maxRotation = 40f;
        drag.minRotation = -40f;
        drag.Inertia = 0.5f;
        drag.Init();
    }

    private static Vector3 HouseCentre(List<GridSaveData.RoomSaveData> rooms)
    {
        var minX = rooms.Min(r => r.OriginPosIdxX);
        var minY = rooms.Min(r => r.OriginPosIdxY);
        var maxX = rooms.Max(r => r.OriginPosIdxX + r.RoomWidth);
        var maxY = rooms.Max(r => r.OriginPosIdxY + r.RoomHeight);
        return new Vector3((minX + maxX) / 2f * CellSize, 0, (minY + maxY) / 2f * CellSize);
    }
}
