using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// Triangles built in code: positions, optional normals, vertex colours, texture coordinates and surface
/// masks, three vertex indices per triangle, split into one or more <see cref="SubMesh"/> runs. Front
/// faces wind clockwise seen from the front (the left-handed rule), so <c>cross(b − a, c − a)</c> points
/// out of the face. The window backend uploads a mesh the first time it is drawn and again whenever
/// <see cref="Version"/> changes; headless, nothing is uploaded.
/// </summary>
public sealed class Mesh
{
    /// <summary>The GPU indexes vertices with 16 bits, so one mesh holds at most this many.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Color[] _colors = [];
    private Vector2[] _uv = [];
    private SurfaceMask[] _masks = [];
    private int[] _triangles = [];
    private SubMesh[] _subMeshes = [];

    public Mesh(string name)
    {
        this.name = name;
    }

    public string name { get; set; }

    /// <summary>Bumped by every change of geometry so the backend knows to upload again.</summary>
    public int Version { get; private set; }

    public int vertexCount => _vertices.Length;

    public int triangleCount => _triangles.Length / 3;

    /// <summary>The box around the vertices, in the mesh's own space; kept up to date by every change.</summary>
    public Bounds bounds { get; private set; }

    public ReadOnlySpan<Vector3> vertices => _vertices;

    /// <summary>One per vertex, or empty: the shader then lights the mesh as if it faced up.</summary>
    public ReadOnlySpan<Vector3> normals => _normals;

    /// <summary>One per vertex, or empty for white; multiplied with the material's colour.</summary>
    public ReadOnlySpan<Color> colors => _colors;

    /// <summary>One per vertex, or empty.</summary>
    public ReadOnlySpan<Vector2> uv => _uv;

    /// <summary>One per vertex, or empty for <see cref="SurfaceMask.None"/> everywhere.</summary>
    public ReadOnlySpan<SurfaceMask> masks => _masks;

    /// <summary>Every triangle's indices, sub-mesh after sub-mesh.</summary>
    public ReadOnlySpan<int> triangles => _triangles;

    /// <summary>At least one for a mesh with triangles; a new mesh has one covering every triangle.</summary>
    public int subMeshCount => _subMeshes.Length;

    public SubMesh GetSubMesh(int index) => _subMeshes[index];

    /// <summary>The indices of sub-mesh <paramref name="index"/>.</summary>
    public ReadOnlySpan<int> GetTriangles(int index) => _triangles.AsSpan(_subMeshes[index].indexStart, _subMeshes[index].indexCount);

    /// <summary>
    /// Replaces the whole geometry (copies of the arrays are kept). <paramref name="subMeshes"/> splits the
    /// indices into runs; empty means one run of all. Throws when the arrays disagree, so a broken
    /// procedural model fails where it is built rather than drawing garbage later.
    /// </summary>
    public void SetGeometry(
        ReadOnlySpan<Vector3> vertices,
        ReadOnlySpan<int> triangles,
        ReadOnlySpan<Vector3> normals = default,
        ReadOnlySpan<Color> colors = default,
        ReadOnlySpan<Vector2> uv = default,
        ReadOnlySpan<SurfaceMask> masks = default,
        ReadOnlySpan<SubMesh> subMeshes = default)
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
        CheckPerVertex(masks.Length, vertices.Length, nameof(masks));
        CheckSubMeshes(subMeshes, triangles.Length);

        _vertices = vertices.ToArray();
        _triangles = triangles.ToArray();
        _normals = normals.ToArray();
        _colors = colors.ToArray();
        _uv = uv.ToArray();
        _masks = masks.ToArray();
        _subMeshes = subMeshes.IsEmpty ? [new SubMesh(0, triangles.Length)] : subMeshes.ToArray();
        Changed(boundsMoved: true);
    }

    /// <summary>
    /// Moves the vertices (and turns their normals) without touching the triangles, as skinning does every
    /// frame; the backend then refreshes the uploaded copy in place. Normals may be empty to keep them.
    /// </summary>
    public void SetVertices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals = default)
    {
        CheckSameCount(positions.Length, nameof(positions));
        positions.CopyTo(_vertices);
        if (!normals.IsEmpty)
        {
            CheckSameCount(normals.Length, nameof(normals));
            if (_normals.Length == normals.Length)
            {
                normals.CopyTo(_normals); // in place: skinning calls this every frame
            }
            else
            {
                _normals = normals.ToArray();
            }
        }

        Changed(boundsMoved: true);
    }

    /// <summary>Replaces the texture coordinates (the atlas packer remaps them and puts them back).</summary>
    public void SetUVs(ReadOnlySpan<Vector2> uv)
    {
        CheckSameCount(uv.Length, nameof(uv));
        _uv = uv.ToArray();
        Changed(boundsMoved: false);
    }

    /// <summary>Replaces the vertex colours; in place when the mesh already has colours, as particles recolour every frame.</summary>
    public void SetColors(ReadOnlySpan<Color> colors)
    {
        CheckSameCount(colors.Length, nameof(colors));
        if (_colors.Length == colors.Length)
        {
            colors.CopyTo(_colors);
        }
        else
        {
            _colors = colors.ToArray();
        }

        Changed(boundsMoved: false);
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
        Changed(boundsMoved: false);
    }

    public override string ToString() => $"{name} ({vertexCount} vertices, {triangleCount} triangles, {subMeshCount} sub-meshes)";

    private void Changed(bool boundsMoved)
    {
        if (boundsMoved)
        {
            bounds = Bounds.Enclosing(_vertices);
        }

        Version++;
    }

    private void CheckPerVertex(int length, int vertexCount, string what)
    {
        if (length != 0 && length != vertexCount)
        {
            throw new ArgumentException($"Mesh '{name}' has {length} {what} for {vertexCount} vertices.", what);
        }
    }

    private void CheckSameCount(int length, string what)
    {
        if (length != _vertices.Length)
        {
            throw new ArgumentException($"Mesh '{name}' has {_vertices.Length} vertices, not {length} {what}.", what);
        }
    }

    private void CheckSubMeshes(ReadOnlySpan<SubMesh> subMeshes, int indexCount)
    {
        foreach (var sub in subMeshes)
        {
            if (sub.indexStart < 0 || sub.indexCount < 0 || sub.indexStart + sub.indexCount > indexCount || sub.indexStart % 3 != 0 || sub.indexCount % 3 != 0)
            {
                throw new ArgumentException($"Mesh '{name}' has a sub-mesh of indices {sub.indexStart}..{sub.indexStart + sub.indexCount} that does not fit whole triangles of its {indexCount} indices.", nameof(subMeshes));
            }
        }
    }
}
