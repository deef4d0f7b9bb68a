using System.Runtime.InteropServices;

namespace Housewarm.Engine.Physics;

/// <summary>
/// The colliders one engine's rays can hit: those enabled on active objects. Colliders join when they
/// become enabled and leave when disabled, deactivated or destroyed. Casts walk the list with a bounds
/// test first and allocate nothing, so the camera and the building ghost can cast every frame.
/// </summary>
public sealed class PhysicsWorld
{
    // A cached delegate: sorting with a comparer object would wrap it in a new one every cast.
    private static readonly Comparison<RaycastHit> NearestFirst = static (a, b) => a.distance.CompareTo(b.distance);

    private readonly List<Collider> _colliders = [];

    /// <summary>The physics world of <paramref name="engine"/>, made on first use.</summary>
    public static PhysicsWorld Of(GameEngine engine) => engine.Service(static _ => new PhysicsWorld());

    /// <summary>Enabled colliders, in no particular order.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>Whether casts asked to <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers; on by default.</summary>
    public bool queriesHitTriggers { get; set; } = true;

    /// <summary>The nearest hit on a collider whose layer is in <paramref name="layerMask"/>.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
    {
        hit = default;
        if (!ray.IsValid || !(maxDistance >= 0f))
        {
            return false;
        }

        var found = false;
        var best = maxDistance;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (Accepts(c, layerMask, triggers) && c.Raycast(ray, out var h, best) && (!found || h.distance < best))
            {
                hit = h;
                best = h.distance;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Adds every hit (one per collider) to <paramref name="results"/>, nearest first; returns how many were added.</summary>
    public int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
    {
        if (!ray.IsValid || !(maxDistance >= 0f))
        {
            return 0;
        }

        var first = results.Count;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (Accepts(c, layerMask, triggers) && c.Raycast(ray, out var h, maxDistance))
            {
                results.Add(h);
            }
        }

        CollectionsMarshal.AsSpan(results)[first..].Sort(NearestFirst);
        return results.Count - first;
    }

    internal void Add(Collider collider)
    {
        collider.WorldIndex = _colliders.Count;
        _colliders.Add(collider);
    }

    /// <summary>Swaps the last collider into the leaving one's place, so leaving costs the same at any count.</summary>
    internal void Remove(Collider collider)
    {
        var index = collider.WorldIndex;
        if (index < 0 || index >= _colliders.Count || _colliders[index] != collider)
        {
            return;
        }

        var last = _colliders[^1];
        _colliders[index] = last;
        last.WorldIndex = index;
        _colliders.RemoveAt(_colliders.Count - 1);
        collider.WorldIndex = -1;
    }

    private bool Accepts(Collider c, int layerMask, QueryTriggerInteraction triggers)
    {
        var layer = c.gameObject.layer;
        if ((uint)layer >= 32 || (layerMask & (1 << layer)) == 0)
        {
            return false;
        }

        return !c.isTrigger || triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);
    }
}
