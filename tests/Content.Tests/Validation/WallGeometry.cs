using Housewarm.Game.savedata;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>
/// Where rooms, walls and door openings lie on a house's total grid, as the building code lays them:
/// a wall grid runs along one room edge and is 3 cells high, and a door opens a 2 x 2 block across
/// the two-cell wall band.
/// </summary>
internal static class WallGeometry
{
    /// <summary>Every house level uses the building system's default total grid of 30 x 30 cells.</summary>
    public const int GridSize = 30;

    /// <summary>Cells along a wall grid: the room's width for the high-z and low-z walls, its depth otherwise.</summary>
    public static int Length(GridSaveData.RoomSaveData room, GridType wall) =>
        wall is GridType.OnXYUp or GridType.OnXYDown ? room.RoomWidth : room.RoomHeight;

    /// <summary>
    /// The x a door or window is pushed to on a wall of <paramref name="wallWidth"/> cells: an even
    /// index from 2, never touching the wall's first two cells.
    /// </summary>
    public static int SnapDoorWindowX(int x, int wallWidth)
    {
        if (x < 2)
        {
            return 2;
        }

        var h = x / 2;
        var m = (wallWidth - 1) / 2;
        return h < m ? 2 * h : 2 * (m - 1);
    }

    /// <summary>The two cells of a door's or window's 2 x 2 opening block that lie outside its own room.</summary>
    public static IEnumerable<(int X, int Y)> OutsideCells(GridSaveData.RoomSaveData room, GridType wall, int x)
    {
        var (bx, by) = wall switch
        {
            GridType.OnXYUp => (room.OriginPosIdxX + x, room.OriginPosIdxY + room.RoomHeight - 1),
            GridType.OnXYDown => (room.OriginPosIdxX + x, room.OriginPosIdxY - 1),
            GridType.OnYZLeft => (room.OriginPosIdxX - 1, room.OriginPosIdxY + x),
            _ => (room.OriginPosIdxX + room.RoomWidth - 1, room.OriginPosIdxY + x),
        };
        for (var i = 0; i < 2; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                if (!Contains(room, bx + i, by + j))
                {
                    yield return (bx + i, by + j);
                }
            }
        }
    }

    public static bool Contains(GridSaveData.RoomSaveData room, int x, int y) =>
        x >= room.OriginPosIdxX && x < room.OriginPosIdxX + room.RoomWidth
        && y >= room.OriginPosIdxY && y < room.OriginPosIdxY + room.RoomHeight;

    public static bool OnGrid(int x, int y) => x is >= 0 and < GridSize && y is >= 0 and < GridSize;

    /// <summary>The cells a piece covers from its origin, turned by its facing (width and depth swap when it faces sideways).</summary>
    public static IEnumerable<(int X, int Y)> Footprint(int x, int y, int width, int height, Dir dir)
    {
        var (w, h) = dir is Dir.Left or Dir.Right ? (height, width) : (width, height);
        for (var i = 0; i < w; i++)
        {
            for (var j = 0; j < h; j++)
            {
                yield return (x + i, y + j);
            }
        }
    }
}
