using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.role.pathfinding;

/// <summary>
/// Walking routes of the roles: an A* search with 8-way steps over the cells of one grid (the house floor,
/// or the store's while a role is in the store) that keeps roles out of furniture and out of other rooms'
/// wall bands, so they pass between rooms through doors. Searches run synchronously, one at a time,
/// on the main thread; each one rewrites every cell's search fields.
/// </summary>
public sealed class AStarPathFinding : SingletonBase<AStarPathFinding>
{
    /// <summary>Cost of one orthogonal step.</summary>
    public const int STRAIGHT_COST = 10;

    /// <summary>Cost of one diagonal step.</summary>
    public const int DIAGONAL_COST = 14;

    private Grid<GridObject>? _pathGrid;
    private PlainOpenListSearch _referenceSearch = null!;
    private HeapOpenSetSearch _search = null!;

    /// <summary>The grid later searches walk; null until a role sets one.</summary>
    public Grid<GridObject>? PathGrid => _pathGrid;

    /// <summary>First use: empty open and closed sets, no grid.</summary>
    protected override void Init()
    {
        _referenceSearch = new PlainOpenListSearch();
        _search = new HeapOpenSetSearch();
    }

    /// <summary>Empties the open and closed sets; the chosen grid stays.</summary>
    public override void Reset()
    {
        _referenceSearch.Reset();
        _search.Reset();
    }

    /// <summary>
    /// Called whenever a role's current grid changes, before it searches: the last grid set is the one
    /// searched, so callers re-point it before searching a different grid.
    /// </summary>
    public void SetPathGrid(Grid<GridObject>? grid) => _pathGrid = grid;

    /// <summary>
    /// The route from one cell to another, start and end included, in walking order; empty when either
    /// index is off the grid or the end cannot be reached. Callers treat empty as "unreachable".
    /// Allocates only the returned list.
    /// </summary>
    public List<GridObject> FindPath(Vector2Int startPosIdx, Vector2Int endPosIdx) =>
        _search.FindPath(_pathGrid, startPosIdx, endPosIdx);

    /// <summary>
    /// The same search over a plain open list scanned for its cheapest cell. It defines the routes the
    /// game takes; tests and benchmarks hold <see cref="FindPath"/> to it.
    /// </summary>
    public List<GridObject> FindPathReference(Vector2Int startPosIdx, Vector2Int endPosIdx) =>
        _referenceSearch.FindPath(_pathGrid, startPosIdx, endPosIdx);

    /// <summary>
    /// Octile distance: 14 per diagonal and 10 per straight step. It is both the estimate to the end and
    /// the cost of one step between neighbours.
    /// </summary>
    public static int CalculateDistanceCost(GridObject a, GridObject b)
    {
        var dx = Math.Abs(a.X - b.X);
        var dy = Math.Abs(a.Y - b.Y);
        return (DIAGONAL_COST * Math.Min(dx, dy)) + (STRAIGHT_COST * Math.Abs(dx - dy));
    }

    /// <summary>Called when the search reaches the end: follows the parents back to the start and turns the chain round.</summary>
    internal static List<GridObject> CalculatePath(GridObject end)
    {
        var length = 0;
        for (GridObject? node = end; node is not null; node = node.ParentNode)
        {
            length++;
        }

        // Sized once: the route is the only thing a search allocates.
        var path = new List<GridObject>(length);
        for (GridObject? node = end; node is not null; node = node.ParentNode)
        {
            path.Add(node);
        }

        path.Reverse();
        return path;
    }
}
