using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>What may stand on a cell and what blocks a walker.</summary>
public sealed partial class GridObject
{
    /// <summary>
    /// Called for every footprint cell when a piece is confirmed or loaded. A carpet only marks the cell as
    /// carpeted, so furniture can still stand on it; anything else occupies the cell.
    /// </summary>
    public void SetPlacedObj(IGridPlacedObj placedObj)
    {
        if (placedObj.ConfigItem.posType == PlacedObjPosType.Carpet)
        {
            IsCarpet = true;
            return;
        }

        _placedObj = placedObj;
        IsPlaced = true;
        _grid.TriggerGridObjectChanged(_x, _y);
    }

    /// <summary>Called for every footprint cell when a piece is picked up or removed; a carpet leaves furniture on the cell alone.</summary>
    public void ClearPlacedObj(PlacedObjPosType posType)
    {
        if (posType == PlacedObjPosType.Carpet)
        {
            IsCarpet = false;
            return;
        }

        _placedObj = null;
        IsPlaced = false;
        _grid.TriggerGridObjectChanged(_x, _y);
    }

    /// <summary>
    /// Whether a piece of this position type may take the cell. Carpets never share a cell with carpets
    /// and ignore furniture and blocked cells; everything else needs a free cell that is not blocked.
    /// Walls, doors and rooms are the caller's business.
    /// </summary>
    public bool CanPlaceObject(PlacedObjPosType posType, IReadOnlyList<Vector2Int> inEffectivePosList)
    {
        if (posType == PlacedObjPosType.Carpet)
        {
            return !IsCarpet;
        }

        for (var i = 0; i < inEffectivePosList.Count; i++)
        {
            if (inEffectivePosList[i].x == _x && inEffectivePosList[i].y == _y)
            {
                return false;
            }
        }

        return !IsPlaced;
    }

    public bool IsObstacle() => IsPlaced;

    /// <summary>
    /// Whether a walker coming from <paramref name="neighbourNode"/> is stopped here: by furniture, or by the
    /// wall band of a room other than the one it comes from.
    /// </summary>
    public bool IsObstacle(GridObject neighbourNode) => IsPlaced || (IsWall && neighbourNode.RoomId != RoomId);

    /// <summary>True for the four orthogonal neighbours only.</summary>
    public bool IsNeighborNode(Vector2Int checkPosIdx)
    {
        var dx = Math.Abs(checkPosIdx.x - _x);
        var dy = Math.Abs(checkPosIdx.y - _y);
        return dx + dy == 1;
    }

    /// <summary>The debug label: index, then what stands on the cell.</summary>
    public override string ToString() => string.Format("{0},{1}\n{2}", X, Y, PlacedLabel());

    private string PlacedLabel()
    {
        if (_placedObj is null)
        {
            return IsPlaced.ToString();
        }

        var item = _placedObj.ConfigItem;
        if (item.posType != PlacedObjPosType.DoorWindow)
        {
            return "IsPlaced";
        }

        return item.prefabName == Config.DoorPrefabName ? "Door" : "Window";
    }
}
