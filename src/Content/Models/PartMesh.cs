using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Models;

/// <summary>Makes the white shape of a part and the matrix that puts it in the model's space.</summary>
public static class PartMesh
{
    /// <summary>The part's shape, centred on its own origin (a lathe stands on it), white.</summary>
    public static Mesh Shape(PartDefinition part)
    {
        var segments = part.Segments;
        return part.Shape switch
        {
            "box" => Primitives.Box(part.Size!.Value),
            "roundedBox" => Primitives.RoundedBox(part.Size!.Value, part.Radius ?? 0.05f),
            "softBox" => Primitives.SoftBox(part.Size!.Value, part.Radius ?? 0.04f),
            "plane" => Primitives.Plane(part.Size!.Value.X, part.Size!.Value.Z),
            "cylinder" => Primitives.Cylinder(part.Radius!.Value, part.Height!.Value, segments: segments, topRadius: part.TopRadius),
            "cone" => Primitives.Cylinder(part.Radius!.Value, part.Height!.Value, segments: segments, topRadius: part.TopRadius ?? 0f),
            "sphere" => Primitives.Sphere(part.Radius!.Value, segments: segments, rings: Math.Max(4, segments * 2 / 3)),
            "capsule" => Primitives.Capsule(part.Radius!.Value, part.Height!.Value, segments: segments),
            "torus" => Primitives.Torus(part.Major!.Value, part.Minor!.Value, segments: segments, sides: Math.Max(6, segments * 2 / 3)),
            "extrusion" => Primitives.Extrusion(part.Points, part.Height!.Value),
            "lathe" => Primitives.Lathe(part.Points, segments),
            _ => throw new ArgumentException($"Unknown shape '{part.Shape}'.", nameof(part)),
        };
    }

    /// <summary>Turned by <see cref="PartDefinition.Rot"/> (Z, then X, then Y) and moved to <see cref="PartDefinition.At"/>.</summary>
    public static Matrix4x4 Placement(PartDefinition part) =>
        Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(part.Rot)) * Matrix4x4.CreateTranslation(part.At);
}
