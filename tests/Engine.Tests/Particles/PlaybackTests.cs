/*
 * Drives particle systems through their playing states (play, pause, stop, clear, deactivate,
 * Emit) and through motion, simulation space and listener failure. Tests mix calls that act at
 * once with ones whose effect shows after frames have run, so where Steps stands between a call
 * and its assertion matters. Short lifetimes are set where a test waits for a system to run dry;
 * elsewhere the rig's 10 s lifetime keeps the particles alive to the end.
 */
using System.Numerics;
using Housewarm.Engine.Particles;

namespace Housewarm.Engine.Tests.Particles;

public class PlaybackTests
{
    [Fact]
    public void Stopping_lets_the_live_particles_play_out_and_then_reports_the_end()
    {
        using var rig = new ParticleRig();
        var stopped = 0;
        var ps = rig.System(configure: s =>
        {
            s.startLifetime = 0.5f;
            s.emission.rateOverTime = 30f;
            s.OnStopped += _ => stopped++;
        });
        rig.Steps(30);

        ps.Stop();
        // The count is read before stepping because it is the upper limit for what follows: 10
        // frames (0.17 s) must kill some of the particles but, with lifetimes of 0.5 s, not all.
        // After 40 frames (0.67 s) even the youngest is gone.
        var live = ps.particleCount;
        rig.Steps(10);

        Assert.Equal(0, stopped);
        Assert.InRange(ps.particleCount, 1, live - 1);
        rig.Steps(30);
        Assert.Equal(0, ps.particleCount);
        Assert.Equal(1, stopped);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Stopping_with_clear_removes_everything_at_once()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s => s.emission.rateOverTime = 30f);
        rig.Steps(30);

        ps.Stop(stopBehavior: ParticleSystemStopBehavior.StopEmittingAndClear);
        // The frame after the clear lets the mesh catch up, so the last check covers what is drawn
        // as well as the live count.
        rig.Steps(1);

        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
        Assert.Equal(0, DrawnQuads.Count(ps.particleMesh!));
    }

    [Fact]
    public void Pausing_freezes_the_particles_and_play_resumes_them()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.startSpeed = 1f;
            s.emission.bursts.Add(new ParticleBurst(0f, 1));
        });
        // The first frame makes the particle and the other 30 move it, so it stands 0.5 from the
        // origin at speed 1.
        rig.Steps(31);
        var at = ps.particles[0].position;

        ps.Pause();
        rig.Steps(30);
        Assert.Equal(at, ps.particles[0].position);
        Assert.True(ps.isPaused);
        Assert.False(ps.isPlaying);

        ps.Play();
        rig.Steps(30);
        // 0.5 before the pause plus 0.5 after it gives 1; had the 30 paused frames counted, the
        // distance would be 1.5.
        Assert.Equal(1f, ps.particles[0].position.Length(), 2);
    }

    [Fact]
    public void Deactivating_clears_the_system_and_reactivating_plays_it_afresh()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s => s.emission.bursts.Add(new ParticleBurst(0f, 6)));
        rig.Steps(10);
        Assert.Equal(6, ps.particleCount);

        // Deactivating takes effect without a step, as the next two checks show.
        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);

        ps.gameObject.SetActive(true);
        // The burst sits at time 0, so six particles after one frame mean that the play began
        // again from 0; had it carried on from frame 10, the burst would be behind it.
        rig.Steps(1);
        Assert.Equal(6, ps.particleCount);
    }

    [Fact]
    public void Play_and_stop_reach_the_systems_below_unless_told_not_to()
    {
        using var rig = new ParticleRig();
        var parent = rig.System("parent", s => s.emission.rateOverTime = 60f);
        var child = rig.System("child", s => s.emission.rateOverTime = 60f);
        child.transform.SetParent(parent.transform);

        parent.Stop(withChildren: false);
        Assert.True(child.isEmitting);

        // The parent has already stopped here, and the call must still pass on to the child.
        parent.Stop(stopBehavior: ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.False(child.isEmitting);

        // Play is called on the parent alone, so the child's 60 particles (60 a second for 60
        // frames) show that the call reached it.
        parent.Play();
        rig.Steps(60);
        Assert.Equal(60, child.particleCount);
    }

    [Fact]
    public void Emit_makes_particles_at_once_even_on_a_stopped_system_and_they_live_out_their_time()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.playOnAwake = false;
            s.startLifetime = 0.25f;
        });

        ps.Emit(3);
        Assert.Equal(3, ps.particleCount);

        // 20 frames are 0.33 s, past the 0.25 s lifetime: particles from Emit age and die although
        // the system was never set playing.
        rig.Steps(20);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Gravity_pulls_and_velocity_over_life_adds_to_the_motion()
    {
        using var rig = new ParticleRig();
        var falling = rig.System("falling", s =>
        {
            s.gravityModifier = 1f;
            s.emission.bursts.Add(new ParticleBurst(0f, 1));
        });
        var drifting = rig.System("drifting", s =>
        {
            s.velocityOverLifetime = Housewarm.Engine.Animation.Vector3Curve.Constant(new Vector3(2f, 0f, 0f));
            s.emission.bursts.Add(new ParticleBurst(0f, 1));
        });

        // One frame makes the particles and 60 move them, a full second: gravity brings the
        // velocity to −9.81, and a drift of 2 a second covers 2 units.
        rig.Steps(61);

        Assert.Equal(-9.81f, falling.particles[0].velocity.Y, 2);
        Assert.Equal(2f, drifting.particles[0].position.X, 2);
    }

    [Fact]
    public void World_particles_stay_put_when_the_system_moves_and_local_ones_go_with_it()
    {
        using var rig = new ParticleRig();
        var world = rig.System("world", s =>
        {
            s.simulationSpace = ParticleSimulationSpace.World;
            s.emission.bursts.Add(new ParticleBurst(0f, 1));
        });
        var local = rig.System("local", s => s.emission.bursts.Add(new ParticleBurst(0f, 1)));
        rig.Steps(1);

        world.transform.position = new Vector3(5f, 0f, 0f);
        local.transform.position = new Vector3(5f, 0f, 0f);
        rig.Steps(1);

        Assert.Equal(Vector3.Zero, world.particles[0].position);
        // Mesh corners are relative to the system's transform. A world particle that stays at 0
        // while its system moves to 5 is therefore written at −5, and a local one stays at 0 in
        // the mesh and travels with the object.
        Assert.Equal(new Vector3(-5f, 0f, 0f), DrawnQuads.Centre(world.particleMesh!, 0));
        Assert.Equal(Vector3.Zero, DrawnQuads.Centre(local.particleMesh!, 0));
        Assert.Equal((1, 1), (DrawnQuads.Count(world.particleMesh!), DrawnQuads.Count(local.particleMesh!)));
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_system_goes_on()
    {
        using var rig = new ParticleRig();
        using var log = Housewarm.Engine.Logging.Log.Capture();
        var ps = rig.System(configure: s =>
        {
            s.loop = false;
            s.duration = 0.1f;
            s.startLifetime = 0.1f;
            s.emission.bursts.Add(new ParticleBurst(0f, 1));
            s.OnStopped += _ => throw new InvalidOperationException("listener broke");
        });

        // The listener throws inside one of these steps, so an exception that was not caught there
        // would end the test here.
        rig.Steps(20);

        Assert.True(ps.isStopped);
        Assert.Contains(log.Entries, e => e.Message.Contains("listener broke"));
    }
}
