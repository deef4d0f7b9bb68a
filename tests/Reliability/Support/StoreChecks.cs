using Housewarm.Game.config;
using Housewarm.Game.economy.store;
using Housewarm.Game.savedata;

namespace Housewarm.Reliability.Support;

/// <summary>What the shopping errand checks after the store acts, each wrong thing reported to <c>fault</c> as a line.</summary>
internal static class StoreChecks
{
    /// <summary>
    /// Called once a purchase's result shows: the price was paid exactly (the store stops the clock, so no income
    /// arrives meanwhile), the piece is owned and its shelf is sold out.
    /// </summary>
    public static void Purchase(PlacedObjConfigItem item, float expected, GoodsPosItem shelf, Action<string> fault)
    {
        if (MathF.Abs(Shelves.Purse(item) - expected) > 0.01f)
        {
            fault($"buying {item.id} left {Shelves.Purse(item)} {item.currencyType}, not {expected}");
        }

        if (!GlobalSaveData.instance.Data.OwnedPlacementIds.Contains(item.id))
        {
            fault($"{item.id} was bought but is not owned");
        }

        if (shelf.PlacementConfig is not null)
        {
            fault($"{item.id} was bought but its shelf still offers {shelf.PlacementConfig.id}");
        }
    }

    /// <summary>Called after a refresh: a fresh selection offers only what the player lacks, each piece once.</summary>
    public static void Selection(Action<string> fault)
    {
        var offered = StoreManager.GetInstance().GoodsPositions.Select(p => p.PlacementConfig).OfType<PlacedObjConfigItem>().Select(i => i.id).ToList();
        var owned = GlobalSaveData.instance.Data.OwnedPlacementIds;
        foreach (var id in offered.Where(owned.Contains))
        {
            fault($"the refreshed shelves offer {id}, which the player owns");
        }

        foreach (var id in offered.GroupBy(i => i).Where(g => g.Count() > 1).Select(g => g.Key))
        {
            fault($"the refreshed shelves offer {id} twice");
        }
    }
}
