/*
 * Checks CostumeManager: colour lookup by id, the shopping cart with its prices, ownership, and
 * which costumes roles are wearing. The manager is reached through GetInstance after a GameWorld
 * has been created, and it draws on other shared state: GlobalSaveData for owned costumes,
 * IncomeManager for the price bonus and RoleSaveData for the roles. Tests therefore fill those
 * first and then ask the manager.
 */
using Housewarm.Game.costume;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.costume;

// Test costumes: 1 and 2 free, 3 a top for 100 money (costume prices -0.1), 4 glasses for 20 diamonds,
// 5 a bottom for 50 money.
[Collection("Game")]
public sealed class CostumeManagerTests
{
    /// <summary>
    /// Ids start at one, so Hair 1 is the first entry of its table and Hair 12 the last, since 13
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData(RoleCostumeType.Hair, 12, "DED1DE")]
    [InlineData(RoleCostumeType.Hair, 1, "F8C454")]
    [InlineData(RoleCostumeType.Bq, 1, "394251")]
    [InlineData(RoleCostumeType.Bq, 7, "3EAACF")]
    [InlineData(RoleCostumeType.Face, 7, "A15241")]
    public void Colour_ids_index_the_tables_from_one(RoleCostumeType type, int id, string hex)
    {
        using var world = new GameWorld();

        Assert.Equal(hex, CostumeManager.GetInstance().GetColorHex(type, id));
    }

    /// <summary>
    /// Covers three ways to miss: an id past the end, an id of 0 below the first, and a part type
    /// without a colour table. Each throws instead of returning a default colour.
    /// </summary>
    [Theory]
    [InlineData(RoleCostumeType.Hair, 13)]
    [InlineData(RoleCostumeType.Face, 0)]
    [InlineData(RoleCostumeType.Top, 1)]
    public void A_colour_outside_the_tables_is_an_error(RoleCostumeType type, int id)
    {
        using var world = new GameWorld();

        Assert.Throws<KeyNotFoundException>(() => CostumeManager.GetInstance().GetColorHex(type, id));
    }

    /// <summary>
    /// The cart is keyed by part. Top goes from 1 to 3 without adding an entry, and removing Bottom
    /// leaves a count of 1.
    /// </summary>
    [Fact]
    public void A_second_costume_for_a_part_replaces_the_first_in_the_cart()
    {
        using var world = new GameWorld();
        var costumes = CostumeManager.GetInstance();

        costumes.AddBuyCostumeCar(RoleCostumeType.Top, 1);
        costumes.AddBuyCostumeCar(RoleCostumeType.Top, 3);
        costumes.AddBuyCostumeCar(RoleCostumeType.Bottom, 5);
        costumes.RemoveBuyCostumeCar(RoleCostumeType.Bottom);

        Assert.Equal(1, costumes.GetBuyCarItemNum());
        Assert.Equal(3, costumes.GetShopDic()[RoleCostumeType.Top]);
        costumes.ClearShopDic();
        Assert.Equal(0, costumes.GetBuyCarItemNum());
    }

    /// <summary>
    /// Owning costume 3 gives a price bonus of -0.1, so 100 money becomes 100 × (1 - 0.1) = 90,
    /// while the 20 diamonds stay at 20.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, 20f)]
    [InlineData(true, 90f, 20f)]
    public void Money_prices_in_the_cart_drop_by_the_costume_price_bonus_and_diamond_prices_do_not(bool ownsBonusCostume, float money, float diamonds)
    {
        using var world = new GameWorld();
        if (ownsBonusCostume)
        {
            GlobalSaveData.instance.AddHaveCostumeList(3);
        }

        // The bonus is recomputed from the owned costumes here, so this has to come after costume
        // 3 is added.
        IncomeManager.instance.OnUpdateAllPropertyValue();
        var costumes = CostumeManager.GetInstance();
        costumes.AddBuyCostumeCar(RoleCostumeType.Top, 3);
        costumes.AddBuyCostumeCar(RoleCostumeType.Glass, 4);

        Assert.Equal(money, costumes.GetTypePice(CurrencyType.Money), 4);
        Assert.Equal(diamonds, costumes.GetTypePice(CurrencyType.Diamond), 4);
    }

    [Fact]
    public void Free_costumes_are_owned_from_the_start_and_bought_ones_once_added()
    {
        using var world = new GameWorld();
        var costumes = CostumeManager.GetInstance();

        Assert.True(costumes.IsHaveCostume(1));
        Assert.False(costumes.IsHaveCostume(5));
        GlobalSaveData.instance.AddHaveCostumeList(5);
        Assert.True(costumes.IsHaveCostume(5));
        // The income bonus is read straight after the purchase, with no recompute through
        // IncomeManager in between.
        Assert.Equal(0.02f, costumes.GetCostumePropety(PropertyType.RaiseIncome), 6);
    }

    [Fact]
    public void A_costume_counts_as_worn_when_any_created_role_wears_it()
    {
        using var world = new GameWorld();
        var roles = RoleSaveData.instance;
        var first = roles.GetUnEnableRole();
        (first.isEnable, first.isCreate, first.isSelect) = (true, true, true);
        // Saving the role as enabled lets the next GetUnEnableRole call hand out a different one.
        roles.RoleDataSave(first);
        var second = roles.GetUnEnableRole();
        (second.isEnable, second.isCreate) = (true, true);
        second.CostumesDic[RoleCostumeType.Top] = 3;
        roles.RoleDataSave(second);
        // This role is never marked as created, so its top 6 must not count as worn.
        roles.GetUnEnableRole().CostumesDic[RoleCostumeType.Top] = 6;

        var costumes = CostumeManager.GetInstance();

        Assert.True(costumes.IsRoleWear(RoleCostumeType.Top, 3));
        // Top 1 is what the first role wears without being given anything, as the second role's
        // top was replaced by 3.
        Assert.True(costumes.IsRoleWear(RoleCostumeType.Top, 1));
        Assert.False(costumes.IsRoleWear(RoleCostumeType.Top, 6));
        // Id 3 is worn as a top, yet the same id under Bottom is not: part and id must both match.
        Assert.False(costumes.IsRoleWear(RoleCostumeType.Bottom, 3));
    }
}
