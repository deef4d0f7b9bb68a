/*
 * Paints coloured feature icons, each method being one picture that Paint selects by its icon
 * value. Calls run back to front: usually a shadow first, then the large shapes, then details and
 * a shine, so reordering them changes what is hidden. Shapes are distance functions, negative
 * inside, in units of the icon's side with y growing downward. Subtracting a constant from a
 * distance therefore grows a shape and rounds its corners. Local functions hold outlines that the
 * shadow and the fill must share.
 */
using System.Numerics;

namespace Housewarm.Engine.UI;

// The pictures of the main screen's feature buttons: wardrobe, double income, storage, careers, daily rewards, debug.
internal static partial class IconArt
{
    private static void Wardrobe(Art a)
    {
        // Corners run in order around the outline and the last joins the first. The shirt is
        // mirrored about x 0.5, so paired x values add up to 1, as 0.86 and 0.14 do.
        Vector2[] shirt =
        [
            V(0.36f, 0.30f), V(0.64f, 0.30f), V(0.86f, 0.43f), V(0.77f, 0.57f), V(0.68f, 0.52f),
            V(0.68f, 0.85f), V(0.32f, 0.85f), V(0.32f, 0.52f), V(0.23f, 0.57f), V(0.14f, 0.43f),
        ];
        // Intersecting with 0.2 - y keeps only the part of the ring below y 0.2.
        float Hook(Vector2 p) => Sdf.Intersect(Sdf.Stroke(Sdf.Circle(p, V(0.5f, 0.17f), 0.07f), 0.035f), -(p.Y - 0.2f));
        a.Fill(Hook, Hex("#9A7662"));
        a.Fill(p => Sdf.Capsule(p, V(0.5f, 0.24f), V(0.5f, 0.3f), 0.02f), Hex("#9A7662"));
        a.DropShadow(p => Sdf.Polygon(p, shirt) - 0.03f);
        a.Gradient(p => Sdf.Polygon(p, shirt) - 0.03f, Hex("#FFB3C6"), Hex("#F07A9C"), 0.28f, 0.86f);
        a.Fill(p => Sdf.Circle(p, V(0.5f, 0.27f), 0.085f), Hex("#FFF7EA"));
        foreach (var y in new[] { 0.55f, 0.68f })
        {
            a.Fill(p => Sdf.Circle(p, V(0.5f, y), 0.03f), Hex("#FFFFFF"));
        }

        a.Shine(V(0.38f, 0.45f), V(0.38f, 0.62f), 0.022f);
    }

