/*
 * Checks where UserFolders puts the data, config and state folders on each platform. Platform,
 * environment and profile folder are handed to Resolve as arguments, so every platform's rules run
 * on any machine without touching its real variables. The Platform and Env helpers turn the short
 * strings of the test rows into those arguments. The tests go from the normal lookup, through its
 * fallbacks and failures, to the data-dir override, and end with creating the folders.
 */
using System.Runtime.InteropServices;
using Housewarm.Engine.IO;

namespace Housewarm.Engine.Tests.IO;

public sealed class UserFoldersTests
{
    /// <summary>Environment as "NAME=value;NAME=value"; the profile fallback is what .NET would report ("" when unknown).</summary>
    [Theory]
    // Linux: XDG folders when absolute, else the defaults under HOME.
    [InlineData("linux", "XDG_DATA_HOME=/x/data;XDG_CONFIG_HOME=/x/config;XDG_STATE_HOME=/x/state", "", "/x/data/housewarm", "/x/config/housewarm", "/x/state/housewarm")]
    [InlineData("linux", "HOME=/home/ann", "", "/home/ann/.local/share/housewarm", "/home/ann/.config/housewarm", "/home/ann/.local/state/housewarm")]
    [InlineData("linux", "HOME=/home/ann/;XDG_DATA_HOME=;XDG_CONFIG_HOME=;XDG_STATE_HOME=", "", "/home/ann/.local/share/housewarm", "/home/ann/.config/housewarm", "/home/ann/.local/state/housewarm")]
    [InlineData("linux", "HOME=/home/ann;XDG_DATA_HOME=rel/data;XDG_CONFIG_HOME=./cfg;XDG_STATE_HOME=~/state", "", "/home/ann/.local/share/housewarm", "/home/ann/.config/housewarm", "/home/ann/.local/state/housewarm")]
    [InlineData("linux", "HOME=/home/ann;XDG_CONFIG_HOME=/etc/ann", "", "/home/ann/.local/share/housewarm", "/etc/ann/housewarm", "/home/ann/.local/state/housewarm")]
    [InlineData("linux", "HOME=", "/home/fallback", "/home/fallback/.local/share/housewarm", "/home/fallback/.config/housewarm", "/home/fallback/.local/state/housewarm")]
    [InlineData("linux", "HOME=relative", "/home/fallback", "/home/fallback/.local/share/housewarm", "/home/fallback/.config/housewarm", "/home/fallback/.local/state/housewarm")]
    // Windows: LOCALAPPDATA, else the profile's AppData\Local.
    [InlineData("windows", @"LOCALAPPDATA=C:\Users\ann\AppData\Local", "", @"C:\Users\ann\AppData\Local\Housewarm\Data", @"C:\Users\ann\AppData\Local\Housewarm\Config", @"C:\Users\ann\AppData\Local\Housewarm\Logs")]
    [InlineData("windows", @"LOCALAPPDATA=;USERPROFILE=D:\Profiles\ann", "", @"D:\Profiles\ann\AppData\Local\Housewarm\Data", @"D:\Profiles\ann\AppData\Local\Housewarm\Config", @"D:\Profiles\ann\AppData\Local\Housewarm\Logs")]
    [InlineData("windows", @"LOCALAPPDATA=AppData", @"C:\Users\ann", @"C:\Users\ann\AppData\Local\Housewarm\Data", @"C:\Users\ann\AppData\Local\Housewarm\Config", @"C:\Users\ann\AppData\Local\Housewarm\Logs")]
    // macOS: under ~/Library.
    [InlineData("osx", "HOME=/Users/ann", "", "/Users/ann/Library/Application Support/Housewarm", "/Users/ann/Library/Preferences/Housewarm", "/Users/ann/Library/Logs/Housewarm")]
    [InlineData("osx", "", "/Users/fallback", "/Users/fallback/Library/Application Support/Housewarm", "/Users/fallback/Library/Preferences/Housewarm", "/Users/fallback/Library/Logs/Housewarm")]
    public void Resolves_each_platform_from_its_environment(string platform, string env, string profile, string data, string config, string state)
    {
        // Passing null means no override, so the environment decides. Empty and relative values
        // count as unset, and each XDG variable is judged alone: an absolute XDG_CONFIG_HOME moves
        // only the config folder. The profile is used when no variable gives a usable home. Linux
        // rows expect the app name in lower case, the others as given.
        var folders = UserFolders.Resolve("Housewarm", null, Env(env), Platform(platform), () => profile);

        Assert.Equal(new UserFolders(data, config, state), folders);
    }

