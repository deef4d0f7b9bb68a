/*
 * Checks where a ghost goes when it is dragged, turned or newly made, in a house without saved
 * pieces. Most tests skip the input layer: DragTo hands the building system a world point and
 * surface normal, as a touch on a floor or wall would give, and then updates the ghost. The normal
 * matters as much as the point, since it tells floor from wall and one wall from another.
 */
using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.grid.building;

[Collection("Game")]
public class GhostMovementTests
{
    private static void DragTo(BuildingWorld w, Vector3 point, Vector3 normal)
    {
        w.Building.UpdatePlacedObjGhostPos(point, normal);
        w.Building.UpdatePlacedObjGhost();
    }

    [Fact]
    public void A_sofa_dragged_towards_the_right_wall_follows_cell_by_cell_and_stops_flush()
    {
        using var w = new BuildingWorld("[]");
        var sofa = w.NewGhost(10001); // 2 × 1 at (6, 5) in room 1 (x 2..9)
        Assert.Empty(ModelFixtures.ShownShadows(sofa));
        var seen = new List<int>();
        // The sofa moves just far enough to lie under the finger: at 7 it already does, at 8 its
        // origin becomes 7, at 9 it becomes 8. From 10 on the finger is outside the room.
        for (var x = 7; x <= 13; x++)
        {
            DragTo(w, new Vector3(x + 0.5f, 0, 5.5f), Vector3.UnitY);
            seen.Add(sofa.OriginIdxPos.x);
        }

        // Over its own cells it holds still; then it follows, and past the wall it stays put.
        Assert.Equal([6, 7, 8, 8, 8, 8, 8], seen);
        Assert.False(sofa.IsRedGhost);
        Assert.Equal(new Vector3(8, 0, 5), sofa.transform.position);
        Assert.Equal(["Right"], ModelFixtures.ShownShadows(sofa)); // against the wall it casts a contact shadow
    }

    [Fact]
    public void A_door_dragged_along_an_eight_cell_wall_only_stops_at_two_or_four()
    {
        using var w = new BuildingWorld("[]");
        var door = w.NewGhost(10003);
        Assert.Equal(GridType.OnXYDown, door.GridType);
        var stops = new SortedSet<int>();
        // Sweeps the whole wall and then jumps back, so that stops reached from either direction
        // are collected. The point lies on the front wall's plane, 0.1 inside the room.
        foreach (var x in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 3, 0 })
        {
            DragTo(w, new Vector3(2 + x + 0.5f, 1.5f, 2.1f), Vector3.UnitZ);
            stops.Add(door.OriginIdxPos.x);
        }

        Assert.Equal([2, 4], stops);
        // Doors sit in the wall line, not 0.1 inside it.
        Assert.Equal(2f, door.transform.position.Z, 4);
    }

    [Fact]
    public void A_picture_dragged_onto_another_wall_takes_that_wall()
    {
        using var w = new BuildingWorld("[]");
        var picture = w.NewGhost(10005);
        var front = picture.transform.GetChild(0).rotation;

        // The left wall's plane is x 2.1 and its indices count from the room's z 2, so z 4.5 falls
        // in index 2.
        DragTo(w, new Vector3(2.1f, 1.5f, 4.5f), Vector3.UnitX);

        Assert.Equal(GridType.OnYZLeft, picture.GridType);
        Assert.Equal(2, picture.OriginIdxPos.x);
        Assert.NotEqual(front, picture.transform.GetChild(0).rotation); // the art model turns to face into the room
        Assert.Equal(2.1f, picture.transform.position.X, 4);

        // A touch on the floor does not move a wall piece.
        DragTo(w, new Vector3(5.5f, 0, 5.5f), Vector3.UnitY);
        Assert.Equal(GridType.OnYZLeft, picture.GridType);
    }

    [Fact]
    public void Turning_changes_a_beds_footprint_and_a_door_never_turns()
    {
        using var w = new BuildingWorld("[]");
        var bed = w.NewGhost(10006); // 2 × 3
        w.Building.CheckRotatePlacedObj(true);
        Assert.Equal(Dir.Left, bed.Dir);
        // The maximum index is inclusive, so a difference of (2, 1) means the 2 × 3 bed now covers
        // 3 × 2 cells.
        Assert.Equal(new Vector2Int(2, 1), bed.GetMaxPosIdx() - bed.OriginIdxPos);
        w.Building.CheckRotatePlacedObj(false);
        w.Building.CheckRotatePlacedObj(false);
        Assert.Equal(Dir.Right, bed.Dir);
        // The bed has to go first, because a new ghost is refused while another exists.
        w.Building.CheckDeletePlacedObj();

        var door = w.NewGhost(10003);
        w.Building.CheckRotatePlacedObj(true);
        Assert.Equal(Dir.Down, door.Dir);
    }

    [Fact]
    public void A_new_ghost_starts_in_the_middle_of_the_room_and_the_camera_glides_to_it()
    {
        using var w = new BuildingWorld("[]");
        // Moves on from room 1 to room 2, so that the camera has a real distance to travel.
        w.Building.CheckChangeOperateRoomIdx(true);
        w.Step(30);

        var wardrobe = w.NewGhost(10007);
        w.Step(30);

        Assert.Equal(new Vector2Int(13, 5), wardrobe.OriginIdxPos); // room 2: (10, 2) + (3, 3)
        var focus = w.Drag.GetCameraFocusPointWorldPos();
        Assert.True(Vector3.Distance(focus, wardrobe.transform.position) < 0.01f, $"{focus}");
        // A second choice while a ghost exists changes nothing.
        w.Building.CheckCreatePlacedObjGhost(BuildingWorld.Item(10001));
        Assert.Same(wardrobe, w.Building.PlacedObjGhost);
    }
}
