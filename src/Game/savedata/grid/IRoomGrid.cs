using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>A room's placement on its house's whole floor grid, for turning room-relative cells into grid cells.</summary>
public interface IRoomGrid
{
    /// <summary>The grid cell of a cell given relative to the room's origin; (-1, -1) stays (-1, -1).</summary>
    Vector2Int GetPosIdxInGrid(Vector2Int posIdxInRoom);
}
