using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Game.role;

/// <summary>
/// An action of a role's tree. On entering it fetches the role's behaviour controller from the shared
/// variable "RoleBTCtrl" (once), so every action reaches its role; a tree without one fails the action.
/// </summary>
public abstract class RoleBaseAction : ActionTask
{
    [NonSerialized]
    public RoleBTController? RoleBTCtrl;

    /// <summary>The controller, once fetched; only called from hooks after <see cref="OnStart"/> ran.</summary>
    protected RoleBTController Ctrl => RoleBTCtrl ?? throw new InvalidOperationException($"{this} runs without a \"{RoleBTController.RoleBTCtrlName}\" variable.");

    protected override void OnStart() => RoleBTCtrl ??= RoleBTController.FromVariables(Tree.Variables);
}
