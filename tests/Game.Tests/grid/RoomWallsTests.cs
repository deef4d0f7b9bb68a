/*
 * Checks how a room added to a test house gets its wall grids, which floor cells become its wall
 * band, and how a door opens that band. Each test builds its own TestHouse, adds rooms by origin
 * cell and size, then reads the shared floor grid house.Total or the room's WallGrids. Rooms are
 * numbered from 1 in the order they are added, and the expected ids rely on that.
 */
using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

public sealed class RoomWallsTests
{
    /// <summary>
    /// Each origin is the room's edge moved 0.1 inwards: the far wall lies at z 10 + 4 - 0.1 =
    /// 13.9, the right one at x 10 + 6 - 0.1 = 15.9. Walls along x take the room's width, walls
    /// along z its depth.
    /// </summary>
    public static TheoryData<int, GridType, int, float, float> WallGridCases => new()
    {
        // Order in WallGrids, type, width in cells, world origin x and z (room 6 wide, 4 deep at cell (10, 10)).
        { 0, GridType.OnXYUp, 6, 10f, 13.9f },
        { 1, GridType.OnYZLeft, 4, 10.1f, 10f },
        { 2, GridType.OnYZRight, 4, 15.9f, 10f },
        { 3, GridType.OnXYDown, 6, 10f, 10.1f },
    };

    [Theory]
    [MemberData(nameof(WallGridCases))]
    public void Each_wall_grid_lies_just_inside_its_edge_three_cells_high(int order, GridType type, int width, float x, float z)
    {
        var house = new TestHouse();
        var room = house.AddRoom(10, 10, 6, 4);

        var grid = room.WallGrids[order];

        Assert.Equal(type, grid.GridType);
        Assert.Equal(width, grid.Width);
        Assert.Equal(Config.WallHeight, grid.Height);
        Assert.Equal(x, grid.OriginPos.X, 4);
        Assert.Equal(0f, grid.OriginPos.Y);
        Assert.Equal(z, grid.OriginPos.Z, 4);
        Assert.Equal(1, grid.RoomId);
        Assert.All(grid.GetAllCellsValue(), c => Assert.Equal(1, c!.RoomId));
    }

    [Fact]
    public void Wall_grid_indices_run_along_the_wall_and_upwards()
    {
        var room = new TestHouse().AddRoom(10, 10, 6, 4);

        // The first index runs along the wall, here along z, and the second is the height: (3, 2)
        // on the left wall gives z 10 + 3 and y 2.
        Assert.Equal(new Vector3(10.1f, 1, 10), room.WallGrids[1].GetWorldPosition(0, 1));
        Assert.Equal(new Vector3(10.1f, 2, 13), room.WallGrids[1].GetWorldPosition(3, 2));
        Assert.Equal(new Vector3(14, 1, 10.1f), room.WallGrids[3].GetWorldPosition(4, 1));
    }

    [Fact]
    public void The_wall_band_is_the_outer_ring_and_the_ring_outside_without_the_diagonal_corners()
    {
        var house = new TestHouse();
        house.AddRoom(10, 10, 6, 6);
        var expected = new HashSet<(int, int)>();
        for (var i = 10; i <= 15; i++)
        {
            // Takes the two cells on either side of each edge. The set absorbs the inner corners,
            // which come up twice, such as (10, 10), and leaves 20 inner and 24 outer cells.
            foreach (var c in new[] { (i, 9), (i, 10), (i, 15), (i, 16), (9, i), (10, i), (15, i), (16, i) })
            {
                expected.Add(c);
            }
        }

        var walls = house.Total.GetAllCellsValue().Where(c => c!.IsWall).Select(c => (c!.X, c.Y)).ToHashSet();

        Assert.Equal(expected.Order(), walls.Order());
        Assert.False(house.Total.GetCellValue(9, 9)!.IsWall);
        // A cell of the outer ring is a wall without belonging to the room, so its room id stays
        // 0.
        Assert.Equal(0, house.Total.GetCellValue(9, 12)!.RoomId);
    }

    [Fact]
    public void Two_touching_rooms_leave_a_band_two_cells_thick_one_of_each_room()
    {
        var house = new TestHouse();
        house.AddRoom(10, 10, 6, 6);
        house.AddRoom(16, 10, 6, 6);

        // Column 15 is room 1's inner ring and room 2's outer ring, and column 16 the reverse, so
        // adding room 2 must leave the id of column 15 alone.
        Assert.True(house.Total.GetCellValue(15, 12)!.IsWall);
        Assert.True(house.Total.GetCellValue(16, 12)!.IsWall);
        Assert.Equal(1, house.Total.GetCellValue(15, 12)!.RoomId);
        Assert.Equal(2, house.Total.GetCellValue(16, 12)!.RoomId);
        Assert.False(house.Total.GetCellValue(17, 12)!.IsWall);
    }

