/*
 * Covers the house map and HouseMove, which buys houses and moves the family between them. A test
 * sets up the household (houses bought, current house, money, comfort), then opens the map and
 * presses a row's button or calls HouseMove directly. It then reads the results from the save
 * data, the recording popups, the guide and the reporter. Loading runs over frames, so what is
 * checked straight after a call is the state while the new house is still loading.
 */
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui.screens;
using Status = Housewarm.Game.ui.screens.MapItem.MapStatus;

namespace Housewarm.Game.Tests.ui.screens.map;

/// <summary>The houses the map lists and their states, buying the next house, and the order of a move.</summary>
[Collection("Game")]
public sealed class MapTests : IDisposable
{
    private readonly MapWorld _world = new();

    public void Dispose() => _world.Dispose();

    // Test houses: 1 free, 2 at level 3 for 5000, 3 at level 5 for 20000, 4 at level 8 for 80000.
    public static TheoryData<int, int, float, int[], Status[], int> Lists => new()
    {
        { 1, 1, 0f, [3, 2, 1], [Status.Inactive, Status.Locked, Status.CurLocated], 2 },
        { 1, 1, 40f, [3, 2, 1], [Status.Inactive, Status.CanUnlocked, Status.CurLocated], 1 },
        { 2, 2, 40f, [4, 3, 2, 1], [Status.Inactive, Status.Locked, Status.CurLocated, Status.Owned], 2 },
        { 2, 1, 40f, [4, 3, 2, 1], [Status.Inactive, Status.Locked, Status.Owned, Status.CurLocated], 3 },
        { 3, 3, 40f, [5, 4, 3, 2, 1], [Status.Inactive, Status.Locked, Status.CurLocated, Status.Owned, Status.Owned], 2 },
        { 4, 4, 40f, [5, 4, 3, 2, 1], [Status.Inactive, Status.CurLocated, Status.Owned, Status.Owned, Status.Owned], 1 },
    };

