using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.main;

/// <summary>Every main view button opens its screen when the screen exists, and only logs while it does not; the store entry's order.</summary>
[Collection("Game")]
public sealed class MainViewButtonTests
{
    /// <summary>
    /// The names go through nameof because Press looks the field up by string, so renaming a button
    /// breaks the build instead of the lookup.
    /// </summary>
    public static TheoryData<string, string> Buttons => new()
    {
        { nameof(MainView.TaskBtn), UIConst.Task },
        { nameof(MainView.HouseBtn), UIConst.PopupMap },
        { nameof(MainView.FamilyBtn), UIConst.SelectRole },
        { nameof(MainView.LevelBtn), UIConst.LevelPanel },
        { nameof(MainView.ChangeBtn), UIConst.Change },
        { nameof(MainView.DoubleAdBtn), UIConst.DoubleIncome },
        { nameof(MainView.StorageBtn), UIConst.PlacementView },
        { nameof(MainView.ProfessionalBtn), UIConst.Profession },
        { nameof(MainView.SettingBtn), UIConst.Setting },
        { nameof(MainView.DebugBtn), UIConst.PopupDebug },
        { nameof(MainView.SevenDayBtn), UIConst.SevenDays },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_button_opens_its_screen(string button, string screen)
    {
        using var world = new MainViewWorld(screen);
        Press(world, button);
        // Opened gives null when the screen never appeared, so a missing screen fails this
        // comparison instead of throwing.
        Assert.Equal(1, world.Opened(screen)?.Shows);
        Assert.True(world.Manager.InShow(screen));
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_button_whose_screen_is_not_built_yet_logs_one_line_and_does_nothing(string button, string screen)
    {
        using var world = new MainViewWorld();
        using var log = Log.Capture();
        Press(world, button);
        // The capture also covers opening the main view, so the message is picked by the screen's
        // name before it is counted.
        Assert.Single(log.Messages(LogLevel.Info), m => m.Contains(screen, StringComparison.Ordinal));
        Assert.Null(world.Manager.GetView(screen));
        Assert.True(world.Manager.InShow(UIConst.MainView));
    }

    [Fact]
    public void The_ad_button_opens_the_offer_for_the_main_views_video()
    {
        using var world = new MainViewWorld(UIConst.ADVert);
        Press(world, nameof(MainView.AdButton));
        Assert.Equal(AdType.StimulateVideo, world.Opened(UIConst.ADVert)?.Data);
    }

    [Fact]
    public void The_diamond_plus_opens_the_diamond_shop()
    {
        using var world = new MainViewWorld(UIConst.DiamondPanel);
        // This button belongs to the currency item and is no field of MainView, so Press cannot
        // find it.
        world.Open().currency!.btnDiamond!.Press();
        Assert.Equal(1, world.Opened(UIConst.DiamondPanel)?.Shows);
    }

    [Fact]
    public void Without_the_store_the_store_button_logs_once_and_the_main_view_stays()
    {
        // The store's template is registered but MainViewHooks.Store is left unset, so it is the
        // absent entrance that keeps the store closed.
        using var world = new MainViewWorld(UIConst.StoreView);
        using var log = Log.Capture();
        Press(world, nameof(MainView.ShopBtn));
        Assert.Single(log.Messages(LogLevel.Info));
        Assert.True(world.Manager.InShow(UIConst.MainView));
        Assert.Null(world.Opened(UIConst.StoreView));
    }

    [Fact]
    public void Entering_the_store_focuses_the_camera_then_swaps_the_views_then_wakes_the_store()
    {
        using var world = new MainViewWorld(UIConst.StoreView);
        var store = new StoreRecorder(world);
        MainViewHooks.Store = store;
        Press(world, nameof(MainView.ShopBtn));
        Assert.Equal(["focus (main view shown)", "enter (store view shown, main view hidden)"], store.Steps);
    }

    // In a debug build, so the debug button is there to press too.
    private static void Press(MainViewWorld world, string button)
    {
        Global.Debug = true;
        var view = world.Open();
        var field = (MyButton?)typeof(MainView).GetField(button)!.GetValue(view);
        field!.Press();
    }

    /// <summary>
    /// Notes, at the moment of each call, which views are in show, so the order of the steps can be
    /// read from the strings. Had the swap come first, FocusCamera would record "focus (main view
    /// hidden)" and the test would fail.
    /// </summary>
    private sealed class StoreRecorder(MainViewWorld world) : IStoreEntrance
    {
        public List<string> Steps { get; } = [];

        public bool IsReady => true;

        public void FocusCamera() => Steps.Add(world.Manager.InShow(UIConst.MainView) ? "focus (main view shown)" : "focus (main view hidden)");

        public void EnterStore() => Steps.Add(
            world.Manager.InShow(UIConst.StoreView) && !world.Manager.InShow(UIConst.MainView)
                ? "enter (store view shown, main view hidden)"
                : "enter (views not swapped)");
    }
}
