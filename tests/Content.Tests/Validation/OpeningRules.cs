/*
 * Tests the objects placed in one house and whether its doors join the rooms. Check takes the
 * objects in list order: FitsGrid must accept an object before its cells are marked as taken, and
 * a door or window then goes to Beyond, which tells what lies on its other side. Doors found this
 * way are gathered as front doors or as links between two rooms. After the loop CheckConnected
 * spreads out from the front doors along those links and reports each room it does not reach.
 */
using Housewarm.Game.savedata;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>
/// The objects that come with a house: every piece where its grid allows it, doors and windows at
/// the positions the wall snapping leaves them, a front door, windows to the outside, and doors that
/// join every room to the front door.
/// </summary>
internal static class OpeningRules
{
    public static void Check(GridSaveData.SceneBuildingSaveData house, Dictionary<int, PlacedObjConfigItem> items, int i, string key, Problems p)
    {
        var file = ContentFiles.InitRooms;
        // Maps each occupied cell to the index of the object that took it first. The grid is part
        // of the key, so equal coordinates on two walls do not clash, and so is the carpet flag,
        // which lets furniture stand on a carpet while two carpets still collide.
        var taken = new Dictionary<(int Room, GridType Grid, bool Carpet, int X, int Y), int>();
        var links = new List<(int A, int B)>();
        var frontDoors = new HashSet<int>();
        var windows = 0;
        for (var o = 0; o < house.PlacedObjSaveDataList.Count; o++)
        {
            var obj = house.PlacedObjSaveDataList[o];
            var field = $"PlacedObjSaveDataList[{o}]";
            var room = house.RoomSaveDataList.Find(r => r.RoomId == obj.RoomId);
            // The item is looked up only if the room exists, so an object with both ids wrong
            // gives one line. Past this test neither room nor item is null.
            if (!p.Check(room is not null, file, i, key, $"{field}.RoomId", $"the house has no room {obj.RoomId}")
                || !p.Check(items.TryGetValue(obj.PlaceObjId, out var item), file, i, key, $"{field}.PlaceObjId", $"{obj.PlaceObjId} is not in {ContentFiles.Items}"))
            {
                continue;
            }

            // A bad facing is reported but does not end the work on the object, unlike a bad grid,
            // without which no bounds can be chosen.
            p.Check(Enum.IsDefined(obj.Dir), file, i, key, $"{field}.Dir", $"{(int)obj.Dir} is not a facing");
            if (!p.Check(Enum.IsDefined(obj.GridType), file, i, key, $"{field}.GridType", $"{(int)obj.GridType} is not a grid"))
            {
                continue;
            }

            // A rejected object takes no cells, so it causes no overlap lines. A rejected door
            // adds no link either, so rooms behind it may also be reported as unreachable.
            if (!FitsGrid(room!, obj, item!, p, i, key, field))
            {
                continue;
            }

            foreach (var cell in WallGeometry.Footprint(obj.OriginPosIdxX, obj.OriginPosIdxY, item!.width, item.height, obj.Dir))
            {
                var slot = (obj.RoomId, obj.GridType, item.posType == PlacedObjPosType.Carpet, cell.X, cell.Y);
                // TryAdd leaves the first holder in place, and each shared cell gets its own line:
                // two pieces of 2 x 1 on the same spot give two.
                if (!taken.TryAdd(slot, o))
                {
                    p.Add(file, i, key, field, $"cell ({cell.X}, {cell.Y}) is already taken by PlacedObjSaveDataList[{taken[slot]}]");
                }
            }

            if (item.posType == PlacedObjPosType.DoorWindow)
            {
                // The result is 0 for outside, a room id, or -1 for an opening already reported as
                // split, which matches no branch below.
                var beyond = Beyond(house, room!, obj, p, i, key, field);
                if (beyond == 0 && item.id == Config.DoorPlacementId)
                {
                    frontDoors.Add(room!.RoomId);
                }
                else if (beyond > 0 && item.id == Config.DoorPlacementId)
                {
                    links.Add((room!.RoomId, beyond));
                }
                else if (beyond > 0)
                {
                    p.Add(file, i, key, field, $"a window must look outside, not into room {beyond}");
                }

                // A window counts even if it was reported for looking into a room, so the house is
                // not also said to have none.
                windows += item.id == Config.WindowPlacementId ? 1 : 0;
            }
        }

        p.Check(windows > 0, file, i, key, "PlacedObjSaveDataList", "the house has no window");
        // Without a front door the search would have no start and would report every room, so it
        // is skipped.
        if (p.Check(frontDoors.Count > 0, file, i, key, "PlacedObjSaveDataList", "the house has no door to the outside"))
        {
            CheckConnected(house, frontDoors, links, i, key, p);
        }
    }

