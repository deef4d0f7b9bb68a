using System.Numerics;

namespace Housewarm.Engine.Particles;

/// <summary>
/// Sends every particle to a target so that it lands there exactly at the end of its life: it sets off
/// along its start velocity and curves in (a quadratic curve from its birth point, bent by that velocity,
/// to the target). Each landing raises <see cref="ParticleSystem.OnParticleArrived"/>. Coins flying to the
/// money counter use it.
/// </summary>
public sealed class HomingModule
{
    /// <summary>Follow this object when set; it may move during the flight.</summary>
    public Transform? target { get; set; }

    /// <summary>The world point to land on when there is no <see cref="target"/> object.</summary>
    public Vector3 targetPosition { get; set; }

    /// <summary>The world point the particles fly to now.</summary>
    public Vector3 WorldTarget => target is { IsAlive: true } t ? t.position : targetPosition;

    /// <summary>Position and velocity along the flight at <paramref name="u"/> (0 to 1) of a life of <paramref name="lifetime"/> seconds.</summary>
    internal static (Vector3 Position, Vector3 Velocity) Along(Vector3 origin, Vector3 startVelocity, Vector3 target, float lifetime, float u)
    {
        // The control point makes the curve leave the origin at the start velocity.
        var control = origin + (startVelocity * (lifetime * 0.5f));
        var v = 1f - u;
        var position = (v * v * origin) + (2f * v * u * control) + (u * u * target);
        var perU = (2f * v * (control - origin)) + (2f * u * (target - control));
        return (position, lifetime > 0f ? perU / lifetime : Vector3.Zero);
    }

    internal HomingModule Copy() => (HomingModule)MemberwiseClone();
}
