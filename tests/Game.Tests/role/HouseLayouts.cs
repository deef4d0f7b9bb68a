using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.Tests.grid;

namespace Housewarm.Game.Tests.role;

/// <summary>A seeded random house and one walk to find in it.</summary>
internal sealed record HouseLayout(int Seed, Grid<GridObject> Grid, Vector2Int Start, Vector2Int End);

/// <summary>
/// House-like floor grids for searching: a garden round a house cut into rooms 6 to 12 cells a side
/// (now and then one left out as a courtyard), each room with its two-ring wall band, one to three
/// door openings cut through it, furniture blocks, carpets and a few garden obstacles. Walks mostly
/// go between free room cells, sometimes from or to furniture or walls, off the grid, or nowhere.
/// </summary>
internal static class HouseLayouts
{
    public static HouseLayout Generate(int seed)
    {
        var rng = new Random(seed);
        var grid = Grids.Make(rng.Next(16, 33), rng.Next(16, 33));
        int left = rng.Next(0, 3), bottom = rng.Next(0, 3);
        var house = new Room(left, bottom, grid.Width - left - rng.Next(0, 3), grid.Height - bottom - rng.Next(0, 3));
        var rooms = new List<Room>();
        Split(house, rng, rooms);
        rooms.RemoveAll(_ => rooms.Count > 1 && rng.NextDouble() < 0.08);

        for (var i = 0; i < rooms.Count; i++)
        {
            MarkRoom(grid, rooms[i], i + 1);
        }

        foreach (var room in rooms)
        {
            for (var doors = rng.Next(1, 4); doors > 0; doors--)
            {
                OpenDoor(grid, room, (GridType)rng.Next(1, 5), rng);
            }
        }

        foreach (var room in rooms)
        {
            Furnish(grid, room, rng);
        }

        for (var trees = rng.Next(0, 5); trees > 0; trees--)
        {
            var cell = grid.GetCellValue(rng.Next(grid.Width), rng.Next(grid.Height))!;
            if (cell.RoomId == 0 && !cell.IsWall)
            {
                cell.IsPlaced = true;
            }
        }

        var start = PickCell(grid, rng);
        var end = rng.NextDouble() < 0.03 ? start : PickCell(grid, rng);
        return new HouseLayout(seed, grid, start, end);
    }

    private readonly record struct Room(int X, int Y, int Width, int Height);

    /// <summary>Cuts the house into rooms no side of which is shorter than 6 or longer than 12.</summary>
    private static void Split(Room area, Random rng, List<Room> rooms)
    {
        var cutX = area.Width > 12 || (area.Width >= 12 && rng.NextDouble() < 0.5);
        var cutY = area.Height > 12 || (area.Height >= 12 && rng.NextDouble() < 0.5);
        if (cutX && (!cutY || area.Width >= area.Height))
        {
            var w = rng.Next(6, area.Width - 5);
            Split(area with { Width = w }, rng, rooms);
            Split(area with { X = area.X + w, Width = area.Width - w }, rng, rooms);
        }
        else if (cutY)
        {
            var h = rng.Next(6, area.Height - 5);
            Split(area with { Height = h }, rng, rooms);
            Split(area with { Y = area.Y + h, Height = area.Height - h }, rng, rooms);
        }
        else
        {
            rooms.Add(area);
        }
    }

    /// <summary>The room's id on its cells, and its wall band: its own outermost ring and the ring just outside.</summary>
    private static void MarkRoom(Grid<GridObject> grid, Room room, int id)
    {
        foreach (var cell in grid.GetQuadCellValues(new Vector2Int(room.X, room.Y), new Vector2Int(room.X + room.Width - 1, room.Y + room.Height - 1)))
        {
            cell!.RoomId = id;
        }

        for (var x = room.X; x < room.X + room.Width; x++)
        {
            foreach (var y in new[] { room.Y + room.Height - 1, room.Y + room.Height, room.Y - 1, room.Y })
            {
                MarkWall(grid, x, y);
            }
        }

        for (var y = room.Y; y < room.Y + room.Height; y++)
        {
            foreach (var x in new[] { room.X - 1, room.X, room.X + room.Width - 1, room.X + room.Width })
            {
                MarkWall(grid, x, y);
            }
        }
    }

    private static void MarkWall(Grid<GridObject> grid, int x, int y)
    {
        if (grid.GetCellValue(x, y) is { } cell)
        {
            cell.IsWall = true;
        }
    }

    /// <summary>A door two cells wide, where the game lets the player put one, cut through both rings of the band.</summary>
    private static void OpenDoor(Grid<GridObject> grid, Room room, GridType wall, Random rng)
    {
        var along = wall is GridType.OnXYUp or GridType.OnXYDown ? room.Width : room.Height;
        var origin = new Vector2Int(rng.Next(along), 1);
        Grids.Make(along, Config.WallHeight, wall).CorrectDoorWindowIndex(ref origin);
        var d = origin.x;
        var (bx, by) = wall switch
        {
            GridType.OnXYUp => (room.X + d, room.Y + room.Height - 1),
            GridType.OnXYDown => (room.X + d, room.Y - 1),
            GridType.OnYZLeft => (room.X - 1, room.Y + d),
            _ => (room.X + room.Width - 1, room.Y + d),
        };
        foreach (var cell in grid.GetQuadCellValues(new Vector2Int(bx, by), new Vector2Int(bx + 1, by + 1)))
        {
            if (cell is not null)
            {
                cell.IsWall = false;
                cell.IsDoor = true;
            }
        }
    }

    /// <summary>Up to five pieces of 1 × 1 to 3 × 2 cells anywhere in the room (doors included), and maybe a carpet.</summary>
    private static void Furnish(Grid<GridObject> grid, Room room, Random rng)
    {
        for (var pieces = rng.Next(0, 6); pieces > 0; pieces--)
        {
            int w = rng.Next(1, 4), h = rng.Next(1, 3);
            if (rng.Next(2) == 0)
            {
                (w, h) = (h, w);
            }

            var x = room.X + rng.Next(room.Width - w + 1);
            var y = room.Y + rng.Next(room.Height - h + 1);
            foreach (var cell in grid.GetQuadCellValues(new Vector2Int(x, y), new Vector2Int(x + w - 1, y + h - 1)))
            {
                cell!.IsPlaced = true;
            }
        }

        if (rng.Next(3) == 0)
        {
            var x = room.X + rng.Next(1, room.Width - 3);
            var y = room.Y + rng.Next(1, room.Height - 3);
            foreach (var cell in grid.GetQuadCellValues(new Vector2Int(x, y), new Vector2Int(x + 2, y + 2)))
            {
                cell!.IsCarpet = true;
            }
        }
    }

    /// <summary>Mostly a free cell inside a room; sometimes any cell of the grid, now and then one off it.</summary>
    private static Vector2Int PickCell(Grid<GridObject> grid, Random rng)
    {
        var roll = rng.NextDouble();
        if (roll < 0.02)
        {
            return new Vector2Int(rng.Next(2) == 0 ? -1 : grid.Width, rng.Next(grid.Height));
        }

        if (roll < 0.85)
        {
            var free = grid.GetAllCellsValue().Where(c => c!.RoomId > 0 && !c.IsPlaced && !c.IsWall).ToList();
            if (free.Count > 0)
            {
                return free[rng.Next(free.Count)]!.PosIdx;
            }
        }

        return new Vector2Int(rng.Next(grid.Width), rng.Next(grid.Height));
    }
}
