using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// Triangles built in code: positions, optional normals, vertex colours and texture coordinates, and
/// three vertex indices per triangle. Front faces wind clockwise seen from the front (the left-handed
/// rule), so <c>cross(b − a, c − a)</c> points out of the face. The window backend uploads a mesh the
/// first time it is drawn and again whenever <see cref="Version"/> changes; headless, nothing is uploaded.
/// </summary>
public sealed class Mesh
{
    /// <summary>The GPU indexes vertices with 16 bits, so one mesh holds at most this many.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Color[] _colors = [];
    private Vector2[] _uv = [];
    private int[] _triangles = [];

    public Mesh(string name)
    {
        this.name = name;
    }

    public string name { get; set; }

    /// <summary>Bumped by every change of geometry so the backend knows to upload again.</summary>
    public int Version { get; private set; }

    public int vertexCount => _vertices.Length;

    public int triangleCount => _triangles.Length / 3;

    public ReadOnlySpan<Vector3> vertices => _vertices;

    /// <summary>One per vertex, or empty: the shader then lights the mesh as if it faced up.</summary>
    public ReadOnlySpan<Vector3> normals => _normals;

    /// <summary>One per vertex, or empty for white; multiplied with the material's colour.</summary>
    public ReadOnlySpan<Color> colors => _colors;

    /// <summary>One per vertex, or empty.</summary>
    public ReadOnlySpan<Vector2> uv => _uv;

    public ReadOnlySpan<int> triangles => _triangles;

    /// <summary>
    /// Replaces the whole geometry (copies of the arrays are kept). Throws when the arrays disagree, so a
    /// broken procedural model fails where it is built rather than drawing garbage later.
    /// </summary>
    public void SetGeometry(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles, ReadOnlySpan<Vector3> normals = default, ReadOnlySpan<Color> colors = default, ReadOnlySpan<Vector2> uv = default)
    {
        if (vertices.Length > MaxVertices)
        {
            throw new ArgumentException($"Mesh '{name}' has {vertices.Length} vertices; at most {MaxVertices} fit in one mesh.", nameof(vertices));
        }

        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException($"Mesh '{name}' has {triangles.Length} triangle indices, not a multiple of 3.", nameof(triangles));
        }

        foreach (var index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length)
            {
                throw new ArgumentException($"Mesh '{name}' uses vertex {index} but has {vertices.Length} vertices.", nameof(triangles));
            }
        }

        CheckPerVertex(normals.Length, vertices.Length, nameof(normals));
        CheckPerVertex(colors.Length, vertices.Length, nameof(colors));
        CheckPerVertex(uv.Length, vertices.Length, nameof(uv));

        _vertices = vertices.ToArray();
        _triangles = triangles.ToArray();
        _normals = normals.ToArray();
        _colors = colors.ToArray();
        _uv = uv.ToArray();
        Version++;
    }

    /// <summary>Smooth normals from the triangles: each vertex gets the area-weighted average of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[_vertices.Length];
        for (var i = 0; i < _triangles.Length; i += 3)
        {
            var (a, b, c) = (_triangles[i], _triangles[i + 1], _triangles[i + 2]);
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        for (var i = 0; i < sums.Length; i++)
        {
            sums[i] = sums[i].LengthSquared() > 0f ? Vector3.Normalize(sums[i]) : Vector3.UnitY;
        }

        _normals = sums;
        Version++;
    }

    public override string ToString() => $"{name} ({vertexCount} vertices, {triangleCount} triangles)";

    private void CheckPerVertex(int length, int vertexCount, string what)
    {
        if (length != 0 && length != vertexCount)
        {
            throw new ArgumentException($"Mesh '{name}' has {length} {what} for {vertexCount} vertices.", what);
        }
    }
}
