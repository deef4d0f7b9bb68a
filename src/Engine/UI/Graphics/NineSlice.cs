using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>Nine-slicing: a sprite's borders keep their size and its middle stretches over a rectangle.</summary>
public static class NineSlice
{
    /// <summary>
    /// Adds the nine pieces of <paramref name="sprite"/> over <paramref name="r"/>, cut to <paramref name="clip"/>.
    /// Borders wider than the rectangle shrink together, so a tiny panel is still a rounded shape.
    /// </summary>
    public static void Add(UiMesh mesh, Sprite sprite, Rect r, Rect clip, Color color, float pixelsPerUnitMultiplier = 1f, bool fillCenter = true)
    {
        var unitsPerTexel = Sprite.ReferencePixelsPerUnit / (sprite.pixelsPerUnit * pixelsPerUnitMultiplier);
        var border = sprite.border * unitsPerTexel;
        var fitX = border.X + border.Z > r.width && border.X + border.Z > 0 ? r.width / (border.X + border.Z) : 1f;
        var fitY = border.Y + border.W > r.height && border.Y + border.W > 0 ? r.height / (border.Y + border.W) : 1f;
        Span<float> xs = [r.xMin, r.xMin + (border.X * fitX), r.xMax - (border.Z * fitX), r.xMax];
        Span<float> ys = [r.yMin, r.yMin + (border.Y * fitY), r.yMax - (border.W * fitY), r.yMax];
        Span<float> us = [0, sprite.border.X, sprite.rect.width - sprite.border.Z, sprite.rect.width];
        Span<float> vs = [0, sprite.border.Y, sprite.rect.height - sprite.border.W, sprite.rect.height];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCenter)
                {
                    continue;
                }

                var cell = Rect.MinMaxRect(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                Image.AddClippedRect(mesh, cell, sprite.UvAt(us[col], vs[row]), sprite.UvAt(us[col + 1], vs[row + 1]), clip, color);
            }
        }
    }
}
