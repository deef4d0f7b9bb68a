using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Particles;

/// <summary>One live particle, in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 position;

    /// <summary>Its current velocity in units per second (for homing particles, the rate along their flight path).</summary>
    public Vector3 velocity;

    /// <summary>Seconds since it was born.</summary>
    public float age;

    /// <summary>Seconds it lives; it dies (or arrives) when <see cref="age"/> reaches this.</summary>
    public float lifetime;

    public float startSize;

    public Color startColor;

    /// <summary>Its turn in the view, in degrees, and how fast that changes.</summary>
    public float rotation;

    public float angularVelocity;

    /// <summary>Where it was born and how fast it left: a homing particle's flight is worked out from these.</summary>
    public Vector3 origin;

    public Vector3 startVelocity;

    /// <summary>How far through its life it is, 0 to 1.</summary>
    public readonly float NormalizedAge => lifetime > 0f ? Math.Clamp(age / lifetime, 0f, 1f) : 1f;
}
