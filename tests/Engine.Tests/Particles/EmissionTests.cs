/*
 * Counts the live particles of a system after a known number of 1/60 s frames, under steady rates,
 * bursts, caps and short lifetimes. A test configures its system through the rig, which switches
 * it on only after the settings are in, then steps frames and compares particleCount with a number
 * worked out by hand. The rig's defaults (rate 0, lifetime 10 s, duration 100 s) keep early deaths
 * and loops out of the count, so a test that wants either sets it itself.
 */
using Housewarm.Engine.Particles;

namespace Housewarm.Engine.Tests.Particles;

public class EmissionTests
{
    /// <summary>
    /// The expected count is the whole part of rate × frames / 60: 10 × 90 / 60 = 15, while 10 × 5
    /// / 60 = 0.83 gives 0. Six frames land exactly on 1, so that row fails if the summed frame
    /// times fall a hair short.
    /// </summary>
    [Theory]
    [InlineData(10f, 60, 10)]
    [InlineData(10f, 90, 15)]
    [InlineData(10f, 5, 0)]
    [InlineData(10f, 6, 1)]
    [InlineData(60f, 60, 60)]
    [InlineData(7.5f, 120, 15)]
    [InlineData(0f, 120, 0)]
    public void A_steady_rate_makes_exactly_that_many_particles_a_second(float rate, int frames, int expected)
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s => s.emission.rateOverTime = rate);

        rig.Steps(frames);

        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void The_rate_runs_on_across_the_loops_of_a_short_looping_system()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            // A play lasts 15 frames and earns 12 × 0.25 = 3 particles, so the 8 plays in 120
            // frames give 24. A particle due at the seam between two plays must be neither lost
            // nor made twice.
            s.duration = 0.25f;
            s.emission.rateOverTime = 12f;
        });

        rig.Steps(120);

        Assert.Equal(24, ps.particleCount);
        Assert.True(ps.isEmitting);
    }

    /// <summary>
    /// The frame counts sit just before and after a burst is due (29 and 32 around frame 30 for 0.5
    /// s), so float drift in the clock cannot tip a row.
    /// </summary>
    [Theory]
    [InlineData(1, 5)] // the burst at 0 fires on the first frame
    [InlineData(29, 5)]
    [InlineData(32, 8)] // the one at 0.5 s
    [InlineData(59, 8)]
    [InlineData(62, 10)] // the repeating burst: 1.0 s …
    [InlineData(71, 10)]
    [InlineData(74, 12)] // … 1.2 s …
    [InlineData(86, 14)] // … and 1.4 s, its last cycle
    [InlineData(200, 14)]
    public void Bursts_fire_at_their_times_and_repeat_for_their_cycles(int frames, int expected)
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.duration = 5f;
            s.loop = false;
            s.emission.bursts.Add(new ParticleBurst(0f, 5));
            s.emission.bursts.Add(new ParticleBurst(0.5f, 3));
            s.emission.bursts.Add(new ParticleBurst(1f, 2, cycles: 3, interval: 0.2f));
            s.emission.bursts.Add(new ParticleBurst(5f, 100)); // at the end of the play: never
        });

        rig.Steps(frames);

        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void A_looping_system_fires_its_bursts_again_each_play()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.duration = 1f;
            s.emission.bursts.Add(new ParticleBurst(0f, 4));
        });

        rig.Steps(150);

        Assert.Equal(12, ps.particleCount); // at 0, 1 and 2 s
    }

    /// <summary>
    /// A burst larger than the cap is cut to the room there is, not dropped whole: 100 asked with a
    /// cap of 20 gives 20. A cap of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(1000f, 0, 50, 50)]
    [InlineData(0f, 100, 20, 20)]
    [InlineData(0f, 10, 0, 0)]
    public void No_more_particles_live_than_the_cap(float rate, int burst, int cap, int expected)
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.maxParticles = cap;
            s.emission.rateOverTime = rate;
            s.emission.bursts.Add(new ParticleBurst(0f, burst));
        });

        rig.Steps(60);

        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void Particles_die_when_their_lifetime_is_over_and_room_is_made_for_new_ones()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.startLifetime = 0.5f;
            s.maxParticles = 10;
            s.duration = 1f;
            s.emission.bursts.Add(new ParticleBurst(0f, 10));
        });

        // 28 frames are 0.47 s, just inside the 0.5 s lifetime, and the next 5 pass it. The cap
        // equals the burst, so dead particles that still took up room would shrink the second
        // burst at 1 s.
        rig.Steps(28);
        Assert.Equal(10, ps.particleCount);

        rig.Steps(5);
        Assert.Equal(0, ps.particleCount);

        rig.Steps(30); // the next play's burst finds room again
        Assert.Equal(10, ps.particleCount);
    }

    [Fact]
    public void A_play_that_does_not_loop_ends_once_its_last_particle_is_gone()
    {
        using var rig = new ParticleRig();
        var stopped = 0;
        var ps = rig.System(configure: s =>
        {
            s.loop = false;
            s.duration = 1f;
            s.startLifetime = 0.5f;
            s.emission.rateOverTime = 10f;
            s.OnStopped += _ => stopped++;
        });

        // At 1.17 s emission is over, but particles born shortly before 1 s live until nearly 1.5
        // s, so the system is still playing without emitting.
        rig.Steps(70);
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying);
        Assert.InRange(ps.particleCount, 1, 10);

        rig.Steps(40);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
        Assert.Equal(1, stopped);

        // Another second of frames shows that the stop is reported once, not on each frame spent
        // stopped.
        rig.Steps(60);
        Assert.Equal(1, stopped);
    }
}
