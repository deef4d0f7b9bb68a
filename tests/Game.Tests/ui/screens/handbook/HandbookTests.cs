/*
 * Checks the furniture handbook: kind rows that open and close, sort order, detail pages, cell
 * looks and the debug popup. The constructor replaces the kind table and reloads the configs
 * before any test builds a widget. `Row` and `Cell` assemble the components by hand and wire their
 * fields; `Row` also calls `Init`, while a test using `Cell` alone calls it itself. Expected
 * results rest on the pieces owned at the start: 10001, 10002, 10005, 20001 and 30001.
 */
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.ui.screens.progress;
using Housewarm.Game.ui.screens;
using View = Housewarm.Game.ui.screens.FurnitureItem.UsedViewType;

namespace Housewarm.Game.Tests.ui.screens.handbook;

/// <summary>Kind rows and their heights, the handbook's order and counts, the kind detail's pages, the cells' looks and the debug actions.</summary>
[Collection("Game")]
public sealed class HandbookTests : IDisposable
{
    // Kind 9 has seven pieces, five of them owned at the start.
    private const string Kinds = """
        [
          {"id":1,"container":"10001,10002","kindType":1,"kindValue":0.1},
          {"id":2,"container":"10005,10006","kindType":2,"kindValue":0.2},
          {"id":3,"container":"10007","kindType":1,"kindValue":0.05},
          {"id":9,"container":"10007,10006,10005,10001,20001,30001,10002","kindType":3,"kindValue":0.03}
        ]
        """;

    private readonly ProgressWorld _world = new();

