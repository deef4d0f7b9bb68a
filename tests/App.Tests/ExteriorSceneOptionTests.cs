/*
 * Checks the "exterior-N" scene names through CommandLine: Parse accepts or refuses the name, and
 * ExteriorMapId turns an accepted one into its house number.
 */
using Housewarm.Content.Showcase;

namespace Housewarm.App.Tests;

public class ExteriorSceneOptionTests
{
    [Theory]
    [InlineData("exterior-1", 1)]
    [InlineData("exterior-4", 4)]
    public void An_exterior_preview_names_its_house_and_takes_a_time(string scene, int mapId)
    {
        var options = CommandLine.Parse(["--scene", scene, "--time", "night"]);

        Assert.Equal(mapId, CommandLine.ExteriorMapId(options.Scene));
        Assert.Equal(ShowcaseTime.Night, options.Time);
    }

    /// <summary>
    /// "exterior-12" would pass if only the first digit were read; the last two names have no
    /// number at all.
    /// </summary>
    [Theory]
    [InlineData("exterior-0")]
    [InlineData("exterior-5")]
    [InlineData("exterior-12")]
    [InlineData("exterior-")]
    [InlineData("exterior")]
    public void Houses_outside_one_to_four_are_refused(string scene)
    {
        var error = Assert.Throws<UsageException>(() => CommandLine.Parse(["--scene", scene]));

        Assert.Contains($"not '{scene}'", error.Message);
    }

    /// <summary>
    /// "uidemo" is a scene without a time of day, so naming a scene is not enough for --time.
    /// </summary>
    [Fact]
    public void The_time_still_needs_a_scene_that_has_one() =>
        Assert.Contains("--time", Assert.Throws<UsageException>(() => CommandLine.Parse(["--scene", "uidemo", "--time", "noon"])).Message);
}
