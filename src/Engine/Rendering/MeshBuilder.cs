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
    /// Adds every triangle of <paramref name="mesh"/> placed by <paramref name="transform"/> (row-vector
    /// matrix): positions moved, normals turned (a mirroring transform flips the winding so faces still
    /// face out), colours times <paramref name="tint"/>. Its masks are kept unless <paramref name="mask"/>
    /// replaces them. All its sub-meshes join the current one.
    /// </summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Color? tint = null, SurfaceMask? mask = null)
    {
        var offset = _vertices.Count;
        var normalMatrix = NormalMatrix(transform);
        var vertices = mesh.vertices;
        var normals = mesh.normals;
        var colors = mesh.colors;
        var uv = mesh.uv;
        var masks = mesh.masks;
        var multiply = tint ?? Color.white;
        for (var i = 0; i < vertices.Length; i++)
        {
            var n = normals.IsEmpty ? Vector3.UnitY : normals[i];
            var turned = Vector3.TransformNormal(n, normalMatrix);
            turned = turned.LengthSquared() > 1e-12f ? Vector3.Normalize(turned) : Vector3.UnitY;
            var color = colors.IsEmpty ? multiply : Multiply(colors[i], multiply);
            AddVertex(Vector3.Transform(vertices[i], transform), turned, color, uv.IsEmpty ? default : uv[i], mask ?? (masks.IsEmpty ? Mask : masks[i]));
        }

        var mirrored = transform.GetDeterminant() < 0f;
        var triangles = mesh.triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            if (mirrored)
            {
                AddTriangle(offset + triangles[i], offset + triangles[i + 2], offset + triangles[i + 1]);
            }
            else
            {
                AddTriangle(offset + triangles[i], offset + triangles[i + 1], offset + triangles[i + 2]);
            }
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

    private static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
}
