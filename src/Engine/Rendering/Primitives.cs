using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// Basic shapes for procedural models, centred on their object's origin, in white unless tinted.
/// Rounded shapes carry smooth normals so the soft light rolls over their edges; keep segment counts
/// low, since furniture is made of several of them and a piece should stay within a few hundred triangles.
/// </summary>
public static partial class Primitives
{
    /// <summary>A box of <paramref name="size"/> with a flat normal per face (24 vertices, 12 triangles).</summary>
    public static Mesh Box(Vector3 size, Color? color = null, string name = "Box")
    {
        var half = size / 2f;
        var tint = color ?? Color.white;
        var builder = new MeshBuilder();
        AddFace(builder, Vector3.UnitX, Vector3.UnitY, half, tint);
        AddFace(builder, -Vector3.UnitX, Vector3.UnitY, half, tint);
        AddFace(builder, Vector3.UnitY, Vector3.UnitZ, half, tint);
        AddFace(builder, -Vector3.UnitY, Vector3.UnitZ, half, tint);
        AddFace(builder, Vector3.UnitZ, Vector3.UnitY, half, tint);
        AddFace(builder, -Vector3.UnitZ, Vector3.UnitY, half, tint);
        return builder.Build(name);
    }

    /// <summary>A flat rectangle in the XZ plane facing up (+Y), <paramref name="width"/> along X and <paramref name="depth"/> along Z.</summary>
    public static Mesh Plane(float width, float depth, Color? color = null, string name = "Plane")
    {
        var builder = new MeshBuilder();
        AddFace(builder, Vector3.UnitY, Vector3.UnitZ, new Vector3(width / 2f, 0f, depth / 2f), color ?? Color.white);
        return builder.Build(name);
    }

    // One face of an axis-aligned box: normal n, "up" t in the face, s = n × t; corners a..d wind clockwise from the front.
    private static void AddFace(MeshBuilder builder, Vector3 n, Vector3 t, Vector3 half, Color color)
    {
        var s = Vector3.Cross(n, t);
        var centre = n * half;
        var sHalf = s * half;
        var tHalf = t * half;
        builder.AddQuad(centre - sHalf - tHalf, centre - sHalf + tHalf, centre + sHalf + tHalf, centre + sHalf - tHalf, color);
    }

    private static void CheckPositive(string shape, params float[] values)
    {
        if (values.Any(v => !(v > 0f) || !float.IsFinite(v)))
        {
            throw new ArgumentOutOfRangeException(nameof(values), $"A {shape} needs positive, finite sizes, not {string.Join(", ", values)}.");
        }
    }
}
