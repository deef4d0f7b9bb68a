using System.Numerics;

namespace Housewarm.Engine.Physics;

/// <summary>
/// A shape that rays can hit. It joins its engine's <see cref="PhysicsWorld"/> when enabled on an active
/// object and leaves it when disabled, deactivated or destroyed, so rays only ever meet colliders of
/// active objects. The shape follows its object's transform, rotation and scale included; the world
/// bounds and the inverse matrix are recomputed only after the transform or the shape changed.
/// </summary>
public abstract class Collider : Behaviour
{
    [NonSerialized]
    private bool _cached;

    [NonSerialized]
    private int _transformVersion;

    [NonSerialized]
    private long _shapeVersion;

    [NonSerialized]
    private bool _hittable;

    [NonSerialized]
    private Matrix4x4 _worldToLocal;

    [NonSerialized]
    private Matrix4x4 _normalToWorld;

    [NonSerialized]
    private Bounds _worldBounds;

    /// <summary>A trigger marks a region rather than a surface; ray casts may skip it (see <see cref="QueryTriggerInteraction"/>).</summary>
    public bool isTrigger { get; set; }

    /// <summary>The world-space box around the shape; zero-sized at the object's position when the shape is empty.</summary>
    public Bounds bounds
    {
        get
        {
            Refresh();
            return _worldBounds;
        }
    }

    /// <summary>Where this collider sits in the world's list; -1 while not registered.</summary>
    internal int WorldIndex { get; set; } = -1;

    /// <summary>Changes whenever the shape does, so the cached world data is rebuilt.</summary>
    private protected abstract long ShapeVersion { get; }

    /// <summary>
    /// Casts against this collider alone, whatever its layer or trigger flag. A ray that starts inside
    /// the shape does not hit it from within.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!ray.IsValid || !(maxDistance >= 0f) || !Refresh())
        {
            return false;
        }

        var bounds = _worldBounds;
        if (!RaySlab.Enter(ray.origin, ray.direction, bounds.min, bounds.max, maxDistance, out _))
        {
            return false;
        }

        // In the shape's own space the direction keeps its length in world units, so distances stay world distances.
        var origin = Vector3.Transform(ray.origin, _worldToLocal);
        var direction = Vector3.TransformNormal(ray.direction, _worldToLocal);
        if (!IntersectLocal(origin, direction, maxDistance, out var distance, out var localNormal, out var triangle))
        {
            return false;
        }

        var normal = Vector3.TransformNormal(localNormal, _normalToWorld);
        hit = new RaycastHit(this, ray.GetPoint(distance), Vector3.Normalize(normal), distance, triangle);
        return true;
    }

    /// <summary>The shape's box in the object's local space; false when there is nothing to hit.</summary>
    private protected abstract bool TryGetLocalBounds(out Bounds local);

    /// <summary>
    /// The nearest entry of the local ray into the shape within <paramref name="maxDistance"/>, with the
    /// local surface normal (any length) there. A start inside the shape is not an entry.
    /// </summary>
    private protected abstract bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal, out int triangle);

    internal override void Register(GameEngine engine) => PhysicsWorld.Of(engine).Add(this);

    internal override void Unregister(GameEngine engine) => PhysicsWorld.Of(engine).Remove(this);

    internal override void ResetEngineState()
    {
        WorldIndex = -1;
        _cached = false;
    }

    // False when the shape is empty or squashed flat by a zero scale: such a collider cannot be hit.
    private bool Refresh()
    {
        var t = transform;
        var shape = ShapeVersion;
        if (_cached && t.Version == _transformVersion && shape == _shapeVersion)
        {
            return _hittable;
        }

        _cached = true;
        _transformVersion = t.Version;
        _shapeVersion = shape;
        var localToWorld = t.localToWorldMatrix;
        _hittable = TryGetLocalBounds(out var local) && Matrix4x4.Invert(localToWorld, out _worldToLocal);
        if (_hittable)
        {
            // Normals go back to the world by the inverse transpose, which keeps them upright under uneven scale.
            _normalToWorld = Matrix4x4.Transpose(_worldToLocal);
            _worldBounds = local.Transform(localToWorld);
        }
        else
        {
            _worldBounds = new Bounds(localToWorld.Translation, Vector3.Zero);
        }

        return _hittable;
    }
}
