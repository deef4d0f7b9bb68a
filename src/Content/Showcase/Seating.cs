/*
 * Builds seat meshes from bevelled blocks, boxes and one lathed profile, using measurements in
 * metres. Sofa, armchair and chair are stacked from the floor up: a part's bottom height is the
 * sum of the heights beneath it, so changing one height means moving the parts above it. Legs and
 * Corners place the feet symmetrically, and Shelving borrows Legs for its sideboard. The builders
 * keep no state between calls; colours come from the caller or the palette.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Showcase;

/// <summary>Sofas, armchairs, chairs and poufs. Each faces −Z, stands on y = 0 and is centred on its footprint.</summary>
public static class Seating
{
    /// <summary>A plump two-seater, 2.1 m wide, with two throw cushions.</summary>
    public static Mesh Sofa(Color body, Color cushions)
    {
        var b = new PieceBuilder();
        Legs(b, 0.95f, 0.33f, 0.08f, P.WoodDark);
        // The base starts at 0.08, the leg height, and ends at 0.08 + 0.26 = 0.34, where the seat
        // cushions, back and arms begin.
        b.Block(new Vector3(2.1f, 0.26f, 0.85f), new Vector3(0f, 0.08f, 0f), body, 0.06f);
        b.Block(new Vector3(0.9f, 0.14f, 0.64f), new Vector3(-0.46f, 0.34f, -0.07f), cushions, 0.06f);
        b.Block(new Vector3(0.9f, 0.14f, 0.64f), new Vector3(0.46f, 0.34f, -0.07f), cushions, 0.06f);
        // Depth 0.22 centred on z = 0.315 puts the rear face at 0.425, flush with the 0.85 deep
        // base.
        b.Block(new Vector3(2.1f, 0.52f, 0.22f), new Vector3(0f, 0.34f, 0.315f), body, 0.09f);
        b.Block(new Vector3(0.2f, 0.3f, 0.85f), new Vector3(-0.95f, 0.34f, 0f), body, 0.09f);
        b.Block(new Vector3(0.2f, 0.3f, 0.85f), new Vector3(0.95f, 0.34f, 0f), body, 0.09f);
        // The throw cushions start at 0.46, just under the seat top of 0.48, so they look sunk in.
        // The tilt turns them about their own centre, not their bottom edge.
        b.Block(new Vector3(0.38f, 0.34f, 0.12f), new Vector3(-0.58f, 0.46f, 0.17f), P.Butter, 0.06f, euler: new Vector3(-14f, 8f, 0f));
        b.Block(new Vector3(0.38f, 0.34f, 0.12f), new Vector3(0.6f, 0.46f, 0.17f), P.Mint, 0.06f, euler: new Vector3(-14f, -10f, 0f));
        return b.Build("Sofa");
    }

    /// <summary>A deep armchair, 0.9 m wide.</summary>
    public static Mesh Armchair(Color body, Color cushion)
    {
        var b = new PieceBuilder();
        Legs(b, 0.36f, 0.33f, 0.1f, P.WoodDark);
        b.Block(new Vector3(0.9f, 0.24f, 0.85f), new Vector3(0f, 0.1f, 0f), body, 0.06f);
        // The 0.56 width fills the gap between the arms exactly: 2 × (0.365 − 0.17 / 2) = 0.56.
        b.Block(new Vector3(0.56f, 0.14f, 0.62f), new Vector3(0f, 0.34f, -0.07f), cushion, 0.06f);
        b.Block(new Vector3(0.9f, 0.5f, 0.2f), new Vector3(0f, 0.34f, 0.325f), body, 0.09f);
        b.Block(new Vector3(0.17f, 0.28f, 0.85f), new Vector3(-0.365f, 0.34f, 0f), body, 0.08f);
        b.Block(new Vector3(0.17f, 0.28f, 0.85f), new Vector3(0.365f, 0.34f, 0f), body, 0.08f);
        return b.Build("Armchair");
    }

    /// <summary>A light wooden dining chair with a padded seat.</summary>
    public static Mesh Chair(Color seat)
    {
        var b = new PieceBuilder();
        foreach (var (x, z) in Corners(0.18f, 0.18f))
        {
            b.Block(new Vector3(0.05f, 0.44f, 0.05f), new Vector3(x, 0f, z), P.Wood, 0.015f);
        }

        b.Block(new Vector3(0.46f, 0.07f, 0.44f), new Vector3(0f, 0.44f, 0f), seat, 0.03f);
        // The back posts continue the rear legs at z = 0.18, starting on the seat top at 0.44 +
        // 0.07 = 0.51.
        b.Block(new Vector3(0.05f, 0.42f, 0.05f), new Vector3(-0.18f, 0.51f, 0.18f), P.Wood, 0.015f);
        b.Block(new Vector3(0.05f, 0.42f, 0.05f), new Vector3(0.18f, 0.51f, 0.18f), P.Wood, 0.015f);
        b.Block(new Vector3(0.44f, 0.16f, 0.05f), new Vector3(0f, 0.74f, 0.18f), P.WoodLight, 0.02f);
        return b.Build("Chair");
    }

    /// <summary>A round knitted pouf.</summary>
    public static Mesh Pouf(Color color)
    {
        var b = new PieceBuilder();
        // Runs from the bottom centre outwards and up to the top centre; radius 0 at both ends
        // closes the shape.
        ProfilePoint[] profile =
        [
            new(0f, 0f, -Vector2.UnitY),
            new(0.24f, 0f, Vector2.Normalize(new Vector2(0.3f, -1f))),
            new(0.29f, 0.06f, Vector2.Normalize(new Vector2(1f, -0.5f))),
            new(0.3f, 0.18f, Vector2.UnitX),
            new(0.28f, 0.3f, Vector2.Normalize(new Vector2(1f, 0.8f))),
            new(0.2f, 0.35f, Vector2.Normalize(new Vector2(0.3f, 1f))),
            new(0f, 0.36f, Vector2.UnitY),
        ];
        b.Add(Primitives.Lathe(profile, 12), Vector3.Zero, color);
        return b.Build("Pouf");
    }

    /// <summary>
    /// Stands four square legs on y = 0, centred at (±x, ±z). The caller must start its body at the
    /// same height.
    /// </summary>
    internal static void Legs(PieceBuilder b, float x, float z, float height, Color color)
    {
        foreach (var (lx, lz) in Corners(x, z))
        {
            b.Add(Primitives.Box(new Vector3(0.06f, height, 0.06f)), new Vector3(lx, height / 2f, lz), color);
        }
    }

    internal static (float X, float Z)[] Corners(float x, float z) => [(-x, -z), (x, -z), (-x, z), (x, z)];
}
