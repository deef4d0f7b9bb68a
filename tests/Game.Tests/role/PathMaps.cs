using Housewarm.Game.grid;
using Housewarm.Game.Tests.grid;

namespace Housewarm.Game.Tests.role;

/// <summary>
/// Small floor grids drawn as text, top row first (highest y), one character per cell:
/// '.' floor outside every room, '1'–'5' floor of that room, 'a'–'e' wall band of room 1–5,
/// 'w' wall band outside every room, 'P'–'T' door cell of room 1–5, '+' door cell outside,
/// '#' furniture, '~' carpet.
/// </summary>
internal static class PathMaps
{
    public static Grid<GridObject> Parse(params string[] rows)
    {
        var height = rows.Length;
        var width = rows[0].Length;
        var grid = Grids.Make(width, height);
        for (var row = 0; row < height; row++)
        {
            for (var x = 0; x < width; x++)
            {
                Mark(grid.GetCellValue(x, height - 1 - row)!, rows[row][x]);
            }
        }

        return grid;
    }

    /// <summary>A route written as "x,y x,y …", for readable expectations.</summary>
    public static string Describe(IEnumerable<GridObject> route) => string.Join(" ", route.Select(c => $"{c.X},{c.Y}"));

    private static void Mark(GridObject cell, char c)
    {
        switch (c)
        {
            case '.':
                break;
            case >= '1' and <= '5':
                cell.RoomId = c - '0';
                break;
            case >= 'a' and <= 'e':
                cell.RoomId = c - 'a' + 1;
                cell.IsWall = true;
                break;
            case 'w':
                cell.IsWall = true;
                break;
            case >= 'P' and <= 'T':
                cell.RoomId = c - 'P' + 1;
                cell.IsDoor = true;
                break;
            case '+':
                cell.IsDoor = true;
                break;
            case '#':
                cell.IsPlaced = true;
                break;
            case '~':
                cell.IsCarpet = true;
                break;
            default:
                throw new ArgumentException($"No cell is drawn as '{c}'.", nameof(c));
        }
    }
}
