using System.Numerics;
using Housewarm.Content.Scenes;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Content.Store;

/// <summary>
/// The store as the player sees it after pressing the store button: the shop on the first house's lawn, the
/// camera where its glide ends, a household some days in with a fresh selection on the shelves, the store view,
/// and optionally one of the store's popups on top. Opened with <c>--scene store</c>, <c>store-detail</c> or
/// <c>store-result</c>; it is how the shop and its screens are judged. Saves stay in memory.
/// </summary>
public static class StorePreviewScene
{
    public const string Name = "StorePreview";

    /// <summary>Which screen the preview opens over the store.</summary>
    public enum Screen
    {
        StoreView,
        GoodsDetail,
        BuyResult,
    }

    /// <summary>Registers the preview at <paramref name="buildIndex"/>; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex, Screen screen) =>
        engine.SceneManager.Register(buildIndex, Name, scene => Build(scene, screen));

    /// <summary>Builds the lawn, the store and the screens; the scene manager calls it when the scene activates.</summary>
    public static void Build(Scene scene, Screen screen)
    {
        var engine = scene.Engine;
        if (!engine.Resources.List("Fonts").Contains(Engine.UI.UiSystem.DefaultFontPath))
        {
            engine.Resources.AddProvider(new FileResourceProvider(ContentResources.Root));
        }

        Surroundings(scene);
        MainViewPreviewScene.StartGameUi(engine);
        SampleShopper();
        Portraits.PortraitStudio.Create(engine);
        var store = StoreScene.Create(engine);
        store.Random = new Random(11);
        StorePreviewScreens.Open(store, screen);
    }

    // The first house's lawn and light, and the main camera as the store button's glide leaves it.
    private static void Surroundings(Scene scene)
    {
        RenderWorld.Of(scene.Engine).Ambient = new AmbientLight(Color.FromHex("#A8AEBC"), Color.FromHex("#8C7F70"));
        var camera = new GameObject("Main Camera", scene) { tag = "MainCamera" };
        camera.transform.localPosition = StoreScene.SceneModelPos + new Vector3(0f, 14f, -14f);
        camera.transform.localEulerAngles = new Vector3(45f, 0f, 0f);
        var view = camera.AddComponent<Camera>();
        view.backgroundColor = Color.FromHex("#A8D8F0");
        view.fieldOfView = 45f;
        view.nearClipPlane = 0.3f;
        view.farClipPlane = 400f;

        Sunlight.Afternoon.AddTo(scene);

        var ground = new GameObject("Ground", scene);
        ground.transform.localPosition = new Vector3(0f, -0.02f, 15f);
        ground.AddComponent<MeshRenderer>().Set(Primitives.Plane(400f, 400f), new Material("Field", Color.FromHex("#8CC46E")));
        var lawn = new GameObject("Lawn", scene);
        lawn.transform.localPosition = StoreScene.SceneModelPos;
        lawn.AddComponent<MeshRenderer>().Set(
            LawnMesh.Create(40f, 34f, 2f, Color.FromHex("#8CC46E"), Color.FromHex("#83BB66")), new Material("Lawn", Color.white));
    }

    // A family in its last house: a fair sum saved, a steady income, some diamonds, the first two houses furnished and the third
    // begun (its first collection owned), and the refresh timer run out so the shelves are drawn anew.
    private static void SampleShopper()
    {
        var global = GlobalSaveData.instance;
        global.Data.money = 86_500;
        global.Data.diamond = 120;
        global.Data.income = 1_280;
        global.Data.UnlockedMapMaxId = global.Data.CurMapId = 4;
        global.Data.LeftRefreshStoreTime = 0;
        global.Data.LastStoreRefreshedIds.Clear();
        var furnished = MapConfig.GetMapLevelConfig(1).unlockKindIds!.Concat(MapConfig.GetMapLevelConfig(2).unlockKindIds!)
            .Append(MapConfig.GetMapLevelConfig(3).unlockKindIds![0]);
        foreach (var id in furnished.SelectMany(kind => PlacementKindConfig.PlacementIdsInKindDic[kind]))
        {
            global.AddtPlacement(id);
        }

        UIManager.GetInstance().HideUI(UIConst.MainView);
    }
}
