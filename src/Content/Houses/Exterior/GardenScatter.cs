using System.Numerics;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// Picks where trees, bushes and flowers grow, from a seeded draw so a house always gets the same garden:
/// inside the fence, off the kept-clear ground and the garden features, apart from each other, and with no
/// tall tree between the camera and the rooms.
/// </summary>
public sealed class GardenScatter
{
    private readonly ExteriorPlan _plan;
    private readonly List<CellRect> _blocked;
    private readonly List<(Vector3 At, float Radius)> _placed = [];
    private readonly Random _random;

    public GardenScatter(ExteriorPlan plan, IEnumerable<CellRect> features, int seed)
    {
        _plan = plan;
        _blocked = [.. plan.KeptClear, .. features];
        _random = new Random(seed);
    }

    /// <summary>Up to <paramref name="count"/> spots for pieces of <paramref name="radius"/>; tall ones keep out of the front yard.</summary>
    public List<Vector3> Spots(int count, float radius, bool tall)
    {
        var spots = new List<Vector3>();
        var area = _plan.Plot.Grow(-0.6f - radius);
        for (var attempt = 0; attempt < 400 && spots.Count < count && area.Width > 0f && area.Depth > 0f; attempt++)
        {
            var at = new Vector3(area.MinX + ((float)_random.NextDouble() * area.Width), 0f, area.MinZ + ((float)_random.NextDouble() * area.Depth));
            if (TryTake(at, radius, tall))
            {
                spots.Add(at);
            }
        }

        return spots;
    }

    /// <summary>Claims ground chosen by hand (a bed by the path) if it is free; false leaves it out.</summary>
    public bool TryTake(CellRect area) => TryTake(new Vector3(area.CentreX, 0f, area.CentreZ), area, MathF.Max(area.Width, area.Depth) / 2f, false);

    private bool TryTake(Vector3 at, float radius, bool tall) => TryTake(at, CellRect.Around(at.X, at.Z, radius * 2f, radius * 2f), radius, tall);

    private bool TryTake(Vector3 at, CellRect reach, float radius, bool tall)
    {
        var house = _plan.House.Bounds;
        var inFront = at.Z < house.MinZ + 1f && at.X > house.MinX - 1f && at.X < house.MaxX + 1f;
        if ((tall && inFront) || !Inside(_plan.Plot.Grow(-0.4f), reach) || _blocked.Any(b => b.Overlaps(reach))
            || _placed.Any(p => Vector3.Distance(p.At, at) < (p.Radius + radius) * 0.85f))
        {
            return false;
        }

        _placed.Add((at, radius));
        return true;
    }

    private static bool Inside(CellRect outer, CellRect inner) =>
        inner.MinX >= outer.MinX && inner.MaxX <= outer.MaxX && inner.MinZ >= outer.MinZ && inner.MaxZ <= outer.MaxZ;
}
