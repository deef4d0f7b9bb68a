using System.Numerics;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Particles;

/// <summary>
/// The quads each preset draws, frame by frame for a fixed seed, seen by a tilted main camera from a moved and
/// turned system. The expected digests were taken from the writer that rebuilt the whole mesh every frame, so
/// any change to how the mesh is filled must keep every corner, colour and triangle of the live particles,
/// and whatever else the mesh holds must draw nothing.
/// </summary>
public class ParticleLookTests
{
    public static TheoryData<string, int, ulong> Looks => new()
    {
        { "rain", 15505, 15379884923563267719UL },
        { "snow", 7500, 1598368212628686030UL },
        { "sparkles", 1293, 8383253037911762525UL },
        { "puff", 1082, 15670007815740217496UL },
        { "coins", 2093, 1981655331254088053UL },
    };

    private static GameObject Template(string preset) => preset switch
    {
        "rain" => ParticlePresets.Rain(new Vector2(6f, 4f), dropsPerSecond: 200f),
        "snow" => ParticlePresets.Snow(new Vector2(6f, 4f), flakesPerSecond: 40f),
        "sparkles" => ParticlePresets.Sparkles(),
        "puff" => ParticlePresets.Puff(),
        _ => ParticlePresets.CoinBurst(new Vector3(3f, 4f, -1f), coins: 20),
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_frame_draws_the_same_quads_as_the_full_rebuild_did(string preset, int quads, ulong hash)
    {
        using var rig = new ParticleRig();
        var camera = rig.Engine.CreateObject("camera");
        camera.tag = "MainCamera";
        camera.transform.position = new Vector3(2f, 9f, -8f);
        camera.transform.localEulerAngles = new Vector3(40f, 20f, 0f);
        camera.AddComponent<Camera>();
        var fx = rig.Engine.Instantiate(Template(preset));
        fx.transform.position = new Vector3(1f, 0.5f, 2f);
        fx.transform.localEulerAngles = new Vector3(0f, 30f, 0f);
        var ps = fx.GetComponent<ParticleSystem>()!;
        var digest = new QuadDigest();
        var spareDrawn = 0;

        for (var frame = 0; frame < 150; frame++)
        {
            if (frame == 60)
            {
                camera.transform.localEulerAngles = new Vector3(50f, -35f, 0f); // the player turned the view
            }

            if (frame == 100 && ps.isStopped)
            {
                ps.Play(); // a finished burst plays again into the buffers it left
            }

            rig.Steps(1);
            digest.Add(ps);
            spareDrawn += DrawnQuads.Count(ps.particleMesh!, ps.particleCount);
        }

        Assert.Equal((quads, hash), (digest.Quads, digest.Hash));
        Assert.Equal(0, spareDrawn); // room kept for more particles shows nothing
    }
}