    /// <summary>
    /// The profile is empty as well, so nothing is left to fall back on. A single XDG folder does
    /// not help: with only XDG_DATA_HOME set, config and state still need HOME.
    /// </summary>
    [Theory]
    [InlineData("linux", "", "HOME")]
    [InlineData("linux", "HOME=;XDG_DATA_HOME=/x/data", "HOME")]
    [InlineData("osx", "HOME=", "HOME")]
    [InlineData("windows", "LOCALAPPDATA=;USERPROFILE=", "LOCALAPPDATA")]
    public void Without_any_home_folder_it_fails_naming_the_variable_to_set(string platform, string env, string variable)
    {
        var error = Assert.Throws<InvalidOperationException>(
            () => UserFolders.Resolve("Housewarm", null, Env(env), Platform(platform), () => string.Empty));

        Assert.Contains($"set {variable}", error.Message, StringComparison.Ordinal);
        // The message must also offer the override, which works without any home folder.
        Assert.Contains("--data-dir", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Guards the order of the lookup: demanding a home folder before looking at the XDG variables
    /// would throw here, as both HOME and the profile are missing.
    /// </summary>
    [Fact]
    public void With_every_xdg_folder_set_home_is_not_needed()
    {
        var folders = UserFolders.Resolve("Housewarm", null,
            Env("XDG_DATA_HOME=/d;XDG_CONFIG_HOME=/c;XDG_STATE_HOME=/s"), OSPlatform.Linux, () => string.Empty);

        Assert.Equal(new UserFolders("/d/housewarm", "/c/housewarm", "/s/housewarm"), folders);
    }

    [Theory]
    [InlineData("linux")]
    [InlineData("windows")]
    [InlineData("osx")]
    public void The_data_dir_override_holds_everything_and_ignores_the_environment(string platform)
    {
        using var temp = new TempFolder();

        // With no variables and no profile the normal lookup would throw, so a result shows that
        // the override is taken first. The temp folder gives a path that is absolute on the
        // machine running the test, whichever platform the row names.
        var folders = UserFolders.Resolve("Housewarm", temp.Path, Env(""), Platform(platform), () => string.Empty);

        // The override is the data folder itself, with no app name added; config and logs sit
        // inside it, in the same layout on every platform.
        Assert.Equal(new UserFolders(temp.Path, temp.File("config"), temp.File("logs")), folders);
        Assert.Equal(temp.File("logs", "housewarm.log"), folders.LogFile);
        Assert.Equal(temp.File("save.db"), folders.SaveFile);
    }

    /// <summary>
    /// Unlike a relative environment value, which is skipped, a relative override is honoured and
    /// made absolute.
    /// </summary>
    [Fact]
    public void A_relative_data_dir_is_taken_from_the_working_folder()
    {
        var folders = UserFolders.Resolve("Housewarm", "portable", Env(""), OSPlatform.Linux);

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "portable"), folders.DataDir);
    }

    /// <summary>
    /// Only null means "no override". A blank value is an ArgumentException, not the
    /// InvalidOperationException of a missing home folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_data_dir_is_refused_rather_than_ignored(string dataDir)
    {
        var error = Assert.Throws<ArgumentException>(() => UserFolders.Resolve("Housewarm", dataDir, Env("HOME=/home/ann")));

        Assert.Contains("--data-dir", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EnsureCreated_makes_all_three_folders()
    {
        using var temp = new TempFolder();
        // The parents a, b and c do not exist yet and differ, so each folder has to be created on
        // its own, together with its parent.
        var folders = new UserFolders(temp.File("a", "data"), temp.File("b", "config"), temp.File("c", "state"));

        folders.EnsureCreated();

        Assert.True(Directory.Exists(folders.DataDir));
        Assert.True(Directory.Exists(folders.ConfigDir));
        Assert.True(Directory.Exists(folders.StateDir));
    }

    /// <summary>
    /// Any name without an arm of its own counts as Linux, so a further platform needs one here.
    /// </summary>
    private static OSPlatform Platform(string name) => name switch
    {
        "windows" => OSPlatform.Windows,
        "osx" => OSPlatform.OSX,
        _ => OSPlatform.Linux,
    };

    /// <summary>
    /// Builds the variable lookup from "NAME=value" pairs. A name that is not listed gives null,
    /// while "HOME=" gives an empty string, so rows can tell unset from empty.
    /// </summary>
    private static Func<string, string?> Env(string pairs)
    {
        // Dropping empty entries lets "" stand for no variables at all. The limit of 2 cuts at the
        // first '=' only, so a value may contain more. An entry without '=' or a repeated name
        // throws.
        var values = pairs.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return name => values.GetValueOrDefault(name);
    }
}
