namespace Housewarm.Engine.Text;

/// <summary>
/// Turns code points into coverage bitmaps at an em size in pixels. The glyph atlas calls it with every
/// code point it lacks at once (a batch is much cheaper than one call each), when text first needs them.
/// </summary>
public interface IGlyphRasterizer
{
    /// <summary>The metrics of the font being rasterised.</summary>
    FontMetrics Metrics { get; }

    /// <summary>One bitmap per code point, in the order given; a code point the font lacks comes back not <see cref="GlyphBitmap.Found"/>.</summary>
    GlyphBitmap[] Rasterize(ReadOnlySpan<int> codepoints, int emPixels);
}

/// <summary>
/// One rasterised glyph. <see cref="Alpha"/> holds <see cref="Width"/> × <see cref="Height"/> coverage bytes,
/// row by row from the top. <see cref="BearingX"/> is the bitmap's left edge from the pen; <see cref="Top"/>
/// its top edge from the baseline, negative above it (y grows down, as on the screen).
/// </summary>
public sealed record GlyphBitmap(int Codepoint, bool Found, int Width, int Height, int BearingX, int Top, float Advance, byte[]? Alpha)
{
    /// <summary>What a rasteriser returns for a code point the font does not cover.</summary>
    public static GlyphBitmap Missing(int codepoint) => new(codepoint, false, 0, 0, 0, 0, 0, null);
}
