/*
 * Plays the van's unloading effect by hand and inspects its particles. The constructor registers
 * the vehicle templates, loads the van and finds the effect below it; the tests then call Play and
 * advance time through Step, which simulates the particle systems directly instead of stepping the
 * engine. Systems gathers the effect's own system and those beneath it, so the checks cover each
 * kind of piece.
 */
using System.Numerics;
using Housewarm.Content.Houses.Exterior.Vehicles;
using Housewarm.Engine;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Content.Tests.Houses.Exterior;

/// <summary>The van's unloading effect as the template builds it: when it plays, what it shows and where the pieces come down.</summary>
public sealed class LuggageEffectTests : IDisposable
{
    private const float Frame = 1f / 30f;

    private readonly GameEngine _engine = new(new ManualClock());
    private readonly GameObject _van;
    private readonly ParticleSystem _effect;

    public LuggageEffectTests()
    {
        // Must come before the load below, which finds the van by the path registered here.
        VehicleTemplates.Register(_engine.Resources);
        _van = _engine.Resources.Load<GameObject>(VehicleTemplates.VanPath)!;
        _effect = _van.transform.Find(LuggageEffect.Name)!.GetComponent<ParticleSystem>()!;
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Inactive objects are included so that a system is checked even while its object is switched
    /// off.
    /// </summary>
    private List<ParticleSystem> Systems => _effect.gameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true);

    [Fact]
    public void It_waits_to_be_played_then_throws_once_from_every_system_and_stops_by_itself()
    {
        Assert.All(Systems, s => Assert.False(s.playOnAwake));
        Assert.All(Systems, s => Assert.True(s.isStopped));

        _effect.Play();
        // Half way through the throw, when each system should still be emitting and have pieces in
        // the air.
        Step(LuggageEffect.ThrowSeconds / 2f);
        Assert.NotEmpty(Systems);
        Assert.All(Systems, s => Assert.True(s.isEmitting && s.particleCount > 0, $"{s.gameObject.name} throws nothing"));

        // Carries on well past the end of the throw, with a second to spare for the last pieces to
        // die, since a system counts as stopped only after that.
        Step(LuggageEffect.ThrowSeconds + 1f);
        Assert.All(Systems, s => Assert.True(s.isStopped, $"{s.gameObject.name} still plays"));
    }

    [Fact]
    public void Every_piece_leaves_from_the_back_doors_and_comes_down_on_the_luggage_pile()
    {
        var pile = _van.transform.Find("Luggage")!.GetComponent<MeshRenderer>()!.mesh!.bounds;
        // The landing area is the pile's box widened by 0.35 sideways only; in height a piece must
        // end within the pile itself.
        var landing = Bounds.FromMinMax(pile.min - new Vector3(0.35f, 0f, 0.35f), pile.max + new Vector3(0.35f, 0f, 0.35f));
        var landed = 0;
        _effect.Play();
        for (var t = 0f; t < LuggageEffect.ThrowSeconds + 1f; t += Frame)
        {
            Step(Frame);
            foreach (var system in Systems)
            {
                var toVan = system.transform.localToWorldMatrix; // the template's root is the van, at the origin
                foreach (var p in system.particles)
                {
                    var at = Vector3.Transform(p.position, toVan);
                    // Time advances one frame per pass, so a particle younger than a frame was
                    // born in this pass and is still close to where it was thrown from.
                    if (p.age < Frame)
                    {
                        Assert.True(at.Z < -2.5f, $"a piece appears at {at}, not at the back doors");
                    }

                    // The last tenth of a piece's life stands for its landing, because a dead
                    // particle is no longer listed.
                    if (p.NormalizedAge > 0.9f)
                    {
                        Assert.True(landing.Contains(at), $"a piece comes down at {at}, off the pile ({pile})");
                        landed++;
                    }
                }
            }
        }

        // Without this the test would pass even if no piece was ever seen landing.
        Assert.True(landed > 0);
    }

    [Fact]
    public void Each_picture_shows_its_piece_on_a_clear_ground()
    {
        foreach (var system in Systems)
        {
            var picture = (Texture2D)system.material!.mainTexture!;
            // The width gives the far index on both axes, so the pictures are taken to be square.
            // Clear corners and a solid centre show a cut-out piece, not a filled tile.
            var last = picture.width - 1;
            Assert.All(new[] { (0, 0), (last, 0), (0, last), (last, last) }, c => Assert.Equal(0f, picture.GetPixel(c.Item1, c.Item2).a));
            Assert.Equal(1f, picture.GetPixel(picture.width / 2, picture.height / 2).a, 2);
        }
    }

    private void Step(float seconds)
    {
        foreach (var system in Systems)
        {
            system.Simulate(seconds);
        }
    }
}
