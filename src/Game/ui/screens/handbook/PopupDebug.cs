using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// Test actions for a debug build, opened from the main view's debug button: weather and the day-night shade,
/// money and diamonds, test roles, the room-data export and owning every piece of furniture. Each action tells
/// its outcome on the popup's info line.
/// </summary>
public sealed class PopupDebug : UIPopupBase
{
    /// <summary>One per weather, in <see cref="WeatherType"/> order among their siblings.</summary>
    public Toggle[] weatherToggles = [];
    public Slider? dayNightSlider;
    public Button? btnAddRole;
    public Button? btnAddCreateRole;
    public Button? btnExport;
    public Button? btnOwnAll;
    public Button? btnClose;
    public Text? txtInfo;

    public override void OnPageInit()
    {
        base.OnPageInit();

        // The weather on show starts switched on, before the listeners, so opening the popup changes nothing.
        var current = (int)WeatherEffectManager.GetInstance().CurWeatherType;
        if (current >= 0 && current < weatherToggles.Length)
        {
            weatherToggles[current].isOn = true;
        }

        foreach (var toggle in weatherToggles)
        {
            toggle.onValueChanged.AddListener(on => OnWeatherToggle(toggle, on));
        }

        dayNightSlider?.onValueChanged.AddListener(value => WeatherEffectManager.GetInstance().SetWeatherDayNight(value));
        foreach (var amount in gameObject.GetComponentsInChildren<DebugAmount>(true))
        {
            amount.GetComponent<Button>()?.onClick.AddListener(() => AddCurrency(amount.currency, amount.amount));
        }

        btnAddRole?.onClick.AddListener(() => Done(RoleSaveData.instance.AddTestEnableRole, "已添加测试角色"));
        btnAddCreateRole?.onClick.AddListener(() => Done(RoleSaveData.instance.AddTestCreateRole, "已添加已创建的测试角色"));
        btnExport?.onClick.AddListener(ExportRoomData);
        btnOwnAll?.onClick.AddListener(OwnAllFurniture);
        btnClose?.onClick.AddListener(HideUI);
    }

    /// <summary>A weather toggle switched on shows its weather at full strength.</summary>
    public static void OnWeatherToggle(Toggle toggle, bool isOn)
    {
        if (isOn)
        {
            WeatherEffectManager.GetInstance().ChangeWeather((WeatherType)toggle.transform.GetSiblingIndex(), 1f);
        }
    }

    /// <summary>An amount button: credits at once, without the flying-coin effect.</summary>
    public void AddCurrency(CurrencyType currency, float amount)
    {
        var global = GlobalSaveData.instance;
        if (currency == CurrencyType.Diamond)
        {
            global.AddDiamond(amount, false);
        }
        else
        {
            global.AddMoney(amount, false);
        }

        Tell($"+{PopupTexts.Number(amount)} {currency}");
    }

    /// <summary>
    /// Owns every placeable item except doors and windows (each house has its own), then refreshes the placement
    /// list and the bonuses, since whole collections may now be complete.
    /// </summary>
    public void OwnAllFurniture()
    {
        var global = GlobalSaveData.instance;
        foreach (var item in PlacedObjConfig.PlacedObjConfigsDic.Values)
        {
            if (item.posType != PlacedObjPosType.DoorWindow)
            {
                global.AddtPlacement(item.id);
            }
        }

        EventManager.OnUpdatePlacementView.BroadCastEvent(0);
        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
        Tell("已拥有全部家具");
    }

    /// <summary>Writes the grid record beside the save file; refused when the saves are kept in memory only.</summary>
    public void ExportRoomData()
    {
        if (GameContext.Store is not SqliteKeyValueStore { Path: var save } || Path.GetDirectoryName(save) is not { Length: > 0 } folder)
        {
            Log.Warning("存档不在磁盘上, 无法导出房间数据");
            Tell("存档不在磁盘上, 无法导出房间数据");
            return;
        }

        Tell(GridBuildingSystem.ExportInitRoomData(folder));
    }

    private void Done(Action action, string message)
    {
        action();
        Tell(message);
    }

    private void Tell(string message)
    {
        Log.Info("调试: " + message);
        PopupTexts.Set(txtInfo, message);
    }
}
