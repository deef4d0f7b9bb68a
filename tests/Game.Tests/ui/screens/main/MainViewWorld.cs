using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.Tests.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.main;

/// <summary>
/// A headless game with a master canvas, a small main view template (clock, level, comfort bar, currency,
/// one button per screen) and, for the screens named when it is made, stand-in popups that
/// record what they were opened with. Other screen names have no template, as in a game that has not got them yet.
/// </summary>
public sealed class MainViewWorld : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public MainViewWorld(params string[] built)
    {
        Game = new GameWorld();
        MasterCanvas.Create(Engine);
        GameContext.Resources.Register(UIManager.TemplateFolder + UIConst.MainView, BuildMainView);
        foreach (var name in built)
        {
            GameContext.Resources.Register(UIManager.TemplateFolder + name, () => BuildStandIn(name));
        }
    }

    public GameWorld Game { get; }

    public GameEngine Engine => Game.Engine;

    public UIManager Manager => UIManager.GetInstance();

    /// <summary>Opens the main view (creating it on first use) and lets its show animation end.</summary>
    public MainView Open()
    {
        Manager.ShowUI(UIConst.MainView);
        Step(30);
        return Manager.GetView<MainView>(UIConst.MainView)!;
    }

    /// <summary>The stand-in for <paramref name="name"/> once it was opened, or null.</summary>
    public StandInScreen? Opened(string name) => Manager.GetView<StandInScreen>(name);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Clock.Advance(Frame);
            Engine.Step(Frame);
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / Frame));

    public void Dispose()
    {
        MainViewHooks.ResetForTests();
        Global.Debug = false;
        Game.Dispose();
    }

    private static GameObject BuildMainView()
    {
        var root = GameObject.Create<RectTransform>(UIConst.MainView);
        ((RectTransform)root.transform).Fill();
        root.AddComponent<Canvas>();
        root.AddComponent<UIView>();
        var view = root.AddComponent<MainView>();
        view.m_ViewDepth = UILayerDepth.FIXED;
        view.TimeText = Child(root.transform, "TimeText").AddComponent<Text>();
        view.Level = Child(root.transform, "Level").AddComponent<Text>();
        view.imgComfortValue = Child(root.transform, "Comfort").AddComponent<Image>();
        view.imgComfortValue.type = ImageType.Filled;
        var currency = Child(root.transform, "Currency");
        view.currency = currency.AddComponent<CurrencyItem>();
        view.currency.moneytran = Child(currency.transform, "MoneyIcon").transform;
        view.currency.diamondtran = Child(currency.transform, "DiamondIcon").transform;
        view.currency.btnDiamond = Button(currency.transform, "AddDiamond");
        (view.TaskBtn, view.HouseBtn, view.FamilyBtn, view.AdButton, view.ShopBtn) =
            (Button(root.transform, "Task"), Button(root.transform, "House"), Button(root.transform, "Family"), Button(root.transform, "Ad"), Button(root.transform, "Shop"));
        (view.LevelBtn, view.ChangeBtn, view.DoubleAdBtn, view.StorageBtn, view.ProfessionalBtn) =
            (Button(root.transform, "LevelBtn"), Button(root.transform, "Change"), Button(root.transform, "Double"), Button(root.transform, "Storage"), Button(root.transform, "Profession"));
        (view.SettingBtn, view.DebugBtn, view.SevenDayBtn) = (Button(root.transform, "Setting"), Button(root.transform, "Debug"), Button(root.transform, "SevenDay"));
        return root;
    }

    private static GameObject BuildStandIn(string name)
    {
        var root = GameObject.Create<RectTransform>(name);
        ((RectTransform)root.transform).Fill();
        root.AddComponent<Canvas>();
        root.AddComponent<UIPopup>();
        root.AddComponent<StandInScreen>();
        Child(root.transform, "Content").AddComponent<Image>();
        return root;
    }

    private static GameObject Child(Transform parent, string name)
    {
        var rt = UiObjects.CreateChild(parent, name);
        rt.sizeDelta = new Vector2(80, 40);
        return rt.gameObject;
    }

    private static MyButton Button(Transform parent, string name)
    {
        var face = Child(parent, name);
        face.AddComponent<Image>();
        return face.AddComponent<MyButton>();
    }
}

/// <summary>A screen that is only there to be opened: it remembers how often and with what data.</summary>
public sealed class StandInScreen : UIPopupBase
{
    public int Shows;

    public object? Data;

    public override void ShowUI()
    {
        Shows++;
        Data = GetUIData();
        base.ShowUI();
    }
}
