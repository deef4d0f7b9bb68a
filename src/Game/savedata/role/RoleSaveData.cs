using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// The family: up to four entries, created roles and the one open slot together. Creating the open slot
/// opens the next one until four exist. Entries are never removed, so ids run 1 to 4 in creation order.
/// </summary>
public sealed partial class RoleSaveData : BaseSaveData<RoleSaveData, RoleSaveData.SaveData>
{
    /// <summary>The most entries the record holds.</summary>
    public const int MaxRoleCount = 4;

    /// <summary>The costume types a role entry stores; Head and Body are never stored.</summary>
    public static readonly IReadOnlyList<RoleCostumeType> StoredCostumeTypes =
        [RoleCostumeType.Top, RoleCostumeType.Bottom, RoleCostumeType.Shoes, RoleCostumeType.Glass, RoleCostumeType.Bq, RoleCostumeType.Hair, RoleCostumeType.Face];

    /// <summary>The coloured costume types: eyes, hair, skin.</summary>
    public static readonly IReadOnlyList<RoleCostumeType> ColorTypes = [RoleCostumeType.Bq, RoleCostumeType.Hair, RoleCostumeType.Face];

    public sealed class SaveData
    {
        /// <summary>Role id to entry; JSON keys are the decimal ids.</summary>
        public Dictionary<int, SaveRoleData> RoleSaveDic = [];
    }

    /// <summary>True before the first role is created: the clock stays stopped and the tutorial opens role creation.</summary>
    public bool IsFristGame() => Data.RoleSaveDic.Count == 0;

    /// <summary>A new entry, not stored: the next id, default costumes and the initial colours.</summary>
    public SaveRoleData CreateNewRole()
    {
        var role = new SaveRoleData { roleID = GetNextRoleID() };
        foreach (var type in StoredCostumeTypes)
        {
            role.CostumesDic[type] = CostumeConfig.GetCostumeDefultTypeIndex(type);
        }

        foreach (var type in ColorTypes)
        {
            role.CostumesColorDic[type] = GlobalSaveData.instance.GetRoleInitColorId(type);
        }

        return role;
    }

    /// <summary>The open slot for the dressing screen, or on the first game a fresh entry (not stored).</summary>
    public SaveRoleData GetUnEnableRole() => FindOpenSlot() ?? CreateNewRole();

    /// <summary>
    /// Stores an entry the player confirmed, then opens the next slot while the family has room and none is
    /// open; writes the record and refreshes the income, which the new role's profession changes.
    /// </summary>
    public void RoleDataSave(SaveRoleData data)
    {
        Data.RoleSaveDic[data.roleID] = data;
        if (Data.RoleSaveDic.Count < MaxRoleCount && FindOpenSlot() is null)
        {
            var slot = CreateNewRole();
            slot.isEnable = true;
            slot.name = "我的家人";
            Data.RoleSaveDic[slot.roleID] = slot;
        }

        Save();
        IncomeManager.instance.OnUpdateAllPropertyValue();
    }

    public void SetRoleName(int roleId, string name)
    {
        GetRoleById(roleId).name = name;
        Save();
    }

    /// <summary>Makes <paramref name="roleId"/> the main role, the only one selected.</summary>
    public void SelectleadRole(int roleId)
    {
        foreach (var role in Data.RoleSaveDic.Values)
        {
            if (role.isCreate)
            {
                role.isSelect = false;
            }
        }

        GetRoleById(roleId).isSelect = true;
        Save();
    }

    /// <summary>Debug: opens a slot, refused at the role limit.</summary>
    public void AddTestEnableRole() => AddTestRole(created: false);

    /// <summary>Debug: adds a created role, refused at the role limit.</summary>
    public void AddTestCreateRole() => AddTestRole(created: true);

    protected override void InitSaveData() => Data = new SaveData();

    protected override void LoadDone() => CheckSaveData();

    private void AddTestRole(bool created)
    {
        if (Data.RoleSaveDic.Count >= MaxRoleCount)
        {
            Log.Error($"创建角色已上限:{Data.RoleSaveDic.Count}个");
            return;
        }

        var role = CreateNewRole();
        role.isEnable = true;
        role.isCreate = created;
        Data.RoleSaveDic[role.roleID] = role;
        Save();
    }

    private SaveRoleData? FindOpenSlot() => Data.RoleSaveDic.Values.FirstOrDefault(r => r.isEnable && !r.isCreate);

    private int GetNextRoleID() => Data.RoleSaveDic.Count + 1;

    /// <summary>Fills costume parts and colours missing from stored entries: default parts, colour 1. Nothing is written.</summary>
    private void CheckSaveData()
    {
        foreach (var role in Data.RoleSaveDic.Values)
        {
            foreach (var type in StoredCostumeTypes)
            {
                role.CostumesDic.TryAdd(type, CostumeConfig.GetCostumeDefultTypeIndex(type));
            }

            foreach (var type in ColorTypes)
            {
                role.CostumesColorDic.TryAdd(type, 1);
            }
        }
    }
}
