using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>
/// The room operations of the building system on grids: a room's four wall grids, the band of wall cells it
/// leaves on the house's floor grid, and the door openings cut into that band. Run for every room when a
/// level starts (and for a room drawn with the development tool); door openings also when a door is placed.
/// </summary>
public static class RoomWalls
{
    /// <summary>
    /// Builds the room's wall grids, each 3 cells high and 0.1 inside the floor's edge, and adds them to
    /// <see cref="Room.WallGrids"/> in the order OnXYUp, OnYZLeft, OnYZRight, OnXYDown.
    /// <paramref name="roomOriginPos"/> is the world corner of the room's origin cell.
    /// </summary>
    public static void CreateWallGrids(float cellSize, int roomWidth, int roomHeight, Vector3 roomOriginPos, Room room)
    {
        var s = cellSize;
        var inset = Config.WallThicknessOffset;
        (GridType Type, int Width, Vector3 Origin)[] walls =
        [
            (GridType.OnXYUp, roomWidth, roomOriginPos + new Vector3(0, 0, (s * roomHeight) - inset)),
            (GridType.OnYZLeft, roomHeight, roomOriginPos + new Vector3(inset, 0, 0)),
            (GridType.OnYZRight, roomHeight, roomOriginPos + new Vector3((s * roomWidth) - inset, 0, 0)),
            (GridType.OnXYDown, roomWidth, roomOriginPos + new Vector3(0, 0, inset)),
        ];
        foreach (var (type, width, origin) in walls)
        {
            var grid = new Grid<GridObject>(width, Config.WallHeight, s, origin, room.RoomId, type,
                (g, x, y) => new GridObject(g, x, y) { RoomId = room.RoomId });
            room.WallGrids.Add(grid);
        }
    }

    /// <summary>
    /// Marks the room's outermost ring of floor cells and the ring just outside it as wall, so walkers only
    /// leave through doors. The diagonal cells outside the corners stay unmarked; cells off the grid are skipped.
    /// </summary>
    public static void SetGridObjToWallType(Grid<GridObject> gridTotal, int roomWidth, int roomHeight, Vector2Int roomOriginPosIdx)
    {
        var (ox, oy) = (roomOriginPosIdx.x, roomOriginPosIdx.y);
        for (var x = ox; x < ox + roomWidth; x++)
        {
            MarkWall(gridTotal, x, oy + roomHeight - 1);
            MarkWall(gridTotal, x, oy + roomHeight);
            MarkWall(gridTotal, x, oy - 1);
            MarkWall(gridTotal, x, oy);
        }

        for (var y = oy; y < oy + roomHeight; y++)
        {
            MarkWall(gridTotal, ox - 1, y);
            MarkWall(gridTotal, ox, y);
            MarkWall(gridTotal, ox + roomWidth - 1, y);
            MarkWall(gridTotal, ox + roomWidth, y);
        }
    }

    /// <summary>
    /// Opens the 2 × 2 block of the wall band behind a door whose wall-grid origin has x index
    /// <paramref name="doorPosIdx"/>.x. Walkers crossing the opening aim at the line between its two cells;
    /// a centre point another door already moved is left alone. No operation closes an opening again.
    /// </summary>
    public static void CancelGridObjWallType(Grid<GridObject> gridTotal, Room room, GridType gridType, Vector2Int doorPosIdx)
    {
        var corner = DoorBlockCorner(room, gridType, doorPosIdx.x);
        for (var i = 0; i < 2; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                if (gridTotal.GetCellValue(corner.x + i, corner.y + j) is not { } cell)
                {
                    continue;
                }

                cell.IsWall = false;
                cell.IsDoor = true;
                if (cell.CenterPoint == Config.DefaultCenterPoint)
                {
                    cell.CenterPoint = DoorCenterPoint(gridType, i, j, cell.CenterPoint);
                }
            }
        }
    }

    /// <summary>
    /// The grid a piece of a room lies on: the floor grid for the ground, for no room or an unknown room;
    /// otherwise the room's wall grid of that type (null when the room has none of it).
    /// </summary>
    public static Grid<GridObject>? GetGirdByRoomIdAndGridType(Grid<GridObject> gridTotal, IReadOnlyList<Room> roomsList, int roomId, GridType gridType)
    {
        if (roomId <= 0 || gridType == GridType.OnXZ || roomId > roomsList.Count)
        {
            return gridTotal;
        }

        // A loop, not a lambda: this runs every frame of a drag and must not allocate.
        foreach (var wall in roomsList[roomId - 1].WallGrids)
        {
            if (wall.GridType == gridType)
            {
                return wall;
            }
        }

        return null;
    }

    /// <summary>The lowest floor cell of a door's opening: two cells along the wall, across both cells of the band.</summary>
    public static Vector2Int DoorBlockCorner(Room room, GridType gridType, int doorX)
    {
        var (ox, oy) = (room.OriginPosIdx.x, room.OriginPosIdx.y);
        return gridType switch
        {
            GridType.OnXYUp => new Vector2Int(ox + doorX, oy + room.RoomHeight - 1),
            GridType.OnXYDown => new Vector2Int(ox + doorX, oy - 1),
            GridType.OnYZLeft => new Vector2Int(ox - 1, oy + doorX),
            GridType.OnYZRight => new Vector2Int(ox + room.RoomWidth - 1, oy + doorX),
            _ => Vector2Int.zero,
        };
    }

    private static Vector2 DoorCenterPoint(GridType gridType, int i, int j, Vector2 unchanged) => gridType switch
    {
        GridType.OnXYUp or GridType.OnXYDown => new Vector2(i == 0 ? 1 : 0, 0.5f),
        GridType.OnYZLeft or GridType.OnYZRight => new Vector2(0.5f, j == 0 ? 1 : 0),
        _ => unchanged,
    };

    private static void MarkWall(Grid<GridObject> gridTotal, int x, int y)
    {
        if (gridTotal.GetCellValue(x, y) is { } cell)
        {
            cell.IsWall = true;
        }
    }
}
