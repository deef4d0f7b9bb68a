using System.Numerics;
using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// Packs several textures into one square atlas (512² for a character's merged body), so meshes that
/// used them can share one material and one draw. Textures are placed whole on shelves, tallest first,
/// without gaps unless <c>padding</c> is asked for; the same texture given twice is placed once. Meshes
/// then map their coordinates into the returned rects (<see cref="AtlasRect.Map"/>,
/// <see cref="CombineInstance.uvRect"/>, <see cref="RemapUVs"/>). Coordinates outside 0..1 (tiling)
/// would read their neighbours, so tiled textures stay out of atlases.
/// </summary>
public static class AtlasPacker
{
    public const int DefaultSize = 512;

    /// <summary>
    /// Packs <paramref name="textures"/> into a new <paramref name="size"/>² texture. When they do not fit,
    /// throws <see cref="AtlasOverflowException"/> naming what was left over, unless
    /// <paramref name="shrinkToFit"/>, which halves every texture until they do (logged as a warning).
    /// </summary>
    public static AtlasResult Pack(IReadOnlyList<Texture2D> textures, int size = DefaultSize, int padding = 0, bool shrinkToFit = false, string name = "Atlas")
    {
        if (size <= 0 || padding < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(size), $"An atlas needs a positive size and no negative padding, not {size} and {padding}.");
        }

        var distinct = textures.Distinct(ReferenceEqualityComparer.Instance).Cast<Texture2D>().ToList();
        for (var scale = 1; ; scale *= 2)
        {
            var sizes = distinct.Select(t => (Math.Max(1, t.width / scale), Math.Max(1, t.height / scale))).ToList();
            var placed = ShelfPacker.TryPlace(sizes, size, padding, out var cells, out var leftOver);
            if (placed)
            {
                if (scale > 1)
                {
                    Log.Warning($"Atlas '{name}': {distinct.Count} textures did not fit {size}x{size}; packed at 1/{scale} size");
                }

                return Compose(textures, distinct, sizes, cells, size, scale, name);
            }

            var smallest = sizes.All(s => s.Item1 == 1 && s.Item2 == 1);
            if (!shrinkToFit || smallest)
            {
                var missing = string.Join(", ", leftOver.Select(i => $"'{distinct[i].name}' ({distinct[i].width}x{distinct[i].height})"));
                throw new AtlasOverflowException($"Atlas '{name}' is {size}x{size}: {distinct.Count} textures of {distinct.Sum(t => (long)t.width * t.height)} texels do not fit; no room for {missing}.");
            }
        }
    }

    /// <summary>
    /// Maps the texture coordinates of <paramref name="mesh"/> (only those of sub-mesh
    /// <paramref name="subMesh"/>'s vertices when given) into <paramref name="rect"/>, and returns the old
    /// ones so a shared source mesh can get them back with <see cref="Mesh.SetUVs"/>.
    /// </summary>
    public static Vector2[] RemapUVs(Mesh mesh, AtlasRect rect, int subMesh = -1)
    {
        var before = mesh.uv.ToArray();
        var after = mesh.uv.Length == mesh.vertexCount ? mesh.uv.ToArray() : new Vector2[mesh.vertexCount];
        var touched = new bool[after.Length];
        var indices = subMesh < 0 ? mesh.triangles : mesh.GetTriangles(subMesh);
        foreach (var v in indices)
        {
            if (!touched[v])
            {
                touched[v] = true;
                after[v] = rect.Map(after[v]);
            }
        }

        mesh.SetUVs(after);
        return before;
    }

    private static AtlasResult Compose(IReadOnlyList<Texture2D> all, List<Texture2D> distinct, List<(int W, int H)> sizes, IReadOnlyList<(int X, int Y)> cells, int size, int scale, string name)
    {
        var atlas = new Texture2D(name, size, size);
        var pixels = new byte[size * size * 4];
        var rects = new AtlasRect[distinct.Count];
        for (var i = 0; i < distinct.Count; i++)
        {
            var (w, h) = sizes[i];
            var source = scale == 1 ? distinct[i] : TextureScaler.Downscale(distinct[i], w, h);
            var src = source.Pixels;
            for (var row = 0; row < h; row++)
            {
                src.Slice(row * w * 4, w * 4).CopyTo(pixels.AsSpan((((cells[i].Y + row) * size) + cells[i].X) * 4));
            }

            rects[i] = AtlasRect.FromPixels(cells[i].X, cells[i].Y, w, h, size);
        }

        atlas.SetPixels(pixels);
        var byTexture = all.Select(t => rects[distinct.FindIndex(d => ReferenceEquals(d, t))]).ToList();
        return new AtlasResult(atlas, byTexture, 1f / scale);
    }
}

/// <summary>The packed atlas, the rect of each input texture (in input order) and the scale they were packed at (1 = full size).</summary>
public sealed record AtlasResult(Texture2D texture, IReadOnlyList<AtlasRect> rects, float scale);

/// <summary>Textures that cannot share one atlas of the size asked for; the message names those left over.</summary>
public sealed class AtlasOverflowException(string message) : Exception(message);
