using Housewarm.Engine.Particles;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Particles;

/// <summary>A headless engine stepped at 60 frames a second, with helpers for plain particle systems.</summary>
public sealed class ParticleRig : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public GameEngine Engine { get; } = new(new ManualClock());

    /// <summary>
    /// A system that emits from a point at speed 0, particles living 10 s, nothing by rate unless asked;
    /// configured while inactive, then switched on (so it starts playing).
    /// </summary>
    public ParticleSystem System(string name = "fx", Action<ParticleSystem>? configure = null)
    {
        var obj = Engine.CreateObject(name);
        obj.SetActive(false);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.shape.shapeType = ParticleShapeType.Point;
        ps.startSpeed = 0f;
        ps.startLifetime = 10f;
        ps.emission.rateOverTime = 0f;
        ps.duration = 100f;
        configure?.Invoke(ps);
        obj.SetActive(true);
        return ps;
    }

    public void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    public void Dispose() => Engine.Dispose();
}
