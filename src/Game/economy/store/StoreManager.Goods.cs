using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.economy.store;

// Drawing, restoring and emptying the selection on the shelves.
public sealed partial class StoreManager
{
    /// <summary>
    /// Called by the first opening after the timer ran out and by the store screen's refresh button: every
    /// position is emptied, then money goods fill positions 0 to 7 and diamond goods the rest, and the ids are saved.
    /// </summary>
    public void OnRefreshNewGoods()
    {
        var positions = GoodsPositions;
        var ids = GlobalSaveData.instance.Data.LastStoreRefreshedIds;
        ids.Clear();
        for (var i = 0; i < _maxRefreshCount; i++)
        {
            positions[i].SetSoldOut();
            ids.Add(0);
        }

        var money = StoreSelection.GetNewMoneyGoodsIds(Random);
        for (var i = 0; i < money.Count && i < _maxRefreshCount; i++)
        {
            Show(positions[i], ids, i, money[i]);
        }

        var diamonds = StoreSelection.GetNewDiamondGoodsIds(Random, Math.Max(0, _maxRefreshCount - Config.MoneyGoodsMaxCount));
        for (var i = 0; i < diamonds.Count; i++)
        {
            Show(positions[Config.MoneyGoodsMaxCount + i], ids, Config.MoneyGoodsMaxCount + i, diamonds[i]);
        }
    }

    /// <summary>
    /// Called by the first opening while the timer still runs: the saved selection comes back, a bought or unknown
    /// id as a sold-out position. A list of another length (the shelves changed) is ignored.
    /// </summary>
    public void InitLastRefreshedGoods()
    {
        var ids = GlobalSaveData.instance.Data.LastStoreRefreshedIds;
        if (ids.Count == 0 || ids.Count != _maxRefreshCount)
        {
            Log.Warning($"The saved store selection has {ids.Count} entries for {_maxRefreshCount} shelves; it is not shown");
            return;
        }

        var positions = GoodsPositions;
        for (var i = 0; i < ids.Count; i++)
        {
            if (PlacedObjConfig.PlacedObjConfigsDic.TryGetValue(ids[i], out var item))
            {
                positions[i].ShowGoods(item);
            }
            else
            {
                positions[i].SetSoldOut();
            }
        }
    }

    /// <summary>
    /// Called by the detail popup after it took the price: the item joins the owned items, its shelves become
    /// sold out, the placement view refreshes its tab and a furniture purchase counts for the tasks.
    /// </summary>
    public void BuyGoods(PlacedObjConfigItem configItem)
    {
        var global = GlobalSaveData.instance;
        if (global.IsOwnedHave(configItem.id))
        {
            return;
        }

        global.AddtPlacement(configItem.id);
        EventManager.OnUpdatePlacementView.BroadCastEvent((int)ChooseTypeOf(configItem.posType));
        foreach (var position in GoodsPositions)
        {
            if (position.PlacementConfig?.id == configItem.id)
            {
                position.SetSoldOut();
            }
        }

        var ids = global.Data.LastStoreRefreshedIds;
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] == configItem.id)
            {
                ids[i] = 0;
            }
        }

        if (configItem.posType is not (PlacedObjPosType.DoorWindow or PlacedObjPosType.Floor or PlacedObjPosType.Wallpaper))
        {
            TaskSaveData.instance.SetConditionNum(TaskConditionType.FurnitureNum, 1);
        }
    }

    /// <summary>The placement view's tab that lists items of <paramref name="posType"/>.</summary>
    public static PlacementChooseType ChooseTypeOf(PlacedObjPosType posType) => posType switch
    {
        PlacedObjPosType.Floor => PlacementChooseType.Floor,
        PlacedObjPosType.Wallpaper => PlacementChooseType.Wallpaper,
        _ => PlacementChooseType.Furniture,
    };

    private static void Show(GoodsPosItem position, List<int> ids, int index, int id)
    {
        position.ShowGoods(PlacedObjConfig.GetPlacedConfigById(id));
        ids[index] = id;
    }
}