    [Fact]
    public void A_room_on_the_grid_edge_skips_the_cells_outside()
    {
        var house = new TestHouse(8, 8);
        // Recording has to start before AddRoom, whose own changes are under test: the outer ring
        // would fall on -1 and 8.
        var changes = Grids.RecordChanges(house.Total);

        house.AddRoom(0, 0, 8, 8);

        Assert.True(house.Total.GetCellValue(0, 0)!.IsWall);
        Assert.True(house.Total.GetCellValue(7, 7)!.IsWall);
        Assert.DoesNotContain(changes, c => house.Total.IsOutRange(c.X, c.Y));
    }

    /// <summary>
    /// Cx and Cy are a point within the cell. For a door at 2 on the front wall, cell 12 aims at 1
    /// and cell 13 at 0, which is x 13 for both; across the wall the value stays 0.5.
    /// </summary>
    public static TheoryData<GridType, int, (int X, int Y, float Cx, float Cy)[]> DoorCases => new()
    {
        { GridType.OnXYDown, 2, [(12, 9, 1, 0.5f), (12, 10, 1, 0.5f), (13, 9, 0, 0.5f), (13, 10, 0, 0.5f)] },
        { GridType.OnXYUp, 2, [(12, 15, 1, 0.5f), (12, 16, 1, 0.5f), (13, 15, 0, 0.5f), (13, 16, 0, 0.5f)] },
        { GridType.OnYZLeft, 2, [(9, 12, 0.5f, 1), (9, 13, 0.5f, 0), (10, 12, 0.5f, 1), (10, 13, 0.5f, 0)] },
        { GridType.OnYZRight, 4, [(15, 14, 0.5f, 1), (15, 15, 0.5f, 0), (16, 14, 0.5f, 1), (16, 15, 0.5f, 0)] },
    };

    [Theory]
    [MemberData(nameof(DoorCases))]
    public void A_door_opens_a_two_by_two_block_aimed_at_its_middle(GridType wall, int doorX, (int X, int Y, float Cx, float Cy)[] cells)
    {
        var house = new TestHouse();
        var room = house.AddRoom(10, 10, 6, 6);

        RoomWalls.CancelGridObjWallType(house.Total, room, wall, new Vector2Int(doorX, 1));

        foreach (var (x, y, cx, cy) in cells)
        {
            var cell = house.Total.GetCellValue(x, y)!;
            Assert.False(cell.IsWall);
            Assert.True(cell.IsDoor);
            Assert.Equal(new Vector2(cx, cy), cell.CenterPoint);
        }

        var opened = house.Total.GetAllCellsValue().Count(c => c!.IsDoor);
        Assert.Equal(4, opened);
    }

    [Fact]
    public void A_centre_point_moved_by_another_door_is_kept()
    {
        var house = new TestHouse();
        var room = house.AddRoom(10, 10, 6, 6);
        RoomWalls.CancelGridObjWallType(house.Total, room, GridType.OnXYDown, new Vector2Int(2, 0));

        // The doors share column 13. The first set its x to 0, and the second, for which it is the
        // near cell, would set it to 1; column 14 is untouched until now and takes 0.
        RoomWalls.CancelGridObjWallType(house.Total, room, GridType.OnXYDown, new Vector2Int(3, 0));

        Assert.Equal(new Vector2(0, 0.5f), house.Total.GetCellValue(13, 9)!.CenterPoint);
        Assert.Equal(new Vector2(0, 0.5f), house.Total.GetCellValue(14, 10)!.CenterPoint);
    }

    [Fact]
    public void A_door_on_the_grid_edge_opens_only_the_cells_on_the_grid()
    {
        var house = new TestHouse(10, 10);
        var room = house.AddRoom(0, 0, 6, 6);

        RoomWalls.CancelGridObjWallType(house.Total, room, GridType.OnXYDown, new Vector2Int(2, 0));

        // The front band would be rows -1 and 0, so only (2, 0) and (3, 0) are there to open.
        Assert.Equal(2, house.Total.GetAllCellsValue().Count(c => c!.IsDoor));
        Assert.True(house.Total.GetCellValue(3, 0)!.IsDoor);
    }

    /// <summary>
    /// A wallOrder of -1 stands for the floor grid, which is also the answer when a known room is
    /// asked for OnXZ.
    /// </summary>
    [Theory]
    [InlineData(0, GridType.OnXYUp, -1)]
    [InlineData(1, GridType.OnXZ, -1)]
    [InlineData(3, GridType.OnXYUp, -1)]
    [InlineData(2, GridType.OnYZRight, 2)]
    [InlineData(1, GridType.OnXYDown, 3)]
    public void The_grid_of_a_room_and_type_is_the_floor_for_the_ground_and_unknown_rooms(int roomId, GridType type, int wallOrder)
    {
        var house = new TestHouse();
        house.AddRoom(2, 2, 6, 6);
        house.AddRoom(8, 2, 6, 6);

        var grid = RoomWalls.GetGirdByRoomIdAndGridType(house.Total, house.Rooms, roomId, type);

        // Ids start at 1 and the list at 0; the conditional keeps ids 0 and 3 from indexing the
        // list.
        Assert.Same(wallOrder < 0 ? house.Total : house.Rooms[roomId - 1].WallGrids[wallOrder], grid);
    }
}
