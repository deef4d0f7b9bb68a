using Housewarm.Content.Family;
using Housewarm.Content.Houses;
using Housewarm.Content.Houses.Exterior;
using Housewarm.Content.Screens.Ads;
using Housewarm.Content.Screens.Careers;
using Housewarm.Content.Screens.Handbook;
using Housewarm.Content.Screens.Main;
using Housewarm.Content.Screens.Progress;
using Housewarm.Content.Screens.Role;
using Housewarm.Content.Showcase;
using Housewarm.Content.Store;
using Housewarm.Content.UiDemo;
using Housewarm.Engine;
using Housewarm.Game.framework;

namespace Housewarm.App;

/// <summary>
/// The scenes <c>--scene NAME</c> opens instead of the game, for judging a look on its own. Each gets a
/// build index above the game's own scenes (0 to 4), in table order, so adding one is one line here; the
/// house previews open the game's own house scenes instead.
/// </summary>
internal static class PreviewScenes
{
    /// <summary>The first preview's build index.</summary>
    public const int FirstBuildIndex = 100;

    private sealed record Preview(string Name, string What, Action<GameEngine, int, LaunchOptions> Register, bool TakesTime = false)
    {
        /// <summary>Loads the preview once the window is up; by default its own scene.</summary>
        public Action<GameEngine, int> Open { get; init; } = (engine, index) => engine.SceneManager.LoadScene(index);
    }

    private static readonly Preview[] All =
    [
        new(CommandLine.ShowcaseScene, "the furnished room", (engine, index, options) => ShowcaseScene.Register(engine, index, options.Time), TakesTime: true),
        new(CommandLine.UiDemoScene, "the UI toolkit", (engine, index, _) => UiDemoScene.Register(engine, index, openPopup: false)),
        new(CommandLine.UiDemoPopupScene, "the UI toolkit with a popup", (engine, index, _) => UiDemoScene.Register(engine, index, openPopup: true)),
        new(CommandLine.FamilyScene, "the characters", (engine, index, _) => FamilyScene.Register(engine, index)),
        new(CommandLine.MainViewScene, "the HUD", (engine, index, _) => MainViewPreviewScene.Register(engine, index)),
        new(SponsorBreakPreviewScene.SceneName, "a sponsor break over the HUD", (engine, index, _) => SponsorBreakPreviewScene.Register(engine, index)),
        new(CommandLine.StoreScene, "the shop", (engine, index, _) => StorePreviewScene.Register(engine, index, StorePreviewScene.Screen.StoreView)),
        new(CommandLine.StoreDetailScene, "the shop's goods detail", (engine, index, _) => StorePreviewScene.Register(engine, index, StorePreviewScene.Screen.GoodsDetail)),
        new(CommandLine.StoreResultScene, "the shop's purchase result", (engine, index, _) => StorePreviewScene.Register(engine, index, StorePreviewScene.Screen.BuyResult)),
        .. Enumerable.Range(1, 4).Select(house => new Preview(
            CommandLine.ExteriorScenePrefix + house,
            $"house {house}'s garden and street",
            (engine, index, options) => ExteriorPreview.Register(engine, index, house, options.Time),
            TakesTime: true)),
        .. Enumerable.Range(1, 4).Select(house => new Preview(
            $"house{house}",
            $"house {house} with its first furniture, saves kept in memory",
            (_, _, _) => { })
        {
            Open = (engine, _) => HousePreview.Open(engine, (MapId)house),
        }),
        new("create-role", "the new household's role screen", (engine, index, _) => RoleScreenPreviewScene.Register(engine, index, UIConst.CreateRole)),
        new("create-role-change", "dressing a new role", (engine, index, _) => RoleScreenPreviewScene.Register(engine, index, UIConst.CreateRoleChange)),
        new("change", "the wardrobe", (engine, index, _) => RoleScreenPreviewScene.Register(engine, index, UIConst.Change)),
        .. PopupPreviewScene.Names.Select(n => new Preview("popup-" + n, "the " + n + " popup over the HUD", (engine, index, _) => PopupPreviewScene.Register(engine, index, n))),
        .. CollectionPreviewScene.Names.Select(n => new Preview("popup-" + n, "the " + n + " popup over the HUD", (engine, index, _) => CollectionPreviewScene.Register(engine, index, n))),
        .. CareerPreviewScene.Names.Select(n => new Preview("career-" + n, "the " + n + " career screen over the HUD", (engine, index, _) => CareerPreviewScene.Register(engine, index, n))),
    ];

    /// <summary>Every preview's name, for the usage text and the option check.</summary>
    public static IEnumerable<string> Names => All.Select(p => p.Name);

    /// <summary>Whether the preview <paramref name="name"/> can be shown at another hour with <c>--time</c>.</summary>
    public static bool TakesTime(string name) => All.Any(p => p.Name == name && p.TakesTime);

    /// <summary>The usage text's list: "name (what it shows)".</summary>
    public static string Described => string.Join(", ", All.Select(p => $"{p.Name} ({p.What})"));

    /// <summary>
    /// Registers the preview <paramref name="options"/> names, before the window opens, and returns what opens it
    /// once the window is up; none when the game itself runs.
    /// </summary>
    public static Action<GameEngine>? Register(GameEngine engine, LaunchOptions options)
    {
        var at = Array.FindIndex(All, p => p.Name == options.Scene);
        if (at < 0)
        {
            return null;
        }

        var preview = All[at];
        preview.Register(engine, FirstBuildIndex + at, options);
        return opened => preview.Open(opened, FirstBuildIndex + at);
    }
}
