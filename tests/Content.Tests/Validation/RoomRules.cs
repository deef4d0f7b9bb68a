/*
 * Checks the starting rooms of each house against the map and item tables and adds what is wrong
 * to the shared Problems. For each house, Check looks at every room alone, then at the rooms in
 * pairs, and last lets OpeningRules check the house with the same item lookup. RoomAt answers
 * which room owns a cell of the total grid.
 */
using Housewarm.Game.savedata;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>
/// The rooms of every house in the initial room data: on the grid, aligned to 2-cell blocks, at
/// least 6 x 6, apart from each other, with a floor and a wallpaper.
/// </summary>
internal static class RoomRules
{
    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.InitRooms;
        // Items are grouped first because a repeated id would make ToDictionary throw.
        var items = set.Items.GroupBy(x => x.id).ToDictionary(g => g.Key, g => g.First());
        p.Unique(file, set.Houses, h => h.SceneId, "SceneId");
        // The match is tested both ways: here a map without a house record, in the loop a house
        // record without a map.
        foreach (var map in set.Maps.Where(m => !set.Houses.Exists(h => h.SceneId == m.id)))
        {
            p.Add(file, $"house {map.id} has no rooms");
        }

        for (var i = 0; i < set.Houses.Count; i++)
        {
            var house = set.Houses[i];
            var key = $"SceneId {house.SceneId}";
            p.Check(set.Maps.Exists(m => m.id == house.SceneId), file, i, key, "SceneId", $"no house {house.SceneId} in {ContentFiles.Maps}");
            p.Check(house.RoomSaveDataList.Count > 0, file, i, key, "RoomSaveDataList", "a house needs rooms");
            for (var r = 0; r < house.RoomSaveDataList.Count; r++)
            {
                CheckRoom(house, r, items, i, key, p);
            }

            CheckOverlaps(house, i, key, p);
            OpeningRules.Check(house, items, i, key, p);
        }
    }

    private static void CheckRoom(GridSaveData.SceneBuildingSaveData house, int r, Dictionary<int, PlacedObjConfigItem> items, int i, string key, Problems p)
    {
        var file = ContentFiles.InitRooms;
        var room = house.RoomSaveDataList[r];
        var field = $"RoomSaveDataList[{r}]";
        // Room ids are 1-based and contiguous: room n is the n-th entry and owns the n-th floor mesh.
        p.Check(room.RoomId == r + 1, file, i, key, $"{field}.RoomId", $"expected {r + 1}");
        p.Check(room.RoomWidth >= Config.MinRoomWidth && room.RoomHeight >= Config.MinRoomHeight, file, i, key, field,
            $"{room.RoomWidth} x {room.RoomHeight} is smaller than {Config.MinRoomWidth} x {Config.MinRoomHeight}");
        var step = Config.MinRoomCellSize;
        // With a step of 2, a room from 4 with width 6 passes, and one from 3 does not.
        p.Check(room.OriginPosIdxX % step == 0 && room.OriginPosIdxY % step == 0 && room.RoomWidth % step == 0 && room.RoomHeight % step == 0,
            file, i, key, field, $"origin and size must be multiples of {step} cells (rooms are drawn in {step} x {step} blocks)");
        // Two opposite corners bound the room, so testing them is enough. The last cell is origin
        // + size - 1: a width of 6 from x 24 ends on cell 29 and fits the grid of 30, while from x
        // 26 it ends on 31 and is reported.
        p.Check(WallGeometry.OnGrid(room.OriginPosIdxX, room.OriginPosIdxY)
                && WallGeometry.OnGrid(room.OriginPosIdxX + room.RoomWidth - 1, room.OriginPosIdxY + room.RoomHeight - 1),
            file, i, key, field, $"reaches outside the {WallGeometry.GridSize} x {WallGeometry.GridSize} grid");
        // For an unknown id the lookup fails first, so the null item is not read.
        p.Check(items.TryGetValue(room.FloorId, out var floor) && floor.posType == PlacedObjPosType.Floor, file, i, key,
            $"{field}.FloorId", $"{room.FloorId} is not a floor");
        p.Check(items.TryGetValue(room.WallpaperId, out var paper) && paper.posType == PlacedObjPosType.Wallpaper, file, i, key,
            $"{field}.WallpaperId", $"{room.WallpaperId} is not a wallpaper");
    }

    private static void CheckOverlaps(GridSaveData.SceneBuildingSaveData house, int i, string key, Problems p)
    {
        var rooms = house.RoomSaveDataList;
        for (var a = 0; a < rooms.Count; a++)
        {
            // Starting at a + 1 compares each pair once and no room with itself; the problem is
            // filed under the later room and names the earlier.
            for (var b = a + 1; b < rooms.Count; b++)
            {
                var (ra, rb) = (rooms[a], rooms[b]);
                // Two rooms are apart if, on either axis, one ends at or before the start of the
                // other. The end is exclusive, so rooms may touch: x 0 with width 6 is clear of a
                // room starting at x 6, but a room starting at x 4 overlaps it unless their y
                // ranges are apart.
                var apart = ra.OriginPosIdxX + ra.RoomWidth <= rb.OriginPosIdxX || rb.OriginPosIdxX + rb.RoomWidth <= ra.OriginPosIdxX
                    || ra.OriginPosIdxY + ra.RoomHeight <= rb.OriginPosIdxY || rb.OriginPosIdxY + rb.RoomHeight <= ra.OriginPosIdxY;
                p.Check(apart, ContentFiles.InitRooms, i, key, $"RoomSaveDataList[{b}]", $"overlaps room {ra.RoomId}");
            }
        }
    }

    /// <summary>The id of the room holding a total-grid cell, or 0 when the cell is in no room.</summary>
    public static int RoomAt(GridSaveData.SceneBuildingSaveData house, int x, int y) =>
        house.RoomSaveDataList.Find(r => WallGeometry.Contains(r, x, y))?.RoomId ?? 0;
}
