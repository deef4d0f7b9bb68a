/*
 * Checks that a particle system's random values depend on its seed or on an injected Random. Busy
 * sets up a system in which lifetime, speed, size and direction can vary, the rig advances it, and
 * Positions takes a copy of where the particles are. Exact equality of those arrays means that the
 * same draws were made in the same order.
 */
using System.Numerics;
using Housewarm.Engine.Particles;

namespace Housewarm.Engine.Tests.Particles;

public class DeterminismTests
{
    private static void Busy(ParticleSystem s, int seed)
    {
        s.randomSeed = seed;
        s.shape.shapeType = ParticleShapeType.Sphere;
        s.startSpeed = new ParticleRange(0.5f, 2f);
        s.startLifetime = new ParticleRange(0.5f, 2f);
        s.startSize = new ParticleRange(0.1f, 0.3f);
        s.emission.rateOverTime = 40f;
    }

    private static Vector3[] Positions(ParticleSystem s) => [.. s.particles.ToArray().Select(p => p.position)];

    [Fact]
    public void Two_systems_with_one_seed_make_the_same_particles_and_another_seed_differs()
    {
        using var rig = new ParticleRig();
        // The three systems are stepped together, so a and b match only if neither draws from a
        // source shared with the others.
        var a = rig.System("a", s => Busy(s, 7));
        var b = rig.System("b", s => Busy(s, 7));
        var c = rig.System("c", s => Busy(s, 8));

        rig.Steps(90);

        Assert.Equal(Positions(a), Positions(b));
        Assert.NotEqual(Positions(a), Positions(c));
    }

    [Fact]
    public void Playing_again_from_stopped_repeats_the_same_play()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s => Busy(s, 3));
        rig.Steps(45);
        var first = Positions(ps);

        // Clearing removes the living particles as well, so the second play starts empty and must
        // repeat the seed's sequence from its beginning.
        ps.Stop(stopBehavior: ParticleSystemStopBehavior.StopEmittingAndClear);
        ps.Play();
        rig.Steps(45);

        Assert.Equal(first, Positions(ps));
    }

    [Fact]
    public void An_injected_random_source_is_drawn_from_instead_of_the_seed()
    {
        using var rig = new ParticleRig();
        var a = rig.System("a", s =>
        {
            Busy(s, 1);
            s.random = new Random(99);
        });
        var b = rig.System("b", s => Busy(s, 99));
        var c = rig.System("c", s =>
        {
            Busy(s, 5);
            s.random = new Random(99);
        });

        rig.Steps(30);

        // Seed 99 must act like new Random(99), although a was given seed 1.
        Assert.Equal(Positions(b), Positions(a));
        // Seeds 1 and 5 differ, so equal positions show that the seed is ignored once a source is
        // injected.
        Assert.Equal(Positions(a), Positions(c));
    }
}
