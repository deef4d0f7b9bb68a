/*
 * Checks the tool that turns a drag between two cells into a room. TryCreateRoom is called
 * directly for the size and overlap rules, while the last two tests play a scripted mouse drag to
 * cover the mode and the isFreedomBuild switch. Refusals are recognised by their log messages, so
 * changing those texts breaks the tests.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.grid.building;

[Collection("Game")]
public class RoomToolTests
{
    /// <summary>
    /// Both ends widen to whole 2 × 2 blocks. In the first row x 3 to 8 becomes 2 to 9, which is 8
    /// wide; in the fourth x 3 to 5 becomes 2 to 5, which is 4 and below the minimum of 6.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 8, 9, 8, 8, 2, 2)]
    [InlineData(8, 9, 3, 3, 8, 8, 2, 2)] // dragged the other way: the same blocks
    [InlineData(3, 3, 6, 9, 6, 8, 2, 2)]
    [InlineData(3, 3, 5, 9, 0, 0, 0, 0)] // 4 wide: too narrow
    [InlineData(3, 3, 9, 4, 0, 0, 0, 0)] // 4 high: too low
    public void A_drawn_room_covers_whole_two_cell_blocks_and_is_at_least_six_by_six(
        int sx, int sy, int ex, int ey, int width, int height, int ox, int oy)
    {
        using var log = Log.Capture();
        using var w = new BuildingWorld("[]", b => b.isFreedomBuild = true, loadHouse: false);

        w.Building.TryCreateRoom(new Vector2Int(sx, sy), new Vector2Int(ex, ey));

        Assert.True(log.Contains(LogLevel.Info, $"创建房间 === 点击初始位置：{sx} {sy} ==== 结束位置：{ex} {ey}"));
        if (width == 0)
        {
            Assert.Empty(w.Building.RoomsList);
            Assert.True(log.Contains(LogLevel.Info, "房间最小长宽为6格，请重新创建"));
            return;
        }

        var room = Assert.Single(w.Building.RoomsList);
        Assert.Equal((1, new Vector2Int(ox, oy), width, height), (room.RoomId, room.OriginPosIdx, room.RoomWidth, room.RoomHeight));
        // For the first row (9, 9) is the last cell inside and (10, 2) the first one past the
        // right edge, so an extent that is off by one fails here.
        Assert.Equal(1, w.Total.GetCellValue(ox + width - 1, oy + height - 1)!.RoomId);
        Assert.Equal(0, w.Total.GetCellValue(ox + width, oy)!.RoomId);
        var saved = GridSaveData.instance.GetCurSceneRoomsSaveData()[^1];
        Assert.Equal((1, ox, oy, width, height, 1, 1), (saved.RoomId, saved.OriginPosIdxX, saved.OriginPosIdxY, saved.RoomWidth, saved.RoomHeight, saved.FloorId, saved.WallpaperId));
    }

    /// <summary>
    /// The existing room ends at column and row 9, so a room starting at 10 only touches it. The
    /// refusal message must appear exactly when no second room is made.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 13, 13, false)] // shares one 2 × 2 block with the room at (2, 2)..(9, 9)
    [InlineData(10, 2, 15, 9, true)] // touches it along its right edge
    [InlineData(2, 10, 9, 15, true)] // touches it along its top edge
    [InlineData(0, 0, 19, 19, false)] // covers it
    public void A_new_room_may_touch_another_but_not_share_its_area(int sx, int sy, int ex, int ey, bool created)
    {
        using var log = Log.Capture();
        using var w = new BuildingWorld("[]", b => b.isFreedomBuild = true, loadHouse: false);
        w.Building.TryCreateRoom(new Vector2Int(3, 3), new Vector2Int(8, 9));

        w.Building.TryCreateRoom(new Vector2Int(sx, sy), new Vector2Int(ex, ey));

        Assert.Equal(created ? 2 : 1, w.Building.RoomsList.Count);
        Assert.Equal(!created, log.Contains(LogLevel.Info, "创建房间时不能跟其他房间重合"));
    }

    [Fact]
    public void Without_free_building_the_tool_does_nothing()
    {
        using var w = new BuildingWorld("[]", b => b.isFreedomBuild = false, loadHouse: false);
        w.Building.BuildMode = BuildMode.CreateRoom;
        w.Script.Drag(w.ScreenOf(3, 3), w.ScreenOf(8, 9), moveFrames: 4);
        w.Step(8);

        Assert.Empty(w.Building.RoomsList);
    }

    [Fact]
    public void In_its_mode_the_tool_draws_a_room_with_a_mouse_drag_over_the_floor()
    {
        using var w = new BuildingWorld("[]", b => b.isFreedomBuild = true, loadHouse: false);
        // The loaded house brings rooms 1 to 3, so the drawn room is expected to get id 4.
        w.Building.SceneLoadComplete();
        w.Building.BuildMode = BuildMode.CreateRoom;

        // Rows 3 to 7 widen to 2 to 7, giving a height of 6, and columns 16 to 21 already fill
        // whole blocks. Once the drag is over the start cell must be back at its default.
        w.Script.Drag(w.ScreenOf(16, 3), w.ScreenOf(21, 7), moveFrames: 4);
        w.Step(8);

        var room = Assert.Single(w.Building.RoomsList, r => r.RoomId == 4);
        Assert.Equal((new Vector2Int(16, 2), 6, 6), (room.OriginPosIdx, room.RoomWidth, room.RoomHeight));
        Assert.Equal(Config.DefaultVector2Int, w.Building.StartClickPosIdx);
    }
}
