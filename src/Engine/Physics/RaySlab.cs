using System.Numerics;

namespace Housewarm.Engine.Physics;

/// <summary>
/// The ray against an axis-aligned box, one pair of parallel planes at a time. Shared by world bounds,
/// box colliders (in their own space) and the nodes of mesh hierarchies. The direction need not be unit
/// length: distances come out in multiples of it.
/// </summary>
internal static class RaySlab
{
    private const float Parallel = 1e-12f;

    /// <summary>
    /// The span [<paramref name="near"/>, <paramref name="far"/>] of the ray's line inside the box, and the
    /// face it enters by (<paramref name="axis"/> 0..2, <paramref name="sign"/> −1 for the low face, +1 for
    /// the high one; axis −1 when the line starts inside along every axis). False when the line misses.
    /// </summary>
    public static bool Intersect(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, out float near, out float far, out int axis, out float sign)
    {
        near = float.NegativeInfinity;
        far = float.PositiveInfinity;
        axis = -1;
        sign = 0f;
        for (var a = 0; a < 3; a++)
        {
            var o = origin[a];
            var d = direction[a];
            if (MathF.Abs(d) < Parallel)
            {
                if (o < min[a] || o > max[a])
                {
                    return false;
                }

                continue;
            }

            // Going up an axis the ray enters by the low face, going down by the high one (also when they coincide).
            var up = d > 0f;
            var t1 = ((up ? min[a] : max[a]) - o) / d;
            var t2 = ((up ? max[a] : min[a]) - o) / d;
            var entrySign = up ? -1f : 1f;

            if (t1 > near)
            {
                near = t1;
                axis = a;
                sign = entrySign;
            }

            if (t2 < far)
            {
                far = t2;
            }

            if (near > far)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The distance at which the ray enters the box (0 when it starts inside); false when it misses within <paramref name="maxDistance"/>.</summary>
    public static bool Enter(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, float maxDistance, out float enter)
    {
        if (!Intersect(origin, direction, min, max, out var near, out var far, out _, out _) || far < 0f)
        {
            enter = 0f;
            return false;
        }

        enter = MathF.Max(near, 0f);
        return enter <= maxDistance;
    }
}
