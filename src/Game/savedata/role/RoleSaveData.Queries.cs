using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

// Lookups of roles, their costumes and colours.
public sealed partial class RoleSaveData
{
    /// <summary>The entry with this id; the id must exist.</summary>
    public SaveRoleData GetRoleById(int id) => Data.RoleSaveDic[id];

    /// <summary>The role's costume map itself, not a copy.</summary>
    public Dictionary<RoleCostumeType, int> GetTypeById(int roleId) => GetRoleById(roleId).CostumesDic;

    /// <summary>The role's colour map itself, not a copy.</summary>
    public Dictionary<RoleCostumeType, int> GetColorById(int roleId) => GetRoleById(roleId).CostumesColorDic;

    /// <summary>Sets the model number the role wears for a part (not written at once).</summary>
    public void ChangeCostumeData(int roleId, RoleCostumeType costumeType, int i)
    {
        if (!Data.RoleSaveDic.TryGetValue(roleId, out var role))
        {
            Log.Error("没有该角色：" + roleId);
            return;
        }

        role.CostumesDic[costumeType] = i;
    }

    /// <summary>Sets the colour of eyes, hair or skin and writes; other types are ignored.</summary>
    public void ChangeColorData(int roleId, RoleCostumeType costumeType, int colorid)
    {
        if (!ColorTypes.Contains(costumeType))
        {
            return;
        }

        if (Data.RoleSaveDic.TryGetValue(roleId, out var role))
        {
            role.CostumesColorDic[costumeType] = colorid;
        }
        else
        {
            Log.Error("没有该角色,或者是新建角色中...：" + roleId);
        }

        Save();
    }

    /// <summary>The model name of the part a role wears, e.g. "HAIR_23"; number 1 for an unknown role or part.</summary>
    public string GetCostumeData(int roleId, RoleCostumeType costumeType)
    {
        var index = Data.RoleSaveDic.TryGetValue(roleId, out var role) ? role.CostumesDic.GetValueOrDefault(costumeType, 1) : 1;
        return Global.GetCostumeName(costumeType, index);
    }

    /// <summary>A role's colour id for a part: 1 for an unknown role, the initial colour when the role has none for it.</summary>
    public int GetColorId(int roleId, RoleCostumeType type)
    {
        if (!Data.RoleSaveDic.TryGetValue(roleId, out var role))
        {
            return 1;
        }

        return role.CostumesColorDic.TryGetValue(type, out var id) ? id : GlobalSaveData.instance.GetRoleInitColorId(type);
    }

    /// <summary>The created roles, the main role first.</summary>
    public List<SaveRoleData> GetCreateRoleList() => SortListData(Data.RoleSaveDic.Values.Where(r => r.isCreate).ToList());

    /// <summary>The created roles and the open slot, the main role first.</summary>
    public List<SaveRoleData> GetEnableRoleList() => SortListData(Data.RoleSaveDic.Values.Where(r => r.isEnable).ToList());

    public int GetEnableRoleCount() => GetEnableRoleList().Count;

    /// <summary>The first created role with this profession, or null.</summary>
    public SaveRoleData? GetProfessRole(Professional type) => GetCreateRoleList().Find(r => r.professional == type);

    /// <summary>
    /// Brings the main role to the front by swapping it with the first entry; the others keep their order
    /// except the one that took the main role's old place.
    /// </summary>
    internal static List<SaveRoleData> SortListData(List<SaveRoleData> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            if (list[i].isSelect)
            {
                (list[0], list[i]) = (list[i], list[0]);
            }
        }

        return list;
    }
}
