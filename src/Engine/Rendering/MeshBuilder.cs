using System.Numerics;
using System.Runtime.InteropServices;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// Collects vertices and triangles for a procedural model, then makes a <see cref="Mesh"/>. Every vertex
/// carries a normal, a colour and a texture coordinate so pieces built by different helpers merge freely.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<int> _triangles = [];

    public int VertexCount => _vertices.Count;

    /// <summary>Adds one vertex and returns its index for <see cref="AddTriangle"/>.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        _uv.Add(uv);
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

    /// <summary>Makes a mesh of everything added so far.</summary>
    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetGeometry(
            CollectionsMarshal.AsSpan(_vertices),
            CollectionsMarshal.AsSpan(_triangles),
            CollectionsMarshal.AsSpan(_normals),
            CollectionsMarshal.AsSpan(_colors),
            CollectionsMarshal.AsSpan(_uv));
        return mesh;
    }
}
