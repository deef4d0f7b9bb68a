using Housewarm.Content.Scenes;
using Housewarm.Content.Screens;
using Housewarm.Content.Sounds;
using Housewarm.Engine;
using Housewarm.Engine.IO;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.role;
using Housewarm.Game.framework;
using Housewarm.Game.platform;

namespace Housewarm.App;

/// <summary>
/// What the game needs before its boot object wakes: the save store, the engine and resources the game's
/// singletons reach, every code-built asset, the five game scenes, and the desktop host bridge.
/// </summary>
internal static class GameServices
{
    public const string HostSettingsFile = "host.json";

    /// <summary>
    /// Called first, once the engine exists and before the window opens: the game's context, and every table
    /// checked. Broken tables throw <see cref="ConfigLoadException"/> before anything else starts.
    /// </summary>
    public static void CheckConfig(GameEngine engine)
    {
        GameContext.Engine = engine;
        GameContext.Resources = engine.Resources;
        ConfigCheck.Run();
    }

    /// <summary>
    /// Opens the save store (a damaged file is set aside and a new one made). It needs neither the window nor
    /// the main thread, so the app calls it on a worker while the window opens.
    /// </summary>
    public static SqliteKeyValueStore OpenStore(UserFolders folders, IClock clock) => new(folders.SaveFile, clock);

    /// <summary>
    /// Called once per run after <see cref="CheckConfig"/> and the window, before any scene loads, with the
    /// store <see cref="OpenStore"/> opened; the caller disposes the store last.
    /// </summary>
    public static void Start(GameEngine engine, IKeyValueStore store, UserFolders folders, LaunchOptions options)
    {
        // The music takes the longest to make: start it on worker threads while the rest starts up.
        SoundAssets.Prewarm();
        GameContext.Store = store;
        SoundAssets.Register(engine.Resources);
        ScreenTemplates.Register(engine.Resources);
        RoleTemplate.Register(engine.Resources, new Random());
        StartScene.Register(engine);
        HouseScene.Register(engine);
        var settings = HostSettingsReader.Read(Path.Combine(folders.ConfigDir, HostSettingsFile)) with { Debug = options.Debug };
        NativeBridgeManager.Host = new DesktopHost(settings, store, Guid.NewGuid);
        BootSeams.AdKit = Content.Screens.Ads.SponsorBreakKit.Install(engine, folders.ConfigDir);
        BootSeams.Reporting = ReportingBoot.FromSettingsFolder(folders.ConfigDir);
        Game.guide.GuideHooks.Install();
    }

    /// <summary>The start-up hook of a normal run: the game boots through the start scene.</summary>
    public static void Open(GameEngine engine)
    {
        GameInit.InitStartScene(engine);
        Log.Info($"Booted into {engine.SceneManager.ActiveScene}");
    }
}
