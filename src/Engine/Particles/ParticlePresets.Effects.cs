using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Particles;

/// <summary>The small effects: sparkles, puffs and the coin burst.</summary>
public static partial class ParticlePresets
{
    /// <summary>Twinkles round the object within <paramref name="radius"/>, swelling and fading out, for as long as it is active.</summary>
    public static GameObject Sparkles(float radius = 0.6f, int seed = 3)
    {
        var (obj, ps) = NewSystem("Sparkles", Color.white.WithAlpha(0.95f), seed);
        ps.shape.shapeType = ParticleShapeType.Sphere;
        ps.shape.radius = radius;
        ps.startSpeed = new ParticleRange(0.1f, 0.35f);
        ps.startLifetime = new ParticleRange(0.5f, 1f);
        ps.startSize = new ParticleRange(0.06f, 0.14f);
        ps.startColor = new ColorRange(Color.FromHex("#FFE9A8"), Color.FromHex("#FFFDF2"));
        ps.startRotation = new ParticleRange(0f, 90f);
        ps.rotationSpeed = new ParticleRange(-90f, 90f);
        ps.sizeOverLifetime = AnimationCurve.Smooth((0f, 0f), (0.3f, 1f), (1f, 0f));
        ps.gravityModifier = -0.02f;
        ps.emission.rateOverTime = 14f;
        ps.maxParticles = 64;
        return obj;
    }

    /// <summary>One soft puff of dust (a piece set down, a character popping in): a burst that grows and fades, then stops.</summary>
    public static GameObject Puff(int count = 14, int seed = 4)
    {
        var (obj, ps) = NewSystem("Puff", Color.FromHex("#F4EDE4").WithAlpha(0.85f), seed);
        ps.loop = false;
        ps.duration = 0.9f;
        ps.shape.shapeType = ParticleShapeType.Sphere;
        ps.shape.radius = 0.25f;
        ps.startSpeed = new ParticleRange(0.6f, 1.4f);
        ps.startLifetime = new ParticleRange(0.5f, 0.9f);
        ps.startSize = new ParticleRange(0.25f, 0.45f);
        ps.startRotation = new ParticleRange(0f, 90f);
        ps.sizeOverLifetime = AnimationCurve.Linear((0f, 0.6f), (1f, 1.6f));
        ps.colorOverLifetime = Gradient.FadeOut(1f, holdUntil: 0.2f);
        ps.gravityModifier = -0.03f;
        ps.emission.rateOverTime = 0f;
        ps.emission.bursts.Add(new ParticleBurst(0f, count));
        ps.maxParticles = count;
        return obj;
    }

    /// <summary>
    /// Coins bursting out of the object's position and flying to <paramref name="target"/> (a world point;
    /// set <see cref="ParticleSystem.homing"/>'s target to follow an object). They land between 80 % of
    /// <paramref name="flightTime"/> and all of it, each raising <see cref="ParticleSystem.OnParticleArrived"/>;
    /// when the last has landed the system raises <see cref="ParticleSystem.OnStopped"/>.
    /// </summary>
    public static GameObject CoinBurst(Vector3 target, int coins = 12, float flightTime = 1f, int seed = 5)
    {
        var (obj, ps) = NewSystem("CoinBurst", Color.white, seed);
        ps.loop = false;
        ps.duration = flightTime;
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape.shapeType = ParticleShapeType.Sphere;
        ps.shape.radius = 0.2f;
        ps.startSpeed = new ParticleRange(2.5f, 4.5f);
        ps.startLifetime = new ParticleRange(flightTime * 0.8f, flightTime);
        ps.startSize = new ParticleRange(0.22f, 0.3f);
        ps.startColor = new ColorRange(Color.FromHex("#F2C14E"), Color.FromHex("#F7D77A"));
        ps.rotationSpeed = new ParticleRange(180f, 360f);
        ps.homing = new HomingModule { targetPosition = target };
        ps.emission.rateOverTime = 0f;
        ps.emission.bursts.Add(new ParticleBurst(0f, coins));
        ps.maxParticles = coins;
        return obj;
    }
}
