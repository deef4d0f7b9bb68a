/*
 * Runs the built game as a separate process on a private copy of the configuration that one case
 * has damaged, then judges it by exit code and output alone. The damage must be done before the
 * process starts, and the copy's folder reaches the game through an environment variable.
 */
using Housewarm.Content;
using Housewarm.Reliability.Support;
using Housewarm.Smoke;

namespace Housewarm.Reliability.Config;

/// <summary>
/// The built game started with a broken configuration folder and a display: it must stop before the window
/// opens, exit non-zero, and say which file and record are at fault.
/// </summary>
public sealed class BrokenConfigProcessTests
{
    /// <summary>
    /// Each case has a label for the failure message, the damage, and a fragment expected on the
    /// error stream. Record numbers count from zero: editing j[1] is reported as record 1, whose ID
    /// is 2.
    /// </summary>
    public static TheoryData<string, Action<ConfigCopy>, string> Breaks => new()
    {
        { "missing file", c => File.Delete(Path.Combine(c.Folder, "TaskConfig.json")), "Configs/TaskConfig: the configuration file is missing" },
        { "bad JSON", c => File.WriteAllText(Path.Combine(c.Folder, "MapConfig.json"), "[{\"id\": 1,,]"), "Configs/MapConfig: not valid JSON" },
        { "dangling id", c => c.Edit("UnlockRoleConfig.json", j => j[1]!["mapId"] = 9), "Configs/UnlockRoleConfig.json: record 1 (ID 2), mapId: house 9" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void The_game_stops_before_its_window_with_the_file_and_record(string what, Action<ConfigCopy> breakIt, string expected)
    {
        Display.Require();
        using var copy = new ConfigCopy();
        using var data = new TempFolder();
        breakIt(copy);

        // The frame limit ends the run even if the game gets past the check.
        var (code, stdout, stderr) = GameProcess.Run(["--data-dir", data.Path, "--frames", "600"],
            new Dictionary<string, string?> { [ContentResources.ConfigFolderVariable] = copy.Folder });

        Assert.True(code != 0, $"{what}: exit code {code}");
        Assert.Contains(expected, stderr, StringComparison.Ordinal);
        Assert.Contains("Housewarm cannot start, its configuration is broken", stderr, StringComparison.Ordinal);
        Assert.DoesNotContain("Window open", stdout + stderr, StringComparison.Ordinal);
    }
}
