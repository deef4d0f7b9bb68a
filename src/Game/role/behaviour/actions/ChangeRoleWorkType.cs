using Housewarm.Engine.BehaviourTrees;
using Housewarm.Game.framework;

namespace Housewarm.Game.role;

/// <summary>Moves the role on to another part of its day.</summary>
public sealed class ChangeRoleWorkType : RoleBaseAction
{
    public RoleWorkType _forChangeType = RoleWorkType.Rest;

    protected override TaskState OnUpdate()
    {
        Ctrl.RoleController.RoleWorkType = _forChangeType;
        return TaskState.Success;
    }
}
