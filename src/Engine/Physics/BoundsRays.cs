namespace Housewarm.Engine.Physics;

/// <summary>Ray tests on boxes, for the broad phase of every cast.</summary>
public static class BoundsRays
{
    /// <summary>True when the ray enters the box; <paramref name="distance"/> is 0 when it starts inside.</summary>
    public static bool IntersectRay(this Bounds bounds, Ray ray, out float distance) =>
        RaySlab.Enter(ray.origin, ray.direction, bounds.min, bounds.max, float.PositiveInfinity, out distance);
}
