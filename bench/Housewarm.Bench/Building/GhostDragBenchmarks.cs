using System.Numerics;
using BenchmarkDotNet.Attributes;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Bench.Building;

/// <summary>
/// One frame of dragging a piece around a furnished room: the ray from the pointer onto the floor or walls,
/// the piece's footprint there, whether it may stand there, and moving the ghost. The piece is picked up
/// from the first house and the pointer sweeps the room row by row, one cell a frame, so the ghost crosses
/// the other pieces and turns red and green. <see cref="Area"/> is the whole room (the ghost meets the walls
/// and re-lays its shadow) or its middle, two cells clear of them. Budget: 0.2 ms and nothing allocated per frame.
/// </summary>
[MemoryDiagnoser]
public class GhostDragBenchmarks
{
    private FurnishedHouse _house = null!;
    private GridBuildingSystem _building = null!;
    private Vector2[] _path = [];
    private int _next;

    /// <summary>How many cells of the room's rim the sweep leaves out.</summary>
    [Params(0, 2)]
    public int Area { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        _house = new FurnishedHouse();
        _building = GridBuildingSystem.GetInstance() ?? throw new InvalidOperationException("The house has no building system.");
        _building.BuildMode = BuildMode.PlaceObject;
        var piece = _building.PlacedObjsList.FirstOrDefault(p => p.ConfigItem.posType == PlacedObjPosType.OnGround)
            ?? throw new InvalidOperationException("The house has no floor piece to drag.");
        _building.FindPlacedObj(piece.ConfigItem.id);
        _house.Engine.Step(1 / 60.0);
        if (_building.PlacedObjGhost is null)
        {
            throw new InvalidOperationException("The piece was not picked up.");
        }

        var camera = _building.DragCamera?.MainCamera ?? throw new InvalidOperationException("The house has no camera.");
        var room = _building.GetCurOperateRoom()!;
        var grid = _building.GridTotal!;
        var cells = new List<Vector2>();
        var (left, right) = (room.OriginPosIdx.x + Area, room.MaxPosIdx.x - Area);
        for (var y = room.OriginPosIdx.y + Area; y <= room.MaxPosIdx.y - Area; y++)
        {
            // Left to right, then back: the pointer never jumps, as a finger does not.
            var even = (y - room.OriginPosIdx.y) % 2 == 0;
            for (var i = 0; i <= right - left; i++)
            {
                var x = even ? left + i : right - i;
                var p = camera.WorldToScreenPoint(grid.GetWorldPosition(x, y) + new Vector3(0.5f, 0f, 0.5f));
                cells.Add(new Vector2(p.X, p.Y));
            }
        }

        // Back along the same cells, so the walk closes on itself.
        cells.AddRange(Enumerable.Reverse(cells).ToList());

        _path = [.. cells];

        // Twice over the whole room first, so the reused lists have grown and only steady frames are measured;
        // a drag that never moved the ghost would look fast, so it must have stood on many cells.
        var visited = new HashSet<Vector2Int>();
        for (var i = 0; i < _path.Length * 2; i++)
        {
            DragFrame();
            visited.Add(_building.PlacedObjGhost.OriginIdxPos);
        }

        if (visited.Count < _path.Length / 8)
        {
            throw new InvalidOperationException($"The ghost stood on {visited.Count} cells of {_path.Length}.");
        }
    }

    [GlobalCleanup]
    public void CleanUp() => _house.Dispose();

    [Benchmark]
    public void DragFrame()
    {
        _building.DragGhostTo(_path[_next]);
        _next = (_next + 1) % _path.Length;
    }
}
