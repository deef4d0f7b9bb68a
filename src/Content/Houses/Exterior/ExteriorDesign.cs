using System.Numerics;
using Housewarm.Content.Showcase;
using Housewarm.Engine.Rendering;
using C = Housewarm.Content.Houses.Exterior.ExteriorColors;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// Designs the outside of a house around its rooms, piece by piece: plinth, lawn, beds, trees, fence and
/// gate, the path to the street, the street with its pavement, drive and parking bays, lamp posts and the
/// mailbox. The pieces come one at a time, so the work can be spread over the frames of a loading bar;
/// every house's design is the same each time (its randomness is seeded by the house id).
/// </summary>
public static class ExteriorDesign
{
    /// <summary>Every piece of house <paramref name="mapId"/>'s outside as laid out by <paramref name="plan"/>, in drawing order; each is made as it is asked for.</summary>
    public static IEnumerable<ExteriorPart> Parts(ExteriorPlan plan, int mapId)
    {
        var seed = 7919 * mapId;
        var ground = new MeshKit();
        GroundMeshes.Garden(ground, plan, seed);
        GroundMeshes.Street(ground, plan);
        yield return new ExteriorPart("Fence", FenceMeshes.Fence(plan), ExteriorLook.Props, Vector3.Zero);

        var props = new MeshKit();
        var water = new MeshKit();
        var features = BuildFeatures(plan, props, water, seed);
        var scatter = new GardenScatter(plan, features, seed + 1);
        foreach (var part in Beds(plan, scatter, ground, seed))
        {
            yield return part;
        }

        // The whole ground in one mesh, upper layers first, once the beds' soil has joined it.
        yield return new ExteriorPart("Ground", ground.BuildTopFirst("Ground"), ExteriorLook.Ground, Vector3.Zero);
        foreach (var part in Plants(plan, scatter, seed))
        {
            yield return part;
        }

        yield return new ExteriorPart("Garden features", props.Build("Garden features"), ExteriorLook.Props, Vector3.Zero);
        if (water.VertexCount > 0)
        {
            yield return new ExteriorPart("Water", water.Build("Water"), ExteriorLook.Water, Vector3.Zero);
        }

        var lamps = StreetFurniture.LampSpots(plan);
        yield return new ExteriorPart("Lamp posts", StreetFurniture.Lamps(lamps), ExteriorLook.Props, Vector3.Zero);
        foreach (var lamp in lamps)
        {
            // The pool of light stops short of the rooms: it is painted on the ground, and would show through a floor.
            var reach = MathF.Min(2.2f, plan.House.Rooms.Min(r => r.DistanceTo(lamp.X, lamp.Z)) - 0.05f);
            if (reach > 0.5f)
            {
                yield return new ExteriorPart("Lamp light", Lights.LightPool(reach), ExteriorLook.Glow, lamp + new Vector3(0f, 0.012f, 0f));
            }
        }

        var mailbox = new Vector3(plan.Path.MaxX + 0.55f, ExteriorPlan.LawnY, plan.Plot.MinZ + 0.7f);
        yield return new ExteriorPart("Mailbox", StreetFurniture.Mailbox(), ExteriorLook.Props, mailbox, -15f);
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
    private static IEnumerable<ExteriorPart> Beds(ExteriorPlan plan, GardenScatter scatter, MeshKit beds, int seed)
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
                yield return new ExteriorPart("Flowers", Garden.Flowers(seed + index++), ExteriorLook.Props, new Vector3(x, ExteriorPlan.LawnY + 0.06f, bed.CentreZ));
            }
        }
    }

    // Trees first (they need the most room), then bushes, then loose flower clumps; each with a soft shadow.
    private static IEnumerable<ExteriorPart> Plants(ExteriorPlan plan, GardenScatter scatter, int seed)
    {
        var random = new Random(seed + 2);
        var y = ExteriorPlan.LawnY;
        foreach (var at in scatter.Spots(plan.Style.TreeCount, 1.25f, tall: true))
        {
            var height = 3.2f + (float)(random.NextDouble() * 1.3);
            yield return new ExteriorPart("Tree", Garden.Tree(height), ExteriorLook.Props, at with { Y = y }, random.Next(360));
            yield return Shadow(at, 1.7f);
        }

        var n = 0;
        foreach (var at in scatter.Spots(plan.Style.BushCount, 0.65f, tall: false))
        {
            yield return new ExteriorPart("Bush", Garden.Bush(0.8f + (float)(random.NextDouble() * 0.5), seed + n++), ExteriorLook.Props, at with { Y = y });
            yield return Shadow(at, 1.0f);
        }

        foreach (var at in scatter.Spots(plan.Style.BushCount / 2, 0.45f, tall: false))
        {
            yield return new ExteriorPart("Flowers", Garden.Flowers(seed + 100 + n++), ExteriorLook.Props, at with { Y = y });
        }
    }

    private static ExteriorPart Shadow(Vector3 at, float radius) =>
        new("Shadow", BlobShadow.Create(1f, core: 0.35f), ExteriorLook.Shadow, at with { Y = ExteriorPlan.LawnY + 0.008f }, 0f, new Vector3(radius, 1f, radius));
}
