using Housewarm.Content.Screens.Handbook;
using Housewarm.Content.Screens.Main;
using Housewarm.Content.Screens.Map;
using Housewarm.Content.Screens.Progress;
using Housewarm.Engine;
using Housewarm.Engine.Resources;
using Housewarm.Game.framework;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens;

/// <summary>
/// The UI templates the game loads by path: each screen's tree is built in code by a factory registered under
/// "Prefabs/UI/" + its screen name, built on its first load. Add a screen by adding its line to <see cref="All"/>.
/// </summary>
public static class ScreenTemplates
{
    /// <summary>Every template: its path below "Prefabs/UI/" and the factory that builds it.</summary>
    public static readonly IReadOnlyList<(string Name, Func<GameObject> Build)> All =
    [
        (MasterCanvasTemplate.Name, MasterCanvasTemplate.Build),
        (LoadingViewTemplate.Name, LoadingViewTemplate.Build),
        (MainViewTemplate.Name, MainViewTemplate.Build),
        (LevelPanelTemplate.Name, LevelPanelTemplate.Build),
        (TaskTemplate.Name, TaskTemplate.Build),
        (SevenDaysTemplate.Name, SevenDaysTemplate.Build),
        (OffLineTimeTemplate.Name, OffLineTimeTemplate.Build),
        (DoubleIncomeTemplate.Name, DoubleIncomeTemplate.Build),
        (DiamondPanelTemplate.Name, DiamondPanelTemplate.Build),
        (ADVertTemplate.Name, ADVertTemplate.Build),
        (SettingTemplate.Name, SettingTemplate.Build),
        (UIConst.PopupHandbook, KindListTemplate.BuildHandbook),
        (KindDetailTemplate.Name, KindDetailTemplate.Build),
        (UIConst.PopupNewKinds, KindListTemplate.BuildNewKinds),
        (MapTemplate.Name, MapTemplate.Build),
        (DebugTemplate.Name, DebugTemplate.Build),
    ];

    /// <summary>The resource path of a template.</summary>
    public static string PathOf(string name) => UIManager.TemplateFolder + name;

    /// <summary>Called once at start, before the boot object wakes, so every screen can be opened by name.</summary>
    public static void Register(ResourceManager resources)
    {
        foreach (var (name, build) in All)
        {
            resources.Register(PathOf(name), build);
        }
    }
}
