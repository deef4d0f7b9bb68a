using System.Runtime.InteropServices;

namespace Housewarm.Engine.IO;

/// <summary>
/// Where the game keeps the player's files: saves in <see cref="DataDir"/>, settings in
/// <see cref="ConfigDir"/>, logs in <see cref="StateDir"/>. Resolved once at start from the
/// command line and the environment, then <see cref="EnsureCreated"/> makes the folders.
/// <list type="bullet">
/// <item>Linux (and other Unix): <c>$XDG_DATA_HOME</c>, <c>$XDG_CONFIG_HOME</c>, <c>$XDG_STATE_HOME</c>,
/// each ignored when empty or relative, else <c>~/.local/share</c>, <c>~/.config</c>,
/// <c>~/.local/state</c>; each followed by the app name in lower case.</item>
/// <item>Windows: <c>%LOCALAPPDATA%\App\Data</c>, <c>\Config</c> and <c>\Logs</c>.</item>
/// <item>macOS: <c>~/Library/Application Support/App</c>, <c>~/Library/Preferences/App</c>,
/// <c>~/Library/Logs/App</c>.</item>
/// <item><c>--data-dir DIR</c> on any platform: saves in <c>DIR</c>, settings in <c>DIR/config</c>,
/// logs in <c>DIR/logs</c>, so one folder holds a whole portable or test install.</item>
/// </list>
/// </summary>
public sealed record UserFolders(string DataDir, string ConfigDir, string StateDir)
{
    /// <summary>The log file of the current run; the previous run's sits beside it as <c>.1</c>.</summary>
    public string LogFile => Path.Combine(StateDir, "housewarm.log");

    /// <summary>The SQLite save store.</summary>
    public string SaveFile => Path.Combine(DataDir, "save.db");

    /// <summary>
    /// Works out the folders for <paramref name="platform"/> (default: the one running).
    /// <paramref name="getEnv"/> reads environment variables (injected so tests need not touch
    /// the process environment). Throws <see cref="InvalidOperationException"/> naming the
    /// variable to set when no home folder can be found.
    /// </summary>
    public static UserFolders Resolve(string appName, string? dataDirOverride, Func<string, string?> getEnv, OSPlatform? platform = null) =>
        Resolve(appName, dataDirOverride, getEnv, platform ?? PlatformPath.Current(),
            () => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>As above, with the profile-folder fallback injected so tests can make it unknown.</summary>
    internal static UserFolders Resolve(string appName, string? dataDirOverride, Func<string, string?> getEnv, OSPlatform platform, Func<string?> userProfile)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appName);
        ArgumentNullException.ThrowIfNull(getEnv);
        if (dataDirOverride is not null)
        {
            return FromOverride(dataDirOverride);
        }

        var lookup = new FolderLookup(new PlatformPath(platform), getEnv, userProfile);
        if (platform == OSPlatform.Windows)
        {
            return lookup.Windows(appName);
        }

        return platform == OSPlatform.OSX ? lookup.MacOS(appName) : lookup.Xdg(appName.ToLowerInvariant());
    }

    /// <summary>Creates the three folders if they are missing; called at start before the log file opens.</summary>
    public void EnsureCreated()
    {
        Directory.CreateDirectory(DataDir);
        Directory.CreateDirectory(ConfigDir);
        Directory.CreateDirectory(StateDir);
    }

    private static UserFolders FromOverride(string dataDir)
    {
        if (string.IsNullOrWhiteSpace(dataDir))
        {
            throw new ArgumentException("--data-dir needs a folder name.", nameof(dataDir));
        }

        var root = Path.GetFullPath(dataDir);
        return new UserFolders(root, Path.Combine(root, "config"), Path.Combine(root, "logs"));
    }
}
