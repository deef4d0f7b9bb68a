using System.Numerics;
using Housewarm.Engine;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Content.Houses;

/// <summary>
/// The five fixed points of a house for the family and the car, as named objects under "PublicPoints":
/// the roles' entry point just outside the front door, where the main role gets in the car at the kerb, and the
/// car's approach start, stop and leaving point along the street in front of the house.
/// </summary>
public static class PublicPoints
{
    public const string HolderName = "PublicPoints";

    /// <summary>The points in <c>PublicPointType</c> order.</summary>
    public static readonly string[] Names = ["roleStartPos", "roleGetInCarPos", "carStartPos", "carWaitPos", "carEndPos"];

    /// <summary>Street line (z) in front of every house plot, where cars drive.</summary>
    public const float StreetZ = -4f;

    public static void Add(GameObject level, IReadOnlyList<GridSaveData.RoomSaveData> rooms)
    {
        var holder = new GameObject(HolderName, level.transform);
        var door = FrontDoor(rooms);
        Vector3[] points =
        [
            door + new Vector3(0, 0, -1.5f),
            new(door.X, 0, StreetZ + 1.6f),
            new(-12f, 0, StreetZ),
            new(door.X, 0, StreetZ),
            new(42f, 0, StreetZ),
        ];
        for (var i = 0; i < Names.Length; i++)
        {
            new GameObject(Names[i], holder.transform).transform.position = points[i];
        }
    }

    // The middle of the first room's front wall, where every house has its front door.
    private static Vector3 FrontDoor(IReadOnlyList<GridSaveData.RoomSaveData> rooms)
    {
        if (rooms.Count == 0)
        {
            return new Vector3(15, 0, 0);
        }

        var first = rooms[0];
        var doorX = Config.MinRoomCellSize * ((first.RoomWidth / 2) / Config.MinRoomCellSize);
        return new Vector3(first.OriginPosIdxX + doorX + 1, 0, first.OriginPosIdxY);
    }
}
