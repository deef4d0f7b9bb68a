using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Models;

/// <summary>The "WangGe" frame: thin bars around the footprint's cells, shown in the store and hidden in the house.</summary>
public static class CellFrame
{
    private const float Bar = 0.03f;
    private static readonly Color Tint = Color.FromHex("#FFF6E8");

    /// <summary>
    /// Bars on every cell line of a <paramref name="width"/> × <paramref name="height"/> footprint, lying
    /// on the floor (centred, as floor pieces are) or, <paramref name="onWall"/>, standing on the wall plane.
    /// </summary>
    public static Mesh Create(int width, int height, bool onWall)
    {
        var builder = new MeshBuilder();
        var box = Primitives.Box(Vector3.One);
        for (var i = 0; i <= width; i++)
        {
            var x = i - (width / 2f);
            Add(builder, box, new Vector3(x, height / 2f, 0f), new Vector3(Bar, height + Bar, 0f), onWall, height);
        }

        for (var j = 0; j <= height; j++)
        {
            Add(builder, box, new Vector3(0f, j, 0f), new Vector3(width + Bar, Bar, 0f), onWall, height);
        }

        return builder.Build("WangGe");
    }

    // A bar given in wall space (x across, y up from the bottom); on the floor y becomes z about the centre.
    private static void Add(MeshBuilder builder, Mesh box, Vector3 centre, Vector3 size, bool onWall, int height)
    {
        var (position, scale) = onWall
            ? (centre with { Z = 0.006f }, size with { Z = 0.01f })
            : (new Vector3(centre.X, 0.006f, centre.Y - (height / 2f)), new Vector3(size.X, 0.01f, size.Y));
        builder.Append(box, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(position), Tint);
    }
}
