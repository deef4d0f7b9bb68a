/*
 * Tests the global progress record: currency, comfort and level, the store refresh count-down,
 * time offline, starting colours and owned costumes. Each test builds its own GameWorld and
 * reaches the record through GlobalSaveData.instance, whose first use loads it, so stored text has
 * to be in place before that. Effects, guides, screens and analytics are replaced by fakes set on
 * SaveDataHooks. Time moves only through the world's manual clock, by Step, SetNow or Restart.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

[Collection("Game")]
public sealed class GlobalSaveDataTests
{
    /// <summary>
    /// Store key of the record, used to plant JSON before loading and to read back what was saved.
    /// </summary>
    private const string Key = "Managers.Data.SaveData.GlobalSaveData";

    [Fact]
    public void A_first_start_takes_the_initial_data_owns_the_free_costumes_and_counts_only_furniture()
    {
        using var world = new GameWorld();

        var data = GlobalSaveData.instance.Data;

        Assert.Equal((1000f, 10f), (data.money, data.diamond));
        Assert.Equal([1, 2], data.SaveBuyCostumeList);
        // 10001 ground, 10002 carpet, 10005 wall count; the door, window, floor and wallpaper do not.
        Assert.Equal(3, TaskSaveData.instance.GetConditionNum(TaskConditionType.FurnitureNum));
        Assert.Equal(2, TaskSaveData.instance.GetConditionNum(TaskConditionType.HaveCostumeNum));
        // No save is called here: using the records is enough to write the initial data to the
        // store.
        Assert.Contains("\"money\":1000.0", world.Store.Load(Key), StringComparison.Ordinal);
        Assert.Equal("", data.OffLineTime);
    }

    [Fact]
    public void A_stored_record_without_a_later_key_keeps_the_constructor_value()
    {
        using var world = new GameWorld();
        // Planted before the first use of instance. The text lacks Level, Musicswitch and
        // CurGuideStep, so those must come from the constructor, while money 7 shows that the
        // stored text was read.
        world.Store.Save(Key, """{"money":7.0,"SaveBuyCostumeList":[1,2]}""");

        var data = GlobalSaveData.instance.Data;

        Assert.Equal((7f, 1, true, 1), (data.money, data.Level, data.Musicswitch, data.CurGuideStep));
    }

    /// <summary>
    /// 30 - 50 stops at 0 whether or not an effect is asked for, because a loss is not played as a
    /// gain. 30 + 20 gives 50 at once without an effect.
    /// </summary>
    [Theory]
    [InlineData(30, -50, false, 0)]
    [InlineData(30, -50, true, 0)]
    [InlineData(30, 20, false, 50)]
    [InlineData(30, 0, true, 30)]
    public void Money_changes_at_once_and_never_goes_below_zero(float start, float num, bool effect, float expected)
    {
        using var world = new GameWorld();
        var held = new HeldEffect();
        SaveDataHooks.CurrencyEffect = held;
        GlobalSaveData.instance.Data.money = start;
        using var changed = new EventCounter(EventManager.OnUpdateCurrencyData);

        GlobalSaveData.instance.AddMoney(num, effect);

        Assert.Equal(expected, GlobalSaveData.instance.GetMoney());
        Assert.Empty(held.Playing);
        // A change of zero must not broadcast, even with the effect flag set; any other change
        // broadcasts once.
        Assert.Equal(num == 0 ? 0 : 1, changed.Count);
    }

    [Theory]
    [InlineData(CurrencyType.Money)]
    [InlineData(CurrencyType.Diamond)]
    public void A_gain_with_an_effect_is_credited_when_the_effect_arrives(CurrencyType currency)
    {
        using var world = new GameWorld();
        var held = new HeldEffect();
        SaveDataHooks.CurrencyEffect = held;
        var global = GlobalSaveData.instance;
        // A delegate rather than a value, so each call reads the current balance before and after
        // the effect arrives.
        Func<float> amount = currency == CurrencyType.Money ? global.GetMoney : global.GetDiamond;
        var before = amount();

        if (currency == CurrencyType.Money)
        {
            global.AddMoney(40, true);
        }
        else
        {
            global.AddDiamond(40, true);
        }

        // The balance stays untouched until the held callback is run, which stands for the effect
        // reaching its target.
        Assert.Equal(before, amount());
        var (played, arrive) = Assert.Single(held.Playing);
        Assert.Equal(currency, played);
        arrive();
        Assert.Equal(before + 40, amount());
    }

    [Fact]
    public void Without_an_effect_manager_a_gain_is_credited_at_once()
    {
        using var world = new GameWorld();

        // The effect is asked for, but with no effect hook set nothing could call back later, so
        // the gain must land directly: 10 + 5 = 15.
        GlobalSaveData.instance.AddDiamond(5, true);

        Assert.Equal(15, GlobalSaveData.instance.GetDiamond());
    }

    /// <summary>
    /// The money limit is inclusive: 4999 is too little and 5000 is enough. With comfort 29 even
    /// 9000 brings no offer, so money alone does not decide it.
    /// </summary>
    [Theory]
    [InlineData(4999, 60, false)]
    [InlineData(5000, 60, true)]
    [InlineData(9000, 29, false)]
    public void The_move_house_guide_is_offered_once_the_second_house_is_affordable(float money, float comfort, bool offered)
    {
        using var world = new GameWorld();
        var guide = new FakeGuide();
        SaveDataHooks.Guide = guide;
        GlobalSaveData.instance.SetComfortValue(comfort);
        // Clears anything the comfort change may have asked for, so that only the money change is
        // judged.
        guide.Triggered.Clear();

        // AddMoney takes a difference, so the target has the current balance subtracted: 5000
        // needs a gain of 4000 on the starting 1000.
        GlobalSaveData.instance.AddMoney(money - GlobalSaveData.instance.GetMoney(), false);

        Assert.Equal(offered ? [GlobalSaveData.MoveHouseGuideId] : [], guide.Triggered);
    }

    // Levels end at comfort 10, 30, 60 and 100: a comfort equal to a level's end is the next level.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9.99f, 1)]
    [InlineData(10, 2)]
    [InlineData(59.5f, 3)]
    [InlineData(100, 4)]
    [InlineData(5000, 4)]
    public void The_level_follows_comfort_and_feeds_the_task_counter(float comfort, int level)
    {
        using var world = new GameWorld();
        using var changed = new EventCounter(EventManager.OnUpdateComfortValue);

        GlobalSaveData.instance.SetComfortValue(comfort);

        Assert.Equal(level, GlobalSaveData.instance.GetLevel());
        Assert.Equal(level, TaskSaveData.instance.GetConditionNum(TaskConditionType.ComfortableLevel));
        Assert.Equal(1, changed.Count);
    }

    /// <summary>
    /// Comfort 45 lies between 30 and 60, which is level 3. Taking 100 away stops at comfort 0,
    /// level 1, while HistoryMaxLevel stays 3.
    /// </summary>
    [Fact]
    public void Losing_comfort_lowers_the_level_but_never_the_highest_level_reported()
    {
        using var world = new GameWorld();
        var reporter = new FakeReporter();
        SaveDataHooks.Reporter = reporter;

        GlobalSaveData.instance.AddComfortValue(45);
        GlobalSaveData.instance.AddComfortValue(-100);

        var data = GlobalSaveData.instance.Data;
        Assert.Equal((0f, 1, 3), (data.ComfortValue, data.Level, data.HistoryMaxLevel));
        // Both changes post an event, and the second still carries the highest level, 3, rather
        // than the current one.
        Assert.Equal([("4", "舒适度最大等级", "3"), ("4", "舒适度最大等级", "3")], reporter.Events);
    }

    /// <summary>
    /// The count-down is in seconds: ten minutes take 600, so 200 ends at 0 and 900 at 300. A clock
    /// set back by an hour leaves 200 as it was.
    /// </summary>
    [Theory]
    [InlineData(200, 10, 0)]
    [InlineData(900, 10, 300)]
    [InlineData(200, -60, 200)]
    public void Time_offline_shortens_the_store_refresh_count_down(int left, int minutesAway, int expected)
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.Data.LeftRefreshStoreTime = left;
        // Restart does not save by itself, so the count-down and the moment of leaving must be
        // stored first.
        GlobalSaveData.instance.SaveWhenClose();

        world.Restart(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(expected, GlobalSaveData.instance.Data.LeftRefreshStoreTime);
    }

    [Fact]
    public void The_store_refresh_counts_down_each_second_to_zero()
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.Data.LeftRefreshStoreTime = 3;
        using var ticks = new EventCounter(EventManager.OnUpdateStoreRefreshBtn);

        // Five seconds are run for a count of three: the event must fire three times and stop once
        // zero is reached.
        world.Step(5);

        Assert.Equal((0, 3), (GlobalSaveData.instance.Data.LeftRefreshStoreTime, ticks.Count));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Coming_back_after_five_minutes_away_offers_the_offline_reward(int minutesAway, bool shown)
    {
        using var world = new GameWorld();
        var screens = new FakeScreens();
        SaveDataHooks.Screens = screens;
        // Using instance creates the record before focus is lost, so that it is there to notice
        // the player leaving and returning.
        _ = GlobalSaveData.instance;

        world.Engine.Application.SetFocused(false);
        // SetNow moves the wall clock without running frames, as when the game is in the
        // background. The five-minute limit is inclusive.
        world.Clock.SetNow(world.Clock.Now.AddMinutes(minutesAway));
        world.Engine.Application.SetFocused(true);

        Assert.Equal(shown ? [UIConst.OffLineTime] : [], screens.Shown);
    }

    [Fact]
    public void The_offline_reward_waits_for_a_running_guide()
    {
        using var world = new GameWorld();
        var screens = new FakeScreens();
        var guide = new FakeGuide { IsRunning = true };
        (SaveDataHooks.Screens, SaveDataHooks.Guide) = (screens, guide);
        _ = GlobalSaveData.instance;
        world.Engine.Application.SetFocused(false);
        world.Clock.SetNow(world.Clock.Now.AddMinutes(20));
        world.Engine.Application.SetFocused(true);

        // The offer is held back, not dropped: nothing shows during three seconds with the guide
        // running, and the screen appears within a second after it ends.
        world.Step(3, frame: 0.1);
        Assert.Empty(screens.Shown);

        guide.IsRunning = false;
        world.Step(1, frame: 0.1);
        Assert.Equal([UIConst.OffLineTime], screens.Shown);
    }

    /// <summary>
    /// Two ways a save can happen before the offer is made. The second runs 31 seconds of frames,
    /// long enough for an automatic save.
    /// </summary>
    public static TheoryData<string, Action<GameWorld>> SavesBeforeTheOffer => new()
    {
        { "the window losing focus while the house loads", w => { w.Engine.Application.SetFocused(false); w.Engine.Application.SetFocused(true); } },
        { "an automatic save while a guide runs", w => w.Step(31) },
    };

    [Theory]
    [MemberData(nameof(SavesBeforeTheOffer))]
    public void A_save_before_the_offer_at_start_keeps_the_time_away_until_it_is_made(string what, Action<GameWorld> save)
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.SaveWhenClose();
        world.Restart(TimeSpan.FromMinutes(10));
        // The running guide holds the offer back, leaving room for a save in between. That save
        // must not replace the stored moment of leaving, or the reward for the time away would be
        // lost.
        SaveDataHooks.Guide = new FakeGuide { IsRunning = true };
        _ = GlobalSaveData.instance;

        save(world);

        Assert.True(GlobalSaveData.IsOfflineOfferDue(), what);
        // Whole minutes are counted, so the 31 seconds of the automatic-save case still give 10.
        Assert.Equal(10, Global.GetOfflineTimeToInt(TimeType.Minute));
        // Once the offer is made the time away is used up, and the same span cannot be counted
        // again.
        GlobalSaveData.instance.OfflineOfferMade();
        Assert.Equal(0, Global.GetOfflineTimeToInt(TimeType.Minute));
    }

    [Fact]
    public void Returning_without_having_left_does_nothing()
    {
        using var world = new GameWorld();
        var screens = new FakeScreens();
        SaveDataHooks.Screens = screens;
        // A moment three hours back would be well past the limit, so an empty screen list shows
        // that the return itself was ignored, not that the time was too short.
        GlobalSaveData.instance.Data.OffLineTime = OfflineMoment.Encode(world.Clock.Now.AddHours(-3));

        world.Engine.Application.SetMinimised(false);

        Assert.Empty(screens.Shown);
    }

    [Theory]
    [InlineData(RoleCostumeType.Face, 3)]
    [InlineData(RoleCostumeType.Bq, 2)]
    [InlineData(RoleCostumeType.Hair, 5)]
    [InlineData(RoleCostumeType.Top, 5)]
    public void New_roles_take_their_colours_from_the_initial_list(RoleCostumeType type, int colorId)
    {
        using var world = new GameWorld();

        Assert.Equal(colorId, GlobalSaveData.instance.GetRoleInitColorId(type));
    }

    /// <summary>
    /// With only one entry, Face still reads 4 from the list, while Hair has no entry and gets
    /// colour 1 with a warning.
    /// </summary>
    [Fact]
    public void A_short_initial_colour_list_falls_back_to_the_first_colour()
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.Data.InitRoleColor = [4];

        using var log = Log.Capture();
        Assert.Equal((4, 1), (GlobalSaveData.instance.GetRoleInitColorId(RoleCostumeType.Face), GlobalSaveData.instance.GetRoleInitColorId(RoleCostumeType.Hair)));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("InitRoleColor", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second call with the same id must change neither the list nor the counter: two free
    /// costumes plus one give 3, not 4.
    /// </summary>
    [Fact]
    public void A_costume_is_owned_once_and_counted_once()
    {
        using var world = new GameWorld();

        GlobalSaveData.instance.AddHaveCostumeList(3);
        GlobalSaveData.instance.AddHaveCostumeList(3);

        Assert.Equal([1, 2, 3], GlobalSaveData.instance.GetHaveCostumeList());
        Assert.Equal(3, TaskSaveData.instance.GetConditionNum(TaskConditionType.HaveCostumeNum));
        Assert.Contains("\"SaveBuyCostumeList\":[1,2,3]", world.Store.Load(Key), StringComparison.Ordinal);
    }

    [Fact]
    public void A_free_costume_added_to_the_table_later_is_granted_at_the_next_start()
    {
        using var world = new GameWorld();
        // The first run has to take its free costumes, 1 and 2, before the table changes;
        // otherwise costume 9 would be no later addition.
        _ = GlobalSaveData.instance;
        world.SetText("Configs/CostumeConfig", """
            [{"ID":1,"Type":0,"ModelPath":"TOP_1","BuyType":0},{"ID":2,"Type":5,"ModelPath":"HAIR_23","BuyType":0},
             {"ID":9,"Type":2,"ModelPath":"SHOES_4","BuyType":0}]
            """);
        // SetText only replaces the text and Restart does not reload the tables, so the new table
        // is loaded here, before the next run starts.
        world.LoadConfigs();

        world.Restart(TimeSpan.FromDays(1));

        Assert.Equal([1, 2, 9], GlobalSaveData.instance.GetHaveCostumeList());
    }
}
