namespace Housewarm.Game.role;

/// <summary>Succeeds while the role wears its profession suit.</summary>
public sealed class CheckPutOnSuit : BaseConditional
{
    protected override bool Check(RoleBTController ctrl) => ctrl.RoleController.IsPutOnProfessionSuit;
}
