using System.Numerics;
using Housewarm.Engine;
using Housewarm.Game.config;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;

namespace Housewarm.Reliability.Support;

/// <summary>The store's shelves as the shopping player sees them: samples it can tap, and whether it can pay.</summary>
internal static class Shelves
{
    /// <summary>A random sample on the shelves that can be seen and tapped, one the player can pay for when <paramref name="cheap"/>.</summary>
    public static Vector2? Sample(GameEngine engine, Random random, bool cheap, out GoodsPosItem? shelf)
    {
        shelf = null;
        if (!StoreManager.HasInstance())
        {
            return null;
        }

        var store = StoreManager.GetInstance();
        var goods = store.GoodsPositions.Where(p => p.PlacementConfig is { } item && (!cheap || Affordable(item))).ToList();
        while (goods.Count > 0)
        {
            var position = goods[random.Next(goods.Count)];
            goods.Remove(position);
            if (position.placementPos?.gameObject.GetComponentsInChildren<PlacedObj>().FirstOrDefault() is { } sample
                && WorldTargets.PointOn(engine, sample, store.mouseColliderLayerMask) is { } at)
            {
                shelf = position;
                return at;
            }
        }

        return null;
    }

    /// <summary>True when the player's balance in the item's currency covers its price.</summary>
    public static bool Affordable(PlacedObjConfigItem item) => Purse(item) >= StorePrices.GetCostPrice(item);

    /// <summary>The player's balance in the item's currency.</summary>
    public static float Purse(PlacedObjConfigItem item) =>
        item.currencyType == CurrencyType.Diamond ? GlobalSaveData.instance.Data.diamond : GlobalSaveData.instance.Data.money;
}
