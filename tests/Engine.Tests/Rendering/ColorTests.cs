/*
 * Checks reading colours from hex text and turning float channels into bytes.
 */
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Rendering;

public class ColorTests
{
    /// <summary>
    /// The # is optional, and alpha is 255 unless a fourth pair gives it: 40 in hex is 64.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("ff800040", 255, 128, 0, 64)]
    [InlineData("#000000", 0, 0, 0, 255)]
    public void Hex_colours_read_as_written(string hex, byte r, byte g, byte b, byte a) =>
        Assert.Equal((r, g, b, a), Color.FromHex(hex).ToBytes());

    /// <summary>
    /// The last row has the right length, but a minus sign is not a hex digit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FF00001")]
    [InlineData("#-F0000")]
    public void Anything_else_is_refused_with_the_text_in_the_message(string hex)
    {
        var error = Assert.Throws<FormatException>(() => Color.FromHex(hex));
        Assert.Contains($"'{hex}'", error.Message);
    }

    [Fact]
    public void Channels_outside_0_to_1_are_clamped_for_the_gpu_and_nan_is_black()
    {
        // 0.5 · 255 = 127.5, which rounds up to 128.
        Assert.Equal(((byte)255, (byte)0, (byte)128, (byte)0), new Color(1.7f, -0.2f, 0.5f, float.NaN).ToBytes());
    }
}
