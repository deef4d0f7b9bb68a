/*
 * Checks how glyphs get into an atlas, through a font's prewarming, a text layout or a direct
 * request, and what the atlas then reports. FixedRasterizer stands behind the fonts and gives
 * solid glyphs of predictable size, so pages, pixels and batches can be counted. The tests build
 * their own font, since page contents, call counts and versions carry over from one request to the
 * next.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.Tests.Text;

public sealed class GlyphAtlasTests
{
    [Fact]
    public void Prewarmed_text_is_in_the_atlas_before_anything_is_drawn()
    {
        var font = FixedRasterizer.NewFont();

        font.Prewarm("欢迎回家 Home", 24, 36);

        foreach (var c in "欢迎回家 Home")
        {
            Assert.True(font.Atlas.Contains(c, 24));
            Assert.True(font.Atlas.Contains(c, 36));
        }

        Assert.False(font.Atlas.Contains('x', 24));
        // One call for each of the two sizes, however many characters the text has.
        Assert.Equal(2, font.Atlas.RasterizeCalls);
    }

    [Fact]
    public void A_glyph_asked_for_again_is_made_only_once()
    {
        var rasterizer = new FixedRasterizer();
        var font = new Font("Fixed", rasterizer);
        var layout = new TextLayout();
        var settings = new TextSettings(font) { FontSize = 20, Width = 500 };

        layout.Layout("小明", settings);
        layout.Layout("小明小明", settings);
        layout.Layout("小红", settings);

        Assert.Equal(1, rasterizer.Requested.Count(c => c == '小'));
        Assert.Equal(1, rasterizer.Requested.Count(c => c == '红'));
        // The first layout makes 小 and 明, the second needs nothing new, and the third makes 红
        // alone, which gives two calls.
        Assert.Equal(2, font.Atlas.RasterizeCalls);
    }

    [Fact]
    public void A_full_page_opens_a_new_one_and_glyphs_never_overlap()
    {
        // At 20 px these glyphs are 19 wide and 14 tall, so a 64 px page holds at most three
        // across and four down; 40 glyphs cannot fit on fewer than three pages.
        var font = FixedRasterizer.NewFont(pageSize: 64);
        var text = string.Concat(Enumerable.Range(0x4E00, 40).Select(c => (char)c));

        font.Prewarm(text, 20);

        Assert.True(font.Atlas.Pages.Count >= 3, $"{font.Atlas.Pages.Count} pages");
        var placed = text.Select(c => font.Atlas.Get(c, 20)).ToList();
        foreach (var g in placed)
        {
            Assert.InRange(g.X + g.Width, 1, 64);
            Assert.InRange(g.Y + g.Height, 1, 64);
        }

        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
            {
                var a = placed[i];
                var b = placed[j];
                // Strict comparisons let two glyphs share an edge without counting as an overlap.
                var overlap = a.Page == b.Page && a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
                Assert.False(overlap, $"glyphs {i} and {j} overlap on page {a.Page}");
            }
        }

        Assert.Equal(40, font.Atlas.Pages.Sum(p => p.GlyphCount));
    }

    [Fact]
    public void Glyph_pixels_land_on_the_page_texture_in_alpha()
    {
        var font = FixedRasterizer.NewFont(pageSize: 64);

        var g = font.Atlas.Get('A', 20);

        var texture = font.Atlas.Pages[g.Page].Texture;
        Assert.Equal(1f, texture.GetPixel(g.X, g.Y).a);
        Assert.Equal(1f, texture.GetPixel(g.X + g.Width - 1, g.Y + g.Height - 1).a);
        // The first column past the glyph must still be clear.
        Assert.Equal(0f, texture.GetPixel(g.X + g.Width, g.Y).a);
        Assert.Equal(1f, texture.GetPixel(g.X, g.Y).r);
    }

    // The backend uploads a page again only when its version moves: new glyphs must move it, once a batch.
    [Theory]
    [InlineData("BCD", 1)]
    [InlineData("A", 0)]
    [InlineData("", 0)]
    public void A_batch_of_glyphs_changes_its_page_once_and_known_ones_leave_it_alone(string text, int changes)
    {
        var font = FixedRasterizer.NewFont(pageSize: 64);
        // A is made first, so its own change is already in the version read below and asking for
        // it again adds nothing.
        var texture = font.Atlas.Pages[font.Atlas.Get('A', 20).Page].Texture;
        var before = texture.Version;

        font.Atlas.Ensure(text, 20);

        Assert.Equal(before + changes, texture.Version);
        foreach (var c in text)
        {
            var g = font.Atlas.Get(c, 20);
            Assert.Equal(1f, font.Atlas.Pages[g.Page].Texture.GetPixel(g.X, g.Y).a);
        }
    }

    [Fact]
    public void A_character_the_font_lacks_is_a_box_and_is_reported_once()
    {
        using var capture = Log.Capture();
        var font = FixedRasterizer.NewFont();

        var missing = font.Atlas.Get(0xE000, 20);
        var again = font.Atlas.Get(0xE001, 20);
        font.Atlas.Get(0xE000, 24);

        Assert.False(missing.Found);
        Assert.False(missing.IsEmpty);
        // Both code points get an equal box, so the glyph does not tell which character was
        // lacking.
        Assert.Equal(missing, again);
        Assert.NotEqual(font.Atlas.Get('?', 20), missing);
        // U+E000 was asked for at two sizes, yet the log names it once.
        Assert.Single(capture.Entries, e => e.Message.Contains("U+E000", StringComparison.Ordinal));
    }

    [Fact]
    public void Sizes_past_the_largest_are_made_at_the_largest()
    {
        var font = FixedRasterizer.NewFont();

        font.Atlas.Get('a', 1000);

        // 1000 is above the limit, so the glyph is stored under the limit itself.
        Assert.True(font.Atlas.Contains('a', GlyphAtlas.MaxPixelSize));
    }
}
