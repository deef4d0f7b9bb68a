/*
 * Plays through the dressing screen with one to three roles in a RoleScreenWorld. Choosing a
 * costume has one of three results: an owned part that no other role wears is stored for the
 * current role, an owned part worn by another role changes only the preview in tempDic, and an
 * unowned part enters the cart. The Choose helper performs the click by switching to the right tab
 * and then toggling the cell. Saved roles hold costume indexes while the cart and ownership use
 * ids, hence the GetCostumeIdx conversions.
 */
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.role;

/// <summary>The dressing screen: arrows, trying on and wearing across roles, the cart per part, colours stored, closing with a full cart.</summary>
[Collection("Game")]
public sealed class ChangeScreenTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void The_arrows_show_only_with_two_roles_or_more(int roles, bool arrows)
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(roles);
        var change = world.Open<Change>(UIConst.Change);
        Assert.Equal(arrows, change.arrowGroupObj!.activeSelf);
    }

    /// <summary>
    /// The screen starts on index 0, so one step left must give 2 of 0 to 2. Index, role id and
    /// displayed name have to move together.
    /// </summary>
    [Fact]
    public void Left_on_the_first_role_wraps_to_the_last()
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(3);
        var change = world.Open<Change>(UIConst.Change);
        change.OnArrowLeft();
        Assert.Equal(2, change.curRoleIndex);
        Assert.Equal(change.CreateRoleList[2].roleID, change.curRoleId);
        Assert.Equal("角色3", change.inputName!.text);
    }

    [Fact]
    public void An_owned_top_nobody_wears_is_stored_but_one_worn_by_another_role_only_changes_the_preview()
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(2);
        var second = RoleSaveData.instance.GetCreateRoleList()[1];
        var owned = CostumeConfig.GetTypeList(RoleCostumeType.Top).Where(c => world.Costumes.IsHaveCostume(c.ID)).ToList();
        // Dresses the second role in owned[1] before the screen opens, which makes that top taken.
        // owned[2] stays free, so the test needs at least three owned tops.
        second.CostumesDic[RoleCostumeType.Top] = CostumeConfig.GetCostumeIdx(owned[1].ID);
        var change = world.Open<Change>(UIConst.Change);
        var main = change.curRoleId;

        Choose(change, owned[2]);
        Assert.Equal(CostumeConfig.GetCostumeIdx(owned[2].ID), RoleSaveData.instance.GetTypeById(main)[RoleCostumeType.Top]);

        Choose(change, owned[1]);
        Assert.Equal(CostumeConfig.GetCostumeIdx(owned[1].ID), world.Costumes.tempDic[RoleCostumeType.Top]);
        // The main role still has owned[2] stored although the preview now shows owned[1]; storing
        // it would put one top on two roles.
        Assert.Equal(CostumeConfig.GetCostumeIdx(owned[2].ID), RoleSaveData.instance.GetTypeById(main)[RoleCostumeType.Top]);
    }

    /// <summary>
    /// The cart holds one entry per part, so the second unowned shoe replaces the first and the
    /// count stays x1. Going back to an owned shoe removes the entry, and the empty cart disables
    /// its button.
    /// </summary>
    [Fact]
    public void An_unowned_shoe_goes_into_the_cart_and_an_owned_one_takes_it_out()
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(1);
        var change = world.Open<Change>(UIConst.Change);
        var shoes = CostumeConfig.GetTypeList(RoleCostumeType.Shoes);
        var unowned = shoes.Where(c => !world.Costumes.IsHaveCostume(c.ID)).ToList();

        Choose(change, unowned[0]);
        Choose(change, unowned[1]);
        Assert.Equal("x1", change.BuyCarNum!.text);
        Assert.Equal(unowned[1].ID, world.Costumes.GetShopDic()[RoleCostumeType.Shoes]);
        Assert.True(change.BtnBuyCar!.interactable);

        Choose(change, shoes.First(c => world.Costumes.IsHaveCostume(c.ID)));
        Assert.Equal("x0", change.BuyCarNum.text);
        Assert.False(change.BtnBuyCar.interactable);
    }

    [Fact]
    public void A_colour_button_stores_the_colour_of_the_role_being_dressed()
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(2);
        var change = world.Open<Change>(UIConst.Change);
        var main = change.curRoleId;
        var mainHair = RoleSaveData.instance.GetColorId(main, RoleCostumeType.Hair);
        change.OnArrowRight();
        var dressed = change.curRoleId;
        // The chosen colour must differ from the main role's hair; if they were equal, a write to
        // the wrong role would go unnoticed.
        var chosen = mainHair == 11 ? 12 : 11;
        change.mColorList.Single(r => r.type == RoleCostumeType.Hair).Select(chosen);
        Assert.Equal(chosen, RoleSaveData.instance.GetColorId(dressed, RoleCostumeType.Hair));
        Assert.Equal(mainHair, RoleSaveData.instance.GetColorId(main, RoleCostumeType.Hair));
    }

    [Fact]
    public void Closing_with_a_cart_entry_shows_the_warning_and_its_confirm_leaves_with_an_empty_cart()
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(1);
        var change = world.Open<Change>(UIConst.Change);
        Choose(change, CostumeConfig.GetTypeList(RoleCostumeType.Top).First(c => !world.Costumes.IsHaveCostume(c.ID)));
        // With something in the cart the request to close only brings up the warning. The steps
        // that follow give a close time to finish, so the screen still showing means it was held
        // back and not merely slow.
        change.HideUI();
        world.Step(30);
        Assert.True(world.Manager.InShow(UIConst.Change));
        Assert.True(world.Manager.InShow(UIConst.BuyCarTips));

        // Confirming empties the cart and lets the screen close, which again takes some steps to
        // complete.
        world.Manager.GetView<BuyCarTips>(UIConst.BuyCarTips)!.OnConfirmClick();
        world.Step(30);
        Assert.False(world.Manager.InShow(UIConst.Change));
        Assert.Equal(0, world.Costumes.GetBuyCarItemNum());
    }

    /// <summary>
    /// The sign comes from the kind of bonus, not from the value: price cuts read as minus and
    /// gains as plus, though the inputs are positive. Fractions of a percent are kept, so 0.125
    /// reads +12.5%.
    /// </summary>
    [Theory]
    [InlineData(PropertyType.CostumePrice, 0.05f, "-5%")]
    [InlineData(PropertyType.RaiseIncome, 0.01f, "+1%")]
    [InlineData(PropertyType.OfflineTimeAdd, 0.125f, "+12.5%")]
    [InlineData(PropertyType.FurniturePriceDrop, 0.2f, "-20%")]
    public void A_bonus_reads_as_a_signed_percentage(PropertyType type, float value, string text) =>
        Assert.Equal(text, Change.PropertyText(type, value));

    // Chooses the cell of a costume on the grid that lists its part, as a click would.
    private static void Choose(Change change, CostumeTasted costume)
    {
        var group = change.mGroupList.Single(g => g.BottomToggleList.Any(t => t.type == costume.Type));
        // The tab has to be switched on first, because the grid then lists the cells of that part
        // and the lookup by id below depends on it.
        group.BottomToggleList.Single(t => t.type == costume.Type).toggle.isOn = true;
        var cell = RoleScreenWorld.Cells(group.Content!).Single(c => c.GetComponent<CostumeItem>()!.mData!.ID == costume.ID);
        var toggle = cell.GetComponent<Toggle>()!;
        // A toggle reports only a change of value. Switching it off first makes the following "on"
        // count as a click even if the cell was already selected.
        toggle.isOn = false;
        toggle.isOn = true;
    }
}
