/*
 * Checks the geometry and colours that a particle system writes into its mesh: camera-facing
 * quads, turned quads, stretched streaks, and changes over a particle's life. A test fires one
 * small burst at time 0, steps the rig, and reads corners straight from particleMesh. The expected
 * values count on a burst particle being drawn unmoved and unaged in the frame that makes it, so n
 * frames show it at age (n − 1) / 60 s.
 */
using System.Numerics;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Particles;

public class ParticleMeshTests
{
    /// <summary>
    /// Half the diagonal of a unit square, about 0.707: the distance from a quad's centre to its
    /// corner at size 1.
    /// </summary>
    private static readonly float H = MathF.Sqrt(0.5f);

    [Fact]
    public void Each_particle_is_a_quad_of_its_size_facing_the_main_camera()
    {
        using var rig = new ParticleRig();
        var camera = rig.Engine.CreateObject("camera");
        camera.tag = "MainCamera";
        camera.transform.localEulerAngles = new Vector3(0f, 90f, 0f); // looking along +X
        camera.AddComponent<Camera>();
        // This camera has no tag and keeps its default direction, so a quad that faced it instead
        // of the main one would fail the normal checks.
        rig.Engine.CreateObject("other camera").AddComponent<Camera>();
        var ps = rig.System(configure: s =>
        {
            s.startSize = 0.5f;
            s.emission.bursts.Add(new ParticleBurst(0f, 3));
            s.material = new Material("fx", Color.white);
        });

        rig.Steps(1);

        var mesh = ps.particleMesh!;
        Assert.Same(mesh, ps.GetComponent<MeshRenderer>()!.mesh);
        Assert.Equal(3, DrawnQuads.Count(mesh));
        Assert.Equal(mesh.vertexCount / 2, mesh.triangleCount); // two triangles for every four corners
        var v = mesh.vertices;
        var t = mesh.triangles;
        // The normal is worked out from the corner order of the first triangle, so reversed
        // winding would flip it to +X and fail even if the stored normals were right.
        var faceNormal = Vector3.Normalize(Vector3.Cross(v[t[1]] - v[t[0]], v[t[2]] - v[t[0]]));
        Assert.Equal(-Vector3.UnitX, faceNormal, new Vector3Near(1e-4f));
        Assert.Equal(-Vector3.UnitX, mesh.normals[0], new Vector3Near(1e-4f));
        // Corners 0 and 2 lie opposite each other, so their distance is the diagonal of the quad:
        // 0.5 × √2 ≈ 0.707.
        Assert.Equal(0.5f * MathF.Sqrt(2f), Vector3.Distance(v[0], v[2]), 4);
        Assert.Equal(new Vector2(1f, 1f), mesh.uv[2]);
    }

    [Fact]
    public void A_turned_particle_turns_its_quad_in_the_view()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.startRotation = 45f;
            s.emission.bursts.Add(new ParticleBurst(0f, 1));
        });

        rig.Steps(1);

        // Without a camera the quad faces −Z; turned 45°, its first corner sits straight below the centre.
        Assert.Equal(new Vector3(0f, -H, 0f), ps.particleMesh!.vertices[0], new Vector3Near(1e-4f));
    }

    [Fact]
    public void Streaks_lie_along_the_motion_with_their_head_at_the_particle()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.renderMode = ParticleRenderMode.Stretch;
            s.startSize = 0.1f;
            s.lengthScale = 2f;
            s.velocityScale = 0.1f;
            s.startSpeed = 10f;
            s.shape.shapeType = ParticleShapeType.Box;
            // A box without extent starts the particle exactly at the origin, which lets the head
            // be compared with 0.
            s.shape.boxSize = Vector3.Zero;
            s.shape.rotation = Euler.ToQuaternion(90f, 0f, 0f); // falling
            s.emission.bursts.Add(new ParticleBurst(0f, 1));
        });

        rig.Steps(1);

        var v = ps.particleMesh!.vertices;
        var top = v.ToArray().Max(p => p.Y);
        var bottom = v.ToArray().Min(p => p.Y);
        Assert.Equal(0f, bottom, 4); // the head, where the particle is
        Assert.Equal(0.2f + 1f, top - bottom, 4); // 2 sizes plus 0.1 × speed 10
        Assert.Equal(0.1f, v.ToArray().Max(p => p.X) - v.ToArray().Min(p => p.X), 4);
    }

    [Fact]
    public void Colour_and_size_change_over_each_particles_life()
    {
        using var rig = new ParticleRig();
        var ps = rig.System(configure: s =>
        {
            s.startLifetime = 1f;
            s.startColor = new Color(1f, 0.5f, 0.5f);
            s.colorOverLifetime = Gradient.FadeOut();
            s.sizeOverLifetime = Housewarm.Engine.Animation.AnimationCurve.Linear((0f, 1f), (1f, 3f));
            s.emission.bursts.Add(new ParticleBurst(0f, 1));
        });

        rig.Steps(31); // half way through its life

        // At age 0.5 of 1 s the alpha has faded from 1 to 0.5, the start colour's green of 0.5
        // comes through as it was, and the size is midway from 1 to 3, so the diagonal is 2√2 ≈
        // 2.83.
        var mesh = ps.particleMesh!;
        Assert.Equal(0.5f, mesh.colors[0].a, 2);
        Assert.Equal(0.5f, mesh.colors[0].g, 2);
        Assert.Equal(2f * MathF.Sqrt(2f), Vector3.Distance(mesh.vertices[0], mesh.vertices[2]), 2);
    }
}

/// <summary>
/// Lets Assert.Equal accept vectors whose distance is at most the tolerance, the limit included.
/// </summary>
internal sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash, and nearness chains from one vector to the
    /// next, so a constant is the simple value that keeps that rule.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
