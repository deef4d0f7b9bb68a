using System.Numerics;

namespace Housewarm.Engine;

/// <summary>
/// An axis-aligned box: a mesh's extent in its own space, a renderer's or a collider's in the world.
/// Cameras skip renderers whose world bounds lie outside their view; ray casts test colliders' bounds first.
/// </summary>
public readonly record struct Bounds(Vector3 center, Vector3 extents)
{
    public Vector3 size => extents * 2f;

    public Vector3 min => center - extents;

    public Vector3 max => center + extents;

    /// <summary>The box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    /// <summary>The smallest box holding every point of <paramref name="points"/>; an empty box at the origin for none.</summary>
    public static Bounds Enclosing(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        var lo = points[0];
        var hi = points[0];
        foreach (var p in points)
        {
            lo = Vector3.Min(lo, p);
            hi = Vector3.Max(hi, p);
        }

        return FromMinMax(lo, hi);
    }

    public bool Contains(Vector3 point) => point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;

    /// <summary>This box grown to hold <paramref name="other"/> as well.</summary>
    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>
    /// The world box around this local box placed by <paramref name="localToWorld"/> (row-vector matrix).
    /// Rotated boxes grow to stay axis-aligned, which is all culling needs.
    /// </summary>
    public Bounds Transform(Matrix4x4 localToWorld)
    {
        var c = Vector3.Transform(center, localToWorld);
        // Each world axis takes the absolute sum of the local extents mapped onto it.
        var e = new Vector3(
            (MathF.Abs(localToWorld.M11) * extents.X) + (MathF.Abs(localToWorld.M21) * extents.Y) + (MathF.Abs(localToWorld.M31) * extents.Z),
            (MathF.Abs(localToWorld.M12) * extents.X) + (MathF.Abs(localToWorld.M22) * extents.Y) + (MathF.Abs(localToWorld.M32) * extents.Z),
            (MathF.Abs(localToWorld.M13) * extents.X) + (MathF.Abs(localToWorld.M23) * extents.Y) + (MathF.Abs(localToWorld.M33) * extents.Z));
        return new Bounds(c, e);
    }

    public override string ToString() => $"centre {center}, size {size}";
}
