using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.economy.pacing;

/// <summary>
/// A reasonable player, acting once per game hour: keeps the family complete as houses allow, promotes
/// whenever possible, and buys the next house as soon as money and level allow. Until the level allows,
/// money goes to the store's goods (for comfort, hence level) and to studies; once only money is missing,
/// it saves, still taking the studies that pay for themselves before the house is reached. It collects every finished task, and
/// the offline income when it comes back to the game.
/// </summary>
internal sealed class PacingPlayer
{
    private const float PaybackHours = 24f;
    private readonly Random _random;
    private readonly Func<double> _realMinutes;
    private readonly PacingReport _report;
    private List<int> _shelf = [];
    private double _nextRefreshMinute;
    private int _placed;

    public PacingPlayer(Random random, Func<double> realMinutes, PacingReport report)
    {
        _placed = GlobalSaveData.instance.Data.OwnedPlacementIds.Count;
        _random = random;
        _realMinutes = realMinutes;
        _report = report;
    }

    public void ActOnHour()
    {
        BuyCostumeWhenTaskAsks();
        while (TaskRewards.TryCollectCurrent() is not null)
        {
            BuyCostumeWhenTaskAsks();
        }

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
        StudyWhileWorthIt(saving: true);
        if (!saving)
        {
            BuyShelfGoods();
            StudyWhileWorthIt(saving: false);
        }
    }

    // Tasks come one at a time; when the current one asks for costumes, the cheapest money costume is bought.
    private static void BuyCostumeWhenTaskAsks()
    {
        var tasks = TaskSaveData.instance;
        var task = tasks.GetTaskInfo();
        if (task is null || task.type != TaskConditionType.HaveCostumeNum || task.curNum >= TaskConfig.GetTaskDataById(task.taskId).num)
        {
            return;
        }

        var global = GlobalSaveData.instance;
        var drop = IncomeManager.instance.GetGetPropertyValueByType(PropertyType.CostumePrice);
        var costume = CostumeConfig.ConfigList
            .Where(c => c.BuyType == CurrencyType.Money && !global.GetHaveCostumeList().Contains(c.ID))
            .OrderBy(c => c.BuyNum)
            .FirstOrDefault();
        var price = costume is null ? 0f : costume.BuyNum - (costume.BuyNum * drop);
        if (costume is null || global.GetMoney() < price)
        {
            return;
        }

        global.AddMoney(-price, false);
        global.AddHaveCostumeList(costume.ID);
        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
    }

    /// <summary>Back after <paramref name="minutesAway"/> with the game closed: the offline income, and a fresh shelf.</summary>
    public void ComeBack(int minutesAway)
    {
        GlobalSaveData.instance.AddMoney(OfflineIncome.GetOfflineMoney(minutesAway), false);
        _nextRefreshMinute = 0;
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
            _placed++;
            TaskSaveData.instance.SetConditionNum(TaskConditionType.FurnitureNum, 1);
            TaskSaveData.instance.UpdateConditionNum(TaskConditionType.PutFurniture, _placed);
            EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
            var larity = IncomeManager.instance.GetGetPropertyValueByType(PropertyType.FurnitureLarity);
            global.AddComfortValue(item.GetActualComfortValue(larity));
        }
    }

    // The cheapest open study, again and again while affordable. When saving for a house, only studies whose
    // extra income (their own bonus, or the promotion they complete) pays them back before the house is reached.
    private static void StudyWhileWorthIt(bool saving)
    {
        while (true)
        {
            var best = OpenStudies().Where(s => !saving || PaysBack(s)).OrderBy(s => s.Cost).FirstOrDefault();
            if (best.Party is null || GlobalSaveData.instance.GetMoney() < best.Cost || !ProfessionProgress.TryStudy(best.Type, best.Party))
            {
                return;
            }

            ProfessionProgress.TryPromote(best.Type);
        }
    }

    private static bool PaysBack((Professional Type, PartyData Party, float Cost, ProfessUpgradeConfig Item) study)
    {
        var global = GlobalSaveData.instance;
        var professions = ProfessionalSaveData.instance;
        var gain = study.Item.Property == PropertyType.RaiseIncome
            ? professions.GetProfessByTypeIcome(study.Type) * study.Item.PropertyAdd / 1000f
            : 0f;
        var data = professions.GetTypeProfessData(study.Type);
        var promotion = ProfessionalConfig.GetPromotionConfig(study.Type, data.level);
        if (promotion is not null && data.CurpgradeTimes + 1 >= promotion.NeedLevelTime && global.GetLevel() >= promotion.professionLevel)
        {
            gain += professions.GetProfessByLevelTypeIncome(study.Type, data.level + 1) - professions.GetProfessByTypeIcome(study.Type);
        }

        var next = NextHouse();
        var hoursToGoal = next is null ? PaybackHours : (next.costNum - global.GetMoney() + study.Cost) / Math.Max(1f, global.GetInCome());
        return study.Cost <= gain * Math.Max(PaybackHours, hoursToGoal);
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
