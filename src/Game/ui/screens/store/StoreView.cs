using System.Globalization;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The overlay while the player is in the store: the refresh button (free once the countdown has run out, else
/// a diamond per ten seconds left), the countdown, the handbook and the way out. Lifecycle: created once on the
/// first entry (subscribes to the countdown's ticks, released with the view), shown at every entry with the
/// shop's music, hidden on the way out.
/// </summary>
public sealed class StoreView : UIViewBase
{
    /// <summary>Seconds of countdown one diamond buys off.</summary>
    public const int SecondsPerDiamond = 10;

    public MyButton? btnRefresh;
    public GameObject? txtRefreshNow;
    public GameObject? txtRefresh;
    public Text? txtRefreshCostNum;
    public Text? txtLeftTime;
    public MyButton? btnExit;
    public MyButton? btnHandbook;

    /// <summary>The button faces of the two refresh states: red while it costs diamonds, blue when free.</summary>
    public Color refreshCostColor = UiPalette.Coral;
    public Color refreshFreeColor = UiPalette.SkyDeep;

    private int _refreshCostNum;

    /// <summary>What an early refresh costs now.</summary>
    public int RefreshCostNum => _refreshCostNum;

    /// <summary>Diamonds for a refresh with <paramref name="secondsLeft"/> on the countdown: one per ten seconds begun.</summary>
    public static int RefreshCost(int secondsLeft) => (int)Math.Ceiling(Math.Max(0, secondsLeft) / (double)SecondsPerDiamond);

    public override void OnPageInit()
    {
        base.OnPageInit();
        UpdateRefreshBtn();
        AutoRelease(EventManager.OnUpdateStoreRefreshBtn.Subscribe(UpdateRefreshBtn));
        btnRefresh?.onClick.AddListener(OnRefreshStore);
        btnExit?.onClick.AddListener(OnExitStore);
        btnHandbook?.onClick.AddListener(OnOpenHandBook);
    }

    /// <summary>Every entry: the shop's music and its bell.</summary>
    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        UpdateRefreshBtn();
        var audio = AudioManager.GetInstance();
        audio.PlayMusic(MusicName.ChangeCostume, false, true);
        audio.PlaySound(SoundName.ShopGoods, null, false, false);
    }

    /// <summary>Every second of the countdown and after a refresh: the price, the time left and the button's look.</summary>
    public void UpdateRefreshBtn()
    {
        var seconds = GlobalSaveData.instance.Data.LeftRefreshStoreTime;
        _refreshCostNum = RefreshCost(seconds);
        if (txtRefreshCostNum is not null)
        {
            txtRefreshCostNum.text = _refreshCostNum.ToString(CultureInfo.InvariantCulture);
        }

        if (txtLeftTime is not null)
        {
            txtLeftTime.text = Utils.TimeFormatToMinSeconds(seconds, true);
            txtLeftTime.transform.parent?.gameObject.SetActive(seconds != 0);
        }

        var paid = seconds != 0;
        txtRefreshNow?.SetActive(paid);
        txtRefresh?.SetActive(!paid);
        if (btnRefresh?.targetGraphic is { } face)
        {
            face.color = paid ? refreshCostColor : refreshFreeColor;
            face.material = paid && GlobalSaveData.instance.GetDiamond() < _refreshCostNum ? UiMaterial.Grey : null;
        }
    }

    /// <summary>The refresh button: pays the diamonds (none when free), restarts the countdown and draws new goods; short of diamonds nothing happens.</summary>
    public void OnRefreshStore()
    {
        var cost = _refreshCostNum;
        var global = GlobalSaveData.instance;
        if (cost > 0 && global.GetDiamond() < cost)
        {
            return;
        }

        global.AddDiamond(-cost, false);
        global.Data.LeftRefreshStoreTime = Config.StoreRefreshIntervalTime;
        UpdateRefreshBtn();
        StoreManager.GetInstance().OnRefreshNewGoods();
        AudioManager.GetInstance().PlaySound(SoundName.ShopGoods, null, false, false);
    }

    /// <summary>The exit: the camera back over the house, the store closed, the main view back, the main role home and the house music.</summary>
    public void OnExitStore()
    {
        if (StoreEntrance.Camera() is { } camera)
        {
            camera.OnCameraFocus(camera.HomeFocusPoint, false);
        }

        StoreManager.GetInstance().SetEnable(false);
        var ui = UIManager.GetInstance();
        ui.HideUI(UIConst.StoreView);
        ui.ShowUI(UIConst.MainView);
        StoreHooks.Roles.ChangeMainRoleSceneType(RoleSceneType.Normal);
        AudioManager.GetInstance().PlayBackgroundMusic();
    }

    /// <summary>The handbook button.</summary>
    public void OnOpenHandBook() => ScreenLink.Open(UIConst.PopupHandbook);
}
