using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The double-income popup: each of up to six videos a day adds ten minutes of doubled income (at most an
/// hour banked); after the sixth, 30 diamonds can be collected once that day. The bar and the time show
/// the double income left.
/// </summary>
public sealed class DoubleIncome : UIPopupBase
{
    /// <summary>Seconds of double income one video adds.</summary>
    public const int SecondsPerVideo = 600;

    /// <summary>Diamonds paid after the day's six videos.</summary>
    public const int DailyDiamonds = 30;

    /// <summary>The name of each slot's "watched" mark.</summary>
    public const string WatchedMarkName = "compete";

    /// <summary>One slot per video of the day; the first <c>watchAdTime</c> show their mark.</summary>
    public GameObject?[] cels = [];

    /// <summary>The slots with the watch button, shown while videos are left today.</summary>
    public GameObject? slotGroup;

    public Button? btnWatch;
    public Button? btnCollect;

    /// <summary>Shown once today's diamonds were collected.</summary>
    public GameObject? doneMark;

    public Image? imgBar;
    public Text? txtTime;
    public Button? btnClose;

    /// <summary>True while shown: the time and bar follow the double income left.</summary>
    public bool isShow;

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnWatch?.onClick.AddListener(OnWatch);
        btnCollect?.onClick.AddListener(OnCollect);
        btnClose?.onClick.AddListener(HideUI);
    }

    public override void OnPageStartShow() => Refresh();

    /// <summary>The marks, the part that applies today (videos, collect, or done) and the time; on show and after each change.</summary>
    public void Refresh()
    {
        var record = DouleIncomeSaveData.instance;
        for (var i = 0; i < cels.Length; i++)
        {
            cels[i]?.transform.Find(WatchedMarkName)?.gameObject.SetActive(i < record.GetWatchTime());
        }

        PopupTexts.Fill(imgBar, 0f);
        PopupTexts.Set(txtTime, TimeText(0));
        var collected = record.GetIsReward();
        var allWatched = record.GetWatchTime() >= Config.DouleWatchTime;
        slotGroup?.SetActive(!collected && !allWatched);
        btnCollect?.gameObject.SetActive(!collected && allWatched);
        doneMark?.SetActive(collected);
        isShow = true;
    }

    /// <summary>Every frame while shown: the double income left.</summary>
    public override void OnUpdate()
    {
        if (!isShow)
        {
            return;
        }

        var left = DouleIncomeSaveData.instance.GetDoubleTime();
        PopupTexts.Set(txtTime, TimeText(left));
        PopupTexts.Fill(imgBar, (float)left / Config.DouleMaxTime);
    }

    /// <summary>The watch button: a confirmed video adds ten minutes and a mark, and the income is recomputed doubled.</summary>
    public void OnWatch()
    {
        if (DouleIncomeSaveData.instance.GetWatchTime() >= Config.DouleWatchTime)
        {
            return;
        }

        RewardVideos.Service.WatchAd(AdType.DoubleIncome, OnRewarded);
    }

    /// <summary>The collect button after six videos: today's diamonds, once.</summary>
    public void OnCollect()
    {
        var record = DouleIncomeSaveData.instance;
        if (record.GetIsReward() || record.GetWatchTime() < Config.DouleWatchTime)
        {
            return;
        }

        record.SetIsGetReward(true);
        GlobalSaveData.instance.AddDiamond(DailyDiamonds, true);
        Refresh();
    }

    /// <summary>"01:02:05": the double income left.</summary>
    public static string TimeText(int seconds) => GameTools.GetTimeStr(seconds, TimeType.Hhmmss, false, false);

    /// <summary>Closing by any way (button, Esc) stops the time display.</summary>
    public override void OnPageStartHide() => isShow = false;

    private void OnRewarded()
    {
        var record = DouleIncomeSaveData.instance;
        // A second answer to one press must not bank more time than the day's videos allow.
        if (record.GetWatchTime() >= Config.DouleWatchTime)
        {
            return;
        }

        record.AddDoubleTime(SecondsPerVideo);
        record.AddWatchAdTime(1);
        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
        if (InShow)
        {
            Refresh();
        }
    }
}
