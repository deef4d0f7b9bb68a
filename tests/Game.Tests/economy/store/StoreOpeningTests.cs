/*
 * Checks what StoreManager.SetEnable(true) puts on the shelves, depending on the saved selection,
 * the time left on the refresh timer and whether the store was opened before in the same run. Each
 * test feeds a saved state into StoreWorld, opens the store and compares the shelves, the saved
 * timer and the refresh button event.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.economy.store;

[Collection("Game")]
public sealed class StoreOpeningTests
{
    /// <summary>
    /// Starts with a comma because StoreWorld pastes it behind the other fields of the save JSON.
    /// The catalogue has no item 999, so shelf 2 must come out sold out.
    /// </summary>
    private const string Saved = ""","LastStoreRefreshedIds":[5,1,999,0,0,0,0,0,21,0,0,0]""";

    [Fact]
    public void The_first_opening_with_time_left_shows_the_saved_selection_and_keeps_the_timer()
    {
        using var world = new StoreWorld(extra: ""","LeftRefreshStoreTime":12""" + Saved);
        var store = world.Open();
        var raised = 0;
        using var _ = StoreWorld.Hold(EventManager.OnUpdateStoreRefreshBtn.Subscribe(() => raised++));

        store.SetEnable(true);

        Assert.Equal([5, 1, 0, 0, 0, 0, 0, 0, 21, 0, 0, 0], StoreWorld.Shown(store));
        Assert.Equal(12, world.Save.LeftRefreshStoreTime);
        Assert.Equal(0, raised);
        Assert.Equal(Config.GoodsSoldOutName + "(Clone)", Assert.Single(store.GoodsPositions[2].placementPos!.Children).gameObject.name);
    }

    /// <summary>
    /// The saved 5 on shelf 0 has to give way to starter 3, which tells a new draw from a restored
    /// selection.
    /// </summary>
    [Fact]
    public void The_first_opening_after_the_timer_ran_out_draws_anew_and_restarts_the_timer()
    {
        using var world = new StoreWorld(extra: ""","LeftRefreshStoreTime":0""" + Saved);
        var store = world.Open();
        var raised = 0;
        using var _ = StoreWorld.Hold(EventManager.OnUpdateStoreRefreshBtn.Subscribe(() => raised++));

        store.SetEnable(true);

        Assert.Equal([3, 1, 2], StoreWorld.Shown(store)[..3]);
        Assert.Equal(Config.StoreRefreshIntervalTime, world.Save.LeftRefreshStoreTime);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Later_openings_in_the_run_keep_the_shelves_even_after_the_timer_ran_out()
    {
        using var world = new StoreWorld(extra: ""","LeftRefreshStoreTime":12""" + Saved);
        var store = world.Open();
        store.SetEnable(true);
        store.SetEnable(false);
        // Twenty seconds outlast the 12 left, so the timer stops at 0 while the store is closed.
        // On a first opening that value would cause a new draw.
        world.Game.Step(20);
        Assert.Equal(0, world.Save.LeftRefreshStoreTime);

        store.SetEnable(true);

        Assert.Equal([5, 1, 0, 0, 0, 0, 0, 0, 21, 0, 0, 0], StoreWorld.Shown(store));
    }

    /// <summary>
    /// Lengths 3, 13 and 0 against 12 shelves. On a mismatch the shelves stay bare, without even a
    /// sold-out sign.
    /// </summary>
    [Theory]
    [InlineData("[5,1,2]")]
    [InlineData("[5,1,2,0,0,0,0,0,21,0,0,0,0]")]
    [InlineData("[]")]
    public void A_saved_selection_of_another_length_is_not_shown(string ids)
    {
        using var world = new StoreWorld(extra: $$""","LeftRefreshStoreTime":12,"LastStoreRefreshedIds":{{ids}}""");
        var store = world.Open();
        using var log = Log.Capture();

        store.SetEnable(true);

        Assert.All(store.GoodsPositions, p => Assert.Empty(p.placementPos!.Children));
        Assert.True(log.Contains(LogLevel.Warning, "shelves; it is not shown"));
    }
}
