using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.grid;

// Ending an edit: confirming, cancelling, removing, and turning the ghost.
public sealed partial class GridBuildingSystem
{
    /// <summary>
    /// Places the ghost (the confirm button, a tap on empty floor or wall, cancelling). A red ghost first goes
    /// back to the last spot it could stand on and is placed there; one that never could is removed. Placing
    /// marks its cells, records it in the save, counts it for the furniture task, adds its comfort in the
    /// newest house and rebuilds the interaction points. It costs nothing.
    /// </summary>
    public void CheckConfirmPlacedObj()
    {
        while (true)
        {
            if (_placedObjGhost is not { } ghost
                || GetGirdByRoomIdAndGridType(_curOperateRoomIdx + 1, ghost.GridType) is not { } grid)
            {
                return;
            }

            Log.Info(string.Format("确认摆放物件 === 位置：{0} gridType:{1}", ghost.OriginIdxPos, ghost.GridType));
            if (!ghost.IsRedGhost)
            {
                Place(ghost, grid);
                return;
            }

            if (ghost.LastCanPlacePosIdx == Config.DefaultVector2Int)
            {
                CheckDeletePlacedObj();
                return;
            }

            ghost.OriginIdxPos = ghost.LastCanPlacePosIdx;
            ghost.UpdateGridType(ghost.LastCanPlaceGridType);
            ghost.IsRedGhost = false;
            UpdatePlacedObjGhost();
            ghost.LastCanPlacePosIdx = Config.DefaultVector2Int;
        }
    }

    /// <summary>Cancels the edit: the ghost goes back to where it stood before (a new piece to its start cell) and is placed.</summary>
    public void ResetToBeforeOperate()
    {
        if (_placedObjGhost is not { } ghost)
        {
            return;
        }

        ghost.OriginIdxPos = ghost.BeforeOperatePosIdx;
        ghost.Dir = ghost.BeforeOperateDir;
        ghost.UpdateGridType(ghost.BeforeOperateGridType);
        UpdatePlacedObjGhost();
        CheckConfirmPlacedObj();
    }

    /// <summary>
    /// Removes the ghost from the house. A picked-up piece goes back to the player's stock: its save entry and
    /// comfort were already released when it was picked up, and it stays owned.
    /// </summary>
    public void CheckDeletePlacedObj()
    {
        _placedObjGhost?.DestroySelf();
        EndEdit();
    }

    /// <summary>The turn buttons: left turns to the next facing, right to the previous; doors and windows never turn.</summary>
    public void CheckRotatePlacedObj(bool bLeft)
    {
        if (_placedObjGhost is not { } ghost || ghost.ConfigItem.posType == PlacedObjPosType.DoorWindow)
        {
            return;
        }

        ghost.Dir = bLeft ? PlacedObj.GetNextDir(ghost.Dir) : PlacedObj.GetLastDir(ghost.Dir);
        UpdatePlacedObjGhost();
    }

    private void Place(PlacedObj ghost, Grid<GridObject> grid)
    {
        var item = ghost.ConfigItem;
        PlacementValidity.FootprintAt(ghost, ghost.OriginIdxPos, _footprint);
        foreach (var posIdx in _footprint)
        {
            grid.GetCellValue(posIdx)?.SetPlacedObj(ghost);
        }

        if (item.posType == PlacedObjPosType.DoorWindow && GetRoomById(grid.RoomId) is { } wallRoom)
        {
            SetIntoWall(ghost, grid, wallRoom, mergeAlways: true);
        }

        ghost.PlacedType = PlacedType.Placed;
        ghost.RoomId = _curOperateRoomIdx + 1;
        if (GetCurOperateRoom() is { } room)
        {
            GridSaveData.instance.AddPlacedObj(ghost.RoomId, item.id, SaveOrigin(ghost, room), ghost.Dir, grid.GridType);
        }

        _placedObjsList.Add(ghost);
        UpdateInteractionInfos();
        TaskSaveData.instance.UpdateConditionNum(TaskConditionType.PutFurniture, _placedObjsList.Count);
        ComfortCalculator.OnPlacedObjConfirmed(item);
        EventManager.OnUpdateAllPlacementItemType.BroadCastEvent();
        EndEdit();
    }

    // No ghost any more: the finger is free, the camera drags again and the operation panel goes.
    private void EndEdit()
    {
        _placedObjGhost = null;
        _ghostRedReason = GhostRedReason.None;
        _shadowKey = default;
        _isTouchingGhost = false;
        SetCameraStop(false);
        PlacementPanel?.ShowOperatePanel(false, 0);
    }

    // Floor pieces are saved relative to their room; wall pieces by their wall index.
    private static Vector2Int SaveOrigin(PlacedObj obj, Room room) =>
        obj.GridType == GridType.OnXZ ? room.GetPosIdxInRoom(obj.OriginIdxPos) : obj.OriginIdxPos;

    private void SetCameraStop(bool isStop)
    {
        if (_dragCamera is { } camera)
        {
            camera.IsStop = isStop;
        }
    }
}
