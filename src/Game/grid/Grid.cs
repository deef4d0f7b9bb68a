using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>
/// A rectangle of cells laid into the world on one plane: a house's floor, one wall of a room, or the
/// store's floor. The building system turns pointer positions into cells with it, and path finding walks
/// its cells. The cells are made once, at construction, and live as long as the grid.
/// </summary>
public sealed partial class Grid<TGridObj>
    where TGridObj : class
{
    private readonly TGridObj[,] _gridArray;

    /// <summary>
    /// Builds the grid and fills it column by column (x outer, y inner) with <paramref name="createGridCell"/>.
    /// Debug labels are a development aid; no grid in play asks for them.
    /// </summary>
    public Grid(int width, int height, float cellSize, Vector3 originPos, int roomId, GridType gridType,
        Func<Grid<TGridObj>, int, int, TGridObj> createGridCell, bool showDebugText = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        CellSize = cellSize;
        OriginPos = originPos;
        RoomId = roomId;
        GridType = gridType;
        _gridArray = new TGridObj[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                _gridArray[x, y] = createGridCell(this, x, y);
            }
        }

        if (showDebugText)
        {
            ShowDebugText();
        }
    }

    /// <summary>Raised with a cell's index whenever that cell reports a change (wall flag, furniture, replacement).</summary>
    public event EventHandler<OnGridObjectChangedEventArgs>? OnGridObjectChanged;

    /// <summary>Cells along index x.</summary>
    public int Width { get; }

    /// <summary>Cells along index y.</summary>
    public int Height { get; }

    /// <summary>Edge of a square cell in world units.</summary>
    public float CellSize { get; }

    /// <summary>World position of the outer corner of cell (0, 0).</summary>
    public Vector3 OriginPos { get; }

    /// <summary>The room of a wall grid; 0 for the house's floor grid and the store's.</summary>
    public int RoomId { get; }

    public GridType GridType { get; }

    /// <summary>True when the index names no cell of this grid; callers test indices from <see cref="GetIndex"/> with it.</summary>
    public bool IsOutRange(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height;

    public bool IsOutRange(Vector2Int index) => IsOutRange(index.x, index.y);

    /// <summary>The cell at an index, or null outside the grid (never an error).</summary>
    public TGridObj? GetCellValue(int x, int y) => IsOutRange(x, y) ? null : _gridArray[x, y];

    public TGridObj? GetCellValue(Vector2Int index) => GetCellValue(index.x, index.y);

    /// <summary>The cell under a world point, or null when the point lies off the grid.</summary>
    public TGridObj? GetCellValue(Vector3 worldPos) => GetCellValue(GetPosIdx(worldPos));

    /// <summary>Replaces a cell and reports the change; an index outside the grid is ignored.</summary>
    public void SetCellValue(int x, int y, TGridObj value)
    {
        if (IsOutRange(x, y))
        {
            return;
        }

        _gridArray[x, y] = value;
        TriggerGridObjectChanged(x, y);
    }

    public void SetCellValue(Vector3 worldPos, TGridObj value)
    {
        GetIndex(worldPos, out var x, out var y);
        SetCellValue(x, y, value);
    }

    /// <summary>
    /// The cells of the closed rectangle min..max, x outer and y inner. Indices off the grid give null
    /// entries, so a footprint hanging over the edge keeps its shape; callers skip them.
    /// </summary>
    public List<TGridObj?> GetQuadCellValues(Vector2Int min, Vector2Int max)
    {
        var cells = new List<TGridObj?>();
        for (var x = min.x; x <= max.x; x++)
        {
            for (var y = min.y; y <= max.y; y++)
            {
                cells.Add(GetCellValue(x, y));
            }
        }

        return cells;
    }

    /// <summary>Every cell, x outer and y inner.</summary>
    public List<TGridObj?> GetAllCellsValue() => GetQuadCellValues(Vector2Int.zero, new Vector2Int(Width - 1, Height - 1));

    /// <summary>Tells subscribers (debug labels, drawers) that the cell at (x, y) changed.</summary>
    public void TriggerGridObjectChanged(int x, int y) =>
        OnGridObjectChanged?.Invoke(this, new OnGridObjectChangedEventArgs(x, y));
}
