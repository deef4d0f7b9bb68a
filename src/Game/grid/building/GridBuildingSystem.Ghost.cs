using System.Numerics;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

// The ghost: creating it, following the finger and settling it on its grid, with its validity.
public sealed partial class GridBuildingSystem
{
    // Reused every frame while dragging, so the drag allocates nothing.
    private readonly List<Vector2Int> _footprint = [];
    private GhostRedReason _ghostRedReason;
    private (PlacedObj?, Room?, int, Dir) _shadowKey;

    /// <summary>Why the ghost is red where it stands; <see cref="GhostRedReason.None"/> when it can stand there or there is no ghost.</summary>
    public GhostRedReason GhostRedReason => _placedObjGhost is null ? GhostRedReason.None : _ghostRedReason;

    /// <summary>
    /// Called when the player chooses an owned item that is not placed: a ghost of it appears in the room being
    /// furnished (the floor's middle, or the front wall), the camera glides to it and the screen shows its
    /// operation panel. Nothing happens while another ghost exists, for floors and wallpapers, or without a room.
    /// </summary>
    public void CheckCreatePlacedObjGhost(PlacedObjConfigItem configItem)
    {
        if (_placedObjGhost is not null)
        {
            return;
        }

        _curPlacedObjConfig = configItem;
        if (configItem.posType is < PlacedObjPosType.OnGround or > PlacedObjPosType.DoorWindow)
        {
            return;
        }

        var gridType = IsFloorPiece(configItem.posType) ? GridType.OnXZ : GridType.OnXYDown;
        if (GetGirdByRoomIdAndGridType(_curOperateRoomIdx + 1, gridType) is not { } grid || GetCurOperateRoom() is not { } room)
        {
            return;
        }

        var point = grid.GetWorldPosition(room.GetCreatePlacementOriginPosIdx(gridType));
        var position = CalculatePlacedObjWorldPosByMousePos(grid, point, Dir.Down, configItem, out var origin);
        var ghost = PlacedObj.Create(configItem, origin, position, Dir.Down, grid.GridType);
        ghost.PlacedType = PlacedType.Selected;
        ghost.transform.SetParent(placedObjRoot?.transform, true);
        PlacedObjLayer.Apply(ghost.gameObject, _placedObjLayerId);
        ghost.ShowFX(false);
        _placedObjGhost = ghost;
        UpdatePlacedObjGhost();
        _dragCamera?.OnCameraFocus(ghost.transform.position, false);
        PlacementPanel?.ShowOperatePanel(true, configItem.id);
    }

    /// <summary>
    /// Called every frame while the finger that went down on the ghost moves: the ghost hops onto the touched
    /// grid (a wall piece may change walls) and slides just far enough to cover the touched cell. While the
    /// finger stays over the ghost's own cells nothing moves, so the piece does not jitter.
    /// </summary>
    public void UpdatePlacedObjGhostPos(Vector3 clickPos, Vector3 normal)
    {
        if (_placedObjGhost is not { } ghost || GetCurEffectiveGrid(clickPos, normal) is not { } grid)
        {
            return;
        }

        var c = grid.GetPosIdx(clickPos);
        var min = ghost.OriginIdxPos;
        var max = ghost.GetMaxPosIdx();
        if (c.x >= min.x && c.x <= max.x && c.y >= min.y && c.y <= max.y)
        {
            return;
        }

        ghost.UpdateGridType(grid.GridType);
        ghost.CorrectOriginPosIdxByClickPos(c);
    }

    /// <summary>
    /// Called after every move, turn, creation or reset of the ghost: keeps it on its grid and (floor pieces)
    /// in the room, snaps doors and windows to their wall steps, places the model and recolours it by validity.
    /// </summary>
    public void UpdatePlacedObjGhost()
    {
        if (_placedObjGhost is not { } ghost
            || GetGirdByRoomIdAndGridType(_curOperateRoomIdx + 1, ghost.GridType) is not { } grid)
        {
            return;
        }

        var item = ghost.ConfigItem;
        var origin = ghost.OriginIdxPos;
        PlacementValidity.FootprintAt(ghost, origin, _footprint);
        grid.CorrectIndex(ref origin, _footprint);
        var room = GetCurOperateRoom();
        if (IsFloorPiece(item.posType) && room is not null)
        {
            PlacementValidity.FootprintAt(ghost, origin, _footprint);
            room.CorrectIdx(ref origin, _footprint);
            ShowGhostShadow(ghost, room);
        }

        if (item.posType == PlacedObjPosType.DoorWindow)
        {
            grid.CorrectDoorWindowIndex(ref origin);
        }

        ghost.OriginIdxPos = origin;
        ghost.transform.position = CalculatePlacedObjWorldPosByOriginPos(grid, origin, ghost.Dir, item);
        CheckCanPlaceHere(grid);
    }

