using System.Numerics;

namespace Housewarm.Engine.Rendering;

public static partial class Primitives
{
    /// <summary>
    /// A box of <paramref name="size"/> whose edges and corners are rounded with <paramref name="radius"/>
    /// (clamped to half the smallest side). Each face bends through <paramref name="segments"/> steps on
    /// every side; one step (a soft bevel with smooth normals, 108 triangles) reads as rounded at room scale.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, Color? color = null, int segments = 1, string name = "RoundedBox")
    {
        CheckPositive("rounded box", size.X, size.Y, size.Z);
        if (segments < 1 || radius < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(segments), $"A rounded box needs at least one segment and a radius of 0 or more, not {segments} and {radius}.");
        }

        var half = size / 2f;
        var r = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (r <= 0f)
        {
            return Box(size, color, name);
        }

        var builder = new MeshBuilder();
        var tint = color ?? Color.white;
        var inner = half - new Vector3(r);
        AddRoundedFace(builder, Vector3.UnitX, Vector3.UnitY, half, inner, r, segments, tint);
        AddRoundedFace(builder, -Vector3.UnitX, Vector3.UnitY, half, inner, r, segments, tint);
        AddRoundedFace(builder, Vector3.UnitY, Vector3.UnitZ, half, inner, r, segments, tint);
        AddRoundedFace(builder, -Vector3.UnitY, Vector3.UnitZ, half, inner, r, segments, tint);
        AddRoundedFace(builder, Vector3.UnitZ, Vector3.UnitY, half, inner, r, segments, tint);
        AddRoundedFace(builder, -Vector3.UnitZ, Vector3.UnitY, half, inner, r, segments, tint);
        return builder.Build(name);
    }

    // A face as a grid on the box's surface, each point pulled onto the rounded shell: the nearest point
    // of the inner box plus the radius towards it. The grid is spaced so the bend steps are even angles.
    private static void AddRoundedFace(MeshBuilder builder, Vector3 n, Vector3 t, Vector3 half, Vector3 inner, float r, int segments, Color color)
    {
        var s = Vector3.Cross(n, t);
        var sSteps = Steps(Vector3.Dot(Vector3.Abs(s), inner), r, segments);
        var tSteps = Steps(Vector3.Dot(Vector3.Abs(t), inner), r, segments);
        var faceOffset = n * half;
        var first = builder.VertexCount;
        for (var j = 0; j < tSteps.Length; j++)
        {
            for (var i = 0; i < sSteps.Length; i++)
            {
                var onBox = faceOffset + (s * sSteps[i]) + (t * tSteps[j]);
                var core = Vector3.Clamp(onBox, -inner, inner);
                var dir = Vector3.Normalize(onBox - core);
                var uv = new Vector2((sSteps[i] / (2f * MathF.Abs(Vector3.Dot(s, half)))) + 0.5f, (tSteps[j] / (2f * MathF.Abs(Vector3.Dot(t, half)))) + 0.5f);
                builder.AddVertex(core + (dir * r), dir, color, uv);
            }
        }

        var columns = sSteps.Length;
        for (var j = 0; j + 1 < tSteps.Length; j++)
        {
            for (var i = 0; i + 1 < columns; i++)
            {
                var a = first + (j * columns) + i;
                // Clockwise from the front: (−s,−t) → (−s,+t) → (+s,+t) → (+s,−t), as in AddFace.
                builder.AddTriangle(a, a + columns, a + columns + 1);
                builder.AddTriangle(a, a + columns + 1, a + 1);
            }
        }
    }

    // Grid positions along one face axis: the bend on the low side, the flat middle, the bend on the high
    // side. A side no longer than the rounding has no flat middle, so its two bends meet at one point.
    private static float[] Steps(float innerHalf, float r, int segments)
    {
        var steps = new List<float>((segments + 1) * 2);
        for (var k = segments; k >= 0; k--)
        {
            steps.Add(-innerHalf - (r * MathF.Tan(k * MathF.PI / 4f / segments)));
        }

        for (var k = 0; k <= segments; k++)
        {
            var at = innerHalf + (r * MathF.Tan(k * MathF.PI / 4f / segments));
            if (at - steps[^1] > 1e-6f)
            {
                steps.Add(at);
            }
        }

        return [.. steps];
    }
}
