using System.Runtime.InteropServices;
using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Text;

/// <summary>
/// Every glyph drawn so far, by code point and pixel size, on pages of <see cref="PageSize"/>² texels. Text
/// asks for its glyphs before it lays out; the ones missing are rasterised together and packed onto the last
/// page, a new page opening when it is full. A glyph is added once and kept for the whole run.
/// A code point the font lacks is drawn as a box (never as "?"), and logged once.
/// </summary>
public sealed class GlyphAtlas
{
    public const int DefaultPageSize = 1024;

    /// <summary>Larger sizes are drawn from this size, scaled: a page must hold a few of them.</summary>
    public const int MaxPixelSize = 200;

    private readonly Dictionary<long, Glyph> _glyphs = [];
    private readonly List<GlyphAtlasPage> _pages = [];
    private readonly List<int> _missing = [];
    private readonly HashSet<int> _reportedMissing = [];
    private readonly IGlyphRasterizer _rasterizer;
    private readonly string _name;

    public GlyphAtlas(IGlyphRasterizer rasterizer, string name, int pageSize = DefaultPageSize)
    {
        _rasterizer = rasterizer;
        _name = name;
        PageSize = pageSize;
    }

    public int PageSize { get; }

    public IReadOnlyList<GlyphAtlasPage> Pages => _pages;

    /// <summary>Glyphs held, all sizes together.</summary>
    public int Count => _glyphs.Count;

    /// <summary>How many times the rasteriser was called; lets tests see that a glyph is made only once.</summary>
    public int RasterizeCalls { get; private set; }

    public bool Contains(int codepoint, int pixelSize) => _glyphs.ContainsKey(Key(codepoint, ClampSize(pixelSize)));

    /// <summary>The glyph, which must have been made by <see cref="Ensure(string, int)"/>; makes it alone otherwise.</summary>
    public Glyph Get(int codepoint, int pixelSize)
    {
        pixelSize = ClampSize(pixelSize);
        if (_glyphs.TryGetValue(Key(codepoint, pixelSize), out var glyph))
        {
            return glyph;
        }

        Span<int> one = [codepoint];
        Ensure(one, pixelSize);
        return _glyphs[Key(codepoint, pixelSize)];
    }

    /// <summary>Makes sure every character of <paramref name="text"/> is in the atlas at <paramref name="pixelSize"/>.</summary>
    public void Ensure(string text, int pixelSize)
    {
        var size = ClampSize(pixelSize);
        _missing.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var cp = CodepointAt(text, ref i);
            if (!_glyphs.ContainsKey(Key(cp, size)) && !_missing.Contains(cp))
            {
                _missing.Add(cp);
            }
        }

        Bake(size);
    }

    /// <summary>Makes sure every code point given is in the atlas at <paramref name="pixelSize"/>.</summary>
    public void Ensure(ReadOnlySpan<int> codepoints, int pixelSize)
    {
        var size = ClampSize(pixelSize);
        _missing.Clear();
        foreach (var cp in codepoints)
        {
            if (!_glyphs.ContainsKey(Key(cp, size)) && !_missing.Contains(cp))
            {
                _missing.Add(cp);
            }
        }

        Bake(size);
    }

    /// <summary>Sizes are whole pixels from 1 to <see cref="MaxPixelSize"/>; the text drawer scales anything larger.</summary>
    public static int ClampSize(int pixelSize) => Math.Clamp(pixelSize, 1, MaxPixelSize);

    /// <summary>Reads the code point at <paramref name="i"/>, stepping over a surrogate pair's second half.</summary>
    public static int CodepointAt(string text, ref int i)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, text[i]);
        }

        return char.IsSurrogate(c) ? 0xFFFD : c;
    }

    private void Bake(int size)
    {
        if (_missing.Count == 0)
        {
            return;
        }

        RasterizeCalls++;
        var bitmaps = _rasterizer.Rasterize(CollectionsMarshal.AsSpan(_missing), size);
        foreach (var bitmap in bitmaps)
        {
            _glyphs[Key(bitmap.Codepoint, size)] = bitmap.Found ? Place(bitmap) : MissingGlyph(bitmap.Codepoint, size);
        }

        foreach (var page in _pages)
        {
            page.Flush();
        }
    }

    private Glyph Place(GlyphBitmap bitmap)
    {
        if (bitmap.Width == 0 || bitmap.Height == 0 || bitmap.Alpha is null || IsBlank(bitmap.Alpha))
        {
            return new Glyph(0, 0, 0, 0, 0, bitmap.BearingX, bitmap.Top, bitmap.Advance, true);
        }

        if (_pages.Count == 0 || !_pages[^1].TryAdd(bitmap, out var x, out var y))
        {
            _pages.Add(new GlyphAtlasPage($"{_name} glyphs {_pages.Count + 1}", PageSize));
            if (!_pages[^1].TryAdd(bitmap, out x, out y))
            {
                throw new InvalidOperationException($"Glyph U+{bitmap.Codepoint:X4} ({bitmap.Width}x{bitmap.Height}) does not fit an empty atlas page.");
            }
        }

        return new Glyph(_pages.Count - 1, x, y, bitmap.Width, bitmap.Height, bitmap.BearingX, bitmap.Top, bitmap.Advance, true);
    }

    // The box stands for characters the font cannot draw; made once per size from a drawn outline.
    private Glyph MissingGlyph(int codepoint, int size)
    {
        if (_reportedMissing.Add(codepoint))
        {
            Log.Warning($"The font '{_name}' has no glyph for U+{codepoint:X4}; it is drawn as a box");
        }

        var boxKey = Key(-1, size);
        if (!_glyphs.TryGetValue(boxKey, out var box))
        {
            var metrics = _rasterizer.Metrics;
            var ascent = (int)MathF.Round(metrics.AscentAt(size));
            var w = Math.Max(3, (int)MathF.Round(size * 0.55f));
            var h = Math.Max(4, (int)MathF.Round(ascent * 0.8f));
            var stroke = Math.Max(1, size / 16);
            var alpha = new byte[w * h];
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    var edge = x < stroke || y < stroke || x >= w - stroke || y >= h - stroke;
                    alpha[(y * w) + x] = edge ? (byte)200 : (byte)0;
                }
            }

            var advance = w + Math.Max(2, size / 8);
            box = Place(new GlyphBitmap(-1, true, w, h, Math.Max(1, size / 16), -h, advance, alpha)) with { Found = false };
            _glyphs[boxKey] = box;
        }

        return box;
    }

    private static bool IsBlank(byte[] alpha)
    {
        foreach (var a in alpha)
        {
            if (a != 0)
            {
                return false;
            }
        }

        return true;
    }

    private static long Key(int codepoint, int size) => ((long)size << 32) | (uint)codepoint;
}
