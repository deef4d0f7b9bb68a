using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>Snapping of dragged pieces to the grid's edges and of doors and windows along a wall.</summary>
public sealed partial class Grid<TGridObj>
{
    /// <summary>
    /// Called while a piece is dragged: pushes its origin back so the footprint ends flush with the grid's
    /// edge. Footprints grow from the origin towards +x and +y, so the origin is their minimum corner.
    /// The list is not updated; callers rebuild it from the new origin.
    /// </summary>
    public void CorrectIndex(ref Vector2Int originPosIdx, IReadOnlyList<Vector2Int> placedPosIdxList)
    {
        if (placedPosIdxList.Count == 0)
        {
            return;
        }

        Global.GetMinAndMaxPlacedPoxIdx(placedPosIdxList, out var min, out var max);
        originPosIdx.x = CorrectAxis(originPosIdx.x, min.x, max.x, Width);
        originPosIdx.y = CorrectAxis(originPosIdx.y, min.y, max.y, Height);
    }

    /// <summary>
    /// Called while a door or window (two cells wide) is dragged along a wall: the opening starts on an even
    /// cell from 2 to 2·(m − 1), m = (Width − 1) div 2, so it never takes the wall's first two cells.
    /// </summary>
    public void CorrectDoorWindowIndex(ref Vector2Int originPosIdx)
    {
        if (originPosIdx.x < 2)
        {
            originPosIdx.x = 2;
            return;
        }

        var h = originPosIdx.x / 2;
        var m = (Width - 1) / 2;
        originPosIdx.x = h < m ? 2 * h : 2 * (m - 1);
    }

    private static int CorrectAxis(int origin, int min, int max, int size)
    {
        if (min < 0)
        {
            return 0;
        }

        return max >= size ? origin - (max - (size - 1)) : origin;
    }
}
