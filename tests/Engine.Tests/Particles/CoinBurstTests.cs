/*
 * Checks the coin burst preset in flight: coins spread out, turn towards the target, land on it
 * and report each landing. Tests instantiate the template through the rig's engine, subscribe to
 * the particle system's events, and advance time with Steps at 60 frames per second. Arrivals are
 * counted through OnParticleArrived, so the handlers must be attached before the first coin can
 * land.
 */
using System.Numerics;
using Housewarm.Engine.Particles;

namespace Housewarm.Engine.Tests.Particles;

public class CoinBurstTests
{
    private static readonly Vector3 Start = new(0f, 1f, 0f);
    private static readonly Vector3 Counter = new(4f, 6f, -2f);

    [Theory]
    [InlineData(12, 1f)]
    [InlineData(3, 0.5f)]
    [InlineData(20, 1.5f)]
    public void Every_coin_lands_on_the_target_within_its_flight_time_and_then_the_burst_ends(int coins, float flightTime)
    {
        using var rig = new ParticleRig();
        var arrivals = new List<(float Time, Vector3 Point)>();
        // Stays at -1 if OnStopped is not raised, which then fails the range check on the end
        // time.
        var endedAt = -1f;
        var copy = rig.Engine.Instantiate(ParticlePresets.CoinBurst(Counter, coins, flightTime), Start, Quaternion.Identity);
        var ps = copy.GetComponent<ParticleSystem>()!;
        ps.OnParticleArrived += (_, point) => arrivals.Add((rig.Engine.Time.time, point));
        ps.OnStopped += _ => endedAt = rig.Engine.Time.time;

        // The whole flight plus three spare frames: 1 s gives 63 frames, 0.5 s gives 33.
        var frames = (int)MathF.Ceiling(flightTime * 60f) + 3;
        rig.Steps(frames);

        Assert.Equal(coins, arrivals.Count);
        // Coins may land from 80% of the flight time up to two frames after it. For 1 s that is
        // about 0.8 to 1.033 s.
        Assert.All(arrivals, a => Assert.InRange(a.Time, (flightTime * 0.8f) - 0.001f, flightTime + (2f / 60f)));
        Assert.All(arrivals, a => Assert.Equal(Counter, a.Point));
        // The burst has to stop at the time of the last landing, not some frames later.
        Assert.InRange(endedAt, arrivals.Max(a => a.Time), arrivals.Max(a => a.Time) + 0.001f);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Coins_burst_outwards_first_and_close_in_on_the_target_before_landing()
    {
        using var rig = new ParticleRig();
        var ps = rig.Engine.Instantiate(ParticlePresets.CoinBurst(Counter), Start, Quaternion.Identity).GetComponent<ParticleSystem>()!;

        rig.Steps(2);
        // ToArray takes a snapshot, so the early values are not changed by the steps that follow.
        var early = ps.particles.ToArray();
        rig.Steps(44); // about 0.75 s in: every coin is still flying
        var late = ps.particles.ToArray();

        Assert.Equal(12, early.Length);
        Assert.Equal(12, late.Length);
        Assert.All(early, p => Assert.True(Vector3.Distance(p.position, Start) < 0.5f));
        Assert.All(early, p => Assert.True(p.velocity.Length() > 2f));
        // Start and Counter are about 6.7 units apart, so the coins must average less than about 4
        // units from the target by now.
        Assert.True(late.Average(p => Vector3.Distance(p.position, Counter)) < 0.6f * Vector3.Distance(Start, Counter));
    }

    [Fact]
    public void Coins_follow_a_target_object_that_moves_during_the_flight()
    {
        using var rig = new ParticleRig();
        var label = rig.Engine.CreateObject("money label");
        var ps = rig.Engine.Instantiate(ParticlePresets.CoinBurst(Vector3.Zero, coins: 4), Start, Quaternion.Identity).GetComponent<ParticleSystem>()!;
        // Set on the instantiated copy, the target object takes over from the fixed point passed
        // to the preset.
        ps.homing!.target = label.transform;
        var landed = new List<Vector3>();
        ps.OnParticleArrived += (_, p) => landed.Add(p);

        rig.Steps(30);
        // Half a second in, the coins are still in the air. All four must end at the new place,
        // not where the label was when they started.
        label.transform.position = new Vector3(-3f, 2f, 0f);
        rig.Steps(40);

        Assert.Equal(Enumerable.Repeat(new Vector3(-3f, 2f, 0f), 4), landed);
    }

    [Fact]
    public void Two_bursts_from_one_template_fly_and_report_independently()
    {
        using var rig = new ParticleRig();
        var template = ParticlePresets.CoinBurst(Counter, coins: 5);
        var first = rig.Engine.Instantiate(template).GetComponent<ParticleSystem>()!;
        rig.Steps(20);
        // Started 20 frames after the first, so the two bursts are at different points of their
        // flight.
        var second = rig.Engine.Instantiate(template).GetComponent<ParticleSystem>()!;
        var firstLanded = 0;
        var secondLanded = 0;
        first.OnParticleArrived += (_, _) => firstLanded++;
        second.OnParticleArrived += (_, _) => secondLanded++;

        rig.Steps(45);
        Assert.Equal(5, firstLanded);
        // The first burst is now 65 frames old and has landed, the second just 45 (0.75 s), so at
        // least one of its coins must still be flying.
        Assert.InRange(secondLanded, 0, 4);

        rig.Steps(20);
        Assert.Equal(5, secondLanded);
        // Each copy needs its own mesh and homing settings, or one burst could change the other.
        Assert.NotSame(first.particleMesh, second.particleMesh);
        Assert.NotSame(first.homing, second.homing);
    }
}
