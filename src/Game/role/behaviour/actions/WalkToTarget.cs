using System.Numerics;
using Housewarm.Engine.BehaviourTrees;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role.pathfinding;

namespace Housewarm.Game.role;

/// <summary>
/// Walking to "TargetPos" along the path search's route, from cell centre to cell centre at walking speed,
/// turning towards each waypoint on the way. A target with a facing to turn to is used up on arrival.
/// </summary>
public sealed class WalkToTarget : RoleBaseAction
{
    // Positions this close count as the same point.
    private const float SamePointDistance = 0.00001f;

    [NonSerialized]
    private List<GridObject>? _route;

    [NonSerialized]
    private int _next;

    protected override void OnStart()
    {
        base.OnStart();
        _route = null;
        _next = 0;
        var target = Ctrl.GetTargetPos();
        var grid = Ctrl.CurGrid;
        if (FurnitureUse.IsNone(target) || grid is null)
        {
            return;
        }

        var route = AStarPathFinding.instance.FindPath(grid.GetPosIdx(Ctrl.GetRoleCurPos()), grid.GetPosIdx(target));
        if (route.Count > 0)
        {
            _route = route;
            Ctrl.PlayAni(Config.RoleWalkAniName);
        }
    }

    protected override TaskState OnUpdate()
    {
        if (_route is null)
        {
            return TaskState.Failure;
        }

        var role = Ctrl.RoleController.transform;
        while (_next < _route.Count)
        {
            var waypoint = _route[_next].GetCenterPointWorldPosition();
            if (Vector3.Distance(role.position, waypoint) <= SamePointDistance)
            {
                _next++;
                continue;
            }

            role.position = MoveTowards(role.position, waypoint, Config.RoleWalkSpeed * Tree.DeltaTime);
            if (Ctrl.IsNeedRotation(waypoint))
            {
                Ctrl.RotationTo(waypoint);
            }

            return TaskState.Running;
        }

        if (!FurnitureUse.IsNone(Ctrl.GetTargetDir()))
        {
            Ctrl.SetTargetPos(Config.DefaultVector3);
        }

        return TaskState.Success;
    }

    protected override void OnEnd() => _route = null;

    /// <summary>A step of at most <paramref name="maxDistance"/> towards <paramref name="target"/>, landing on it exactly.</summary>
    internal static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        return distance <= maxDistance || distance == 0f ? target : current + (delta / distance * maxDistance);
    }
}
