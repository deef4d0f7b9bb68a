/*
 * Checks that a display is found from two environment variables, handed in as a function so that
 * the machine running the test doesn't matter.
 */
using Housewarm.Engine.Backends.Raylib;

namespace Housewarm.Engine.Tests.Rendering;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(":99", "wayland-0", true)]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData("  ", null, false)]
    public void A_display_is_there_when_X11_or_Wayland_is_named(string? display, string? wayland, bool expected)
    {
        // Other names get a non-empty answer, so a check that consulted one of them could see a
        // display in the last three rows.
        string? Env(string name) => name switch
        {
            "DISPLAY" => display,
            "WAYLAND_DISPLAY" => wayland,
            _ => "unrelated",
        };

        Assert.Equal(expected, DisplayCheck.HasDisplay(Env));
    }
}
