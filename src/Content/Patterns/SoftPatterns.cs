using Housewarm.Engine.Rendering;
using static Housewarm.Content.Patterns.TileNoise;

namespace Housewarm.Content.Patterns;

/// <summary>Textiles and papers: plain, carpet pile, stripes, dots, small florals and a panelled wainscot.</summary>
internal static class SoftPatterns
{
    /// <summary>The ground colour with a faint paper tooth, so a plain wall does not look like a hole.</summary>
    public static Color Plain(float u, float v, PatternColors c) =>
        Color.Lerp(c.Base, c.Accent, Fractal(u, v, 16, 2, 1) * 0.12f);

    /// <summary>Dense pile: fine fibres over soft patches.</summary>
    public static Color Carpet(float u, float v, PatternColors c)
    {
        var fibre = Fractal(u, v, 64, 2, 3);
        var patch = Fractal(u, v, 4, 2, 4);
        return Color.Lerp(c.Base, c.Accent, (fibre * 0.45f) + (patch * 0.25f));
    }

    /// <summary>Upright stripes: a wide ground band, an accent band and a thin detail line between.</summary>
    public static Color Stripes(float u, float v, PatternColors c)
    {
        var band = (u * 4f) % 1f;
        var stripe = band < 0.55f ? c.Base : band < 0.6f || band > 0.95f ? c.Detail : c.Accent;
        return Color.Lerp(stripe, c.Detail, Fractal(u, v, 16, 2, 2) * 0.08f); // a faint paper tooth
    }

    /// <summary>Round dots on offset rows.</summary>
    public static Color Dots(float u, float v, PatternColors c)
    {
        const int count = 6;
        var row = (int)(v * count);
        var x = (u * count) + (row % 2 == 0 ? 0f : 0.5f);
        var (dx, dy) = ((x % 1f) - 0.5f, (v * count) - row - 0.5f);
        var r = MathF.Sqrt((dx * dx) + (dy * dy));
        return Color.Lerp(c.Accent, c.Base, Smooth(0.17f, 0.2f, r));
    }

    /// <summary>Small five-petal flowers scattered on a jittered grid, each with a detail-coloured heart.</summary>
    public static Color Florals(float u, float v, PatternColors c)
    {
        const int count = 5;
        var (x, y) = (u * count, v * count);
        var (ix, iy) = ((int)x, (int)y);
        var (cx, cy) = (0.3f + (0.4f * Hash(ix, iy, count, 1)), 0.3f + (0.4f * Hash(ix, iy, count, 2)));
        var (dx, dy) = (x - ix - cx, y - iy - cy);
        var r = MathF.Sqrt((dx * dx) + (dy * dy));
        var angle = MathF.Atan2(dy, dx) + (Hash(ix, iy, count, 3) * MathF.Tau);
        var petal = 0.13f + (0.09f * MathF.Cos(angle * 5f));
        if (r < 0.05f)
        {
            return c.Detail;
        }

        var sprig = MathF.Abs(dy - 0.22f) < 0.02f && dx > 0.1f && dx < 0.3f ? 0.5f : 0f;
        return Color.Lerp(Color.Lerp(c.Base, c.Accent, 1f - Smooth(petal - 0.015f, petal, r)), c.Detail, sprig);
    }

    /// <summary>Raised panels framed by mouldings, lit from the top left so they read as relief.</summary>
    public static Color Wainscot(float u, float v, PatternColors c)
    {
        var x = (u * 2f) % 1f;
        var (inX, inY) = (Math.Min(x, 1f - x), Math.Min(v, 1f - v));
        var border = Math.Min(inX, inY);
        if (border < 0.06f)
        {
            return c.Base;
        }

        if (border < 0.08f)
        {
            var lit = inX < inY ? x < 0.5f : v < 0.5f;
            return lit ? Color.Lerp(c.Base, Color.white, 0.35f) : c.Detail;
        }

        return Color.Lerp(c.Base, c.Accent, 0.35f + (Fractal(u, v, 8, 2, 2) * 0.1f));
    }
}
