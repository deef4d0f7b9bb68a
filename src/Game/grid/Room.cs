using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.grid;

/// <summary>
/// One rectangular room of a house, drawn on the house's floor grid. It owns the four wall grids that wall
/// fittings, doors and windows stand on (added by <see cref="RoomWalls.CreateWallGrids"/>), and answers the
/// room questions of placement: is a cell inside, which wall a touch is on, where a new piece starts.
/// Rooms are made when a level starts and live until the level ends; none is ever resized.
/// </summary>
public sealed partial class Room : IRoomGrid
{
    private readonly Grid<GridObject> _gridTotal;
    private readonly List<Grid<GridObject>> _wallGrids = [];
    private float _minX;
    private float _maxX;
    private float _minZ;
    private float _maxZ;

    /// <summary>Called by the building system for each saved or newly drawn room; the wall grids follow separately.</summary>
    public Room(int roomId, Vector2Int originPosIdx, int roomWidth, int roomHeight, Grid<GridObject> gridTotal)
    {
        RoomId = roomId;
        OriginPosIdx = originPosIdx;
        RoomWidth = roomWidth;
        RoomHeight = roomHeight;
        _gridTotal = gridTotal;
        MaxPosIdx = originPosIdx + new Vector2Int(roomWidth - 1, roomHeight - 1);
        CalculateRangeLimit();
    }

    /// <summary>1-based; the room with id n is the n-th of its house.</summary>
    public int RoomId { get; }

    /// <summary>Floor-grid index of the room's lowest-x, lowest-y cell.</summary>
    public Vector2Int OriginPosIdx { get; }

    /// <summary>Floor-grid index of the opposite corner cell.</summary>
    public Vector2Int MaxPosIdx { get; }

    /// <summary>Cells along world +X.</summary>
    public int RoomWidth { get; }

    /// <summary>Cells along world +Z.</summary>
    public int RoomHeight { get; }

    /// <summary>The four wall grids in the order OnXYUp, OnYZLeft, OnYZRight, OnXYDown.</summary>
    public List<Grid<GridObject>> WallGrids => _wallGrids;

    /// <summary>True when the floor-grid cell lies in the room, edges included.</summary>
    public bool IsInRoom(Vector2Int posIdx) =>
        posIdx.x >= OriginPosIdx.x && posIdx.y >= OriginPosIdx.y && posIdx.x <= MaxPosIdx.x && posIdx.y <= MaxPosIdx.y;

    /// <summary>A floor-grid cell made relative to the room's origin, for the save; (-1, -1) outside the room.</summary>
    public Vector2Int GetPosIdxInRoom(Vector2Int posIdxInGrid) =>
        IsInRoom(posIdxInGrid) ? posIdxInGrid - OriginPosIdx : Config.DefaultVector2Int;

    /// <summary>A room-relative cell from the save turned back into a floor-grid cell; (-1, -1) stays (-1, -1).</summary>
    public Vector2Int GetPosIdxInGrid(Vector2Int posIdxInRoom) =>
        posIdxInRoom == Config.DefaultVector2Int ? posIdxInRoom : posIdxInRoom + OriginPosIdx;

    /// <summary>The corner of the room's middle cell: where the camera looks when the player switches to the room.</summary>
    public Vector3 GetCenterWorldPos() =>
        _gridTotal.GetWorldPosition(OriginPosIdx.x + (RoomWidth / 2), OriginPosIdx.y + (RoomHeight / 2));

    /// <summary>
    /// Where a newly chosen piece first appears: on a wall the middle of its top-but-one row; on the floor
    /// the room's middle cell, or, while the tutorial runs, a fixed cell near the front so its hand points right.
    /// </summary>
    public Vector2Int GetCreatePlacementOriginPosIdx(GridType gridType)
    {
        if (gridType != GridType.OnXZ)
        {
            return new Vector2Int(RoomWidth / 2, 2);
        }

        return SaveDataHooks.Guide.IsRunning
            ? new Vector2Int(OriginPosIdx.x + 2, OriginPosIdx.y)
            : new Vector2Int(OriginPosIdx.x + (RoomWidth / 2), OriginPosIdx.y + (RoomHeight / 2));
    }

    /// <summary>The room's floor in world units, for telling touches on its walls from touches elsewhere.</summary>
    private void CalculateRangeLimit()
    {
        var corner = _gridTotal.GetWorldPosition(OriginPosIdx);
        var s = _gridTotal.CellSize;
        _minX = corner.X;
        _minZ = corner.Z;
        _maxX = _minX + (s * RoomWidth);
        _maxZ = _minZ + (s * RoomHeight);
    }
}
