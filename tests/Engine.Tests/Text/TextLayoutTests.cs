/*
 * Checks line breaking, rich text, alignment, fitting, caret placement and hit testing by sums
 * that can be done by hand. Lay builds settings around the shared font, runs a layout and hands it
 * back, and LineTexts turns the result into strings to compare. Tests that need a box height or
 * another option start from Settings instead. Indices into Chars count shown characters, so
 * applied tags take up none.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.Tests.Text;

/// <summary>Layouts with the fixed font at 20 px: Latin 10 px wide, CJK 20, a space 5, lines 20 tall.</summary>
public sealed class TextLayoutTests
{
    /// <summary>
    /// xUnit makes a new instance of the class per test case, so this atlas starts without glyphs
    /// from other cases.
    /// </summary>
    private readonly Font _font = FixedRasterizer.NewFont();

    /// <summary>
    /// At 100, "hello world" would need 105 and breaks, while at 85 "欢迎 home" fits exactly (40 + 5
    /// + 40). At 40, 你好 would fit, but the comma may not begin a line, so 好 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", 100, new[] { "hello", "world foo" })]
    [InlineData("abcdefghijkl", 50, new[] { "abcde", "fghij", "kl" })]
    [InlineData("你好小家欢迎回家", 70, new[] { "你好小", "家欢迎", "回家" })]
    [InlineData("你好，小家", 40, new[] { "你", "好，", "小家" })]
    [InlineData("「你好」小家", 60, new[] { "「你", "好」小", "家" })]
    [InlineData("「你好」小家", 80, new[] { "「你好」", "小家" })]
    [InlineData("欢迎 home 回家", 85, new[] { "欢迎 home", "回家" })]
    [InlineData("欢迎 home 回家", 75, new[] { "欢迎", "home 回", "家" })]
    [InlineData("ab\ncd", 500, new[] { "ab", "cd" })]
    [InlineData("ab\n", 500, new[] { "ab", "" })]
    [InlineData("", 500, new[] { "" })]
    [InlineData("one two", 0, new[] { "one two" })]
    public void Lines_break_at_spaces_for_latin_and_between_characters_for_cjk(string text, float width, string[] expected)
    {
        var layout = Lay(text, width, wrap: width > 0);

        Assert.Equal(expected, LineTexts(layout));
    }

    [Fact]
    public void A_closing_mark_that_would_overflow_stays_on_its_line_by_taking_the_character_before_along()
    {
        var layout = Lay("我们好。", 60);

        Assert.Equal(["我们", "好。"], LineTexts(layout));
    }

    [Fact]
    public void Rich_text_tags_are_never_shown_and_their_styles_apply()
    {
        var layout = Lay("<color=#FF0000>红</color>色<b>b</b><i>i</i><size=40>大</size>", 500);

        var chars = layout.Chars;
        Assert.Equal("红色bi大", string.Concat(chars.Select(c => char.ConvertFromUtf32(c.Codepoint))));
        Assert.Equal(Color.FromHex("#FF0000"), chars[0].Color);
        Assert.Equal(Color.black, chars[1].Color);
        Assert.True(chars[2].Bold);
        Assert.False(chars[1].Bold);
        Assert.True(chars[3].Italic);
        Assert.Equal(40, layout.Lines[0].Height, 3);
        Assert.Equal(40, chars[4].Advance, 3);
    }

    /// <summary>
    /// A known tag left open still applies and is hidden; a bad value or a stray closing tag is
    /// plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("a</b>c", "a</b>c")]
    [InlineData("<b>unclosed", "unclosed")]
    [InlineData("<size=abc>x", "<size=abc>x")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<color=red><color=#00FF0080>g</color>r</color>", "gr")]
    public void Unknown_or_broken_tags_show_as_typed(string text, string shown)
    {
        var layout = Lay(text, 2000);

        Assert.Equal(shown, string.Concat(layout.Chars.Select(c => char.ConvertFromUtf32(c.Codepoint))));
    }

    [Fact]
    public void Nested_colours_restore_the_outer_colour_and_a_colour_alpha_multiplies_the_text_alpha()
    {
        var layout = Lay("<color=red><color=#00FF0080>g</color>r</color>", 500, color: new Color(0, 0, 0, 0.5f));

        // 0x80 is 128 of 255, about 0.5, and the text's own 0.5 brings it to about 0.25; the outer
        // red has full alpha and keeps 0.5.
        Assert.Equal(new Color(0, 1, 0, 128 / 255f * 0.5f), layout.Chars[0].Color);
        Assert.Equal(new Color(1, 0, 0, 0.5f), layout.Chars[1].Color);
    }

    /// <summary>
    /// The text is 20 by 20 in a box of 200 by 100, so centring gives (200 - 20) / 2 = 90 and (100
    /// - 20) / 2 = 40.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.MiddleCenter, 90, 40)]
    [InlineData(TextAnchor.LowerRight, 180, 80)]
    [InlineData(TextAnchor.UpperRight, 180, 0)]
    public void Alignment_places_the_text_in_its_box(TextAnchor anchor, float x, float top)
    {
        var settings = Settings(200, 100);
        settings.Alignment = anchor;
        var layout = new TextLayout();

        layout.Layout("ab", settings);

        Assert.Equal(x, layout.Chars[0].X, 3);
        Assert.Equal(top, layout.Lines[0].Top, 3);
    }

    [Fact]
    public void Truncation_keeps_only_the_lines_that_fit_and_always_the_first()
    {
        // Three lines need 60 px; 45 holds two of them.
        var settings = Settings(30, 45);
        settings.Truncate = true;
        var layout = new TextLayout();

        layout.Layout("aaa bbb ccc", settings);
        Assert.Equal(["aaa", "bbb"], LineTexts(layout));

        settings.Height = 5;
        layout.Layout("aaa bbb ccc", settings);
        Assert.Equal(["aaa"], LineTexts(layout));
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits_the_box()
    {
        // Ten letters of half an em take 5 px per unit of size, so size 20 fills the 100 px width
        // as well as the 20 px height.
        var settings = Settings(100, 20);
        settings.BestFit = true;
        settings.MinSize = 5;
        settings.MaxSize = 40;
        var layout = new TextLayout();

        layout.Layout("abcdefghij", settings);

        Assert.Equal(20, layout.FontSizeUsed);
        Assert.Single(layout.Lines);
    }

    [Fact]
    public void The_canvas_scale_makes_glyphs_at_the_final_pixel_size()
    {
        var settings = Settings(1000, 100);
        // 20 px times 1.5 makes glyphs at 30, and advances and heights come out in those scaled
        // pixels too.
        settings.Scale = 1.5f;
        var layout = new TextLayout();

        layout.Layout("ab", settings);

        Assert.True(_font.Atlas.Contains('a', 30));
        Assert.Equal(15, layout.Chars[0].Advance, 3);
        Assert.Equal(30, layout.Lines[0].Height, 3);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 20, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(5, 20, 1)]
    [InlineData(7, 20, 1)]
    public void The_caret_sits_between_characters_and_follows_wraps(int index, float x, int line)
    {
        var layout = Lay("ab cd", 30);

        var caret = layout.CaretAt(index);

        Assert.Equal((x, line), (caret.X, caret.Line));
    }

    [Theory]
    [InlineData(4, 10, 0)]
    [InlineData(6, 10, 1)]
    [InlineData(14, 10, 1)]
    [InlineData(100, 10, 2)]
    [InlineData(12, 30, 4)]
    [InlineData(16, 30, 5)]
    public void A_point_maps_to_the_nearest_character_boundary(float x, float y, int expected)
    {
        var layout = Lay("ab cd", 30);

        Assert.Equal(expected, layout.IndexAt(new Vector2(x, y), 5));
    }

    private TextSettings Settings(float width, float height) => new(_font) { FontSize = 20, Width = width, Height = height };

    private TextLayout Lay(string text, float width, bool wrap = true, Color? color = null)
    {
        var settings = Settings(width, 0);
        settings.Wrap = wrap;
        settings.Color = color ?? Color.black;
        var layout = new TextLayout();
        layout.Layout(text, settings);
        return layout;
    }

    /// <summary>
    /// Drops newlines and trailing spaces, so the expected lines can be written bare.
    /// </summary>
    private static string[] LineTexts(TextLayout layout) =>
        layout.Lines.Select(l => string.Concat(layout.Chars.Skip(l.First).Take(l.Count).Where(c => c.Codepoint != '\n').Select(c => char.ConvertFromUtf32(c.Codepoint))).TrimEnd()).ToArray();
}
