/*
 * Builds small room decorations as single meshes out of coloured primitives. Each method starts
 * its own PieceBuilder, adds parts at offsets from the piece's origin and has Build join them
 * under a name, so the methods share no state. Plants and the basket stand with their base at y 0,
 * while pictures, clock, curtain and window are centred on the origin. Wall pieces face -Z, so a
 * part nearer the viewer has a smaller z, and the small z steps between layers keep their faces
 * from coinciding.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Showcase;

/// <summary>Plants, frames, the clock, curtains and the window: the small things that make a room lived in.</summary>
public static class Decor
{
    /// <summary>A leafy plant in a terracotta pot, about 1.1 m tall.</summary>
    public static Mesh BigPlant()
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.22f, 0.4f, segments: 12, topRadius: 0.26f), new Vector3(0f, 0.2f, 0f), P.Terracotta);
        // The soil disc reaches from 0.375 to 0.405, 5 mm above the pot's top at 0.4, so the two
        // top faces do not flicker against each other.
        b.Add(Primitives.Cylinder(0.24f, 0.03f, segments: 12), new Vector3(0f, 0.39f, 0f), P.WoodDark);
        (Vector3 At, float Size, Color Color)[] leaves =
        [
            (new(0f, 0.75f, 0f), 0.3f, P.LeafDark), (new(0.16f, 0.95f, 0.05f), 0.22f, P.Leaf), (new(-0.15f, 0.9f, -0.06f), 0.24f, P.Leaf),
            (new(0.02f, 1.08f, -0.02f), 0.2f, P.Leaf), (new(-0.05f, 0.62f, 0.16f), 0.2f, P.LeafDark), (new(0.18f, 0.64f, -0.12f), 0.18f, P.Leaf),
        ];
        // Overlapping balls with few segments form the crown; the three highest use the lighter
        // green.
        foreach (var (at, size, color) in leaves)
        {
            b.Add(Primitives.Sphere(size, segments: 7, rings: 4), at, color);
        }

        return b.Build("BigPlant");
    }

    /// <summary>A little round succulent pot for shelves and tables.</summary>
    public static Mesh SmallPlant()
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.07f, 0.1f, segments: 8, topRadius: 0.08f), new Vector3(0f, 0.05f, 0f), P.Cream);
        b.Add(Primitives.Sphere(0.08f, segments: 7, rings: 4), new Vector3(0f, 0.14f, 0f), P.Leaf);
        b.Add(Primitives.Sphere(0.05f, segments: 6, rings: 3), new Vector3(0.05f, 0.2f, 0.02f), P.LeafDark);
        return b.Build("SmallPlant");
    }

    /// <summary>A framed picture hanging flat on a wall (facing −Z): a pastel landscape of two hills and a sun.</summary>
    public static Mesh Picture(float width, float height, Color frame, Color sky)
    {
        var b = new PieceBuilder();
        b.Add(Primitives.SoftBox(new Vector3(width, height, 0.04f), 0.012f), Vector3.Zero, frame);
        // The frame's front is at z -0.02 and the sky's at -0.026, so the sky shows. It leaves a
        // border of 4 cm on each side, so width and height must both be greater than 0.08.
        b.Add(Primitives.Box(new Vector3(width - 0.08f, height - 0.08f, 0.01f)), new Vector3(0f, 0f, -0.021f), sky);
        b.Add(Primitives.Sphere(0.55f * height, segments: 10, rings: 5), new Vector3(-width * 0.18f, -height * 0.62f, -0.012f), P.Leaf, new Vector3(0f, 0f, 0f));
        // The y offset rests the strip on the frame's inner edge. With height 0.5 its centre is
        // -0.25 + 0.04 + 0.045 = -0.165, and its lower edge -0.21 is 4 cm above the picture's
        // bottom.
        b.Add(Primitives.Box(new Vector3(width - 0.08f, height * 0.18f, 0.012f)), new Vector3(0f, (-height / 2f) + 0.04f + (height * 0.09f), -0.024f), P.LeafDark);
        // A cylinder stands along Y, so the turn of 90 degrees about X points its flat face at the
        // viewer.
        b.Add(Primitives.Cylinder(height * 0.09f, 0.01f, segments: 10), new Vector3(width * 0.22f, height * 0.2f, -0.027f), P.Butter, new Vector3(90f, 0f, 0f));
        return b.Build("Picture");
    }

    /// <summary>A round wall clock facing −Z.</summary>
    public static Mesh Clock()
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.2f, 0.05f, segments: 16), Vector3.Zero, P.Coral, new Vector3(90f, 0f, 0f));
        b.Add(Primitives.Cylinder(0.165f, 0.01f, segments: 16), new Vector3(0f, 0f, -0.03f), P.Cream, new Vector3(90f, 0f, 0f));
        // This hand spans y -0.01 to 0.11, slightly past the centre, so it meets the other one
        // there. The other lies 2 mm further forward, which keeps their faces apart where they
        // cross.
        b.Add(Primitives.Box(new Vector3(0.016f, 0.12f, 0.01f)), new Vector3(0f, 0.05f, -0.04f), P.Charcoal);
        b.Add(Primitives.Box(new Vector3(0.09f, 0.016f, 0.01f)), new Vector3(0.04f, 0f, -0.042f), P.Charcoal);
        return b.Build("Clock");
    }

    /// <summary>A woven basket with a folded blanket.</summary>
    public static Mesh Basket()
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.2f, 0.3f, segments: 12, topRadius: 0.23f), new Vector3(0f, 0.15f, 0f), P.WoodLight);
        b.Add(Primitives.Cylinder(0.235f, 0.04f, segments: 12), new Vector3(0f, 0.3f, 0f), P.Wood);
        // Lying level, the blanket would reach 0.26 + 0.06 = 0.32, just the top of the rim; the
        // tilt of 10 degrees raises one side above it.
        b.Block(new Vector3(0.34f, 0.12f, 0.22f), new Vector3(0f, 0.26f, 0f), P.Lavender, 0.05f, euler: new Vector3(0f, 20f, -10f));
        return b.Build("Basket");
    }

    /// <summary>A long curtain hanging in soft folds, 2.1 m tall.</summary>
    public static Mesh Curtain(Color color)
    {
        var b = new PieceBuilder();
        for (var fold = 0; fold < 3; fold++)
        {
            // Folds are 0.14 wide but 0.12 apart, so neighbours overlap by 2 cm and no gap opens;
            // the whole is 0.38 wide. The middle fold sits 2 cm back and is slightly darker, which
            // makes the folds readable.
            b.Block(new Vector3(0.14f, 2.1f, 0.09f), new Vector3((fold - 1) * 0.12f, 0f, fold % 2 == 0 ? 0f : 0.02f), fold == 1 ? color.Scaled(0.95f) : color, 0.04f);
        }

        // The band's front is at z -0.07, ahead of the folds at -0.045, so it stays visible across
        // them.
        b.Block(new Vector3(0.3f, 0.06f, 0.1f), new Vector3(0f, 0.9f, -0.02f), P.Butter, 0.02f);
        return b.Build("Curtain");
    }

    /// <summary>
    /// A window on a wall (facing −Z): white frame, four panes that show the sky by day and glow with
    /// lamplight at night, and a sill.
    /// </summary>
    public static Mesh Window(float width, float height)
    {
        var b = new PieceBuilder();
        const float bar = 0.06f;
        // Only the glass carries the Glow mask; frame, bars and sill stay ordinary surfaces.
        b.Add(Primitives.Box(new Vector3(width, height, 0.02f)), new Vector3(0f, 0f, 0.01f), P.Glass, mask: SurfaceMask.Glow);
        // Moving each frame bar in by half its thickness keeps the outside at the requested size:
        // for height 1.2 the centre is 0.57 and the outer edge 0.6.
        b.Add(Primitives.SoftBox(new Vector3(width, bar, 0.08f), 0.015f), new Vector3(0f, (height - bar) / 2f, -0.03f), P.Skirting);
        b.Add(Primitives.SoftBox(new Vector3(width, bar, 0.08f), 0.015f), new Vector3(0f, -(height - bar) / 2f, -0.03f), P.Skirting);
        b.Add(Primitives.SoftBox(new Vector3(bar, height, 0.08f), 0.015f), new Vector3(-(width - bar) / 2f, 0f, -0.03f), P.Skirting);
        b.Add(Primitives.SoftBox(new Vector3(bar, height, 0.08f), 0.015f), new Vector3((width - bar) / 2f, 0f, -0.03f), P.Skirting);
        b.Add(Primitives.Box(new Vector3(0.04f, height - bar, 0.05f)), new Vector3(0f, 0f, -0.02f), P.Skirting);
        // The crossbar sits 8 cm above the middle whatever the height, so the upper panes are
        // shorter than the lower ones.
        b.Add(Primitives.Box(new Vector3(width - bar, 0.04f, 0.05f)), new Vector3(0f, 0.08f, -0.02f), P.Skirting);
        // The sill sticks out 8 cm on either side, and its top is 1.5 cm above the frame's lower
        // edge, so no gap shows between them.
        b.Add(Primitives.SoftBox(new Vector3(width + 0.16f, 0.05f, 0.16f), 0.015f), new Vector3(0f, (-height / 2f) - 0.01f, -0.07f), P.Skirting);
        return b.Build("Window");
    }
}
