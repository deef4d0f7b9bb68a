using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

/// <summary>A house floor grid with rooms as the building system lays them: room ids on the cells, wall grids, wall band.</summary>
internal sealed class TestHouse
{
    public TestHouse(int width = 30, int height = 30, float cellSize = 1)
    {
        Total = Grids.Make(width, height, cellSize: cellSize);
    }

    public Grid<GridObject> Total { get; }

    public List<Room> Rooms { get; } = [];

    /// <summary>Adds room id = count + 1 at <paramref name="ox"/>, <paramref name="oy"/>.</summary>
    public Room AddRoom(int ox, int oy, int width, int height)
    {
        var room = new Room(Rooms.Count + 1, new Vector2Int(ox, oy), width, height, Total);
        for (var x = ox; x < ox + width; x++)
        {
            for (var y = oy; y < oy + height; y++)
            {
                if (Total.GetCellValue(x, y) is { } cell)
                {
                    cell.RoomId = room.RoomId;
                }
            }
        }

        Rooms.Add(room);
        RoomWalls.CreateWallGrids(Total.CellSize, width, height, Total.GetWorldPosition(ox, oy), room);
        RoomWalls.SetGridObjToWallType(Total, width, height, room.OriginPosIdx);
        return room;
    }
}
