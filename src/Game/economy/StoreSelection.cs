using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.economy;

/// <summary>
/// Which goods the store shows after a refresh: the unowned starter items, then up to three items of the
/// earliest house whose collections are unfinished, then random unowned items of every unlocked kind, eight
/// money goods at most; and random unowned diamond goods for the rest of the shelves.
/// </summary>
public static class StoreSelection
{
    /// <summary>The money goods for shelves 0 to 7, in shelf order.</summary>
    public static List<int> GetNewMoneyGoodsIds(Random random)
    {
        var result = GetUnownedFixedIds();
        PickInto(result, GetMinNotFullKindIds(CurrencyType.Money, result), 3, random);
        PickInto(result, GetUnownedPlacementIds(CurrencyType.Money, result), Config.MoneyGoodsMaxCount - result.Count, random);
        return result;
    }

    /// <summary>The diamond goods for the shelves after the money ones.</summary>
    public static List<int> GetNewDiamondGoodsIds(Random random, int diamondShelfCount)
    {
        var candidates = GetUnownedPlacementIds(CurrencyType.Diamond, []);
        Log.Info($"unownedIds:{candidates.Count}");
        var result = new List<int>();
        PickInto(result, candidates, diamondShelfCount, random);
        foreach (var id in result)
        {
            Log.Info($"GetNewDiamondGoodsIds:{id}");
        }

        return result;
    }

    /// <summary>The starter items the player does not own yet, in their fixed order.</summary>
    public static List<int> GetUnownedFixedIds() =>
        Config.FixedGoodsIds.Where(id => !GlobalSaveData.instance.IsOwnedHave(id)).ToList();

    /// <summary>Unowned items of one currency in the kinds of the earliest house with an unfinished kind.</summary>
    public static List<int> GetMinNotFullKindIds(CurrencyType currencyType, IReadOnlyCollection<int> repeatIds)
    {
        var mapId = GlobalSaveData.instance.GetMinNotFullKindMapId();
        var ids = new List<int>();
        foreach (var kindId in MapConfig.GetMapLevelConfig(mapId).unlockKindIds ?? [])
        {
            foreach (var id in PlacementKindConfig.GetPlacementIds(kindId))
            {
                if (PlacedObjConfig.GetPlacedConfigById(id).currencyType == currencyType && !repeatIds.Contains(id) && !GlobalSaveData.instance.IsOwnedHave(id))
                {
                    ids.Add(id);
                }
            }
        }

        return ids;
    }

    /// <summary>Unowned items of one currency, doors and windows aside, whose kind some unlocked house offers.</summary>
    public static List<int> GetUnownedPlacementIds(CurrencyType currencyType, IReadOnlyCollection<int> repeatIds)
    {
        var unlockedKinds = GlobalSaveData.instance.GetUnlockedKindIds().ToHashSet();
        var ids = new List<int>();
        foreach (var item in PlacedObjConfig.PlacedObjConfigsDic.Values)
        {
            if (item.posType == PlacedObjPosType.DoorWindow || item.currencyType != currencyType
                || GlobalSaveData.instance.IsOwnedHave(item.id) || repeatIds.Contains(item.id))
            {
                continue;
            }

            var kind = PlacementKindConfig.GetKindItemByPlacementId(item.id);
            if (kind is not null && unlockedKinds.Contains(kind.id))
            {
                ids.Add(item.id);
            }
        }

        return ids;
    }

    // A pick moves a uniformly chosen element from the candidates to the end of the result. An item listed in
    // two kinds can be a candidate twice; its second pick is dropped so no shelf repeats another.
    private static void PickInto(List<int> result, List<int> candidates, int times, Random random)
    {
        for (var i = 0; i < times && candidates.Count > 0; i++)
        {
            var index = random.Next(candidates.Count);
            var id = candidates[index];
            candidates.RemoveAt(index);
            if (!result.Contains(id))
            {
                result.Add(id);
            }
        }
    }
}
