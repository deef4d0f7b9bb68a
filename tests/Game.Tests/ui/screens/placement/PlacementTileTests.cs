/*
 * Checks that an item tile agrees with the save and that tapping it changes the house as its state
 * demands. The constructor sets up one piece in each of two rooms, and the tests then read states
 * through PlacementItem.StateOf, a lone tile, or tiles on the opened screen. A tap goes through
 * ClickItem to the building system, which makes a ghost, picks up a placed piece or lays a
 * surface. Tile states are derived from the saved rooms, so a piece held as a ghost counts as not
 * placed until it is confirmed.
 */
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.grid.building;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.placement;

/// <summary>
/// Item tiles over the test house: the door stands in room 1 (from the save) and a sofa in room 2; every room
/// has floor 20001 and wallpaper 30001. The state of a tile, its look, and what tapping it does.
/// </summary>
[Collection("Game")]
public sealed class PlacementTileTests : IDisposable
{
    private readonly PlacementWorld _world = new(BuildingWorld.DefaultPlaced);

    public PlacementTileTests()
    {
        PlacementWorld.Own([10001, 10003, 10006, 20001, 20002, 30001, 30002]);
        // The switch has to come before NewGhost, because a piece goes into the room being
        // furnished. The building counts rooms from 0 while the save's room ids start at 1, so
        // this moves index 0 to 1, which is room 2.
        Building.CheckChangeOperateRoomIdx(true); // room 2
        _world.House.NewGhost(10001);
        Building.CheckConfirmPlacedObj();
        Building.CheckChangeOperateRoomIdx(false); // back to room 1
    }

    private GridBuildingSystem Building => _world.House.Building;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// In the first eight rows the state before differs from the one expected, so handing back the
    /// old state would fail. Surfaces are judged per room: 20002 reads NoPlaced when the room has
    /// 20001. The room 4 rows expect the old state back.
    /// </summary>
    [Theory]
    [InlineData(10001, 1, PlacementItemType.NoPlaced, PlacementItemType.PlacedOtherRoom)]
    [InlineData(10001, 2, PlacementItemType.NoPlaced, PlacementItemType.PlacedThisRoom)]
    [InlineData(10003, 1, PlacementItemType.NoPlaced, PlacementItemType.PlacedThisRoom)] // a wall piece from the save
    [InlineData(10006, 1, PlacementItemType.PlacedThisRoom, PlacementItemType.NoPlaced)] // never placed: the old state goes
    [InlineData(20001, 1, PlacementItemType.NoPlaced, PlacementItemType.PlacedThisRoom)]
    [InlineData(20002, 1, PlacementItemType.PlacedThisRoom, PlacementItemType.NoPlaced)]
    [InlineData(30001, 3, PlacementItemType.NoPlaced, PlacementItemType.PlacedThisRoom)]
    [InlineData(30002, 2, PlacementItemType.PlacedThisRoom, PlacementItemType.NoPlaced)]
    [InlineData(20001, 4, PlacementItemType.PlacedOtherRoom, PlacementItemType.PlacedOtherRoom)] // no such room: unchanged
    [InlineData(30002, 4, PlacementItemType.NoPlaced, PlacementItemType.NoPlaced)]
    public void A_tiles_state_follows_the_save_for_the_room_being_furnished(int id, int roomId, PlacementItemType before, PlacementItemType state) =>
        Assert.Equal(state, PlacementItem.StateOf(BuildingWorld.Item(id), roomId, before));

    [Theory]
    [InlineData(10001, PlacementItemType.PlacedOtherRoom, false, true, 0.4f, true)]
    [InlineData(10003, PlacementItemType.PlacedThisRoom, true, false, 0.4f, false)] // the door adds no comfort: no badge
    [InlineData(10006, PlacementItemType.NoPlaced, false, false, 1f, true)]
    [InlineData(20001, PlacementItemType.PlacedThisRoom, true, false, 0.4f, false)]
    public void A_tile_shows_its_marker_fades_while_placed_and_shows_comfort_only_above_0(
        int id, PlacementItemType state, bool placed, bool otherRoom, float alpha, bool badge)
    {
        // Init works out the state for room 1, where the constructor left the building: the sofa
        // is in another room, the door in this one and the bed in none.
        var tile = _world.LoneTile(id);

        Assert.Equal(state, tile.ItemType);
        Assert.Equal((placed, otherRoom), (tile.imgPlaced!.activeSelf, tile.imgOtherRoom!.activeSelf));
        Assert.Equal(alpha, tile.imgIcon!.color.a, 3);
        // The badge is the parent object of the number, so hiding it hides both.
        Assert.Equal(badge, tile.txtComfortValue!.transform.parent!.gameObject.activeSelf);
    }

