using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.economy.store;

// The ground the main role walks on in the store, with the shelves and counter blocked.
public sealed partial class StoreManager
{
    /// <summary>The grid's corner relative to the store: centred on it, nudged so the cells line up with the floor boards.</summary>
    public Vector3 GridOriginOffset => GridCornerOffset(gridWidth, gridHeight, gridCellSize);

    /// <summary>The corner of a store grid of that size relative to the store; the store scene lays its obstacles out by it.</summary>
    public static Vector3 GridCornerOffset(int width, int height, float cellSize) =>
        new((-cellSize * width / 2f) + 0.6f, 0f, (-cellSize * height / 2f) - 0.2f);

    private void BuildGrid()
    {
        _gridStore = new Grid<GridObject>(gridWidth, gridHeight, gridCellSize, sceneModelPos + GridOriginOffset, 0, GridType.OnXZ,
            static (grid, x, y) => new GridObject(grid, x, y));
        foreach (var obstacle in gridObstacles)
        {
            MarkObstacle(_gridStore, obstacle);
        }
    }

    // A rectangle reaching outside the grid is a mistake in the store scene: say which one rather than block half of it.
    private static void MarkObstacle(Grid<GridObject> grid, StoreGridObstacle obstacle)
    {
        if (grid.IsOutRange(obstacle.minIdx) || grid.IsOutRange(obstacle.maxIdx))
        {
            throw new InvalidOperationException(
                $"Store obstacle {obstacle.minIdx}..{obstacle.maxIdx} lies outside the {grid.Width}×{grid.Height} store grid.");
        }

        for (var x = obstacle.minIdx.x; x <= obstacle.maxIdx.x; x++)
        {
            for (var y = obstacle.minIdx.y; y <= obstacle.maxIdx.y; y++)
            {
                grid.GetCellValue(x, y)!.IsPlaced = true;
                grid.TriggerGridObjectChanged(x, y);
            }
        }
    }
}
