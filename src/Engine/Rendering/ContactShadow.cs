using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// The faked shadow a piece casts on the wall it stands against: a soft patch on the wall behind it,
/// darkest where the piece meets the floor and fading upwards and to the sides. A model carries four
/// of them ("Shadow" children, one per side) and shows those on the sides that touch a wall.
/// </summary>
public static class ContactShadow
{
    /// <summary>
    /// A patch in the XY plane facing −Z (towards the room when the wall lies behind, at +Z), standing on
    /// y = 0 and centred on x = 0: <paramref name="width"/> × <paramref name="height"/> of shade (the piece's
    /// width and height), softened over <paramref name="spread"/> on the sides and top. Place it a hair in
    /// front of the wall and draw it with <see cref="ShadowMaterials.Create"/>.
    /// </summary>
    public static Mesh Create(float width, float height, float spread = 0.15f, string name = "ContactShadow")
    {
        if (!(width > 0f) || !(height > 0f) || !(spread > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A contact shadow needs a positive width, height and spread, not {width}, {height}, {spread}.");
        }

        float[] xs = [(-width / 2f) - spread, -width / 2f, width / 2f, (width / 2f) + spread];
        float[] ys = [0f, height, height + spread];
        // Full shade at the floor, half way up the piece's height, nothing at the soft rim.
        float[] rowAlpha = [1f, 0.45f, 0f];
        var builder = new MeshBuilder();
        var normal = -Vector3.UnitZ;
        for (var row = 0; row < ys.Length; row++)
        {
            for (var column = 0; column < xs.Length; column++)
            {
                var inside = column is 1 or 2 ? rowAlpha[row] : 0f;
                var uv = new Vector2((xs[column] - xs[0]) / (xs[^1] - xs[0]), 1f - (ys[row] / ys[^1]));
                builder.AddVertex(new Vector3(xs[column], ys[row], 0f), normal, Color.white.WithAlpha(inside), uv);
            }
        }

        var columns = xs.Length;
        for (var row = 0; row + 1 < ys.Length; row++)
        {
            for (var column = 0; column + 1 < columns; column++)
            {
                var bottomLeft = (row * columns) + column;
                var topLeft = bottomLeft + columns;
                // Seen from −Z, +X is to the right: clockwise is top-left, top-right, bottom-right, bottom-left.
                builder.AddTriangle(topLeft, topLeft + 1, bottomLeft + 1);
                builder.AddTriangle(topLeft, bottomLeft + 1, bottomLeft);
            }
        }

        return builder.Build(name);
    }
}
