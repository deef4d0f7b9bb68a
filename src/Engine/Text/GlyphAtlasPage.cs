using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Text;

/// <summary>
/// One texture of the glyph atlas. Glyphs are white with their coverage in alpha, so the vertex colour
/// tints them. Glyphs are written straight into the texture's texels (a page is megabytes; a second copy
/// would double it); <see cref="Flush"/> then marks the texture changed once, so it is uploaded once a batch.
/// </summary>
public sealed class GlyphAtlasPage
{
    private readonly ShelfPacker _packer;
    private bool _changed;

    internal GlyphAtlasPage(string name, int size)
    {
        Texture = new Texture2D(name, size, size) { filterMode = FilterMode.Bilinear, wrapMode = WrapMode.Clamp };
        _packer = new ShelfPacker(size, size, 1);
        var rgba = Texture.WritablePixels;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
        }

        Texture.Apply();
    }

    public Texture2D Texture { get; }

    public int GlyphCount { get; private set; }

    /// <summary>Copies a bitmap onto the page; false when it has no room left.</summary>
    internal bool TryAdd(GlyphBitmap bitmap, out int x, out int y)
    {
        if (!_packer.TryPlace(bitmap.Width, bitmap.Height, out x, out y))
        {
            return false;
        }

        var size = Texture.width;
        var rgba = Texture.WritablePixels;
        var alpha = bitmap.Alpha!;
        for (var row = 0; row < bitmap.Height; row++)
        {
            var target = (((y + row) * size) + x) * 4;
            for (var col = 0; col < bitmap.Width; col++)
            {
                rgba[target + (col * 4) + 3] = alpha[(row * bitmap.Width) + col];
            }
        }

        GlyphCount++;
        _changed = true;
        return true;
    }

    /// <summary>Hands the new pixels to the texture; called once after a batch of glyphs was added.</summary>
    internal void Flush()
    {
        if (_changed)
        {
            _changed = false;
            Texture.Apply();
        }
    }
}
