using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

// Owned costumes and the colours new roles start with.
public sealed partial class GlobalSaveData
{
    /// <summary>Adds a costume the player now owns, counts it for the tasks and saves; an owned one changes nothing.</summary>
    public void AddHaveCostumeList(int id)
    {
        if (Data.SaveBuyCostumeList.Contains(id))
        {
            return;
        }

        Data.SaveBuyCostumeList.Add(id);
        TaskSaveData.instance.SetConditionNum(TaskConditionType.HaveCostumeNum, 1);
        Save();
    }

    /// <summary>The owned costume ids themselves, not a copy.</summary>
    public List<int> GetHaveCostumeList() => Data.SaveBuyCostumeList;

    /// <summary>
    /// The colour id a new role gets for a coloured part: the first entry for skin, the second for eyes,
    /// the third for the rest. Initial data without those entries falls back to the first colour.
    /// </summary>
    public int GetRoleInitColorId(RoleCostumeType type)
    {
        var index = type switch
        {
            RoleCostumeType.Face => 0,
            RoleCostumeType.Bq => 1,
            _ => 2,
        };
        if (index < Data.InitRoleColor.Count)
        {
            return Data.InitRoleColor[index];
        }

        Log.Warning($"InitRoleColor has no entry {index} for {type}; a new role gets colour 1");
        return 1;
    }

    /// <summary>Grants every free costume not owned yet: at the first start and at every start, for costumes added since.</summary>
    private void CheckInitCostume()
    {
        foreach (var costume in CostumeConfig.GetConfigList())
        {
            if (costume.BuyType == CurrencyType.None)
            {
                AddHaveCostumeList(costume.ID);
            }
        }
    }
}
