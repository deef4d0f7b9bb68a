using System.Numerics;

namespace Housewarm.Game.framework;

public static partial class Global
{
    /// <summary>
    /// The bounding box of a set of cells: min is (smallest x, smallest y), max (largest x, largest y),
    /// each axis on its own. Both are (0, 0) for no cells. Used to size a piece's footprint and a room.
    /// </summary>
    public static void GetMinAndMaxPlacedPoxIdx(IReadOnlyList<Vector2Int> list, out Vector2Int min, out Vector2Int max)
    {
        if (list.Count == 0)
        {
            min = max = Vector2Int.zero;
            return;
        }

        min = max = list[0];
        for (var i = 1; i < list.Count; i++)
        {
            min = Vector2Int.Min(min, list[i]);
            max = Vector2Int.Max(max, list[i]);
        }
    }

    /// <summary>The distance between two points seen from above (x and z only), rounded to 2 decimals, halves to even.</summary>
    public static float GetDistanceOnYPlane(Vector3 a, Vector3 b) =>
        MathF.Round(Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)), 2, MidpointRounding.ToEven);
}
