using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;

namespace Housewarm.Bench.Living;

/// <summary>
/// Furnishes a loaded house the way a player does it on the placement screen: each piece is bought, its ghost
/// appears in a room, is dragged cell by cell until it may stand there and is confirmed, which records it in the
/// grid record. Every placeable item is placed once, the largest first, each into the room with the fewest pieces for its size that
/// takes it; floor pieces only where the room's free floor stays in one piece, so the family can still reach
/// everything. Then every room gets its own floor and wallpaper through the same calls the screen makes.
/// </summary>
public static class HouseFurnisher
{
    private static readonly Dir[] Turns = [Dir.Down, Dir.Left];

    /// <summary>Called once the house has loaded; returns how many pieces it placed.</summary>
    public static int Furnish(GridBuildingSystem building)
    {
        building.BuildMode = BuildMode.PlaceObject;
        var items = PlacedObjConfig.PlacedObjConfigsDic.Values
            .Where(i => i.posType is PlacedObjPosType.OnGround or PlacedObjPosType.Carpet or PlacedObjPosType.OnWall)
            .OrderBy(i => i.posType == PlacedObjPosType.OnGround ? 1 : 0) // carpets and wall pieces first: they never block the way
            .ThenByDescending(i => i.width * i.height)
            .ThenBy(i => i.id)
            .ToList();
        var placed = 0;
        foreach (var item in items)
        {
            foreach (var room in building.RoomsList.OrderBy(r => Crowding(building, r)).ThenBy(r => r.RoomId))
            {
                if (TryPlace(building, room, item))
                {
                    placed++;
                    break;
                }
            }
        }

        LaySurfaces(building);
        building.BuildMode = BuildMode.Normal;
        return placed;
    }

    // The placement screen's floor and wallpaper tabs, a different pattern in each room.
    private static void LaySurfaces(GridBuildingSystem building)
    {
        var floors = Surfaces(PlacedObjPosType.Floor);
        var wallpapers = Surfaces(PlacedObjPosType.Wallpaper);
        for (var i = 0; i < building.RoomsList.Count; i++)
        {
            Buy(floors[i % floors.Count]);
            Buy(wallpapers[i % wallpapers.Count]);
            building.Surfaces.ChangeRoomFloor(building.RoomsList[i].RoomId - 1, floors[i % floors.Count]);
            building.Surfaces.ChangeRoomWallpaper(building.RoomsList[i].RoomId - 1, wallpapers[i % wallpapers.Count]);
        }
    }

    private static List<int> Surfaces(PlacedObjPosType posType) =>
        PlacedObjConfig.PlacedObjConfigsDic.Values.Where(i => i.posType == posType).Select(i => i.id).Order().ToList();

    private static bool TryPlace(GridBuildingSystem building, Room room, PlacedObjConfigItem item)
    {
        while (building.CurOperateRoomIdx != room.RoomId - 1)
        {
            building.CheckChangeOperateRoomIdx(true);
        }

        building.CheckCreatePlacedObjGhost(item);
        if (building.PlacedObjGhost is not { } ghost)
        {
            return false;
        }

        var grids = item.posType == PlacedObjPosType.OnWall ? room.WallGrids : [building.GridTotal!];
        foreach (var grid in grids)
        {
            foreach (var dir in item.posType == PlacedObjPosType.OnWall ? Turns[..1] : Turns)
            {
                ghost.UpdateGridType(grid.GridType);
                ghost.Dir = dir;
                foreach (var origin in Cells(grid, room))
                {
                    ghost.OriginIdxPos = origin;
                    building.UpdatePlacedObjGhost();
                    if (!ghost.IsRedGhost && ghost.OriginIdxPos == origin && KeepsWayOpen(building, room, ghost))
                    {
                        Buy(item.id);
                        building.CheckConfirmPlacedObj();
                        return true;
                    }
                }
            }
        }

        building.CheckDeletePlacedObj();
        return false;
    }

    private static void Buy(int id) => GlobalSaveData.instance.AddtPlacement(id);

    // The floor grid is shared by every room: only the room's own cells are tried there.
    private static IEnumerable<Vector2Int> Cells(Grid<GridObject> grid, Room room)
    {
        var floor = grid.GridType == GridType.OnXZ;
        var (x0, y0) = floor ? (room.OriginPosIdx.x, room.OriginPosIdx.y) : (0, 0);
        var (x1, y1) = floor ? (room.MaxPosIdx.x, room.MaxPosIdx.y) : (grid.Width - 1, grid.Height - 1);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                yield return new Vector2Int(x, y);
            }
        }
    }

    // Pieces per floor cell: the rooms fill evenly, the large ones with more.
    private static float Crowding(GridBuildingSystem building, Room room) =>
        building.PlacedObjsList.Count(p => p.RoomId == room.RoomId) / (float)(room.RoomWidth * room.RoomHeight);

    private static IEnumerable<GridObject> RoomCells(GridBuildingSystem building, Room room)
    {
        foreach (var posIdx in Cells(building.GridTotal!, room))
        {
            if (building.GridTotal!.GetCellValue(posIdx) is { } cell && cell.RoomId == room.RoomId)
            {
                yield return cell;
            }
        }
    }

    // A floor piece may go where the room's free cells stay one connected area after it: nobody is walled in.
    private static bool KeepsWayOpen(GridBuildingSystem building, Room room, PlacedObj ghost)
    {
        if (ghost.ConfigItem.posType != PlacedObjPosType.OnGround)
        {
            return true;
        }

        var taken = ghost.GetGridPlacedPosList().ToHashSet();
        var free = RoomCells(building, room).Where(c => !c.IsPlaced && !taken.Contains(c.PosIdx)).Select(c => c.PosIdx).ToHashSet();
        if (free.Count == 0)
        {
            return false;
        }

        var reached = new HashSet<Vector2Int> { free.First() };
        var open = new Stack<Vector2Int>(reached);
        while (open.Count > 0)
        {
            var at = open.Pop();
            foreach (var next in (ReadOnlySpan<Vector2Int>)[new(at.x + 1, at.y), new(at.x - 1, at.y), new(at.x, at.y + 1), new(at.x, at.y - 1)])
            {
                if (free.Contains(next) && reached.Add(next))
                {
                    open.Push(next);
                }
            }
        }

        return reached.Count == free.Count;
    }
}
