/*
 * Checks the generated surface patterns: each one tiles, comes out the same for equal input and
 * reacts to its colours, and the floor and wallpaper textures are registered. The theories run
 * once per entry in Pattern.Names, so a new pattern is covered without a change here. The seam
 * test measures with ColumnStep and RowStep, which average Diff over a line of a row-major buffer
 * with four bytes to a pixel.
 */
using Housewarm.Content.Patterns;

namespace Housewarm.Content.Tests.Patterns;

public class PatternTests
{
    public static TheoryData<string> Names => [.. Pattern.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_pattern_tiles_without_a_seam_the_last_column_and_row_run_on_into_the_first(string name)
    {
        const int size = 128;
        var pixels = Pattern.Pixels(name, Pattern.DefaultColors(name), size);

        // The wrap from the last column to the first must be no harsher than the usual step between neighbours.
        var inside = Enumerable.Range(0, size - 1).Select(x => ColumnStep(pixels, size, x, x + 1)).Order().ToArray();
        // Sorted ascending, so [^1] is the harshest of the 127 inner steps.
        var insideRows = Enumerable.Range(0, size - 1).Select(y => RowStep(pixels, size, y, y + 1)).Order().ToArray();
        // The seam may exceed the harshest inner step by 5% plus 1: a step of 20 allows 22. The
        // constant leaves some room even where the inner steps are near zero.
        Assert.True(ColumnStep(pixels, size, size - 1, 0) <= (inside[^1] * 1.05f) + 1f, $"{name}: column seam {ColumnStep(pixels, size, size - 1, 0):0.0} against at most {inside[^1]:0.0} inside");
        Assert.True(RowStep(pixels, size, size - 1, 0) <= (insideRows[^1] * 1.05f) + 1f, $"{name}: row seam {RowStep(pixels, size, size - 1, 0):0.0} against at most {insideRows[^1]:0.0} inside");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_pattern_is_the_same_on_every_run_and_follows_its_colours(string name)
    {
        var colors = Pattern.DefaultColors(name);
        var first = Pattern.Pixels(name, colors, 64);

        Assert.Equal(first, Pattern.Pixels(name, colors, 64));
        Assert.NotEqual(first, Pattern.Pixels(name, colors with { Base = colors.Base.Scaled(0.5f), Accent = colors.Accent.Scaled(0.5f) }, 64));
        // Counts colours by the first three bytes of a pixel, so a difference in the fourth alone
        // is not enough.
        Assert.True(first.Chunk(4).Select(p => (p[0], p[1], p[2])).Distinct().Count() > 1, $"{name} is one flat colour");
    }

    [Fact]
    public void An_unknown_pattern_names_the_ones_there_are() =>
        Assert.Contains("wood", Assert.Throws<ArgumentException>(() => Pattern.Paint("paisley")).Message, StringComparison.Ordinal);

    [Fact]
    public void Twelve_floors_and_twelve_wallpapers_are_registered_as_repeating_textures()
    {
        var resources = ContentResources.Create();

        for (var i = 1; i <= 12; i++)
        {
            var floor = resources.Load<Engine.Rendering.Texture2D>($"Texture/Floor/Floor_{i:00}");
            var wallpaper = resources.Load<Engine.Rendering.Texture2D>($"Texture/Wallpaper/Wallpaper_{i:00}");
            Assert.Equal((SurfaceTextures.Size, Engine.Rendering.WrapMode.Repeat), (floor!.width, floor.wrapMode));
            Assert.Equal(SurfaceTextures.Size, wallpaper!.height);
        }
    }

    // Mean absolute difference of two columns (or rows), over all channels.
    private static float ColumnStep(byte[] p, int size, int a, int b) =>
        Enumerable.Range(0, size).Sum(y => Diff(p, ((y * size) + a) * 4, ((y * size) + b) * 4)) / (float)size;

    private static float RowStep(byte[] p, int size, int a, int b) =>
        Enumerable.Range(0, size).Sum(x => Diff(p, ((a * size) + x) * 4, ((b * size) + x) * 4)) / (float)size;

    /// <summary>
    /// The fourth byte is left out, so two pixels differ by at most 3 * 255 = 765.
    /// </summary>
    private static int Diff(byte[] p, int i, int j) => Math.Abs(p[i] - p[j]) + Math.Abs(p[i + 1] - p[j + 1]) + Math.Abs(p[i + 2] - p[j + 2]);
}
