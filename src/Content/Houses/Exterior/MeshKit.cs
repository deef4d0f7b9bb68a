using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// Gathers many small outdoor shapes (pickets, stones, leaves) into one mesh, placed in the exterior's
/// own space. Unlike a piece of furniture these shapes are also stretched (a hedge is a scaled ball),
/// so every shape takes a scale as well as a place and a turn.
/// </summary>
public sealed class MeshKit
{
    private readonly MeshBuilder _builder = new();

    public int VertexCount => _builder.VertexCount;

    /// <summary>Adds <paramref name="shape"/> scaled, turned by <paramref name="euler"/> degrees, centred at <paramref name="at"/>.</summary>
    public MeshKit Add(Mesh shape, Vector3 at, Color color, Vector3? euler = null, Vector3? scale = null, SurfaceMask mask = SurfaceMask.None)
    {
        var turn = euler is { } angles ? Euler.ToQuaternion(angles) : Quaternion.Identity;
        var matrix = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at);
        _builder.Append(shape, matrix, color, mask == SurfaceMask.None ? null : mask);
        return this;
    }

    /// <summary>A soft-edged block standing on <paramref name="bottomCentre"/>, turned about y by <paramref name="yaw"/>.</summary>
    public MeshKit Block(Vector3 size, Vector3 bottomCentre, Color color, float bevel = 0.03f, float yaw = 0f) =>
        Add(Primitives.SoftBox(size, bevel), bottomCentre + new Vector3(0f, size.Y / 2f, 0f), color, new Vector3(0f, yaw, 0f));

    /// <summary>A flat slab whose top lies at <paramref name="topY"/> over the rectangle.</summary>
    public MeshKit Slab(CellRect area, float topY, float thickness, Color color, float bevel = 0.03f) =>
        Block(new Vector3(area.Width, thickness, area.Depth), new Vector3(area.CentreX, topY - thickness, area.CentreZ), color, bevel);

    /// <summary>A round post rising from <paramref name="bottomCentre"/>, optionally tapering to <paramref name="topRadius"/>.</summary>
    public MeshKit Post(float radius, float height, Vector3 bottomCentre, Color color, int segments = 8, float? topRadius = null) =>
        Add(Primitives.Cylinder(radius, height, segments: segments, topRadius: topRadius), bottomCentre + new Vector3(0f, height / 2f, 0f), color);

    /// <summary>A ball of <paramref name="radius"/> squashed or stretched by <paramref name="scale"/>.</summary>
    public MeshKit Ball(float radius, Vector3 centre, Color color, Vector3? scale = null, int segments = 9, int rings = 6, SurfaceMask mask = SurfaceMask.None) =>
        Add(Primitives.Sphere(radius, segments: segments, rings: rings), centre, color, scale: scale, mask: mask);

    /// <summary>A flat rectangle at height <paramref name="y"/> facing up: paint on a road, a mown stripe.</summary>
    public MeshKit Decal(CellRect area, float y, Color color) =>
        Add(Primitives.Plane(area.Width, area.Depth), new Vector3(area.CentreX, y, area.CentreZ), color);

    public Mesh Build(string name) => _builder.Build(name);

    /// <summary>Builds ground seen only from above with its upper layers first (<see cref="MeshBuilder.SortTopFirst"/>).</summary>
    public Mesh BuildTopFirst(string name)
    {
        _builder.SortTopFirst();
        return _builder.Build(name);
    }
}