    // A piece on the floor stands inside its room (its origin is room-relative); a wall piece stays
    // on its 3-cell-high wall, and a door or window sits where the wall snapping would put it.
    private static bool FitsGrid(GridSaveData.RoomSaveData room, GridSaveData.PlacedObjSaveData obj, PlacedObjConfigItem item, Problems p, int i, string key, string field)
    {
        var file = ContentFiles.InitRooms;
        var onWall = obj.GridType != GridType.OnXZ;
        var wallItem = item.posType is PlacedObjPosType.OnWall or PlacedObjPosType.DoorWindow;
        if (!p.Check(onWall == wallItem, file, i, key, $"{field}.GridType",
                onWall ? "only wall items, doors and windows go on a wall" : "wall items, doors and windows go on a wall"))
        {
            return false;
        }

        // On a wall, X runs along its length and Y up its height; on the floor they run across the
        // room's width and depth.
        var (width, height) = onWall ? (WallGeometry.Length(room, obj.GridType), Config.WallHeight) : (room.RoomWidth, room.RoomHeight);
        var inside = WallGeometry.Footprint(obj.OriginPosIdxX, obj.OriginPosIdxY, item.width, item.height, obj.Dir)
            .All(c => c.X >= 0 && c.X < width && c.Y >= 0 && c.Y < height);
        if (!p.Check(inside, file, i, key, field, $"does not fit its {(onWall ? "wall" : "room")} of {width} x {height} cells"))
        {
            return false;
        }

        // Faults found here do not reject the object, so a door at an odd position still joins its
        // rooms and does not set off a false report of unreachable rooms.
        if (item.posType == PlacedObjPosType.DoorWindow)
        {
            var snapped = WallGeometry.SnapDoorWindowX(obj.OriginPosIdxX, width);
            p.Check(snapped == obj.OriginPosIdxX, file, i, key, $"{field}.OriginPosIdxX",
                $"doors and windows stand at even positions from 2 on this wall; {obj.OriginPosIdxX} would move to {snapped}");
            p.Check(obj.Dir == Dir.Down, file, i, key, $"{field}.Dir", "doors and windows do not turn");
        }

        return true;
    }

    // What lies beyond an opening: 0 outside every room, the room id when both outer cells are in one other room.
    private static int Beyond(GridSaveData.SceneBuildingSaveData house, GridSaveData.RoomSaveData room, GridSaveData.PlacedObjSaveData obj, Problems p, int i, string key, string field)
    {
        var cells = WallGeometry.OutsideCells(room, obj.GridType, obj.OriginPosIdxX).ToList();
        // Two outer cells in room 2 give one entry, as do two cells outside. One cell in room 2
        // and one outside give 2 and 0, so the opening is split.
        var rooms = cells.Select(c => RoomRules.RoomAt(house, c.X, c.Y)).Distinct().ToList();
        if (!p.Check(rooms.Count == 1, ContentFiles.InitRooms, i, key, field, "opens half into a room and half elsewhere"))
        {
            return -1;
        }

        // Only an opening to the outside needs the grid test, since cells inside a room are
        // settled by RoomAt.
        p.Check(rooms[0] != 0 || cells.All(c => WallGeometry.OnGrid(c.X, c.Y)), ContentFiles.InitRooms, i, key, field,
            "opens off the edge of the grid");
        return rooms[0];
    }

    // Roles come in through the front door, so every room must be reachable from it.
    private static void CheckConnected(GridSaveData.SceneBuildingSaveData house, HashSet<int> entrances, List<(int A, int B)> links, int i, string key, Problems p)
    {
        var reached = new HashSet<int>(entrances);
        // Links come in no useful order, so the pass repeats until nothing is added. From room 1
        // with links (2,3) and (1,2), the first pass adds room 2, the second room 3, and the third
        // adds nothing and ends the loop.
        for (var grew = true; grew;)
        {
            grew = false;
            // The filter picks links with just one end reached, so doors work both ways whichever
            // room they are listed under. It is evaluated as the loop runs, so it sees rooms added
            // earlier in the same pass.
            foreach (var (a, b) in links.Where(l => reached.Contains(l.A) != reached.Contains(l.B)))
            {
                grew |= reached.Add(a) | reached.Add(b);
            }
        }

        foreach (var room in house.RoomSaveDataList.Where(r => !reached.Contains(r.RoomId)))
        {
            p.Add(ContentFiles.InitRooms, i, key, "PlacedObjSaveDataList", $"no door leads from the front door to room {room.RoomId}");
        }
    }
}
