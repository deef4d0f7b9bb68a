/*
 * Checks the tables for the seven-day rewards, tasks, diamond packs and guides. Each test loads
 * one table from a small file whose ids differ from the record positions or run out of order,
 * which separates lookup by id from listing in file order. The seven-day table is also cut into
 * three stages by position, and therefore refuses a file that is too short for them.
 */
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.config;

[Collection(ConfigCollection.Name)]
public sealed class RewardTablesTests : IDisposable
{
    private readonly ConfigFiles _files = new();

    public void Dispose() => _files.Dispose();

    // Day ids out of step with their positions, so a lookup by position cannot pass by accident.
    private static string Days(int count) =>
        "[" + string.Join(",", Enumerable.Range(1, count).Select(d => $$"""{"id":{{100 + d}},"name":"第{{d}}天","type":{{d % 2}},"typeNum":{{d}},"typeID":{{d % 2 * 20000}}}""")) + "]";

    /// <summary>
    /// Stage n starts at position (n - 1) * 7. Stage 2 starts at position 7, the eighth day, whose
    /// id is 100 + 8 = 108.
    /// </summary>
    [Theory]
    [InlineData(1, 101)]
    [InlineData(2, 108)]
    [InlineData(3, 115)]
    public void A_stage_is_seven_consecutive_days_of_the_file(int stage, int firstId)
    {
        _files.Load<SevenDayConfig>("SevendayConfig", Days(21));

        Assert.Equal(Enumerable.Range(firstId, 7), SevenDayConfig.SevenDayConfigData(stage).Select(d => d.id));
    }

    /// <summary>
    /// Stages count from 1, so 0 and 4 are the nearest values outside the range. They throw instead
    /// of returning an empty or partial week.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-1)]
    public void There_are_only_three_stages(int stage)
    {
        _files.Load<SevenDayConfig>("SevendayConfig", Days(21));
        Assert.Throws<ArgumentOutOfRangeException>(() => SevenDayConfig.SevenDayConfigData(stage));
    }

    [Fact]
    public void Days_are_found_by_id_with_their_reward()
    {
        // One day more than the stages use is accepted: it stays in the list, though no stage
        // contains it.
        _files.Load<SevenDayConfig>("SevendayConfig", Days(22));

        var day = SevenDayConfig.GetDayConfigById(103);
        // Id 103 is day 3, so Days gives it type 3 % 2 = 1 and typeID 1 * 20000.
        Assert.Equal(("第3天", 1, 3, 20000), (day.name, day.type, day.typeNum, day.typeID));
        Assert.Equal(22, SevenDayConfig.sevenDayConfgList.Count);
    }

    [Fact]
    public void Fewer_days_than_three_stages_fail_the_load()
    {
        // Three stages of seven days need 21 records, so 20 is the largest count that must fail.
        _files.With("SevendayConfig", Days(20));

        var ex = Assert.Throws<ConfigLoadException>(new SevenDayConfig().LoadConfig);

        Assert.Equal("Configs/SevendayConfig: 20 records, the three stages need 21", ex.Message);
    }

    [Fact]
    public void Tasks_are_listed_in_file_order_and_found_by_id()
    {
        _files.Load<TaskConfig>("TaskConfig", """
            [{"id":2,"info":"放置3件家具","type":2,"num":3,"rewardArr":[1,500]},
             {"id":1,"info":"拥有5件服装","type":7,"num":5,"rewardArr":[2,10]}]
            """);

        Assert.Equal([2, 1], TaskConfig.GetTaskConfigList().Select(t => t.id));
        var task = TaskConfig.GetTaskDataById(1);
        Assert.Equal((TaskConditionType.HaveCostumeNum, 5), (task.type, task.num));
        // rewardArr is a pair, the reward type followed by the amount: [2,10] means 10 diamonds.
        Assert.Equal([(int)TaskRewardType.Diamond, 10], task.rewardArr!);
        Assert.Throws<KeyNotFoundException>(() => TaskConfig.GetTaskDataById(3));
    }

    [Fact]
    public void Diamond_packs_are_listed_in_file_order_and_found_by_id()
    {
        _files.Load<DiamondConfig>("DiamondConfig", """[{"id":2,"adTimes":3,"diamondNum":20},{"id":1,"adTimes":1,"diamondNum":5}]""");

        Assert.Equal([2, 1], DiamondConfig.DiamondList().Select(d => d.id));
        Assert.Equal((3, 20), (DiamondConfig.GetDataById(2).adTimes, DiamondConfig.GetDataById(2).diamondNum));
        Assert.Throws<KeyNotFoundException>(() => DiamondConfig.GetDataById(3));
    }

    [Fact]
    public void Guides_keep_their_steps_and_file_order()
    {
        _files.Load<GuideConfig>("GuideConfig", """
            [{"id":5,"steps":[{"guideType":"Dialog","data":["欢迎","1"]},{"guideType":"Touch"}]},
             {"id":2,"steps":[]}]
            """);

        // The keys are compared in sequence, so going through the guides must follow the file, 5
        // before 2, and not the ids.
        Assert.Equal([5, 2], GuideConfig.mGuideDic.Keys);
        var steps = GuideConfig.mGuideDic[5].steps!;
        Assert.Equal(["Dialog", "Touch"], steps.Select(s => s.guideType));
        Assert.Equal(["欢迎", "1"], steps[0].data!);
        // An absent data key stays null, while the empty steps array below becomes an empty list,
        // so code that walks the steps has to allow for null data.
        Assert.Null(steps[1].data);
        Assert.Empty(GuideConfig.mGuideDic[2].steps!);
    }
}
