using Housewarm.Content.Screens.Handbook;
using Housewarm.Content.Screens.Main;
using Housewarm.Content.Screens.Map;
using Housewarm.Content.Screens.Progress;
using Housewarm.Content.Screens.Placement;
using Housewarm.Content.Screens.Role;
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
        (PlacementViewTemplate.Name, PlacementViewTemplate.Build),
        (PlacementCellTemplates.PagePath, PlacementCellTemplates.BuildPage),
        (PlacementCellTemplates.ItemPath, PlacementCellTemplates.BuildItem),
        (CreateRoleTemplate.Name, CreateRoleTemplate.Build),
        (CreateRoleChangeTemplate.Name, CreateRoleChangeTemplate.Build),
        (ChangeTemplate.Name, ChangeTemplate.Build),
        (BuyCarTemplate.Name, BuyCarTemplate.Build),
        (BuyCarTipsTemplate.Name, BuyCarTipsTemplate.Build),
        (Store.StoreViewTemplate.Name, Store.StoreViewTemplate.Build),
        (Store.PopupGoodsDetailTemplate.Name, Store.PopupGoodsDetailTemplate.Build),
        (Store.PopupBuyGoodsResultTemplate.Name, Store.PopupBuyGoodsResultTemplate.Build),
        (Guide.GuidePanelTemplate.Name, Guide.GuidePanelTemplate.Build),
        (UIConst.PopupHandbook, KindListTemplate.BuildHandbook),
        (KindDetailTemplate.Name, KindDetailTemplate.Build),
        (UIConst.PopupNewKinds, KindListTemplate.BuildNewKinds),
        (MapTemplate.Name, MapTemplate.Build),
        (DebugTemplate.Name, DebugTemplate.Build),
        (Careers.SelectProfessionTemplate.Name, Careers.SelectProfessionTemplate.Build),
        (Careers.SelectRoleTemplate.Name, Careers.SelectRoleTemplate.Build),
        (Careers.ProfessionTemplate.Name, Careers.ProfessionTemplate.Build),
        (Careers.PromotionPanelTemplate.Name, Careers.PromotionPanelTemplate.Build),
    ];

    /// <summary>The resource path of a template: a screen's name goes below "Prefabs/UI/", a list cell's full path stays as it is.</summary>
    public static string PathOf(string name) => name.StartsWith("Prefabs/", StringComparison.Ordinal) ? name : UIManager.TemplateFolder + name;

    /// <summary>Called once at start, before the boot object wakes, so every screen can be opened by name.</summary>
    public static void Register(ResourceManager resources)
    {
        foreach (var (name, build) in All)
        {
            resources.Register(PathOf(name), build);
        }

        Careers.CareerResources.Register(resources);
    }
}
