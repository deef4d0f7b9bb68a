/*
 * Draws one store spot when the task starts and leaves its position and facing in the tree's
 * target variables, where RotateToTarget later reads the facing; OnUpdate only reports whether a
 * draw was made.
 */
using Housewarm.Engine;
using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Game.role;

/// <summary>A random spot of the store to go and look at, other than the one the role stands on; reachability is not tested.</summary>
public sealed class FindStoreInteractPos : RoleBaseAction
{
    [NonSerialized]
    private readonly List<Transform> _candidates = [];

    [NonSerialized]
    private bool _chosen;

    protected override void OnStart()
    {
        base.OnStart();
        // Cleared before the early returns, which would otherwise let OnUpdate report the previous
        // run's success.
        _chosen = false;
        Ctrl.ReleaseHeldPoint();
        if (RoleWorld.Store is not { } store)
        {
            return;
        }

        var grid = Ctrl.CurGrid;
        var own = grid?.GetPosIdx(Ctrl.GetRoleCurPos());
        foreach (var spot in store.InteractPoses)
        {
            // Compares grid cells, not exact positions; without a grid every spot qualifies.
            if (grid is null || grid.GetPosIdx(spot.position) != own)
            {
                _candidates.Add(spot);
            }
        }

        if (_candidates.Count == 0)
        {
            return;
        }

        var chosen = _candidates[Tree.Random.Next(_candidates.Count)];
        Ctrl.SetTargetPos(chosen.position);
        Ctrl.SetTargetDir(Euler.FromQuaternion(chosen.rotation));
        _chosen = true;
    }

    protected override TaskState OnUpdate() => _chosen ? TaskState.Success : TaskState.Failure;

    protected override void OnEnd() => _candidates.Clear();
}
