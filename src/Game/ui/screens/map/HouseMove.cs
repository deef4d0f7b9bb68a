using System.Globalization;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// Buying the next house and moving between houses, from the map's buttons. A purchase pays, unlocks the house,
/// carries the furniture over and starts the move (loading view, then the van); a plain move only loads.
/// </summary>
public static class HouseMove
{
    /// <summary>The select-role guide, offered once the family has settled in the second house.</summary>
    public const int SelectRoleGuideId = 500;

    public const int SelectRoleGuideMap = 2;

    /// <summary>How long after buying the second house its guide starts.</summary>
    public static readonly TimeSpan GuideDelay = TimeSpan.FromSeconds(10);

    /// <summary>The tracking event of a house bought, with the house id as its value.</summary>
    public const string UnlockEventName = "场景解锁";

    /// <summary>
    /// The buy button of house <paramref name="id"/>. Refused (false, logged) unless it is the next house, the level
    /// allows it and the money covers it, or while a house is loading: a second press or a stale button must not
    /// pay twice or unlock past the next house.
    /// </summary>
    public static bool Buy(int id)
    {
        var global = GlobalSaveData.instance;
        if (MapStatusRules.CheckMapStatus(id) != MapItem.MapStatus.CanUnlocked || LoadingManager.instance.IsLoading)
        {
            Log.Warning($"房子 {id} 现在不能购买");
            return false;
        }

        var config = MapConfig.GetMapLevelConfig(id);
        if (global.GetMoney() < config.costNum)
        {
            Log.Warning($"购买房子 {id} 的钱不够");
            return false;
        }

        global.AddMoney(-config.costNum, false);
        global.Data.UnlockedMapMaxId += 1;
        OnChangeHouse(id, true);
        if (id == SelectRoleGuideMap)
        {
            Timers.After(GameContext.Engine, GuideDelay, () => SaveDataHooks.Guide.TriggerGuideInGame(SelectRoleGuideId, false, ""));
        }

        SaveDataHooks.Reporter.PostEvent(((int)PostType.SenceUnLoack).ToString(CultureInfo.InvariantCulture), UnlockEventName,
            id.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>
    /// Moves the family to house <paramref name="id"/>: after a purchase (<paramref name="bCopySaveData"/>) the
    /// furniture of the newest house is copied there, the new collections are shown and the move begins; then the
    /// house loads behind the loading view. Refused while another house is loading.
    /// </summary>
    public static bool OnChangeHouse(int id, bool bCopySaveData)
    {
        if (LoadingManager.instance.IsLoading)
        {
            Log.Warning($"正在加载场景, 不能搬到房子 {id}");
            return false;
        }

        var ui = UIManager.GetInstance();
        if (ui.InShow(UIConst.PopupMap))
        {
            ui.HideUI(UIConst.PopupMap);
        }

        var global = GlobalSaveData.instance;
        if (bCopySaveData)
        {
            // The copy goes from the current house to the next one, so it must start from the house bought last:
            // a family visiting an older house would otherwise pour its furniture into a house it already owns.
            global.Data.CurMapId = id - 1;
            GridSaveData.instance.CopyPlacementsDataToNextMap();
            ui.ShowUI(UIConst.PopupNewKinds, MapConfig.GetMapLevelConfig(id).unlockKindIds ?? []);
            EventManager.OnShowMainView.BroadCastEvent(false);
            Global.IsMovingHouse = true;
        }

        global.Data.CurMapId = id;
        SaveMove(bCopySaveData);
        ui.ShowUI(UIConst.LoadingView);
        LoadingManager.instance.LoadLevel(id, false);
        return true;
    }

    // A purchase changes the money, the houses owned and the copied furniture together; writing them at once keeps
    // a crash from leaving the furniture copied but the house unpaid (a second purchase would copy it twice).
    private static void SaveMove(bool bought)
    {
        GlobalSaveData.instance.Save();
        if (bought)
        {
            GridSaveData.instance.Save();
        }
    }
}
