/*
 * Tries out the ready-made effects (rain, snow, sparkles, puff) by copying a preset's template
 * into the rig's engine and checking the particles after some seconds of frames. The presets draw
 * random values, so most checks are ranges that the live particles must keep to, not exact
 * numbers. The last two tests cover what the presets rely on: copies that are independent of their
 * template, and simulating ahead without engine frames.
 */
using System.Numerics;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Particles;

public class PresetTests
{
    [Fact]
    public void Rain_streaks_fall_fast_over_the_area_and_end_at_ground_level()
    {
        using var rig = new ParticleRig();
        var rain = rig.Engine.Instantiate(ParticlePresets.Rain(new Vector2(10f, 6f), height: 7f), new Vector3(2f, 0f, 1f), Quaternion.Identity).GetComponent<ParticleSystem>()!;

        rig.Steps(120);

        var drops = rain.particles.ToArray();
        Assert.InRange(drops.Length, 150, rain.maxParticles);
        Assert.All(drops, d => Assert.True(d.velocity.Y < -12f && MathF.Abs(d.velocity.X) < 1e-3f));
        // The area is centred on the spawn point (2, 0, 1): X runs over 2 ± 5 and Z over 1 ± 3.
        // Positions relative to the object would span −5 to 5 in X and fall outside.
        Assert.All(drops, d => Assert.InRange(d.position.X, -3f, 7f));
        Assert.All(drops, d => Assert.InRange(d.position.Z, -2f, 4f));
        // The lower limit leaves half a unit for drops that pass the ground in their last moments.
        Assert.All(drops, d => Assert.InRange(d.position.Y, -0.5f, 7f));
        Assert.Equal(ParticleRenderMode.Stretch, rain.renderMode);
        Assert.True(rain.material!.IsTransparent);
    }

    [Fact]
    public void Snow_drifts_down_slowly_and_sways_as_it_goes()
    {
        using var rig = new ParticleRig();
        var snow = rig.Engine.Instantiate(ParticlePresets.Snow(new Vector2(8f, 8f), height: 6f)).GetComponent<ParticleSystem>()!;

        rig.Steps(300);

        var flakes = snow.particles.ToArray();
        Assert.InRange(flakes.Length, 200, snow.maxParticles);
        Assert.All(flakes, f => Assert.InRange(f.velocity.Y, -1.2f, -0.6f));
        // One flake that has strayed sideways from its origin is enough, since a swaying flake can
        // be close to its starting X at the moment of the check.
        Assert.Contains(flakes, f => MathF.Abs(f.position.X - f.origin.X) > 0.05f);
    }

    [Fact]
    public void Sparkles_twinkle_round_their_object_for_as_long_as_it_is_active()
    {
        using var rig = new ParticleRig();
        var piece = rig.Engine.CreateObject("new sofa");
        piece.transform.position = new Vector3(3f, 0f, 3f);
        var sparkles = rig.Engine.Instantiate(ParticlePresets.Sparkles(radius: 0.6f), piece.transform).GetComponent<ParticleSystem>()!;

        rig.Steps(600);

        Assert.True(sparkles.isEmitting);
        Assert.InRange(sparkles.particleCount, 5, 20);
        // Positions are relative to the sofa, which stands more than 4 units from the world
        // origin, so world positions would break the limit of 1.
        Assert.All(sparkles.particles.ToArray(), p => Assert.True(p.position.Length() < 1f));
    }

    [Fact]
    public void A_puff_is_one_soft_burst_that_fades_and_ends()
    {
        using var rig = new ParticleRig();
        var puff = rig.Engine.Instantiate(ParticlePresets.Puff(count: 10)).GetComponent<ParticleSystem>()!;
        var ended = false;
        // The handler goes on the copy, before any frame has run, so the end of the play cannot be
        // missed.
        puff.OnStopped += _ => ended = true;

        rig.Steps(2);
        Assert.Equal(10, puff.particleCount);
        Assert.True(puff.particleMesh!.colors[0].a > 0.7f);

        rig.Steps(30);
        Assert.All(puff.particleMesh.colors.ToArray(), c => Assert.True(c.a < 0.9f));

        rig.Steps(40);
        Assert.True(ended);
        Assert.Equal(0, puff.particleCount);
    }

    [Fact]
    public void A_template_does_nothing_until_it_is_copied_into_the_scene_and_each_copy_is_its_own()
    {
        using var rig = new ParticleRig();
        var template = ParticlePresets.Sparkles();
        var original = template.GetComponent<ParticleSystem>()!;

        var a = rig.Engine.Instantiate(template).GetComponent<ParticleSystem>()!;
        var b = rig.Engine.Instantiate(template).GetComponent<ParticleSystem>()!;
        // One copy is changed after both exist; the other must keep 14 and 0.6, which fails if the
        // copies share their emission or shape settings.
        a.emission.rateOverTime = 100f;
        a.shape.radius = 3f;
        rig.Steps(30);

        // The frames above ran the copies, while the template stayed stopped and empty.
        Assert.True(original.isStopped);
        Assert.Equal(0, original.particleCount);
        Assert.Equal(14f, b.emission.rateOverTime);
        Assert.Equal(0.6f, b.shape.radius);
        Assert.True(a.particleCount > b.particleCount);
        Assert.Same(a.particleMesh, a.GetComponent<MeshRenderer>()!.mesh);
        Assert.Same(b.particleMesh, b.GetComponent<MeshRenderer>()!.mesh);
    }

    [Fact]
    public void Simulating_ahead_fills_the_rain_at_once()
    {
        using var rig = new ParticleRig();
        var rain = rig.Engine.Instantiate(ParticlePresets.Rain(new Vector2(10f, 10f))).GetComponent<ParticleSystem>()!;

        // No engine frame runs in this test: the drops counted below come from this call alone,
        // which plays two seconds in one go.
        rain.Simulate(2f);

        Assert.InRange(rain.particleCount, 200, rain.maxParticles);
    }
}
