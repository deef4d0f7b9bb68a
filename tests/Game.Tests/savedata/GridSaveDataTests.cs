/*
 * Checks how houses, rooms and placed pieces are stored, through the shared GridSaveData.instance.
 * A test that needs it builds a GameWorld first, acts on the instance, then reads the lists back;
 * disposing the world ends the test. Expected numbers rest on that world's starting data: four
 * houses, the first being the current one with two rooms, a door (10003) in house 1 and a window
 * (10004) in house 2. Editing those defaults therefore changes results here. The origin conversion
 * needs no world, since it works on two plain objects.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

/// <summary>
/// Classes that share an xUnit collection do not run in parallel with each other. That matters
/// because the tests reach their data through static instances, which two worlds alive at once
/// would mix up.
/// </summary>
[Collection("Game")]
public sealed class GridSaveDataTests
{
    [Fact]
    public void A_first_start_takes_every_house_of_the_initial_data_in_order()
    {
        using var world = new GameWorld();

        Assert.Equal([1, 2, 3, 4], GridSaveData.instance.Data.SceneBuildingSaveDataList.Select(s => s.SceneId));
        Assert.Equal(2, GridSaveData.instance.GetCurSceneRoomsSaveData().Count);
    }

    [Fact]
    public void A_house_added_by_an_update_is_appended_and_houses_in_the_save_are_untouched()
    {
        using var world = new GameWorld();
        GridSaveData.instance.SaveFloorData(1, 20009);
        // The save must hold something the new initial data lacks: floor 20009 here, against
        // FloorId 1 in the text set next.
        GridSaveData.instance.Save();
        // House 1 is listed with a single room and another floor on purpose. If the update
        // overwrote the save, the assertions below would find floor 1 and one room instead of
        // 20009 and two. Only house 5 is new, so it alone should come from this text.
        world.SetText("Configs/InitSaveData/InitRoomData", """
            [{"SceneId":1,"RoomSaveDataList":[{"RoomId":1,"FloorId":1}]},{"SceneId":2},{"SceneId":3},{"SceneId":4},
             {"SceneId":5,"RoomSaveDataList":[{"RoomId":1,"RoomWidth":12}]}]
            """);

        world.Restart(TimeSpan.FromDays(3));

        var houses = GridSaveData.instance.Data.SceneBuildingSaveDataList;
        Assert.Equal([1, 2, 3, 4, 5], houses.Select(s => s.SceneId));
        Assert.Equal(20009, GridSaveData.instance.GetRoomSaveData(1)!.FloorId);
        Assert.Equal(2, houses[0].RoomSaveDataList.Count);
        Assert.Equal(12, houses[4].RoomSaveDataList[0].RoomWidth);
    }

    [Fact]
    public void Removing_one_of_two_identical_pieces_removes_only_the_first()
    {
        using var world = new GameWorld();
        var grid = GridSaveData.instance;
        grid.AddPlacedObj(1, 10001, new Vector2Int(2, 3), Dir.Down, GridType.OnXZ);
        // Same room, item and origin as the piece before; the facing is the only mark that tells
        // which of the two survived.
        grid.AddPlacedObj(1, 10001, new Vector2Int(2, 3), Dir.Left, GridType.OnXZ);

        grid.RemovePlacedObj(1, 10001, new Vector2Int(2, 3));

        var left = grid.GetCurScenePlacedObjsSaveData().Where(p => p.PlaceObjId == 10001).ToList();
        Assert.Equal(Dir.Left, Assert.Single(left).Dir);
    }

    /// <summary>
    /// The first row matches the placed piece, and each other row changes one part of the key:
    /// room, item, then origin with its coordinates swapped. The piece faces Right, yet removal
    /// takes no facing at all.
    /// </summary>
    [Theory]
    [InlineData(1, 10001, 2, 3, true)]
    [InlineData(2, 10001, 2, 3, false)]
    [InlineData(1, 10002, 2, 3, false)]
    [InlineData(1, 10001, 3, 2, false)]
    public void Removal_matches_room_item_and_origin_but_not_the_facing(int roomId, int itemId, int x, int y, bool removed)
    {
        using var world = new GameWorld();
        var grid = GridSaveData.instance;
        grid.AddPlacedObj(1, 10001, new Vector2Int(2, 3), Dir.Right, GridType.OnXZ);
        // The house already holds pieces from the initial data, so the count is compared with this
        // value and not with a fixed number.
        var before = grid.GetCurScenePlacedObjsSaveData().Count;

        using var log = Log.Capture();
        grid.RemovePlacedObj(roomId, itemId, new Vector2Int(x, y));

        Assert.Equal(removed ? before - 1 : before, grid.GetCurScenePlacedObjsSaveData().Count);
        Assert.Equal(!removed, log.Contains(LogLevel.Error,
            $"删除摆放物时没有找到对应的物体存档数据 === roomId:{roomId} placeObjId:{itemId} originPosIdx:({x}, {y})"));
    }

    [Fact]
    public void Placing_logs_the_position_and_facing()
    {
        using var world = new GameWorld();

        using var log = Log.Capture();
        GridSaveData.instance.AddPlacedObj(1, 10001, new Vector2Int(4, 5), Dir.Up, GridType.OnXZ);

        // The string is looked up as an element of the message list, so the whole text has to
        // match, including the missing space before 方向.
        Assert.Contains("保存的摆放物体坐标:(4, 5)方向:Up", log.Messages(LogLevel.Debug));
    }

    [Fact]
    public void Floor_and_wallpaper_of_a_room_the_house_lacks_change_nothing()
    {
        using var world = new GameWorld();
        // Comparing the serialized data as a whole also catches a room being created for id 9,
        // which a check of the existing rooms would miss.
        var before = Housewarm.Engine.Serialization.Json.Serialize(GridSaveData.instance.Data);

        GridSaveData.instance.SaveFloorData(9, 1);
        GridSaveData.instance.SaveWallpaperData(9, 1);

        Assert.Equal(before, Housewarm.Engine.Serialization.Json.Serialize(GridSaveData.instance.Data));
    }

    [Fact]
    public void Moving_house_copies_the_furniture_and_the_floors_of_the_rooms_both_houses_have()
    {
        using var world = new GameWorld();
        var grid = GridSaveData.instance;
        grid.AddPlacedObj(1, 10001, new Vector2Int(2, 3), Dir.Down, GridType.OnXZ);
        grid.AddPlacedObj(2, 10005, new Vector2Int(1, 1), Dir.Down, GridType.OnXYUp);
        // This second window stands in house 1 only to show that windows stay behind: house 2 ends
        // with its own 10004 first, followed by the copied 10001 and 10005. The door 10003 is not
        // copied either.
        grid.AddPlacedObj(1, Config.WindowPlacementId, new Vector2Int(0, 1), Dir.Down, GridType.OnXYDown);
        grid.SaveFloorData(1, 20005);
        // Room 2 has no counterpart in house 2, so 30007 must not turn up there; the wallpaper
        // found at the end is 30001.
        grid.SaveWallpaperData(2, 30007);

        grid.CopyPlacementsDataToNextMap();

        var house1 = grid.Data.SceneBuildingSaveDataList[0];
        var house2 = grid.Data.SceneBuildingSaveDataList[1];
        Assert.Equal([10003, 10001, 10005, 10004], house1.PlacedObjSaveDataList.Select(p => p.PlaceObjId));
        Assert.Equal([10004, 10001, 10005], house2.PlacedObjSaveDataList.Select(p => p.PlaceObjId));
        // Index 1 is item 10001 in both lists. The copy has to be a separate object, or a later
        // change to it in one house would alter the other.
        Assert.NotSame(house1.PlacedObjSaveDataList[1], house2.PlacedObjSaveDataList[1]);
        // House 2 has one room: it takes room 1's floor and wallpaper and keeps its own size.
        var room = Assert.Single(house2.RoomSaveDataList);
        Assert.Equal((20005, 30001, 10), (room.FloorId, room.WallpaperId, room.RoomWidth));
    }

    /// <summary>
    /// For OnXZ the room origin (10, 4) is added, so (2, 3) becomes (12, 7). An origin of (-1, -1)
    /// comes back unchanged instead of turning into (9, 3), and the two wall types ignore the room
    /// origin.
    /// </summary>
    [Theory]
    [InlineData(GridType.OnXZ, 2, 3, 12, 7)]
    [InlineData(GridType.OnXZ, -1, -1, -1, -1)]
    [InlineData(GridType.OnXYUp, 2, 3, 2, 3)]
    [InlineData(GridType.OnYZRight, 0, 1, 0, 1)]
    public void A_piece_on_the_floor_is_stored_relative_to_its_room(GridType gridType, int x, int y, int gridX, int gridY)
    {
        var room = new GridSaveData.RoomSaveData { OriginPosIdxX = 10, OriginPosIdxY = 4 };
        var piece = new GridSaveData.PlacedObjSaveData { OriginPosIdxX = x, OriginPosIdxY = y, GridType = gridType };

        Assert.Equal(new Vector2Int(gridX, gridY), piece.GetOriginPosIdx(room));
    }

    [Fact]
    public void Comfort_reads_the_newest_house_even_while_living_in_an_older_one()
    {
        using var world = new GameWorld();
        // Raises the newest house to 2 while the current one stays 1, so the two getters must
        // answer from different houses: the window of house 2 and the door of house 1.
        GlobalSaveData.instance.Data.UnlockedMapMaxId = 2;

        Assert.Equal([10004], GridSaveData.instance.GetMaxUnlockedScenePlacedObjsSaveData().Select(p => p.PlaceObjId));
        Assert.Equal([10003], GridSaveData.instance.GetCurScenePlacedObjsSaveData().Select(p => p.PlaceObjId));
    }
}
