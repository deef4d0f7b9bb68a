namespace Housewarm.Engine.Rendering;

/// <summary>How a texture is sampled between texels.</summary>
public enum FilterMode
{
    Point,
    Bilinear,
}

/// <summary>What a texture shows outside 0..1.</summary>
public enum WrapMode
{
    Repeat,
    Clamp,
}

/// <summary>
/// RGBA pixels made in code (patterns, icons, rounded panels, glyphs). Row 0 is the top row. The window
/// backend uploads a texture the first time it is used and again whenever <see cref="Version"/> changes;
/// headless, pixels stay in memory and nothing is uploaded.
/// </summary>
public sealed class Texture2D : ITextureSource
{
    private byte[] _pixels;

    public Texture2D(string name, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}' needs a positive size, not {width}x{height}.");
        }

        this.name = name;
        this.width = width;
        this.height = height;
        _pixels = new byte[width * height * 4];
    }

    public string name { get; set; }

    public int width { get; private set; }

    public int height { get; private set; }

    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    public WrapMode wrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>Bumped by every pixel change so the backend knows to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Four bytes (R, G, B, A) per texel, row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>
    /// The texels themselves, for engine code that keeps a texture up to date in place (the glyph atlas) rather
    /// than holding a second copy to hand over; the writer calls <see cref="Apply"/> once its batch is done.
    /// </summary>
    internal Span<byte> WritablePixels => _pixels;

    public Color GetPixel(int x, int y)
    {
        var i = Index(x, y);
        return new Color(_pixels[i] / 255f, _pixels[i + 1] / 255f, _pixels[i + 2] / 255f, _pixels[i + 3] / 255f);
    }

    /// <summary>Sets one texel; call <see cref="Apply"/> after a batch so the GPU copy is refreshed once.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var i = Index(x, y);
        var (r, g, b, a) = color.ToBytes();
        _pixels[i] = r;
        _pixels[i + 1] = g;
        _pixels[i + 2] = b;
        _pixels[i + 3] = a;
    }

    /// <summary>Replaces every texel; <paramref name="rgba"/> must hold width × height × 4 bytes.</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != _pixels.Length)
        {
            throw new ArgumentException($"Texture '{name}' takes {_pixels.Length} bytes, not {rgba.Length}.", nameof(rgba));
        }

        rgba.CopyTo(_pixels);
        Apply();
    }

    /// <summary>Changes the size; the pixels start transparent.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth <= 0 || newHeight <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(newWidth), $"Texture '{name}' needs a positive size, not {newWidth}x{newHeight}.");
        }

        width = newWidth;
        height = newHeight;
        _pixels = new byte[newWidth * newHeight * 4];
        Apply();
    }

    /// <summary>Marks the pixels changed so the next draw uploads them.</summary>
    public void Apply() => Version++;

    public override string ToString() => $"{name} {width}x{height}";

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside texture '{name}' ({width}x{height}).");
        }

        return ((y * width) + x) * 4;
    }
}
