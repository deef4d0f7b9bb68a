using System.Numerics;

namespace Housewarm.Engine.Physics;

/// <summary>
/// A half-line from <see cref="origin"/> along <see cref="direction"/>, which is kept at unit length so a
/// distance along the ray is a distance in the world. A direction of zero (or not finite) stays zero, and
/// such a ray hits nothing.
/// </summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        var length = direction.Length();
        this.direction = length > 0f && float.IsFinite(length) ? direction / length : Vector3.Zero;
    }

    public Vector3 origin { get; }

    public Vector3 direction { get; }

    /// <summary>False for a ray without a usable direction or origin.</summary>
    public bool IsValid => direction != Vector3.Zero && float.IsFinite(origin.X) && float.IsFinite(origin.Y) && float.IsFinite(origin.Z);

    /// <summary>The point <paramref name="distance"/> world units along the ray.</summary>
    public Vector3 GetPoint(float distance) => origin + (direction * distance);

    /// <summary>Cameras and fingers hand out rays as (origin, direction) pairs.</summary>
    public static implicit operator Ray((Vector3 origin, Vector3 direction) ray) => new(ray.origin, ray.direction);

    public override string ToString() => $"Ray(from {origin} along {direction})";
}
