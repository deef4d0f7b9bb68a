using System.Numerics;
using Housewarm.Engine;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Reliability.Support;

/// <summary>
/// Window points in the house being furnished, for the furnishing errand: the ghost, the placed pieces of the
/// room, its floor and wall cells, each seen through the camera as <see cref="WorldTargets"/> sees it.
/// </summary>
internal static class HouseTargets
{
    /// <summary>A point on a random placed piece of the room being furnished, or null when none can be seen.</summary>
    public static Vector2? PlacedPieceInRoom(GameEngine engine, Random random)
    {
        if (Building() is not { } building)
        {
            return null;
        }

        var pieces = building.PlacedObjsList.Where(p => p.RoomId == building.CurOperateRoomIdx + 1).ToList();
        return pieces.Count == 0 ? null : WorldTargets.PointOn(engine, pieces[random.Next(pieces.Count)], TapMask(building));
    }

    /// <summary>A point on the ghost where a finger going down picks it up to drag, or null when it cannot be seen.</summary>
    public static Vector2? GhostPoint(GameEngine engine) =>
        Building() is { PlacedObjGhost: { } ghost } building ? WorldTargets.PointOn(engine, ghost, TapMask(building)) : null;

    /// <summary>Where to drag the ghost: floor pieces follow the finger over the room's floor, wall pieces over its walls; one drag in six goes anywhere.</summary>
    public static Vector2? DragTarget(GameEngine engine, Random random)
    {
        if (random.Next(6) == 0)
        {
            return new Vector2(random.Next(LiveSession.Width), random.Next(LiveSession.Height));
        }

        var onFloor = Building()?.CurPlacedObjConfig?.posType is PlacedObjPosType.OnGround or PlacedObjPosType.Carpet;
        return RoomCell(engine, random, onFloor);
    }

    /// <summary>The middle of a random floor cell (or with <paramref name="floor"/> false, wall cell) of the room being furnished.</summary>
    public static Vector2? RoomCell(GameEngine engine, Random random, bool floor)
    {
        if (Building() is not { GridTotal: { } total } building || building.GetCurOperateRoom() is not { } room)
        {
            return null;
        }

        if (floor)
        {
            var cell = room.OriginPosIdx + new Vector2Int(random.Next(room.RoomWidth), random.Next(room.RoomHeight));
            return WorldTargets.PointOnCell(engine, total, cell);
        }

        var wall = room.WallGrids[random.Next(room.WallGrids.Count)];
        return WorldTargets.PointOnCell(engine, wall, new Vector2Int(random.Next(wall.Width), random.Next(wall.Height)));
    }

    /// <summary>The layers a tap or a finger going down on the house hits: the building system's, with the furniture.</summary>
    public static int TapMask(GridBuildingSystem building) => building.mouseColliderLayerMask | (1 << BuildingLayers.PlacedObj);

    /// <summary>The house's building system, or null between houses.</summary>
    public static GridBuildingSystem? Building() => GridBuildingSystem.HasInstance() ? GridBuildingSystem.GetInstance() : null;
}
