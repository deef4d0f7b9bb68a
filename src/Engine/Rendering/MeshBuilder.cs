using System.Numerics;
using System.Runtime.InteropServices;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// Collects vertices and triangles for a procedural model, then makes a <see cref="Mesh"/>. Every vertex
/// carries a normal, a colour, a texture coordinate and a surface mask, so pieces built by different
/// helpers merge freely. Set <see cref="Mask"/> before adding the parts that glow or take a character
/// colour; call <see cref="BeginSubMesh"/> to start the triangles of the next material.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<SurfaceMask> _masks = [];
    private readonly List<int> _triangles = [];
    private readonly List<SubMesh> _subMeshes = [];
    private int _subMeshStart;

    public int VertexCount => _vertices.Count;

    public int TriangleCount => _triangles.Count / 3;

    /// <summary>The mask given to vertices added without one; <see cref="SurfaceMask.None"/> to begin with.</summary>
    public SurfaceMask Mask { get; set; }

    /// <summary>Adds one vertex and returns its index for <see cref="AddTriangle"/>.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, SurfaceMask? mask = null)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        _uv.Add(uv);
        _masks.Add(mask ?? Mask);
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle of existing vertices, clockwise seen from its front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    /// <summary>
    /// Adds a flat quad whose corners <paramref name="a"/>, <paramref name="b"/>, <paramref name="c"/>,
    /// <paramref name="d"/> go clockwise seen from its front; its normal follows from that winding.
    /// Texture coordinates run (0,0) at <paramref name="a"/> to (1,1) at <paramref name="c"/>.
    /// </summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var first = AddVertex(a, normal, color, new Vector2(0, 0));
        AddVertex(b, normal, color, new Vector2(0, 1));
        AddVertex(c, normal, color, new Vector2(1, 1));
        AddVertex(d, normal, color, new Vector2(1, 0));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>
    /// Adds the triangles of <paramref name="mesh"/> (all of them, or only sub-mesh
    /// <paramref name="subMesh"/> with just the vertices it uses) placed by <paramref name="transform"/>
    /// (row-vector matrix): positions moved, normals turned (a mirroring transform flips the winding so
    /// faces still face out), colours times <paramref name="tint"/>, texture coordinates mapped into
    /// <paramref name="uvRect"/> (an atlas cell). Its plain vertices take the builder's <see cref="Mask"/>,
    /// masked ones keep theirs, and <paramref name="mask"/> overrides both. Everything joins the current sub-mesh.
    /// </summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Color? tint = null, SurfaceMask? mask = null, int subMesh = -1, AtlasRect? uvRect = null)
    {
        var source = subMesh < 0 ? mesh.triangles : mesh.GetTriangles(subMesh);
        var remap = new int[mesh.vertexCount];
        Array.Fill(remap, -1);
        var normalMatrix = NormalMatrix(transform);
        var mirrored = transform.GetDeterminant() < 0f;
        var multiply = tint ?? Color.white;
        var corners = new int[3];
        for (var i = 0; i < source.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var v = source[i + k];
                if (remap[v] < 0)
                {
                    remap[v] = AddTransformed(mesh, v, transform, normalMatrix, multiply, mask, uvRect);
                }

                corners[k] = remap[v];
            }

            if (mirrored)
            {
                AddTriangle(corners[0], corners[2], corners[1]);
            }
            else
            {
                AddTriangle(corners[0], corners[1], corners[2]);
            }
        }
    }

    /// <summary>
    /// Reorders the current sub-mesh's triangles from the highest to the lowest by their highest corner, keeping
    /// the order of equals. Called on ground the camera only sees from above: each layer then comes before what it
    /// lies on, and the depth test spares the hidden pixels instead of shading them and painting over them.
    /// </summary>
    public void SortTopFirst()
    {
        var count = (_triangles.Count - _subMeshStart) / 3;
        var order = new (float Top, int Index)[count];
        for (var i = 0; i < count; i++)
        {
            var at = _subMeshStart + (i * 3);
            var top = MathF.Max(_vertices[_triangles[at]].Y, MathF.Max(_vertices[_triangles[at + 1]].Y, _vertices[_triangles[at + 2]].Y));
            order[i] = (-top, i);
        }

        // The index breaks ties, which keeps the sort stable.
        Array.Sort(order);
        var sorted = new int[count * 3];
        for (var i = 0; i < count; i++)
        {
            var from = _subMeshStart + (order[i].Index * 3);
            _triangles.CopyTo(from, sorted, i * 3, 3);
        }

        for (var i = 0; i < sorted.Length; i++)
        {
            _triangles[_subMeshStart + i] = sorted[i];
        }
    }

    /// <summary>Ends the current run of triangles; those added from now on form the next sub-mesh.</summary>
    public void BeginSubMesh()
    {
        _subMeshes.Add(new SubMesh(_subMeshStart, _triangles.Count - _subMeshStart));
        _subMeshStart = _triangles.Count;
    }

    /// <summary>Makes a mesh of everything added so far, with one sub-mesh per <see cref="BeginSubMesh"/> call plus the last.</summary>
    public Mesh Build(string name)
    {
        var runs = new List<SubMesh>(_subMeshes) { new(_subMeshStart, _triangles.Count - _subMeshStart) };
        var mesh = new Mesh(name);
        mesh.SetGeometry(
            CollectionsMarshal.AsSpan(_vertices),
            CollectionsMarshal.AsSpan(_triangles),
            CollectionsMarshal.AsSpan(_normals),
            CollectionsMarshal.AsSpan(_colors),
            CollectionsMarshal.AsSpan(_uv),
            CollectionsMarshal.AsSpan(_masks),
            CollectionsMarshal.AsSpan(runs));
        return mesh;
    }

    /// <summary>The matrix that carries normals through <paramref name="transform"/>: its inverse transposed.</summary>
    internal static Matrix4x4 NormalMatrix(Matrix4x4 transform)
    {
        var linear = transform with { M41 = 0f, M42 = 0f, M43 = 0f };
        return Matrix4x4.Invert(linear, out var inverse) ? Matrix4x4.Transpose(inverse) : linear;
    }

    private int AddTransformed(Mesh mesh, int v, Matrix4x4 transform, Matrix4x4 normalMatrix, Color tint, SurfaceMask? mask, AtlasRect? uvRect)
    {
        var normals = mesh.normals;
        var turned = Vector3.TransformNormal(normals.IsEmpty ? Vector3.UnitY : normals[v], normalMatrix);
        turned = turned.LengthSquared() > 1e-12f ? Vector3.Normalize(turned) : Vector3.UnitY;
        var color = mesh.colors.IsEmpty ? tint : Multiply(mesh.colors[v], tint);
        var uv = mesh.uv.IsEmpty ? default : mesh.uv[v];
        var own = mesh.masks.IsEmpty ? SurfaceMask.None : mesh.masks[v];
        var surface = mask ?? (own == SurfaceMask.None ? Mask : own);
        return AddVertex(Vector3.Transform(mesh.vertices[v], transform), turned, color, uvRect is { } cell ? cell.Map(uv) : uv, surface);
    }

    private static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
}
