using Housewarm.Engine.Logging;
using Housewarm.Engine.Serialization;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// Every house's rooms, floors, wallpapers and placed objects. The building system reads the current
/// house when a level starts and changes the live lists as the player builds; the record is written only
/// by the periodic and background saves. Houses come from the initial room data the first time they appear.
/// </summary>
public sealed partial class GridSaveData : BaseSaveData<GridSaveData, GridSaveData.SaveData>
{
    /// <summary>The houses of a new game: a JSON array of house entries.</summary>
    public const string InitDataPath = "Configs/InitSaveData/InitRoomData";

    /// <summary>Adds a room to the current house.</summary>
    public void AddRoom(int roomId, Vector2Int originPosIdx, int width, int height, int floorId, int wallpaperId) =>
        GetCurScene().RoomSaveDataList.Add(new RoomSaveData
        {
            RoomId = roomId,
            OriginPosIdxX = originPosIdx.x,
            OriginPosIdxY = originPosIdx.y,
            RoomWidth = width,
            RoomHeight = height,
            FloorId = floorId,
            WallpaperId = wallpaperId,
        });

    /// <summary>Records a piece the player placed in the current house.</summary>
    public void AddPlacedObj(int roomId, int placeObjId, Vector2Int originPosIdx, Dir dir, GridType gridType)
    {
        Log.Debug("保存的摆放物体坐标:" + originPosIdx + "方向:" + dir);
        GetCurScene().PlacedObjSaveDataList.Add(new PlacedObjSaveData
        {
            RoomId = roomId,
            PlaceObjId = placeObjId,
            OriginPosIdxX = originPosIdx.x,
            OriginPosIdxY = originPosIdx.y,
            Dir = dir,
            GridType = gridType,
        });
    }

    /// <summary>Forgets the first entry of the current house at that room, item and origin; facing and grid are not compared.</summary>
    public void RemovePlacedObj(int roomId, int placeObjId, Vector2Int originPosIdx)
    {
        var list = GetCurScene().PlacedObjSaveDataList;
        var index = list.FindIndex(p => p.RoomId == roomId && p.OriginPosIdxX == originPosIdx.x
            && p.OriginPosIdxY == originPosIdx.y && p.PlaceObjId == placeObjId);
        if (index < 0)
        {
            Log.Error($"删除摆放物时没有找到对应的物体存档数据 === roomId:{roomId} placeObjId:{placeObjId} originPosIdx:{originPosIdx}");
            return;
        }

        list.RemoveAt(index);
    }

    /// <summary>Sets a room's floor in the current house; nothing for a room it does not have.</summary>
    public void SaveFloorData(int roomId, int floorId)
    {
        if (GetRoomSaveData(roomId) is { } room)
        {
            room.FloorId = floorId;
        }
    }

    /// <summary>Sets a room's wallpaper in the current house; nothing for a room it does not have.</summary>
    public void SaveWallpaperData(int roomId, int wallpaperId)
    {
        if (GetRoomSaveData(roomId) is { } room)
        {
            room.WallpaperId = wallpaperId;
        }
    }

    public RoomSaveData? GetRoomSaveData(int roomId) => GetCurScene().RoomSaveDataList.Find(r => r.RoomId == roomId);

    /// <summary>The current house's rooms: the live list.</summary>
    public List<RoomSaveData> GetCurSceneRoomsSaveData() => GetCurScene().RoomSaveDataList;

    /// <summary>The current house's placed objects: the live list, which the building system prunes directly.</summary>
    public List<PlacedObjSaveData> GetCurScenePlacedObjsSaveData() => GetCurScene().PlacedObjSaveDataList;

    /// <summary>The placed objects of the newest house bought, from which comfort is computed.</summary>
    public List<PlacedObjSaveData> GetMaxUnlockedScenePlacedObjsSaveData() =>
        GetScene(GlobalSaveData.instance.Data.UnlockedMapMaxId).PlacedObjSaveDataList;

    protected override void InitSaveData()
    {
        Data = new SaveData();
        UpdateInitialData();
    }

    protected override void LoadDone() => UpdateInitialData();

    /// <summary>Appends the houses of the initial data that the save does not have yet; houses in the save are never touched.</summary>
    private void UpdateInitialData()
    {
        var text = GameContext.Resources.LoadText(InitDataPath);
        if (text is null)
        {
            Log.Error($"{InitDataPath} is missing: no new houses are added");
            return;
        }

        List<SceneBuildingSaveData> houses;
        try
        {
            houses = Json.Deserialize<List<SceneBuildingSaveData>>(text, InitDataPath);
        }
        catch (JsonFormatException ex)
        {
            Log.Error($"{InitDataPath} cannot be read, no new houses are added: {ex.Message}");
            return;
        }

        var list = Data.SceneBuildingSaveDataList;
        foreach (var house in houses)
        {
            if (!list.Exists(s => s.SceneId == house.SceneId))
            {
                list.Add(house);
            }
        }
    }

    private SceneBuildingSaveData GetCurScene() => GetScene(GlobalSaveData.instance.Data.CurMapId);

    private SceneBuildingSaveData GetScene(int sceneId) =>
        Data.SceneBuildingSaveDataList.Find(s => s.SceneId == sceneId)
        ?? throw new InvalidOperationException($"GridSaveData has no house {sceneId}; the initial room data should provide every house");
}
