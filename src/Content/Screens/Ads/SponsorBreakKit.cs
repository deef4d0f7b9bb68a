using Housewarm.Engine;
using Housewarm.Game.platform;

namespace Housewarm.Content.Screens.Ads;

/// <summary>The desktop ad kit with its sponsor-break screen, as the app plugs it into the boot.</summary>
public static class SponsorBreakKit
{
    /// <summary>How long the desktop kit takes to "load" a break: long enough to be seen, short enough not to wait on.</summary>
    public static readonly TimeSpan LoadLatency = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// Called once at start-up, before the boot object wakes: registers the break's screen and returns the kit's
    /// boot, which reads the app key from <paramref name="configDir"/>.
    /// </summary>
    public static DesktopAdKitBoot Install(GameEngine engine, string configDir)
    {
        engine.Resources.Register(ScreenTemplates.PathOf(SponsorBreakTemplate.Name), SponsorBreakTemplate.Build);
        var settings = SettingsFile.Read<AdKitSettings>(Path.Combine(configDir, AdKitSettings.FileName));
        var kit = new DesktopAdKit(engine, new SponsorBreakScreen(), new Random(), LoadLatency);
        return new DesktopAdKitBoot(kit, settings);
    }
}
