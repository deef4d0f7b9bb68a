using Housewarm.Engine.Rendering;
using static Housewarm.Content.Patterns.TileNoise;

namespace Housewarm.Content.Patterns;

/// <summary>Picture wallpapers: clouds, leaves, vines, a starry sky and ink-wash mountains.</summary>
internal static class NaturePatterns
{
    /// <summary>Soft white clouds (the accent) drifting over the sky colour.</summary>
    public static Color Clouds(float u, float v, PatternColors c)
    {
        var puff = Fractal(u, v * 1.0f, 3, 4, 12);
        var cover = Smooth(0.5f, 0.62f, puff);
        var shade = Smooth(0.62f, 0.8f, puff);
        return Color.Lerp(c.Base, Color.Lerp(c.Detail, c.Accent, shade), cover);
    }

    /// <summary>Pointed leaves with a midrib, turned every which way, in two greens.</summary>
    public static Color Leaves(float u, float v, PatternColors c)
    {
        const int count = 4;
        for (var layer = 0; layer < 2; layer++)
        {
            var shift = layer * 0.5f;
            var (x, y) = ((u * count) + shift, (v * count) + shift);
            var (ix, iy) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
            var angle = Hash(ix, iy, count, 40 + layer) * MathF.PI;
            var (dx, dy) = (x - ix - 0.5f, y - iy - 0.5f);
            var (sin, cos) = MathF.SinCos(angle);
            var (along, across) = ((dx * cos) + (dy * sin), (-dx * sin) + (dy * cos));
            var width = 0.16f * MathF.Max(0f, 1f - ((along * along) / 0.16f));
            if (MathF.Abs(across) < width)
            {
                var leaf = layer == 0 ? c.Accent : c.Detail;
                return MathF.Abs(across) < 0.012f ? Color.Lerp(leaf, c.Base, 0.4f) : leaf;
            }
        }

        return c.Base;
    }

    /// <summary>Winding vines in the accent colour with little leaves along them.</summary>
    public static Color Vines(float u, float v, PatternColors c)
    {
        const int strands = 3;
        var column = (u * strands) % 1f;
        var strand = (int)(u * strands);
        var wave = 0.5f + (0.25f * MathF.Sin((v + (strand * 0.3f)) * MathF.Tau * 2f));
        var distance = MathF.Abs(column - wave);
        if (distance < 0.025f)
        {
            return c.Accent;
        }

        // A leaf every quarter of the way up, on alternating sides of the stem.
        var step = (v * 8f) % 1f;
        var side = ((int)(v * 8f) % 2 == 0) ? 1f : -1f;
        var (lx, ly) = ((column - wave - (side * 0.09f)) / 0.07f, (step - 0.5f) / 0.12f);
        return (lx * lx) + (ly * ly) < 1f ? c.Detail : c.Base;
    }

    /// <summary>A night sky: scattered small stars, a few bright ones with a soft halo.</summary>
    public static Color Stars(float u, float v, PatternColors c)
    {
        var sky = Color.Lerp(c.Base, c.Detail, Fractal(u, v, 3, 3, 50) * 0.5f);
        const int count = 12;
        var (x, y) = (u * count, v * count);
        var (ix, iy) = ((int)x, (int)y);
        var (px, py) = (0.2f + (0.6f * Hash(ix, iy, count, 51)), 0.2f + (0.6f * Hash(ix, iy, count, 52)));
        var (dx, dy) = (MathF.Abs(x - ix - px), MathF.Abs(y - iy - py));
        var bright = Hash(ix, iy, count, 53) > 0.8f;
        var size = bright ? 0.1f : 0.045f;
        var star = 1f - Smooth(0f, size, MathF.Sqrt((dx * dx) + (dy * dy)));
        var sparkle = bright ? MathF.Max(0f, 1f - ((dx * dy * 900f) + ((dx + dy) * 2.2f))) : 0f;
        return Color.Lerp(sky, c.Accent, Math.Clamp(MathF.Max(star, sparkle), 0f, 1f));
    }

    /// <summary>Ranges of mountains in ink that pales with distance, rising from mist on plain paper.</summary>
    public static Color InkWash(float u, float v, PatternColors c)
    {
        var color = Color.Lerp(c.Base, c.Detail, Fractal(u, v, 8, 2, 60) * 0.15f);
        for (var range = 0; range < 3; range++)
        {
            var foot = 0.55f + (range * 0.12f);
            var peak = foot - 0.18f - (0.22f * Fractal(u, range * 0.31f, 3, 3, 61 + range));
            if (v > peak && v < foot + 0.1f)
            {
                var mist = 1f - Smooth(foot - 0.08f, foot + 0.1f, v);
                var strength = (0.3f + (range * 0.25f)) * mist;
                color = Color.Lerp(color, c.Accent, strength);
            }
        }

        return color;
    }
}
