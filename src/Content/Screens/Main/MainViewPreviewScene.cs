using Housewarm.Content.Showcase;
using Housewarm.Engine;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Storage;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Main;

/// <summary>
/// The main view over the furnished showcase room, with a mid-game household (money, income, diamonds,
/// comfort) kept in memory so no save is touched and the clock running from 07:00. Opened with
/// <c>--scene mainview</c>; it is how the HUD's look is judged at different window sizes.
/// </summary>
public static class MainViewPreviewScene
{
    public const string Name = "MainViewPreview";

    /// <summary>Registers the preview at <paramref name="buildIndex"/>; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex) =>
        engine.SceneManager.Register(buildIndex, Name, Build);

    /// <summary>Builds the room, the game's UI and a sample household; the scene manager calls it when the scene activates.</summary>
    public static void Build(Scene scene)
    {
        var engine = scene.Engine;
        if (!engine.Resources.List("Fonts").Contains(Engine.UI.UiSystem.DefaultFontPath))
        {
            engine.Resources.AddProvider(new FileResourceProvider(ContentResources.Root));
        }

        ShowcaseScene.Build(scene, ShowcaseTime.Noon);
        StartGameUi(engine);
        SampleHousehold();
    }

    /// <summary>
    /// The game's UI without the boot: tables, in-memory saves, the screen templates, the master canvas, the UI
    /// loop and a running clock from 07:00, and the main view on show. The preview, the frame benchmark and
    /// its test start from here.
    /// </summary>
    public static void StartGameUi(GameEngine engine)
    {
        GameContext.Engine = engine;
        GameContext.Resources = engine.Resources;
        GameContext.Store = new MemoryKeyValueStore();
        ScreenTemplates.Register(engine.Resources);
        engine.Resources.Register(ScreenTemplates.PathOf(MainViewTemplate.Name), MainViewTemplate.Build);
        GameConfigManager.instance.InitConfig();
        engine.Instantiate(GameInit.MasterCanvasPath)!.name = GameInit.MasterCanvasName;
        _ = UILoop.GetInstance();
        var clock = TimeManager.GetInstance();
        clock.ResetTime();
        clock.IsPause = false;
        UIManager.GetInstance().ShowUI(UIConst.MainView);
    }

    // A family some days in: a fair sum saved, a steady income, a few diamonds, the comfort of level 3 or so.
    private static void SampleHousehold()
    {
        var global = GlobalSaveData.instance;
        global.Data.money = 125_800;
        global.Data.income = 1_280;
        global.Data.diamond = 320;
        var levels = LevelConfig.LevelConfigList;
        var target = levels.Count > 3 ? (levels[1].num + levels[2].num) / 2 : 0;
        global.SetComfortValue(target);
    }
}
