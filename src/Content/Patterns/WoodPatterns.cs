using Housewarm.Engine.Rendering;
using static Housewarm.Content.Patterns.TileNoise;

namespace Housewarm.Content.Patterns;

/// <summary>Wooden surfaces: a grain, planks with staggered joints, a herringbone of short boards, bamboo strips.</summary>
internal static class WoodPatterns
{
    /// <summary>Long wavy grain lines across the tile, the accent in the dark rings.</summary>
    public static Color Wood(float u, float v, PatternColors c)
    {
        var warp = Fractal(u, v, 3, 3, 5) * 3f;
        var rings = 0.5f + (0.5f * MathF.Sin(((v * 9f) + warp) * MathF.Tau));
        var fibre = Fractal(u, v, 32, 1, 9);
        return Color.Lerp(c.Base, c.Accent, (MathF.Pow(rings, 3f) * 0.8f) + (fibre * 0.2f));
    }

    /// <summary>Four rows of planks, each row's joints in its own place, a shade per plank and a dark seam.</summary>
    public static Color Planks(float u, float v, PatternColors c)
    {
        const int rows = 4;
        var row = (int)(v * rows);
        var along = u + Hash(row, 0, rows, 3);
        var plank = (int)MathF.Floor(along * 2f);
        var shade = 0.92f + (0.1f * Hash(plank, row, 2, 7)); // two planks a row per tile: the wrap keeps a plank's shade across the seam
        var within = (v * rows) - row;
        var joint = (along * 2f) - plank;
        var seam = within < 0.035f || joint < 0.012f ? 1f : 0f;
        var grain = Wood(u, (v * 0.5f) + (row * 0.25f), c);
        return Color.Lerp(grain.Scaled(shade), c.Detail, seam * 0.85f);
    }

    /// <summary>Short boards in slanted columns that alternate direction, meeting in a zigzag.</summary>
    public static Color Herringbone(float u, float v, PatternColors c)
    {
        const int columns = 4;
        var column = (int)(u * columns);
        var across = (u * columns) - column;
        var sign = column % 2 == 0 ? 1f : -1f;
        var slant = (v * 8f) + (sign * across);
        var board = (int)MathF.Floor(slant);
        var within = slant - board;
        var boardInTile = ((board % 8) + 8) % 8; // eight boards a column per tile, so one straddling the seam keeps its look
        var shade = 0.9f + (0.14f * Hash(boardInTile, column, 8, 11));
        var seam = within < 0.06f || across < 0.025f ? 1f : 0f;
        var grain = Fractal(across, within, 2, 2, boardInTile + 40) * 0.25f;
        return Color.Lerp(Color.Lerp(c.Base, c.Accent, grain).Scaled(shade), c.Detail, seam * 0.8f);
    }

    /// <summary>Narrow upright strips with darker nodes at uneven heights.</summary>
    public static Color Bamboo(float u, float v, PatternColors c)
    {
        const int strips = 8;
        var strip = (int)(u * strips);
        var across = (u * strips) - strip;
        var node = Hash(strip, 0, strips, 21);
        var toNode = MathF.Abs(((v - node + 1.5f) % 1f) - 0.5f);
        var knot = 1f - Smooth(0.008f, 0.03f, toNode);
        var edge = across < 0.06f ? 1f : 0f;
        var lines = 0.5f + (0.5f * MathF.Sin(across * MathF.PI * 6f));
        var body = Color.Lerp(c.Base, c.Accent, (lines * 0.25f) + (knot * 0.6f));
        return Color.Lerp(body, c.Detail, edge * 0.7f);
    }
}
