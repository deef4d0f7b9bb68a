using System.Numerics;
using Housewarm.Content.Showcase;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using C = Housewarm.Content.Houses.Exterior.ExteriorColors;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// Builds the outside of a house around its rooms: plinth, lawn, beds, trees, fence and gate, the path to
/// the street, the street with its pavement, drive and parking bays, lamp posts and the mailbox. Called once
/// when a house's scene is built; every piece is static, so the whole outside is merged into a few draws.
/// </summary>
public static class HouseExterior
{
    /// <summary>Builds house <paramref name="mapId"/>'s outside from the shipped room data.</summary>
    public static ExteriorResult Build(Scene scene, int mapId) =>
        Build(scene, mapId, HouseFootprint.Load(scene.Engine.Resources, mapId));

    /// <summary>Builds the outside of <paramref name="house"/> in house <paramref name="mapId"/>'s style.</summary>
    public static ExteriorResult Build(Scene scene, int mapId, HouseFootprint house)
    {
        var plan = new ExteriorPlan(house, ExteriorStyle.For(mapId));
        var materials = new ExteriorMaterials();
        var root = new GameObject($"Exterior {mapId}", scene).transform;
        var seed = 7919 * mapId;
        var ground = new MeshKit();
        GroundMeshes.Garden(ground, plan, seed);
        GroundMeshes.Street(ground, plan);
        Part(root, "Fence", FenceMeshes.Fence(plan), materials.Props);

        var props = new MeshKit();
        var water = new MeshKit();
        var features = BuildFeatures(plan, props, water, seed);
        var scatter = new GardenScatter(plan, features, seed + 1);
        BuildBeds(root, plan, scatter, ground, materials, seed);
        Part(root, "Ground", ground.BuildTopFirst("Ground"), materials.Ground);
        BuildPlants(root, plan, scatter, materials, seed);
        Part(root, "Garden features", props.Build("Garden features"), materials.Props);
        if (water.VertexCount > 0)
        {
            Part(root, "Water", water.Build("Water"), materials.Water);
        }

        var lamps = StreetFurniture.LampSpots(plan);
        Part(root, "Lamp posts", StreetFurniture.Lamps(lamps), materials.Props);
        foreach (var lamp in lamps)
        {
            // The pool of light stops short of the rooms: it is painted on the ground, and would show through a floor.
            var reach = MathF.Min(2.2f, plan.House.Rooms.Min(r => r.DistanceTo(lamp.X, lamp.Z)) - 0.05f);
            if (reach > 0.5f)
            {
                Part(root, "Lamp light", Lights.LightPool(reach), materials.Glow, lamp + new Vector3(0f, 0.012f, 0f));
            }
        }

        var mailbox = new Vector3(plan.Path.MaxX + 0.55f, ExteriorPlan.LawnY, plan.Plot.MinZ + 0.7f);
        Part(root, "Mailbox", StreetFurniture.Mailbox(), materials.Props, mailbox, -15f);
        return new ExteriorResult(root, plan, StaticBatch.Build(root), materials);
    }

    // The larger houses' pond or pool on the roomier side, a terrace on the other; returns the ground they take.
    private static List<CellRect> BuildFeatures(ExteriorPlan plan, MeshKit props, MeshKit water, int seed)
    {
        var taken = new List<CellRect>();
        var left = GardenFeatures.SideStrip(plan, left: true);
        var right = GardenFeatures.SideStrip(plan, left: false);
        var (wide, narrow) = left.Width >= right.Width ? (left, right) : (right, left);
        if (plan.Style.Feature != GardenFeature.None && wide.Width >= 3f)
        {
            var depth = MathF.Min(wide.Depth, plan.Style.Feature == GardenFeature.Pool ? 10f : 6.5f);
            var area = CellRect.Around(wide.CentreX, wide.CentreZ, MathF.Min(wide.Width, 5f), depth);
            if (plan.Style.Feature == GardenFeature.Pond)
            {
                GardenFeatures.Pond(props, water, area, seed);
            }
            else
            {
                GardenFeatures.Pool(props, water, area);
                GardenFeatures.Loungers(props, new Vector3(area.CentreX - 0.5f, 0.02f, area.MaxZ + 1.4f));
                area = area with { MaxZ = area.MaxZ + 2.4f };
            }

            taken.Add(area.Grow(0.3f));
        }

        if (plan.Style.Terrace && narrow.Width >= 3f)
        {
            var deck = CellRect.Around(narrow.CentreX, narrow.MinZ + 3.5f, MathF.Min(narrow.Width, 5f), MathF.Min(narrow.Depth, 5.5f));
            GardenFeatures.Terrace(props, deck);
            taken.Add(deck.Grow(0.3f));
        }

        return taken;
    }

