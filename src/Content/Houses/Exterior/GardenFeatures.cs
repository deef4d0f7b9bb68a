using System.Numerics;
using Housewarm.Engine.Rendering;
using C = Housewarm.Content.Houses.Exterior.ExteriorColors;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// The bigger garden pieces of the larger houses: a pond ringed with stones, a tiled pool, and a wooden
/// terrace with a table under a parasol. Solid parts go into the props kit, water into the water kit.
/// </summary>
public static class GardenFeatures
{
    /// <summary>The strip of garden beside the house on the left or right, clear of the plinth and the fence.</summary>
    public static CellRect SideStrip(ExteriorPlan plan, bool left)
    {
        var b = plan.House.Bounds;
        var plot = plan.Plot;
        return left
            ? new CellRect(plot.MinX + 0.7f, b.MinZ + 0.8f, b.MinX - 0.7f, b.MaxZ - 0.8f)
            : new CellRect(b.MaxX + 0.7f, b.MinZ + 0.8f, plot.MaxX - 0.7f, b.MaxZ - 0.8f);
    }

    /// <summary>A pond filling <paramref name="area"/>: an oval of water, a rim of pebbles, lily pads and reeds.</summary>
    public static void Pond(MeshKit props, MeshKit water, CellRect area, int seed)
    {
        var random = new Random(seed);
        var centre = new Vector3(area.CentreX, ExteriorPlan.LawnY, area.CentreZ);
        var (rx, rz) = (area.Width / 2f, area.Depth / 2f);
        water.Add(Primitives.Cylinder(1f, 0.04f, segments: 20), centre + new Vector3(0f, 0.01f, 0f), C.Water, scale: new Vector3(rx - 0.15f, 1f, rz - 0.15f));
        water.Add(Primitives.Cylinder(1f, 0.04f, segments: 16), centre + new Vector3(0f, 0.014f, 0f), C.WaterDeep, scale: new Vector3((rx - 0.15f) * 0.6f, 1f, (rz - 0.15f) * 0.6f));
        var stones = (int)((rx + rz) * 5f);
        for (var i = 0; i < stones; i++)
        {
            var a = MathF.Tau * i / stones;
            var at = centre + new Vector3(MathF.Cos(a) * rx, 0.02f, MathF.Sin(a) * rz);
            var size = 0.16f + (float)(random.NextDouble() * 0.1);
            props.Ball(size, at, random.Next(2) == 0 ? C.Stone : C.StoneDark, new Vector3(1.2f, 0.6f, 1f), 7, 4);
        }

        for (var i = 0; i < 4; i++)
        {
            var at = centre + new Vector3((float)(random.NextDouble() - 0.5) * rx, 0.04f, (float)(random.NextDouble() - 0.5) * rz);
            props.Add(Primitives.Cylinder(0.22f, 0.02f, segments: 8), at, P.Leaf);
            if (i % 2 == 0)
            {
                props.Ball(0.06f, at + new Vector3(0.05f, 0.04f, 0f), P.Coral, segments: 6, rings: 4);
            }
        }

        var reeds = centre + new Vector3(rx * 0.75f, 0f, rz * 0.55f);
        for (var i = 0; i < 6; i++)
        {
            var at = reeds + new Vector3((float)(random.NextDouble() - 0.5) * 0.5f, 0f, (float)(random.NextDouble() - 0.5) * 0.5f);
            props.Post(0.02f, 0.6f + (float)(random.NextDouble() * 0.3), at, P.LeafDark, 4);
        }
    }

