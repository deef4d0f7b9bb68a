using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The free-money offer: a sum worth 5 to 9 hours of income (times the house's factor) plus 200, for a video.
/// Opened with <see cref="AdType.StimulateVideo"/> by the main view's ad button, or with
/// <see cref="AdType.BadMoney"/> when money is short. However it closes, the offer cools down: the main
/// view's button hides for a while, or the short-money offers pause for 30 seconds.
/// </summary>
public sealed class ADVert : UIPopupBase
{
    public const string StimulateTextKey = "主人，在家嘛？\n\n这是我刚刚去打工的收益，给你装饰我们的家吧！";
    public const string BadMoneyTextKey = "主人，需要帮助嘛？\n\n这是我刚刚找的赞助商，它会来帮助我们的呦~";

    /// <summary>Seconds the short-money offers stay off after this one closes.</summary>
    public const int BadMoneyCoolDown = 30;

    public Text? txtReward;
    public Text? txtInfo;
    public Button? btnWatch;
    public Button? btnClose;

    /// <summary>The money offered on this show.</summary>
    public float curMoney;

    private bool _paid;

    /// <summary>Draws the hours of income offered.</summary>
    public Random Random { get; set; } = new();

    /// <summary>The offer shown: the screen's data, the main view's video when none was given.</summary>
    public AdType Type => GetUIData() is AdType type ? type : AdType.StimulateVideo;

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnWatch?.onClick.AddListener(OnWatch);
        btnClose?.onClick.AddListener(HideUI);
    }

    /// <summary>Each show: a fresh sum and the text of the offer's type.</summary>
    public override void OnPageStartShow()
    {
        _paid = false;
        curMoney = OfferMoney(GlobalSaveData.instance.GetInCome(), Random.Next(Config.MinIncomeVaule, Config.MaxIncomeVaule), HouseFactor());
        PopupTexts.Set(txtReward, PopupTexts.Number(curMoney));
        PopupTexts.Set(txtInfo, PopupTexts.Get(Type == AdType.StimulateVideo ? StimulateTextKey : BadMoneyTextKey));
    }

    /// <summary>The offer: income × <paramref name="hours"/> × the house's factor, plus the fixed 200.</summary>
    public static float OfferMoney(float income, int hours, float houseFactor) => (income * hours * houseFactor) + Config.IncomeFixedValue;

    /// <summary>The watch button: after a confirmed video, the sum with the coin effect, then the popup closes.</summary>
    public void OnWatch()
    {
        var type = Type;
        RewardVideos.Service.WatchAd(type, () =>
        {
            if (_paid)
            {
                return;
            }

            _paid = true;
            GlobalSaveData.instance.AddMoney(curMoney, true);
            HideUI();
        });
    }

    /// <summary>Closing by any way starts the offer's cool-down.</summary>
    public override void OnPageStartHide()
    {
        if (Type == AdType.StimulateVideo)
        {
            EventManager.MainADButton.BroadCastEvent(false);
        }
        else
        {
            TimeManager.GetInstance().badmoneyAdTime = BadMoneyCoolDown;
        }
    }

    private static float HouseFactor() => MapConfig.GetMapLevelConfig(GlobalSaveData.instance.Data.CurMapId).coefficientVaule;
}
