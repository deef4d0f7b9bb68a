using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>
/// Whether a piece may stand on its cells, and the first reason it may not. Called every frame while the
/// ghost is dragged and for every saved piece at level start, so it allocates nothing.
/// </summary>
public static class PlacementValidity
{
    /// <summary>
    /// Every footprint cell must lie on <paramref name="grid"/>, inside <paramref name="room"/> when the grid is
    /// the house's floor (wall grids belong to their room already), and accept the piece's position type. The
    /// blocked-cell list is read by index on wall grids too. An empty footprint is valid.
    /// </summary>
    public static GhostRedReason Check(Grid<GridObject> grid, bool isFloorGrid, IReadOnlyList<Vector2Int> footprint, Room room,
        PlacedObjPosType posType, IReadOnlyList<Vector2Int> inEffectivePosList)
    {
        for (var i = 0; i < footprint.Count; i++)
        {
            var posIdx = footprint[i];
            if (grid.GetCellValue(posIdx) is not { } cell)
            {
                return isFloorGrid ? GhostRedReason.OutsideRoom : GhostRedReason.NoWallPosition;
            }

            if (isFloorGrid && !room.IsInRoom(posIdx))
            {
                return GhostRedReason.OutsideRoom;
            }

            if (!cell.CanPlaceObject(posType, inEffectivePosList))
            {
                return posType == PlacedObjPosType.Carpet ? GhostRedReason.CarpetOnCarpet
                    : cell.IsPlaced ? GhostRedReason.Occupied
                    : GhostRedReason.BlockedCell;
            }
        }

        return GhostRedReason.None;
    }

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with the cells <paramref name="placedObj"/> covers at
    /// <paramref name="origin"/> in its current facing: the same rectangle as its own footprint, moved, without
    /// making a new list. A piece with an unknown facing covers nothing.
    /// </summary>
    public static void FootprintAt(PlacedObj placedObj, Vector2Int origin, List<Vector2Int> into)
    {
        into.Clear();
        if (placedObj.Dir is < Dir.Down or > Dir.Right)
        {
            return;
        }

        var extent = placedObj.GetMaxPosIdx() - placedObj.OriginIdxPos;
        for (var i = 0; i <= extent.x; i++)
        {
            for (var j = 0; j <= extent.y; j++)
            {
                into.Add(origin + new Vector2Int(i, j));
            }
        }
    }
}
