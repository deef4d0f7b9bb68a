using System.Runtime.InteropServices;

namespace Housewarm.Engine.IO;

/// <summary>
/// The per-platform rules behind <see cref="UserFolders"/>.Resolve.
/// An environment value counts only when it is a non-empty absolute path: .NET hands back ""
/// for unknown folders, and a relative one would scatter saves over whatever the working
/// folder happens to be.
/// </summary>
internal sealed class FolderLookup(PlatformPath paths, Func<string, string?> getEnv, Func<string?> userProfile)
{
    public UserFolders Xdg(string app) => new(
        paths.Join(XdgBase("XDG_DATA_HOME", ".local", "share"), app),
        paths.Join(XdgBase("XDG_CONFIG_HOME", ".config"), app),
        paths.Join(XdgBase("XDG_STATE_HOME", ".local", "state"), app));

    public UserFolders MacOS(string app)
    {
        var library = paths.Join(Home("HOME"), "Library");
        return new UserFolders(
            paths.Join(library, "Application Support", app),
            paths.Join(library, "Preferences", app),
            paths.Join(library, "Logs", app));
    }

    public UserFolders Windows(string app)
    {
        var local = Absolute(getEnv("LOCALAPPDATA")) ?? paths.Join(Home("LOCALAPPDATA"), "AppData", "Local");
        var root = paths.Join(local, app);
        return new UserFolders(paths.Join(root, "Data"), paths.Join(root, "Config"), paths.Join(root, "Logs"));
    }

    private string XdgBase(string variable, params string[] underHome) =>
        Absolute(getEnv(variable)) ?? paths.Join(Home("HOME"), underHome);

    /// <summary>The home folder: HOME (USERPROFILE on Windows), else the profile folder .NET reports.</summary>
    private string Home(string variableToSet)
    {
        var homeVariable = paths.Platform == OSPlatform.Windows ? "USERPROFILE" : "HOME";
        return Absolute(getEnv(homeVariable)) ?? Absolute(userProfile())
            ?? throw new InvalidOperationException(
                $"Cannot find the home folder to keep saves and settings in: set {variableToSet} to an absolute path, or start with --data-dir DIR.");
    }

    private string? Absolute(string? path) => !string.IsNullOrEmpty(path) && paths.IsAbsolute(path) ? path : null;
}
