using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

// The buttons of the main view and what each opens. The template sets the button fields; the clicks are
// wired when the screen is created, since a copied button keeps no listeners.
public sealed partial class MainView
{
    public MyButton? TaskBtn;
    public MyButton? HouseBtn;
    public MyButton? FamilyBtn;
    public MyButton? ShopBtn;
    public MyButton? LevelBtn;
    public MyButton? ChangeBtn;
    public MyButton? DoubleAdBtn;
    public MyButton? StorageBtn;
    public MyButton? ProfessionalBtn;
    public MyButton? SettingBtn;
    public MyButton? SevenDayBtn;

    public void OnTaskClick() => ScreenLink.Open(UIConst.Task);

    public void OnHouseClick() => ScreenLink.Open(UIConst.PopupMap);

    public void OnFamilyClick() => ScreenLink.Open(UIConst.SelectRole);

    /// <summary>The reward-ad offer opened from the main view is the "stimulate" video.</summary>
    public void OnShowAd() => ScreenLink.Open(UIConst.ADVert, AdType.StimulateVideo);

    public void OnLevelClick() => ScreenLink.Open(UIConst.LevelPanel);

    public void OnChangeClick() => ScreenLink.Open(UIConst.Change);

    public void OnDoubleAdClick() => ScreenLink.Open(UIConst.DoubleIncome);

    public void OnStorageClick() => ScreenLink.Open(UIConst.PlacementView);

    public void OnProfessionalClick() => ScreenLink.Open(UIConst.Profession);

    public void OnSettingClick() => ScreenLink.Open(UIConst.Setting);

    public void OpenDebugPopup() => ScreenLink.Open(UIConst.PopupDebug);

    public void OnSevenDayClick() => ScreenLink.Open(UIConst.SevenDays);

    /// <summary>
    /// Into the store: the camera glides there, this view hides, the store view opens, the store wakes and the
    /// main role goes shopping. Until the store and its view exist the press only logs, so the player is never
    /// left without the main view.
    /// </summary>
    public void OnShopClick()
    {
        var store = MainViewHooks.Store;
        if (!store.IsReady || !ScreenLink.HasTemplate(UIConst.StoreView))
        {
            Log.Info($"{UIConst.StoreView} is not in the game yet; the store button does nothing");
            return;
        }

        store.FocusCamera();
        UIManager.GetInstance().HideUI(UIConst.MainView);
        ScreenLink.Open(UIConst.StoreView);
        store.EnterStore();
    }

    private void WireButtons()
    {
        (MyButton? Button, Action Click)[] bindings =
        [
            (TaskBtn, OnTaskClick), (HouseBtn, OnHouseClick), (FamilyBtn, OnFamilyClick), (AdButton, OnShowAd),
            (ShopBtn, OnShopClick), (LevelBtn, OnLevelClick), (ChangeBtn, OnChangeClick), (DoubleAdBtn, OnDoubleAdClick),
            (StorageBtn, OnStorageClick), (ProfessionalBtn, OnProfessionalClick), (SettingBtn, OnSettingClick),
            (DebugBtn, OpenDebugPopup), (SevenDayBtn, OnSevenDayClick),
        ];
        foreach (var (button, click) in bindings)
        {
            button?.onClick.AddListener(click);
        }
    }
}
