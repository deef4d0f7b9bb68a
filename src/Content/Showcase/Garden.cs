using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Showcase;

/// <summary>The garden the house stands in: a lawn island with soil edges, round bushes, trees and flowers.</summary>
public static class Garden
{
    /// <summary>A rounded slab of lawn, its top at y = 0, over a band of warm soil.</summary>
    public static Mesh Island(float width, float depth)
    {
        var b = new PieceBuilder();
        b.Add(Primitives.SoftBox(new Vector3(width, 0.5f, depth), 0.35f), new Vector3(0f, -0.45f, 0f), P.Terracotta.Scaled(0.8f));
        b.Add(Primitives.SoftBox(new Vector3(width + 0.06f, 0.24f, depth + 0.06f), 0.12f), new Vector3(0f, -0.12f, 0f), P.Lawn);
        return b.Build("Island");
    }

    /// <summary>A clump of two or three round bushes.</summary>
    public static Mesh Bush(float size, int seed)
    {
        var random = new Random(seed);
        var b = new PieceBuilder();
        var count = 2 + random.Next(2);
        for (var i = 0; i < count; i++)
        {
            var radius = size * (0.35f + (float)(random.NextDouble() * 0.2));
            var at = new Vector3((float)(random.NextDouble() - 0.5) * size, radius * 0.8f, (float)(random.NextDouble() - 0.5) * size);
            b.Add(Primitives.Sphere(radius, segments: 8, rings: 5), at, i % 2 == 0 ? P.Leaf : P.LeafDark);
        }

        return b.Build("Bush");
    }

    /// <summary>A round-crowned tree about <paramref name="height"/> tall.</summary>
    public static Mesh Tree(float height)
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.09f * height / 3f, height * 0.5f, segments: 7, topRadius: 0.06f * height / 3f), new Vector3(0f, height * 0.25f, 0f), P.WoodDark);
        b.Add(Primitives.Sphere(height * 0.26f, segments: 9, rings: 6), new Vector3(0f, height * 0.7f, 0f), P.LeafDark);
        b.Add(Primitives.Sphere(height * 0.19f, segments: 8, rings: 5), new Vector3(height * 0.12f, height * 0.86f, -height * 0.08f), P.Leaf);
        return b.Build("Tree");
    }

    /// <summary>A little cluster of flowers on short stems.</summary>
    public static Mesh Flowers(int seed)
    {
        var random = new Random(seed);
        Color[] petals = [P.Coral, P.Butter, P.Lavender, P.Cream];
        var b = new PieceBuilder();
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector3((float)(random.NextDouble() - 0.5) * 0.7f, 0f, (float)(random.NextDouble() - 0.5) * 0.7f);
            var stem = 0.2f + (float)(random.NextDouble() * 0.15);
            b.Post(0.014f, stem, at, P.LeafDark, 4);
            b.Add(Primitives.Sphere(0.08f, segments: 6, rings: 4), at + new Vector3(0f, stem, 0f), petals[random.Next(petals.Length)]);
        }

        return b.Build("Flowers");
    }
}
