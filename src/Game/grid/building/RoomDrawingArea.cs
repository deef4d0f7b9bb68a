using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>
/// The development room-drawing tool's cell arithmetic: rooms are drawn in blocks of 2 × 2 cells, so a drag
/// between two cells covers every block between theirs.
/// </summary>
public static class RoomDrawingArea
{
    /// <summary>The block of a floor cell (truncating division by the block size).</summary>
    public static Vector2Int TransformTotalGridIdxToRoomSizeIdx(Vector2Int posIdx) =>
        new(posIdx.x / Config.MinRoomCellSize, posIdx.y / Config.MinRoomCellSize);

    /// <summary>The first and last floor cells of a block.</summary>
    public static void TransformRoomSizeIdxToTotalGridIdx(Vector2Int roomSizeIdx, out Vector2Int minIdx, out Vector2Int maxIdx)
    {
        minIdx = new Vector2Int(roomSizeIdx.x * Config.MinRoomCellSize, roomSizeIdx.y * Config.MinRoomCellSize);
        maxIdx = minIdx + new Vector2Int(Config.MinRoomCellSize - 1, Config.MinRoomCellSize - 1);
    }

    /// <summary>The cell rectangle a drag from <paramref name="start"/> to <paramref name="end"/> covers, whole blocks only.</summary>
    public static void TransformClickPosIdxToActualPosIdx(Vector2Int start, Vector2Int end, out Vector2Int minIdx, out Vector2Int maxIdx)
    {
        var a = TransformTotalGridIdxToRoomSizeIdx(start);
        var b = TransformTotalGridIdxToRoomSizeIdx(end);
        TransformRoomSizeIdxToTotalGridIdx(Vector2Int.Min(a, b), out minIdx, out _);
        TransformRoomSizeIdxToTotalGridIdx(Vector2Int.Max(a, b), out _, out maxIdx);
    }
}
