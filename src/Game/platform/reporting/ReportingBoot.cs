using Housewarm.Game.framework;

namespace Housewarm.Game.platform;

/// <summary>The boot's way into reporting: creates the reporting manager with its settings and starts the heartbeat.</summary>
public sealed class ReportingBoot(ReportingSettings settings) : IReportingBoot
{
    /// <summary>Reads the settings from <paramref name="configDir"/>; called once at start-up, before the boot object wakes.</summary>
    public static ReportingBoot FromSettingsFolder(string configDir) =>
        new(SettingsFile.Read<ReportingSettings>(Path.Combine(configDir, ReportingSettings.FileName)));

    public void StartHeart()
    {
        var manager = NetworkManager.GetInstance();
        manager.Configure(settings);
        manager.StartHeart();
    }
}
