using System.Numerics;

namespace Housewarm.Engine.Physics;

/// <summary>Where a ray met a collider: the point, the surface's world normal there, and how far along the ray.</summary>
public readonly struct RaycastHit
{
    private readonly Collider? _collider;

    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance, int triangleIndex)
    {
        _collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
        this.triangleIndex = triangleIndex;
    }

    public Vector3 point { get; }

    /// <summary>Unit length, pointing out of the surface towards where the ray came from.</summary>
    public Vector3 normal { get; }

    public float distance { get; }

    /// <summary>The mesh triangle that was hit, or -1 for colliders that are not meshes.</summary>
    public int triangleIndex { get; }

    /// <summary>The collider hit. Reading it from an empty hit (a cast that returned false) is a bug and throws.</summary>
    public Collider collider => _collider ?? throw new InvalidOperationException("This ray cast hit nothing; check its result before reading the hit.");

    public Transform transform => collider.transform;

    public GameObject gameObject => collider.gameObject;

    public override string ToString() => _collider is null ? "no hit" : $"hit '{_collider.name}' at {point} ({distance:0.###} away, normal {normal})";
}
