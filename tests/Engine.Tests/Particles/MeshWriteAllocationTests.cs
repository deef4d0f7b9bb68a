/*
 * Holds the mesh writing of running systems to three promises: no garbage in steady frames, an
 * unchanged vertex and triangle count while the room suffices, and no rewrite while nothing is
 * live. The two busy tests share the scene built by Weather and run it for 12 s first, so that
 * buffers grow before anything is measured. The mesh's Version is read before and after a stretch
 * of frames to tell whether it was written.
 */
using System.Numerics;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Particles;

/// <summary>The per-frame mesh writing of busy systems: in place, without garbage, in a layout the backend can refresh.</summary>
public class MeshWriteAllocationTests
{
    /// <summary>
    /// Ownership of the rig passes to the caller, which must dispose it. The flight time of 100 s
    /// keeps the coins in the air through the warm-up and the measured frames.
    /// </summary>
    private static (ParticleRig Rig, ParticleSystem[] Systems) Weather()
    {
        var rig = new ParticleRig();
        var camera = rig.Engine.CreateObject("camera");
        camera.tag = "MainCamera";
        camera.transform.position = new Vector3(0f, 12f, -12f);
        camera.transform.localEulerAngles = new Vector3(45f, 0f, 0f);
        camera.AddComponent<Camera>();
        GameObject[] templates =
        [
            ParticlePresets.Rain(new Vector2(10f, 10f)), ParticlePresets.Snow(new Vector2(10f, 10f)),
            ParticlePresets.Sparkles(), ParticlePresets.CoinBurst(Vector3.One, coins: 30, flightTime: 100f),
        ];
        return (rig, [.. templates.Select(t => rig.Engine.Instantiate(t).GetComponent<ParticleSystem>()!)]);
    }

    [Fact]
    public void Steady_frames_write_every_systems_mesh_without_allocating()
    {
        var (rig, systems) = Weather();
        using var _ = rig;
        rig.Steps(60 * 12); // snow lives about 11 s: past that the counts and buffers hold steady
        var versions = systems.Select(s => s.particleMesh!.Version).ToArray();

        var bytes = AllocationProbe.SteadyBytes(() => rig.Steps(60));

        Assert.Equal(0, bytes);
        Assert.All(systems, s => Assert.True(s.particleCount > 0 && DrawnQuads.Count(s.particleMesh!) > 0, s.name));
        // Zero bytes would also come from a writer that did nothing, so the versions must have
        // moved on during the probe.
        Assert.All(systems.Zip(versions), p => Assert.True(p.First.particleMesh!.Version > p.Second, $"{p.First.name} was not rewritten"));
    }

    [Fact]
    public void Frames_that_keep_the_room_keep_the_triangles_so_the_window_refreshes_its_copy_in_place()
    {
        var (rig, systems) = Weather();
        using var _ = rig;
        rig.Steps(60 * 12);
        var layouts = systems.Select(s => (s.particleMesh!.vertexCount, s.particleMesh!.triangleCount)).ToArray();
        var counts = new HashSet<int>();

        for (var i = 0; i < 120; i++)
        {
            rig.Steps(1);
            counts.Add(systems[0].particleCount);
        }

        // If the live count had stood still, equal layouts would prove nothing about spare room.
        Assert.True(counts.Count > 1, "the rain's live count should change from frame to frame");
        Assert.Equal(layouts, systems.Select(s => (s.particleMesh!.vertexCount, s.particleMesh!.triangleCount)));
    }

    [Fact]
    public void A_system_with_nothing_live_leaves_its_mesh_alone_until_it_plays_again()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.startLifetime = 0.1f;
            s.emission.bursts.Add(new ParticleBurst(0f, 5));
        });
        rig.Steps(20); // the burst has come and gone
        var version = ps.particleMesh!.Version;

        rig.Steps(30);
        Assert.Equal((0, version), (DrawnQuads.Count(ps.particleMesh!), ps.particleMesh!.Version));

        // The system is still inside its 100 s play with its burst spent, so these two are the
        // only live particles; the step that follows writes them into the mesh.
        ps.Emit(2);
        rig.Steps(1);
        Assert.Equal(2, DrawnQuads.Count(ps.particleMesh!));
    }
}
