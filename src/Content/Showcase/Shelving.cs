/*
 * Assembles a bookcase and a sideboard, centred on x with their fronts towards −Z. The bookcase
 * derives its frame from a few constants and fills its lower shelves with pseudo-random books,
 * while the sideboard stacks fixed blocks on legs from Seating.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Showcase;

/// <summary>Shelves and cupboards that stand against a wall (their back at +Z).</summary>
public static class Shelving
{
    /// <summary>
    /// Picked by random index, so adding, removing or reordering entries recolours the books.
    /// </summary>
    private static readonly Color[] BookColors = [P.Coral, P.Mint, P.Butter, P.Sky, P.Lavender, P.CoralDeep, P.Peach, P.MintDeep];

    /// <summary>A 1.2 m wide, 1.8 m tall bookcase with three shelves of books.</summary>
    public static Mesh Bookshelf()
    {
        var b = new PieceBuilder();
        const float width = 1.2f, depth = 0.36f, height = 1.8f, side = 0.05f;
        b.Block(new Vector3(side, height, depth), new Vector3((-width / 2f) + (side / 2f), 0f, 0f), P.WoodLight, 0.015f);
        b.Block(new Vector3(side, height, depth), new Vector3((width / 2f) - (side / 2f), 0f, 0f), P.WoodLight, 0.015f);
        // The back panel is 0.02 thick and centred 0.01 inside the rear edge, so it ends flush
        // with the sides.
        b.Add(Primitives.Box(new Vector3(width - (2f * side), height, 0.02f)), new Vector3(0f, height / 2f, (depth / 2f) - 0.01f), P.Wood);
        // Undersides of the boards. The last one closes the top: 1.76 + 0.04 = 1.8, the full
        // height.
        float[] shelves = [0.06f, 0.5f, 0.94f, 1.38f, 1.76f];
        foreach (var y in shelves)
        {
            b.Add(Primitives.Box(new Vector3(width - (2f * side), 0.04f, depth)), new Vector3(0f, y + 0.02f, 0f), P.WoodLight);
        }

        // The fixed seed gives the same books on each build. Width, height and colour are drawn in
        // that order, so an extra draw changes the books after it.
        var random = new Random(3);
        // Fills the three lowest boards and leaves the one at 1.38 empty. Books stay under 0.36
        // tall, within the 0.4 clear between boards.
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var x = (-width / 2f) + side + 0.04f;
            var count = 0;
            // With these widths the count ends the row: six books advance x by less than 6 × 0.12
            // = 0.72 from −0.51, well short of the 0.4 limit.
            while (x < (width / 2f) - 0.2f && count < 6)
            {
                var w = 0.06f + (float)(random.NextDouble() * 0.05);
                var h = 0.24f + (float)(random.NextDouble() * 0.12);
                // Only the sixth and last book of a row leans.
                var lean = count == 5 ? -12f : 0f;
                b.Add(Primitives.Box(new Vector3(w, h, 0.22f)), new Vector3(x + (w / 2f), shelves[shelf] + 0.04f + (h / 2f), 0.02f), BookColors[random.Next(BookColors.Length)], new Vector3(0f, 0f, lean));
                x += w + 0.01f;
                count++;
            }
        }

        return b.Build("Bookshelf");
    }

    /// <summary>A low two-door cabinet, 1.1 m wide.</summary>
    public static Mesh Sideboard()
    {
        var b = new PieceBuilder();
        Seating.Legs(b, 0.5f, 0.17f, 0.1f, P.WoodDark);
        b.Block(new Vector3(1.1f, 0.56f, 0.42f), new Vector3(0f, 0.1f, 0f), P.Mint, 0.03f);
        b.Block(new Vector3(1.16f, 0.04f, 0.46f), new Vector3(0f, 0.66f, 0f), P.WoodLight, 0.015f);
        // The doors reach z = −0.225, 0.015 proud of the body's front at −0.21, so they read as
        // separate panels. Their inner edges at ±0.015 leave a 0.03 gap.
        b.Block(new Vector3(0.5f, 0.46f, 0.02f), new Vector3(-0.265f, 0.15f, -0.215f), P.MintDeep.Scaled(1.08f), 0.008f);
        b.Block(new Vector3(0.5f, 0.46f, 0.02f), new Vector3(0.265f, 0.15f, -0.215f), P.MintDeep.Scaled(1.08f), 0.008f);
        b.Add(Primitives.Sphere(0.02f, segments: 6, rings: 3), new Vector3(-0.05f, 0.4f, -0.23f), P.Butter);
        b.Add(Primitives.Sphere(0.02f, segments: 6, rings: 3), new Vector3(0.05f, 0.4f, -0.23f), P.Butter);
        return b.Build("Sideboard");
    }
}