    /// <summary>
    /// The list runs from two houses above the newest one bought down to house 1, and stops at 5.
    /// Comfort 0 is level 1 and comfort 40 is level 3, so house 2, which needs level 3, turns from
    /// Locked to CanUnlocked. Money is 0 in each row, so that state does not depend on it. The
    /// glide index is the CanUnlocked row if there is one (index 1 in the second case), otherwise
    /// the CurLocated row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void The_map_lists_the_houses_from_the_top_and_glides_to_the_one_to_buy_or_the_current_one(
        int unlocked, int current, float comfort, int[] ids, Status[] statuses, int glideTo)
    {
        _world.Household(unlocked, current, 0, comfort);
        var map = _world.OpenMap();
        Assert.Equal(ids, map.Rows.Select(r => r.Id));
        Assert.Equal(statuses, map.Rows.Select(r => r.Status));
        Assert.Equal(glideTo, map._curLocatedIdx);
    }

    [Fact]
    public void A_row_without_a_house_shows_no_name_and_the_fifth_row_of_four_owned_houses_is_inactive()
    {
        _world.Household(4, 4, 0, 40f);
        var map = _world.OpenMap();
        // Rows run from the highest id down, so index 0 is house 5, for which the test table has
        // no entry.
        var fifth = map.Rows[0];
        Assert.Null(fifth._configItem);
        Assert.Equal("", fifth.txtName!.text);
        Assert.Equal(MapItem.InactivePicture, MapItem.PictureName(5, fifth.Status));
    }

    [Fact]
    public void Each_row_is_found_by_its_house_so_a_path_reaches_the_buy_button_of_the_house_for_sale()
    {
        _world.Household(1, 1, 0, 40f);
        var map = _world.OpenMap();
        foreach (var row in map.Rows)
        {
            Assert.Same(row.transform, map.content!.Find(PopupMap.RowName(row.Id)));
        }

        // The path is spelled out here, so a change to RowName fails this check even though the
        // loop above would still pass.
        Assert.Same(map.Rows.Single(r => r.Id == 2).btnBuy!.transform, map.content!.Find("MapItem2/Buy"));
    }

    [Theory]
    [InlineData(4999f, false)]
    [InlineData(5000f, true)]
    public void The_buy_button_follows_the_money_while_the_row_lives(float money, bool usable)
    {
        _world.Household(1, 1, 0, 40f);
        var row = _world.OpenMap().Rows.Single(r => r.Id == 2);
        Assert.False(row.btnBuy!.interactable);
        // The money arrives after the row was built, so the button has to react to the change
        // itself. Level 3 is already reached at comfort 40, which leaves the price of 5000 to
        // decide, and having exactly that much is enough.
        GlobalSaveData.instance.AddMoney(money, false);
        Assert.Equal(usable, row.btnBuy.interactable);
    }

    [Theory]
    [InlineData(2, 6000f, 40f, true)] // buyable
    [InlineData(2, 4999f, 40f, false)] // money short
    [InlineData(2, 6000f, 20f, false)] // level 2, needs 3
    [InlineData(3, 90000f, 200f, false)] // not the next house
    [InlineData(1, 90000f, 40f, false)] // owned already
    public void Only_the_next_house_with_the_level_and_money_can_be_bought(int id, float money, float comfort, bool bought)
    {
        _world.Household(1, 1, money, comfort);
        // A refused purchase must leave money, newest house and current house as they were. An
        // accepted one has changed all three by the time Buy returns, without waiting for the
        // scene to load.
        Assert.Equal(bought, HouseMove.Buy(id));
        Assert.Equal(bought ? money - 5000 : money, _world.Data.money);
        Assert.Equal(bought ? 2 : 1, _world.Data.UnlockedMapMaxId);
        Assert.Equal(bought ? 2 : 1, _world.Data.CurMapId);
    }

    [Fact]
    public void Buying_house_two_copies_the_furniture_shows_its_kinds_and_moves_the_family_there()
    {
        _world.Household(1, 1, 6000, 40f);
        // Placed before the purchase, so that house 1 holds something for the copy to carry into
        // house 2.
        GridSaveData.instance.AddPlacedObj(1, 10001, new Vector2Int(2, 2), Dir.Down, GridType.OnXZ);
        using var hidden = new MainViewShown();
        var map = _world.OpenMap();
        map.Rows.Single(r => r.Id == 2).btnBuy!.onClick.Invoke();

        // 6000 less the price of 5000 leaves 1000. No frame is stepped after the click, so these
        // values are set while the load is still running.
        Assert.Equal((1000f, 2, 2, true), (_world.Data.money, _world.Data.UnlockedMapMaxId, _world.Data.CurMapId, Global.IsMovingHouse));
        Assert.Contains(Scene(2).PlacedObjSaveDataList, p => p.PlaceObjId == 10001);
        Assert.DoesNotContain(Scene(2).PlacedObjSaveDataList, p => p.PlaceObjId == 10003);
        var kinds = Assert.IsType<int[]>(Shown(UIConst.PopupNewKinds).Single());
        Assert.Equal([3], kinds);
        Assert.Single(Shown(UIConst.LoadingView));
        Assert.False(_world.Manager.InShow(UIConst.PopupMap));
        Assert.True(LoadingManager.instance.IsLoading);
        Assert.Equal([false], hidden.Values);
        Assert.Equal([("1", HouseMove.UnlockEventName, "2")], _world.Reporter.Events.Where(e => e.Id == "1"));
        // Reads the stored text instead of the live objects, which shows that both the global and
        // the grid data were written out during the purchase.
        Assert.Contains("\"UnlockedMapMaxId\":2", GameContext.Store.Load(GlobalSaveData.instance.saveKey), StringComparison.Ordinal);
        Assert.Contains("\"PlaceObjId\":10001", GameContext.Store.Load(GridSaveData.instance.saveKey), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, 2, new[] { 500 })]
    [InlineData(2, 3, new int[0])]
    public void The_select_role_guide_follows_ten_seconds_after_buying_house_two_only(int unlocked, int id, int[] guides)
    {
        _world.Household(unlocked, unlocked, 90000, 200f);
        if (id == 3)
        {
            // Has to come after Household, because setting the comfort also sets the level.
            // Comfort 200 reaches level 4, while house 3 needs 5.
            _world.Data.Level = 5; // the test levels stop at 4
        }

        Assert.True(HouseMove.Buy(id));
        // 9.9 seconds is just short of the delay, and the next 0.2 brings the total to 10.1, just
        // past it.
        _world.Progress.Step(9.9);
        Assert.Empty(SelectRoleGuides());
        _world.Progress.Step(0.2);
        Assert.Equal(guides, SelectRoleGuides());
    }

    [Fact]
    public void Buying_while_visiting_an_older_house_copies_from_the_newest_and_leaves_the_owned_one_alone()
    {
        _world.Household(2, 2, 90000, 200f);
        GridSaveData.instance.AddPlacedObj(1, 10006, new Vector2Int(1, 1), Dir.Down, GridType.OnXZ);
        // The current house is turned back to 1 only after the item was added with house 2
        // current. The purchase then runs with the current house and the newest house differing.
        _world.Data.CurMapId = 1;
        _world.Data.Level = 5;
        // ToList takes a copy before the purchase, so later changes to house 2's own list cannot
        // alter the expected value.
        var houseTwo = Scene(2).PlacedObjSaveDataList.Select(p => p.PlaceObjId).ToList();

        Assert.True(HouseMove.Buy(3));
        Assert.Equal(houseTwo, Scene(2).PlacedObjSaveDataList.Select(p => p.PlaceObjId));
        Assert.Contains(Scene(3).PlacedObjSaveDataList, p => p.PlaceObjId == 10006);
        Assert.Equal(3, _world.Data.CurMapId);
    }

    [Fact]
    public void Entering_an_owned_house_only_loads_it()
    {
        _world.Household(2, 2, 0, 40f);
        var before = Scene(1).PlacedObjSaveDataList.Count;
        _world.OpenMap().Rows.Single(r => r.Id == 1).btnEnter!.onClick.Invoke();
        // IsMovingHouse stays false here, whereas buying a house sets it to true.
        Assert.Equal((1, false), (_world.Data.CurMapId, Global.IsMovingHouse));
        Assert.Equal(before, Scene(1).PlacedObjSaveDataList.Count);
        Assert.Empty(Shown(UIConst.PopupNewKinds));
        Assert.Single(Shown(UIConst.LoadingView));
        Assert.Empty(SelectRoleGuides());
    }

    [Fact]
    public void No_move_or_purchase_starts_while_a_house_is_loading()
    {
        _world.Household(2, 2, 90000, 40f);
        // This move starts the load, and with no frame stepped it is still running for the two
        // calls below. The current house is therefore 1, from this move, and the other values are
        // untouched.
        Assert.True(HouseMove.OnChangeHouse(1, false));
        Assert.False(HouseMove.OnChangeHouse(2, false));
        Assert.False(HouseMove.Buy(3));
        Assert.Equal((1, 2, 90000f), (_world.Data.CurMapId, _world.Data.UnlockedMapMaxId, _world.Data.money));
    }

    // Money rising also offers the move-house guide; these tests follow the select-role one.
    private List<int> SelectRoleGuides() => _world.Guide.Triggered.Where(id => id == HouseMove.SelectRoleGuideId).ToList();

    /// <summary>
    /// Single throws when the id is missing or appears twice, so a lookup also checks that the
    /// house has exactly one entry.
    /// </summary>
    private static GridSaveData.SceneBuildingSaveData Scene(int id) =>
        GridSaveData.instance.Data.SceneBuildingSaveDataList.Single(s => s.SceneId == id);

    /// <summary>
    /// Gives an empty list when the popup was never opened, so tests can ask for "not shown"
    /// without a null check.
    /// </summary>
    private List<object?> Shown(string name) =>
        _world.Manager.GetView<RecordingPopup>(name)?.Shown ?? [];

    /// <summary>
    /// Collects the values sent through OnShowMainView. The event is static and would keep the
    /// handler after the test, so Dispose has to release it.
    /// </summary>
    private sealed class MainViewShown : IDisposable
    {
        private readonly IRelease _release;

        /// <summary>
        /// Values can be used here because property initialisers run before the constructor body.
        /// </summary>
        public MainViewShown() => _release = EventManager.OnShowMainView.Subscribe(Values.Add);

        public List<bool> Values { get; } = [];

        public void Dispose() => _release.Release();
    }
}
