using Housewarm.Engine;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.grid;

// Taps on pieces: keep editing the ghost, place it, or pick a placed piece up (switching rooms when needed).
public sealed partial class GridBuildingSystem
{
    /// <summary>
    /// A tap landed on <paramref name="hitTransform"/>. A tap on the ghost keeps editing it; on a piece of another
    /// room it places the ghost, switches to that room and picks the piece up; on another piece of this room it
    /// places the ghost and picks that piece up; on nothing it only frees the finger (the tap's confirmation
    /// follows in <see cref="CheckClickEmptyToConfirm"/>).
    /// </summary>
    public void CheckClickSelectPlacedObj(Transform hitTransform)
    {
        var p = hitTransform.gameObject.GetComponentInParent<PlacedObj>();
        if (_placedObjGhost is null && p is not null)
        {
            Touching(true);
        }

        if (_placedObjGhost is { } current && ReferenceEquals(p, current))
        {
            Touching(true);
            return;
        }

        if (p is not null && p.RoomId != _curOperateRoomIdx + 1)
        {
            CheckConfirmPlacedObj();
            ChoosePlacedObjInOtherRoom(p);
            Touching(true);
            return;
        }

        if (_placedObjGhost is not null)
        {
            if (p is null)
            {
                Touching(false);
            }
            else
            {
                CheckConfirmPlacedObj();
                Touching(true);
            }
        }

        if (!TryPickUp(p))
        {
            PlacementPanel?.ShowOperatePanel(false, 0);
        }
    }

    /// <summary>After a tap: one that hit no piece places the ghost.</summary>
    public void CheckClickEmptyToConfirm(Transform hitTransform)
    {
        if (hitTransform.gameObject.GetComponentInParent<PlacedObj>() is null && _placedObjGhost is not null)
        {
            CheckConfirmPlacedObj();
        }
    }

    /// <summary>Makes the piece's room the one being furnished, picks the piece up and glides the camera to it.</summary>
    public void ChoosePlacedObjInOtherRoom(PlacedObj p)
    {
        _curOperateRoomIdx = p.RoomId - 1;
        OnUpdateActiveWalls();
        CheckClickSelectPlacedObj(p.transform);
        EventManager.OnUpdateAllPlacementItemType.BroadCastEvent();
        _dragCamera?.OnCameraFocus(p.GetModelCenterPos(), false);
    }

    /// <summary>The placement screen's "find" on an item: picks up the first placed piece of it, in whichever room.</summary>
    public void FindPlacedObj(int id)
    {
        if (_placedObjsList.Find(p => p.ConfigItem.id == id) is not { } it)
        {
            return;
        }

        if (it.RoomId != _curOperateRoomIdx + 1)
        {
            ChoosePlacedObjInOtherRoom(it);
            return;
        }

        CheckClickSelectPlacedObj(it.transform);
        _dragCamera?.OnCameraFocus(it.GetModelCenterPos(), false);
    }

    // A placed piece of the room being furnished becomes the ghost: its save entry, count, comfort and cells are released.
    private bool TryPickUp(PlacedObj? p)
    {
        if (p is null || p.PlacedType != PlacedType.Placed
            || GetGirdByRoomIdAndGridType(_curOperateRoomIdx + 1, p.GridType) is not { } grid
            || grid.GetCellValue(p.OriginIdxPos) is not { } cell || cell.RoomId != _curOperateRoomIdx + 1)
        {
            return false;
        }

        var item = p.ConfigItem;
        var room = GetCurOperateRoom()!;
        GridSaveData.instance.RemovePlacedObj(_curOperateRoomIdx + 1, item.id, SaveOrigin(p, room));
        _placedObjsList.Remove(p);
        TaskSaveData.instance.UpdateConditionNum(TaskConditionType.PutFurniture, _placedObjsList.Count);
        ComfortCalculator.OnPlacedObjPickedUp(item);
        p.PlacedType = PlacedType.Selected;
        p.BeforeOperatePosIdx = p.OriginIdxPos;
        p.BeforeOperateGridType = p.GridType;
        p.BeforeOperateDir = p.Dir;
        p.ShowFX(false);
        _curPlacedObjConfig = item;
        _placedObjGhost = p;
        PlacementValidity.FootprintAt(p, p.OriginIdxPos, _footprint);
        foreach (var posIdx in _footprint)
        {
            grid.GetCellValue(posIdx)?.ClearPlacedObj(item.posType);
        }

        UpdateInteractionInfos();
        PlacementPanel?.ShowOperatePanel(true, item.id);
        EventManager.OnUpdateAllPlacementItemType.BroadCastEvent();
        return true;
    }

    private void Touching(bool isTouching)
    {
        _isTouchingGhost = isTouching;
        SetCameraStop(isTouching);
    }
}
