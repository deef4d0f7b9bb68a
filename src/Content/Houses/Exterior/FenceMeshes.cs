/*
 * Builds the plot's boundary as a single mesh: Fence lays out straight stretches, Run fills each
 * one in the plan's style, and Gate dresses the path's opening. All of them add pieces to the one
 * MeshKit that Fence creates and builds at the end. Every base stands at lawn height, a little
 * below the floors, and the line runs slightly inside the plot's edge. Spaced, Rail and Along hold
 * the placing and turning that the styles share.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using C = Housewarm.Content.Houses.Exterior.ExteriorColors;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// The plot's boundary in the house's style, run along the back, both sides and the front, with openings
/// for the gate on the path and for the drive, and an open gate standing in the path's opening.
/// </summary>
public static class FenceMeshes
{
    /// <summary>The fence of the whole plot as one mesh.</summary>
    public static Mesh Fence(ExteriorPlan plan)
    {
        var kit = new MeshKit();
        var plot = plan.Plot;
        var style = plan.Style;
        var y = ExteriorPlan.LawnY;
        var inset = 0.25f;
        var front = plot.MinZ + inset;
        Run(kit, style, new Vector3(plot.MinX + inset, y, plot.MaxZ - inset), new Vector3(plot.MaxX - inset, y, plot.MaxZ - inset));
        Run(kit, style, new Vector3(plot.MinX + inset, y, front), new Vector3(plot.MinX + inset, y, plot.MaxZ - inset));
        Run(kit, style, new Vector3(plot.MaxX - inset, y, front), new Vector3(plot.MaxX - inset, y, plot.MaxZ - inset));
        // Sorted by MinX because the loop below sweeps x from left to right and the drive may lie
        // on either side of the path. The gaps must not overlap, as Run measures distance only and
        // would fill a backward stretch too.
        var gaps = new[] { plan.Path.Grow(0.15f), plan.Driveway.Grow(0.1f) }.OrderBy(g => g.MinX).ToList();
        var x = plot.MinX + inset;
        foreach (var gap in gaps)
        {
            Run(kit, style, new Vector3(x, y, front), new Vector3(gap.MinX, y, front));
            x = gap.MaxX;
        }

        // The rest can be tiny: a drive centred 2 short of plot.MaxX has its gap end 0.4 short,
        // leaving 0.15 to the inset corner, which Run skips.
        Run(kit, style, new Vector3(x, y, front), new Vector3(plot.MaxX - inset, y, front));
        // Grown by the same 0.15 as the path's gap, so the gate posts stand exactly where the
        // fence runs stop.
        Gate(kit, style, plan.Path.Grow(0.15f), front, y);
        return kit.Build("Fence");
    }

    // One straight stretch of fence from a to b (along x or along z).
    private static void Run(MeshKit kit, ExteriorStyle style, Vector3 a, Vector3 b)
    {
        var length = Vector3.Distance(a, b);
        // Also keeps a zero-length stretch away from Normalize, which would give NaN.
        if (length < 0.3f)
        {
            return;
        }

        var along = Vector3.Normalize(b - a);
        // Stretches follow an axis, so along.X is either 0 or ±1 and 0.5 merely separates the two
        // cases.
        var yaw = MathF.Abs(along.X) > 0.5f ? 0f : 90f;
        var mid = (a + b) / 2f;
        var colour = style.FenceColor;
        switch (style.Fence)
        {
            case FenceKind.Picket:
                // The pickets below are lifted by 0.36, half their height, because Box is centred
                // on its position while Block stands on it.
                Spaced(a, along, length, 1.8f, p => kit.Block(new Vector3(0.11f, 0.95f, 0.11f), p, colour, 0.02f));
                // Plain boxes: a plot has hundreds of pickets, too small to show a bevel but not its triangles.
                Spaced(a, along, length, 0.2f, p => kit.Add(Primitives.Box(new Vector3(0.075f, 0.72f, 0.035f)), p + new Vector3(0f, 0.36f, 0f), colour, new Vector3(0f, yaw, 0f)));
                Rail(kit, mid, length, 0.22f, yaw, colour, 0.05f);
                Rail(kit, mid, length, 0.56f, yaw, colour, 0.05f);
                break;
            case FenceKind.Hedge:
                kit.Block(Along(length, 0.95f, 0.8f, yaw), mid, P.LeafDark, 0.3f, 0f);
                Spaced(a, along, length, 0.9f, p => kit.Ball(0.42f, p + new Vector3(0f, 0.88f, 0f), Leafy(p), new Vector3(1f, 0.55f, 1f), 8, 5));
                break;
            case FenceKind.PostAndRail:
                Spaced(a, along, length, 2f, p => kit.Block(new Vector3(0.13f, 0.9f, 0.13f), p, colour.Scaled(0.9f), 0.03f));
                Rail(kit, mid, length, 0.35f, yaw, colour, 0.08f);
                Rail(kit, mid, length, 0.7f, yaw, colour, 0.08f);
                break;
            default:
                // Along has already swapped the sides for a stretch along z, so the yaw passed
                // here stays 0; passing yaw as well would turn the wall twice.
                kit.Block(Along(length, 0.55f, 0.42f, yaw), mid, style.FenceColor, 0.06f, 0f);
                kit.Block(Along(length + 0.06f, 0.08f, 0.5f, yaw), mid + new Vector3(0f, 0.55f, 0f), C.Stone, 0.03f, 0f);
                Spaced(a, along, length, 4f, p => kit.Block(new Vector3(0.6f, 0.85f, 0.6f), p, C.Stone, 0.05f));
                break;
        }
    }

    // Gate posts either side of the path, and the gate itself swung open into the garden.
    private static void Gate(MeshKit kit, ExteriorStyle style, CellRect opening, float z, float y)
    {
        var colour = style.Fence == FenceKind.Hedge ? P.Wood : style.FenceColor;
        var post = style.Fence == FenceKind.StoneWall ? new Vector3(0.6f, 1.05f, 0.6f) : new Vector3(0.16f, 1.25f, 0.16f);
        var postColour = style.Fence == FenceKind.StoneWall ? C.Stone : colour;
        kit.Block(post, new Vector3(opening.MinX, y, z), postColour, 0.03f);
        kit.Block(post, new Vector3(opening.MaxX, y, z), postColour, 0.03f);
        // The arch rests on the post tops, so its 1.25 must match the height of the slimmer post
        // above.
        if (style.Fence is FenceKind.Picket or FenceKind.Hedge)
        {
            // A little arch over the gate.
            kit.Block(new Vector3(opening.Width + 0.3f, 0.1f, 0.18f), new Vector3(opening.CentreX, y + 1.25f, z), colour, 0.03f);
        }

        // Half the opening less the hinge's 0.1 offset: an opening 1.9 wide gives leaves of 0.85.
        var leaf = opening.Width / 2f - 0.1f;
        for (var side = -1; side <= 1; side += 2)
        {
            var hinge = side < 0 ? opening.MinX + 0.1f : opening.MaxX - 0.1f;
            // Shifted half a leaf along +Z, so the leaf starts at the fence line and reaches into
            // the garden.
            var centre = new Vector3(hinge - (side * 0.03f), y + 0.12f, z + (leaf / 2f));
            kit.Block(new Vector3(0.05f, 0.72f, leaf), centre, colour.Scaled(0.95f), 0.02f);
        }
    }

    private static void Rail(MeshKit kit, Vector3 mid, float length, float height, float yaw, Color colour, float thick) =>
        kit.Block(new Vector3(length, thick, thick * 0.7f), mid + new Vector3(0f, height, 0f), colour, 0.015f, yaw);

    private static Vector3 Along(float length, float height, float depth, float yaw) =>
        yaw == 0f ? new Vector3(length, height, depth) : new Vector3(depth, height, length);

    /// <summary>
    /// Treats spacing as a target and stretches it to put a piece on both ends: length 5 at 1.8
    /// rounds to 3 intervals, so four pieces 1.67 apart. The minimum of 1 avoids dividing by zero
    /// on short runs.
    /// </summary>
    private static void Spaced(Vector3 a, Vector3 along, float length, float spacing, Action<Vector3> place)
    {
        var count = Math.Max(1, (int)MathF.Round(length / spacing));
        for (var i = 0; i <= count; i++)
        {
            place(a + (along * (length * i / count)));
        }
    }

    /// <summary>
    /// Picks the shade from position alone, so a plan always gives the same hedge; &amp; 1 also
    /// works for negative sums, where -1 counts as odd.
    /// </summary>
    private static Color Leafy(Vector3 p) => ((int)MathF.Floor(p.X + p.Z) & 1) == 0 ? P.LeafDark : P.Leaf;
}
