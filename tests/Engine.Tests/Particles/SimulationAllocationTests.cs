using Housewarm.Engine.Particles;

namespace Housewarm.Engine.Tests.Particles;

public class SimulationAllocationTests
{
    [Fact]
    public void Stepping_busy_systems_allocates_nothing_once_they_have_grown()
    {
        using var rig = new ParticleRig();
        var rain = rig.Engine.Instantiate(ParticlePresets.Rain(new System.Numerics.Vector2(10f, 10f))).GetComponent<ParticleSystem>()!;
        var snow = rig.Engine.Instantiate(ParticlePresets.Snow(new System.Numerics.Vector2(10f, 10f))).GetComponent<ParticleSystem>()!;
        var coins = rig.Engine.Instantiate(ParticlePresets.CoinBurst(System.Numerics.Vector3.One, coins: 30, flightTime: 100f)).GetComponent<ParticleSystem>()!;
        rain.Simulate(3f);
        snow.Simulate(10f); // flakes live up to 8 s: past that the buffers stop growing
        coins.Simulate(0.1f);

        // A rare peak of live drops can still grow a buffer once; a leak shows in every window.
        Assert.Equal(0, AllocationProbe.SteadyBytes(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                rain.Simulate(1f / 60f);
                snow.Simulate(1f / 60f);
                coins.Simulate(1f / 60f);
            }
        }));
        Assert.True(rain.particleCount > 100 && snow.particleCount > 100 && coins.particleCount == 30);
    }
}
