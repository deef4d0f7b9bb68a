using System.Numerics;

namespace Housewarm.Engine.Physics;

/// <summary>
/// A box of <see cref="size"/> around <see cref="center"/>, both in the object's local space, so it turns
/// and stretches with the object. Floors and walls use flat boxes; a size of 0 on one axis is a thin slab.
/// </summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;
    private long _version;

    public Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            _version++;
        }
    }

    /// <summary>Edge lengths; negative lengths are taken as their size.</summary>
    public Vector3 size
    {
        get => _size;
        set
        {
            _size = Vector3.Abs(value);
            _version++;
        }
    }

    private protected override long ShapeVersion => _version;

    private protected override bool TryGetLocalBounds(out Bounds local)
    {
        local = new Bounds(_center, _size / 2f);
        return true;
    }

    private protected override bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal, out int triangle)
    {
        triangle = -1;
        var half = _size / 2f;
        normal = default;
        distance = 0f;
        if (!RaySlab.Intersect(origin, direction, _center - half, _center + half, out var near, out _, out var axis, out var sign) || axis < 0 || near < 0f || near > maxDistance)
        {
            return false; // missed, behind, too far, or starting inside
        }

        normal = axis switch
        {
            0 => new Vector3(sign, 0f, 0f),
            1 => new Vector3(0f, sign, 0f),
            _ => new Vector3(0f, 0f, sign),
        };
        distance = near;
        return true;
    }
}
