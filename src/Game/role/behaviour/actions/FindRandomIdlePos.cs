using Housewarm.Engine.BehaviourTrees;
using Housewarm.Game.grid;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.role;

/// <summary>
/// A random free spot in a room to stand at: any cell of a room without furniture other than the role's own
/// (and, from a door cell, not the next door cell). One draw only; an unreachable draw fails the task.
/// Standing somewhere new lets the role choose the same kind of furniture again afterwards.
/// </summary>
public sealed class FindRandomIdlePos : RoleBaseAction
{
    [NonSerialized]
    private readonly List<GridObject> _candidates = [];

    [NonSerialized]
    private bool _chosen;

    protected override void OnStart()
    {
        base.OnStart();
        _chosen = false;
        Ctrl.ReleaseHeldPoint();
        var grid = Ctrl.CurGrid;
        if (grid is null)
        {
            return;
        }

        var own = grid.GetCellValue(Ctrl.GetRoleCurPos());
        if (own is null)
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
                    _candidates.Add(cell);
                }
            }
        }

        if (_candidates.Count == 0)
        {
            return;
        }

        var draw = _candidates[Tree.Random.Next(_candidates.Count)];
        if (AStarPathFinding.instance.FindPath(own.PosIdx, draw.PosIdx).Count > 0)
        {
            Ctrl.SetTargetPos(grid.GetWorldPosition(draw.PosIdx));
            Ctrl.LastInteractPlacementId = 0;
            _chosen = true;
        }
    }

    protected override TaskState OnUpdate() => _chosen ? TaskState.Success : TaskState.Failure;

    protected override void OnEnd() => _candidates.Clear();
}
