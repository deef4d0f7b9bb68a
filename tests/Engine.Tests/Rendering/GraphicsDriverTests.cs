/*
 * Checks the guess whether OpenGL runs in software and how the antialiasing setting uses it.
 * Environment, platform and GPU presence are passed in, so the outcome doesn't depend on the
 * machine.
 */
using Housewarm.Engine.Backends.Raylib;

namespace Housewarm.Engine.Tests.Rendering;

public class GraphicsDriverTests
{
    /// <summary>
    /// A value of "0" doesn't count as switched on, and a missing render node matters on Linux
    /// alone, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, true, false)]
    [InlineData("1", null, true, true, true)]
    [InlineData("0", null, true, true, false)]
    [InlineData(null, "llvmpipe", true, true, true)]
    [InlineData(null, "iris", true, true, false)]
    [InlineData(null, null, true, false, true)]
    [InlineData(null, null, false, false, false)]
    public void Software_gl_is_expected_when_mesa_is_told_so_or_linux_has_no_gpu(string? alwaysSoftware, string? gallium, bool linux, bool renderNode, bool software)
    {
        string? Env(string name) => name switch
        {
            "LIBGL_ALWAYS_SOFTWARE" => alwaysSoftware,
            "GALLIUM_DRIVER" => gallium,
            _ => null,
        };

        Assert.Equal(software, GraphicsDriver.LikelySoftware(Env, linux, () => renderNode));
    }

    /// <summary>
    /// On keeps MSAA even when software rendering is expected; Auto gives it up then.
    /// </summary>
    [Theory]
    [InlineData(Antialiasing.On, "1", true)]
    [InlineData(Antialiasing.Off, null, false)]
    [InlineData(Antialiasing.Auto, "1", false)]
    public void An_explicit_setting_wins_over_the_guess(Antialiasing setting, string? alwaysSoftware, bool msaa) =>
        Assert.Equal(msaa, GraphicsDriver.WantsMsaa(setting, name => name == "LIBGL_ALWAYS_SOFTWARE" ? alwaysSoftware : null));
}
