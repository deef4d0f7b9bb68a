using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.economy;

/// <summary>
/// The career rules the profession screen applies: what a study costs, when it may be made, and when a
/// profession may be promoted. Kept apart from the screen so every caller (the screen, the tutorial, the
/// pacing simulator) pays and counts the same way.
/// </summary>
public static class ProfessionProgress
{
    /// <summary>UpgradeTimes^n × (UpgradeCost + UpgradeAdd × n), less the household study price drop, n the item's level.</summary>
    public static float GetStudyCost(ProfessUpgradeConfig item, int level)
    {
        var cost = MathF.Pow(item.UpgradeTimes, level) * (item.UpgradeCost + (item.UpgradeAdd * level));
        var drop = IncomeManager.instance.GetGetPropertyValueByType(PropertyType.ProfessionPriceDrop);
        return cost - (cost * drop);
    }

    /// <summary>Whether the item is listed for this profession level and still below its cap (−1: no cap).</summary>
    public static bool IsStudyOpen(ProfessUpgradeConfig item, PartyData party, int professionLevel) =>
        item.LevelCondition <= professionLevel && (item.LevelMax == -1 || party.level < item.LevelMax);

    /// <summary>
    /// Pays for one study of <paramref name="party"/> and counts it; false (nothing changes) when the item is
    /// closed or the money is short. Broadcasts the property change, as the bonuses move.
    /// </summary>
    public static bool TryStudy(Professional type, PartyData party)
    {
        var data = ProfessionalSaveData.instance.GetTypeProfessData(type);
        var item = ProfessionalConfig.GetProfessConfig(type, party.id);
        if (item is null || !IsStudyOpen(item, party, data.level))
        {
            return false;
        }

        var cost = GetStudyCost(item, party.level);
        if (GlobalSaveData.instance.GetMoney() < cost)
        {
            return false;
        }

        GlobalSaveData.instance.AddMoney(-cost, false);
        party.level++;
        ProfessionalSaveData.instance.AddCurgradeTimes(type);
        TaskSaveData.instance.SetConditionNum(TaskConditionType.ProfessUpgrdeTimes, 1);
        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
        return true;
    }

    /// <summary>Promotion from level L needs household level ≥ L's professionLevel and L's NeedLevelTime studies since the last one.</summary>
    public static bool CanPromote(Professional type)
    {
        var data = ProfessionalSaveData.instance.GetTypeProfessData(type);
        var current = ProfessionalConfig.GetPromotionConfig(type, data.level);
        var next = ProfessionalConfig.GetPromotionConfig(type, data.level + 1);
        return current is not null && next is not null
            && GlobalSaveData.instance.GetLevel() >= current.professionLevel
            && data.CurpgradeTimes >= current.NeedLevelTime;
    }

    /// <summary>Promotes when allowed: level + 1 (written), the study count back to 0, the task counted, the income refreshed.</summary>
    public static bool TryPromote(Professional type)
    {
        if (!CanPromote(type))
        {
            return false;
        }

        // The count is cleared first so the record the promotion writes at once already holds it: a game
        // killed right after would otherwise bring the old studies back towards the next title.
        ProfessionalSaveData.instance.ResetCurgradeTimes(type);
        ProfessionalSaveData.instance.AddTypeProfessLevel(type);
        TaskSaveData.instance.SetConditionNum(TaskConditionType.PromoteTimes, 1);
        return true;
    }
}
