using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;

namespace Housewarm.Content.Screens.Map;

/// <summary>
/// The map's house pictures, painted in code: each house on its own patch of lawn under a soft sky, in full
/// colour when owned ("house_nor_N"), washed to grey while locked ("house_grey_N"), and a dusky silhouette
/// for the houses still to come ("house_black_1").
/// </summary>
internal static class HousePictures
{
    public const int Width = 300;
    public const int Height = 200;

    // Per house: walls, roof, storeys, half width; a cottage, a city flat, a garden house, a lakeside villa.
    private static readonly (string Wall, string Roof, int Floors, float HalfWidth)[] Styles =
    [
        ("#FFF3DF", "#FF8B74", 1, 70), ("#DDEFFD", "#7FB6E8", 3, 52), ("#FFF0F3", "#B9A3F0", 2, 78), ("#FFF6D6", "#5FC393", 2, 100),
    ];

    /// <summary>House <paramref name="house"/> (1 to 4) in colour, or grey with <paramref name="grey"/>.</summary>
    public static Texture2D Paint(int house, bool grey)
    {
        var style = Styles[Math.Clamp(house, 1, Styles.Length) - 1];
        var c = new ShapeCanvas(Width, Height);
        Ground(c, house == 4);
        House(c, style.Wall, style.Roof, style.Floors, style.HalfWidth);
        if (house == 3)
        {
            Fence(c);
        }

        var texture = c.ToTexture($"house_{(grey ? "grey" : "nor")}_{house}");
        if (grey)
        {
            Desaturate(texture);
        }

        return texture;
    }

    /// <summary>A house yet to come: its outline in dusk against a dim sky, with a question mark on it.</summary>
    public static Texture2D Silhouette()
    {
        var c = new ShapeCanvas(Width, Height);
        c.Fill(p => Sdf.Box(p, new Vector2(Width / 2f, Height / 2f), new Vector2(Width / 2f, Height / 2f), 18), Color.FromHex("#8E8A9A"));
        c.Fill(p => Sdf.Circle(p, new Vector2(Width / 2f, 420), 280), Color.FromHex("#6F6B7C"));
        var at = new Vector2(Width / 2f, 120);
        c.Fill(p => Sdf.Union(Sdf.Box(p, at, new Vector2(70, 40), 6), Sdf.Polygon(p, [at + new Vector2(-88, -34), at + new Vector2(0, -96), at + new Vector2(88, -34)]) - 6),
            Color.FromHex("#4A4656"));
        c.Fill(p => Sdf.Stroke(Sdf.Circle(p, at + new Vector2(0, -6), 14), 5), Color.FromHex("#C9C4D6"));
        c.Fill(p => Sdf.Box(p, at + new Vector2(8, 12), new Vector2(3, 8)), Color.FromHex("#C9C4D6"));
        c.Fill(p => Sdf.Circle(p, at + new Vector2(8, 28), 4), Color.FromHex("#C9C4D6"));
        return c.ToTexture("house_black_1");
    }

    private static void Ground(ShapeCanvas c, bool lake)
    {
        c.Fill(p => Sdf.Box(p, new Vector2(Width / 2f, Height / 2f), new Vector2(Width / 2f, Height / 2f), 18),
            ShapeCanvas.Vertical(Color.FromHex("#BFE3F7"), Color.FromHex("#FFE2C4"), 0, Height * 0.8f));
        c.Fill(p => Sdf.Circle(p, new Vector2(250, 40), 20), Color.FromHex("#FFD66B"));
        c.Fill(p => Sdf.Intersect(Sdf.Circle(p, new Vector2(Width / 2f, 470), 320), Sdf.Box(p, new Vector2(Width / 2f, Height / 2f), new Vector2(Width / 2f, Height / 2f), 18)),
            Color.FromHex("#8AD6B2"));
        if (lake)
        {
            c.Fill(p => Sdf.Box(p, new Vector2(60, 184), new Vector2(56, 10), 10), Color.FromHex("#7FC8EE"));
        }
    }

    private static void House(ShapeCanvas c, string wall, string roof, int floors, float halfWidth)
    {
        const float storey = 34f;
        var baseY = 176f;
        var half = floors * storey / 2f;
        var centre = new Vector2(Width / 2f, baseY - half);
        c.Shadow(p => Sdf.Box(p, new Vector2(centre.X + 6, baseY), new Vector2(halfWidth + 10, 5), 5), Color.FromHex("#3E8F6A").WithAlpha(0.35f), 8);
        c.Fill(p => Sdf.Box(p, centre, new Vector2(halfWidth, half), 6), Color.FromHex(wall));
        var top = baseY - (floors * storey);
        Vector2[] roofShape = [new(centre.X - halfWidth - 16, top + 4), new(centre.X, top - 44), new(centre.X + halfWidth + 16, top + 4)];
        c.Fill(p => Sdf.Polygon(p, roofShape) - 5, Color.FromHex(roof));
        c.Fill(p => Sdf.Box(p, new Vector2(centre.X, baseY - 16), new Vector2(12, 16), 6), Color.FromHex("#B57A5A"));
        for (var floor = 0; floor < floors; floor++)
        {
            var y = baseY - (floor * storey) - 19;
            for (var x = -halfWidth + 22; x <= halfWidth - 20; x += 34)
            {
                var w = new Vector2(centre.X + x, y);
                if (floor == 0 && MathF.Abs(x) < 20)
                {
                    continue;
                }

                c.Fill(p => Sdf.Box(p, w, new Vector2(10, 9), 3), Color.FromHex("#FFD978"));
            }
        }
    }

    private static void Fence(ShapeCanvas c)
    {
        for (var x = 14f; x < Width; x += 18)
        {
            var post = x;
            c.Fill(p => Sdf.Box(p, new Vector2(post, 180), new Vector2(3, 10), 2), Color.FromHex("#FFFFFF"));
        }

        c.Fill(p => Sdf.Box(p, new Vector2(Width / 2f, 178), new Vector2(Width / 2f - 10, 2)), Color.FromHex("#FFFFFF"));
    }

    // A locked house keeps its shape and light but loses its colour.
    private static void Desaturate(Texture2D texture)
    {
        var pixels = texture.Pixels.ToArray();
        for (var i = 0; i + 3 < pixels.Length; i += 4)
        {
            var luma = (byte)((pixels[i] * 0.3f) + (pixels[i + 1] * 0.59f) + (pixels[i + 2] * 0.11f));
            pixels[i] = pixels[i + 1] = pixels[i + 2] = luma;
        }

        texture.SetPixels(pixels);
    }
}
