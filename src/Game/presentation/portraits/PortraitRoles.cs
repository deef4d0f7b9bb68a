using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.presentation;

/// <summary>A display role the studio dresses and turns: the roles' controller answers for it.</summary>
public interface IPortraitRole
{
    Transform transform { get; }

    /// <summary>Re-dresses every part in the map in one rebuild; nothing is stored.</summary>
    void RefreshAllCostumeOnce(Dictionary<RoleCostumeType, int> costumeDic);

    /// <summary>Recolours the parts in the map; nothing is stored.</summary>
    void RefreshColor(Dictionary<RoleCostumeType, int> colorDic);
}

/// <summary>Makes display roles for the studio; the roles manager registers itself here when it exists.</summary>
public interface IPortraitRoleFactory
{
    /// <summary>A role of <paramref name="roleId"/> in its display mode under <paramref name="parent"/>, or null when roles cannot be made.</summary>
    IPortraitRole? CreateRole(int roleId, Transform parent, System.Numerics.Vector3 position);
}

/// <summary>Where the studio finds its role factory.</summary>
public static class PortraitRoles
{
    public static IPortraitRoleFactory Factory { get; set; } = NoRoleFactory.Instance;

    internal static void ResetForTests() => Factory = NoRoleFactory.Instance;

    private sealed class NoRoleFactory : IPortraitRoleFactory
    {
        public static readonly NoRoleFactory Instance = new();

        public IPortraitRole? CreateRole(int roleId, Transform parent, System.Numerics.Vector3 position)
        {
            Log.Info($"No roles manager yet: no display role {roleId} for the portrait");
            return null;
        }
    }
}
