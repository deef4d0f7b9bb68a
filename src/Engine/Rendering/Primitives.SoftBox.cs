using System.Numerics;

namespace Housewarm.Engine.Rendering;

public static partial class Primitives
{
    /// <summary>
    /// A box of <paramref name="size"/> with its edges bevelled by <paramref name="bevel"/> (clamped to half
    /// the smallest side) and only 24 vertices and 44 triangles: each face's corners keep the face's
    /// normal, so the light rolls smoothly across every bevel and the piece reads as rounded at a
    /// fraction of <see cref="RoundedBox"/>'s cost. The everyday block of furniture.
    /// </summary>
    public static Mesh SoftBox(Vector3 size, float bevel, Color? color = null, string name = "SoftBox")
    {
        CheckPositive("soft box", size.X, size.Y, size.Z);
        var half = size / 2f;
        var r = Math.Clamp(bevel, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.999f);
        if (r <= 0f)
        {
            return Box(size, color, name);
        }

        var builder = new MeshBuilder();
        var tint = color ?? Color.white;
        var inset = half - new Vector3(r);
        var ids = new Dictionary<(int Axis, int Side, int A, int B), int>();
        var positions = new Dictionary<int, Vector3>();
        // Four vertices per face, on the face's plane at the corners of its flat part.
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var normal = Axis(axis) * side;
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                foreach (var a in (int[])[-1, 1])
                {
                    foreach (var b in (int[])[-1, 1])
                    {
                        var p = (normal * Component(half, axis)) + (Axis(u) * a * Component(inset, u)) + (Axis(v) * b * Component(inset, v));
                        var uv = new Vector2((a + 1) / 2f, (b + 1) / 2f);
                        var id = builder.AddVertex(p, normal, tint, uv);
                        ids[(axis, side, a, b)] = id;
                        positions[id] = p;
                    }
                }
            }
        }

        // The vertex of face (axis, side) nearest the box corner with signs s.
        int Corner(int axis, Vector3 s)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            return ids[(axis, (int)Component(s, axis), (int)Component(s, u), (int)Component(s, v))];
        }

        void Oriented(int a, int b, int c, Vector3 outward)
        {
            var facing = Vector3.Dot(Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]), outward);
            if (facing >= 0f)
            {
                builder.AddTriangle(a, b, c);
            }
            else
            {
                builder.AddTriangle(a, c, b);
            }
        }

        // Flat faces.
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var q0 = ids[(axis, side, -1, -1)];
                var q1 = ids[(axis, side, -1, 1)];
                var q2 = ids[(axis, side, 1, 1)];
                var q3 = ids[(axis, side, 1, -1)];
                var outward = Axis(axis) * side;
                Oriented(q0, q1, q2, outward);
                Oriented(q0, q2, q3, outward);
            }
        }

        // Bevels along the twelve edges, then the eight corners.
        foreach (var s in Signs())
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var next = (axis + 1) % 3;
                var along = 3 - axis - next;
                if (Component(s, along) < 0)
                {
                    var other = s with { };
                    SetComponent(ref other, along, 1f);
                    var outward = (Axis(axis) * Component(s, axis)) + (Axis(next) * Component(s, next));
                    var a0 = Corner(axis, s);
                    var a1 = Corner(axis, other);
                    var b1 = Corner(next, other);
                    var b0 = Corner(next, s);
                    Oriented(a0, a1, b1, outward);
                    Oriented(a0, b1, b0, outward);
                }
            }

            Oriented(Corner(0, s), Corner(1, s), Corner(2, s), s);
        }

        return builder.Build(name);
    }

    private static Vector3 Axis(int axis) => axis == 0 ? Vector3.UnitX : axis == 1 ? Vector3.UnitY : Vector3.UnitZ;

    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static void SetComponent(ref Vector3 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else if (axis == 1)
        {
            v.Y = value;
        }
        else
        {
            v.Z = value;
        }
    }

    private static IEnumerable<Vector3> Signs()
    {
        foreach (var x in (float[])[-1f, 1f])
        {
            foreach (var y in (float[])[-1f, 1f])
            {
                foreach (var z in (float[])[-1f, 1f])
                {
                    yield return new Vector3(x, y, z);
                }
            }
        }
    }
}
