/*
 * Checks that a furniture price drop reaches both the shelf labels and StorePrices.GetCostPrice,
 * and that diamond goods are left out of it. The drop comes from owning a complete kind and takes
 * effect through IncomeManager.OnUpdateAllPropertyValue, so each test that wants one recomputes
 * before it reads prices.
 */
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.economy.store;

[Collection("Game")]
public sealed class StorePriceTests
{
    // Item 4 costs 99.99; owning item 50 completes a kind worth a 15 % furniture price drop.
    private const string Shelves = ""","LeftRefreshStoreTime":50,"LastStoreRefreshedIds":[4,0,0,0,0,0,0,0,20,0,0,0]""";

    [Fact]
    public void The_shelf_rounds_a_discounted_price_to_cents_while_the_charge_stays_exact()
    {
        using var world = new StoreWorld(owned: $"{StoreWorld.PriceDropItem}", extra: Shelves);
        IncomeManager.instance.OnUpdateAllPropertyValue();
        var store = world.Open();

        store.SetEnable(true);

        var item = PlacedObjConfig.GetPlacedConfigById(4);
        // The result is about 84.9915, which the label shows as 84.99. The comparison below has no
        // tolerance, so a rearranged formula such as 0.85f * 99.99f could fail in the last bits.
        var exact = 99.99f - (0.15f * 99.99f);
        Assert.Equal("84.99", store.GoodsPositions[0].txtPrice!.text);
        Assert.Equal(exact, StorePrices.GetCostPrice(item));
        Assert.NotEqual(84.99f, StorePrices.GetCostPrice(item));
        Assert.Equal("20", store.GoodsPositions[8].txtPrice!.text);
    }

    [Fact]
    public void Opening_the_store_rewrites_the_labels_with_a_price_drop_won_since()
    {
        using var world = new StoreWorld(extra: Shelves);
        var store = world.Open();
        store.SetEnable(true);
        Assert.Equal("99.99", store.GoodsPositions[0].txtPrice!.text);
        store.SetEnable(false);

        Housewarm.Game.savedata.GlobalSaveData.instance.AddtPlacement(StoreWorld.PriceDropItem);
        IncomeManager.instance.OnUpdateAllPropertyValue();
        // Labels are written when the store opens, hence the closing and reopening. With time left
        // on the timer, item 4 stays on shelf 0.
        store.SetEnable(true);

        Assert.Equal("84.99", store.GoodsPositions[0].txtPrice!.text);
    }

    /// <summary>
    /// 200 - 0.25 * 200 = 150 for money, while 30 diamonds stay 30 under the same drop.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Money, 200f, 0.25f, 150f)]
    [InlineData(CurrencyType.Money, 200f, 0f, 200f)]
    [InlineData(CurrencyType.Diamond, 30f, 0.25f, 30f)]
    public void Only_money_goods_are_discounted(CurrencyType type, float basePrice, float drop, float expected)
    {
        using var world = new StoreWorld(owned: drop > 0 ? $"{StoreWorld.PriceDropItem}" : "");
        // The invariant culture keeps a decimal point in the JSON; a comma such as 0,25 would
        // break it. The new text counts only after LoadConfigs.
        world.Game.SetText("Configs/PlacementKindConfig", StoreWorld.Kinds.Replace("\"kindValue\":0.15", $"\"kindValue\":{drop.ToString(System.Globalization.CultureInfo.InvariantCulture)}", StringComparison.Ordinal));
        world.Game.LoadConfigs();
        IncomeManager.instance.OnUpdateAllPropertyValue();

        Assert.Equal(expected, StorePrices.GetCostPrice(type, basePrice));
    }
}
