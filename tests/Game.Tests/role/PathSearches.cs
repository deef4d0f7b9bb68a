using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.Tests.role;

/// <summary>The two searches side by side, so every rule is held against both.</summary>
internal static class PathSearches
{
    public const string Heap = "heap";
    public const string Plain = "plain";

    public static Func<Grid<GridObject>?, Vector2Int, Vector2Int, List<GridObject>> Make(string kind) => kind switch
    {
        Heap => new HeapOpenSetSearch().FindPath,
        Plain => new PlainOpenListSearch().FindPath,
        _ => throw new ArgumentException(kind, nameof(kind)),
    };
}
