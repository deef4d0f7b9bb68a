/*
 * Drives the game clock through simulated time and checks what it does to the hour, the money, the
 * weather, the work slots and the ad cool-downs. Each test makes its own GameWorld, and most get a
 * running clock at 07:00 from Start, with a recording weather and perhaps a fixed main role. Half
 * a second of game time is one clock minute, so the step lengths below translate directly into
 * clock times. Results are read from the clock, from GlobalSaveData or from EventManager's shared
 * events.
 */
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.framework;

/// <summary>
/// The tests go through static singletons such as TimeManager and GlobalSaveData.instance. xUnit
/// runs the classes of one collection one after another, so they can't disturb each other.
/// </summary>
[Collection("Game")]
public sealed class TimeManagerTests
{
    [Fact]
    public void The_clock_is_created_stopped_under_the_boot_holder_and_survives_scene_loads()
    {
        using var world = new GameWorld();

        var clock = TimeManager.GetInstance();

        Assert.Equal("TimeManager", clock.name);
        Assert.Equal(MonoSingleton<TimeManager>.BootObjName, clock.transform.parent!.name);
        Assert.Same(world.Engine.SceneManager.Persistent, clock.gameObject.scene);
        Assert.True(clock.IsPause);
        Assert.Same(clock, TimeManager.GetInstance());
    }

    [Fact]
    public void A_second_clock_on_another_object_removes_itself()
    {
        using var world = new GameWorld();
        var clock = TimeManager.GetInstance();

        var other = world.Engine.CreateObject("Stray");
        other.AddComponent<TimeManager>();
        // The stray clock is given time to act before the check. It takes its whole object with
        // it, not just the component.
        world.Step(0.25);

        Assert.False(other.IsAlive);
        Assert.Same(clock, TimeManager.GetInstance());
    }

    [Fact]
    public void A_clock_placed_in_a_scene_is_the_one_found()
    {
        using var world = new GameWorld();
        // Placed before the first GetInstance call, which therefore finds it and has no reason to
        // create the boot holder.
        var placed = world.Engine.CreateObject("Clock").AddComponent<TimeManager>();

        Assert.Same(placed, TimeManager.GetInstance());
        Assert.Null(world.Engine.Find(MonoSingleton<TimeManager>.BootObjName));
    }

