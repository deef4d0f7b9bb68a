using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// Where one texture sits in an atlas, in texture coordinates (0..1 of the atlas; v from the top row,
/// like every engine texture). A mesh drawn with the atlas maps each of its coordinates through it.
/// </summary>
public readonly record struct AtlasRect(float x, float y, float width, float height)
{
    /// <summary>The atlas coordinate of <paramref name="uv"/> on the packed texture: u·width + x, v·height + y.</summary>
    public Vector2 Map(Vector2 uv) => new((uv.X * width) + x, (uv.Y * height) + y);

    /// <summary>The rect of a <paramref name="w"/>×<paramref name="h"/> pixel cell at (<paramref name="px"/>, <paramref name="py"/>) of a square atlas.</summary>
    public static AtlasRect FromPixels(int px, int py, int w, int h, int atlasSize) =>
        new((float)px / atlasSize, (float)py / atlasSize, (float)w / atlasSize, (float)h / atlasSize);
}
