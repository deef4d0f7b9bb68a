using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>A shape painted for the theme sheet, with its nine-slice border in texels.</summary>
public readonly record struct ThemeShape(string Name, ShapeCanvas Canvas, float Border);

/// <summary>
/// The theme's white (tintable) shapes, painted at <see cref="Density"/> texels per UI unit so corners stay
/// smooth on large windows: rounded panels, pills, circles, their soft shadows, a gloss gradient and a white block.
/// </summary>
public static class ThemeSprites
{
    /// <summary>Texels per UI unit of theme sprites.</summary>
    public const float Density = 2f;

    /// <summary>A rounded rectangle with corners of <paramref name="radius"/> UI units, nine-sliced for any size.</summary>
    public static ThemeShape RoundedRect(string name, float radius)
    {
        var r = radius * Density;
        var size = (int)MathF.Ceiling(r * 2) + 4;
        var half = new Vector2(size / 2f);
        var canvas = new ShapeCanvas(size, size).Fill(p => Sdf.Box(p, half, half - new Vector2(0.5f), r), Color.white);
        return new ThemeShape(name, canvas, (size / 2f) - 1);
    }

    /// <summary>
    /// A soft shadow of a rounded rectangle, fading out over <paramref name="blur"/> units around the shape. Drawn
    /// <paramref name="blur"/> larger than its panel on each side, its half-dark edge meets the panel's edge.
    /// </summary>
    public static ThemeShape SoftShadow(string name, float radius, float blur)
    {
        var r = radius * Density;
        var b = blur * Density;
        var size = (int)MathF.Ceiling((r + (2 * b)) * 2) + 4;
        var half = new Vector2(size / 2f);
        var shapeHalf = half - new Vector2(b + 1);
        var canvas = new ShapeCanvas(size, size).Shadow(p => Sdf.Box(p, half, shapeHalf, r + b), Color.white, b);
        return new ThemeShape(name, canvas, (size / 2f) - 1);
    }

    /// <summary>A disc <paramref name="diameter"/> UI units across.</summary>
    public static ThemeShape Circle(string name, float diameter)
    {
        var size = (int)MathF.Ceiling(diameter * Density) + 2;
        var c = new Vector2(size / 2f);
        return new ThemeShape(name, new ShapeCanvas(size, size).Fill(p => Sdf.Circle(p, c, (size / 2f) - 1), Color.white), 0);
    }

    /// <summary>White at the top fading to clear at the bottom: a gloss over buttons and bars.</summary>
    public static ThemeShape Gloss(string name, float topAlpha, float bottomAlpha)
    {
        const int h = 64;
        var canvas = new ShapeCanvas(6, h).Fill(_ => -1f, ShapeCanvas.Vertical(Color.white.WithAlpha(topAlpha), Color.white.WithAlpha(bottomAlpha), 2, h - 2));
        return new ThemeShape(name, canvas, 0);
    }

    /// <summary>A small white block: plain colour rectangles drawn from the sheet batch with everything else.</summary>
    public static ThemeShape White(string name) => new(name, new ShapeCanvas(6, 6).Fill(_ => -1f, Color.white), 0);
}