    [Fact]
    public void A_destroyed_clock_no_longer_counts_and_a_new_one_is_made()
    {
        using var world = new GameWorld();
        var first = TimeManager.GetInstance();

        world.Engine.DestroyImmediate(first.gameObject);

        // Asked before GetInstance, since that call creates a replacement and would hide the
        // answer.
        Assert.False(TimeManager.HasInstance());
        var second = TimeManager.GetInstance();
        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);
    }

    [Fact]
    public void Thirty_seconds_of_game_time_make_an_hour_and_pay_the_income_once()
    {
        using var world = new GameWorld();
        var (clock, weather) = Start(world);
        GlobalSaveData.instance.Data.income = 50;
        // Read as a baseline after the start, so the test depends only on what is added and not on
        // the opening balance.
        var money = GlobalSaveData.instance.GetMoney();

        // 29.75 seconds are 59 full minutes and half of the next, so the hour has not turned and
        // nothing has been paid.
        world.Step(29.75);
        Assert.Equal((7, 59, money), (clock.Hour, clock.Minute, GlobalSaveData.instance.GetMoney()));

        world.Step(0.25);
        Assert.Equal((8, 0, money + 50), (clock.Hour, clock.Minute, GlobalSaveData.instance.GetMoney()));
        Assert.Equal(8, GlobalSaveData.instance.GetHour());
        Assert.Equal("daynight 8", weather.Calls[^1]);
        // The rain is checked once per clock minute, 60 times in the hour, while the day-night
        // call comes with the hour.
        Assert.Equal(60, weather.RainChecks);
    }

    [Fact]
    public void After_23_59_comes_midnight_with_its_hour_change()
    {
        using var world = new GameWorld();
        var (clock, weather) = Start(world);
        GlobalSaveData.instance.Data.income = 1;
        var money = GlobalSaveData.instance.GetMoney();

        // Seventeen hours lead from 07:00 to midnight. With an income of 1 the money rises by
        // exactly 17, so the change to hour 0 pays like the others.
        world.Step(17 * 30);

        Assert.Equal((0, 0), (clock.GetCurrentHour(), clock.GetCurrentMinute()));
        Assert.Equal(money + 17, GlobalSaveData.instance.GetMoney());
        Assert.Equal((0, "daynight 0"), (GlobalSaveData.instance.GetHour(), weather.Calls[^1]));
    }

    [Fact]
    public void No_income_pays_nothing()
    {
        using var world = new GameWorld();
        Start(world);
        GlobalSaveData.instance.Data.income = 0;
        var money = GlobalSaveData.instance.GetMoney();

        // Two clock hours pass, so two paydays are reached with an income of zero.
        world.Step(60);

        Assert.Equal(money, GlobalSaveData.instance.GetMoney());
    }

    [Fact]
    public void A_stopped_clock_keeps_its_time()
    {
        using var world = new GameWorld();
        var (clock, _) = Start(world);
        world.Step(5);

        // The five seconds before this made ten minutes; the sixty after it must add none.
        clock.IsPause = true;
        world.Step(60);

        Assert.Equal((7, 10), (clock.Hour, clock.Minute));
    }

    // A long frame passes one minute; the rest is caught up one minute per following frame.
    [Theory]
    [InlineData(new[] { 0.49 }, 0)]
    [InlineData(new[] { 0.3, 0.3 }, 1)]
    [InlineData(new[] { 2.0 }, 1)]
    [InlineData(new[] { 2.0, 0, 0 }, 3)]
    [InlineData(new[] { 2.0, 0, 0, 0, 0, 0 }, 4)]
    public void A_long_frame_is_caught_up_one_minute_per_frame(double[] frames, int minutes)
    {
        using var world = new GameWorld();
        var (clock, _) = Start(world);

        foreach (var frame in frames)
        {
            // Each entry is handed to the engine as one frame. Two frames of 0.3 make one minute
            // because the remainder carries over. A frame of 2.0 owes four minutes but passes one;
            // the zero-length frames after it work off the other three and then add nothing.
            world.Engine.Step(frame);
        }

        Assert.Equal(minutes, clock.Minute);
    }

    [Fact]
    public void A_profession_starting_at_seven_begins_the_work_slot_when_the_day_starts()
    {
        using var world = new GameWorld();
        var slots = new List<TimeSlotType>();
        // Subscribed before Start, because the slot already changes inside it, when ResetTime sets
        // the clock to seven.
        var release = EventManager.OnChangeTimeSlot.Subscribe(slots.Add);
        try
        {
            var (clock, _) = Start(world, Professional.Art);

            Assert.Equal(TimeSlotType.WorkTime, clock.TimeSlotType);
            Assert.Equal([TimeSlotType.WorkTime], slots);
        }
        finally
        {
            release.Release();
        }
    }

    /// <summary>
    /// For this profession work runs from 09:00 up to but not including 17:00. Counted from 07:00,
    /// the rows land on 08:30, 09:00, 16:30 and 17:00.
    /// </summary>
    [Theory]
    [InlineData(1.5, TimeSlotType.OffWorkTime)]
    [InlineData(2, TimeSlotType.WorkTime)]
    [InlineData(9.5, TimeSlotType.WorkTime)]
    [InlineData(10, TimeSlotType.OffWorkTime)]
    public void The_slots_follow_the_main_roles_working_hours(double hoursPlayed, TimeSlotType expected)
    {
        using var world = new GameWorld();
        var (clock, _) = Start(world, Professional.It);

        world.Step(hoursPlayed * 30);

        Assert.Equal(expected, clock.TimeSlotType);
    }

    [Theory]
    [InlineData("moving")]
    [InlineData("debug")]
    [InlineData("no main role")]
    public void No_slot_changes_while_moving_house_when_switched_off_or_without_a_main_role(string reason)
    {
        using var world = new GameWorld();
        var (clock, _) = Start(world, Professional.It);
        Global.IsMovingHouse = reason == "moving";
        Global.DebugCloseGoToWork = reason == "debug";
        if (reason == "no main role")
        {
            // A source with no role set returns null, which stands for a family without a main
            // role.
            clock.MainRoles = new FixedMainRole();
        }

        // Brings the clock to 10:00, when this profession would otherwise be at work.
        world.Step(3 * 30);

        Assert.Equal(TimeSlotType.OffWorkTime, clock.TimeSlotType);
    }

    [Fact]
    public void A_new_day_starts_at_seven_in_sunshine()
    {
        using var world = new GameWorld();
        var (clock, weather) = Start(world);
        world.Step(100);
        // Drops the calls made by Start and by the 100 seconds of play, so the list below shows
        // only what ResetTime does, in order.
        weather.Calls.Clear();

        clock.ResetTime();

        Assert.Equal((7, 0, TimeSlotType.OffWorkTime), (clock.Hour, clock.Minute, clock.TimeSlotType));
        Assert.Equal(["reset rain", "daynight 7", "weather Sunny 1"], weather.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_main_ad_cool_down_ends_after_its_seconds_even_with_the_clock_stopped(bool paused)
    {
        using var world = new GameWorld();
        var (clock, _) = Start(world);
        // Set after Start, which leaves the clock running. Both rows expect the same result, so
        // the cool-down must not depend on the pause.
        clock.IsPause = paused;
        var shown = new List<bool>();
        var release = EventManager.MainADButton.Subscribe(shown.Add);
        try
        {
            clock.mainAdTimer = 30;

            world.Step(29.75);
            Assert.Empty(shown);

            world.Step(0.25);
            Assert.Equal([true], shown);
            Assert.Equal(0, clock.mainAdTimer);
        }
        finally
        {
            release.Release();
        }
    }

    [Fact]
    public void The_declined_money_ad_comes_back_after_its_cool_down()
    {
        using var world = new GameWorld();
        var (clock, _) = Start(world);
        clock.IsPause = true;
        clock.badmoneyAdTime = 30;
        using var refreshed = new EventCounter(EventManager.OnUpdateCurrencyData);

        world.Step(29.75);
        // The counter goes down in whole seconds: 29 have passed and 1 is left. The refresh comes
        // only when it reaches 0.
        Assert.Equal((1, 0), (clock.badmoneyAdTime, refreshed.Count));

        world.Step(0.25);
        Assert.Equal((0, 1), (clock.badmoneyAdTime, refreshed.Count));
    }

    // A running clock at 07:00 with a recorded weather and, when given, a main role of that profession.
    private static (TimeManager Clock, RecordingWeather Weather) Start(GameWorld world, Professional? profession = null)
    {
        var clock = TimeManager.GetInstance();
        var weather = new RecordingWeather();
        clock.Weather = weather;
        if (profession is { } p)
        {
            clock.MainRoles = new FixedMainRole { Role = new SaveRoleData { professional = p, isCreate = true, isSelect = true } };
        }

        // Weather and main role must be in place by now, because ResetTime reports to the one and
        // picks the slot from the other. Without a profession, MainRoles stays as the clock had
        // it.
        clock.ResetTime();
        clock.IsPause = false;
        return (clock, weather);
    }
}
