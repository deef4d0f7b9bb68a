using System.Numerics;
using Housewarm.Engine.Particles;

namespace Housewarm.Engine.Tests.Particles;

/// <summary>
/// A fingerprint of what a particle system draws: the live particles' quads (corners, colours, texture
/// corners and the triangles that join them), quantised to 1e-4 so it survives harmless float noise but not
/// a moved corner. Used to hold the mesh writer to the look it had before it was rewritten.
/// </summary>
internal sealed class QuadDigest
{
    private const ulong Prime = 1099511628211;
    private ulong _hash = 14695981039346656037;

    public int Quads { get; private set; }

    public ulong Hash => _hash;

    /// <summary>Folds in this frame's quads of <paramref name="system"/>: one per live particle, first in the mesh.</summary>
    public void Add(ParticleSystem system)
    {
        var mesh = system.particleMesh!;
        var n = system.particleCount;
        Add(n);
        var vertices = mesh.vertices;
        var colors = mesh.colors;
        var uv = mesh.uv;
        for (var v = 0; v < n * 4; v++)
        {
            Add(vertices[v]);
            Add(new Vector3(colors[v].r, colors[v].g, colors[v].b));
            Add(colors[v].a);
            Add(uv[v].X);
            Add(uv[v].Y);
        }

        var triangles = mesh.triangles;
        for (var t = 0; t < n * 6; t++)
        {
            Add(triangles[t]);
        }

        Quads += n;
    }

    private void Add(Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    private void Add(float value) => Add((int)MathF.Round(value * 1e4f));

    private void Add(int value)
    {
        for (var i = 0; i < 4; i++)
        {
            _hash = (_hash ^ (byte)(value >> (i * 8))) * Prime;
        }
    }
}
