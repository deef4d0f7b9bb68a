using System.Numerics;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;

namespace Housewarm.Content.Store;

/// <summary>
/// Where things stand in the shop, in the store's own space (its floor at y = 0, the open front towards −Z where
/// the player's camera looks from): a 17 × 13 deck, two rows of four money podiums, a raised back row of four
/// diamond pedestals against the back wall, the counter by the left wall at the front and the aisles the main role browses.
/// </summary>
internal static class StoreLayout
{
    public const int GridSize = 30;
    public const float HalfWidth = 8.5f;
    public const float HalfDepth = 6.5f;
    public const float WallHeight = 3.6f;
    public const float SideWallHeight = 2.4f;

    public static readonly float[] Columns = [-6f, -2f, 2f, 6f];

    /// <summary>Each row's depth and podium height: front, middle (money) and back (diamonds).</summary>
    public static readonly (float Z, float Height)[] Rows = [(-3.6f, 0.18f), (0.4f, 0.36f), (4.6f, 0.6f)];

    public static readonly Vector2 PodiumSize = new(3.2f, 2.8f);

    /// <summary>The counter stands along the left wall's low front part, turned to face the aisle.</summary>
    public static readonly Vector3 CounterCentre = new(-8.05f, 0f, -5.2f);
    public static readonly Vector3 CounterSize = new(2f, 1.05f, 0.8f);
    public const float CounterTurn = -90f;

    public static readonly Vector3 RoleStart = new(0f, 0f, -6f);

    /// <summary>Shelf positions in order: the eight money podiums (front row first, left to right), then the four diamond pedestals.</summary>
    public static IEnumerable<(Vector3 Top, int Row)> Positions()
    {
        for (var row = 0; row < Rows.Length; row++)
        {
            foreach (var x in Columns)
            {
                yield return (new Vector3(x, Rows[row].Height, Rows[row].Z), row);
            }
        }
    }

    /// <summary>The browsing spots in the aisles, each with the point the role looks at.</summary>
    public static IEnumerable<(Vector3 At, Vector3 LookAt)> BrowsingSpots()
    {
        foreach (var x in Columns)
        {
            yield return (new Vector3(x, 0f, -1.6f), new Vector3(x, 0f, Rows[1].Z));
        }

        yield return (new Vector3(-4f, 0f, 2.6f), new Vector3(-2f, 0f, Rows[2].Z));
        yield return (new Vector3(4f, 0f, 2.6f), new Vector3(2f, 0f, Rows[2].Z));
        yield return (new Vector3(-2f, 0f, -5.6f), new Vector3(-2f, 0f, Rows[0].Z));
        yield return (new Vector3(2f, 0f, -5.6f), new Vector3(2f, 0f, Rows[0].Z));
    }

    /// <summary>The blocked cells of the store grid: everything off the deck but the steps, the podiums and the counter.</summary>
    public static StoreGridObstacle[] Obstacles()
    {
        const int last = GridSize - 1;
        var front = Index(-HalfDepth, z: true);
        var steps = front - 1;
        var list = new List<StoreGridObstacle>
        {
            new(new Vector2Int(0, 0), new Vector2Int(last, steps - 1)),
            new(new Vector2Int(0, steps), new Vector2Int(Floor(-1.5f, false) - 1, steps)),
            new(new Vector2Int(Floor(1.5f, false) + 1, steps), new Vector2Int(last, steps)),
            new(new Vector2Int(0, Index(HalfDepth, z: true)), new Vector2Int(last, last)),
            new(new Vector2Int(0, front), new Vector2Int(Index(-HalfWidth, z: false) - 1, last)),
            new(new Vector2Int(Index(HalfWidth, z: false), front), new Vector2Int(last, last)),
            Cells(CounterCentre - new Vector3(CounterSize.Z / 2f, 0f, CounterSize.X / 2f), CounterCentre + new Vector3(CounterSize.Z / 2f, 0f, CounterSize.X / 2f)),
        };
        foreach (var (top, _) in Positions())
        {
            var half = new Vector3(PodiumSize.X / 2f, 0f, PodiumSize.Y / 2f);
            list.Add(Cells(top - half, top + half));
        }

        return [.. list];
    }

    // The first cell whose centre lies past <paramref name="local"/>: a cell counts as on the deck when its centre is.
    private static int Index(float local, bool z)
    {
        var offset = StoreManager.GridCornerOffset(GridSize, GridSize, 1f);
        var corner = z ? offset.Z : offset.X;
        return (int)MathF.Ceiling(local - corner - 0.5f);
    }

    private static int Floor(float local, bool z)
    {
        var offset = StoreManager.GridCornerOffset(GridSize, GridSize, 1f);
        return (int)MathF.Floor(local - (z ? offset.Z : offset.X));
    }

    private static StoreGridObstacle Cells(Vector3 min, Vector3 max) =>
        new(new Vector2Int(Floor(min.X, false), Floor(min.Z, true)), new Vector2Int(Floor(max.X - 0.001f, false), Floor(max.Z - 0.001f, true)));
}
