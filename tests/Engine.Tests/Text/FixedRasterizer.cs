using Housewarm.Engine.Text;

namespace Housewarm.Engine.Tests.Text;

/// <summary>
/// A font with round numbers, so layouts can be checked by hand: the line is one em tall with the baseline
/// 0.8 em down; Latin letters are half an em wide, CJK characters one em, a space a quarter. Private-use
/// code points (U+E000…) are not covered. Counts every code point it is asked to draw.
/// </summary>
internal sealed class FixedRasterizer : IGlyphRasterizer
{
    public FontMetrics Metrics { get; } = new(1000, 800, -200, 0);

    public List<int> Requested { get; } = [];

    public static float AdvanceIn(int codepoint) =>
        codepoint == ' ' ? 0.25f : LineBreaking.IsCjk(codepoint) ? 1f : 0.5f;

    public GlyphBitmap[] Rasterize(ReadOnlySpan<int> codepoints, int emPixels)
    {
        var result = new GlyphBitmap[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
        {
            var cp = codepoints[i];
            Requested.Add(cp);
            if (cp >= 0xE000 && cp <= 0xF8FF)
            {
                result[i] = GlyphBitmap.Missing(cp);
                continue;
            }

            var advance = AdvanceIn(cp) * emPixels;
            var w = cp == ' ' ? 0 : Math.Max(1, (int)advance - 1);
            var h = cp == ' ' ? 0 : Math.Max(1, (int)(emPixels * 0.7f));
            var alpha = new byte[w * h];
            Array.Fill(alpha, (byte)255);
            result[i] = new GlyphBitmap(cp, true, w, h, 0, -h, advance, alpha);
        }

        return result;
    }

    public static Font NewFont(int pageSize = GlyphAtlas.DefaultPageSize) => new("Fixed", new FixedRasterizer(), pageSize);
}
