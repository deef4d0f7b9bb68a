using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// One family member's entry. Its states: fresh (neither flag, not stored), an open slot (enabled, not
/// created) and a created role (both). Field names are JSON keys.
/// </summary>
public sealed class SaveRoleData
{
    /// <summary>The role's id, equal to its key in the record.</summary>
    public int roleID;

    public string name = "我";

    /// <summary>Written as its number.</summary>
    public Professional professional = Professional.It;

    /// <summary>The slot is open: the role may be created, or is.</summary>
    public bool isEnable;

    /// <summary>The player created the role; it lives in the house.</summary>
    public bool isCreate;

    /// <summary>The main role, the first one created.</summary>
    public bool isSelect;

    /// <summary>The model number of the part worn, per costume type; JSON keys are the type names.</summary>
    public Dictionary<RoleCostumeType, int> CostumesDic = [];

    /// <summary>Colour ids of the eyes (Bq), hair and skin (Face).</summary>
    public Dictionary<RoleCostumeType, int> CostumesColorDic = [];
}
