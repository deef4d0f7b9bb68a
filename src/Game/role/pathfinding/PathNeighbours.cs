using Housewarm.Game.grid;

namespace Housewarm.Game.role.pathfinding;

/// <summary>
/// The cells a walker may step to from a cell, in the order the search must see them: up, right, down,
/// left, then the diagonals (+1,+1), (+1,−1), (−1,−1), (−1,+1). The order decides which of two equal
/// routes is taken.
/// </summary>
internal static class PathNeighbours
{
    public const int MaxCount = 8;

    /// <summary>Fills <paramref name="buffer"/> with the neighbours of <paramref name="current"/> and returns how many there are.</summary>
    public static int GetNeighboursList(Grid<GridObject> grid, GridObject current, GridObject[] buffer)
    {
        int x = current.X, y = current.Y;
        var up = grid.GetCellValue(x, y + 1);
        var right = grid.GetCellValue(x + 1, y);
        var down = grid.GetCellValue(x, y - 1);
        var left = grid.GetCellValue(x - 1, y);
        bool upOk = IsPassable(current, up), rightOk = IsPassable(current, right);
        bool downOk = IsPassable(current, down), leftOk = IsPassable(current, left);

        var count = 0;
        Add(buffer, ref count, up, upOk);
        Add(buffer, ref count, right, rightOk);
        Add(buffer, ref count, down, downOk);
        Add(buffer, ref count, left, leftOk);
        AddDiagonal(buffer, ref count, current, grid.GetCellValue(x + 1, y + 1), up, upOk, right, rightOk);
        AddDiagonal(buffer, ref count, current, grid.GetCellValue(x + 1, y - 1), down, downOk, right, rightOk);
        AddDiagonal(buffer, ref count, current, grid.GetCellValue(x - 1, y - 1), down, downOk, left, leftOk);
        AddDiagonal(buffer, ref count, current, grid.GetCellValue(x - 1, y + 1), up, upOk, left, leftOk);
        return count;
    }

    /// <summary>
    /// A walker may enter a cell on the grid without furniture that is either in its own room or not a
    /// wall: the wall band of one's own room is floor, another room's is a wall.
    /// </summary>
    public static bool IsPassable(GridObject from, GridObject? cell) =>
        cell is not null && !cell.IsPlaced && (cell.RoomId == from.RoomId || !cell.IsWall);

    private static void Add(GridObject[] buffer, ref int count, GridObject? cell, bool passable)
    {
        if (passable)
        {
            buffer[count++] = cell!;
        }
    }

    // A diagonal step may cut past one blocked corner but never squeeze between two, and never crosses the
    // edge of a door opening (a wall cell beside a door cell), so walkers go through doors straight.
    private static void AddDiagonal(GridObject[] buffer, ref int count, GridObject current, GridObject? diagonal,
        GridObject? a, bool aOk, GridObject? b, bool bOk)
    {
        if (!IsPassable(current, diagonal))
        {
            return;
        }

        if (a is not null && b is not null)
        {
            if (!aOk && !bOk)
            {
                return;
            }

            if ((a.IsWall && b.IsDoor) || (a.IsDoor && b.IsWall))
            {
                return;
            }
        }

        buffer[count++] = diagonal!;
    }
}
