/*
 * Checks how PlacementView turns the owned items into pages of tiles and decides which kind
 * buttons to show. A test sets the owned ids through PlacementWorld.Own, opens the view, then
 * switches tabs or kinds by setting a toggle's isOn, or calls the view's update methods directly.
 * The results are read back as item ids per page, as tiles, or as the kinds whose buttons are
 * active. Owning an item does not refresh an open view, so the order of Own and Open matters.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.placement;

/// <summary>The placement screen's lists: pages of eight per tab and kind, in owned order, and the kind buttons.</summary>
[Collection("Game")]
public sealed class PlacementListTests : IDisposable
{
    private readonly PlacementWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The columns are the tab, the kind (0 lists every kind), the number of furniture items owned
    /// and the expected page sizes. 17 items fill two pages of eight and leave one over, giving 8,
    /// 8, 1. The floors and wallpapers are owned in each case, which is why the floor tab has two
    /// items even with no furniture.
    /// </summary>
    public static TheoryData<PlacementChooseType, int, int, int[]> Lists => new()
    {
        { PlacementChooseType.Furniture, 0, 17, [8, 8, 1] },
        { PlacementChooseType.Furniture, 0, 16, [8, 8] },
        { PlacementChooseType.Furniture, 0, 9, [8, 1] },
        { PlacementChooseType.Furniture, 0, 8, [8] },
        { PlacementChooseType.Furniture, 0, 0, [0] }, // nothing owned: one empty page
        { PlacementChooseType.Furniture, 1, 17, [2] },
        { PlacementChooseType.Furniture, 2, 17, [2] }, // the kind's floor belongs to the floor tab
        { PlacementChooseType.Furniture, 4, 17, [0] }, // a kind without furniture
        { PlacementChooseType.Floor, 0, 0, [2] },
        { PlacementChooseType.Floor, 2, 17, [1] },
        { PlacementChooseType.Wallpaper, 0, 17, [2] },
        { PlacementChooseType.Wallpaper, 1, 17, [0] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_has_one_page_per_eight_items_of_its_tab_and_kind_in_owned_order(PlacementChooseType tab, int kindId, int furniture, int[] sizes)
    {
        // Acquired newest id first, so a list sorted by id would show.
        var owned = PlacementWorld.Furniture.Take(furniture).Reverse().Concat(PlacementWorld.Floors.Reverse()).Concat(PlacementWorld.Wallpapers.Reverse()).ToList();
        PlacementWorld.Own(owned);
        var view = _world.Open();
        // The view opens on the furniture tab, so that one needs no switch.
        if (tab != PlacementChooseType.Furniture)
        {
            _world.Tabs[(int)tab].isOn = true;
        }

        // Forced, because kind 0 is already the current kind and an unforced call would leave the
        // list as it is.
        view.UpdatePlacementItems(kindId, true);

        var pages = _world.PageIds();
        Assert.Equal(sizes, pages.Select(p => p.Length));
        // Works out the expected ids by filtering the owned list, which keeps its order. Any
        // position type other than floor and wallpaper counts as furniture.
        var expected = owned.Where(id => PlacedObjConfig.GetPlacedConfigById(id).posType switch
        {
            PlacedObjPosType.Floor => tab == PlacementChooseType.Floor,
            PlacedObjPosType.Wallpaper => tab == PlacementChooseType.Wallpaper,
            _ => tab == PlacementChooseType.Furniture,
        } && (kindId == 0 || PlacementKindConfig.IsThisKind(kindId, id)));
        Assert.Equal(expected, pages.SelectMany(p => p));
    }

    [Fact]
    public void Rebuilding_a_list_reuses_the_pooled_cells_instead_of_making_new_ones()
    {
        PlacementWorld.Own(PlacementWorld.Furniture.Take(17));
        var view = _world.Open();
        var tiles = view.Tiles.ToHashSet();

        view.UpdatePlacementItems(0, true);

        Assert.Equal(17, view.Tiles.Count());
        // Subset takes the larger set first: the tiles after the rebuild must all be among those
        // that existed before it. Together with the count of 17 this means the same tiles are back
        // in use.
        Assert.Subset(tiles, view.Tiles.ToHashSet());
        Assert.Equal(3, view.Pages.Count());
    }

    [Fact]
    public void The_same_kind_again_does_not_rebuild_unless_forced()
    {
        PlacementWorld.Own(PlacementWorld.Furniture.Take(3));
        var view = _world.Open();
        // Two more items are owned behind the view's back, so the tile count tells whether a
        // rebuild took place: 3 means the old list, 5 a new one.
        PlacementWorld.Own(PlacementWorld.Furniture.Take(5));

        view.UpdatePlacementItems(0, false);
        Assert.Equal(3, view.Tiles.Count());
        view.OnUpdatePlacementView((int)PlacementChooseType.Floor); // another tab's purchase
        Assert.Equal(3, view.Tiles.Count());
        view.OnUpdatePlacementView((int)PlacementChooseType.Furniture);
        Assert.Equal(5, view.Tiles.Count());
    }

    [Fact]
    public void The_floor_tab_shows_only_kinds_with_an_owned_floor_and_every_floor()
    {
        PlacementWorld.Own([10001, 10007, 10005, 20002, 20001, 30002]);
        var view = _world.Open();
        Assert.Equal([1, 2, 3], ShownKinds(view));

        _world.Tabs[(int)PlacementChooseType.Floor].isOn = true;

        Assert.Equal(PlacementChooseType.Floor, view.CurChooseType);
        Assert.Equal(0, view.CurKindId);
        // Two floors are owned but just one belongs to a kind, so a single button is left, while
        // the page still lists both floors in the order they were acquired.
        Assert.Equal([2], ShownKinds(view));
        Assert.Equal([[20002, 20001]], _world.PageIds());
        Assert.True(_world.Tabs[2].transform.Find("Select")!.gameObject.activeSelf);
        Assert.False(_world.Tabs[2].transform.Find("UnSelect")!.gameObject.activeSelf);
    }

    [Fact]
    public void Toggling_a_kind_on_lists_that_kind_and_off_again_lists_every_kind()
    {
        PlacementWorld.Own([10001, 10007, 10002, 10101, 10006]);
        var view = _world.Open();
        var kind3 = view.KindItems.Single(k => k.KindId == 3);

        kind3.toggle!.isOn = true;
        Assert.Equal(3, view.CurKindId);
        Assert.Equal([10007, 10101], _world.PageIds().Single());

        // Switching the button off returns the filter to 0, which lists all five items again in
        // owned order.
        kind3.toggle.isOn = false;
        Assert.Equal(0, view.CurKindId);
        Assert.Equal([10001, 10007, 10002, 10101, 10006], _world.PageIds().Single());
    }

    [Fact]
    public void Changing_tab_switches_every_kind_button_off()
    {
        PlacementWorld.Own([10001, 10005, 20001]);
        var view = _world.Open();
        // A kind is chosen first, so that there is a button for the tab change to switch off.
        view.KindItems.Single(k => k.KindId == 2).toggle!.isOn = true;

        _world.Tabs[(int)PlacementChooseType.Floor].isOn = true;

        Assert.All(view.KindItems, k => Assert.False(k.toggle!.isOn));
        Assert.Equal([[20001]], _world.PageIds());
    }

    /// <summary>
    /// A kind takes its place from the first item that has it. 10001 and 10002 give 1, 10007 gives
    /// 3, 10006 gives 2, and 10101 is kind 3 again and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10001, 10002, 10007, 10006, 10101 }, new[] { 1, 3, 2 })] // distinct, in item order
    [InlineData(new[] { 10003, 10004 }, new int[0])] // the door and window are in no kind
    [InlineData(new int[0], new int[0])]
    public void Owned_kinds_are_the_distinct_kinds_of_the_items_in_order(int[] ids, int[] kinds) =>
        Assert.Equal(kinds, PlacementView.GetOwnedKindIds(ids));

    [Fact]
    public void An_item_outside_every_kind_is_logged_and_skipped()
    {
        using var log = Log.Capture();

        Assert.Equal([1], PlacementView.GetOwnedKindIds([10003, 10001]));
        // The whole message is compared, so a change to its wording or to the reported id fails
        // here; the prefix filter leaves other log lines out.
        Assert.Equal(["GetOwnedKindIds === kindConfig is null === placementId:10003"], log.Messages(LogLevel.Info).Where(m => m.StartsWith("GetOwnedKindIds", StringComparison.Ordinal)));
    }

    // The buttons keep the table's order.
    private static List<int> ShownKinds(PlacementView view) => [.. view.KindItems.Where(k => k.gameObject.activeSelf).Select(k => k.KindId)];
}