    private static void DoubleIncome(Art a)
    {
        // The face is 0.83 of the radius, so a coin of 0.27 keeps a dark rim about 0.046 wide.
        void Coin(Vector2 c, float r)
        {
            a.DropShadow(p => Sdf.Circle(p, c, r));
            a.Fill(p => Sdf.Circle(p, c, r), Hex("#E39A1E"));
            a.Gradient(p => Sdf.Circle(p, c, r * 0.83f), Hex("#FFE685"), Hex("#FFBE36"), c.Y - r, c.Y + r);
        }

        Coin(V(0.38f, 0.58f), 0.27f);
        // Painted second so that this coin and its shadow lie over the first one; the two discs
        // overlap.
        Coin(V(0.62f, 0.44f), 0.27f);
        var mark = Hex("#CF8417");
        // The crossing strokes are centred on the second coin at (0.62, 0.44) by literal
        // coordinates, so they must be moved along with it.
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.53f, 0.36f), V(0.71f, 0.52f), 0.035f), Sdf.Capsule(p, V(0.71f, 0.36f), V(0.53f, 0.52f), 0.035f)), mark);
        Vector2[] arrow = [V(0.22f, 0.26f), V(0.36f, 0.10f), V(0.50f, 0.26f)];
        // The shaft starts at y 0.2, inside the head whose base is at 0.26, so no gap shows
        // between them.
        a.Fill(p => Sdf.Union(Sdf.Polygon(p, arrow) - 0.02f, Sdf.Capsule(p, V(0.36f, 0.2f), V(0.36f, 0.36f), 0.045f)), Hex("#4FB990"));
        a.Shine(V(0.49f, 0.33f), V(0.55f, 0.26f), 0.025f);
    }

    private static void Storage(Art a)
    {
        float Box(Vector2 p) => Sdf.Box(p, V(0.5f, 0.6f), V(0.33f, 0.25f), 0.05f);
        // The flaps mirror each other and hinge on y 0.35, the top edge of the box (0.6 - 0.25).
        Vector2[] leftFlap = [V(0.17f, 0.35f), V(0.5f, 0.35f), V(0.42f, 0.22f), V(0.10f, 0.22f)];
        Vector2[] rightFlap = [V(0.5f, 0.35f), V(0.83f, 0.35f), V(0.90f, 0.22f), V(0.58f, 0.22f)];
        // One union casts a single shadow; separate shadows would darken where the parts overlap.
        a.DropShadow(p => Sdf.Union(Box(p), Sdf.Union(Sdf.Polygon(p, leftFlap), Sdf.Polygon(p, rightFlap))));
        a.Fill(p => Sdf.Polygon(p, leftFlap) - 0.02f, Hex("#E7B27C"));
        a.Fill(p => Sdf.Polygon(p, rightFlap) - 0.02f, Hex("#E7B27C"));
        a.Gradient(Box, Hex("#F2C48F"), Hex("#D2935A"), 0.35f, 0.85f);
        a.Fill(p => Sdf.Box(p, V(0.5f, 0.48f), V(0.33f, 0.035f), 0.01f), Hex("#C8844C").WithAlpha(0.8f));
        a.Fill(p => Sdf.Box(p, V(0.5f, 0.64f), V(0.12f, 0.07f), 0.03f), Hex("#FFF7EA"));
        a.Shine(V(0.24f, 0.58f), V(0.24f, 0.76f), 0.022f);
    }

    private static void Profession(Art a)
    {
        float Case(Vector2 p) => Sdf.Box(p, V(0.5f, 0.6f), V(0.36f, 0.24f), 0.07f);
        float Handle(Vector2 p) => Sdf.Stroke(Sdf.Box(p, V(0.5f, 0.31f), V(0.12f, 0.08f), 0.05f), 0.05f);
        a.DropShadow(p => Sdf.Union(Case(p), Handle(p)));
        // The handle goes before the case, whose top edge at y 0.36 then covers the handle's lower
        // bar.
        a.Fill(Handle, Hex("#7A5442"));
        a.Gradient(Case, Hex("#B98A6E"), Hex("#8C5E45"), 0.36f, 0.84f);
        a.Fill(p => Sdf.Box(p, V(0.5f, 0.56f), V(0.36f, 0.025f), 0.01f), Hex("#6B4A3A").WithAlpha(0.7f));
        a.Fill(p => Sdf.Box(p, V(0.5f, 0.57f), V(0.07f, 0.06f), 0.02f), Hex("#FFC94A"));
        a.Shine(V(0.22f, 0.48f), V(0.22f, 0.70f), 0.022f);
    }

    private static void Calendar(Art a)
    {
        float Page(Vector2 p) => Sdf.Box(p, V(0.5f, 0.55f), V(0.34f, 0.33f), 0.07f);
        a.DropShadow(Page);
        a.Gradient(Page, Hex("#FFE0B0"), Hex("#FFCB88"), 0.3f, 0.88f);
        // Intersecting with the page keeps its rounded top corners while cutting the band off at y
        // 0.36.
        a.Fill(p => Sdf.Intersect(Page(p), p.Y - 0.36f), Hex("#F06D55"));
        foreach (var x in new[] { 0.35f, 0.65f })
        {
            a.Fill(p => Sdf.Capsule(p, V(x, 0.15f), V(x, 0.3f), 0.04f), Hex("#9A7662"));
        }

        var seven = Hex("#E5674F");
        // Both strokes share the point (0.61, 0.49), where their round ends merge into one corner.
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.39f, 0.49f), V(0.61f, 0.49f), 0.045f), Sdf.Capsule(p, V(0.61f, 0.49f), V(0.46f, 0.76f), 0.045f)), seven);
        a.Fill(p => Sdf.Star(p, V(0.72f, 0.72f), 0.08f, 0.035f), Hex("#FFC94A"));
    }

    private static void Debug(Art a)
    {
        var head = V(0.5f, 0.3f);
        float Body(Vector2 p) => Sdf.Union(Sdf.Circle(p, V(0.5f, 0.58f), 0.24f), Sdf.Circle(p, head, 0.13f));
        var leg = Hex("#6B4A3A");
        // Each height gives two crossing bars that run the full width. The body is painted later
        // and hides the crossings, leaving only the ends as legs.
        foreach (var y in new[] { 0.48f, 0.6f, 0.72f })
        {
            a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.2f, y + 0.04f), V(0.8f, y - 0.04f), 0.025f), Sdf.Capsule(p, V(0.2f, y - 0.04f), V(0.8f, y + 0.04f), 0.025f)), leg);
        }

        // The feelers start inside the head circle, so the body painted next covers their roots.
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.44f, 0.2f), V(0.36f, 0.1f), 0.02f), Sdf.Capsule(p, V(0.56f, 0.2f), V(0.64f, 0.1f), 0.02f)), leg);
        a.DropShadow(Body);
        a.Gradient(Body, Hex("#9EE0B8"), Hex("#4FB990"), 0.2f, 0.85f);
        a.Fill(p => Sdf.Capsule(p, V(0.5f, 0.4f), V(0.5f, 0.8f), 0.018f), Hex("#3E9A76"));
        a.Fill(p => Sdf.Union(Sdf.Circle(p, V(0.45f, 0.29f), 0.03f), Sdf.Circle(p, V(0.55f, 0.29f), 0.03f)), Hex("#FFFFFF"));
        a.Shine(V(0.34f, 0.52f), V(0.38f, 0.44f), 0.025f);
    }
}
