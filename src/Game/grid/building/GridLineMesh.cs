using System.Numerics;
using System.Runtime.InteropServices;
using Housewarm.Engine.Rendering;

namespace Housewarm.Game.grid;

/// <summary>One debug line segment in world space and its colour.</summary>
public readonly record struct GridLine(Vector3 Start, Vector3 End, Color Color);

/// <summary>
/// Turns debug line segments into thin ribbons turned towards the viewer, kept in one mesh that is rebuilt in
/// place each frame. Lines past what one mesh holds are left out.
/// </summary>
public sealed class GridLineMesh
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [];

    public Mesh Mesh { get; } = new("GridLines");

    /// <summary>Rebuilds <see cref="Mesh"/> from <paramref name="lines"/>, each <paramref name="width"/> wide as seen from <paramref name="viewer"/>.</summary>
    public void Rebuild(IReadOnlyList<GridLine> lines, Vector3 viewer, float width)
    {
        _vertices.Clear();
        _normals.Clear();
        _colors.Clear();
        _triangles.Clear();
        var half = width / 2;
        foreach (var line in lines)
        {
            if (_vertices.Count + 4 > Mesh.MaxVertices)
            {
                break;
            }

            var middle = (line.Start + line.End) / 2;
            var toViewer = viewer - middle;
            var side = Vector3.Cross(line.End - line.Start, toViewer);
            if (side.LengthSquared() < 1e-12f || toViewer.LengthSquared() < 1e-12f)
            {
                continue;
            }

            side = Vector3.Normalize(side) * half;
            var normal = Vector3.Normalize(toViewer);
            var first = _vertices.Count;
            Add(line.Start - side, normal, line.Color);
            Add(line.Start + side, normal, line.Color);
            Add(line.End + side, normal, line.Color);
            Add(line.End - side, normal, line.Color);
            // Both windings, so the ribbon shows whichever way it ends up facing.
            _triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            _triangles.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
        }

        Mesh.SetGeometry(
            CollectionsMarshal.AsSpan(_vertices),
            CollectionsMarshal.AsSpan(_triangles),
            CollectionsMarshal.AsSpan(_normals),
            CollectionsMarshal.AsSpan(_colors));
    }

    private void Add(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
    }
}
