using BenchmarkDotNet.Attributes;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Bench.Pathing;

/// <summary>
/// One search of the game's path finder against the plain list search it replaced, averaged over 16
/// walks between random free room cells: on one furnished house (30 × 30) and on nine of them in a
/// garden (100 × 100). Set-up checks that both searches take the same routes, so the figures compare
/// like with like.
/// </summary>
[MemoryDiagnoser]
public class PathFindingBenchmarks
{
    private const int WalkCount = 16;

    private readonly AStarPathFinding _finder = AStarPathFinding.instance;
    private List<(Vector2Int From, Vector2Int To)> _walks = [];

    [Params(30, 100)]
    public int GridSize { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var grid = PathBenchHouses.Build(GridSize == PathBenchHouses.PlanSize ? 1 : 3);
        _finder.SetPathGrid(grid);
        _walks = PathBenchHouses.Walks(grid, WalkCount, seed: 7);
        foreach (var (from, to) in _walks)
        {
            var plain = _finder.FindPathReference(from, to);
            var heap = _finder.FindPath(from, to);
            if (!plain.SequenceEqual(heap) || heap.Count == 0)
            {
                throw new InvalidOperationException($"{from} to {to}: plain {Describe(plain)}, heap {Describe(heap)}");
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _finder.SetPathGrid(null);

    [Benchmark(Baseline = true, OperationsPerInvoke = WalkCount)]
    public int Plain_list()
    {
        var cells = 0;
        foreach (var (from, to) in _walks)
        {
            cells += _finder.FindPathReference(from, to).Count;
        }

        return cells;
    }

    [Benchmark(OperationsPerInvoke = WalkCount)]
    public int Heap()
    {
        var cells = 0;
        foreach (var (from, to) in _walks)
        {
            cells += _finder.FindPath(from, to).Count;
        }

        return cells;
    }

    private static string Describe(List<GridObject> route) => string.Join(" ", route.Select(c => c.PosIdx));
}
