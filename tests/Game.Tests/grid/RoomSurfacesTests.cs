/*
 * Checks how RoomSurfaces changes the floors and wallpapers of rooms and switches wall colliders.
 * A change loads the item's texture, shows it on the surface, stores the id in the room's save
 * data and raises a refresh event. Surfaces are indexed from 0 while save data counts rooms from
 * 1, so index 1 belongs to room 2. The tests read the saved ids through the static
 * GridSaveData.instance, which is why they share the "Game" collection.
 */
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class RoomSurfacesTests : IDisposable
{
    private readonly GameWorld _world = GridTestConfig.NewWorld();
    private readonly Texture2D _oak = new("Floor_oak", 2, 2);
    private readonly Texture2D _stripes = new("Wallpaper_stripes", 2, 2);
    private readonly RoomSurfaces _surfaces;

    public RoomSurfacesTests()
    {
        GameContext.Resources.Register("Texture/Floor/Floor_oak", () => _oak);
        GameContext.Resources.Register("Texture/Wallpaper/Wallpaper_stripes", () => _stripes);
        // One material is shared by all ten surfaces, so a change written to it instead of a
        // room's own copy would show up in the other rooms.
        var shared = new Material("RoomSurface", Color.white);
        _surfaces = new RoomSurfaces(
            [.. Enumerable.Range(0, 5).Select(i => Surface($"floor{i}", shared, false))],
            [.. Enumerable.Range(0, 5).Select(i => Surface($"wallpaper{i}", shared, true))]);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Changing_the_second_rooms_floor_shows_it_there_and_records_it_under_room_2_only()
    {
        using var refreshed = new EventCounter(EventManager.OnUpdateAllPlacementItemType);
        using var log = Log.Capture();

        _surfaces.ChangeRoomFloor(1, 20002);

        Assert.Same(_oak, Renderer(_surfaces.floors[1]).sharedMaterial!.mainTexture);
        // Room 1 keeps its untextured floor and its saved 20001: neither the material change nor
        // the save entry may spill over.
        Assert.Null(Renderer(_surfaces.floors[0]).sharedMaterial!.mainTexture);
        Assert.Equal(20001, GridSaveData.instance.GetRoomSaveData(1)!.FloorId);
        Assert.Equal(20002, GridSaveData.instance.GetRoomSaveData(2)!.FloorId);
        Assert.Equal(1, refreshed.Count);
        Assert.True(log.Contains(LogLevel.Debug, "ChangeRoomFloor === floorId:20002 floorName:Floor_oak"));
    }

    [Fact]
    public void Changing_a_wallpaper_shows_its_texture_and_records_it()
    {
        _surfaces.ChangeRoomWallpaper(0, 30002);

        Assert.Same(_stripes, Renderer(_surfaces.wallpapers[0]).sharedMaterial!.mainTexture);
        Assert.Equal(30002, GridSaveData.instance.GetRoomSaveData(1)!.WallpaperId);
        Assert.Equal(30001, GridSaveData.instance.GetRoomSaveData(2)!.WallpaperId);
    }

    /// <summary>
    /// With five surfaces the valid indices are 0 to 4. Both neighbours are ignored silently: no
    /// event, log entry or texture.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void An_index_without_a_floor_changes_nothing(int roomIdx)
    {
        using var refreshed = new EventCounter(EventManager.OnUpdateAllPlacementItemType);
        using var log = Log.Capture();

        _surfaces.ChangeRoomFloor(roomIdx, 20002);
        _surfaces.ChangeRoomWallpaper(roomIdx, 30002);

        Assert.Equal(0, refreshed.Count);
        Assert.Empty(log.Entries);
        Assert.All(_surfaces.floors, f => Assert.Null(Renderer(f).sharedMaterial!.mainTexture));
    }

    [Fact]
    public void A_missing_texture_is_logged_and_keeps_the_old_floor_and_the_saved_choice()
    {
        // This successful change comes before the counter and the log capture, so neither picks up
        // its event or its messages.
        _surfaces.ChangeRoomFloor(0, 20002);
        using var refreshed = new EventCounter(EventManager.OnUpdateAllPlacementItemType);
        using var log = Log.Capture();

        _surfaces.ChangeRoomFloor(0, 20003);

        Assert.Same(_oak, Renderer(_surfaces.floors[0]).sharedMaterial!.mainTexture);
        // The saved id must stay 20002, so the texture has to be found before anything is stored;
        // otherwise the save would name a floor that isn't shown.
        Assert.Equal(20002, GridSaveData.instance.GetRoomSaveData(1)!.FloorId);
        Assert.Equal(0, refreshed.Count);
        Assert.True(log.Contains(LogLevel.Error, "Texture/Floor/Floor_missing"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Only_the_operated_rooms_wall_collider_is_on(int operated)
    {
        _surfaces.OnUpdateActiveWalls(operated);

        for (var i = 0; i < _surfaces.wallpapers.Count; i++)
        {
            // Turning on one wall also turns the others off, so at most one collider is enabled.
            Assert.Equal(i == operated, _surfaces.wallpapers[i]!.GetComponent<MeshCollider>()!.enabled);
        }
    }

    [Fact]
    public void Wall_colliders_skip_missing_and_destroyed_wallpapers()
    {
        var wall = Surface("wall", new Material("w", Color.white), true);
        var gone = Surface("gone", new Material("g", Color.white), true);
        _world.Engine.DestroyImmediate(gone);
        // The null and destroyed entries keep their places, so index 2 still means the third
        // wallpaper, and neither may stop the loop from reaching it.
        var surfaces = new RoomSurfaces([], [null, gone, wall]);

        surfaces.OnUpdateActiveWalls(2);

        Assert.True(wall.GetComponent<MeshCollider>()!.enabled);
    }

    private static MeshRenderer Renderer(GameObject? surface) => surface!.GetComponent<MeshRenderer>()!;

    private GameObject Surface(string name, Material shared, bool collider)
    {
        var obj = _world.Engine.CreateObject(name);
        obj.AddComponent<MeshRenderer>().Set(Primitives.Plane(1, 1), shared);
        // Wallpapers alone get a collider, as OnUpdateActiveWalls toggles walls, not floors.
        if (collider)
        {
            obj.AddComponent<MeshCollider>();
        }

        return obj;
    }
}
