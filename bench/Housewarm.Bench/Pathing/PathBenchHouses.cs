using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Bench.Pathing;

/// <summary>
/// The benchmark's houses: one furnished 30 × 30 house of nine rooms, drawn below, alone on its grid or
/// repeated 3 × 3 in a garden on a 100 × 100 grid. Walls are not drawn: as in the game, every room cell
/// on the room's edge and every garden cell beside a room is wall band, unless it is a door.
/// </summary>
internal static class PathBenchHouses
{
    public const int PlanSize = 30;

    // Top row is the highest y. '1'-'9' room floor, 'a'-'i' furniture in that room, 'A'-'I' door cells of
    // that room, '.' garden, '#' garden obstacle, '+' door cells in the garden.
    private static readonly string[] Plan =
    [
        "..............................",
        "..............................",
        "..77777777777788888888999999..",
        "..77777777777788888888999999..",
        "..77777777gg7788888h8HI99999..",
        "..77ggg77777778888888HI9i999..",
        "..77ggg777777GH8hh888899i999..",
        "..77777777777GH8hh888899i999..",
        "..77777777777788888888999999..",
        "..777777777777HH88888899II99..",
        "..444444444455EE55556666FF66..",
        "..44444444445555555566666666..",
        "..4444444d445555555EF6666f66..",
        "..4ddd44444455ee555EF6666666..",
        "#.4ddd44444DE5ee555566666666..",
        "..4ddd44444DE555555566ffff66..",
        "..44444444445555555566666666..",
        "..44DD444444555555EE66666666..",
        "..11AA111111112222BB22333333..",
        "..11111111111122222222333333..",
        "..1a111111111122bb2222333c33..",
        "..1111111aa11122bb2222333333..",
        "..1111111aa11AB222222BC33333..",
        "..11111111111AB222222BC33333..",
        "..11aaa11111112222222233333C+.",
        "..11aaa11111112222222233cc3C+.",
        "..11111111111122bbbb22333333..",
        "..1111AA11111122222222333333..",
        "......++......................",
        ".........#.................#..",
    ];

    private static readonly (int X, int Y)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    /// <summary>The plan once on a 30 × 30 grid (<paramref name="copies"/> 1), or 3 × 3 times on a 100 × 100 one.</summary>
    public static Grid<GridObject> Build(int copies)
    {
        var size = copies == 1 ? PlanSize : 100;
        var margin = (size - (copies * PlanSize)) / 2;
        var grid = new Grid<GridObject>(size, size, 1, Vector3.Zero, 0, GridType.OnXZ, (g, x, y) => new GridObject(g, x, y));
        for (var copy = 0; copy < copies * copies; copy++)
        {
            Draw(grid, margin + (copy % copies * PlanSize), margin + (copy / copies * PlanSize), copy * 9);
        }

        foreach (var cell in grid.GetAllCellsValue())
        {
            cell!.IsWall = !cell.IsDoor && IsOnBand(grid, cell);
        }

        return grid;
    }

    /// <summary>Pairs of free room cells, the same for a given seed.</summary>
    public static List<(Vector2Int From, Vector2Int To)> Walks(Grid<GridObject> grid, int count, int seed)
    {
        var rng = new Random(seed);
        var free = grid.GetAllCellsValue().Where(c => c!.RoomId > 0 && !c.IsPlaced && !c.IsWall).Select(c => c!.PosIdx).ToList();
        return Enumerable.Range(0, count).Select(_ => (free[rng.Next(free.Count)], free[rng.Next(free.Count)])).ToList();
    }

    private static void Draw(Grid<GridObject> grid, int left, int bottom, int roomOffset)
    {
        for (var row = 0; row < PlanSize; row++)
        {
            for (var x = 0; x < PlanSize; x++)
            {
                var cell = grid.GetCellValue(left + x, bottom + PlanSize - 1 - row)!;
                var c = Plan[row][x];
                var room = c switch
                {
                    >= '1' and <= '9' => c - '0',
                    >= 'a' and <= 'i' => c - 'a' + 1,
                    >= 'A' and <= 'I' => c - 'A' + 1,
                    _ => 0,
                };
                cell.RoomId = room == 0 ? 0 : room + roomOffset;
                cell.IsPlaced = c is '#' or (>= 'a' and <= 'i');
                cell.IsDoor = c is '+' or (>= 'A' and <= 'I');
            }
        }
    }

    // A room cell with a side outside its room is on the room's own ring; a garden cell beside a room is on
    // the ring just outside it.
    private static bool IsOnBand(Grid<GridObject> grid, GridObject cell)
    {
        foreach (var (dx, dy) in Sides)
        {
            var next = grid.GetCellValue(cell.X + dx, cell.Y + dy);
            var nextRoom = next?.RoomId ?? 0;
            if (cell.RoomId > 0 ? nextRoom != cell.RoomId : nextRoom > 0)
            {
                return true;
            }
        }

        return false;
    }
}
