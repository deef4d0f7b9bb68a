namespace Housewarm.Engine.Physics;

/// <summary>
/// Ray casts against an engine's colliders, called from gestures, the camera and the building tools.
/// Each is also an extension of <see cref="GameEngine"/>: <c>engine.Raycast(ray, out hit)</c>.
/// </summary>
public static class Physics
{
    /// <summary>A mask with every layer in it; the default of every cast.</summary>
    public const int AllLayers = -1;

    /// <summary>The nearest hit within <paramref name="maxDistance"/> on the layers of <paramref name="layerMask"/>.</summary>
    public static bool Raycast(this GameEngine engine, Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsWorld.Of(engine).Raycast(ray, out hit, maxDistance, layerMask, triggers);

    /// <summary>Whether anything is hit, when the hit itself does not matter.</summary>
    public static bool Raycast(this GameEngine engine, Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        PhysicsWorld.Of(engine).Raycast(ray, out _, maxDistance, layerMask, triggers);

    /// <summary>Every collider the ray meets, one hit each, nearest first.</summary>
    public static RaycastHit[] RaycastAll(this GameEngine engine, Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        var hits = new List<RaycastHit>();
        PhysicsWorld.Of(engine).RaycastAll(ray, hits, maxDistance, layerMask, triggers);
        return [.. hits];
    }

    /// <summary>Like the array-returning RaycastAll, into a list the caller keeps (it is cleared first), for casts made every frame.</summary>
    public static int RaycastAll(this GameEngine engine, Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        results.Clear();
        return PhysicsWorld.Of(engine).RaycastAll(ray, results, maxDistance, layerMask, triggers);
    }
}
