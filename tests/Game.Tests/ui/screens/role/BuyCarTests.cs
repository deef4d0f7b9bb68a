/*
 * Exercises the checkout popup with real costume ids against a purse and a cart. The order
 * matters: roles are created, the purse is set and the cart filled, and only then is the popup
 * opened, because it builds its rows and totals from that state. Results are read from the popup's
 * widgets, the saved balances, the list of owned costumes and the cart count.
 */
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.role;

/// <summary>The checkout: rows and totals per currency, the buy button against the purse, buying, and refusing an overdraw.</summary>
[Collection("Game")]
public sealed class BuyCarTests
{
    /// <summary>
    /// The three parts add up to 400 money and 40 diamonds. Paying exactly is allowed, and falling
    /// one short in either currency is enough to disable the button.
    /// </summary>
    [Theory]
    [InlineData(400f, 50f, true)]
    [InlineData(399f, 50f, false)]
    [InlineData(400f, 39f, false)]
    public void The_buy_button_works_only_when_both_totals_can_be_paid(float money, float diamonds, bool enabled)
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(1);
        Purse(money, diamonds);
        Cart(world, (RoleCostumeType.Top, 104), (RoleCostumeType.Shoes, 123), (RoleCostumeType.Hair, 154));
        var popup = world.Open<BuyCar>(UIConst.BuyCar);
        Assert.Equal("400", Total(popup.moneyTotal!));
        Assert.Equal("40", Total(popup.diamondTotal!));
        // Only active children count as rows; an inactive object under rowContent is not a cart
        // line.
        Assert.Equal(3, popup.rowContent!.Children.Count(r => r.gameObject.activeSelf));
        Assert.Equal(enabled, popup.BtnBuy!.interactable);
    }

    [Fact]
    public void A_money_only_cart_hides_the_diamond_total()
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(1);
        Cart(world, (RoleCostumeType.Shoes, 124));
        var popup = world.Open<BuyCar>(UIConst.BuyCar);
        Assert.True(popup.moneyTotal!.activeSelf);
        Assert.False(popup.diamondTotal!.activeSelf);
    }

    /// <summary>
    /// The two parts cost 300 money and 20 diamonds together, so 1000 and 100 drop to 700 and 80.
    /// </summary>
    [Fact]
    public void Buying_pays_both_totals_owns_the_parts_and_empties_the_cart()
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(1);
        Purse(1000f, 100f);
        Cart(world, (RoleCostumeType.Shoes, 123), (RoleCostumeType.Top, 105));
        var popup = world.Open<BuyCar>(UIConst.BuyCar);
        popup.OnBuyClick();
        Assert.Equal(700f, GlobalSaveData.instance.GetMoney());
        Assert.Equal(80f, GlobalSaveData.instance.GetDiamond());
        Assert.Contains(123, GlobalSaveData.instance.GetHaveCostumeList());
        Assert.Contains(105, GlobalSaveData.instance.GetHaveCostumeList());
        Assert.Equal(0, world.Costumes.GetBuyCarItemNum());
    }

    [Fact]
    public void A_cart_that_can_no_longer_be_paid_buys_nothing()
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(1);
        Purse(1000f, 0f);
        Cart(world, (RoleCostumeType.Shoes, 123));
        var popup = world.Open<BuyCar>(UIConst.BuyCar);
        // The money goes after the popup has opened with a payable cart. Calling OnBuyClick
        // directly then shows that the purchase checks the purse again: balance, ownership and
        // cart stay as they were and the button ends up disabled.
        GlobalSaveData.instance.AddMoney(-900f, false);
        popup.OnBuyClick();
        Assert.Equal(100f, GlobalSaveData.instance.GetMoney());
        Assert.DoesNotContain(123, GlobalSaveData.instance.GetHaveCostumeList());
        Assert.Equal(1, world.Costumes.GetBuyCarItemNum());
        Assert.False(popup.BtnBuy!.interactable);
    }

    /// <summary>
    /// Adds the difference to the current balance, so the purse lands on the wanted amounts
    /// whatever the new game started with.
    /// </summary>
    private static void Purse(float money, float diamonds)
    {
        var global = GlobalSaveData.instance;
        global.AddMoney(money - global.GetMoney(), false);
        global.AddDiamond(diamonds - global.GetDiamond(), false);
    }

    private static void Cart(RoleScreenWorld world, params (RoleCostumeType Type, int Id)[] parts)
    {
        foreach (var (type, id) in parts)
        {
            world.Costumes.AddBuyCostumeCar(type, id);
        }
    }

    /// <summary>
    /// The amount sits in a Text under the panel's "icon" child, so both totals must keep that
    /// child path.
    /// </summary>
    private static string Total(Housewarm.Engine.GameObject panel) => panel.transform.Find("icon/Text")!.GetComponent<Text>()!.text;
}
