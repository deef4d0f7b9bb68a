/*
 * Paints the store's four pictures at run time from signed distance shapes, with no image files.
 * Reading a property forces its Lazy, which has Paint make a canvas, run the matching drawing
 * method on it and wrap the texture in a sprite; later reads return that same sprite. Drawing
 * methods work in coordinates from 0 to 1, and Fill and Shadow convert these to pixels. Within a
 * drawing, later fills cover earlier ones, so the order of calls is the order from back to front.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;

namespace Housewarm.Content.Screens.Store;

/// <summary>
/// The store screens' own pictures, painted like the theme's icons (chunky rounded shapes, a soft drop shadow):
/// the refresh arrows, the way-out door, the handbook and the sparkle star of the purchase celebration.
/// </summary>
internal static class StoreSprites
{
    /// <summary>
    /// Side of the square canvas in pixels, and also the factor between unit coordinates and
    /// pixels: 0.5 becomes 64.
    /// </summary>
    private const int Size = 128;
    private static readonly Color ShadowTint = Color.FromHex("#6B3F2A").WithAlpha(0.3f);

    /// <summary>
    /// Lazy runs its factory once, on first use, and also keeps an exception thrown there, so a
    /// failed painting is not tried again.
    /// </summary>
    private static readonly Lazy<Sprite> RefreshSprite = new(() => Paint("StoreRefresh", Refresh));
    private static readonly Lazy<Sprite> ExitSprite = new(() => Paint("StoreExit", Exit));
    private static readonly Lazy<Sprite> BookSprite = new(() => Paint("StoreHandbook", Book));
    private static readonly Lazy<Sprite> StarSprite = new(() => Paint("StoreStar", Star));

    public static Sprite RefreshIcon => RefreshSprite.Value;

    public static Sprite ExitIcon => ExitSprite.Value;

    public static Sprite HandbookIcon => BookSprite.Value;

    public static Sprite SparkleStar => StarSprite.Value;

    private static Sprite Paint(string name, Action<ShapeCanvas> draw)
    {
        var canvas = new ShapeCanvas(Size, Size);
        draw(canvas);
        return Sprite.Create(canvas.ToTexture(name));
    }

    // Two white arrows chasing each other round a circle.
    private static void Refresh(ShapeCanvas c)
    {
        // A stroked circle with two boxes cut out of it. The gaps lie opposite each other through
        // the centre (0.27 + 0.73 = 1, 0.36 + 0.64 = 1), and the arrowheads sit by them.
        float Ring(Vector2 p) => Sdf.Subtract(Sdf.Stroke(Sdf.Circle(p, V(0.5f, 0.5f), 0.25f), 0.11f), Sdf.Union(Sdf.Box(p, V(0.27f, 0.36f), V(0.1f, 0.06f)), Sdf.Box(p, V(0.73f, 0.64f), V(0.1f, 0.06f))));
        Vector2[] headA = [V(0.62f, 0.17f), V(0.86f, 0.36f), V(0.56f, 0.44f)];
        // Each point is headA's mirrored through the centre, (x, y) to (1 - x, 1 - y); change both
        // together or the arrows stop matching.
        Vector2[] headB = [V(0.38f, 0.83f), V(0.14f, 0.64f), V(0.44f, 0.56f)];
        float Shape(Vector2 p) => Sdf.Union(Ring(p), Sdf.Union(Sdf.Polygon(p, headA), Sdf.Polygon(p, headB)));
        Fill(c, Shape, Color.white);
    }

    // A peach door ajar with an arrow leaving through it.
    private static void Exit(ShapeCanvas c)
    {
        float Frame(Vector2 p) => Sdf.Box(p, V(0.42f, 0.52f), V(0.24f, 0.34f), 0.06f);
        Shadow(c, Frame);
        Fill(c, Frame, Color.FromHex("#C7976B"));
        Fill(c, p => Sdf.Box(p, V(0.42f, 0.55f), V(0.17f, 0.28f), 0.03f), Color.FromHex("#FFE2C4"));
        // The edge at x 0.45 is taller (0.2 to 0.9) than the one at 0.25 (0.27 to 0.83), which
        // makes the leaf look swung open.
        Vector2[] door = [V(0.25f, 0.27f), V(0.45f, 0.2f), V(0.45f, 0.9f), V(0.25f, 0.83f)];
        Fill(c, p => Sdf.Polygon(p, door), Color.FromHex("#FF8B74"));
        Fill(c, p => Sdf.Circle(p, V(0.4f, 0.56f), 0.025f), Color.FromHex("#FFCB4C"));
        // The head starts at 0.74, before the shaft's end at 0.78, so no gap shows between them.
        Vector2[] head = [V(0.74f, 0.4f), V(0.92f, 0.55f), V(0.74f, 0.7f)];
        Fill(c, p => Sdf.Union(Sdf.Capsule(p, V(0.55f, 0.55f), V(0.78f, 0.55f), 0.055f), Sdf.Polygon(p, head)), Color.FromHex("#4FB990"));
    }

    // An open catalogue with a heart on its left page.
    private static void Book(ShapeCanvas c)
    {
        // The pages mirror each other about x 0.5 and leave a strip of 0.02 where the cover shows
        // as the spine.
        Vector2[] left = [V(0.12f, 0.26f), V(0.49f, 0.32f), V(0.49f, 0.82f), V(0.12f, 0.76f)];
        Vector2[] right = [V(0.51f, 0.32f), V(0.88f, 0.26f), V(0.88f, 0.76f), V(0.51f, 0.82f)];
        float Cover(Vector2 p) => Sdf.Box(p, V(0.5f, 0.56f), V(0.4f, 0.28f), 0.05f);
        Shadow(c, Cover);
        Fill(c, Cover, Color.FromHex("#8FCBF2"));
        Fill(c, p => Sdf.Polygon(p, left), Color.FromHex("#FFF7EA"));
        Fill(c, p => Sdf.Polygon(p, right), Color.FromHex("#FBE8CF"));
        Fill(c, p => Sdf.Heart(p, V(0.31f, 0.52f), 0.13f), Color.FromHex("#FF7E9E"));
        foreach (var y in new[] { 0.45f, 0.56f, 0.67f })
        {
            Fill(c, p => Sdf.Capsule(p, V(0.6f, y), V(0.79f, y - 0.02f), 0.018f), Color.FromHex("#C6AA95"));
        }
    }

    // A plump four-point sparkle, white so the popup tints it.
    private static void Star(ShapeCanvas c) => Fill(c, p => Sdf.Star(p, V(0.5f, 0.5f), 0.46f, 0.16f, 4), Color.white);

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Scales the pixel down for the shape and the distance back up, so the canvas gets distances
    /// in pixels. For a circle of radius 0.25 at the centre, pixel (64, 64) becomes (0.5, 0.5), and
    /// -0.25 comes back as -32.
    /// </summary>
    private static void Fill(ShapeCanvas c, Func<Vector2, float> shape, Color color) => c.Fill(p => shape(p / Size) * Size, color);

    /// <summary>
    /// Uses the same conversion as Fill; the third argument and the y offset are both 0.035 * 128 =
    /// 4.48 pixels. Call it before the fills, or the shadow covers the picture.
    /// </summary>
    private static void Shadow(ShapeCanvas c, Func<Vector2, float> shape) =>
        c.Shadow(p => shape(p / Size) * Size, ShadowTint, 0.035f * Size, new Vector2(0, 0.035f * Size));
}
