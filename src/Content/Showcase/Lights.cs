using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Showcase;

/// <summary>Lamps: their shades carry the glow mask, so they light up as the evening comes.</summary>
public static class Lights
{
    /// <summary>A tall reading lamp with a drum shade.</summary>
    public static Mesh FloorLamp()
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.18f, 0.04f, segments: 12), new Vector3(0f, 0.02f, 0f), P.Charcoal);
        b.Post(0.018f, 1.35f, Vector3.Zero, P.Charcoal, 6);
        b.Add(Primitives.Cylinder(0.24f, 0.3f, segments: 14, topRadius: 0.17f), new Vector3(0f, 1.45f, 0f), P.LampShade, mask: SurfaceMask.Glow);
        return b.Build("FloorLamp");
    }

    /// <summary>A small lamp with a round ceramic foot.</summary>
    public static Mesh TableLamp()
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Sphere(0.09f, segments: 10, rings: 6), new Vector3(0f, 0.09f, 0f), P.Coral);
        b.Post(0.012f, 0.12f, new Vector3(0f, 0.16f, 0f), P.Butter, 6);
        b.Add(Primitives.Cylinder(0.14f, 0.16f, segments: 12, topRadius: 0.09f), new Vector3(0f, 0.33f, 0f), P.LampShade, mask: SurfaceMask.Glow);
        return b.Build("TableLamp");
    }

    /// <summary>
    /// The warm pool a lamp throws on the floor at night: a soft disc drawn with the additive glow
    /// material, invisible by day.
    /// </summary>
    public static Mesh LightPool(float radius)
    {
        var builder = new MeshBuilder { Mask = SurfaceMask.Glow };
        builder.Append(BlobShadow.Create(radius, core: 0.2f), Matrix4x4.Identity);
        return builder.Build("LightPool");
    }
}
