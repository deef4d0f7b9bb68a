/*
 * Checks the records that depend on days, counters and elapsed time: the daily reward, double
 * income, diamond packs and tasks. Tests either put a saved text into the store before the
 * instance is first used, or change an instance, save it and restart the GameWorld some time
 * later. Restart stands for time away from the game, while Step runs game time in seconds, and the
 * two have different effects on double income. Expected counts and orders come from the world's
 * default tables unless a test replaces them.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

[Collection("Game")]
public sealed class RewardSaveDataTests
{
    /// <summary>
    /// Blocks are seven days long, so days 1 to 7 give 1 and 8 to 14 give 2. The third is the last,
    /// and day 40 stays in it.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(14, 2)]
    [InlineData(15, 3)]
    [InlineData(40, 3)]
    public void The_reward_block_follows_the_rewards_collected(int days, int stage)
    {
        using var world = new GameWorld();
        // The saved stage is 1 in every row, so a result of 2 or 3 must have been worked out from
        // the days.
        world.Store.Save("Managers.Data.SaveData.SevenDaySaveData", $$"""{"days":{{days}},"stage":1}""");

        Assert.Equal(stage, SevenDaySaveData.instance.GetStage());
    }

    [Fact]
    public void Seven_rewards_lead_to_the_second_block_at_the_next_start()
    {
        using var world = new GameWorld();
        Assert.Equal((1, 1), (SevenDaySaveData.instance.GetDay(), SevenDaySaveData.instance.GetStage()));

        for (var day = 0; day < 7; day++)
        {
            // Collecting has to be saved before the restart to carry over. The day starts at 1,
            // and seven rounds bring it to 8, the first day of block 2.
            SevenDaySaveData.instance.RefreshDay();
            SevenDaySaveData.instance.Save();
            world.Restart(TimeSpan.FromDays(1));
        }

        Assert.Equal((8, 2, false), (SevenDaySaveData.instance.GetDay(), SevenDaySaveData.instance.GetStage(), SevenDaySaveData.instance.GetIsGetReward()));
    }

    /// <summary>
    /// Counted from the default start, 5 hours later is still the same date and 20 hours later is
    /// the next one. The calendar day decides, not a span of 24 hours.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(20, false)]
    public void Todays_collected_reward_stays_collected_until_the_next_day(int hoursLater, bool collected)
    {
        using var world = new GameWorld();
        SevenDaySaveData.instance.RefreshDay();
        SevenDaySaveData.instance.Save();

        world.Restart(TimeSpan.FromHours(hoursLater));

        Assert.Equal(collected, SevenDaySaveData.instance.GetIsGetReward());
    }

    [Fact]
    public void Double_income_left_when_closing_is_still_there_hours_later()
    {
        using var world = new GameWorld();
        DouleIncomeSaveData.instance.AddDoubleTime(600);
        DouleIncomeSaveData.instance.Save();

        // Time away does not use up the 600 seconds; only running game time does.
        world.Restart(TimeSpan.FromHours(2));

        Assert.Equal(600, DouleIncomeSaveData.instance.GetDoubleTime());
    }

    /// <summary>
    /// 3300 + 600 would be 3900 and is cut to 3600; a value already at the cap stays there.
    /// </summary>
    [Theory]
    [InlineData(3300, 600, 3600)]
    [InlineData(0, 600, 600)]
    [InlineData(3600, 1, 3600)]
    public void Double_income_is_capped_at_an_hour(int start, int add, int expected)
    {
        using var world = new GameWorld();
        DouleIncomeSaveData.instance.AddDoubleTime(start);

        DouleIncomeSaveData.instance.AddDoubleTime(add);

        Assert.Equal(expected, DouleIncomeSaveData.instance.GetDoubleTime());
    }

    [Fact]
    public void A_seventh_video_in_a_day_is_not_counted()
    {
        using var world = new GameWorld();

        // Seven separate calls of one, of which the last is dropped: the daily limit is six.
        for (var i = 0; i < 7; i++)
        {
            DouleIncomeSaveData.instance.AddWatchAdTime(1);
        }

        Assert.Equal(6, DouleIncomeSaveData.instance.GetWatchTime());
    }

    [Fact]
    public void Double_income_runs_down_with_game_time_and_the_income_follows_its_end()
    {
        using var world = new GameWorld();
        var role = RoleSaveData.instance.GetUnEnableRole();
        (role.isEnable, role.isCreate, role.isSelect, role.professional) = (true, true, true, Professional.Cooking);
        RoleSaveData.instance.RoleDataSave(role);
        DouleIncomeSaveData.instance.AddDoubleTime(3);
        // Brings the doubling into the stored income: 60 for Cooking, × 1.1 for the complete
        // furniture kind, × 2 = 132. The test makes no such call when the time ends, so the drop
        // to 66 has to happen by itself.
        IncomeManager.instance.OnUpdateAllPropertyValue();
        Assert.Equal((2, 132f), (DouleIncomeSaveData.instance.GetDoubleMultiple(), GlobalSaveData.instance.GetInCome()));

        world.Step(2);
        Assert.Equal(1, DouleIncomeSaveData.instance.GetDoubleTime());

        world.Step(1);
        Assert.Equal((0, 1, 66f), (DouleIncomeSaveData.instance.GetDoubleTime(), DouleIncomeSaveData.instance.GetDoubleMultiple(), GlobalSaveData.instance.GetInCome()));
    }

    [Fact]
    public void The_daily_video_count_starts_over_at_midnight_while_playing()
    {
        // Two seconds before midnight, so the first step ends at 23:59:59 with the count intact,
        // and the next two seconds cross into the new day.
        using var world = new GameWorld(start: new DateTimeOffset(2026, 3, 5, 23, 59, 58, TimeSpan.Zero));
        DouleIncomeSaveData.instance.AddWatchAdTime(4);
        DouleIncomeSaveData.instance.SetIsGetReward(true);

        world.Step(1);
        Assert.Equal(4, DouleIncomeSaveData.instance.GetWatchTime());

        world.Step(2);
        Assert.Equal((0, false), (DouleIncomeSaveData.instance.GetWatchTime(), DouleIncomeSaveData.instance.GetIsReward()));
        Assert.Equal(new DateTime(2026, 3, 6), DouleIncomeSaveData.instance.Data.dataTime.Date);
    }

    [Fact]
    public void Every_diamond_pack_has_a_count_and_packs_since_removed_keep_theirs()
    {
        using var world = new GameWorld();
        // Pack 9 is in the save but not in the table. It keeps its place at the front, and packs 1
        // and 2 from the table are added behind it.
        world.Store.Save("Managers.Data.SaveData.DiamondSaveData", """{"diamondWatchDic":{"9":4}}""");
        var diamonds = DiamondSaveData.instance;

        diamonds.AddDimondCurTimes(2);
        diamonds.AddDimondCurTimes(2);
        // Resetting sets the count from 4 to 0 and keeps the entry.
        diamonds.ResetCurTimes(9);

        Assert.Equal([(9, 0), (1, 0), (2, 2)], diamonds.Data.diamondWatchDic.Select(kv => (kv.Key, kv.Value)));
        Assert.Equal(0, diamonds.GetDimondCurTimes(77));
    }

    [Fact]
    public void Every_counter_exists_and_tasks_carry_the_current_count()
    {
        using var world = new GameWorld();

        var tasks = TaskSaveData.instance;

        Assert.Equal(Enum.GetValues<TaskConditionType>(), tasks.Data.conditionDic.Keys);
        Assert.Equal([1, 2, 3], tasks.Data.taskDic.Keys);
        tasks.Save();
        // The stored form is mixed: counters are keyed by the name of the condition, while a
        // task's type is written as its number.
        Assert.Contains("\"conditionDic\":{\"FurnitureNum\":0,", world.Store.Load("Managers.Data.SaveData.TaskSaveData"), StringComparison.Ordinal);
        Assert.Contains("\"type\":3,", world.Store.Load("Managers.Data.SaveData.TaskSaveData"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_task_added_to_the_table_later_is_appended_with_the_current_count()
    {
        using var world = new GameWorld();
        TaskSaveData.instance.SetConditionNum(TaskConditionType.PromoteTimes, 2);
        // The counter has to be in the save, because the task added after the restart takes its
        // starting count of 2 from it.
        TaskSaveData.instance.Save();
        world.SetText("Configs/TaskConfig", """[{"id":1,"type":1},{"id":2,"type":3},{"id":3,"type":7},{"id":9,"type":4}]""");
        world.LoadConfigs();

        world.Restart(TimeSpan.FromDays(1));

        var tasks = TaskSaveData.instance.Data.taskDic;
        Assert.Equal([1, 2, 3, 9], tasks.Keys);
        Assert.Equal((TaskConditionType.PromoteTimes, 2, false), (tasks[9].type, tasks[9].curNum, tasks[9].isCompeted));
    }

    [Fact]
    public void The_current_task_is_the_first_not_completed_with_its_count_refreshed()
    {
        using var world = new GameWorld();
        var tasks = TaskSaveData.instance;
        tasks.Data.taskDic[1].isCompeted = true;
        // Task 2 counts this condition. The stored task is not touched here, so its count of 3
        // shows that GetTaskInfo copies the counter in when asked.
        tasks.UpdateConditionNum(TaskConditionType.ComfortableLevel, 3);

        var task = tasks.GetTaskInfo();

        Assert.Equal((2, 3), (task!.taskId, task.curNum));
        // The caller gets the stored task object itself, so changes made to it change the save
        // data.
        Assert.Same(task, tasks.GetTaskDataById(2));
    }

    [Fact]
    public void With_every_task_done_there_is_no_current_task()
    {
        using var world = new GameWorld();
        foreach (var task in TaskSaveData.instance.Data.taskDic.Values)
        {
            task.isCompeted = true;
        }

        using var log = Log.Capture();
        Assert.Null(TaskSaveData.instance.GetTaskInfo());
        Assert.Contains("没有找到未完成的任务", log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(TaskConditionType.FurnitureNum, 3)]
    [InlineData(TaskConditionType.CreateNewRole, 0)]
    public void Adding_counters_add_and_setting_counters_set(TaskConditionType type, int start)
    {
        using var world = new GameWorld();
        // The access itself has an effect: with it FurnitureNum starts at 3, whereas the fresh
        // record in the counter test above stores 0. It has to come before the first read.
        _ = GlobalSaveData.instance;
        var tasks = TaskSaveData.instance;
        Assert.Equal(start, tasks.GetConditionNum(type));

        // SetConditionNum adds for both conditions: 1 and then 2 turn 3 into 6 and 0 into 3.
        // UpdateConditionNum is the one that overwrites, leaving 1.
        tasks.SetConditionNum(type, 1);
        tasks.SetConditionNum(type, 2);
        Assert.Equal(start + 3, tasks.GetConditionNum(type));

        tasks.UpdateConditionNum(type, 1);
        Assert.Equal(1, tasks.GetConditionNum(type));
    }
}
