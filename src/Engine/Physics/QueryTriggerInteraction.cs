namespace Housewarm.Engine.Physics;

/// <summary>Whether a ray cast reports colliders marked as triggers.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>Follow the world's <see cref="PhysicsWorld.queriesHitTriggers"/>.</summary>
    UseGlobal,

    /// <summary>Pass through triggers.</summary>
    Ignore,

    /// <summary>Report triggers like solid colliders.</summary>
    Collide,
}
