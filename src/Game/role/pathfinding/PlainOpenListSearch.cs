using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.role.pathfinding;

/// <summary>
/// The search as first written: an open list in insertion order scanned for the cheapest cell, and a
/// closed list, both tested for membership by linear scans. Slow on large grids, but it defines the
/// routes: the faster search must return exactly what this one returns.
/// </summary>
internal sealed class PlainOpenListSearch
{
    private readonly List<GridObject> _openList = [];
    private readonly List<GridObject> _closeList = [];
    private readonly GridObject[] _neighbours = new GridObject[PathNeighbours.MaxCount];

    public void Reset()
    {
        _openList.Clear();
        _closeList.Clear();
    }

    public List<GridObject> FindPath(Grid<GridObject>? grid, Vector2Int startPosIdx, Vector2Int endPosIdx)
    {
        var empty = new List<GridObject>();
        Reset();
        ResetAllGridCellPathCost(grid);
        var start = grid?.GetCellValue(startPosIdx);
        var end = grid?.GetCellValue(endPosIdx);
        if (grid is null || start is null || end is null)
        {
            return empty;
        }

        start.GCost = 0;
        start.HCost = AStarPathFinding.CalculateDistanceCost(start, end);
        _openList.Add(start);
        while (_openList.Count > 0)
        {
            var current = GetMinCostNode(_openList);
            if (current == end)
            {
                return AStarPathFinding.CalculatePath(end);
            }

            _openList.Remove(current);
            _closeList.Add(current);
            var count = PathNeighbours.GetNeighboursList(grid, current, _neighbours);
            for (var i = 0; i < count; i++)
            {
                var neighbour = _neighbours[i];
                if (_closeList.Contains(neighbour))
                {
                    continue;
                }

                var tentative = current.GCost + AStarPathFinding.CalculateDistanceCost(current, neighbour);
                if (tentative < neighbour.GCost)
                {
                    neighbour.GCost = tentative;
                    neighbour.HCost = AStarPathFinding.CalculateDistanceCost(neighbour, end);
                    neighbour.ParentNode = current;
                    if (!_openList.Contains(neighbour))
                    {
                        _openList.Add(neighbour);
                    }
                }
            }
        }

        return empty;
    }

    private static void ResetAllGridCellPathCost(Grid<GridObject>? grid)
    {
        if (grid is null)
        {
            return;
        }

        for (var x = 0; x < grid.Width; x++)
        {
            for (var y = 0; y < grid.Height; y++)
            {
                grid.GetCellValue(x, y)!.ResetPathCost();
            }
        }
    }

    // Only a strictly cheaper cell replaces the candidate, so among equal costs the earliest added wins.
    private static GridObject GetMinCostNode(List<GridObject> openList)
    {
        var best = openList[0];
        for (var i = 1; i < openList.Count; i++)
        {
            if (openList[i].FCost < best.FCost)
            {
                best = openList[i];
            }
        }

        return best;
    }
}
