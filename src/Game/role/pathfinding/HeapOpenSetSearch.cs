using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.role.pathfinding;

/// <summary>
/// The search the game runs: the plain algorithm with a heap for its open set and a flag per cell for
/// its closed set. It expands the same cells in the same order as <see cref="PlainOpenListSearch"/>, so
/// routes and the cells' search fields come out identical. Its arrays are kept between searches and
/// only grow, so a search allocates nothing but the route it returns.
/// </summary>
internal sealed class HeapOpenSetSearch
{
    private readonly PathOpenHeap _open = new();
    private readonly GridObject[] _neighbours = new GridObject[PathNeighbours.MaxCount];
    private GridObject[] _cells = [];
    private bool[] _closed = [];
    private int _height;

    public void Reset()
    {
        _open.Clear();
        Array.Clear(_closed);
    }

    public List<GridObject> FindPath(Grid<GridObject>? grid, Vector2Int startPosIdx, Vector2Int endPosIdx)
    {
        if (grid is null)
        {
            Reset();
            return [];
        }

        Prepare(grid);
        if (grid.IsOutRange(startPosIdx) || grid.IsOutRange(endPosIdx))
        {
            return [];
        }

        var start = _cells[CellNumber(startPosIdx.x, startPosIdx.y)];
        var end = _cells[CellNumber(endPosIdx.x, endPosIdx.y)];
        var order = 0;
        start.GCost = 0;
        start.HCost = AStarPathFinding.CalculateDistanceCost(start, end);
        _open.Push(CellNumber(start.X, start.Y), start.FCost, order++);
        while (_open.Count > 0)
        {
            var currentNumber = _open.Pop();
            var current = _cells[currentNumber];
            if (current == end)
            {
                return AStarPathFinding.CalculatePath(end);
            }

            _closed[currentNumber] = true;
            var count = PathNeighbours.GetNeighboursList(grid, current, _neighbours);
            for (var i = 0; i < count; i++)
            {
                var neighbour = _neighbours[i];
                var number = CellNumber(neighbour.X, neighbour.Y);
                if (_closed[number])
                {
                    continue;
                }

                var tentative = current.GCost + AStarPathFinding.CalculateDistanceCost(current, neighbour);
                if (tentative >= neighbour.GCost)
                {
                    continue;
                }

                neighbour.GCost = tentative;
                neighbour.HCost = AStarPathFinding.CalculateDistanceCost(neighbour, end);
                neighbour.ParentNode = current;
                if (_open.Contains(number))
                {
                    _open.DecreaseCost(number, neighbour.FCost);
                }
                else
                {
                    _open.Push(number, neighbour.FCost, order++);
                }
            }
        }

        return [];
    }

    /// <summary>
    /// Resets every cell's search fields, as each search must, and refreshes the cell table in the same
    /// pass, so a cell replaced on the grid since the last search is the one searched.
    /// </summary>
    private void Prepare(Grid<GridObject> grid)
    {
        var cellCount = grid.Width * grid.Height;
        if (_cells.Length < cellCount)
        {
            _cells = new GridObject[cellCount];
            _closed = new bool[cellCount];
        }

        _open.EnsureCapacity(cellCount);
        _open.Clear();
        Array.Clear(_closed, 0, cellCount);
        _height = grid.Height;
        for (var x = 0; x < grid.Width; x++)
        {
            for (var y = 0; y < grid.Height; y++)
            {
                var cell = grid.GetCellValue(x, y)!;
                cell.ResetPathCost();
                _cells[CellNumber(x, y)] = cell;
            }
        }
    }

    private int CellNumber(int x, int y) => (x * _height) + y;
}