    public HandbookTests()
    {
        _world.Game.SetText(PlacementKindConfig.FileName, Kinds);
        _world.Game.LoadConfigs();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Lines are the count divided by three, rounded up: 4 pieces need 2 lines, so 510, and 7 need
    /// 3, so 765.
    /// </summary>
    [Theory]
    [InlineData(1, 255f)]
    [InlineData(3, 255f)]
    [InlineData(4, 510f)]
    [InlineData(7, 765f)]
    public void The_furniture_panel_has_a_line_of_255_per_three_pieces(int count, float height) =>
        Assert.Equal(height, KindItem.PanelHeight(count));

    [Fact]
    public void Opening_a_kind_of_seven_makes_it_945_tall_owned_pieces_first_and_closing_brings_it_back()
    {
        var row = Row(9, View.HandbookView);
        Assert.Equal(new System.Numerics.Vector2(660, 180), ((RectTransform)row.transform).sizeDelta);
        row.OnOpenClick();
        // The closed row's 180 plus 765 for three lines of pieces.
        Assert.Equal(945f, ((RectTransform)row.transform).sizeDelta.Y);
        // The five owned pieces come first, then the two missing ones, each group by rising id,
        // although the table lists 10007 first.
        Assert.Equal([10001, 10002, 10005, 20001, 30001, 10006, 10007], row.Cells.Select(c => c.Id));
        Assert.Equal(180f, row.imgArrow!.localEulerAngles.Z, 3);
        row.OnOpenClick();
        // Closing restores the height and hides the panel, but the seven cells are kept.
        Assert.Equal((180f, false, 7), (((RectTransform)row.transform).sizeDelta.Y, row.placementsPanel!.gameObject.activeSelf, row.Cells.Count));
    }

    [Fact]
    public void A_kind_row_shows_its_bonus_and_the_pieces_owned()
    {
        var row = Row(9, View.HandbookView);
        // The bonus of 0.03 on this kind of type 3 is shown as a reduction, hence the minus sign.
        Assert.Equal(("-3%", "5/7"), (row.txtPropertyValue!.text, row.card!.txtProgress!.text));
        Assert.Equal(5f / 7f, row.card.imgProgress!.fillAmount, 4);
    }

    [Fact]
    public void The_handbook_puts_complete_kinds_first_then_larger_ones_then_smaller_ids()
    {
        // Owned at the start: 10001, 10002, 10005, 20001, 30001; kind 1 is complete.
        Assert.Equal([1, 9, 2, 3], PopupHandbook.SortedKindIds());
        // 10007 is the one piece of kind 3, which becomes complete and passes kind 9. It stays
        // behind kind 1, which is also complete but has two pieces. Kind 9 now has 6 of 7 and
        // remains incomplete.
        GlobalSaveData.instance.AddtPlacement(10007);
        Assert.Equal([1, 3, 9, 2], PopupHandbook.SortedKindIds());
    }

    /// <summary>
    /// 13 pieces split into 6, 6 and 1. An exact 6 adds no empty page after it, while 0 still gives
    /// one page, of size 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(6, new[] { 6 })]
    [InlineData(7, new[] { 6, 1 })]
    [InlineData(13, new[] { 6, 6, 1 })]
    public void The_kind_detail_shows_pages_of_six_and_one_empty_page_for_none(int count, int[] pages) =>
        Assert.Equal(pages, PopupKindDetail.PageSizes(count));

    /// <summary>
    /// 10001 is owned and 10006 is not. The handbook fades what is missing, while the kind detail
    /// fades and marks what is owned; the new-kinds view shows the missing piece at full strength.
    /// </summary>
    [Theory]
    [InlineData(View.HandbookView, 10001, 1f, false)]
    [InlineData(View.HandbookView, 10006, 0.5f, false)]
    [InlineData(View.KindDetailView, 10001, 0.5f, true)]
    [InlineData(View.KindDetailView, 10006, 1f, false)]
    [InlineData(View.NewKindsView, 10006, 1f, false)]
    public void A_furniture_cell_fades_and_marks_by_its_screen(View view, int id, float alpha, bool marked)
    {
        var cell = Cell();
        cell.Init(id, view);
        Assert.Equal((alpha, marked), (cell.group!.alpha, cell.ownedMark!.activeSelf));
    }

    [Fact]
    public void The_debug_popup_grants_amounts_owns_all_but_doors_and_windows_and_switches_the_weather()
    {
        var debug = _world.Open<PopupDebug>(UIConst.PopupDebug, (p, root) =>
        {
            var weathers = ProgressWorld.Part(root, "Weathers").transform;
            p.weatherToggles = Enumerable.Range(0, 3).Select(i => ProgressWorld.Part(weathers, "W" + i).AddComponent<Toggle>()).ToArray();
            var money = ProgressWorld.Button(root, "Money");
            // The currency is left at its default, which the check below expects to pay out as
            // money; the diamond button sets its own.
            money.gameObject.AddComponent<DebugAmount>().amount = 500;
            var diamonds = ProgressWorld.Button(root, "Diamonds");
            var grant = diamonds.gameObject.AddComponent<DebugAmount>();
            (grant.currency, grant.amount) = (CurrencyType.Diamond, 7);
            p.btnOwnAll = ProgressWorld.Button(root, "OwnAll");
        });
        var global = GlobalSaveData.instance;
        // Balances are noted before the clicks, so the check is on the amounts added and not on
        // what the game starts with.
        var (money, diamonds) = (global.GetMoney(), global.GetDiamond());
        debug.transform.Find("Money")!.GetComponent<Button>()!.onClick.Invoke();
        debug.transform.Find("Diamonds")!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal((money + 500, diamonds + 7), (global.GetMoney(), global.GetDiamond()));

        // The check below wants ownership to match the position type exactly, so these two are
        // taken away first and only the button could bring them back.
        global.Data.OwnedPlacementIds.RemoveAll(id => id is 10003 or 10004);
        var refreshed = new List<int>();
        // Subscribed before the click so that no event is missed, and released at the end of the
        // test by the `using`.
        using var _ = new Released(EventManager.OnUpdatePlacementView.Subscribe(refreshed.Add));
        debug.btnOwnAll!.onClick.Invoke();
        // One refresh with 0 for the whole grant, not one for each piece.
        Assert.Equal([0], refreshed);
        Assert.All(PlacedObjConfig.PlacedObjConfigsDic.Values, item =>
            Assert.Equal(item.posType != PlacedObjPosType.DoorWindow, global.IsOwnedHave(item.id)));

        debug.weatherToggles[2].isOn = true;
        Assert.Equal(WeatherType.Snowy, WeatherEffectManager.GetInstance().CurWeatherType);
        // Switching a toggle off must not change the weather; only switching one on chooses it.
        debug.weatherToggles[2].isOn = false;
        Assert.Equal(WeatherType.Snowy, WeatherEffectManager.GetInstance().CurWeatherType);
    }

    /// <summary>
    /// Builds a row with the card on the same object. `Init` comes last because it needs the
    /// widgets and the cell prefab already assigned.
    /// </summary>
    private KindItem Row(int kindId, View view)
    {
        var root = ProgressWorld.Part(_world.Game.Engine.CreateObject("List").transform, "Row");
        var row = root.AddComponent<KindItem>();
        row.card = root.AddComponent<KindCard>();
        row.card.txtProgress = ProgressWorld.Label(root.transform, "Progress");
        row.card.imgProgress = ProgressWorld.Image(root.transform, "Bar");
        row.txtPropertyValue = ProgressWorld.Label(root.transform, "Value");
        row.imgArrow = ProgressWorld.Part(root.transform, "Arrow").transform;
        row.placementsPanel = (RectTransform)ProgressWorld.Part(root.transform, "Panel").transform;
        row.furnitureItemPrefab = Cell();
        row.Init(kindId, view);
        return row;
    }

    private FurnitureItem Cell()
    {
        var go = ProgressWorld.Part(_world.Game.Engine.CreateObject("Cells").transform, "Cell");
        var cell = go.AddComponent<FurnitureItem>();
        cell.group = go.AddComponent<CanvasGroup>();
        cell.ownedMark = ProgressWorld.Part(go.transform, "Owned");
        // The cell also serves as the prefab of a row, so it is left inactive and does not appear
        // as a piece itself.
        go.SetActive(false);
        return cell;
    }

    /// <summary>
    /// Adapts an event subscription to `using`, so it is released even when an assertion throws.
    /// </summary>
    private sealed class Released(IRelease release) : IDisposable
    {
        public void Dispose() => release.Release();
    }
}
