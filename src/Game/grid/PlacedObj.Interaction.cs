using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

// Which interaction points characters may use.
public sealed partial class PlacedObj
{
    /// <summary>
    /// Called when the house rebuilds its list of points (level start, every placement change): the points
    /// whose target cell on <paramref name="gridTotal"/> is in the piece's own room and free of furniture.
    /// Points behind a wall, outside every room or on other furniture are dropped; carpets do not block.
    /// The room is read from the floor cell at the origin; pieces on walls (whose origin is a wall index) use their own room.
    /// </summary>
    public List<InteractionInfo> GetEffectiveInteractionInfo(Grid<GridObject> gridTotal)
    {
        var usable = new List<InteractionInfo>();
        var roomId = _gridType == GridType.OnXZ && gridTotal.GetCellValue(_originIdxPos) is { } origin
            ? origin.RoomId
            : RoomId;
        foreach (var info in _interactionInfos)
        {
            if (gridTotal.GetCellValue(info.TargetPoint.transform.position) is { } cell && cell.RoomId == roomId && !cell.IsPlaced)
            {
                usable.Add(info);
            }
        }

        return usable;
    }
}