    [Fact]
    public void A_tile_shows_the_items_comfort_and_ignores_another_items_update()
    {
        var tile = _world.LoneTile(10006);
        Assert.Equal("3.3", tile.txtComfortValue!.text);

        Building.CheckChangeOperateRoomIdx(true); // room 2, where the sofa is; the bed's tile must not take its state
        // In room 2 the sofa's own state is PlacedThisRoom, which differs from the NoPlaced the
        // bed's tile must keep.
        tile.OnUpdatePlacementItemType(10001);
        Assert.Equal(PlacementItemType.NoPlaced, tile.ItemType);
    }

    [Fact]
    public void Tapping_a_free_piece_makes_its_ghost_in_the_room_being_furnished()
    {
        _world.LoneTile(10006).ClickItem();

        Assert.Equal(10006, Building.PlacedObjGhost?.ConfigItem.id);
        // Index 0 is room 1: tapping a free piece does not switch rooms.
        Assert.Equal(0, Building.CurOperateRoomIdx);
        Assert.Equal(PlacedType.Selected, Building.PlacedObjGhost!.PlacedType);
    }

    [Fact]
    public void Tapping_a_piece_of_another_room_switches_there_and_picks_it_up_and_its_tile_reads_free_until_confirmed()
    {
        var view = _world.Open();
        var tile = _world.Tile(10001);
        Assert.Equal(PlacementItemType.PlacedOtherRoom, tile.ItemType);

        tile.ClickItem();

        Assert.Equal(1, Building.CurOperateRoomIdx);
        Assert.Equal(10001, Building.PlacedObjGhost?.ConfigItem.id);
        // Picking up takes the piece out of the save, which is why the refresh below turns its
        // tile to NoPlaced.
        Assert.DoesNotContain(_world.House.Saved, s => s.PlaceObjId == 10001);
        view.OnUpdateAllPlacementItemType();
        Assert.Equal(PlacementItemType.NoPlaced, tile.ItemType);

        // Confirming writes the sofa back into room 2, now the room being furnished, so the tile
        // goes to PlacedThisRoom and not back to PlacedOtherRoom.
        Building.CheckConfirmPlacedObj();
        view.OnUpdateAllPlacementItemType();
        Assert.Equal(PlacementItemType.PlacedThisRoom, tile.ItemType);
    }

    [Theory]
    [InlineData(PlacementChooseType.Floor, 20001, 20002)]
    [InlineData(PlacementChooseType.Wallpaper, 30001, 30002)]
    public void Tapping_the_surface_already_laid_does_nothing_and_another_lays_it_and_refreshes_the_tiles(PlacementChooseType tab, int laid, int other)
    {
        _world.Open();
        // The enum value doubles as the tab's index. The tab must be switched first, because Tile
        // searches the current list and throws if the id is not on it.
        _world.Tabs[(int)tab].isOn = true;
        var refreshes = 0;
        var subscription = EventManager.OnUpdateAllPlacementItemType.Subscribe(() => refreshes++);

        _world.Tile(laid).ClickItem();
        // The surface is already down, so no refresh is raised and the count stays at 0.
        Assert.Equal((laid, 0), (SurfaceOfRoom1(tab), refreshes));
        Assert.Null(Building.PlacedObjGhost);

        _world.Tile(other).ClickItem();
        subscription.Release();
        Assert.Equal((other, 1), (SurfaceOfRoom1(tab), refreshes));
        // A room holds one floor and one wallpaper id, so laying the other frees the first tile
        // without a separate removal.
        Assert.Equal(PlacementItemType.NoPlaced, _world.Tile(laid).ItemType);
        Assert.Equal(PlacementItemType.PlacedThisRoom, _world.Tile(other).ItemType);
        Assert.Equal(laid, SurfaceOf(2, tab)); // only the room being furnished changes
    }

    private static int SurfaceOfRoom1(PlacementChooseType tab) => SurfaceOf(1, tab);

    /// <summary>
    /// Gives 0 for a room without save data, which matches none of the ids the tests expect. Any
    /// tab other than Floor reads the wallpaper.
    /// </summary>
    private static int SurfaceOf(int roomId, PlacementChooseType tab) => GridSaveData.instance.GetRoomSaveData(roomId) is { } room
        ? tab == PlacementChooseType.Floor ? room.FloorId : room.WallpaperId
        : 0;
}
