using System.Numerics;
using Housewarm.Engine.Rendering;
using C = Housewarm.Content.Houses.Exterior.ExteriorColors;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>Lamp posts whose lanterns glow at night, and the family's mailbox by the gate.</summary>
public static class StreetFurniture
{
    /// <summary>Where the lamp posts stand: on the pavement's garden side at both plot corners and by the gate.</summary>
    public static IReadOnlyList<Vector3> LampSpots(ExteriorPlan plan)
    {
        var z = plan.Pavement.MaxZ - 0.35f;
        var plot = plan.Plot;
        var gate = plan.Path.MinX - 0.9f;
        return [new Vector3(plot.MinX + 0.8f, 0f, z), new Vector3(gate, 0f, z), new Vector3(plot.MaxX - 0.8f, 0f, z)];
    }

    /// <summary>All lamp posts of the street as one mesh; the lantern panes carry the glow mask.</summary>
    public static Mesh Lamps(IEnumerable<Vector3> spots)
    {
        var kit = new MeshKit();
        foreach (var foot in spots)
        {
            kit.Post(0.17f, 0.16f, foot, C.Metal, 10);
            kit.Post(0.055f, 2.5f, foot, C.Metal, 8);
            kit.Post(0.14f, 0.06f, foot + new Vector3(0f, 2.5f, 0f), C.Metal, 10);
            kit.Add(Primitives.Cylinder(0.16f, 0.36f, segments: 8, topRadius: 0.12f), foot + new Vector3(0f, 2.74f, 0f), P.LampShade, mask: SurfaceMask.Glow);
            kit.Add(Primitives.Cylinder(0.2f, 0.14f, segments: 8, topRadius: 0.05f), foot + new Vector3(0f, 2.99f, 0f), C.Metal);
            kit.Ball(0.05f, foot + new Vector3(0f, 3.1f, 0f), C.Metal, segments: 6, rings: 4);
        }

        return kit.Build("Lamp posts");
    }

    /// <summary>A round-topped mailbox on a wooden post, its little flag up.</summary>
    public static Mesh Mailbox()
    {
        var kit = new MeshKit();
        kit.Block(new Vector3(0.1f, 0.95f, 0.1f), Vector3.Zero, P.WoodDark, 0.02f);
        kit.Block(new Vector3(0.34f, 0.24f, 0.5f), new Vector3(0f, 0.95f, 0f), P.Coral, 0.04f);
        kit.Add(Primitives.Cylinder(0.17f, 0.5f, segments: 10), new Vector3(0f, 1.19f, 0f), P.Coral, new Vector3(90f, 0f, 0f), new Vector3(1f, 1f, 0.6f));
        kit.Block(new Vector3(0.02f, 0.26f, 0.03f), new Vector3(0.18f, 1.0f, 0.12f), P.Butter, 0.005f);
        kit.Block(new Vector3(0.02f, 0.1f, 0.14f), new Vector3(0.18f, 1.16f, 0.18f), P.Butter, 0.005f);
        return kit.Build("Mailbox");
    }
}
