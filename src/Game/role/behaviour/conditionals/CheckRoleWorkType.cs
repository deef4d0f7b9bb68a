using Housewarm.Game.framework;

namespace Housewarm.Game.role;

/// <summary>Succeeds while the role is in the part of its day the tree asks.</summary>
public sealed class CheckRoleWorkType : BaseConditional
{
    public RoleWorkType _forCheckType = RoleWorkType.Rest;

    protected override bool Check(RoleBTController ctrl) => ctrl.GetRoleWorkType() == _forCheckType;
}
