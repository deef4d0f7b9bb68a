using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Showcase;

/// <summary>
/// The room's tiling textures, painted in code: honey wood planks, a soft striped wallpaper, patio stones
/// and a bordered rug. Each tiles seamlessly; variation comes from a fixed seed, so every run looks the same.
/// </summary>
public static class ShowcaseTextures
{
    /// <summary>Four rows of planks with staggered joints, a faint grain and a darker seam between rows.</summary>
    public static Texture2D WoodFloor()
    {
        const int size = 128;
        var random = new Random(7);
        var shades = Enumerable.Range(0, 8).Select(_ => 0.95f + (float)(random.NextDouble() * 0.08)).ToArray();
        int[] joints = [20, 93, 51, 118];
        return Paint("Texture/Floor/showcase_wood", size, size, (x, y) =>
        {
            var row = y / 32;
            var joint = joints[row];
            var plank = (row * 2) + (x >= joint ? 1 : 0);
            var grain = 0.02f * MathF.Sin((x * 0.19f) + (MathF.Sin((y * 0.35f) + row) * 2.2f));
            var seam = y % 32 == 0 || x == joint ? 0.86f : 1f;
            return Color.Lerp(ShowcasePalette.FloorDark, ShowcasePalette.FloorLight, 0.6f).Scaled((shades[plank % 8] + grain) * seam);
        });
    }

    /// <summary>Wide cream stripes with a thin warmer line between them.</summary>
    public static Texture2D Wallpaper() => Paint("Texture/Wallpaper/showcase_stripes", 64, 64, (x, _) =>
    {
        var band = x % 32;
        return band < 14 ? ShowcasePalette.Wall : band < 16 ? ShowcasePalette.WallStripe.Scaled(0.97f) : Color.Lerp(ShowcasePalette.Wall, ShowcasePalette.WallStripe, 0.45f);
    });

    /// <summary>Two by two square stones with pale joints, each stone a touch different.</summary>
    public static Texture2D Patio()
    {
        var random = new Random(11);
        var shades = Enumerable.Range(0, 4).Select(_ => 0.97f + (float)(random.NextDouble() * 0.05)).ToArray();
        return Paint("Texture/Floor/showcase_patio", 128, 128, (x, y) =>
        {
            var joint = x % 64 < 3 || y % 64 < 3;
            var speck = ((x * 73) ^ (y * 151)) % 17 == 0 ? 0.96f : 1f;
            return joint ? ShowcasePalette.PatioJoint : ShowcasePalette.Patio.Scaled(shades[((y / 64) * 2) + (x / 64)] * speck);
        });
    }

    /// <summary>A cream rug with a coral border and a mint inner line.</summary>
    public static Texture2D Rug() => Paint("Texture/Rug/showcase_rug", 128, 96, (x, y) =>
    {
        var edge = Math.Min(Math.Min(x, 127 - x), Math.Min(y, 95 - y));
        return edge < 7 ? ShowcasePalette.Coral : edge < 10 ? ShowcasePalette.Cream : edge < 12 ? ShowcasePalette.MintDeep : (((x / 8) + (y / 8)) % 2 == 0 ? ShowcasePalette.Cream : ShowcasePalette.Cream.Scaled(0.96f));
    });

    private static Texture2D Paint(string name, int width, int height, Func<int, int, Color> texel)
    {
        var texture = new Texture2D(name, width, height) { wrapMode = WrapMode.Repeat };
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (r, g, b, a) = texel(x, y).ToBytes();
                var at = ((y * width) + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (r, g, b, a);
            }
        }

        texture.SetPixels(pixels);
        return texture;
    }
}
