/*
 * Drives the store view's refresh button, countdown and exit, and checks the save data, widgets
 * and role changes that result. A StoreScreensWorld built for the test starts with the player
 * already in the store and its view open. Tests write the remaining seconds and diamonds straight
 * into the save, then call UpdateRefreshBtn to bring the view in line, or step frames and let the
 * view follow by itself. The last test leaves the behaviour aside and compares the label keys of
 * the screen templates with the text table.
 */
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Tests.Store;

[Collection("Store")]
public sealed class StoreViewTests : IDisposable
{
    private readonly StoreScreensWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The cost is the seconds divided by ten, rounded up: 299 and 300 both give 30, 45 gives 5 and
    /// a single second still costs 1. The countdown leaves out the seconds on a full minute ("5m")
    /// but keeps a zero minute ("0m45s").
    /// </summary>
    [Theory]
    [InlineData(299, 30, "4m59s")]
    [InlineData(300, 30, "5m")]
    [InlineData(45, 5, "0m45s")]
    [InlineData(1, 1, "0m1s")]
    public void An_early_refresh_costs_a_diamond_per_ten_seconds_begun_and_shows_the_countdown(int seconds, int cost, string countdown)
    {
        _world.Save.LeftRefreshStoreTime = seconds;
        var view = _world.View;

        view.UpdateRefreshBtn();

        Assert.Equal(cost, view.RefreshCostNum);
        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), view.txtRefreshCostNum!.text);
        Assert.Equal(countdown, view.txtLeftTime!.text);
        // The countdown is shown and hidden through the parent of its text, so the parent's active
        // flag is the one to check.
        Assert.True(view.txtLeftTime.transform.parent!.gameObject.activeSelf);
        Assert.True(view.txtRefreshNow!.activeSelf);
        Assert.False(view.txtRefresh!.activeSelf);
        Assert.Equal(view.refreshCostColor, view.btnRefresh!.targetGraphic!.color);
    }

    [Fact]
    public void With_the_countdown_run_out_the_refresh_is_free_and_blue_without_a_countdown()
    {
        _world.Save.LeftRefreshStoreTime = 0;
        // With no diamonds at all the button must still not turn grey, because a free refresh does
        // not depend on the balance; the null material below shows that.
        _world.Save.diamond = 0;
        var view = _world.View;

        view.UpdateRefreshBtn();

        Assert.Equal(0, view.RefreshCostNum);
        Assert.False(view.txtLeftTime!.transform.parent!.gameObject.activeSelf);
        Assert.False(view.txtRefreshNow!.activeSelf);
        Assert.True(view.txtRefresh!.activeSelf);
        Assert.Equal(view.refreshFreeColor, view.btnRefresh!.targetGraphic!.color);
        Assert.Null(view.btnRefresh.targetGraphic.material);
    }

    /// <summary>
    /// At 299 seconds the cost is 30, so 29 is one short and 30 is exactly enough.
    /// </summary>
    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    [InlineData(500, false)]
    public void The_paid_refresh_is_grey_while_the_diamonds_fall_short(float diamonds, bool grey)
    {
        _world.Save.LeftRefreshStoreTime = 299;
        _world.Save.diamond = diamonds;

        _world.View.UpdateRefreshBtn();

        Assert.Equal(grey ? UiMaterial.Grey : null, _world.View.btnRefresh!.targetGraphic!.material);
    }

    [Fact]
    public void Refreshing_with_too_few_diamonds_changes_nothing()
    {
        _world.Save.LeftRefreshStoreTime = 299;
        _world.Save.diamond = 10;
        _world.View.UpdateRefreshBtn();
        // A copy is needed, because comparing the saved list with itself would pass even if its
        // ids were changed in place.
        var shelves = _world.Save.LastStoreRefreshedIds.ToList();

        // Goes through the button's click event, which also covers the wiring from the button to
        // the refresh.
        _world.View.btnRefresh!.onClick.Invoke();

        Assert.Equal(10, _world.Save.diamond);
        Assert.Equal(299, _world.Save.LeftRefreshStoreTime);
        Assert.Equal(shelves, _world.Save.LastStoreRefreshedIds);
    }

    [Fact]
    public void A_paid_refresh_takes_the_diamonds_restarts_the_countdown_and_draws_new_goods()
    {
        _world.Save.LeftRefreshStoreTime = 299;
        _world.Save.diamond = 40;
        _world.View.UpdateRefreshBtn();
        // Zeroes the saved ids so that any nonzero id found afterwards must come from the new
        // draw.
        for (var i = 0; i < _world.Save.LastStoreRefreshedIds.Count; i++)
        {
            _world.Save.LastStoreRefreshedIds[i] = 0;
        }

        _world.View.OnRefreshStore();

        // 299 seconds cost 30 diamonds, which leaves 10 of the 40.
        Assert.Equal(10, _world.Save.diamond);
        Assert.Equal(300, _world.Save.LeftRefreshStoreTime);
        Assert.Equal("5m", _world.View.txtLeftTime!.text);
        Assert.Contains(_world.Save.LastStoreRefreshedIds, id => id != 0);
        // Saved ids and shelves must agree position by position, a shelf without goods counting as
        // id 0.
        Assert.Equal(_world.Save.LastStoreRefreshedIds, _world.Store.GoodsPositions.Select(p => p.PlacementConfig?.id ?? 0));
    }

    [Fact]
    public void A_free_refresh_restarts_the_countdown_at_five_minutes_and_costs_nothing()
    {
        _world.Save.LeftRefreshStoreTime = 0;
        _world.Save.diamond = 0;
        _world.View.UpdateRefreshBtn();

        _world.View.OnRefreshStore();

        Assert.Equal(0, _world.Save.diamond);
        Assert.Equal(300, _world.Save.LeftRefreshStoreTime);
        Assert.Equal("5m", _world.View.txtLeftTime!.text);
    }

    [Fact]
    public void The_countdown_text_follows_the_seconds_ticking_away()
    {
        _world.Save.LeftRefreshStoreTime = 62;

        // UpdateRefreshBtn is not called here, so the text and cost can only change through the
        // running frames: 62 seconds less 3 is 59, which costs 6.
        _world.Step(3);

        Assert.Equal("0m59s", _world.View.txtLeftTime!.text);
        Assert.Equal(6, _world.View.RefreshCostNum);
    }

    [Fact]
    public void Leaving_closes_the_store_brings_the_main_view_back_and_sends_the_main_role_home()
    {
        _world.View.btnExit!.onClick.Invoke();
        _world.Step(1);

        Assert.False(_world.Store.IsEnabled);
        Assert.False(_world.Ui.InShow(UIConst.StoreView));
        Assert.True(_world.Ui.InShow(UIConst.MainView));
        // The list is not cleared beforehand, so the exact match also shows that opening the store
        // during setup recorded no role change.
        Assert.Equal([RoleSceneType.Normal], _world.Roles.Changes);
    }

    [Fact]
    public void The_main_views_store_button_enters_the_store()
    {
        // The world starts inside the store, so the test has to leave first. That records a change
        // to Normal, which is cleared so that only the entry is compared at the end.
        _world.View.OnExitStore();
        _world.Step(1);
        _world.Roles.Changes.Clear();

        _world.Ui.GetView<MainView>(UIConst.MainView)!.OnShopClick();
        _world.Step(1);

        Assert.True(_world.Store.IsEnabled);
        Assert.True(_world.Ui.InShow(UIConst.StoreView));
        Assert.False(_world.Ui.InShow(UIConst.MainView));
        Assert.Equal([RoleSceneType.InStore], _world.Roles.Changes);
    }

    [Fact]
    public void Every_label_of_the_store_screens_has_a_row_in_all_three_languages()
    {
        // Reads the raw JSON to reach the language columns by name. ToDictionary throws on a
        // repeated id, so duplicate rows fail the test too.
        var rows = Newtonsoft.Json.Linq.JArray.Parse(File.ReadAllText(Path.Combine(ContentResources.Root, "Configs", "TextConfig.json")))
            .ToDictionary(r => (string)r["id"]!, r => r);
        string[] templates = [UIConst.StoreView, UIConst.PopupGoodsDetail, UIConst.PopupBuyGoodsResult];
        var keys = templates.SelectMany(t => _world.Engine.Resources.Load<Engine.GameObject>(Game.ui.UIManager.TemplateFolder + t)!
            .GetComponentsInChildren<Game.ui.LocalizedText>(true).Select(l => l.key)).Distinct().ToList();
        // These two keys are added from code constants, in addition to those found on the
        // templates' LocalizedText components.
        keys.AddRange([Game.economy.store.StoreTexts.ComingSoon, Game.economy.store.StoreTexts.StoreName]);
        // Keeps the check below from passing on too few keys, for example if the templates yielded
        // no labels; the message lists the keys found.
        Assert.True(keys.Count >= 12, string.Join(",", keys));
        Assert.All(keys, key =>
        {
            Assert.True(rows.TryGetValue(key, out var row), $"no text row for \"{key}\"");
            Assert.All(new[] { "cn", "tw", "en" }, column => Assert.False(string.IsNullOrWhiteSpace((string?)row![column]), $"\"{key}\" has no {column}"));
        });
    }
}
