using Housewarm.Engine;
using Housewarm.Engine.BehaviourTrees;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.role;

/// <summary>
/// Choosing furniture to use: one free point, chosen at random among those the role can walk to, on a piece
/// of another kind than the last one and not in use by someone else (unless the piece takes several users).
/// The point is reserved before the walk, so two roles never head for the same seat.
/// </summary>
public sealed class FindCanInteractPos : RoleBaseAction
{
    [NonSerialized]
    private readonly List<InteractionInfo> _candidates = [];

    [NonSerialized]
    private bool _chosen;

    protected override void OnStart()
    {
        base.OnStart();
        _chosen = false;
        Ctrl.ReleaseHeldPoint();
        var grid = Ctrl.CurGrid;
        var house = RoleWorld.House.GridTotal;
        if (grid is null || house is null)
        {
            return;
        }

        var start = grid.GetPosIdx(Ctrl.GetRoleCurPos());
        var search = AStarPathFinding.instance;
        foreach (var info in RoleWorld.House.InteractionInfosList)
        {
            var piece = info.PlacedObj;
            var item = piece.ConfigItem;
            if (info.IsUsed || item.id == Ctrl.LastInteractPlacementId
                || (piece.IsUsing && item.interactType != PlacementInteractType.Multi))
            {
                continue;
            }

            if (search.FindPath(start, house.GetPosIdx(info.TargetPoint.transform.position)).Count > 0)
            {
                _candidates.Add(info);
            }
        }

        if (_candidates.Count == 0)
        {
            return;
        }

        var chosen = _candidates[Tree.Random.Next(_candidates.Count)];
        var target = chosen.TargetPoint.transform;
        Ctrl.SetTargetPos(target.position);
        Ctrl.SetTargetDir(Euler.FromQuaternion(target.rotation));
        Ctrl.CurInteractionInfo = chosen;
        Ctrl.LastInteractPlacementId = chosen.PlacedObj.ConfigItem.id;
        FurnitureUse.Reserve(chosen);
        _chosen = true;
    }

    protected override TaskState OnUpdate() => _chosen ? TaskState.Success : TaskState.Failure;

    protected override void OnEnd() => _candidates.Clear();

    protected override void OnAbort()
    {
        _candidates.Clear();
        Ctrl.ReleaseHeldPoint();
    }
}
