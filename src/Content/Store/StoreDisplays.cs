using System.Numerics;
using Housewarm.Content.Showcase;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Store.StorePalette;
using L = Housewarm.Content.Store.StoreLayout;

namespace Housewarm.Content.Store;

/// <summary>The display furniture of the shop: podiums and pedestals the goods stand on, price cards, coins and gems, the counter.</summary>
internal static class StoreDisplays
{
    /// <summary>A money podium: a cream top with a rounded wooden rim over a pastel skirt, its top at <paramref name="height"/>.</summary>
    public static Mesh Podium(float height, Color skirt)
    {
        var b = new PieceBuilder();
        var size = L.PodiumSize;
        b.Block(new Vector3(size.X, height - 0.06f, size.Y), Vector3.Zero, skirt, 0.05f);
        b.Block(new Vector3(size.X + 0.08f, 0.06f, size.Y + 0.08f), new Vector3(0f, height - 0.06f, 0f), P.PodiumRim, 0.03f);
        b.Add(Primitives.Box(new Vector3(size.X - 0.2f, 0.01f, size.Y - 0.2f)), new Vector3(0f, height + 0.002f, 0f), P.Podium);
        return b.Build("Podium");
    }

    /// <summary>A diamond pedestal: lavender with gold edging and a gem on each front corner.</summary>
    public static Mesh Pedestal(float height)
    {
        var b = new PieceBuilder();
        var size = L.PodiumSize;
        b.Block(new Vector3(size.X, height - 0.08f, size.Y), Vector3.Zero, P.LavenderDeep, 0.06f);
        b.Block(new Vector3(size.X - 0.1f, 0.04f, size.Y - 0.1f), new Vector3(0f, 0.12f, -0.03f), P.Gold, 0.015f);
        b.Block(new Vector3(size.X + 0.08f, 0.08f, size.Y + 0.08f), new Vector3(0f, height - 0.08f, 0f), P.Lavender, 0.03f);
        b.Add(Primitives.Box(new Vector3(size.X - 0.2f, 0.01f, size.Y - 0.2f)), new Vector3(0f, height + 0.002f, 0f), P.Podium);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Add(Gem(0.12f), new Vector3(side * ((size.X / 2f) - 0.15f), height * 0.5f, -(size.Y / 2f) - 0.04f), P.Gem);
        }

        return b.Build("Pedestal");
    }

    /// <summary>The price card: a rounded board on a short stand, its face towards −Z, tilted back to the camera by the scene.</summary>
    public static Mesh PriceCard(Color edge)
    {
        var b = new PieceBuilder();
        b.Block(new Vector3(1.5f, 0.5f, 0.06f), new Vector3(0f, -0.25f, 0.03f), edge, 0.05f);
        b.Block(new Vector3(1.38f, 0.4f, 0.02f), new Vector3(0f, -0.2f, -0.01f), P.Card, 0.04f);
        return b.Build("PriceCard");
    }

    /// <summary>A gold coin facing −Z, with a raised rim.</summary>
    public static Mesh Coin()
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.15f, 0.04f, segments: 14), Vector3.Zero, P.GoldDeep, new Vector3(90f, 0f, 0f));
        b.Add(Primitives.Cylinder(0.11f, 0.05f, segments: 14), new Vector3(0f, 0f, -0.005f), P.Gold, new Vector3(90f, 0f, 0f));
        b.Add(Primitives.Box(new Vector3(0.04f, 0.12f, 0.02f)), new Vector3(0f, 0f, -0.03f), P.GoldDeep);
        return b.Build("Coin");
    }

    /// <summary>A cut gem standing on its point.</summary>
    public static Mesh Gem(float size)
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cone(size, size * 1.2f, segments: 6), new Vector3(0f, 0f, 0f), P.GemDeep, new Vector3(180f, 0f, 0f));
        b.Add(Primitives.Cylinder(size, size * 0.35f, segments: 6, topRadius: size * 0.6f), new Vector3(0f, (size * 0.6f) + (size * 0.17f), 0f), P.Gem);
        return b.Build("Gem");
    }

    /// <summary>The counter at the front left: a wooden desk with a cream top, a till and a little plant.</summary>
    public static Mesh Counter()
    {
        var b = new PieceBuilder();
        var size = L.CounterSize;
        b.Block(size with { Y = size.Y - 0.08f }, Vector3.Zero, ShowcasePalette.Wood, 0.05f);
        b.Block(new Vector3(size.X - 0.3f, 0.5f, 0.02f), new Vector3(0f, 0.25f, -(size.Z / 2f) - 0.005f), ShowcasePalette.Mint, 0.02f);
        b.Block(new Vector3(size.X + 0.12f, 0.08f, size.Z + 0.12f), new Vector3(0f, size.Y - 0.08f, 0f), P.Podium, 0.03f);
        b.Block(new Vector3(0.5f, 0.28f, 0.4f), new Vector3(0.5f, size.Y, 0f), ShowcasePalette.Charcoal, 0.04f, euler: new Vector3(-10f, 0f, 0f));
        b.Block(new Vector3(0.42f, 0.04f, 0.3f), new Vector3(0.5f, size.Y + 0.28f, 0.02f), ShowcasePalette.Butter, 0.01f);
        b.Post(0.12f, 0.22f, new Vector3(-0.7f, size.Y, 0f), ShowcasePalette.Terracotta, 10);
        b.Add(Primitives.Sphere(0.2f, segments: 10, rings: 6), new Vector3(-0.7f, size.Y + 0.38f, 0f), ShowcasePalette.Leaf);
        return b.Build("Counter");
    }

    /// <summary>The welcome mat inside the entrance: a rounded coral rug with a cream border.</summary>
    public static Mesh WelcomeMat()
    {
        var b = new PieceBuilder();
        b.Block(new Vector3(2.2f, 0.02f, 0.7f), Vector3.Zero, P.AwningLight, 0.01f);
        b.Block(new Vector3(2f, 0.025f, 0.54f), Vector3.Zero, P.Awning, 0.01f);
        return b.Build("WelcomeMat");
    }

    /// <summary>A potted shrub for the shop's corners.</summary>
    public static Mesh Plant(float scale)
    {
        var b = new PieceBuilder();
        b.Add(Primitives.Cylinder(0.3f * scale, 0.5f * scale, segments: 10, topRadius: 0.36f * scale), new Vector3(0f, 0.25f * scale, 0f), ShowcasePalette.Terracotta);
        b.Add(Primitives.Sphere(0.45f * scale, segments: 10, rings: 7), new Vector3(0f, 0.85f * scale, 0f), ShowcasePalette.Leaf);
        b.Add(Primitives.Sphere(0.3f * scale, segments: 8, rings: 6), new Vector3(0.25f * scale, 1.15f * scale, -0.1f * scale), ShowcasePalette.LeafDark);
        return b.Build("Plant");
    }
}
