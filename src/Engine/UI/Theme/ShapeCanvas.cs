using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// Paints shapes given as signed distances into a texture, layer over layer, with edges smoothed over one
/// pixel. Coordinates are in pixels from the top left. The theme draws its panels and icons with it.
/// </summary>
public sealed class ShapeCanvas
{
    private readonly float[] _rgba;

    public ShapeCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _rgba = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Fills the shape with one colour.</summary>
    public ShapeCanvas Fill(Func<Vector2, float> shape, Color color) => Fill(shape, _ => color);

    /// <summary>Fills the shape with a colour that may vary over it (gradients).</summary>
    public ShapeCanvas Fill(Func<Vector2, float> shape, Func<Vector2, Color> paint)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var coverage = Math.Clamp(0.5f - shape(p), 0f, 1f);
                if (coverage > 0f)
                {
                    Blend(x, y, paint(p), coverage);
                }
            }
        }

        return this;
    }

    /// <summary>A soft shadow of the shape: fully dark <paramref name="blur"/> pixels inside its edge, fading out to as far outside.</summary>
    public ShapeCanvas Shadow(Func<Vector2, float> shape, Color color, float blur, Vector2 offset = default)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var d = shape(new Vector2(x + 0.5f, y + 0.5f) - offset);
                var t = Math.Clamp((blur - d) / (2 * blur), 0f, 1f);
                var coverage = t * t * (3 - (2 * t));
                if (coverage > 0f)
                {
                    Blend(x, y, color, coverage);
                }
            }
        }

        return this;
    }

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> over rows <paramref name="y0"/> to <paramref name="y1"/>.</summary>
    public static Func<Vector2, Color> Vertical(Color top, Color bottom, float y0, float y1) => p =>
    {
        var t = Math.Clamp((p.Y - y0) / MathF.Max(1f, y1 - y0), 0f, 1f);
        return new Color(float.Lerp(top.r, bottom.r, t), float.Lerp(top.g, bottom.g, t), float.Lerp(top.b, bottom.b, t), float.Lerp(top.a, bottom.a, t));
    };

    /// <summary>The painting as a texture of its own (straight alpha, as the UI draws).</summary>
    public Texture2D ToTexture(string name)
    {
        var bytes = new byte[Width * Height * 4];
        CopyTo(bytes, Width, 0, 0);
        var texture = new Texture2D(name, Width, Height) { filterMode = FilterMode.Bilinear, wrapMode = WrapMode.Clamp };
        texture.SetPixels(bytes);
        return texture;
    }

    /// <summary>Writes the painting into a larger RGBA image <paramref name="targetWidth"/> texels wide, its top left at (x, y).</summary>
    public void CopyTo(byte[] target, int targetWidth, int x, int y)
    {
        for (var row = 0; row < Height; row++)
        {
            for (var col = 0; col < Width; col++)
            {
                var i = ((row * Width) + col) * 4;
                var o = ((((y + row) * targetWidth) + x + col)) * 4;
                var a = _rgba[i + 3];
                var inv = a > 0f ? 1f / a : 0f;
                target[o] = ToByte(_rgba[i] * inv);
                target[o + 1] = ToByte(_rgba[i + 1] * inv);
                target[o + 2] = ToByte(_rgba[i + 2] * inv);
                target[o + 3] = ToByte(a);
            }
        }
    }

    // Premultiplied "over": the new layer covers what is below by its alpha times the coverage.
    private void Blend(int x, int y, Color c, float coverage)
    {
        var i = ((y * Width) + x) * 4;
        var a = c.a * coverage;
        var keep = 1f - a;
        _rgba[i] = (c.r * a) + (_rgba[i] * keep);
        _rgba[i + 1] = (c.g * a) + (_rgba[i + 1] * keep);
        _rgba[i + 2] = (c.b * a) + (_rgba[i + 2] * keep);
        _rgba[i + 3] = a + (_rgba[i + 3] * keep);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
