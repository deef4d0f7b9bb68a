using Housewarm.Content.Family;
using Housewarm.Content.Screens.Main;
using Housewarm.Content.Screens.Progress;
using Housewarm.Content.Showcase;
using Housewarm.Content.UiDemo;
using Housewarm.Engine;

namespace Housewarm.App;

/// <summary>
/// The scenes <c>--scene NAME</c> opens instead of the game, for judging a look on its own. Each gets a
/// build index above the game's own scenes (0 to 4), in table order, so adding one is one line here.
/// </summary>
internal static class PreviewScenes
{
    /// <summary>The first preview's build index.</summary>
    public const int FirstBuildIndex = 100;

    private sealed record Preview(string Name, string What, Action<GameEngine, int, LaunchOptions> Register);

    private static readonly Preview[] All =
    [
        new(CommandLine.ShowcaseScene, "the furnished room", (engine, index, options) => ShowcaseScene.Register(engine, index, options.Time)),
        new(CommandLine.UiDemoScene, "the UI toolkit", (engine, index, _) => UiDemoScene.Register(engine, index, openPopup: false)),
        new(CommandLine.UiDemoPopupScene, "the UI toolkit with a popup", (engine, index, _) => UiDemoScene.Register(engine, index, openPopup: true)),
        new(CommandLine.FamilyScene, "the characters", (engine, index, _) => FamilyScene.Register(engine, index)),
        new(CommandLine.MainViewScene, "the HUD", (engine, index, _) => MainViewPreviewScene.Register(engine, index)),
        .. PopupPreviewScene.Names.Select(n => new Preview("popup-" + n, "the " + n + " popup over the HUD", (engine, index, _) => PopupPreviewScene.Register(engine, index, n))),
    ];

    /// <summary>Every preview's name, for the usage text and the option check.</summary>
    public static IEnumerable<string> Names => All.Select(p => p.Name);

    /// <summary>The usage text's list: "name (what it shows)".</summary>
    public static string Described => string.Join(", ", All.Select(p => $"{p.Name} ({p.What})"));

    /// <summary>Registers the preview <paramref name="options"/> names and returns its build index; none when the game itself runs.</summary>
    public static int? Register(GameEngine engine, LaunchOptions options)
    {
        var at = Array.FindIndex(All, p => p.Name == options.Scene);
        if (at < 0)
        {
            return null;
        }

        All[at].Register(engine, FirstBuildIndex + at, options);
        return FirstBuildIndex + at;
    }
}
