using Housewarm.Content.Portraits;
using Housewarm.Content.Screens.Main;
using Housewarm.Content.Store;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Tests.Store;

/// <summary>
/// The shipped game UI over the shipped store, headless: tables, screen templates, in-memory saves, the portrait
/// studio and the store with a seeded random; the player in the store with the store view open.
/// </summary>
internal sealed class StoreScreensWorld : IDisposable
{
    private readonly IGoodsDetailScreen _detailBefore = GoodsDetailScreen.Current;

    public StoreScreensWorld()
    {
        GameSingletons.ResetForTests();
        MonoSingleton<StoreManager>.ResetForTests();
        Clock = new ManualClock(new DateTimeOffset(2026, 3, 5, 9, 0, 0, TimeSpan.Zero));
        Engine = new GameEngine(Clock, ContentResources.Create());
        InputSystem.For(Engine).Source = new ScriptedInputSource { WindowWidth = 1280, WindowHeight = 720 };
        MainViewPreviewScene.StartGameUi(Engine);
        PortraitStudio.Create(Engine);
        Store = StoreScene.Create(Engine);
        Store.Random = new Random(5);
        StoreHooks.Roles = Roles;
        Ui.HideUI(UIConst.MainView);
        Ui.ShowUI(UIConst.StoreView);
        Store.SetEnable(true);
        Step(0.5);
    }

    public ManualClock Clock { get; }

    public GameEngine Engine { get; }

    public StoreManager Store { get; }

    public RecordingRoles Roles { get; } = new();

    public UIManager Ui => UIManager.GetInstance();

    public GlobalSaveData.SaveData Save => GlobalSaveData.instance.Data;

    public StoreView View => Ui.GetView<StoreView>(UIConst.StoreView)!;

    /// <summary>An item of the shipped catalogue by currency, not owned, the cheapest first.</summary>
    public static PlacedObjConfigItem Unowned(CurrencyType currency) =>
        PlacedObjConfig.PlacedObjConfigsDic.Values
            .Where(i => i.currencyType == currency && i.posType != PlacedObjPosType.DoorWindow && !GlobalSaveData.instance.IsOwnedHave(i.id))
            .OrderBy(i => i.costNum).First();

    /// <summary>Opens the detail popup of <paramref name="item"/>, as a tap on its sample does.</summary>
    public PopupGoodsDetail Detail(PlacedObjConfigItem item)
    {
        GoodsDetailScreen.Current.ShowGoodsDetail(item);
        Step(0.5);
        return Ui.GetView<PopupGoodsDetail>(UIConst.PopupGoodsDetail)!;
    }

    /// <summary>Runs frames of a sixtieth for <paramref name="seconds"/>, the wall clock moving along.</summary>
    public void Step(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 1 / 60.0)
        {
            Clock.Advance(1 / 60.0);
            Engine.Step(1 / 60.0);
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        GoodsDetailScreen.Current = _detailBefore;
        MainViewHooks.ResetForTests();
        StoreHooks.ResetForTests();
        PortraitRoles.ResetForTests();
        MonoSingleton<StoreManager>.ResetForTests();
        GameSingletons.ResetForTests();
    }

    internal sealed class RecordingRoles : IStoreRoles
    {
        public List<RoleSceneType> Changes { get; } = [];

        public void ChangeMainRoleSceneType(RoleSceneType roleSceneType) => Changes.Add(roleSceneType);
    }
}
