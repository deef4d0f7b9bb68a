using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.grid;

/// <summary>
/// The floor and wallpaper meshes of a level, one of each per room in room-id order, as the level scene
/// provides them. The building system applies the saved floors and wallpapers when the level starts, and the
/// placement screen applies the player's choice to the operated room; the wallpaper colliders take the
/// touches on walls, and only the operated room's are on.
/// </summary>
public sealed class RoomSurfaces(IReadOnlyList<GameObject?> floors, IReadOnlyList<GameObject?> wallpapers)
{
    public IReadOnlyList<GameObject?> floors { get; } = floors;

    public IReadOnlyList<GameObject?> wallpapers { get; } = wallpapers;

    /// <summary>
    /// Lays floor item <paramref name="floorId"/> in the room at 0-based <paramref name="roomIdx"/>, records it
    /// in the save and tells the placement screen. An index without a floor mesh is ignored; a missing texture
    /// keeps the old floor and records nothing, so the save never claims a floor the player cannot see.
    /// </summary>
    public void ChangeRoomFloor(int roomIdx, int floorId)
    {
        if (roomIdx < 0 || roomIdx >= floors.Count)
        {
            return;
        }

        var item = PlacedObjConfig.GetPlacedConfigById(floorId);
        Log.Debug($"ChangeRoomFloor === floorId:{floorId} floorName:{item.prefabName}");
        if (Apply(floors[roomIdx], PlacedObjPosType.Floor, item))
        {
            GridSaveData.instance.SaveFloorData(roomIdx + 1, floorId);
            EventManager.OnUpdateAllPlacementItemType.BroadCastEvent();
        }
    }

    /// <summary>The wallpaper twin of <see cref="ChangeRoomFloor"/>.</summary>
    public void ChangeRoomWallpaper(int roomIdx, int wallpaperId)
    {
        if (roomIdx < 0 || roomIdx >= wallpapers.Count)
        {
            return;
        }

        var item = PlacedObjConfig.GetPlacedConfigById(wallpaperId);
        if (Apply(wallpapers[roomIdx], PlacedObjPosType.Wallpaper, item))
        {
            GridSaveData.instance.SaveWallpaperData(roomIdx + 1, wallpaperId);
            EventManager.OnUpdateAllPlacementItemType.BroadCastEvent();
        }
    }

    /// <summary>
    /// Called whenever the operated room changes: only its wallpaper collider stays on, so touches on walls
    /// only ever reach the walls of the room being furnished.
    /// </summary>
    public void OnUpdateActiveWalls(int curOperateRoomIdx)
    {
        for (var i = 0; i < wallpapers.Count; i++)
        {
            if (wallpapers[i] is { IsAlive: true } wall && wall.GetComponent<MeshCollider>() is { } collider)
            {
                collider.enabled = i == curOperateRoomIdx;
            }
        }
    }

    private static bool Apply(GameObject? surface, PlacedObjPosType posType, PlacedObjConfigItem item)
    {
        if (surface is not { IsAlive: true } || surface.GetComponent<MeshRenderer>() is not { } renderer)
        {
            Log.Error($"房间的{posType}物体缺少MeshRenderer, 无法更换为 {item.prefabName}");
            return false;
        }

        return SurfaceTextures.Apply(renderer, posType, item.prefabName);
    }
}
