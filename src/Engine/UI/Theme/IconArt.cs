using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// Draws each icon in code onto a square canvas, in units of its side (0..1, y down): chunky rounded shapes,
/// a soft shadow below the coloured ones and a small shine on top, so they read at a glance at button size.
/// </summary>
internal static partial class IconArt
{
    public const int Size = 128;

    private static readonly Color ShadowTint = Color.FromHex("#6B3F2A").WithAlpha(0.3f);
    private static readonly Color Shine = Color.white.WithAlpha(0.75f);

    /// <summary>Paints <paramref name="icon"/>; called once per icon when the theme sheet is made.</summary>
    public static ShapeCanvas Paint(UiIcon icon)
    {
        var art = new Art(new ShapeCanvas(Size, Size));
        switch (icon)
        {
            case UiIcon.Money: Money(art); break;
            case UiIcon.Diamond: Diamond(art); break;
            case UiIcon.Comfort: Comfort(art); break;
            case UiIcon.Level: Level(art); break;
            case UiIcon.Clock: Clock(art); break;
            case UiIcon.Settings: Settings(art); break;
            case UiIcon.Store: Store(art); break;
            case UiIcon.Map: Map(art); break;
            case UiIcon.Task: Task(art); break;
            case UiIcon.Gift: Gift(art); break;
            case UiIcon.Video: Video(art); break;
            case UiIcon.People: People(art); break;
            case UiIcon.Wardrobe: Wardrobe(art); break;
            case UiIcon.DoubleIncome: DoubleIncome(art); break;
            case UiIcon.Storage: Storage(art); break;
            case UiIcon.Profession: Profession(art); break;
            case UiIcon.Calendar: Calendar(art); break;
            case UiIcon.Debug: Debug(art); break;
            case UiIcon.Close: Close(art); break;
            case UiIcon.Arrow: Arrow(art); break;
            case UiIcon.Plus: Plus(art); break;
            default: Check(art); break;
        }

        return art.Canvas;
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>Shapes in icon units on the pixel canvas.</summary>
    private readonly struct Art(ShapeCanvas canvas)
    {
        public ShapeCanvas Canvas { get; } = canvas;

        public void Fill(Func<Vector2, float> shape, Color color) => Canvas.Fill(Px(shape), color);

        /// <summary>Fills with a top-to-bottom gradient across the rows <paramref name="y0"/>..<paramref name="y1"/> (icon units).</summary>
        public void Gradient(Func<Vector2, float> shape, Color top, Color bottom, float y0 = 0.1f, float y1 = 0.9f) =>
            Canvas.Fill(Px(shape), ShapeCanvas.Vertical(top, bottom, y0 * Size, y1 * Size));

        /// <summary>The soft shadow a coloured icon casts a little below itself.</summary>
        public void DropShadow(Func<Vector2, float> shape) => Canvas.Shadow(Px(shape), ShadowTint, 0.035f * Size, new Vector2(0, 0.035f * Size));

        public void Shine(Vector2 a, Vector2 b, float radius) => Fill(p => Sdf.Capsule(p, a, b, radius), IconArt.Shine);

        // The shape's distances are in icon units; the canvas works in pixels.
        private static Func<Vector2, float> Px(Func<Vector2, float> shape) => p => shape(p / Size) * Size;
    }
}
