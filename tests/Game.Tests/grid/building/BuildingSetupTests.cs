/*
 * Checks what the building system makes of a saved house at level start: its rooms and surfaces,
 * which saved pieces stand, how doors and windows are treated, and the comfort total. Each test
 * passes a JSON piece list to BuildingWorld, whose constructor loads the house, and then reads the
 * system's lists, the floor grid and the save. Options go through the configure callback, which
 * runs before the system is activated and the house loaded; set later, they would miss the setup
 * under test.
 */
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.grid.building;

[Collection("Game")]
public class BuildingSetupTests
{
    private const string Sofa = """{"RoomId":1,"PlaceObjId":10001,"OriginPosIdxX":2,"OriginPosIdxY":2,"Dir":0,"GridType":0}""";

    /// <summary>
    /// Its origin is room-relative, so it lands on (5, 4), the second cell of the 2 × 1 sofa saved
    /// at (4, 4). Whichever is loaded first keeps the cell.
    /// </summary>
    private const string SofaOverlapping = """{"RoomId":1,"PlaceObjId":10001,"OriginPosIdxX":3,"OriginPosIdxY":2,"Dir":1,"GridType":0}""";

    private const string InMissingRoom = """{"RoomId":7,"PlaceObjId":10007,"OriginPosIdxX":1,"OriginPosIdxY":1,"Dir":0,"GridType":0}""";

    private const string Door = """{"RoomId":1,"PlaceObjId":10003,"OriginPosIdxX":2,"OriginPosIdxY":0,"Dir":0,"GridType":2}""";

    private const string Window = """{"RoomId":2,"PlaceObjId":10004,"OriginPosIdxX":2,"OriginPosIdxY":1,"Dir":0,"GridType":3}""";

    [Fact]
    public void Three_saved_rooms_are_laid_out_in_save_order_with_their_floors_and_wallpapers()
    {
        using var w = new BuildingWorld("[]");

        Assert.Equal([1, 2, 3], w.Building.RoomsList.Select(r => r.RoomId));
        Assert.Equal(new Vector2Int(10, 2), w.Building.RoomsList[1].OriginPosIdx);
        Assert.All(w.Building.RoomsList, r => Assert.Equal(4, r.WallGrids.Count));
        // Room 2 covers x 10 to 15 and y 2 to 7, so (15, 7) is its last cell and (16, 7) lies just
        // outside.
        Assert.Equal(2, w.Total.GetCellValue(15, 7)!.RoomId);
        Assert.Equal(0, w.Total.GetCellValue(16, 7)!.RoomId);
        Assert.True(w.Total.GetCellValue(2, 5)!.IsWall);
        foreach (var surface in w.Building.floors.Concat(w.Building.wallpapers))
        {
            // The fixture gives these materials only a colour, so a texture here comes from the
            // floor and wallpaper ids in the save.
            Assert.NotNull(surface!.GetComponent<MeshRenderer>()!.material!.mainTexture);
        }

        // Room ids count on from the saved rooms: the next drawn room is the fourth.
        w.Building.TryCreateRoom(new Vector2Int(16, 2), new Vector2Int(21, 7));
        Assert.Equal(4, w.Building.RoomsList[3].RoomId);
    }

    [Fact]
    public void A_saved_piece_that_no_longer_fits_is_dropped_from_the_save_and_one_in_a_missing_room_is_kept_unseen()
    {
        using var w = new BuildingWorld($"[{Sofa},{SofaOverlapping},{InMissingRoom}]");

        var sofa = Assert.Single(w.Building.PlacedObjsList);
        Assert.Equal(new Vector2Int(4, 4), sofa.OriginIdxPos); // room-relative (2, 2) in room 1 at (2, 2)
        // The overlapping sofa has left the save, while the piece for room 7 stays in it although
        // no such room exists. The furniture task counts just the one that stands.
        Assert.Equal([10001, 10007], w.Saved.Select(s => s.PlaceObjId));
        Assert.Equal(1, TaskSaveData.instance.GetConditionNum(TaskConditionType.PutFurniture));
        w.Step(); // the dropped sofa is destroyed at the end of the frame
        Assert.Single(w.Building.placedObjRoot!.transform.Children, c => c.gameObject.IsAlive && c.gameObject.activeSelf);
    }

    [Fact]
    public void Saved_doors_and_windows_join_the_walls_not_the_piece_list_and_a_door_opens_its_wall_band()
    {
        using var w = new BuildingWorld($"[{Door},{Window},{Sofa}]", b => b.isFreedomBuild = false);

        // Door and window are missing from this list yet remain in the save, so the two counts
        // differ by design.
        Assert.Equal([10001], w.Building.PlacedObjsList.Select(p => p.ConfigItem.id));
        Assert.Equal(3, w.Saved.Count);
        // The door stands on room 1's front wall at x 2: the band cells (4..5, 1..2) open.
        foreach (var (x, y) in new[] { (4, 1), (5, 1), (4, 2), (5, 2) })
        {
            var cell = w.Total.GetCellValue(x, y)!;
            Assert.True(cell.IsDoor, $"({x}, {y})");
            Assert.False(cell.IsWall);
        }

        Assert.True(w.Total.GetCellValue(6, 2)!.IsWall);
        // Without free building the level's own walls show doors and windows: the pieces are hidden.
        Assert.All(w.Building.placedObjRoot!.transform.Children.Select(c => c.gameObject).Where(o => o.GetComponent<PlacedObj>()!.ConfigItem.posType == PlacedObjPosType.DoorWindow),
            o => Assert.False(o.activeSelf));
    }

    [Fact]
    public void With_free_building_saved_doors_are_merged_into_the_wall_holder()
    {
        using var w = new BuildingWorld($"[{Door}]", b => b.isFreedomBuild = true);

        // A PlacedObj below the wall holder can only be the saved door, as the save holds nothing
        // else.
        Assert.Contains(w.Building.wallParent!.transform.Children, c => c.gameObject.GetComponent<PlacedObj>() is not null);
        Assert.NotNull(w.Building.wallParent.GetComponent<MergeMesh>());
    }

    [Theory]
    [InlineData(1, 3.3f)] // the newest house counts its pieces' comfort
    [InlineData(2, 0f)] // an older house does not
    public void Comfort_is_recomputed_at_level_start_only_in_the_newest_house(int unlockedMax, float comfort)
    {
        // Swapping the id puts item 10006 in the sofa's place. The unlocked maximum has to be set
        // in the callback, since comfort is worked out during loading.
        using var w = new BuildingWorld($"[{Sofa.Replace("10001", "10006")}]", b => GlobalSaveData.instance.Data.UnlockedMapMaxId = unlockedMax);

        Assert.Equal(comfort, GlobalSaveData.instance.Data.ComfortValue, 3);
    }
}
