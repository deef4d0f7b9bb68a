using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>What the career screen lists for a profession: the furniture rewards still to buy and the study items in their order.</summary>
public static class CareerListing
{
    /// <summary>
    /// The rewards of every title from level 1 to the profession's level that has a piece (not 0) the player
    /// does not own yet, in level order.
    /// </summary>
    public static List<PlacedObjConfigItem> FurnitureRewards(Professional type)
    {
        var level = ProfessionalSaveData.instance.GetTypeProfessData(type).level;
        var rewards = new List<PlacedObjConfigItem>();
        for (var l = 1; l <= level; l++)
        {
            if (ProfessionalConfig.GetPromotionConfig(type, l) is { BuyContent: not 0 } entry
                && !GlobalSaveData.instance.IsOwnedHave(entry.BuyContent))
            {
                rewards.Add(PlacedObjConfig.GetPlacedConfigById(entry.BuyContent));
            }
        }

        return rewards;
    }

    /// <summary>
    /// The study items open at the profession's level: capped items still below their cap, then the uncapped
    /// ones, then the items at their cap, each group in list order.
    /// </summary>
    public static List<PartyData> SortTrans(Professional type)
    {
        var data = ProfessionalSaveData.instance.GetTypeProfessData(type);
        var listed = data.partyLevelList
            .Select(p => (Party: p, Config: ProfessionalConfig.GetProfessConfig(type, p.id)))
            .Where(x => x.Config is not null && x.Config.LevelCondition <= data.level)
            .ToList();
        static int Group(ProfessUpgradeConfig c, PartyData p) => c.LevelMax == -1 ? 1 : p.level < c.LevelMax ? 0 : 2;
        return [.. listed.Select((x, i) => (x.Party, Group: Group(x.Config!, x.Party), Index: i))
            .OrderBy(x => x.Group).ThenBy(x => x.Index).Select(x => x.Party)];
    }
}
