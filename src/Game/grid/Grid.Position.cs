using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>Conversions between cell indices and world points on the grid's plane.</summary>
public sealed partial class Grid<TGridObj>
{
    // A quotient this close to a whole number is that number: a float cell size such as 0.1 is not exact,
    // and 0.3 / 0.1f must still land in cell 3.
    private const double WholeCellTolerance = 1e-6;

    /// <summary>World position of the outer corner of cell (x, y).</summary>
    public Vector3 GetWorldPosition(int x, int y) => OriginPos + LayIntoPlane(x * CellSize, y * CellSize);

    public Vector3 GetWorldPosition(Vector2Int index) => GetWorldPosition(index.x, index.y);

    /// <summary>
    /// The point of a cell that walkers and pieces aim for. On the floor it is the cell's centre point
    /// (fractions of a cell, moved off the middle in door openings); on walls always the middle.
    /// </summary>
    public Vector3 GetCenterPointWorldPosition(Vector2Int index, Vector2 centerPoint)
    {
        var half = CellSize / 2;
        var offset = GridType == GridType.OnXZ
            ? LayIntoPlane(centerPoint.X * CellSize, centerPoint.Y * CellSize)
            : LayIntoPlane(half, half);
        return GetWorldPosition(index) + offset;
    }

    /// <summary>
    /// The index of the cell under a world point; it may lie off the grid (test it with <see cref="IsOutRange(int, int)"/>).
    /// Called for every pointer move while building, so it allocates nothing.
    /// </summary>
    public void GetIndex(Vector3 worldPos, out int x, out int y)
    {
        if (CellSize == 0)
        {
            x = y = 0;
            return;
        }

        var d = worldPos - OriginPos;
        var (first, second) = GridType switch
        {
            GridType.OnXZ => (d.X, d.Z),
            GridType.OnXYUp or GridType.OnXYDown => (d.X, d.Y),
            _ => (d.Z, d.Y),
        };
        x = CellOf(first);
        y = CellOf(second);
    }

    public Vector2Int GetPosIdx(Vector3 worldPos)
    {
        GetIndex(worldPos, out var x, out var y);
        return new Vector2Int(x, y);
    }

    // Rounding to hundredths first lets float noise just short of a cell edge count as the edge itself;
    // floor (not truncation) puts points just before the origin in cell -1.
    private int CellOf(float distance)
    {
        var quotient = Math.Round((double)distance, 2, MidpointRounding.ToEven) / CellSize;
        var whole = Math.Round(quotient);
        if (Math.Abs(quotient - whole) < WholeCellTolerance)
        {
            quotient = whole;
        }

        return (int)Math.Floor(quotient);
    }

    /// <summary>Lays a distance along index x and one along index y into world axes.</summary>
    private Vector3 LayIntoPlane(float alongX, float alongY) => GridType switch
    {
        GridType.OnXZ => new Vector3(alongX, 0, alongY),
        GridType.OnXYUp or GridType.OnXYDown => new Vector3(alongX, alongY, 0),
        _ => new Vector3(0, alongY, alongX),
    };
}
