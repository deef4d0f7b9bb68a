using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Patterns;

/// <summary>Paints the colour of a pattern at tile coordinates u (to the right) and v (down), both in 0..1.</summary>
public delegate Color PatternPainter(float u, float v, PatternColors colors);

/// <summary>
/// The named patterns model parts, floors and wallpapers are painted with. Every one tiles without a
/// seam (the right column continues into the left one, the bottom row into the top) and is a pure
/// function of its colours, so a texture comes out the same on every run.
/// </summary>
public static class Pattern
{
    private static readonly Dictionary<string, (PatternPainter Paint, PatternColors Colors)> Painters = new(StringComparer.Ordinal)
    {
        ["wood"] = (WoodPatterns.Wood, PatternColors.Hex("#D9B48A", "#B98C5E", "#8E6440")),
        ["planks"] = (WoodPatterns.Planks, PatternColors.Hex("#DDB88C", "#C09468", "#8A6242")),
        ["herringbone"] = (WoodPatterns.Herringbone, PatternColors.Hex("#CFA272", "#B5885A", "#7E5838")),
        ["bamboo"] = (WoodPatterns.Bamboo, PatternColors.Hex("#E3CF98", "#C8AF72", "#A08950")),
        ["tiles"] = (StonePatterns.Tiles, PatternColors.Hex("#F4EFE6", "#E4DDD0", "#C9C0B2")),
        ["checker"] = (StonePatterns.Checker, PatternColors.Hex("#F6F3EC", "#8DB4D8", "#B8B2A6")),
        ["marble"] = (StonePatterns.Marble, PatternColors.Hex("#EEEDEA", "#C9C8C6", "#A9A7A4")),
        ["stone"] = (StonePatterns.Stone, PatternColors.Hex("#A9B3B0", "#8C9794", "#6F7673")),
        ["brick"] = (StonePatterns.Brick, PatternColors.Hex("#C7775E", "#A8604A", "#EADCCB")),
        ["carpet"] = (SoftPatterns.Carpet, PatternColors.Hex("#EADFCF", "#D6C8B4", "#BFAF99")),
        ["plain"] = (SoftPatterns.Plain, PatternColors.Hex("#F3ECE0", "#E6DDCE", "#D5CAB8")),
        ["stripes"] = (SoftPatterns.Stripes, PatternColors.Hex("#F4F1EA", "#BFD7EA", "#E3E9EE")),
        ["dots"] = (SoftPatterns.Dots, PatternColors.Hex("#FBEDEE", "#F0B9C0", "#E59AA4")),
        ["florals"] = (SoftPatterns.Florals, PatternColors.Hex("#F8E7B8", "#F2A97F", "#9BB67A")),
        ["wainscot"] = (SoftPatterns.Wainscot, PatternColors.Hex("#F1ECE2", "#E7E0D3", "#C8BEAE")),
        ["clouds"] = (NaturePatterns.Clouds, PatternColors.Hex("#BFDDF2", "#FFFFFF", "#E3EEF6")),
        ["leaves"] = (NaturePatterns.Leaves, PatternColors.Hex("#EAF0DE", "#7FAA6C", "#5E8B58")),
        ["vines"] = (NaturePatterns.Vines, PatternColors.Hex("#F3EBDD", "#C9A24C", "#DDBE72")),
        ["stars"] = (NaturePatterns.Stars, PatternColors.Hex("#25305A", "#FFF3C4", "#3B4A80")),
        ["inkwash"] = (NaturePatterns.InkWash, PatternColors.Hex("#F2EEE4", "#4A5258", "#D9D4C8")),
    };

    /// <summary>Every pattern name, in a fixed order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Painters.Keys];

    public static bool Exists(string name) => Painters.ContainsKey(name);

    /// <summary>The colours <paramref name="name"/> is painted in when none are given.</summary>
    public static PatternColors DefaultColors(string name) => Find(name).Colors;

    /// <summary>
    /// A square tile of <paramref name="size"/> texels of pattern <paramref name="name"/>, repeating.
    /// Called when a floor, wallpaper or model atlas is first needed; the result is cached by its owner.
    /// </summary>
    public static Texture2D Paint(string name, PatternColors? colors = null, int size = 256, string? textureName = null)
    {
        var texture = new Texture2D(textureName ?? $"Pattern/{name}", size, size) { wrapMode = WrapMode.Repeat };
        texture.SetPixels(Pixels(name, colors ?? DefaultColors(name), size));
        return texture;
    }

    /// <summary>The RGBA bytes of a <paramref name="size"/>² tile, top row first; the atlas copies cells from these.</summary>
    public static byte[] Pixels(string name, PatternColors colors, int size)
    {
        var paint = Find(name).Paint;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var (r, g, b, _) = paint((float)x / size, (float)y / size, colors).ToBytes();
                var at = ((y * size) + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (r, g, b, 255);
            }
        }

        return pixels;
    }

    private static (PatternPainter Paint, PatternColors Colors) Find(string name) =>
        Painters.TryGetValue(name, out var found)
            ? found
            : throw new ArgumentException($"There is no pattern named '{name}'; the patterns are {string.Join(", ", Painters.Keys)}.", nameof(name));
}
