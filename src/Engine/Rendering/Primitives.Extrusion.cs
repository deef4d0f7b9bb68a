using System.Numerics;

namespace Housewarm.Engine.Rendering;

public static partial class Primitives
{
    /// <summary>Outline corners sharper than this (degrees between the edges' normals) keep a hard edge; gentler ones are smoothed.</summary>
    public const float SmoothAngle = 35f;

    /// <summary>
    /// A closed outline in the XY plane (either winding; it must not cross itself) pushed out along Z by
    /// <paramref name="depth"/>, centred on z = 0: flat caps facing −Z and +Z and a band of sides whose
    /// gentle corners are smoothed (headboards, arches, shelf brackets, signs).
    /// </summary>
    public static Mesh Extrusion(IReadOnlyList<Vector2> outline, float depth, Color? color = null, string name = "Extrusion")
    {
        CheckPositive("extrusion", depth);
        var points = CounterClockwise(outline);
        var caps = Triangulate(points);
        var builder = new MeshBuilder();
        var tint = color ?? Color.white;
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var span = Vector2.Max(max - min, new Vector2(1e-6f));
        var half = depth / 2f;

        // Caps: seen from −Z, +X runs to the right, so a counter-clockwise outline is reversed to face −Z.
        foreach (var (z, facing) in (ReadOnlySpan<(float, float)>)[(-half, -1f), (half, 1f)])
        {
            var first = builder.VertexCount;
            foreach (var p in points)
            {
                builder.AddVertex(new Vector3(p, z), new Vector3(0f, 0f, facing), tint, (p - min) / span);
            }

            foreach (var (a, b, c) in caps)
            {
                if (facing < 0f)
                {
                    builder.AddTriangle(first + a, first + c, first + b);
                }
                else
                {
                    builder.AddTriangle(first + a, first + b, first + c);
                }
            }
        }

        AddExtrusionSides(builder, points, half, tint);
        return builder.Build(name);
    }

    // One quad per outline edge; an edge's ends take the average with the neighbouring edge's normal when the corner is gentle.
    private static void AddExtrusionSides(MeshBuilder builder, Vector2[] points, float half, Color tint)
    {
        var n = points.Length;
        var normals = new Vector2[n];
        var perimeter = new float[n + 1];
        for (var i = 0; i < n; i++)
        {
            var edge = points[(i + 1) % n] - points[i];
            normals[i] = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            perimeter[i + 1] = perimeter[i] + edge.Length();
        }

        var smooth = MathF.Cos(SmoothAngle * MathF.PI / 180f);
        Vector2 Corner(int edge, int neighbour) =>
            Vector2.Dot(normals[edge], normals[neighbour]) >= smooth ? Vector2.Normalize(normals[edge] + normals[neighbour]) : normals[edge];

        for (var i = 0; i < n; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % n]);
            var (na, nb) = (Corner(i, (i + n - 1) % n), Corner(i, (i + 1) % n));
            var (u0, u1) = (perimeter[i] / perimeter[n], perimeter[i + 1] / perimeter[n]);
            var first = builder.VertexCount;
            builder.AddVertex(new Vector3(a, -half), new Vector3(na, 0f), tint, new Vector2(u0, 0f));
            builder.AddVertex(new Vector3(b, -half), new Vector3(nb, 0f), tint, new Vector2(u1, 0f));
            builder.AddVertex(new Vector3(b, half), new Vector3(nb, 0f), tint, new Vector2(u1, 1f));
            builder.AddVertex(new Vector3(a, half), new Vector3(na, 0f), tint, new Vector2(u0, 1f));
            // Outward is to the right of a counter-clockwise edge; seen from there, −Z is on the right.
            builder.AddTriangle(first, first + 1, first + 2);
            builder.AddTriangle(first, first + 2, first + 3);
        }
    }

    private static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        var points = outline.Where((p, i) => Vector2.DistanceSquared(p, outline[(i + 1) % outline.Count]) > 1e-12f).ToArray();
        if (points.Length < 3 || points.Any(p => !float.IsFinite(p.X) || !float.IsFinite(p.Y)))
        {
            throw new ArgumentOutOfRangeException(nameof(outline), $"An extrusion needs an outline of at least three distinct, finite points, not {outline.Count}.");
        }

        var area = SignedArea(points);
        if (MathF.Abs(area) < 1e-9f)
        {
            throw new ArgumentOutOfRangeException(nameof(outline), "An extrusion's outline encloses no area.");
        }

        if (area < 0f)
        {
            Array.Reverse(points);
        }

        return points;
    }

    private static float SignedArea(IReadOnlyList<Vector2> points)
    {
        var twice = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            twice += (a.X * b.Y) - (b.X * a.Y);
        }

        return twice / 2f;
    }

    /// <summary>Ear clipping of a simple counter-clockwise polygon: triangles of point indices, counter-clockwise too.</summary>
    private static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>(points.Length - 2);
        while (left.Count > 3)
        {
            var clipped = false;
            for (var i = 0; i < left.Count && !clipped; i++)
            {
                var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
                if (Cross(points[a], points[b], points[c]) <= 0f || left.Any(k => k != a && k != b && k != c && Inside(points[k], points[a], points[b], points[c])))
                {
                    continue;
                }

                triangles.Add((a, b, c));
                left.RemoveAt(i);
                clipped = true;
            }

            if (!clipped)
            {
                throw new ArgumentOutOfRangeException(nameof(points), "An extrusion's outline crosses itself, so its caps cannot be filled.");
            }
        }

        triangles.Add((left[0], left[1], left[2]));
        return triangles;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(a, b, p) >= 0f && Cross(b, c, p) >= 0f && Cross(c, a, p) >= 0f;
}
