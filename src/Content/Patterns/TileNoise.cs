namespace Housewarm.Content.Patterns;

/// <summary>
/// Noise that wraps around the tile, so patterns built on it repeat without a seam. Coordinates are in
/// lattice cells; <c>period</c> cells make one tile. Pure functions of their arguments and the seed.
/// </summary>
internal static class TileNoise
{
    /// <summary>A hash of a lattice point to 0..1, wrapped by <paramref name="period"/>.</summary>
    public static float Hash(int x, int y, int period, int seed)
    {
        var px = ((x % period) + period) % period;
        var py = ((y % period) + period) % period;
        unchecked
        {
            var h = (uint)((px * 374761393) + (py * 668265263) + (seed * 2147483647));
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }

    /// <summary>Smooth value noise in 0..1 at (x, y) lattice units, repeating every <paramref name="period"/> cells.</summary>
    public static float Value(float x, float y, int period, int seed)
    {
        var (ix, iy) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (Fade(x - ix), Fade(y - iy));
        var top = Lerp(Hash(ix, iy, period, seed), Hash(ix + 1, iy, period, seed), fx);
        var bottom = Lerp(Hash(ix, iy + 1, period, seed), Hash(ix + 1, iy + 1, period, seed), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>Layered noise over tile coordinates u, v in 0..1: <paramref name="octaves"/> layers from <paramref name="cells"/> cells across.</summary>
    public static float Fractal(float u, float v, int cells, int octaves, int seed)
    {
        var (sum, weight, total) = (0f, 1f, 0f);
        for (var o = 0; o < octaves; o++)
        {
            var period = cells << o;
            sum += Value(u * period, v * period, period, seed + o) * weight;
            total += weight;
            weight *= 0.5f;
        }

        return sum / total;
    }

    /// <summary>Distance from (u, v) to the nearest of one jittered point per cell of a <paramref name="cells"/>² grid, and that cell's hash.</summary>
    public static (float Nearest, float Second, float CellHash) Cells(float u, float v, int cells, int seed)
    {
        var (x, y) = (u * cells, v * cells);
        var (ix, iy) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (best, second, hash) = (float.MaxValue, float.MaxValue, 0f);
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var (cx, cy) = (ix + dx, iy + dy);
                var px = cx + 0.15f + (0.7f * Hash(cx, cy, cells, seed));
                var py = cy + 0.15f + (0.7f * Hash(cx, cy, cells, seed + 17));
                var d = MathF.Sqrt(((px - x) * (px - x)) + ((py - y) * (py - y)));
                if (d < best)
                {
                    (second, best, hash) = (best, d, Hash(cx, cy, cells, seed + 31));
                }
                else if (d < second)
                {
                    second = d;
                }
            }
        }

        return (best, second, hash);
    }

    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    public static float Smooth(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - (2f * t));
    }

    private static float Fade(float t) => t * t * (3f - (2f * t));
}
