using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

// Owned placeable items and the furniture collections ("kinds") they complete.
public sealed partial class GlobalSaveData
{
    public int GetMapMaxId() => Data.UnlockedMapMaxId;

    /// <summary>True while the family lives in the newest house bought, where placements change comfort.</summary>
    public bool IsInLastUnlockedMap() => Data.UnlockedMapMaxId == Data.CurMapId;

    public bool IsOwnedHave(int Id) => Data.OwnedPlacementIds.Contains(Id);

    /// <summary>Adds an item the player now owns (a purchase, a reward, a profession unlock); no save, no event.</summary>
    public void AddtPlacement(int Id)
    {
        if (!IsOwnedHave(Id))
        {
            Data.OwnedPlacementIds.Add(Id);
        }
    }

    /// <summary>A new list of owned items for a placement tab, in owned order, limited to kind <paramref name="kindId"/> unless it is 0.</summary>
    public List<int> GetPlacementIdsByChooseType(PlacementChooseType chooseType, int kindId) =>
        Data.OwnedPlacementIds.FindAll(id =>
            (kindId == 0 || PlacementKindConfig.IsThisKind(kindId, id))
            && FitsTab(PlacedObjConfig.GetPlacedConfigById(id).posType, chooseType));

    /// <summary>How many owned items belong to the kind; 0 for kind 0.</summary>
    public int GetOwnedPlacementCountByKindId(int kindId) =>
        kindId == 0 ? 0 : Data.OwnedPlacementIds.Count(id => PlacementKindConfig.IsThisKind(kindId, id));

    /// <summary>True when every item of the kind is owned.</summary>
    public bool GetAllPlacementsInOnceKind(int kindId) =>
        PlacementKindConfig.GetPlacementDic()[kindId].GetTotalItemCount() == GetOwnedPlacementCountByKindId(kindId);

    /// <summary>The bonus of type <paramref name="type"/> from every completely owned kind, summed in file order.</summary>
    public float GetAllPlacementsPropety(PropertyType type)
    {
        var sum = 0f;
        foreach (var kind in PlacementKindConfig.GetPlacementDic().Values)
        {
            if (kind.kindType == type && GetAllPlacementsInOnceKind(kind.id))
            {
                sum += kind.kindValue;
            }
        }

        return sum;
    }

    /// <summary>A new list of the kinds unlocked by the houses bought so far, in house order, duplicates kept.</summary>
    public List<int> GetUnlockedKindIds()
    {
        var ids = new List<int>();
        for (var mapId = 1; mapId <= Data.UnlockedMapMaxId; mapId++)
        {
            ids.AddRange(MapConfig.GetMapLevelConfig(mapId).unlockKindIds ?? []);
        }

        return ids;
    }

    /// <summary>The lowest unlocked house with a kind not yet complete; the newest house when all are.</summary>
    public int GetMinNotFullKindMapId()
    {
        for (var mapId = 1; mapId <= Data.UnlockedMapMaxId; mapId++)
        {
            var kinds = MapConfig.GetMapLevelConfig(mapId).unlockKindIds ?? [];
            if (kinds.Any(kindId => !GetAllPlacementsInOnceKind(kindId)))
            {
                return mapId;
            }
        }

        return Data.UnlockedMapMaxId;
    }

    private static bool FitsTab(PlacedObjPosType posType, PlacementChooseType chooseType) => chooseType switch
    {
        PlacementChooseType.Furniture => posType is >= PlacedObjPosType.OnGround and <= PlacedObjPosType.DoorWindow,
        PlacementChooseType.Wallpaper => posType == PlacedObjPosType.Wallpaper,
        PlacementChooseType.Floor => posType == PlacedObjPosType.Floor,
        _ => false,
    };
}
