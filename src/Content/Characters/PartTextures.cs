using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Characters;

/// <summary>The fabric a piece of clothing shows in its pattern half of the part texture.</summary>
public enum Fabric
{
    Plain,
    Stripes,
    Dots,
    Check,
    Knit,
    Denim,
    Sparkle,
}

/// <summary>
/// The texture every skinned part carries (the merged body packs them into one atlas): the left half
/// is the fabric in its colours, the right half plain white for skin and trims coloured by their
/// vertices. Pieces map their texture coordinates into one half or the other.
/// </summary>
public static class PartTextures
{
    public const int Size = 64;

    /// <summary>The fabric half; a piece's 0..1 coordinates wrap the pattern once around it.</summary>
    public static readonly AtlasRect FabricHalf = new(0f, 0f, 0.5f, 1f);

    /// <summary>One texel deep in the white half: a piece mapped here shows only its vertex colour.</summary>
    public static readonly AtlasRect PlainWhite = new(0.75f, 0.5f, 0f, 0f);

    /// <summary>A part texture of <paramref name="fabric"/> in <paramref name="main"/> with <paramref name="accent"/> details.</summary>
    public static Texture2D Create(string name, Fabric fabric, Color main, Color accent)
    {
        var texture = new Texture2D(name, Size, Size);
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var color = x < Size / 2 ? Pattern(fabric, x, y, main, accent) : Color.white;
                var (r, g, b, a) = color.ToBytes();
                var i = ((y * Size) + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, a);
            }
        }

        texture.SetPixels(pixels);
        return texture;
    }

    // x runs 0..31 round the piece, y 0..63 along it; every pattern tiles across the seam at x = 0/32.
    private static Color Pattern(Fabric fabric, int x, int y, Color main, Color accent)
    {
        var weave = 1f - (0.035f * (((x + y) % 2) + ((x * 7 + y * 3) % 5 == 0 ? 1 : 0)));
        var color = fabric switch
        {
            Fabric.Stripes => (y / 5) % 2 == 0 ? main : accent,
            Fabric.Dots => Dot(x % 8, y % 8) ? accent : main,
            Fabric.Check => Mix(main, accent, ((x / 4) % 2 == 0 ? 0.35f : 0f) + ((y / 4) % 2 == 0 ? 0.35f : 0f)),
            Fabric.Knit => Scale(main, (x % 4) < 2 ? 1f : 0.88f),
            Fabric.Denim => Scale(main, ((x + y) % 4) < 2 ? 1f : 0.86f),
            Fabric.Sparkle => (x * 13 + y * 29) % 23 == 0 ? accent : Scale(main, 0.95f + (0.05f * ((x + y) % 3))),
            _ => main,
        };
        return Scale(color, weave);
    }

    private static bool Dot(int x, int y) => ((x - 3.5f) * (x - 3.5f)) + ((y - 3.5f) * (y - 3.5f)) < 4.5f;

    private static Color Mix(Color a, Color b, float t) => new(a.r + ((b.r - a.r) * t), a.g + ((b.g - a.g) * t), a.b + ((b.b - a.b) * t), 1f);

    private static Color Scale(Color c, float s) => new(c.r * s, c.g * s, c.b * s, c.a);
}
