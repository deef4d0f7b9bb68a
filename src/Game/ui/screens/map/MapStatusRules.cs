using Housewarm.Game.config;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>Which houses the map lists and what state each is in, from the houses bought and the player's level.</summary>
public static class MapStatusRules
{
    /// <summary>
    /// The ids the map lists, lowest first: every house bought, then the next two when the table has more houses
    /// than that (one to buy, one to look forward to), else only the next one, shown as "more to come".
    /// </summary>
    public static List<int> ShownIds()
    {
        var max = GlobalSaveData.instance.Data.UnlockedMapMaxId;
        var extra = MapConfig.MapConfigsDic.Count > max ? 2 : 1;
        return Enumerable.Range(1, max + extra).ToList();
    }

    /// <summary>The state of house <paramref name="id"/>; called for each row as the map is built.</summary>
    public static MapItem.MapStatus CheckMapStatus(int id)
    {
        var data = GlobalSaveData.instance.Data;
        if (!MapConfig.MapConfigsDic.TryGetValue(id, out var config) || id >= data.UnlockedMapMaxId + 2)
        {
            return MapItem.MapStatus.Inactive;
        }

        if (id == data.UnlockedMapMaxId + 1)
        {
            return config.unlockNeedLv > GlobalSaveData.instance.GetLevel() ? MapItem.MapStatus.Locked : MapItem.MapStatus.CanUnlocked;
        }

        return id == data.CurMapId ? MapItem.MapStatus.CurLocated : MapItem.MapStatus.Owned;
    }
}
