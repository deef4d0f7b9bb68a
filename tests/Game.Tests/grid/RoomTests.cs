/*
 * Checks the cell and world arithmetic of a room and the cell where a new piece starts. RoomTests
 * works on a 6 × 6 room at (10, 10), converting cells, finding walls from touches and pushing
 * footprints back inside. RoomStartCellTests is a separate class in the "Game" collection because
 * it replaces the static guide hook.
 */
using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.grid;

public sealed class RoomTests
{
    private static Room Room6x6()
    {
        var house = new TestHouse();
        return house.AddRoom(10, 10, 6, 6);
    }

    /// <summary>
    /// The last cell is origin + size - 1, so 10 + 6 - 1 = 15 is inside and 16 is out.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(15, 15, true)]
    [InlineData(15, 10, true)]
    [InlineData(9, 12, false)]
    [InlineData(16, 12, false)]
    [InlineData(12, 16, false)]
    [InlineData(12, 9, false)]
    public void IsInRoom_includes_both_corners(int x, int y, bool inside)
    {
        var room = Room6x6();

        Assert.Equal(new Vector2Int(15, 15), room.MaxPosIdx);
        Assert.Equal(inside, room.IsInRoom(new Vector2Int(x, y)));
    }

    [Theory]
    [InlineData(12, 13, 2, 3)]
    [InlineData(10, 10, 0, 0)]
    [InlineData(16, 13, -1, -1)]
    [InlineData(-1, -1, -1, -1)]
    public void Cells_become_room_relative_only_inside_the_room(int x, int y, int rx, int ry)
    {
        Assert.Equal(new Vector2Int(rx, ry), Room6x6().GetPosIdxInRoom(new Vector2Int(x, y)));
    }

    /// <summary>
    /// Exactly (-1, -1) means no cell and passes through unchanged. Other values are shifted
    /// without a range check, so (-1, 0) becomes (9, 10).
    /// </summary>
    [Theory]
    [InlineData(2, 3, 12, 13)]
    [InlineData(-1, -1, -1, -1)]
    [InlineData(-1, 0, 9, 10)]
    public void Room_relative_cells_go_back_to_the_grid_and_none_stays_none(int rx, int ry, int x, int y)
    {
        Assert.Equal(new Vector2Int(x, y), Room6x6().GetPosIdxInGrid(new Vector2Int(rx, ry)));
    }

    /// <summary>
    /// The room spans 10 to 16 in world units. The normal picks the wall and must lie along an
    /// axis, with slight rounding error accepted; a point just past an edge, such as 16.01 or 9.99,
    /// finds none.
    /// </summary>
    public static TheoryData<float, float, Vector3, GridType?> ClickCases => new()
    {
        { 12.5f, 12.5f, Vector3.UnitY, null },
        { 12.5f, 15.9f, -Vector3.UnitZ, GridType.OnXYUp },
        { 12.5f, 10.1f, Vector3.UnitZ, GridType.OnXYDown },
        { 10.1f, 12.5f, Vector3.UnitX, GridType.OnYZLeft },
        { 15.9f, 12.5f, -Vector3.UnitX, GridType.OnYZRight },
        { 16.01f, 12.5f, -Vector3.UnitX, null },
        { 9.99f, 12.5f, Vector3.UnitX, null },
        { 12.5f, 16.01f, -Vector3.UnitZ, null },
        { 12.5f, 12.5f, Vector3.Normalize(new Vector3(1, 0, 1)), null },
        { 12.5f, 15.9f, new Vector3(0, 0, -1.000001f), GridType.OnXYUp },
    };

    [Theory]
    [MemberData(nameof(ClickCases))]
    public void A_touch_on_a_wall_face_finds_the_wall_looking_into_the_room(float x, float z, Vector3 normal, GridType? expected)
    {
        var room = Room6x6();

        var grid = room.GetGridByClickPos(new Vector3(x, 1, z), normal);

        Assert.Equal(expected, grid?.GridType);
    }

    /// <summary>
    /// The shift equals the overhang: cells 14 to 16 in y pass 15 by one, so the origin drops to
    /// 13. When both edges are crossed the origin edge wins.
    /// </summary>
    [Theory]
    // 2 × 3 footprint whose max x lies two cells past the room's max x: two cells left.
    [InlineData(16, 11, 2, 3, 14, 11)]
    // Inside: unchanged.
    [InlineData(11, 11, 2, 3, 11, 11)]
    // Left of the room: flush with the origin edge.
    [InlineData(8, 11, 2, 3, 10, 11)]
    // Past the top edge: moved down.
    [InlineData(11, 14, 2, 3, 11, 13)]
    // Larger than the room: origin on the origin edge, still overhanging.
    [InlineData(8, 8, 8, 8, 10, 10)]
    public void CorrectIdx_puts_the_footprint_flush_against_the_room_edge(int ox, int oy, int w, int h, int ex, int ey)
    {
        var room = Room6x6();
        var origin = new Vector2Int(ox, oy);
        var footprint = new List<Vector2Int>();
        for (var i = 0; i < w; i++)
        {
            for (var j = 0; j < h; j++)
            {
                footprint.Add(origin + new Vector2Int(i, j));
            }
        }

        room.CorrectIdx(ref origin, footprint);

        Assert.Equal(new Vector2Int(ex, ey), origin);
    }

    [Fact]
    public void CorrectIdx_of_no_cells_changes_nothing()
    {
        var origin = new Vector2Int(40, 40);

        Room6x6().CorrectIdx(ref origin, []);

        Assert.Equal(new Vector2Int(40, 40), origin);
    }

    /// <summary>
    /// Half of 7 cells rounds down to 3, so x is (10 + 3) × 0.5 = 6.5, not the exact middle 6.75.
    /// </summary>
    [Fact]
    public void The_centre_is_the_corner_of_the_middle_cell()
    {
        var house = new TestHouse(cellSize: 0.5f);
        var room = house.AddRoom(10, 10, 7, 6);

        Assert.Equal(new Vector3(6.5f, 0, 6.5f), room.GetCenterWorldPos());
    }
}

[Collection("Game")]
public sealed class RoomStartCellTests
{
    /// <summary>
    /// On the floor of this 6 × 7 room the middle is (10 + 3, 10 + 3), and a running guide moves it
    /// to (12, 10). The wall cases expect (3, 2) with or without the guide.
    /// </summary>
    [Theory]
    [InlineData(GridType.OnXZ, false, 13, 13)]
    [InlineData(GridType.OnXZ, true, 12, 10)]
    [InlineData(GridType.OnXYDown, false, 3, 2)]
    [InlineData(GridType.OnYZLeft, true, 3, 2)]
    public void A_new_piece_starts_in_the_middle_or_at_the_tutorial_cell(GridType type, bool guideRunning, int x, int y)
    {
        var room = new TestHouse().AddRoom(10, 10, 6, 7);
        SaveDataHooks.Guide = new FakeGuide { IsRunning = guideRunning };
        try
        {
            Assert.Equal(new Vector2Int(x, y), room.GetCreatePlacementOriginPosIdx(type));
        }
        finally
        {
            // The hook is static, so it is reset even when the assertion fails; otherwise later
            // tests would see this guide.
            SaveDataHooks.ResetForTests();
        }
    }
}
