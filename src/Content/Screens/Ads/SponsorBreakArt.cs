/*
 * Paints the sponsor break's picture from signed distance functions, which map a pixel position to
 * a distance that is negative inside the shape. The first read of the texture runs the painter,
 * which hands one canvas to a method per part of the scene and turns the result into a texture.
 * Later fills cover earlier ones, so the order of calls, and of fills inside each method, is the
 * depth order from sky to flowers. Positions are in pixels with y growing downward. Tree, house,
 * smoke and clouds take an anchor point and place their shapes relative to it.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;

namespace Housewarm.Content.Screens.Ads;

/// <summary>
/// The sponsor break's picture, painted in code once per run: a little house on a green hill under a peach
/// sky, its windows lit, smoke curling into a heart over the chimney, a round tree and a few flowers.
/// </summary>
public static class SponsorBreakArt
{
    /// <summary>
    /// The sponsor break's 704 × 384 card insets the art by 32 on each side, leaving exactly 640 ×
    /// 320, so the picture fits there unstretched. Most positions below are fixed pixels, so
    /// changing either size crops or exposes the scene instead of scaling it.
    /// </summary>
    public const int Width = 640;
    public const int Height = 320;

    /// <summary>
    /// Lazy runs Paint once even when threads race for the value. If Paint throws, the exception is
    /// kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Texture2D> Painted = new(Paint);

    /// <summary>The picture; painted on first use (about a tenth of a second) and shared after.</summary>
    public static Texture2D Texture => Painted.Value;

    private static Texture2D Paint()
    {
        var c = new ShapeCanvas(Width, Height);
        Sky(c);
        Hills(c);
        Tree(c, new Vector2(128, 196));
        House(c, new Vector2(372, 214));
        Flowers(c);
        return c.ToTexture("SponsorBreakArt");
    }

    private static void Sky(ShapeCanvas c)
    {
        // The gradient ends at y = 240, about where the hills begin: their tops are at 230 and
        // 240.
        c.Fill(p => Sdf.Box(p, new Vector2(Width / 2f, Height / 2f), new Vector2(Width / 2f, Height / 2f)),
            ShapeCanvas.Vertical(Color.FromHex("#BFE3F7"), Color.FromHex("#FFE2C4"), 0, Height * 0.75f));
        var sun = new Vector2(548, 70);
        c.Fill(p => Sdf.Circle(p, sun, 62), Color.FromHex("#FFF3C9").WithAlpha(0.55f));
        c.Fill(p => Sdf.Circle(p, sun, 38), Color.FromHex("#FFD66B"));
        Cloud(c, new Vector2(118, 62), 1f);
        Cloud(c, new Vector2(300, 40), 0.7f);
    }

    /// <summary>
    /// Every offset and radius is multiplied by s, so a cloud keeps its proportions at any scale.
    /// The three shapes are joined into one fill because separate translucent fills would show
    /// denser patches where they overlap.
    /// </summary>
    private static void Cloud(ShapeCanvas c, Vector2 at, float s) =>
        c.Fill(p => Sdf.Union(Sdf.Capsule(p, at + new Vector2(-34 * s, 8 * s), at + new Vector2(34 * s, 8 * s), 14 * s),
            Sdf.Union(Sdf.Circle(p, at + new Vector2(-10 * s, -2 * s), 20 * s), Sdf.Circle(p, at + new Vector2(14 * s, 0), 15 * s))),
            Color.FromHex("#FFFFFF").WithAlpha(0.92f));

    private static void Hills(ShapeCanvas c)
    {
        // Only the cap of each large circle reaches the canvas: 560 - 330 puts this one's top at y
        // = 230.
        c.Fill(p => Sdf.Circle(p, new Vector2(90, 560), 330), Color.FromHex("#9EDFC0"));
        c.Fill(p => Sdf.Circle(p, new Vector2(560, 600), 360), Color.FromHex("#8AD6B2"));
        // This band starts at y = 276, exactly where the house's walls end (214 + 4 + 58), so
        // moving one means moving the other.
        c.Fill(p => Sdf.Box(p, new Vector2(Width / 2f, 300), new Vector2(Width / 2f, 24)), Color.FromHex("#7FD0A8"));
        // The path shares the door's x of 372 and starts at y = 262, above the door's foot at 272,
        // so the house painted later hides its upper end.
        c.Fill(p => Sdf.Capsule(p, new Vector2(372, 262), new Vector2(340, 330), 14), Color.FromHex("#F6DDB6"));
    }

    private static void Tree(ShapeCanvas c, Vector2 at)
    {
        c.Fill(p => Sdf.Box(p, at + new Vector2(0, 50), new Vector2(9, 40), 4), Color.FromHex("#A8765A"));
        c.Fill(p => Sdf.Union(Sdf.Circle(p, at + new Vector2(0, -8), 44), Sdf.Union(Sdf.Circle(p, at + new Vector2(-32, 16), 30), Sdf.Circle(p, at + new Vector2(32, 18), 30))),
            Color.FromHex("#5FC393"));
        c.Fill(p => Sdf.Circle(p, at + new Vector2(-14, -22), 14), Color.FromHex("#8BE0B6").WithAlpha(0.8f));
        c.Fill(p => Sdf.Circle(p, at + new Vector2(18, 6), 6), Color.FromHex("#FF8B74"));
        c.Fill(p => Sdf.Circle(p, at + new Vector2(-22, 20), 6), Color.FromHex("#FF8B74"));
    }

    private static void House(ShapeCanvas c, Vector2 at)
    {
        // Soft shadow on the grass, then chimney, walls and roof.
        c.Shadow(p => Sdf.Box(p, at + new Vector2(6, 58), new Vector2(112, 6), 6), Color.FromHex("#3E8F6A").WithAlpha(0.35f), 10);
        // The chimney's foot reaches below the roof line and is hidden by the roof, so it must be
        // painted first.
        c.Fill(p => Sdf.Box(p, at + new Vector2(52, -92), new Vector2(14, 30), 3), Color.FromHex("#D9826B"));
        Smoke(c, at + new Vector2(52, -130));
        c.Fill(p => Sdf.Box(p, at + new Vector2(0, 4), new Vector2(100, 58), 8), Color.FromHex("#FFF3DF"));
        c.Fill(p => Sdf.Box(p, at + new Vector2(0, 56), new Vector2(100, 6), 3), Color.FromHex("#EED7B8"));
        Vector2[] roof = [at + new Vector2(-124, -44), at + new Vector2(0, -128), at + new Vector2(124, -44)];
        // Subtracting 8 from the distance grows the triangle by 8 pixels on all sides and rounds
        // its corners.
        c.Fill(p => Sdf.Polygon(p, roof) - 8, Color.FromHex("#FF8B74"));
        c.Fill(p => Sdf.Capsule(p, at + new Vector2(-120, -46), at + new Vector2(120, -46), 8), Color.FromHex("#E5674F"));
        c.Fill(p => Sdf.Circle(p, at + new Vector2(0, -78), 16), Color.FromHex("#FFE9A8"));
        c.Fill(p => Sdf.Stroke(Sdf.Circle(p, at + new Vector2(0, -78), 16), 4), Color.FromHex("#E5674F"));

        c.Fill(p => Sdf.Box(p, at + new Vector2(0, 22), new Vector2(22, 36), 10), Color.FromHex("#B57A5A"));
        c.Fill(p => Sdf.Circle(p, at + new Vector2(12, 26), 3.5f), Color.FromHex("#FFCB4C"));
        foreach (var x in new[] { -62f, 62f })
        {
            var w = at + new Vector2(x, 2);
            // A shadow in yellow acts as lamplight spilling around the pane, which is painted over
            // its middle.
            c.Shadow(p => Sdf.Box(p, w, new Vector2(22, 20), 5), Color.FromHex("#FFD66B").WithAlpha(0.55f), 8);
            c.Fill(p => Sdf.Box(p, w, new Vector2(22, 20), 5), Color.FromHex("#FFD978"));
            c.Fill(p => Sdf.Union(Sdf.Box(p, w, new Vector2(2.5f, 20)), Sdf.Box(p, w, new Vector2(22, 2.5f))), Color.FromHex("#E9A25A"));
            c.Fill(p => Sdf.Capsule(p, w + new Vector2(-24, 26), w + new Vector2(24, 26), 5), Color.FromHex("#FF7E9E"));
        }
    }

    // Three puffs rising from the chimney, and a heart where they meet the sky.
    private static void Smoke(ShapeCanvas c, Vector2 at)
    {
        var puff = Color.FromHex("#FFFFFF").WithAlpha(0.85f);
        c.Fill(p => Sdf.Circle(p, at + new Vector2(0, 4), 9), puff);
        c.Fill(p => Sdf.Circle(p, at + new Vector2(12, -14), 11), puff);
        c.Fill(p => Sdf.Circle(p, at + new Vector2(4, -34), 12), puff);
        var heart = at + new Vector2(34, -58);
        c.Shadow(p => Sdf.Heart(p, heart, 46), Color.FromHex("#FF7E9E").WithAlpha(0.35f), 10);
        c.Fill(p => Sdf.Heart(p, heart, 46), Color.FromHex("#FF7E9E"));
        c.Fill(p => Sdf.Circle(p, heart + new Vector2(-9, -8), 5), Color.FromHex("#FFC2D2"));
    }

    private static void Flowers(ShapeCanvas c)
    {
        (Vector2 At, string Hex)[] flowers =
        [
            (new Vector2(230, 284), "#FFCB4C"), (new Vector2(262, 298), "#FF7E9E"), (new Vector2(510, 282), "#B9A3F0"),
            (new Vector2(548, 296), "#FFCB4C"), (new Vector2(60, 290), "#FF7E9E"), (new Vector2(600, 276), "#FF8B74"),
        ];
        foreach (var (at, hex) in flowers)
        {
            // The stem goes first so that the head covers its top.
            c.Fill(p => Sdf.Capsule(p, at, at + new Vector2(0, 16), 2), Color.FromHex("#4FB990"));
            c.Fill(p => Sdf.Circle(p, at, 7), Color.FromHex(hex));
            c.Fill(p => Sdf.Circle(p, at, 2.5f), Color.FromHex("#FFF7EA"));
        }
    }
}
