/*
 * Checks how the room being furnished is chosen: by stepping, by tapping a piece, by the camera's
 * position and by searching for an item. CurOperateRoomIdx runs from 0 to 2 while events and save
 * entries carry ids 1 to 3, so id = index + 1. A world starts at index 0, and
 * CheckChangeOperateRoomIdx moves forward on true and back on false.
 */
using Housewarm.Engine.Physics;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.grid.building;

[Collection("Game")]
public class RoomSwitchTests
{
    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(0, false, 2)]
    [InlineData(1, true, 2)]
    [InlineData(1, false, 0)]
    public void Switching_wraps_round_the_three_rooms_and_announces_the_room_id(int from, bool isNext, int to)
    {
        using var w = new BuildingWorld("[]");
        // Stepping forward reaches each index because the switch wraps. Subscribing after this
        // loop leaves just the switch under test in the announced list.
        while (w.Building.CurOperateRoomIdx != from)
        {
            w.Building.CheckChangeOperateRoomIdx(true);
        }

        var announced = new List<int>();
        var subscription = EventManager.OnUpdateCurRoom.Subscribe(announced.Add);
        w.Building.CheckChangeOperateRoomIdx(isNext);
        subscription.Release();

        Assert.Equal(to, w.Building.CurOperateRoomIdx);
        Assert.Equal([to + 1], announced);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == to), w.Building.wallpapers.Select(o => o!.GetComponent<MeshCollider>()!.enabled));
    }

    [Fact]
    public void Tapping_a_piece_of_another_room_places_the_ghost_switches_rooms_and_picks_the_piece_up()
    {
        using var w = new BuildingWorld("[]");
        w.Building.CheckChangeOperateRoomIdx(false); // room 3
        var wardrobe = w.NewGhost(10007);
        w.Building.CheckConfirmPlacedObj();
        w.Building.CheckChangeOperateRoomIdx(true); // room 1
        var sofa = w.NewGhost(10001);

        // The tap hits a child transform, so the wardrobe has to be found from its descendant. The
        // sofa must be placed while room 1 is still current, which is why its entry carries id 1.
        w.Building.CheckClickSelectPlacedObj(wardrobe.transform.GetChild(0));

        Assert.Equal(2, w.Building.CurOperateRoomIdx);
        Assert.Same(wardrobe, w.Building.PlacedObjGhost);
        Assert.Equal(PlacedType.Placed, sofa.PlacedType);
        Assert.Equal([1], w.Saved.Select(s => s.RoomId)); // the sofa's entry; the wardrobe's was released
        Assert.True(w.Building.IsTouchingGhost);
        Assert.True(w.Drag.IsStop);
        Assert.Equal([false, false, true], w.Building.wallpapers.Select(o => o!.GetComponent<MeshCollider>()!.enabled));
    }

    [Fact]
    public void Opening_the_screen_furnishes_the_room_nearest_the_centre_of_the_view()
    {
        using var w = new BuildingWorld("[]");
        w.Drag.transform.position = new System.Numerics.Vector3(13, 20, 5); // over room 2

        w.Building.OnCameraFocusToNearestRoom();

        Assert.Equal(1, w.Building.CurOperateRoomIdx);
    }

    [Fact]
    public void Finding_an_item_picks_up_its_first_piece_in_whichever_room()
    {
        using var w = new BuildingWorld("[]");
        w.Building.CheckChangeOperateRoomIdx(true);
        var sofa = w.NewGhost(10001);
        w.Building.CheckConfirmPlacedObj();
        // Leaves index 1, where the sofa stands, for index 2, so the search has to change rooms to
        // reach it.
        w.Building.CheckChangeOperateRoomIdx(true);

        w.Building.FindPlacedObj(10001);

        Assert.Equal(1, w.Building.CurOperateRoomIdx);
        Assert.Same(sofa, w.Building.PlacedObjGhost);
        w.Building.FindPlacedObj(10006); // none placed: nothing
        Assert.Same(sofa, w.Building.PlacedObjGhost);
    }
}
