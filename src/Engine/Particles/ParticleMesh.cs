using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Particles;

/// <summary>
/// Writes live particles as quads (four corners, two triangles each) into buffers kept between frames,
/// wound to face the camera, with the particle's colour and the full texture on each. The mesh keeps room
/// for more quads than are live: the ones no particle uses are folded onto a live corner, so they draw
/// nothing, and a frame only rewrites corners, colours and (when the view turned) normals in place. The
/// triangles and texture corners are handed over again only when the room grows, so a steady system
/// allocates nothing and the window backend refreshes its copy without making a new one.
/// </summary>
internal sealed class ParticleMesh
{
    private const int MinimumCapacity = 16;

    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Color[] _colors = [];
    private Vector2[] _uv = [];
    private int[] _triangles = [];
    private Vector3 _normal;
    private bool _folded = true;

    /// <summary>Quads written by the last <see cref="Write"/>: the live particles, first in the mesh.</summary>
    public int QuadCount { get; private set; }

    /// <summary>
    /// Lays out one quad per particle in the system's own space (<paramref name="fromSimulation"/> carries
    /// world-space particles there) and hands them to <paramref name="mesh"/>. Called once per frame, after
    /// the particles have stepped.
    /// </summary>
    public void Write(ParticleSystem system, ReadOnlySpan<Particle> particles, Matrix4x4? fromSimulation, in BillboardView view, Mesh mesh)
    {
        if (particles.Length == 0 && _folded && mesh.vertexCount == _vertices.Length)
        {
            QuadCount = 0;
            return; // nothing live, nothing shown: the mesh can stay as it is
        }

        var grown = Reserve(particles.Length, system.maxParticles) || mesh.vertexCount != _vertices.Length;
        var normal = -view.Forward;
        var turned = grown || normal != _normal;
        if (turned)
        {
            _normal = normal;
            Array.Fill(_normals, normal);
        }

        WriteQuads(system, particles, fromSimulation, view);
        QuadCount = particles.Length;
        FoldUnused();
        if (grown)
        {
            mesh.SetGeometry(_vertices, _triangles, _normals, _colors, _uv);
            return;
        }

        mesh.SetVertices(_vertices, turned ? _normals : default);
        mesh.SetColors(_colors);
    }

    private void WriteQuads(ParticleSystem system, ReadOnlySpan<Particle> particles, Matrix4x4? fromSimulation, in BillboardView view)
    {
        var sizeCurve = system.sizeOverLifetime;
        var colorCurve = system.colorOverLifetime;
        var stretch = system.renderMode == ParticleRenderMode.Stretch;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            var u = p.NormalizedAge;
            var size = p.startSize * (sizeCurve?.Evaluate(u) ?? 1f);
            var color = p.startColor;
            if (colorCurve is not null)
            {
                var c = colorCurve.Evaluate(u);
                color = new Color(color.r * c.r, color.g * c.g, color.b * c.b, color.a * c.a);
            }

            var centre = fromSimulation is { } m ? Vector3.Transform(p.position, m) : p.position;
            var velocity = fromSimulation is { } mv ? Vector3.TransformNormal(p.velocity, mv) : p.velocity;
            var (side, along) = stretch ? Streak(system, view, velocity, size, ref centre) : Square(view, p.rotation, size);
            var v = i * 4;
            _vertices[v] = centre - side - along;
            _vertices[v + 1] = centre - side + along;
            _vertices[v + 2] = centre + side + along;
            _vertices[v + 3] = centre + side - along;
            _colors.AsSpan(v, 4).Fill(color);
        }
    }

    // The quads past the live ones collapse onto the first corner: zero area, and inside the live
    // particles' bounds so culling stays as tight as before. When the last particle died, all collapse.
    private void FoldUnused()
    {
        _vertices.AsSpan(QuadCount * 4).Fill(_vertices[0]);
        _folded = QuadCount == 0;
    }

    // Half-extents of a camera-facing square turned by the particle's rotation in the view.
    private static (Vector3 Side, Vector3 Along) Square(in BillboardView view, float degrees, float size)
    {
        var half = size * 0.5f;
        if (degrees == 0f)
        {
            return (view.Right * half, view.Up * half);
        }

        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return (((view.Right * cos) + (view.Up * sin)) * half, ((view.Up * cos) - (view.Right * sin)) * half);
    }

    // A streak along the motion as seen by the camera, its head at the particle and its tail behind.
    private static (Vector3 Side, Vector3 Along) Streak(ParticleSystem system, in BillboardView view, Vector3 velocity, float size, ref Vector3 centre)
    {
        var seen = velocity - (Vector3.Dot(velocity, view.Forward) * view.Forward);
        if (seen.LengthSquared() < 1e-10f)
        {
            return Square(view, 0f, size);
        }

        var along = Vector3.Normalize(seen);
        var length = (size * system.lengthScale) + (velocity.Length() * system.velocityScale);
        centre -= along * (length * 0.5f);
        return (Vector3.Cross(along, view.Forward) * (size * 0.5f), along * (length * 0.5f));
    }

    // Makes room for `quads`, growing by half again (up to the system's cap) so that a filling system
    // regrows only a few times; true when it grew and the mesh must take the new layout.
    private bool Reserve(int quads, int maxParticles)
    {
        if (_vertices.Length >= quads * 4 && _vertices.Length > 0)
        {
            return false;
        }

        var old = _vertices.Length / 4;
        var wanted = Math.Max(MinimumCapacity, old + (old / 2));
        var capacity = Math.Max(quads, Math.Min(wanted, Math.Max(maxParticles, 1)));
        Array.Resize(ref _vertices, capacity * 4);
        Array.Resize(ref _normals, capacity * 4);
        Array.Resize(ref _colors, capacity * 4);
        Array.Resize(ref _uv, capacity * 4);
        Array.Resize(ref _triangles, capacity * 6);
        for (var q = old; q < capacity; q++)
        {
            var v = q * 4;
            _uv[v] = new Vector2(0f, 0f);
            _uv[v + 1] = new Vector2(0f, 1f);
            _uv[v + 2] = new Vector2(1f, 1f);
            _uv[v + 3] = new Vector2(1f, 0f);
            var t = q * 6;
            (_triangles[t], _triangles[t + 1], _triangles[t + 2]) = (v, v + 1, v + 2);
            (_triangles[t + 3], _triangles[t + 4], _triangles[t + 5]) = (v, v + 2, v + 3);
        }

        return true;
    }
}
