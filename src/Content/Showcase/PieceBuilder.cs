using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Showcase;

/// <summary>
/// Assembles one piece of furniture from white primitives: each part is placed, turned and tinted, and the
/// whole becomes one mesh, so a piece costs one draw. Mark glowing parts (lamp shades, panes) as they go in.
/// </summary>
public sealed class PieceBuilder
{
    private readonly MeshBuilder _builder = new();

    /// <summary>Adds <paramref name="shape"/> with its centre at <paramref name="at"/>, turned by <paramref name="euler"/> degrees, tinted <paramref name="color"/>.</summary>
    public PieceBuilder Add(Mesh shape, Vector3 at, Color color, Vector3? euler = null, SurfaceMask mask = SurfaceMask.None)
    {
        var turn = euler is { } angles ? Euler.ToQuaternion(angles) : Quaternion.Identity;
        _builder.Append(shape, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at), color, mask == SurfaceMask.None ? null : mask);
        return this;
    }

    /// <summary>A soft-edged block standing with its bottom at <paramref name="bottomCentre"/>.</summary>
    public PieceBuilder Block(Vector3 size, Vector3 bottomCentre, Color color, float bevel = 0.04f, SurfaceMask mask = SurfaceMask.None, Vector3? euler = null) =>
        Add(Primitives.SoftBox(size, bevel), bottomCentre + new Vector3(0f, size.Y / 2f, 0f), color, euler, mask);

    /// <summary>A round leg or post of <paramref name="radius"/> rising from <paramref name="bottomCentre"/>.</summary>
    public PieceBuilder Post(float radius, float height, Vector3 bottomCentre, Color color, int segments = 8) =>
        Add(Primitives.Cylinder(radius, height, segments: segments), bottomCentre + new Vector3(0f, height / 2f, 0f), color);

    public int TriangleCount => _builder.TriangleCount;

    public Mesh Build(string name) => _builder.Build(name);
}
