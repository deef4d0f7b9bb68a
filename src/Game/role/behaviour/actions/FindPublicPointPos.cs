using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Game.role;

/// <summary>Aims the role at one of the house's fixed points (the door, the car spot); the facing to turn to stays as it was.</summary>
public sealed class FindPublicPointPos : RoleBaseAction
{
    public PublicPointType _pointType = PublicPointType.RoleStartPos;

    protected override void OnStart()
    {
        base.OnStart();
        Ctrl.ReleaseHeldPoint();
    }

    protected override TaskState OnUpdate()
    {
        if (PublicPointsManager.GetInstance()?.GetPublicPointByType(_pointType) is not { } point)
        {
            return TaskState.Failure;
        }

        Ctrl.SetTargetPos(point.position);
        return TaskState.Success;
    }
}
