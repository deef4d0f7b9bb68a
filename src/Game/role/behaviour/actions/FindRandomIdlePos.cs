using Housewarm.Game.grid;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.role;

/// <summary>
/// A random free spot in a room to stand at: any cell of a room without furniture other than the role's own
/// (and, from a door cell, not the next door cell). One draw only; an unreachable draw fails the task.
/// Standing somewhere new lets the role choose the same kind of furniture again afterwards.
/// </summary>
public sealed class FindRandomIdlePos : RoleChoiceAction<GridObject>
{
    [NonSerialized]
    private GridObject? _own;

    protected override void Gather(List<GridObject> candidates)
    {
        var grid = Ctrl.CurGrid;
        _own = grid?.GetCellValue(Ctrl.GetRoleCurPos());
        if (grid is null || _own is not { } own)
        {
            return;
        }

        for (var x = 0; x < grid.Width; x++)
        {
            for (var y = 0; y < grid.Height; y++)
            {
                var cell = grid.GetCellValue(x, y)!;
                if (!cell.IsPlaced && cell.RoomId != 0 && cell != own && !(own.IsDoor && cell.IsDoor && own.IsNeighborNode(cell.PosIdx)))
                {
                    candidates.Add(cell);
                }
            }
        }
    }

    protected override bool Take(GridObject chosen)
    {
        if (AStarPathFinding.instance.FindPath(_own!.PosIdx, chosen.PosIdx).Count == 0)
        {
            return false;
        }

        Ctrl.SetTargetPos(Ctrl.CurGrid!.GetWorldPosition(chosen.PosIdx));
        Ctrl.LastInteractPlacementId = 0;
        return true;
    }
}
