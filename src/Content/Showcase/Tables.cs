using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Showcase;

/// <summary>Coffee, side and dining tables, with what stands on them.</summary>
public static class Tables
{
    /// <summary>A low oval-cornered coffee table with a shelf, a stack of books and a mug.</summary>
    public static Mesh CoffeeTable()
    {
        var b = new PieceBuilder();
        foreach (var (x, z) in Seating.Corners(0.47f, 0.24f))
        {
            b.Post(0.03f, 0.36f, new Vector3(x, 0f, z), P.WoodDark, 6);
        }

        b.Block(new Vector3(1.12f, 0.06f, 0.62f), new Vector3(0f, 0.36f, 0f), P.WoodLight, 0.03f);
        b.Block(new Vector3(1.0f, 0.03f, 0.5f), new Vector3(0f, 0.12f, 0f), P.Wood, 0.01f);
        b.Block(new Vector3(0.28f, 0.04f, 0.2f), new Vector3(-0.28f, 0.42f, 0.05f), P.Lavender, 0.01f);
        b.Block(new Vector3(0.25f, 0.04f, 0.18f), new Vector3(-0.27f, 0.46f, 0.04f), P.Mint, 0.01f, euler: new Vector3(0f, 12f, 0f));
        b.Add(Primitives.Cylinder(0.045f, 0.09f, segments: 8), new Vector3(0.3f, 0.465f, -0.08f), P.Cream);
        return b.Build("CoffeeTable");
    }

    /// <summary>A round side table on one post.</summary>
    public static Mesh SideTable()
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.2f, 0.03f, segments: 12), new Vector3(0f, 0.015f, 0f), P.WoodDark);
        b.Post(0.035f, 0.5f, Vector3.Zero, P.WoodDark, 6);
        b.Add(Primitives.Cylinder(0.26f, 0.04f, segments: 14), new Vector3(0f, 0.52f, 0f), P.WoodLight);
        return b.Build("SideTable");
    }

    /// <summary>A round dining table for two, with a little vase.</summary>
    public static Mesh DiningTable()
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.3f, 0.04f, segments: 12), new Vector3(0f, 0.02f, 0f), P.Wood);
        b.Post(0.05f, 0.7f, Vector3.Zero, P.Wood, 8);
        b.Add(Primitives.Cylinder(0.48f, 0.05f, segments: 16), new Vector3(0f, 0.725f, 0f), P.WoodLight);
        b.Add(Primitives.Cylinder(0.05f, 0.14f, segments: 8, topRadius: 0.035f), new Vector3(0.08f, 0.82f, 0.05f), P.Sky);
        b.Add(Primitives.Sphere(0.05f, segments: 6, rings: 4), new Vector3(0.08f, 0.93f, 0.05f), P.Coral);
        return b.Build("DiningTable");
    }
}
