/*
 * Checks which goods StoreManager draws for its twelve shelves and how a shelf presents them.
 * Shelves 0 to 7 take money goods and 8 to 11 diamond goods; owned items are left out, and a shelf
 * without a candidate is sold out and saved as 0. Most tests call OnRefreshNewGoods directly to
 * force a draw, while the others go through SetEnable or only open the store. Draws are random but
 * seeded through StoreWorld.Open, so the checks name sets of allowed ids except where one result
 * is certain.
 */
using System.Numerics;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.economy.store;

[Collection("Game")]
public sealed class StoreSelectionShelvesTests
{
    /// <summary>
    /// Item 50 is missing on purpose: no house offers it, so owning these sixteen is enough to
    /// empty the money shelves.
    /// </summary>
    private static readonly int[] AllMoney = [.. StoreWorld.HouseOneMoney, .. StoreWorld.HouseTwoMoney, StoreWorld.Door];

    /// <summary>
    /// Several seeds, because the rules must hold for any draw and not for one lucky order.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void A_new_player_sees_the_starters_then_house_one_then_any_money_goods_then_diamond_goods(int seed)
    {
        using var world = new StoreWorld();
        var store = world.Open(seed);

        store.SetEnable(true);

        var shown = StoreWorld.Shown(store);
        Assert.Equal([3, 1, 2], shown[..3]);
        Assert.All(shown[3..6], id => Assert.Contains(id, StoreWorld.HouseOneMoney.Append(StoreWorld.Door)));
        Assert.All(shown[6..8], id => Assert.Contains(id, StoreWorld.HouseOneMoney.Concat(StoreWorld.HouseTwoMoney)));
        Assert.All(shown[8..], id => Assert.Contains(id, StoreWorld.Diamonds));
        // No item may stand on two shelves at once.
        Assert.Equal(shown.Length, shown.Distinct().Count());
        Assert.Equal(shown, world.Save.LastStoreRefreshedIds);
        Assert.Equal(Config.StoreRefreshIntervalTime, world.Save.LeftRefreshStoreTime);
    }

    [Fact]
    public void The_same_seed_draws_the_same_shelves()
    {
        // Builds and disposes a whole world per call, so the second draw starts from the same save
        // data and a fresh random with the same seed.
        int[] First()
        {
            using var world = new StoreWorld();
            var store = world.Open(99);
            store.SetEnable(true);
            return StoreWorld.Shown(store);
        }

        Assert.Equal(First(), First());
    }

    [Fact]
    public void A_player_owning_every_money_item_finds_the_money_shelves_sold_out()
    {
        using var world = new StoreWorld(owned: string.Join(",", AllMoney));
        var store = world.Open();

        // The starters are owned too, so shelves 0 to 2 lose their fixed goods as well.
        store.OnRefreshNewGoods();

        Assert.All(world.Save.LastStoreRefreshedIds.Take(8), id => Assert.Equal(0, id));
        foreach (var position in store.GoodsPositions.Take(8))
        {
            Assert.Null(position.PlacementConfig);
            Assert.Equal(Config.GoodsSoldOutName + "(Clone)", Assert.Single(position.placementPos!.Children).gameObject.name);
            // A sold-out shelf swaps its price for the coming-soon label and hides both currency
            // icons.
            Assert.True(position.txtComingSoon!.gameObject.activeSelf);
            Assert.False(position.txtPrice!.gameObject.activeSelf);
            Assert.False(position.cashObj!.activeSelf || position.diamondObj!.activeSelf);
        }

        Assert.All(StoreWorld.Shown(store)[8..], id => Assert.Contains(id, StoreWorld.Diamonds));
    }

    [Fact]
    public void Diamond_shelves_beyond_the_unowned_diamond_goods_stay_sold_out()
    {
        using var world = new StoreWorld(owned: "20,21,22,23");
        var store = world.Open();

        store.OnRefreshNewGoods();

        var diamonds = StoreWorld.Shown(store)[8..];
        // Sorted because 24 and 25 may land on shelves 8 and 9 in either order. The gaps always
        // come last, on shelves 10 and 11.
        Assert.Equal([24, 25], diamonds.Where(id => id != 0).Order());
        Assert.Equal([0, 0], diamonds[2..]);
        Assert.Equal(diamonds, world.Save.LastStoreRefreshedIds[8..]);
    }

