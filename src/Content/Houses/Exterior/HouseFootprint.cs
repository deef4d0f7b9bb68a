using Housewarm.Engine.Logging;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Serialization;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// What the outside of a house needs to know of its inside: the room rectangles on the 1 m grid and the
/// front door (the door on the camera-facing wall of the frontmost room). Read from the initial room data
/// when a house's exterior is built, so the garden always fits the rooms the house really has.
/// </summary>
public sealed class HouseFootprint
{
    /// <summary>A door is this many cells wide (the door's width in the furniture table).</summary>
    public const int DoorWidth = 2;

    public HouseFootprint(IReadOnlyList<CellRect> rooms, CellRect frontDoor)
    {
        if (rooms.Count == 0)
        {
            throw new ArgumentException("A house needs at least one room.", nameof(rooms));
        }

        Rooms = rooms;
        FrontDoor = frontDoor;
        Bounds = rooms.Aggregate((a, b) => a.Union(b));
    }

    /// <summary>The rooms, in room-id order, in world metres (one cell is 1 m, grid origin at world 0).</summary>
    public IReadOnlyList<CellRect> Rooms { get; }

    /// <summary>The smallest rectangle holding every room.</summary>
    public CellRect Bounds { get; }

    /// <summary>The front door's opening on the floor plan: its width along x, its wall's z as <see cref="CellRect.MinZ"/>.</summary>
    public CellRect FrontDoor { get; }

    /// <summary>The middle of the door opening along x: where walkers cross it.</summary>
    public float DoorMidX => (FrontDoor.MinX + FrontDoor.MaxX) / 2f;

    /// <summary>The z of the wall the front door is in.</summary>
    public float DoorWallZ => FrontDoor.MinZ;

    /// <summary>True when the point lies strictly inside a room rectangle.</summary>
    public bool IsInsideRoom(float x, float z) => Rooms.Any(r => r.Contains(x, z));

    /// <summary>Builds the footprint of one house entry of the room data; called when its exterior is built.</summary>
    public static HouseFootprint From(GridSaveData.SceneBuildingSaveData house)
    {
        var rooms = house.RoomSaveDataList
            .OrderBy(r => r.RoomId)
            .Select(r => new CellRect(r.OriginPosIdxX, r.OriginPosIdxY, r.OriginPosIdxX + r.RoomWidth, r.OriginPosIdxY + r.RoomHeight))
            .ToList();
        if (rooms.Count == 0)
        {
            throw new InvalidOperationException($"House {house.SceneId} has no rooms, so it has no outside to build.");
        }

        return new HouseFootprint(rooms, FindFrontDoor(house, rooms));
    }

    /// <summary>Reads house <paramref name="mapId"/> from the shipped initial room data.</summary>
    public static HouseFootprint Load(ResourceManager resources, int mapId)
    {
        var path = GridSaveData.InitDataPath;
        var text = resources.LoadText(path) ?? throw new InvalidOperationException($"{path} is missing: the houses' outsides cannot be laid out.");
        var houses = Json.Deserialize<List<GridSaveData.SceneBuildingSaveData>>(text, path);
        var house = houses.Find(h => h.SceneId == mapId)
            ?? throw new ArgumentOutOfRangeException(nameof(mapId), $"{path} has no house {mapId}.");
        return From(house);
    }

    // The front door is the camera-side door of the frontmost room; a house without one gets its opening
    // in the middle of that wall, so walkers still have somewhere to come out.
    private static CellRect FindFrontDoor(GridSaveData.SceneBuildingSaveData house, List<CellRect> rooms)
    {
        var doors = house.PlacedObjSaveDataList
            .Where(p => p.PlaceObjId == Config.DoorPlacementId && p.GridType == GridType.OnXYDown && p.RoomId >= 1 && p.RoomId <= rooms.Count)
            .Select(p => (Room: rooms[p.RoomId - 1], p.OriginPosIdxX))
            .OrderBy(d => d.Room.MinZ)
            .ThenBy(d => d.Room.MinX + d.OriginPosIdxX)
            .ToList();
        if (doors.Count > 0)
        {
            var (room, x) = doors[0];
            return new CellRect(room.MinX + x, room.MinZ, room.MinX + x + DoorWidth, room.MinZ);
        }

        var front = rooms.OrderBy(r => r.MinZ).ThenBy(r => r.MinX).First();
        var middle = MathF.Floor((front.MinX + front.MaxX) / 2f) - 1f;
        Log.Warning($"House {house.SceneId} has no front door: its path leads to the middle of room {rooms.IndexOf(front) + 1}'s front wall.");
        return new CellRect(middle, front.MinZ, middle + DoorWidth, front.MinZ);
    }
}
