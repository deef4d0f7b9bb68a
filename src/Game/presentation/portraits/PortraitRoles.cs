using Housewarm.Engine;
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

/// <summary>Makes display roles for the studio.</summary>
public interface IPortraitRoleFactory
{
    /// <summary>A role of <paramref name="roleId"/> in its display mode under <paramref name="parent"/>, or null when roles cannot be made.</summary>
    IPortraitRole? CreateRole(int roleId, Transform parent, System.Numerics.Vector3 position);
}

/// <summary>Where the studio finds its role factory: the family's roles manager, unless a test puts another.</summary>
public static class PortraitRoles
{
    public static IPortraitRoleFactory Factory { get; set; } = FamilyPortraitRoles.Instance;

    internal static void ResetForTests() => Factory = FamilyPortraitRoles.Instance;
}