    [Fact]
    public void A_shelf_shows_its_currency_icon_and_wall_fittings_get_a_backdrop()
    {
        using var world = new StoreWorld(owned: "3,1,2,4,5,6,8,9,40,41,30");
        var store = world.Open();

        store.OnRefreshNewGoods();

        // Only the picture (42) is left of house 1, so the first money shelf is sure to show it.
        var picture = store.GoodsPositions[0];
        Assert.Equal(42, picture.PlacementConfig!.id);
        Assert.Contains(picture.placementPos!.Children, c => c.gameObject.name == "Backdrop(Clone)");
        // The rotation is worked out in floats, so the direction is compared with a small
        // tolerance.
        Assert.True(Vector3.Distance(new Vector3(0, 0, -1), picture.placementPos.forward) < 1e-4f, "a wall fitting turns to face the shop floor");
        Assert.True(picture.cashObj!.activeSelf);
        Assert.False(picture.diamondObj!.activeSelf);
        Assert.False(picture.doubleTips!.activeSelf);
        var diamond = store.GoodsPositions[8];
        Assert.True(diamond.diamondObj!.activeSelf);
        Assert.False(diamond.cashObj!.activeSelf);
        Assert.DoesNotContain(diamond.placementPos!.Children, c => c.gameObject.name == "Backdrop(Clone)");
        // Standing furniture keeps its rotation; only the wall fitting is turned.
        Assert.Equal(Quaternion.Identity, diamond.placementPos.localRotation);
    }

    [Fact]
    public void A_refresh_replaces_what_the_shelves_showed()
    {
        using var world = new StoreWorld();
        var store = world.Open();
        store.OnRefreshNewGoods();

        // No frame runs between the two refreshes, so the first models must have left the shelves
        // by the time the second call returns.
        store.OnRefreshNewGoods();

        Assert.All(store.GoodsPositions, p =>
        {
            Assert.Single(p.placementPos!.Children, c => c.GetComponent<Housewarm.Game.grid.PlacedObj>() is not null);
            Assert.DoesNotContain(p.placementPos!.Children, c => c.gameObject.name.StartsWith(Config.GoodsSoldOutName, StringComparison.Ordinal));
        });
        Assert.Equal(StoreWorld.ShelfCount, world.Save.LastStoreRefreshedIds.Count);
    }

    [Fact]
    public void The_store_blocks_its_obstacles_on_a_grid_centred_on_the_store()
    {
        using var world = new StoreWorld();
        var store = world.Open();

        var grid = store.GridStore;

        Assert.Equal((30, 30, 1f), (grid.Width, grid.Height, grid.CellSize));
        // Half of 30 cells back from the store at (-40, 15) gives (-55, 0); the expected origin
        // lies 0.6 and -0.2 away from that.
        Assert.True(System.Numerics.Vector3.Distance(new(-54.4f, 0, -0.2f), grid.OriginPos) < 1e-4f, grid.OriginPos.ToString());
        Assert.Equal(store.sceneModelPos, store.transform.position);
        var blocked = grid.GetAllCellsValue().Where(c => c!.IsPlaced).Select(c => c!.PosIdx).ToList();
        // The obstacle runs from cell (2, 3) to (4, 5) with both corners included, so it blocks 3
        // * 3 = 9 cells.
        Assert.Equal(9, blocked.Count);
        Assert.All(blocked, idx => Assert.InRange(idx.x, 2, 4));
        Assert.All(blocked, idx => Assert.InRange(idx.y, 3, 5));
        Assert.False(store.IsEnabled);
        // Opening the store also makes it reachable for the roles, which see it through IRoleStore
        // and must get the same grid.
        var forRoles = Assert.IsAssignableFrom<Housewarm.Game.role.IRoleStore>(Housewarm.Game.role.RoleWorld.Store);
        Assert.Same(store, forRoles);
        Assert.Same(grid, forRoles.StoreGrid);
    }

    [Fact]
    public void The_diamond_draw_is_logged()
    {
        using var world = new StoreWorld(owned: "20,21,22,23,24");
        var store = world.Open();
        using var log = Log.Capture();

        store.OnRefreshNewGoods();

        // This number is a count: five of the six diamond goods are owned, which leaves one. The
        // next line logs the id itself.
        Assert.True(log.Contains(LogLevel.Info, "unownedIds:1"));
        Assert.True(log.Contains(LogLevel.Info, "GetNewDiamondGoodsIds:25"));
    }
}
