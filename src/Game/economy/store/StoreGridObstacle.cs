using Housewarm.Game.framework;

namespace Housewarm.Game.economy.store;

/// <summary>A blocked rectangle of the store's ground grid (shelves, counter, walls): both corners inclusive.</summary>
[Serializable]
public sealed class StoreGridObstacle
{
    public Vector2Int minIdx;
    public Vector2Int maxIdx;

    public StoreGridObstacle()
    {
    }

    public StoreGridObstacle(Vector2Int minIdx, Vector2Int maxIdx)
    {
        this.minIdx = minIdx;
        this.maxIdx = maxIdx;
    }
}
