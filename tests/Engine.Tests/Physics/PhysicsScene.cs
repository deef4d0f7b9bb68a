/*
 * Gives the physics tests a small world: an engine on a manual clock, helpers that create one
 * object with one collider, and casts that assert or report the outcome. Box and MeshOf add to the
 * engine, Hit and Misses cast into it, and Dispose ends it, so a test holds its scene in a using.
 * VectorAssert compares the resulting vectors within a tolerance.
 */
using System.Numerics;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Physics;

/// <summary>A headless engine with helpers to drop colliders into it.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public GameEngine Engine { get; } = new(new ManualClock());

    /// <summary>
    /// Size and scale are separate: size belongs to the collider, scale to the transform, and they
    /// multiply. They are nullable because Vector3.One cannot be a default parameter value; null
    /// means one unit on each axis.
    /// </summary>
    public BoxCollider Box(string name, Vector3 position, Vector3? size = null, Vector3? euler = null, Vector3? scale = null, int layer = 0)
    {
        var obj = Engine.CreateObject(name);
        obj.layer = layer;
        obj.transform.localPosition = position;
        obj.transform.localEulerAngles = euler ?? Vector3.Zero;
        obj.transform.localScale = scale ?? Vector3.One;
        var box = obj.AddComponent<BoxCollider>();
        box.size = size ?? Vector3.One;
        return box;
    }

    public MeshCollider MeshOf(string name, Mesh mesh, Vector3 position, Vector3? euler = null, Vector3? scale = null)
    {
        var obj = Engine.CreateObject(name);
        obj.transform.localPosition = position;
        obj.transform.localEulerAngles = euler ?? Vector3.Zero;
        obj.transform.localScale = scale ?? Vector3.One;
        var collider = obj.AddComponent<MeshCollider>();
        // The collider is handed the caller's own mesh, so a test can change that mesh afterwards
        // and cast again.
        collider.sharedMesh = mesh;
        return collider;
    }

    /// <summary>
    /// Fails the test when nothing is hit, so callers can read the result straight away. AllLayers
    /// is written out in full because a bare Physics would mean the enclosing test namespace.
    /// </summary>
    public RaycastHit Hit(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int mask = Housewarm.Engine.Physics.Physics.AllLayers)
    {
        Assert.True(Engine.Raycast(new Ray(origin, direction), out var hit, maxDistance, mask), $"expected a hit from {origin} along {direction}");
        return hit;
    }

    /// <summary>
    /// Only reports the outcome and does not assert, so the caller has to check the value.
    /// </summary>
    public bool Misses(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int mask = Housewarm.Engine.Physics.Physics.AllLayers) =>
        !Engine.Raycast(new Ray(origin, direction), out _, maxDistance, mask);

    public void Dispose() => Engine.Dispose();
}

internal static class VectorAssert
{
    /// <summary>
    /// Compares by straight-line distance, with the tolerance itself still passing. A NaN component
    /// makes the comparison false and so fails the assertion.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f, string what = "")
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{what} expected {expected}, got {actual}");
    }
}
