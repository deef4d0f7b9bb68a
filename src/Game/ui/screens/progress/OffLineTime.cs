using Housewarm.Engine.UI;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The offline earnings popup, shown at start or on coming back after five minutes or more away: what the
/// household earned (income × minutes away, at most six hours, × 0.2), collected doubled for a video or
/// tripled for 100 diamonds. Closing it pays nothing. Each offer pays once per show.
/// </summary>
public sealed class OffLineTime : UIPopupBase
{
    /// <summary>Diamonds the triple collection costs.</summary>
    public const int TripleCost = 100;

    public Text? txtMoney;
    public Button? btnDouble;
    public Button? btnTriple;
    public Button? btnClose;

    /// <summary>The offline earnings offered on this show.</summary>
    public float money;

    private bool _paid;

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnDouble?.onClick.AddListener(OnDouble);
        btnTriple?.onClick.AddListener(OnTriple);
        btnClose?.onClick.AddListener(HideUI);
    }

    /// <summary>Each show: the earnings since the last save, and the triple offer only for a player with 100 diamonds.</summary>
    public override void OnPageStartShow()
    {
        _paid = false;
        money = OfflineIncome.GetOfflineMoney(Global.GetOfflineTimeToInt(TimeType.Minute));
        GlobalSaveData.instance.OfflineOfferMade();
        PopupTexts.Set(txtMoney, PopupTexts.Number(money));
        if (btnTriple is not null)
        {
            btnTriple.interactable = CanTriple();
        }
    }

    /// <summary>The double button: after a confirmed video, twice the earnings with the coin effect.</summary>
    public void OnDouble() => RewardVideos.Service.WatchAd(AdType.OfflineDoule, () => Pay(2));

    /// <summary>The triple button: three times the earnings for 100 diamonds.</summary>
    public void OnTriple()
    {
        if (!CanTriple() || _paid)
        {
            return;
        }

        Pay(3);
        GlobalSaveData.instance.AddDiamond(-TripleCost, false);
    }

    private static bool CanTriple() => GlobalSaveData.instance.GetDiamond() >= TripleCost;

    private void Pay(int times)
    {
        if (_paid)
        {
            return;
        }

        _paid = true;
        RewardSounds.PlayGetReward();
        GlobalSaveData.instance.AddMoney(money * times, true);
        HideUI();
    }
}
