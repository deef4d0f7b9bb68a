namespace Housewarm.Game.grid;

/// <summary>Why the ghost cannot stand where it is, for the placement screen to say so.</summary>
public enum GhostRedReason
{
    /// <summary>It can stand there.</summary>
    None = 0,

    /// <summary>A floor piece reaches outside the room being furnished (or off the house's grid).</summary>
    OutsideRoom = 1,

    /// <summary>Another piece already stands on one of its cells.</summary>
    Occupied = 2,

    /// <summary>One of its cells is a pillar or stair cell where only carpets may lie.</summary>
    BlockedCell = 3,

    /// <summary>A carpet over another carpet.</summary>
    CarpetOnCarpet = 4,

    /// <summary>A wall piece, door or window does not fit on the wall.</summary>
    NoWallPosition = 5,
}