    /// <summary>World position of a piece whose origin cell is <paramref name="originIdxPos"/>: the cell's corner plus the turn's shift.</summary>
    public static Vector3 CalculatePlacedObjWorldPosByOriginPos(Grid<GridObject> grid, Vector2Int originIdxPos, Dir dir, PlacedObjConfigItem configItem)
    {
        var o = PlacedObj.GetRotationOffset(dir, grid.GridType, configItem);
        var offset = grid.GridType switch
        {
            GridType.OnXZ => new Vector3(o.x, 0, o.y),
            GridType.OnXYUp or GridType.OnXYDown => new Vector3(o.x, o.y, 0),
            _ => new Vector3(0, o.y, o.x),
        } * grid.CellSize;
        if (configItem.posType == PlacedObjPosType.DoorWindow)
        {
            // Doors and windows sit in the wall line, not on the wall grid just inside it.
            var inset = Config.WallThicknessOffset;
            offset += grid.GridType switch
            {
                GridType.OnXYUp => new Vector3(0, 0, inset),
                GridType.OnXYDown => new Vector3(0, 0, -inset),
                GridType.OnYZLeft => new Vector3(-inset, 0, 0),
                GridType.OnYZRight => new Vector3(inset, 0, 0),
                _ => Vector3.Zero,
            };
        }

        return grid.GetWorldPosition(originIdxPos) + offset;
    }

    /// <summary>The world position of a piece whose origin is the cell under <paramref name="clickPos"/>.</summary>
    public static Vector3 CalculatePlacedObjWorldPosByMousePos(Grid<GridObject> grid, Vector3 clickPos, Dir dir, PlacedObjConfigItem configItem, out Vector2Int originIdxPos)
    {
        originIdxPos = grid.GetPosIdx(clickPos);
        return CalculatePlacedObjWorldPosByOriginPos(grid, originIdxPos, dir, configItem);
    }

    /// <summary>Whether <paramref name="placedObj"/> may stand at its origin and facing on <paramref name="grid"/> in <paramref name="room"/>.</summary>
    public bool IsCanPlaceHere(Grid<GridObject> grid, PlacedObj placedObj, Room room) =>
        CheckPlaceHere(grid, placedObj, room) == GhostRedReason.None;

    /// <summary>
    /// The grid a touch drives the ghost on: none for a touch without a surface normal; the floor for floor
    /// pieces (and when nothing is being placed); otherwise the touched wall of the room being furnished.
    /// </summary>
    public Grid<GridObject>? GetCurEffectiveGrid(Vector3 clickPos, Vector3 normal)
    {
        if (normal == Vector3.Zero)
        {
            return null;
        }

        if (_curPlacedObjConfig is null || (BuildMode == BuildMode.PlaceObject && IsFloorPiece(_curPlacedObjConfig.posType)))
        {
            return Total;
        }

        return GetCurOperateRoom()?.GetGridByClickPos(clickPos, normal);
    }

    private GhostRedReason CheckPlaceHere(Grid<GridObject> grid, PlacedObj placedObj, Room room)
    {
        PlacementValidity.FootprintAt(placedObj, placedObj.OriginIdxPos, _footprint);
        return PlacementValidity.Check(grid, ReferenceEquals(grid, _gridTotal), _footprint, room, placedObj.ConfigItem.posType, inEffectivePosList);
    }

    // The ghost turns red or back, remembering the last spot it could stand on for a red confirmation.
    private void CheckCanPlaceHere(Grid<GridObject> grid)
    {
        if (_placedObjGhost is not { } ghost || GetCurOperateRoom() is not { } room)
        {
            return;
        }

        var reason = CheckPlaceHere(grid, ghost, room);
        if (reason == GhostRedReason.None)
        {
            if (ghost.IsRedGhost)
            {
                ghost.IsRedGhost = false;
            }

            ghost.LastCanPlacePosIdx = ghost.OriginIdxPos;
            ghost.LastCanPlaceGridType = grid.GridType;
        }
        else if (!ghost.IsRedGhost)
        {
            ghost.IsRedGhost = true;
        }

        if (reason != _ghostRedReason)
        {
            _ghostRedReason = reason;
            PlacementPanel?.ShowGhostReason(reason);
        }
    }

    // The shadow sides depend only on which room edges the cells reach, the facing and the room, so they are
    // redone only when one of those changes: a drag over open floor then allocates nothing per frame.
    // _footprint holds the cells before the room correction, as the shadow expects.
    private void ShowGhostShadow(PlacedObj ghost, Room room)
    {
        Global.GetMinAndMaxPlacedPoxIdx(_footprint, out var min, out var max);
        var edges = (min.x <= room.OriginPosIdx.x ? 1 : 0) | (min.y <= room.OriginPosIdx.y ? 2 : 0)
            | (max.x >= room.MaxPosIdx.x ? 4 : 0) | (max.y >= room.MaxPosIdx.y ? 8 : 0);
        var key = (ghost, room, edges, ghost.Dir);
        if (key == _shadowKey)
        {
            return;
        }

        _shadowKey = key;
        ghost.ShowShadow(room, _footprint);
    }

    private static bool IsFloorPiece(PlacedObjPosType posType) => posType is PlacedObjPosType.OnGround or PlacedObjPosType.Carpet;
}
