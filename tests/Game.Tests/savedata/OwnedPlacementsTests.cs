/*
 * Checks what GlobalSaveData derives from the list of owned items: the items shown per tab and
 * kind, which kinds are complete, the bonuses they add, and which houses still have gaps. Each
 * test starts from a fresh GameWorld, buys items with AddtPlacement or raises UnlockedMapMaxId
 * directly, then asks for the derived value. No save or refresh is called in between, so the
 * getters have to answer from the current lists.
 */
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

// Initial items: 10001 ground, 10002 carpet (kind 1 complete), 10005 wall (kind 2 half), 10003 door,
// 10004 window, 20001 floor, 30001 wallpaper (kind 4 complete). Kind 3 (10007) is not owned.
[Collection("Game")]
public sealed class OwnedPlacementsTests
{
    /// <summary>
    /// Kind 0 switches the kind filter off. Otherwise tab and kind must both match, which is why
    /// wallpaper with kind 1 is empty although kind 1 has owned items.
    /// </summary>
    [Theory]
    [InlineData(PlacementChooseType.Furniture, 0, new[] { 10001, 10002, 10003, 10004, 10005 })]
    [InlineData(PlacementChooseType.Furniture, 1, new[] { 10001, 10002 })]
    [InlineData(PlacementChooseType.Floor, 0, new[] { 20001 })]
    [InlineData(PlacementChooseType.Wallpaper, 4, new[] { 30001 })]
    [InlineData(PlacementChooseType.Wallpaper, 1, new int[0])]
    public void Owned_items_are_listed_by_tab_and_kind_in_owned_order(PlacementChooseType tab, int kindId, int[] expected)
    {
        using var world = new GameWorld();

        Assert.Equal(expected, GlobalSaveData.instance.GetPlacementIdsByChooseType(tab, kindId));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 0, false)]
    public void A_kind_is_complete_when_every_item_in_it_is_owned(int kindId, int owned, bool complete)
    {
        using var world = new GameWorld();

        Assert.Equal(owned, GlobalSaveData.instance.GetOwnedPlacementCountByKindId(kindId));
        // Kind 0 is only checked for its count of 0; the completeness value in that row is not
        // used.
        if (kindId != 0)
        {
            Assert.Equal(complete, GlobalSaveData.instance.GetAllPlacementsInOnceKind(kindId));
        }
    }

    /// <summary>
    /// Buying 10007 lifts the income bonus from 0.1 to 0.15, so its kind contributes 0.05.
    /// FurnitureLarity stays at 0 until 10006 completes a kind, since a half-owned kind gives no
    /// partial bonus.
    /// </summary>
    [Theory]
    [InlineData(new int[0], PropertyType.RaiseIncome, 0.1f)]
    [InlineData(new[] { 10007 }, PropertyType.RaiseIncome, 0.15f)]
    [InlineData(new int[0], PropertyType.FurnitureLarity, 0f)]
    [InlineData(new[] { 10006 }, PropertyType.FurnitureLarity, 0.2f)]
    [InlineData(new int[0], PropertyType.FurniturePriceDrop, 0.1f)]
    public void Complete_kinds_add_their_bonus(int[] bought, PropertyType type, float expected)
    {
        using var world = new GameWorld();
        foreach (var id in bought)
        {
            GlobalSaveData.instance.AddtPlacement(id);
        }

        Assert.Equal(expected, GlobalSaveData.instance.GetAllPlacementsPropety(type), 5);
    }

    [Fact]
    public void An_item_is_owned_once()
    {
        using var world = new GameWorld();

        GlobalSaveData.instance.AddtPlacement(10006);
        GlobalSaveData.instance.AddtPlacement(10006);

        // Passes only if exactly one entry equals 10006, so a second copy in the list would fail
        // even though IsOwnedHave would still be true.
        Assert.Single(GlobalSaveData.instance.Data.OwnedPlacementIds, 10006);
        Assert.True(GlobalSaveData.instance.IsOwnedHave(10006));
    }

    [Theory]
    [InlineData(1, new[] { 1, 2 })]
    [InlineData(3, new[] { 1, 2, 3, 4 })]
    public void Unlocked_kinds_follow_the_houses_bought(int unlocked, int[] kinds)
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.Data.UnlockedMapMaxId = unlocked;

        Assert.Equal(kinds, GlobalSaveData.instance.GetUnlockedKindIds());
    }

    /// <summary>
    /// With nothing bought, kind 2 is incomplete and belongs to house 1. Buying 10006 completes it
    /// and moves the answer to house 2. Once 10007 is owned too, no unlocked kind has a gap, and
    /// the result is the highest unlocked house: 2 or 3.
    /// </summary>
    [Theory]
    [InlineData(2, new int[0], 1)]
    [InlineData(2, new[] { 10006 }, 2)]
    [InlineData(2, new[] { 10006, 10007 }, 2)]
    [InlineData(3, new[] { 10006, 10007 }, 3)]
    public void The_lowest_house_with_an_incomplete_kind_is_found(int unlocked, int[] bought, int expected)
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.Data.UnlockedMapMaxId = unlocked;
        foreach (var id in bought)
        {
            GlobalSaveData.instance.AddtPlacement(id);
        }

        Assert.Equal(expected, GlobalSaveData.instance.GetMinNotFullKindMapId());
    }
}
