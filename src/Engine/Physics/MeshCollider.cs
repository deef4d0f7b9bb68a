using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Physics;

/// <summary>
/// The triangles of <see cref="sharedMesh"/> as a surface rays can hit, carried by the object's transform.
/// Only front faces are hit unless <see cref="hitBackfaces"/> is set, so a ray from outside a room passes
/// through the back of a wall that faces inwards. Editing the mesh's geometry is picked up on the next cast.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;
    private long _version;

    public Mesh? sharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _version++;
        }
    }

    /// <summary>Also hit triangles from behind; the normal then faces the ray.</summary>
    public bool hitBackfaces { get; set; }

    private protected override long ShapeVersion => (_version << 32) | (uint)(_mesh?.Version ?? 0);

    private protected override bool TryGetLocalBounds(out Bounds local)
    {
        local = default;
        if (_mesh is null)
        {
            return false;
        }

        var tree = MeshBvh.For(_mesh);
        local = tree.Bounds;
        return !tree.IsEmpty;
    }

    private protected override bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal, out int triangle)
    {
        normal = default;
        distance = 0f;
        triangle = -1;
        if (_mesh is null)
        {
            return false;
        }

        var tree = MeshBvh.For(_mesh);
        if (!tree.Raycast(origin, direction, maxDistance, hitBackfaces, out distance, out triangle))
        {
            return false;
        }

        normal = tree.FaceNormal(triangle);
        if (Vector3.Dot(normal, direction) > 0f)
        {
            normal = -normal; // hit from behind: report the side the ray came from
        }

        return true;
    }
}
