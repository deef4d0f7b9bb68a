using System.Numerics;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

/// <summary>Grids as the game builds them: every cell a fresh <see cref="GridObject"/>, no debug labels.</summary>
internal static class Grids
{
    public static Grid<GridObject> Make(int width, int height, GridType type = GridType.OnXZ, float cellSize = 1,
        Vector3 origin = default, int roomId = 0) =>
        new(width, height, cellSize, origin, roomId, type, (g, x, y) => new GridObject(g, x, y));

    /// <summary>Collects every change the grid reports, as (x, y).</summary>
    public static List<(int X, int Y)> RecordChanges(Grid<GridObject> grid)
    {
        var changes = new List<(int, int)>();
        grid.OnGridObjectChanged += (_, e) => changes.Add((e.X, e.Y));
        return changes;
    }
}

/// <summary>A piece standing on cells, made only of its configuration item.</summary>
internal sealed class TestPlacedObj(PlacedObjPosType posType, string prefabName = "Sofa_1") : IGridPlacedObj
{
    public PlacedObjConfigItem ConfigItem { get; } = new() { id = 1, posType = posType, prefabName = prefabName };
}
