/*
 * Loads the font file from the source tree and checks that metrics, coverage and glyph placement
 * hold for real outlines. The bytes are read once through FontFile and shared, while a test that
 * draws builds a new font from them. FindFont looks for the file above the test's output folder,
 * so these tests need the source tree around them.
 */
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.Tests.Text;

/// <summary>The shipped font through raylib's rasteriser, which needs no window.</summary>
public sealed class RealFontTests
{
    private static readonly Lazy<byte[]> FontFile = new(() => File.ReadAllBytes(FindFont()));

    [Fact]
    public void The_shipped_font_reads_as_one_truetype_face_with_sane_metrics()
    {
        var metrics = FontMetrics.Read(FontFile.Value);

        Assert.True(metrics.UnitsPerEm > 0);
        Assert.InRange(metrics.HeightInEm, 1f, 1.5f);
    }

    [Theory]
    [InlineData("你好，小家")]
    [InlineData("欢迎回家")]
    [InlineData("Housewarm 123")]
    [InlineData("繁體中文：歡迎")]
    public void Every_character_of_a_chinese_or_latin_text_is_drawn_from_the_font(string text)
    {
        var font = FontLoader.Load("WenKai", FontFile.Value);
        font.Prewarm(text, 28);

        foreach (var c in text)
        {
            var g = font.Atlas.Get(c, 28);
            Assert.True(g.Found, $"'{c}' is not covered");
            // A space is the one character allowed to have no pixels.
            Assert.True(c == ' ' || !g.IsEmpty, $"'{c}' has no pixels");
            Assert.InRange(g.Advance, 5, 40);
        }
    }

    [Fact]
    public void Glyphs_sit_on_the_baseline_and_a_character_outside_the_font_is_not_found()
    {
        var font = FontLoader.Load("WenKai", FontFile.Value);

        var x = font.Atlas.Get('x', 40);
        var g = font.Atlas.Get('g', 40);
        var missing = font.Atlas.Get(0x10FFFD, 40);

        // Top is counted downwards from the baseline, so Top plus Height is the bottom edge: near
        // 0 for x, positive for the tail of g.
        Assert.InRange(x.Top + x.Height, -2, 2);
        Assert.True(g.Top + g.Height > 4, "a descender reaches below the baseline");
        Assert.True(x.Top < -10, "x-height is above the baseline");
        Assert.False(missing.Found);
    }

    [Fact]
    public void A_font_collection_is_refused_with_a_message()
    {
        // A bare collection header: the ttcf tag, version 1.0 and a count of zero fonts.
        var ttc = "ttcf\0\u0001\0\0\0\0\0\0"u8.ToArray();

        var error = Assert.Throws<FormatException>(() => FontLoader.Load("collection", ttc));

        Assert.Contains(".ttc", error.Message, StringComparison.Ordinal);
    }

    private static string FindFont()
    {
        // Climbs one parent at a time and ends with null above the root, so the depth of the build
        // folder does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "src", "Content", "Resources", "Fonts", "LXGWWenKai-Regular.ttf");
            if (File.Exists(path))
            {
                return path;
            }
        }

        throw new FileNotFoundException("The shipped font was not found above the test folder.");
    }
}
