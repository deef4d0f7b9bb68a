using System.Numerics;
using Housewarm.Engine.Rendering;
using C = Housewarm.Content.Houses.Exterior.ExteriorColors;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// The ground of a plot, all on the ground material the rain makes shine: the meadow, the mown lawn,
/// the plinth under the rooms, the road with its markings, the pavements, the porch, path and drive.
/// Each adds to the one kit the whole ground is built in, which is then ordered upper layers first.
/// </summary>
public static class GroundMeshes
{
    /// <summary>The meadow everything rests on.</summary>
    public const float FieldY = -0.16f;

    /// <summary>The lawn, the plinth and the porch of the house.</summary>
    public static void Garden(MeshKit kit, ExteriorPlan plan, int seed)
    {
        var plot = plan.Plot;
        var field = CellRect.Around(plot.CentreX, plot.CentreZ, plot.Width + 120f, plot.Depth + 120f);
        kit.Decal(field, FieldY, C.Field);
        kit.Slab(plot, ExteriorPlan.LawnY, -FieldY + ExteriorPlan.LawnY + 0.02f, C.LawnDark, 0.04f);
        var stripes = Math.Max(1, (int)MathF.Round(plot.Width / 2f));
        var step = plot.Width / stripes;
        for (var i = 0; i < stripes; i += 2)
        {
            var x = plot.MinX + (i * step);
            kit.Decal(new CellRect(x, plot.MinZ + 0.05f, MathF.Min(x + step, plot.MaxX), plot.MaxZ - 0.05f), ExteriorPlan.LawnY + 0.004f, C.LawnLight);
        }

        foreach (var room in plan.House.Rooms)
        {
            kit.Slab(room.Grow(0.28f), -0.012f, 0.3f, C.Plinth, 0.05f);
            kit.Slab(room.Grow(0.36f), ExteriorPlan.LawnY + 0.03f, 0.06f, C.PlinthDark, 0.02f);
        }

        kit.Slab(plan.Porch, 0f, 0.14f, C.Stone, 0.04f);
        kit.Slab(new CellRect(plan.Porch.MinX + 0.2f, plan.Porch.MinZ - 0.25f, plan.Porch.MaxX - 0.2f, plan.Porch.MinZ + 0.1f), -0.05f, 0.1f, C.StoneDark, 0.03f);
        Stones(kit, plan, seed);
        kit.Slab(plan.Driveway, 0.006f, 0.17f, C.PavementJoint, 0.04f);
    }

    /// <summary>The road past the house with both pavements, the kerb and the painted bays the cars stop in.</summary>
    public static void Street(MeshKit kit, ExteriorPlan plan)
    {
        var street = plan.Street;
        kit.Slab(street, ExteriorPlan.StreetY, 0.06f, C.Road, 0.01f);
        Pavement(kit, plan.Pavement);
        Pavement(kit, new CellRect(street.MinX, street.MinZ - ExteriorPlan.PavementDepth, street.MaxX, street.MinZ));
        var centre = street.CentreZ;
        for (var x = street.MinX + 1f; x < street.MaxX - 2f; x += 3.2f)
        {
            kit.Decal(new CellRect(x, centre - 0.07f, x + 1.6f, centre + 0.07f), ExteriorPlan.StreetY + 0.004f, C.RoadPaint);
        }

        var wait = plan.Points.CarWait.Position;
        Outline(kit, CellRect.Around(wait.X, plan.LaneZ, 5f, 2.3f), C.RoadPaint);
        var van = plan.Points.VanStop.Position;
        var bay = CellRect.Around(van.X, plan.LaneZ, 6.6f, 2.5f);
        Outline(kit, bay, C.LoadingPaint);
        for (var x = bay.MinX + 0.9f; x < bay.MaxX - 0.5f; x += 1.2f)
        {
            kit.Add(Primitives.Plane(0.12f, 2.2f), new Vector3(x, ExteriorPlan.StreetY + 0.005f, bay.CentreZ), C.LoadingPaint, new Vector3(0f, 35f, 0f));
        }
    }

    // Paving slabs with joints, and a kerb stone along the road side.
    private static void Pavement(MeshKit kit, CellRect area)
    {
        kit.Slab(area, 0f, 0.18f, C.Pavement, 0.02f);
        for (var x = area.MinX + 1.2f; x < area.MaxX; x += 1.2f)
        {
            kit.Decal(new CellRect(x - 0.025f, area.MinZ + 0.25f, x + 0.025f, area.MaxZ), 0.002f, C.PavementJoint);
        }

        kit.Decal(new CellRect(area.MinX, area.MinZ + 0.22f, area.MaxX, area.MinZ + 0.26f), 0.002f, C.PavementJoint);
        kit.Slab(new CellRect(area.MinX, area.MinZ, area.MaxX, area.MinZ + 0.22f), 0.012f, 0.2f, C.Kerb, 0.03f);
    }

    private static void Outline(MeshKit kit, CellRect box, Color paint)
    {
        const float w = 0.1f;
        var y = ExteriorPlan.StreetY + 0.004f;
        kit.Decal(new CellRect(box.MinX, box.MinZ, box.MaxX, box.MinZ + w), y, paint);
        kit.Decal(new CellRect(box.MinX, box.MaxZ - w, box.MaxX, box.MaxZ), y, paint);
        kit.Decal(new CellRect(box.MinX, box.MinZ, box.MinX + w, box.MaxZ), y, paint);
        kit.Decal(new CellRect(box.MaxX - w, box.MinZ, box.MaxX, box.MaxZ), y, paint);
    }

    // Stepping stones in staggered pairs from the porch to the gate, each a little turned.
    private static void Stones(MeshKit kit, ExteriorPlan plan, int seed)
    {
        var random = new Random(seed);
        var path = plan.Path;
        var row = 0;
        for (var z = plan.Porch.MinZ - 0.55f; z > path.MinZ + 0.2f; z -= 0.58f, row++)
        {
            var shift = row % 2 == 0 ? -0.2f : 0.2f;
            for (var side = -1; side <= 1; side += 2)
            {
                var x = path.CentreX + shift + (side * 0.36f);
                var size = new Vector3(0.62f + (float)(random.NextDouble() * 0.12), 0.1f, 0.44f + (float)(random.NextDouble() * 0.08));
                var colour = random.Next(3) == 0 ? C.StoneDark : plan.Style.PathColor;
                kit.Block(size, new Vector3(x, -0.1f, z), colour, 0.04f, (float)((random.NextDouble() - 0.5) * 16));
            }
        }
    }
}