    /// <summary>A pool filling <paramref name="area"/>: a tiled deck, the water a step down, a ladder.</summary>
    public static void Pool(MeshKit props, MeshKit water, CellRect area)
    {
        var rim = 0.45f;
        var inner = area.Grow(-rim);
        props.Slab(new CellRect(area.MinX, area.MinZ, area.MaxX, inner.MinZ), 0.02f, 0.14f, C.PoolTile, 0.03f);
        props.Slab(new CellRect(area.MinX, inner.MaxZ, area.MaxX, area.MaxZ), 0.02f, 0.14f, C.PoolTile, 0.03f);
        props.Slab(new CellRect(area.MinX, inner.MinZ, inner.MinX, inner.MaxZ), 0.02f, 0.14f, C.PoolTile, 0.03f);
        props.Slab(new CellRect(inner.MaxX, inner.MinZ, area.MaxX, inner.MaxZ), 0.02f, 0.14f, C.PoolTile, 0.03f);
        water.Slab(inner, -0.06f, 0.05f, C.Water, 0.01f);
        water.Decal(inner.Grow(-0.5f), -0.055f, C.WaterDeep);
        var ladder = new Vector3(inner.MaxX - 0.6f, 0.02f, inner.MinZ + 0.05f);
        for (var side = -1; side <= 1; side += 2)
        {
            props.Post(0.025f, 0.45f, ladder + new Vector3(side * 0.22f, 0f, 0f), P.Cream, 6);
        }
    }

    /// <summary>A plank deck over <paramref name="area"/> with a round table, two chairs, a parasol and potted plants.</summary>
    public static void Terrace(MeshKit props, CellRect area)
    {
        var planks = Math.Max(1, (int)(area.Depth / 0.3f));
        for (var i = 0; i < planks; i++)
        {
            var z0 = area.MinZ + (area.Depth * i / planks);
            var z1 = area.MinZ + (area.Depth * (i + 1) / planks) - 0.03f;
            props.Slab(new CellRect(area.MinX, z0, area.MaxX, z1), 0.02f, 0.14f, i % 2 == 0 ? C.Deck : C.DeckDark, 0.015f);
        }

        var table = new Vector3(area.CentreX, 0.02f, area.CentreZ);
        props.Post(0.05f, 0.7f, table, P.WoodDark, 8);
        props.Add(Primitives.Cylinder(0.55f, 0.05f, segments: 14), table + new Vector3(0f, 0.72f, 0f), P.Cream);
        props.Post(0.03f, 2.2f, table, P.Cream, 6);
        props.Add(Primitives.Cylinder(1.3f, 0.45f, segments: 10, topRadius: 0.05f), table + new Vector3(0f, 2.3f, 0f), P.Coral);
        for (var side = -1; side <= 1; side += 2)
        {
            var seat = table + new Vector3(side * 0.95f, 0f, 0f);
            props.Block(new Vector3(0.5f, 0.42f, 0.5f), seat, P.Wood, 0.05f);
            props.Block(new Vector3(0.08f, 0.5f, 0.5f), seat + new Vector3(side * 0.24f, 0.42f, 0f), P.Wood, 0.03f);
            props.Block(new Vector3(0.44f, 0.08f, 0.44f), seat + new Vector3(0f, 0.42f, 0f), P.Mint, 0.04f);
        }

        foreach (var corner in new[] { new Vector3(area.MinX + 0.45f, 0.02f, area.MaxZ - 0.45f), new Vector3(area.MaxX - 0.45f, 0.02f, area.MaxZ - 0.45f) })
        {
            props.Post(0.26f, 0.4f, corner, P.Terracotta, 10, 0.2f);
            props.Ball(0.34f, corner + new Vector3(0f, 0.7f, 0f), P.Leaf, segments: 8, rings: 5);
        }
    }

    /// <summary>Two sun loungers side by side, for the pool's deck.</summary>
    public static void Loungers(MeshKit props, Vector3 at)
    {
        for (var i = 0; i < 2; i++)
        {
            var p = at + new Vector3(i * 1.0f, 0f, 0f);
            props.Block(new Vector3(0.65f, 0.25f, 1.8f), p, P.Cream, 0.05f);
            props.Block(new Vector3(0.6f, 0.1f, 1.7f), p + new Vector3(0f, 0.25f, 0f), i == 0 ? P.Sky : P.Butter, 0.04f);
            props.Block(new Vector3(0.6f, 0.5f, 0.12f), p + new Vector3(0f, 0.3f, 0.8f), i == 0 ? P.Sky : P.Butter, 0.04f, 0f);
        }
    }
}
