using Housewarm.Engine.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Rasterises glyphs with raylib's font loader (stb_truetype, on the CPU: no window is needed, so tests and
/// headless tools use it too). Raylib sizes a font by its line (ascender to descender), the UI by its em,
/// so sizes are converted here; its offsets count from the line's top, ours from the baseline.
/// </summary>
internal sealed unsafe class FontRasterizer : IGlyphRasterizer
{
    private readonly byte[] _file;

    public FontRasterizer(byte[] file)
    {
        _file = file;
        Metrics = FontMetrics.Read(file);
    }

    public FontMetrics Metrics { get; }

    public GlyphBitmap[] Rasterize(ReadOnlySpan<int> codepoints, int emPixels)
    {
        var result = new GlyphBitmap[codepoints.Length];
        if (codepoints.Length == 0)
        {
            return result;
        }

        var lineSize = Math.Max(1, (int)MathF.Round(emPixels * Metrics.HeightInEm));
        var scale = lineSize / (float)(Metrics.Ascender - Metrics.Descender);
        var ascent = (int)(Metrics.Ascender * scale);
        fixed (byte* file = _file)
        fixed (int* cps = codepoints)
        {
            var glyphs = Rl.LoadFontData(file, _file.Length, lineSize, cps, codepoints.Length, FontType.Default);
            if (glyphs is null)
            {
                for (var i = 0; i < codepoints.Length; i++)
                {
                    result[i] = GlyphBitmap.Missing(codepoints[i]);
                }

                return result;
            }

            try
            {
                for (var i = 0; i < codepoints.Length; i++)
                {
                    result[i] = Convert(codepoints[i], glyphs[i], ascent);
                }
            }
            finally
            {
                Rl.UnloadFontData(glyphs, codepoints.Length);
            }
        }

        return result;
    }

    private static GlyphBitmap Convert(int codepoint, GlyphInfo info, int ascent)
    {
        var image = info.Image;
        if (image.Data is null || info.AdvanceX == 0 && image.Width == 0)
        {
            return GlyphBitmap.Missing(codepoint);
        }

        var bytes = new byte[image.Width * image.Height];
        new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
        return new GlyphBitmap(codepoint, true, image.Width, image.Height, info.OffsetX, info.OffsetY - ascent, info.AdvanceX, bytes);
    }
}
