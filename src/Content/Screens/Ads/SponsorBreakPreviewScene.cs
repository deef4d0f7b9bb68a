using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;
using Housewarm.Game.platform;

namespace Housewarm.Content.Screens.Ads;

/// <summary>
/// A sponsor break playing over the main view, a few seconds in: opened with <c>--scene sponsorbreak</c> to
/// judge the break's look. The kit runs for real (load, show, countdown); the break has a fixed length.
/// </summary>
public static class SponsorBreakPreviewScene
{
    public const string SceneName = "sponsorbreak";
    public const string Name = "SponsorBreakPreview";

    private const string Placement = "preview";

    /// <summary>Registers the preview at <paramref name="buildIndex"/>; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex) =>
        engine.SceneManager.Register(buildIndex, Name, Build);

    /// <summary>The main view's preview, then a break loaded and shown on the next frames.</summary>
    public static void Build(Scene scene)
    {
        MainViewPreviewScene.Build(scene);
        var engine = scene.Engine;
        engine.Resources.Register(ScreenTemplates.PathOf(SponsorBreakTemplate.Name), SponsorBreakTemplate.Build);
        var kit = new DesktopAdKit(engine, new SponsorBreakScreen(), new Random(11), TimeSpan.Zero);
        kit.SetRewardedVideoListener(new AdCallbackListener());
        kit.Init(Name, AdKitSettings.PlaceholderAppKey, new QuietInit());
        kit.Load(Placement, new Dictionary<string, string>());
        Timers.After(engine, TimeSpan.FromSeconds(0.05), () => kit.Show(Placement), realTime: true);
    }

    private sealed class QuietInit : IAdKitInitListener
    {
        public void OnInitSuccess()
        {
        }

        public void OnInitFail(string message)
        {
        }
    }
}
