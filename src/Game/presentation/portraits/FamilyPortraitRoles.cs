using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.role;

namespace Housewarm.Game.presentation;

/// <summary>The studio's display roles, made by the roles manager of the loaded house in their dressing mode.</summary>
public sealed class FamilyPortraitRoles : IPortraitRoleFactory
{
    public static readonly FamilyPortraitRoles Instance = new();

    private FamilyPortraitRoles()
    {
    }

    public IPortraitRole? CreateRole(int roleId, Transform parent, Vector3 position)
    {
        if (RolesManager.GetInstance() is not { } roles)
        {
            Log.Info($"No roles manager in this scene: no display role {roleId} for the portrait");
            return null;
        }

        return new RolePortrait(roles.CreateRole(roleId, RoleSceneType.ChangeCostume, parent, position));
    }

    /// <summary>A display role seen by the studio; it keeps the id it was made with, and dressing it stores nothing.</summary>
    private sealed class RolePortrait(RoleController role) : IPortraitRole
    {
        public Transform transform => role.transform;

        public void RefreshAllCostumeOnce(Dictionary<RoleCostumeType, int> costumeDic) => role.RefreshAllCostumeOnce(role.mId, costumeDic, false);

        public void RefreshColor(Dictionary<RoleCostumeType, int> colorDic) => role.RefreshColor(colorDic);
    }
}
