namespace Housewarm.Engine.Particles;

/// <summary>Where live particles are kept.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>In the system's own space: they move with it (a sparkle round a piece being carried).</summary>
    Local,

    /// <summary>In the world: once out, they stay where they are when the system moves (rain, a trail).</summary>
    World,
}

/// <summary>How each particle is drawn.</summary>
public enum ParticleRenderMode
{
    /// <summary>A square facing the camera.</summary>
    Billboard,

    /// <summary>A streak along the particle's motion, facing the camera as far as it can (rain).</summary>
    Stretch,
}

/// <summary>What <see cref="ParticleSystem.Stop"/> does to the particles already out.</summary>
public enum ParticleSystemStopBehavior
{
    /// <summary>Stop making new ones; the live ones play out.</summary>
    StopEmitting,

    /// <summary>Stop and remove every particle at once.</summary>
    StopEmittingAndClear,
}

/// <summary>The volume new particles start in.</summary>
public enum ParticleShapeType
{
    /// <summary>One point, flying out in every direction.</summary>
    Point,

    /// <summary>Anywhere in a box, flying along the shape's +Z.</summary>
    Box,

    /// <summary>From a disc of the shape's radius, flying along +Z spread out to the cone's angle.</summary>
    Cone,

    /// <summary>Anywhere in a ball, flying outwards from its centre.</summary>
    Sphere,
}
