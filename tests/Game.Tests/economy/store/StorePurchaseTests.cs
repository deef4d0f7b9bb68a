/*
 * Checks the effects of StoreManager.BuyGoods: the item becomes owned, the shelves showing it sell
 * out, the saved selection gets a 0 in their place, and the matching placement tab is told to
 * refresh. The tests listen to OnUpdatePlacementView and compare the furniture task counter before
 * and after the purchase.
 */
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.economy.store;

[Collection("Game")]
public sealed class StorePurchaseTests
{
    [Fact]
    public void Buying_a_shown_item_sells_out_its_shelf_and_refreshes_the_furniture_tab()
    {
        using var world = new StoreWorld();
        var store = world.Open();
        store.SetEnable(true);
        var tabs = new List<int>();
        using var _ = StoreWorld.Hold(EventManager.OnUpdatePlacementView.Subscribe(tabs.Add));
        // The tests compare against this starting value, so they don't depend on the counter
        // beginning at 0.
        var before = TaskSaveData.instance.GetConditionNum(TaskConditionType.FurnitureNum);

        // Item 1 is a starter and stands on shelf 1 of a first draw, which runs 3, 1, 2.
        store.BuyGoods(PlacedObjConfig.GetPlacedConfigById(1));

        Assert.Null(store.GoodsPositions[1].PlacementConfig);
        Assert.Equal(Config.GoodsSoldOutName + "(Clone)", Assert.Single(store.GoodsPositions[1].placementPos!.Children).gameObject.name);
        Assert.Equal(0, world.Save.LastStoreRefreshedIds[1]);
        Assert.Equal([(int)PlacementChooseType.Furniture], tabs);
        Assert.True(GlobalSaveData.instance.IsOwnedHave(1));
        Assert.Equal(before + 1, TaskSaveData.instance.GetConditionNum(TaskConditionType.FurnitureNum));
        Assert.Equal(3, store.GoodsPositions[0].PlacementConfig!.id);
    }

    /// <summary>
    /// Floors, wallpapers and doors leave the task counter alone. The door still refreshes the
    /// furniture tab, so the tab alone does not decide what counts.
    /// </summary>
    [Theory]
    [InlineData(40, PlacementChooseType.Floor, 0)]
    [InlineData(41, PlacementChooseType.Wallpaper, 0)]
    [InlineData(StoreWorld.Door, PlacementChooseType.Furniture, 0)]
    [InlineData(42, PlacementChooseType.Furniture, 1)]
    [InlineData(6, PlacementChooseType.Furniture, 1)]
    public void A_purchase_names_the_tab_of_its_kind_of_item_and_counts_only_furniture_for_tasks(int id, PlacementChooseType tab, int counted)
    {
        using var world = new StoreWorld();
        // The store is not enabled here: BuyGoods works for an item that no shelf shows.
        var store = world.Open();
        var tabs = new List<int>();
        using var _ = StoreWorld.Hold(EventManager.OnUpdatePlacementView.Subscribe(tabs.Add));
        var before = TaskSaveData.instance.GetConditionNum(TaskConditionType.FurnitureNum);

        store.BuyGoods(PlacedObjConfig.GetPlacedConfigById(id));

        Assert.Equal([(int)tab], tabs);
        Assert.Equal(before + counted, TaskSaveData.instance.GetConditionNum(TaskConditionType.FurnitureNum));
    }

    [Fact]
    public void Buying_an_item_already_owned_changes_nothing()
    {
        using var world = new StoreWorld(owned: "5");
        var store = world.Open();
        store.SetEnable(true);
        var shelves = StoreWorld.Shown(store);
        var tabs = new List<int>();
        using var _ = StoreWorld.Hold(EventManager.OnUpdatePlacementView.Subscribe(tabs.Add));
        // A copy, since comparing the live list with itself would pass whatever the purchase did.
        var owned = world.Save.OwnedPlacementIds.ToList();

        store.BuyGoods(PlacedObjConfig.GetPlacedConfigById(5));

        Assert.Empty(tabs);
        Assert.Equal(owned, world.Save.OwnedPlacementIds);
        Assert.Equal(shelves, StoreWorld.Shown(store));
    }

    [Fact]
    public void An_item_saved_on_two_shelves_sells_out_on_both()
    {
        // Item 9 sits on shelves 0 and 2. Clearing just the first match would leave an owned item
        // on sale.
        using var world = new StoreWorld(extra: ""","LeftRefreshStoreTime":100,"LastStoreRefreshedIds":[9,1,9,0,0,0,0,0,20,0,0,0]""");
        var store = world.Open();
        store.SetEnable(true);

        store.BuyGoods(PlacedObjConfig.GetPlacedConfigById(9));

        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 0, 20, 0, 0, 0], world.Save.LastStoreRefreshedIds);
        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 0, 20, 0, 0, 0], StoreWorld.Shown(store));
    }
}
