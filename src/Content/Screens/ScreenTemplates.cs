using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Resources;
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
        (Store.StoreViewTemplate.Name, Store.StoreViewTemplate.Build),
        (Store.PopupGoodsDetailTemplate.Name, Store.PopupGoodsDetailTemplate.Build),
        (Store.PopupBuyGoodsResultTemplate.Name, Store.PopupBuyGoodsResultTemplate.Build),
        (Careers.SelectProfessionTemplate.Name, Careers.SelectProfessionTemplate.Build),
        (Careers.SelectRoleTemplate.Name, Careers.SelectRoleTemplate.Build),
        (Careers.ProfessionTemplate.Name, Careers.ProfessionTemplate.Build),
        (Careers.PromotionPanelTemplate.Name, Careers.PromotionPanelTemplate.Build),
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

        Careers.CareerResources.Register(resources);
    }
}
