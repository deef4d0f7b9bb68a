using Housewarm.Engine.Logging;
using Housewarm.Engine.Serialization;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.grid;

// Building the house of the current map from the grid record when the level starts.
public sealed partial class GridBuildingSystem
{
    private readonly List<int> _noFitIndices = [];
    private RoomSurfaces? _surfaces;
    private WallModels? _wallModels;

    /// <summary>The level's floor and wallpaper objects, one of each per room in room order.</summary>
    public RoomSurfaces Surfaces => _surfaces ??= new RoomSurfaces(floors, wallpapers);

    /// <summary>
    /// Called once the level has loaded: lays out the saved rooms, then the saved pieces. A piece that no longer
    /// fits is destroyed and forgotten by the save; one whose room or wall is missing is kept in the save but not
    /// shown. Then the interaction points, the furniture counter and (in the newest house) comfort follow.
    /// </summary>
    public void InitSceneBySaveData()
    {
        foreach (var roomData in GridSaveData.instance.GetCurSceneRoomsSaveData())
        {
            _roomIdx++;
            AddRoomToGrid(roomData.RoomId, roomData.GetOriginPosIdx(), roomData.RoomWidth, roomData.RoomHeight);
            Surfaces.ChangeRoomFloor(roomData.RoomId - 1, roomData.FloorId);
            Surfaces.ChangeRoomWallpaper(roomData.RoomId - 1, roomData.WallpaperId);
        }

        _placedObjsList.Clear();
        var saved = GridSaveData.instance.GetCurScenePlacedObjsSaveData();
        _noFitIndices.Clear();
        for (var i = 0; i < saved.Count; i++)
        {
            LoadPlacedObj(saved[i], i);
        }

        for (var k = _noFitIndices.Count - 1; k >= 0; k--)
        {
            saved.RemoveAt(_noFitIndices[k]);
        }

        OnUpdateActiveWalls();
        UpdateInteractionInfos();
        TaskSaveData.instance.UpdateConditionNum(TaskConditionType.PutFurniture, _placedObjsList.Count);
        if (GlobalSaveData.instance.IsInLastUnlockedMap())
        {
            ComfortCalculator.UpdateComfortValue(saved);
        }
    }

    /// <summary>Rebuilds the house's list of usable interaction points; after every placement change.</summary>
    public void UpdateInteractionInfos() => InteractionInfoList.UpdateInteractionInfos(_interactionInfosList, _placedObjsList, Total);

    /// <summary>
    /// Development export, from the debug popup: writes the whole grid record as "InitRoomData.json" into
    /// <paramref name="folder"/> (the game's data folder) so drawn rooms can become initial data. Returns the path.
    /// </summary>
    public static string ExportInitRoomData(string folder)
    {
        var path = Path.Combine(folder, "InitRoomData.json");
        File.WriteAllText(path, Json.Serialize(GridSaveData.instance.Data.SceneBuildingSaveDataList));
        Log.Info("导出房间数据: " + path);
        return path;
    }

    /// <summary>
    /// Marks a room's cells with its id and gives it walls (generated ones with free building), wall grids and
    /// its wall band; used for saved rooms and for rooms drawn with the development tool.
    /// </summary>
    private Room AddRoomToGrid(int roomId, Vector2Int origin, int width, int height)
    {
        var grid = Total;
        var max = origin + new Vector2Int(width - 1, height - 1);
        for (var x = origin.x; x <= max.x; x++)
        {
            for (var y = origin.y; y <= max.y; y++)
            {
                if (grid.GetCellValue(x, y) is { } cell)
                {
                    cell.RoomId = roomId;
                }
            }
        }

        var room = new Room(roomId, origin, width, height, grid);
        _roomsList.Add(room);
        var p = grid.GetWorldPosition(origin);
        if (isFreedomBuild)
        {
            WallGenerator()?.CreateWalls(width, height, p);
        }

        RoomWalls.CreateWallGrids(grid.CellSize, width, height, p, room);
        RoomWalls.SetGridObjToWallType(grid, width, height, origin);
        return room;
    }

    private void LoadPlacedObj(GridSaveData.PlacedObjSaveData data, int index)
    {
        var grid = GetGirdByRoomIdAndGridType(data.RoomId, data.GridType);
        var room = GetRoomById(data.RoomId);
        if (grid is null || room is null)
        {
            return;
        }

        var item = PlacedObjConfig.PlacedObjConfigsDic[data.PlaceObjId];
        var origin = data.GetOriginPosIdx(room);
        var position = CalculatePlacedObjWorldPosByOriginPos(grid, origin, data.Dir, item);
        var obj = PlacedObj.Create(item, origin, position, data.Dir, grid.GridType);
        obj.PlacedType = PlacedType.Placed;
        obj.RoomId = data.RoomId;
        obj.transform.SetParent(placedObjRoot?.transform, true);
        PlacedObjLayer.Apply(obj.gameObject, _placedObjLayerId);
        if (!IsCanPlaceHere(grid, obj, room))
        {
            _noFitIndices.Add(index);
            obj.DestroySelf();
            return;
        }

        PlacementValidity.FootprintAt(obj, origin, _footprint);
        foreach (var posIdx in _footprint)
        {
            grid.GetCellValue(posIdx)?.SetPlacedObj(obj);
        }

        switch (item.posType)
        {
            case PlacedObjPosType.OnGround:
                obj.ShowShadow(room, _footprint);
                break;
            case PlacedObjPosType.DoorWindow:
                SetIntoWall(obj, grid, room, mergeAlways: false);
                return;
        }

        _placedObjsList.Add(obj);
    }

    /// <summary>
    /// A door or window joins the walls: merged into the wall mesh (always when the player places one, only with
    /// free building at level start, where it is hidden otherwise because the level's own walls show it); a door
    /// then opens the wall band behind it.
    /// </summary>
    private void SetIntoWall(PlacedObj obj, Grid<GridObject> grid, Room room, bool mergeAlways)
    {
        if (mergeAlways || isFreedomBuild)
        {
            if (wallParent is { } holder)
            {
                MergeMesh.Of(holder).RecreateWallMeshes(obj);
            }
            else
            {
                Log.Error("没有墙体父物体, 门窗无法合并进墙体");
            }
        }
        else
        {
            obj.gameObject.SetActive(false);
        }

        if (obj.ConfigItem.prefabName == Config.DoorPrefabName)
        {
            RoomWalls.CancelGridObjWallType(Total, room, grid.GridType, obj.OriginIdxPos);
        }
    }

    private WallModels? WallGenerator()
    {
        if (_wallModels is null && wallSegment is { } segment && wallCorner is { } corner && wallParent is { } holder)
        {
            _wallModels = new WallModels(segment, corner, holder, gridCellSize);
        }

        if (_wallModels is null)
        {
            Log.Error("自由建造缺少墙体模板或墙体父物体, 不生成墙体");
        }

        return _wallModels;
    }

    /// <summary>The grid a piece of room <paramref name="roomId"/> lies on: the floor for the ground, else that room's wall.</summary>
    public Grid<GridObject>? GetGirdByRoomIdAndGridType(int roomId, GridType gridType) =>
        RoomWalls.GetGirdByRoomIdAndGridType(Total, _roomsList, roomId, gridType);
}
