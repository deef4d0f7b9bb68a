using Housewarm.Engine.Rendering;
using static Housewarm.Content.Patterns.TileNoise;

namespace Housewarm.Content.Patterns;

/// <summary>Hard floors and walls: square tiles, a checkerboard, marble, irregular flagstones and bricks.</summary>
internal static class StonePatterns
{
    /// <summary>Four by four square tiles with thin grout, each a touch different.</summary>
    public static Color Tiles(float u, float v, PatternColors c)
    {
        const int count = 4;
        var (x, y) = (u * count, v * count);
        var (ix, iy) = ((int)x, (int)y);
        var grout = Math.Min(x - ix, y - iy) < 0.03f ? 1f : 0f;
        var shade = 0.96f + (0.05f * Hash(ix, iy, count, 2));
        var speck = Fractal(u, v, 16, 2, 4) * 0.15f;
        return Color.Lerp(Color.Lerp(c.Base, c.Accent, speck).Scaled(shade), c.Detail, grout);
    }

    /// <summary>Alternating squares of the ground and accent colours with a fine joint.</summary>
    public static Color Checker(float u, float v, PatternColors c)
    {
        const int count = 4;
        var (x, y) = (u * count, v * count);
        var (ix, iy) = ((int)x, (int)y);
        var joint = Math.Min(x - ix, y - iy) < 0.02f ? 1f : 0f;
        var square = (ix + iy) % 2 == 0 ? c.Base : c.Accent;
        return Color.Lerp(square, c.Detail, joint * 0.6f);
    }

    /// <summary>Soft clouded stone crossed by thin winding veins.</summary>
    public static Color Marble(float u, float v, PatternColors c)
    {
        var cloud = Fractal(u, v, 4, 4, 8);
        var vein = MathF.Abs(MathF.Sin(((u * 2f) + v + (cloud * 2.2f)) * MathF.PI));
        var line = MathF.Pow(1f - vein, 14f);
        var fine = MathF.Pow(1f - MathF.Abs(MathF.Sin(((u * 3f) - (v * 2f) + (cloud * 3f)) * MathF.PI)), 30f);
        return Color.Lerp(Color.Lerp(c.Base, c.Accent, (cloud * 0.35f) + (line * 0.65f)), c.Detail, fine * 0.4f);
    }

    /// <summary>Irregular flagstones, each its own shade, with mortar between them.</summary>
    public static Color Stone(float u, float v, PatternColors c)
    {
        var (nearest, second, hash) = Cells(u, v, 5, 13);
        var mortar = 1f - Smooth(0.03f, 0.07f, second - nearest);
        var rough = Fractal(u, v, 12, 2, 14) * 0.3f;
        var stone = Color.Lerp(c.Base, c.Accent, (hash * 0.6f) + rough);
        return Color.Lerp(stone, c.Detail, mortar);
    }

    /// <summary>Running-bond bricks, every other row shifted by half a brick, with light mortar.</summary>
    public static Color Brick(float u, float v, PatternColors c)
    {
        const int rows = 8;
        const int perRow = 4;
        var row = (int)(v * rows);
        var x = (u * perRow) + (row % 2 == 0 ? 0f : 0.5f);
        var brick = (int)MathF.Floor(x);
        var (across, up) = (x - brick, (v * rows) - row);
        var mortar = across < 0.04f || up < 0.1f ? 1f : 0f;
        var shade = 0.86f + (0.18f * Hash(brick, row, perRow, 5)); // wrapped, so the brick across the seam is one brick
        var rough = Fractal(u, v, 16, 2, 6) * 0.25f;
        return Color.Lerp(Color.Lerp(c.Base, c.Accent, rough).Scaled(shade), c.Detail, mortar);
    }
}
