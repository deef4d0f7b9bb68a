/*
 * Checks the points that an exterior plan hands to the game: where people enter, where they board
 * the car, and where the car and van drive and stop. Most tests compute a plan straight from the
 * shipped room data with Plan, without an engine or a scene, and compare its points with its own
 * rectangles for rooms, path, pavement and street. The last two feed hand-made save data to
 * HouseFootprint.From to cover a house with no front door and one with no rooms.
 */
using Housewarm.Content.Houses.Exterior;
using Housewarm.Engine.Resources;
using Housewarm.Content.Tests.Validation;

namespace Housewarm.Content.Tests.Houses.Exterior;

public class ExteriorPointsTests
{
    /// <summary>
    /// Cells along one side of the walking grid, so valid indices run from 0 to 29.
    /// </summary>
    private const int GridSize = 30;

    public static TheoryData<int> Houses => [1, 2, 3, 4];

    private static ExteriorPlan Plan(int mapId) =>
        new(HouseFootprint.Load(new ResourceManager(new FileResourceProvider(ContentSet.ShippedRoot)), mapId), ExteriorStyle.For(mapId));

    // (map, door's first cell x, door wall z) as laid out in the shipped room data.
    [Theory]
    [InlineData(1, 10, 8)]
    [InlineData(2, 8, 6)]
    [InlineData(3, 8, 4)]
    [InlineData(4, 6, 2)]
    public void The_entry_point_is_in_the_front_door_opening_on_its_outer_side(int mapId, int doorX, int wallZ)
    {
        var start = Plan(mapId).Points.RoleStart.Position;

        // The door opening is two cells wide, so its middle lies one unit past its first cell.
        // House 1 has its door at x 10 in the wall at z 8, which puts the entry point at (11,
        // 7.5): half a unit towards lower z, the street side.
        Assert.Equal(doorX + 1f, start.X);
        Assert.Equal(wallZ - 0.5f, start.Z);
        Assert.Equal(0f, start.Y);
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void The_get_in_point_is_a_free_cell_of_the_grid_on_the_pavement(int mapId)
    {
        var plan = Plan(mapId);
        var p = plan.Points.RoleGetInCar.Position;
        // Cells are one unit wide, so rounding down gives the cell index; the last two checks then
        // want the point at that cell's centre, such as 12.5 in cell 12.
        var (cx, cz) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Z));

        Assert.InRange(cx, 0, GridSize - 1);
        Assert.InRange(cz, 0, GridSize - 1);
        // Off every room's two-cell wall band, so walkers from the door can reach it.
        Assert.DoesNotContain(plan.House.Rooms, r => cx >= r.MinX - 1 && cx <= r.MaxX && cz >= r.MinZ - 1 && cz <= r.MaxZ);
        Assert.True(plan.Pavement.Contains(p.X, p.Z), $"{p} is not on the pavement {plan.Pavement}");
        Assert.Equal(cx + 0.5f, p.X);
        Assert.Equal(cz + 0.5f, p.Z);
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void The_walk_from_the_door_to_the_car_crosses_only_open_ground(int mapId)
    {
        var plan = Plan(mapId);
        var from = plan.Points.RoleStart.Position;
        var to = plan.Points.RoleGetInCar.Position;

        // Samples the straight line in steps of a twentieth, so an obstacle anywhere along the
        // walk shows up and not just one at its ends.
        for (var t = 0f; t <= 1f; t += 0.05f)
        {
            var x = from.X + ((to.X - from.X) * t);
            var z = from.Z + ((to.Z - from.Z) * t);
            Assert.False(plan.House.IsInsideRoom(x, z), $"({x}, {z}) is inside a room");
            // The path and porch are widened by 0.6 because the straight line may cut slightly
            // past their edges; the pavement gets no such margin.
            Assert.True(plan.Path.Grow(0.6f).Contains(x, z) || plan.Pavement.Contains(x, z) || plan.Porch.Grow(0.6f).Contains(x, z), $"({x}, {z}) is off the path");
        }
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void The_cars_start_stop_and_leave_on_one_line_along_the_street(int mapId)
    {
        var plan = Plan(mapId);
        var points = plan.Points;
        GroundPose[] cars = [points.CarStart, points.CarWait, points.CarEnd];

        Assert.All(cars, c => Assert.Equal(plan.LaneZ, c.Position.Z));
        // The van shares the cars' heading and must stand on the street, but it is not held to the
        // lane's z.
        Assert.All(cars.Append(points.VanStop), c => Assert.Equal(90f, c.Yaw));
        Assert.True(points.CarStart.Position.X < points.CarWait.Position.X && points.CarWait.Position.X < points.CarEnd.Position.X);
        Assert.All(cars.Append(points.VanStop), c => Assert.True(plan.Street.Contains(c.Position.X, c.Position.Z)));
        // The car stops beside the family's spot, and the van's stop leaves the car's bay free.
        Assert.Equal(points.RoleGetInCar.Position.X, points.CarWait.Position.X);
        Assert.True(MathF.Abs(points.VanStop.Position.X - points.CarWait.Position.X) >= 5.5f);
    }

    [Fact]
    public void A_house_without_a_front_door_gets_its_opening_in_the_front_wall_middle()
    {
        var house = new Housewarm.Game.savedata.GridSaveData.SceneBuildingSaveData
        {
            SceneId = 9,
            RoomSaveDataList = [new() { RoomId = 1, OriginPosIdxX = 4, OriginPosIdxY = 6, RoomWidth = 9, RoomHeight = 5 }],
        };

        var footprint = HouseFootprint.From(house);

        // The room spans x 4 to 13 with its front wall at z 6. The two-cell opening runs from 7 to
        // 9, leaving three cells before it and, as the width is odd, four after it.
        Assert.Equal(new CellRect(7, 6, 9, 6), footprint.FrontDoor);
    }

    [Fact]
    public void A_house_without_rooms_is_refused_with_its_id()
    {
        var house = new Housewarm.Game.savedata.GridSaveData.SceneBuildingSaveData { SceneId = 7 };

        var error = Assert.Throws<InvalidOperationException>(() => HouseFootprint.From(house));

        // The message must carry the id so that a broken save can be traced to its house.
        Assert.Contains("House 7", error.Message);
    }
}
