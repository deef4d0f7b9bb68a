using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.economy.pacing;

/// <summary>
/// A reasonable player, acting once per game hour: keeps the family complete as houses allow, promotes
/// whenever possible, and buys the next house as soon as money and level allow. Until the level allows,
/// money goes to the store's goods (for comfort, hence level) and to studies; once only money is missing,
/// it saves, still taking studies that pay for themselves within a day.
/// </summary>
internal sealed class PacingPlayer
{
    private const float PaybackHours = 24f;
    private readonly Random _random;
    private readonly Func<double> _realMinutes;
    private readonly PacingReport _report;
    private List<int> _shelf = [];
    private double _nextRefreshMinute;

    public PacingPlayer(Random random, Func<double> realMinutes, PacingReport report)
    {
        _random = random;
        _realMinutes = realMinutes;
        _report = report;
    }

    public void ActOnHour()
    {
        RefreshShelfWhenDue();
        CompleteFamily();
        foreach (var type in ProfessionsInUse())
        {
            ProfessionProgress.TryPromote(type);
        }

        if (TryBuyNextHouse())
        {
            return;
        }

        var next = NextHouse();
        var saving = next is not null && GlobalSaveData.instance.GetLevel() >= next.unlockNeedLv;
        if (!saving)
        {
            BuyShelfGoods();
        }

        StudyWhileWorthIt(saving);
    }

    private static MapConfigItem? NextHouse()
    {
        var id = GlobalSaveData.instance.GetMapMaxId() + 1;
        return MapConfig.MapConfigsDic.GetValueOrDefault(id);
    }

    private static IEnumerable<Professional> ProfessionsInUse() =>
        RoleSaveData.instance.GetCreateRoleList().Select(r => r.professional).ToList();

    // The store draws a new selection every five real minutes; the player visits when it has.
    private void RefreshShelfWhenDue()
    {
        if (_realMinutes() < _nextRefreshMinute)
        {
            return;
        }

        _nextRefreshMinute = _realMinutes() + (Config.StoreRefreshIntervalTime / 60.0);
        _shelf = StoreSelection.GetNewMoneyGoodsIds(_random);
    }

    private static void CompleteFamily()
    {
        var roles = RoleSaveData.instance;
        while (roles.GetCreateRoleList().Count < RoleSaveData.MaxRoleCount)
        {
            var created = roles.GetCreateRoleList().Count;
            if (created > 0 && GlobalSaveData.instance.GetMapMaxId() < UnlockRoleConfig.GetUnLockMap(roles.GetEnableRoleCount()))
            {
                return;
            }

            var taken = roles.GetCreateRoleList().Select(r => r.professional).ToHashSet();
            var role = roles.GetUnEnableRole();
            role.isEnable = true;
            role.isCreate = true;
            role.professional = Enum.GetValues<Professional>().First(p => !taken.Contains(p));
            roles.RoleDataSave(role);
            if (created == 0)
            {
                roles.SelectleadRole(role.roleID);
            }

            TaskSaveData.instance.SetConditionNum(TaskConditionType.CreateNewRole, 1);
        }
    }

    private bool TryBuyNextHouse()
    {
        var next = NextHouse();
        var global = GlobalSaveData.instance;
        if (next is null || global.GetLevel() < next.unlockNeedLv || global.GetMoney() < next.costNum)
        {
            return false;
        }

        global.AddMoney(-next.costNum, false);
        global.Data.UnlockedMapMaxId = next.id;
        global.Data.CurMapId = next.id;
        _report.HouseBoughtAtMinutes[next.id] = _realMinutes();
        return true;
    }

    // Cheapest first, as far as the money goes; each piece is placed in the newest house at once.
    private void BuyShelfGoods()
    {
        var global = GlobalSaveData.instance;
        var drop = IncomeManager.instance.GetGetPropertyValueByType(PropertyType.FurniturePriceDrop);
        foreach (var id in _shelf.OrderBy(id => PlacedObjConfig.GetPlacedConfigById(id).costNum).ToList())
        {
            var item = PlacedObjConfig.GetPlacedConfigById(id);
            var price = MathF.Round(item.costNum - (item.costNum * drop), 2);
            if (global.IsOwnedHave(id) || global.GetMoney() < price)
            {
                continue;
            }

            global.AddMoney(-price, false);
            global.AddtPlacement(id);
            _shelf.Remove(id);
            EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
            var larity = IncomeManager.instance.GetGetPropertyValueByType(PropertyType.FurnitureLarity);
            global.AddComfortValue(item.GetActualComfortValue(larity));
            TaskSaveData.instance.SetConditionNum(TaskConditionType.PutFurniture, 1);
        }
    }

    // The cheapest open study of any profession in use, again and again while affordable. When saving for a
    // house, only studies that pay for themselves within a day, or that a promotion is waiting for.
    private static void StudyWhileWorthIt(bool saving)
    {
        while (true)
        {
            var best = OpenStudies().Where(s => !saving || WorthWhileSaving(s)).OrderBy(s => s.Cost).FirstOrDefault();
            if (best.Party is null || GlobalSaveData.instance.GetMoney() < best.Cost || !ProfessionProgress.TryStudy(best.Type, best.Party))
            {
                return;
            }
        }
    }

    private static bool WorthWhileSaving((Professional Type, PartyData Party, float Cost, ProfessUpgradeConfig Item) study)
    {
        if (study.Item.Property == PropertyType.RaiseIncome)
        {
            var hourlyGain = ProfessionalSaveData.instance.GetProfessByTypeIcome(study.Type) * study.Item.PropertyAdd / 1000f;
            if (study.Cost <= PaybackHours * hourlyGain)
            {
                return true;
            }
        }

        var data = ProfessionalSaveData.instance.GetTypeProfessData(study.Type);
        var promotion = ProfessionalConfig.GetPromotionConfig(study.Type, data.level);
        var blocksPromotion = promotion is not null && data.CurpgradeTimes < promotion.NeedLevelTime
            && GlobalSaveData.instance.GetLevel() >= promotion.professionLevel;
        return blocksPromotion && study.Cost <= GlobalSaveData.instance.GetMoney() * 0.25f;
    }

    private static IEnumerable<(Professional Type, PartyData Party, float Cost, ProfessUpgradeConfig Item)> OpenStudies()
    {
        foreach (var type in ProfessionsInUse())
        {
            var data = ProfessionalSaveData.instance.GetTypeProfessData(type);
            foreach (var party in data.partyLevelList)
            {
                var item = ProfessionalConfig.GetProfessConfig(type, party.id);
                if (item is not null && ProfessionProgress.IsStudyOpen(item, party, data.level))
                {
                    yield return (type, party, ProfessionProgress.GetStudyCost(item, party.level), item);
                }
            }
        }
    }
}
