using Housewarm.Game.framework;

namespace Housewarm.Game.role;

/// <summary>Succeeds while the role is where the tree asks (the house or the store).</summary>
public sealed class CheckRoleSceneType : BaseConditional
{
    public RoleSceneType _forCheckType = RoleSceneType.Normal;

    protected override bool Check(RoleBTController ctrl) => ctrl.GetRoleSceneType() == _forCheckType;
}
