using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>
/// One cell of a grid: its room, the wall, door, carpet and furniture marks the building system sets,
/// and the search fields path finding overwrites on every search.
/// </summary>
public sealed partial class GridObject
{
    private readonly Grid<GridObject> _grid;
    private readonly int _x;
    private readonly int _y;
    private IGridPlacedObj? _placedObj;
    private bool _isWall;
    private int _gCost;
    private int _hCost;
    private int _fCost;

    /// <summary>Made by the grid's cell factory while the grid fills itself; nobody listens yet.</summary>
    public GridObject(Grid<GridObject> grid, int x, int y)
    {
        _grid = grid;
        _x = x;
        _y = y;
        IsWall = false;
    }

    /// <summary>Where in the cell walkers aim, in fractions of a cell; door openings move it to the opening's middle.</summary>
    public Vector2 CenterPoint { get; set; } = Config.DefaultCenterPoint;

    public int X => _x;

    public int Y => _y;

    /// <summary>The cell is in a room's wall band; writing it reports the change to the grid.</summary>
    public bool IsWall
    {
        get => _isWall;
        set
        {
            _isWall = value;
            _grid.TriggerGridObjectChanged(_x, _y);
        }
    }

    /// <summary>Path search: cost of the best route from the start found so far.</summary>
    public int GCost
    {
        get => _gCost;
        set
        {
            _gCost = value;
            _fCost = SaturatingSum(_gCost, _hCost);
        }
    }

    /// <summary>Path search: estimated cost from here to the end.</summary>
    public int HCost
    {
        get => _hCost;
        set
        {
            _hCost = value;
            _fCost = SaturatingSum(_gCost, _hCost);
        }
    }

    /// <summary>Path search: <see cref="GCost"/> + <see cref="HCost"/>.</summary>
    public int FCost => _fCost;

    /// <summary>Path search: the cell the best route comes from.</summary>
    public GridObject? ParentNode { get; set; }

    /// <summary>The room the cell belongs to; 0 outside every room.</summary>
    public int RoomId { get; set; }

    /// <summary>The cell is part of a door opening (and so no longer a wall).</summary>
    public bool IsDoor { get; set; }

    public bool IsCarpet { get; set; }

    /// <summary>Something other than a carpet stands on the cell; walkers never enter it.</summary>
    public bool IsPlaced { get; set; }

    /// <summary>The piece standing on the cell; carpets do not register here.</summary>
    public IGridPlacedObj? PlacedObj => _placedObj;

    public Vector2Int PosIdx => new(_x, _y);

    /// <summary>The world point walkers go to on this cell.</summary>
    public Vector3 GetCenterPointWorldPosition() => _grid.GetCenterPointWorldPosition(PosIdx, CenterPoint);

    /// <summary>Called by path finding before every search: no route known, no estimate, no parent.</summary>
    public void ResetPathCost()
    {
        _gCost = int.MaxValue;
        _hCost = 0;
        _fCost = int.MaxValue;
        ParentNode = null;
    }

    // An unreached cell's cost is int.MaxValue; the sum must not wrap round to a negative, cheapest-looking cost.
    private static int SaturatingSum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