    // Flower beds either side of the path along the house front, edged in soil, with flowers in them; the soil joins the ground.
    private static void BuildBeds(Transform root, ExteriorPlan plan, GardenScatter scatter, MeshKit beds, ExteriorMaterials materials, int seed)
    {
        var index = 0;
        foreach (var side in new[] { -1, 1 })
        {
            var edge = side < 0 ? plan.Porch.MinX - 0.5f : plan.Porch.MaxX + 0.5f;
            var bed = side < 0 ? new CellRect(edge - 3.2f, 0f, edge, 0f) : new CellRect(edge, 0f, edge + 3.2f, 0f);
            var front = MathF.Min(plan.FrontAt(bed.MinX + 0.01f), plan.FrontAt(bed.MaxX - 0.01f));
            bed = bed with { MinZ = front - 1.5f, MaxZ = front - 0.5f };
            if (bed.MinZ < plan.Plot.MinZ + 0.8f || !scatter.TryTake(bed))
            {
                continue;
            }

            beds.Slab(bed.Grow(0.08f), ExteriorPlan.LawnY + 0.05f, 0.1f, C.SoilDark, 0.04f);
            beds.Slab(bed, ExteriorPlan.LawnY + 0.06f, 0.1f, C.Soil, 0.04f);
            for (var x = bed.MinX + 0.45f; x < bed.MaxX - 0.3f; x += 0.75f)
            {
                Part(root, "Flowers", Garden.Flowers(seed + index++), materials.Props, new Vector3(x, ExteriorPlan.LawnY + 0.06f, bed.CentreZ));
            }
        }
    }

    // Trees first (they need the most room), then bushes, then loose flower clumps; each with a soft shadow.
    private static void BuildPlants(Transform root, ExteriorPlan plan, GardenScatter scatter, ExteriorMaterials materials, int seed)
    {
        var random = new Random(seed + 2);
        var y = ExteriorPlan.LawnY;
        foreach (var at in scatter.Spots(plan.Style.TreeCount, 1.25f, tall: true))
        {
            var height = 3.2f + (float)(random.NextDouble() * 1.3);
            Part(root, "Tree", Garden.Tree(height), materials.Props, at with { Y = y }, random.Next(360));
            Shadow(root, materials, at, 1.7f);
        }

        var n = 0;
        foreach (var at in scatter.Spots(plan.Style.BushCount, 0.65f, tall: false))
        {
            Part(root, "Bush", Garden.Bush(0.8f + (float)(random.NextDouble() * 0.5), seed + n++), materials.Props, at with { Y = y });
            Shadow(root, materials, at, 1.0f);
        }

        foreach (var at in scatter.Spots(plan.Style.BushCount / 2, 0.45f, tall: false))
        {
            Part(root, "Flowers", Garden.Flowers(seed + 100 + n++), materials.Props, at with { Y = y });
        }
    }

    private static void Shadow(Transform root, ExteriorMaterials materials, Vector3 at, float radius)
    {
        var shadow = Part(root, "Shadow", BlobShadow.Create(1f, core: 0.35f), materials.Shadow, at with { Y = ExteriorPlan.LawnY + 0.008f });
        shadow.transform.localScale = new Vector3(radius, 1f, radius);
    }

    private static GameObject Part(Transform parent, string name, Mesh mesh, Material material, Vector3? position = null, float yaw = 0f)
    {
        var part = new GameObject(name, parent);
        part.transform.localPosition = position ?? Vector3.Zero;
        part.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        part.AddComponent<MeshRenderer>().Set(mesh, material);
        return part;
    }
}
