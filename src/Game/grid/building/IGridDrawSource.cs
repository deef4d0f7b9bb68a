using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>What the grid debug drawer reads of the building system: its grids and the room-drawing drag.</summary>
public interface IGridDrawSource
{
    /// <summary>The house's floor grid; null before the level has built it.</summary>
    Grid<GridObject>? GridTotal { get; }

    IReadOnlyList<Room> RoomsList { get; }

    /// <summary>The room-drawing drag's first cell; (-1, -1) when not dragging.</summary>
    Vector2Int StartClickPosIdx { get; }

    Vector2Int EndClickPosIdx { get; }
}
