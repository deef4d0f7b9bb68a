using System.Numerics;

namespace Housewarm.Engine.Gestures;

/// <summary>Points along screen rays, shared by fingers and the drag camera.</summary>
public static class ScreenRays
{
    private const float ParallelEpsilon = 1e-6f;

    /// <summary>The point <paramref name="distance"/> world units along the ray; the origin for a ray without direction.</summary>
    public static Vector3 PointAt((Vector3 origin, Vector3 direction) ray, float distance)
    {
        var length = ray.direction.Length();
        return length > 0f && float.IsFinite(length) ? ray.origin + (ray.direction / length * distance) : ray.origin;
    }

    /// <summary>
    /// Where the ray meets the horizontal plane y = <paramref name="height"/>. False when it runs parallel
    /// to the plane or points away from it (a camera looking at the sky): there is no point to drag.
    /// </summary>
    public static bool TryIntersectHeight((Vector3 origin, Vector3 direction) ray, float height, out Vector3 point)
    {
        var dy = ray.direction.Y;
        if (MathF.Abs(dy) < ParallelEpsilon || !float.IsFinite(dy))
        {
            point = default;
            return false;
        }

        var t = (height - ray.origin.Y) / dy;
        if (t < 0f || !float.IsFinite(t))
        {
            point = default;
            return false;
        }

        point = ray.origin + (ray.direction * t);
        point.Y = height;
        return true;
    }
}
