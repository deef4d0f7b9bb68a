using System.Numerics;

namespace Housewarm.Engine.Rendering;

public static partial class Primitives
{
    /// <summary>
    /// A ring lying in the XZ plane around the Y axis: its tube of radius <paramref name="minor"/> follows a
    /// circle of radius <paramref name="major"/>, in <paramref name="segments"/> steps around the ring and
    /// <paramref name="sides"/> around the tube, with smooth normals (towel rails, hoops, lamp rims).
    /// </summary>
    public static Mesh Torus(float major, float minor, Color? color = null, int segments = 12, int sides = 8, string name = "Torus")
    {
        CheckPositive("torus", major, minor);
        if (segments < 3 || sides < 3 || minor >= major)
        {
            throw new ArgumentOutOfRangeException(nameof(segments), $"A torus needs three steps each way and a tube thinner than its ring, not {segments}×{sides} with radii {major} and {minor}.");
        }

        var builder = new MeshBuilder();
        var tint = color ?? Color.white;
        var ring = sides + 1; // seams doubled so the texture wraps once each way
        var points = new List<(Vector3 Position, Vector3 Normal)>();
        for (var i = 0; i <= segments; i++)
        {
            var (sinA, cosA) = MathF.SinCos(i * MathF.Tau / segments);
            var radial = new Vector3(cosA, 0f, sinA);
            for (var j = 0; j <= sides; j++)
            {
                var (sinB, cosB) = MathF.SinCos(j * MathF.Tau / sides);
                var normal = (radial * cosB) + (Vector3.UnitY * sinB);
                var position = (radial * major) + (normal * minor);
                builder.AddVertex(position, normal, tint, new Vector2((float)i / segments, (float)j / sides));
                points.Add((position, normal));
            }
        }

        for (var i = 0; i < segments; i++)
        {
            for (var j = 0; j < sides; j++)
            {
                var a = (i * ring) + j;
                AddOrientedQuad(builder, points, a, a + 1, a + ring + 1, a + ring);
            }
        }

        return builder.Build(name);
    }

    // Two triangles over the quad a, b, c, d (in order around it), wound so they face along the vertices'
    // normals; points holds every vertex added to the builder so far, by index.
    private static void AddOrientedQuad(MeshBuilder builder, IReadOnlyList<(Vector3 Position, Vector3 Normal)> points, int a, int b, int c, int d)
    {
        AddOrientedTriangle(builder, points, a, b, c);
        AddOrientedTriangle(builder, points, a, c, d);
    }

    private static void AddOrientedTriangle(MeshBuilder builder, IReadOnlyList<(Vector3 Position, Vector3 Normal)> points, int a, int b, int c)
    {
        var (pa, pb, pc) = (points[a].Position, points[b].Position, points[c].Position);
        var outward = points[a].Normal + points[b].Normal + points[c].Normal;
        if (Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), outward) >= 0f)
        {
            builder.AddTriangle(a, b, c);
        }
        else
        {
            builder.AddTriangle(a, c, b);
        }
    }
}
