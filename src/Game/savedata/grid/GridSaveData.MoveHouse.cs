using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

public sealed partial class GridSaveData
{
    /// <summary>
    /// Called by the house map before the family moves to the next house: copies every placed object except
    /// doors and windows, and each room's floor and wallpaper onto the room of the same index. The next
    /// house keeps its room sizes; pieces that do not fit there are dropped when it is first built.
    /// </summary>
    public void CopyPlacementsDataToNextMap()
    {
        var source = GetCurScene();
        var target = GetScene(GlobalSaveData.instance.Data.CurMapId + 1);
        foreach (var placed in source.PlacedObjSaveDataList)
        {
            if (!placed.IsDoorWindow())
            {
                target.PlacedObjSaveDataList.Add(Global.DeepCopyByBin(placed)!);
            }
        }

        var rooms = Math.Min(source.RoomSaveDataList.Count, target.RoomSaveDataList.Count);
        for (var i = 0; i < rooms; i++)
        {
            target.RoomSaveDataList[i].FloorId = source.RoomSaveDataList[i].FloorId;
            target.RoomSaveDataList[i].WallpaperId = source.RoomSaveDataList[i].WallpaperId;
        }
    }
}
