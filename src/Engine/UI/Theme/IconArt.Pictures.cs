/*
 * Paints the larger coloured pictures that Paint selects, such as the coin, the gem, the clock and
 * the folded map. Each method stacks fills from back to front, so a rim is simply a bigger shape
 * left showing around a smaller one painted later. Adding to a distance shrinks a shape and
 * subtracting grows it, which gives matching inner and outer outlines from the same corners.
 * Translucent fills tint the layers already beneath them, so they must come after those.
 */
using System.Numerics;

namespace Housewarm.Engine.UI;

internal static partial class IconArt
{
    private static void Money(Art a)
    {
        var c = V(0.5f, 0.5f);
        a.DropShadow(p => Sdf.Circle(p, c, 0.42f));
        a.Fill(p => Sdf.Circle(p, c, 0.42f), Hex("#E39A1E"));
        // The face of radius 0.35 on a disc of 0.42 leaves a rim 0.07 wide.
        a.Gradient(p => Sdf.Circle(p, c, 0.35f), Hex("#FFE685"), Hex("#FFBE36"), 0.15f, 0.85f);
        a.Fill(p => Sdf.Stroke(Sdf.Circle(p, c, 0.29f), 0.03f), Hex("#F2A92C").WithAlpha(0.8f));
        var mark = Hex("#CF8417");
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.40f, 0.35f), V(0.5f, 0.49f), 0.035f), Sdf.Capsule(p, V(0.60f, 0.35f), V(0.5f, 0.49f), 0.035f)), mark);
        a.Fill(p => Sdf.Capsule(p, V(0.5f, 0.49f), V(0.5f, 0.68f), 0.035f), mark);
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.41f, 0.53f), V(0.59f, 0.53f), 0.026f), Sdf.Capsule(p, V(0.41f, 0.61f), V(0.59f, 0.61f), 0.026f)), mark);
        a.Shine(V(0.27f, 0.40f), V(0.34f, 0.27f), 0.03f);
    }

    private static void Diamond(Art a)
    {
        Vector2[] outline = [V(0.16f, 0.40f), V(0.32f, 0.19f), V(0.68f, 0.19f), V(0.84f, 0.40f), V(0.5f, 0.85f)];
        // Repeats the first four corners of the outline, so a change to those must be made in both
        // arrays.
        Vector2[] crown = [V(0.16f, 0.40f), V(0.32f, 0.19f), V(0.68f, 0.19f), V(0.84f, 0.40f)];
        Vector2[] middle = [V(0.40f, 0.40f), V(0.60f, 0.40f), V(0.5f, 0.85f)];
        a.DropShadow(p => Sdf.Polygon(p, outline) - 0.02f);
        a.Gradient(p => Sdf.Polygon(p, outline) - 0.02f, Hex("#7FD3FF"), Hex("#4A8FF0"), 0.2f, 0.85f);
        // Grown by the same 0.02 as the outline, so that the top edges coincide.
        a.Fill(p => Sdf.Polygon(p, crown) - 0.02f, Hex("#B5ECFF"));
        a.Fill(p => Sdf.Polygon(p, middle), Hex("#9BDDFF").WithAlpha(0.8f));
        var facet = Hex("#FFFFFF").WithAlpha(0.55f);
        a.Fill(p => Sdf.Capsule(p, V(0.18f, 0.40f), V(0.82f, 0.40f), 0.012f), facet);
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.40f, 0.20f), V(0.40f, 0.40f), 0.01f), Sdf.Capsule(p, V(0.60f, 0.20f), V(0.60f, 0.40f), 0.01f)), facet);
        // The last argument gives the sparkle four tips instead of the default five.
        a.Fill(p => Sdf.Star(p, V(0.72f, 0.27f), 0.075f, 0.02f, 4), Hex("#FFFFFF"));
        a.Shine(V(0.28f, 0.34f), V(0.34f, 0.27f), 0.025f);
    }

    private static void Comfort(Art a)
    {
        var c = V(0.5f, 0.52f);
        a.DropShadow(p => Sdf.Heart(p, c, 0.84f));
        a.Gradient(p => Sdf.Heart(p, c, 0.84f), Hex("#FFA0B8"), Hex("#FF5F86"), 0.2f, 0.85f);
        // The stroke is centred on the heart's edge, reaching 0.0125 to each side, and lines up
        // only while all three hearts share the size 0.84.
        a.Fill(p => Sdf.Stroke(Sdf.Heart(p, c, 0.84f), 0.025f), Hex("#E84D74").WithAlpha(0.6f));
        a.Shine(V(0.28f, 0.38f), V(0.34f, 0.29f), 0.04f);
    }

    private static void Level(Art a)
    {
        var c = V(0.5f, 0.53f);
        a.DropShadow(p => Sdf.Star(p, c, 0.44f, 0.22f) - 0.03f);
        a.Fill(p => Sdf.Star(p, c, 0.44f, 0.22f) - 0.03f, Hex("#EE9626"));
        // Growing the star behind by 0.03 and shrinking this one by 0.01 leaves a rim about 0.04
        // wide.
        a.Gradient(p => Sdf.Star(p, c, 0.44f, 0.22f) + 0.01f, Hex("#FFE27D"), Hex("#FFB93C"), 0.15f, 0.85f);
        a.Fill(p => Sdf.Star(p, c, 0.18f, 0.09f) - 0.01f, Hex("#FFF3C4").WithAlpha(0.7f));
        a.Shine(V(0.40f, 0.30f), V(0.45f, 0.22f), 0.025f);
    }

    private static void Clock(Art a)
    {
        var c = V(0.5f, 0.5f);
        a.DropShadow(p => Sdf.Circle(p, c, 0.42f));
        a.Gradient(p => Sdf.Circle(p, c, 0.42f), Hex("#FF9E86"), Hex("#F06D55"));
        a.Fill(p => Sdf.Circle(p, c, 0.33f), Hex("#FFF7EA"));
        var tick = Hex("#9A7662");
        for (var k = 0; k < 12; k++)
        {
            // Twelve steps of 30 degrees. Sine for x and negated cosine for y start at the top and
            // go clockwise: step 0 is (0, -1) and step 3 is (1, 0).
            var (s, co) = MathF.SinCos(k * MathF.PI / 6);
            var dir = new Vector2(s, -co);
            // Every third mark is longer. Marks start at 0.27 from the centre and run inward, to
            // 0.22 or 0.245.
            var len = k % 3 == 0 ? 0.05f : 0.025f;
            a.Fill(p => Sdf.Capsule(p, c + (dir * 0.27f), c + (dir * (0.27f - len)), 0.013f), tick);
        }

        var hand = Hex("#6B4A3A");
        a.Fill(p => Sdf.Capsule(p, c, V(0.5f, 0.29f), 0.03f), hand);
        a.Fill(p => Sdf.Capsule(p, c, V(0.65f, 0.55f), 0.03f), hand);
        // The hub goes last to cover the point where the hands meet.
        a.Fill(p => Sdf.Circle(p, c, 0.045f), Hex("#E5674F"));
    }

    private static void Settings(Art a)
    {
        var c = V(0.5f, 0.5f);
        float Gear(Vector2 p)
        {
            var d = Sdf.Circle(p, c, 0.31f);
            for (var k = 0; k < 8; k++)
            {
                // Turning the sample point backward by k times 45 degrees draws the same upright
                // tooth turned forward by that angle, so one box serves for eight teeth.
                var q = Sdf.Rotate(p, c, -k * MathF.PI / 4);
                // The tooth reaches from 0.25 to 0.43 from the centre, so its root lies inside the
                // disc of 0.31 and leaves no gap.
                d = Sdf.Union(d, Sdf.Box(q, c - new Vector2(0, 0.34f), new Vector2(0.075f, 0.09f), 0.03f));
            }

            return Sdf.Subtract(d, Sdf.Circle(p, c, 0.12f));
        }

        a.DropShadow(Gear);
        a.Gradient(Gear, Hex("#A9D8F7"), Hex("#5FA6DA"));
        a.Fill(p => Sdf.Stroke(Sdf.Circle(p, c, 0.2f), 0.035f), Hex("#FFFFFF").WithAlpha(0.5f));
    }

    private static void Store(Art a)
    {
        float Bag(Vector2 p) => Sdf.Box(p, V(0.5f, 0.61f), V(0.31f, 0.26f), 0.07f);
        // Only the ring above y 0.38 is kept. The bag's top edge is at 0.35 and is painted later,
        // so it hides the cut ends.
        float Handle(Vector2 p) => Sdf.Intersect(Sdf.Stroke(Sdf.Circle(p, V(0.5f, 0.37f), 0.14f), 0.055f), p.Y - 0.38f);
        a.DropShadow(p => Sdf.Union(Bag(p), Handle(p)));
        a.Fill(Handle, Hex("#B0724C"));
        a.Gradient(Bag, Hex("#FFC69B"), Hex("#F4925A"), 0.35f, 0.87f);
        a.Fill(p => Sdf.Box(p, V(0.5f, 0.40f), V(0.31f, 0.05f), 0.04f), Hex("#FF8B74"));
        a.Fill(p => Sdf.Heart(p, V(0.5f, 0.63f), 0.26f), Hex("#FFFFFF"));
        a.Shine(V(0.27f, 0.50f), V(0.27f, 0.70f), 0.025f);
    }

    private static void Map(Art a)
    {
        // Neighbouring panels share their fold corners, such as (0.38, 0.18) and (0.38, 0.80);
        // move a corner in both arrays or the map tears open.
        Vector2[] left = [V(0.13f, 0.26f), V(0.38f, 0.18f), V(0.38f, 0.80f), V(0.13f, 0.88f)];
        Vector2[] middle = [V(0.38f, 0.18f), V(0.62f, 0.26f), V(0.62f, 0.88f), V(0.38f, 0.80f)];
        Vector2[] right = [V(0.62f, 0.26f), V(0.87f, 0.18f), V(0.87f, 0.80f), V(0.62f, 0.88f)];
        a.DropShadow(p => Sdf.Union(Sdf.Union(Sdf.Polygon(p, left), Sdf.Polygon(p, middle)), Sdf.Polygon(p, right)) - 0.015f);
        a.Fill(p => Sdf.Polygon(p, left) - 0.015f, Hex("#8FD19B"));
        a.Fill(p => Sdf.Polygon(p, middle) - 0.015f, Hex("#C6EDC2"));
        a.Fill(p => Sdf.Polygon(p, right) - 0.015f, Hex("#8FD19B"));
        var road = Hex("#FFFFFF").WithAlpha(0.7f);
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.2f, 0.74f), V(0.45f, 0.62f), 0.02f), Sdf.Capsule(p, V(0.45f, 0.62f), V(0.78f, 0.70f), 0.02f)), road);
        Vector2[] tip = [V(0.44f, 0.45f), V(0.66f, 0.45f), V(0.55f, 0.66f)];
        // The upper corners of the triangle lie inside the circle, so the two join into a pin
        // whose tip is at (0.55, 0.66).
        float Pin(Vector2 p) => Sdf.Union(Sdf.Circle(p, V(0.55f, 0.40f), 0.13f), Sdf.Polygon(p, tip));
        // This second shadow follows the map and road so that it falls on them and lifts the pin
        // off the paper.
        a.DropShadow(Pin);
        a.Gradient(Pin, Hex("#FF9B85"), Hex("#E8573F"), 0.27f, 0.66f);
        a.Fill(p => Sdf.Circle(p, V(0.55f, 0.40f), 0.05f), Hex("#FFFFFF"));
    }
}
