using System.Numerics;

namespace Housewarm.Engine.Physics;

/// <summary>The ray against one triangle (Möller–Trumbore), for mesh colliders.</summary>
internal static class TriangleRay
{
    /// <summary>
    /// The distance along the ray to triangle (a, b, c), in multiples of <paramref name="direction"/>.
    /// The front is the side <c>cross(b − a, c − a)</c> points to; the back is hit only with
    /// <paramref name="twoSided"/>. Edges count as inside, so a ray through a shared edge never slips between.
    /// </summary>
    public static bool Intersect(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, bool twoSided, out float distance)
    {
        distance = 0f;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(direction, e2);
        var det = Vector3.Dot(e1, p);

        // det = −direction · (e1 × e2): positive when the ray comes at the front face.
        if (det == 0f || !float.IsFinite(det) || (!twoSided && det < 0f))
        {
            return false;
        }

        var inv = 1f / det;
        var s = origin - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < 0f || u > 1f)
        {
            return false;
        }

        var q = Vector3.Cross(s, e1);
        var v = Vector3.Dot(direction, q) * inv;
        if (v < 0f || u + v > 1f)
        {
            return false;
        }

        distance = Vector3.Dot(e2, q) * inv;
        return distance >= 0f;
    }
}
