using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Game.role;

/// <summary>A question a role's tree asks about its role; it fetches the controller from "RoleBTCtrl" like the actions.</summary>
public abstract class BaseConditional : ConditionalTask
{
    [NonSerialized]
    public RoleBTController? RoleBTCtrl;

    protected override void OnStart() => RoleBTCtrl ??= RoleBTController.FromVariables(Tree.Variables);

    protected sealed override TaskState OnUpdate() => RoleBTCtrl is { } ctrl && Check(ctrl) ? TaskState.Success : TaskState.Failure;

    /// <summary>The answer for this role; cheap and without side effects, since aborts ask it every tick.</summary>
    protected abstract bool Check(RoleBTController ctrl);
}
