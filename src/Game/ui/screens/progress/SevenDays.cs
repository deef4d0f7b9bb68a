using System.Collections;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The seven-day popup: the seven daily rewards of the current stage, today's marked, the earlier ones
/// collected. Collecting pays today's reward (a piece of furniture, shown in the purchase result popup a
/// frame later, or diamonds), moves the record to the next day and closes. The stage changes only at the
/// next start, so the seventh reward's day still shows its own week.
/// </summary>
public sealed class SevenDays : UIPopupBase
{
    public const string CollectKey = "领取";
    public const string TomorrowKey = "明日领取";

    /// <summary>Shown on the button once all twenty-one rewards are collected.</summary>
    public const string AllCollectedKey = "已全部领取";

    /// <summary>Type of a furniture reward; any other type pays diamonds.</summary>
    public const int FurnitureType = 1;

    /// <summary>The seven rows, in day order.</summary>
    public DayItem?[] items = [];

    public Button? btnCollect;
    public Button? btnClose;

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnCollect?.onClick.AddListener(OnCollect);
        btnClose?.onClick.AddListener(HideUI);
    }

    public override void OnPageStartShow() => Refresh();

    /// <summary>Fills the rows from the current stage and sets the button; on each show and after collecting.</summary>
    public void Refresh()
    {
        var record = SevenDaySaveData.instance;
        var rows = SevenDayConfig.SevenDayConfigData(Math.Clamp(record.GetStage(), 1, SevenDayConfig.StageCount));
        for (var i = 0; i < items.Length && i < rows.Count; i++)
        {
            items[i]?.Init(rows[i]);
        }

        var allCollected = record.GetDay() > SevenDayConfig.sevenDayConfgList.Count;
        var key = allCollected ? AllCollectedKey : record.GetIsGetReward() ? TomorrowKey : CollectKey;
        if (btnCollect is not null)
        {
            btnCollect.interactable = !allCollected && !record.GetIsGetReward();
            PopupTexts.Set(btnCollect.transform.Find("Text")?.GetComponent<Text>(), PopupTexts.Get(key));
        }
    }

    /// <summary>The collect button: pays today's row, moves the record on, closes.</summary>
    public void OnCollect()
    {
        var record = SevenDaySaveData.instance;
        if (record.GetIsGetReward())
        {
            return;
        }

        var today = items.FirstOrDefault(i => i is { isSelect: true })?.mConfig;
        if (today is not null)
        {
            Pay(today);
            record.RefreshDay();
        }

        HideUI();
        Refresh();
    }

    private static void Pay(SevenDayConfigData reward)
    {
        if (reward.type == FurnitureType)
        {
            GlobalSaveData.instance.AddtPlacement(reward.typeID);
            var item = PlacedObjConfig.GetPlacedConfigById(reward.typeID);
            UIManager.GetInstance().StartCoroutine(ShowNextFrame(item));
        }
        else
        {
            GlobalSaveData.instance.AddDiamond(reward.typeNum, false);
        }
    }

    // The result popup opens a frame later, once this popup has begun to close.
    private static IEnumerator ShowNextFrame(PlacedObjConfigItem item)
    {
        yield return null;
        ScreenLink.Open(UIConst.PopupBuyGoodsResult, item);
    }
}
