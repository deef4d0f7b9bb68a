/*
 * Exercises three popups, the level panel, the task panel and the seven-day rewards, against the
 * save data they read and change. Each test prepares the save first, because a popup fills its
 * widgets from it when shown, then opens the popup through ProgressWorld.Open, which registers a
 * hand-built template and shows it via the UI manager. Collecting is triggered by pressing the
 * button or by calling OnCollect directly, which gets past a disabled button. The results are read
 * from both the widgets and the save singletons, and RecordingPopup takes the place of the
 * purchase result popup to count its shows.
 */
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;
using TaskPopup = Housewarm.Game.ui.screens.Task;

namespace Housewarm.Game.Tests.ui.screens.progress;

/// <summary>The level popup's contents, the task chain and its shared counters, and the seven-day rewards' stages.</summary>
[Collection("Game")]
public sealed class ProgressPopupTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Both numbers are measured from the end of the level before. At level 3 with 45.5 comfort,
    /// 45.5 - 30 = 15.5 out of 60 - 30 = 30, which fills 0.5167 of the bar. Level 1 starts from 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5f, 0.5f, "5/10")] // test levels end at 10, 30, 60, 100
    [InlineData(1, 0f, 0f, "0/10")]
    [InlineData(2, 20f, 0.5f, "10/20")]
    [InlineData(3, 45.5f, 0.5167f, "15.5/30")]
    public void The_level_bar_runs_from_the_previous_levels_comfort_to_this_levels(int level, float comfort, float fill, string label)
    {
        var (shownFill, shownLabel) = LevelPanel.ComfortProgress(level, comfort);
        Assert.Equal((fill, label), (MathF.Round(shownFill, 4), shownLabel));
    }

    [Fact]
    public void The_level_popup_shows_the_level_the_comfort_and_the_five_bonuses_signed()
    {
        GlobalSaveData.instance.SetComfortValue(20);
        GlobalSaveData.instance.AddHaveCostumeList(3); // a costume with a 10 % costume price drop
        // Recomputes the bonuses from the costume just added. It has to run before the popup opens
        // and prints them.
        Housewarm.Game.economy.IncomeManager.instance.OnUpdateAllPropertyValue();
        var popup = _world.Open<LevelPanel>(UIConst.LevelPanel, (p, root) =>
        {
            p.txtLevel = ProgressWorld.Label(root, "Level");
            p.imgProgress = ProgressWorld.Image(root, "Bar");
            p.txtProgress = ProgressWorld.Label(root, "Progress");
            // The order matters: the checks below expect gains at indexes 0 and 1 and price drops
            // from index 2 on, with the costume's 10 % at index 2.
            p.txtBonus = Enumerable.Range(0, 5).Select(i => (Text?)ProgressWorld.Label(root, "Bonus" + i)).ToArray();
        });
        Assert.Equal(("2", 0.5f, "10/20"), (popup.txtLevel!.text, popup.imgProgress!.fillAmount, popup.txtProgress!.text));
        var shown = popup.txtBonus.Select(t => t!.text).ToArray();
        Assert.Equal("-10%", shown[2]);
        Assert.All(shown[..2], t => Assert.StartsWith("+", t, StringComparison.Ordinal));
        Assert.All(shown[2..], t => Assert.StartsWith("-", t, StringComparison.Ordinal));
    }

    [Fact]
    public void Tasks_of_one_kind_share_their_counter_and_each_is_collected_in_turn()
    {
        _world.Game.SetText("Configs/TaskConfig", """
            [{"id":1,"info":"a","type":1,"num":2,"rewardArr":[1,100]},{"id":2,"info":"b","type":1,"num":5,"rewardArr":[2,7]}]
            """);
        _world.Game.LoadConfigs();
        _ = GlobalSaveData.instance; // a new game counts its first furniture before the test sets the counter
        var tasks = TaskSaveData.instance;
        var start = tasks.GetConditionNum(TaskConditionType.FurnitureNum);
        var popup = OpenTask();
        // SetConditionNum adds to the counter instead of replacing it, so 4 - start brings it to
        // exactly 4, whatever a new game has already counted.
        tasks.SetConditionNum(TaskConditionType.FurnitureNum, 4 - start);
        popup.Refresh();
        // The label shows the raw counter, which may pass the target: 4 of 2.
        Assert.Equal((1, true, "4/2"), (popup.Current!.taskId, popup.btnCollect!.interactable, popup.txtProgress!.text));

        popup.btnCollect.Press();
        // The counter is not spent by collecting. Task 2 starts at the same 4 and still lacks one
        // of its 5.
        Assert.Equal((2, false, "4/5"), (popup.Current!.taskId, popup.btnCollect.interactable, popup.txtProgress.text));
        Assert.Same(popup.diamondSprite, popup.imgReward!.sprite);

        // Adds one, 4 + 1 = 5, which just reaches the second task's target.
        tasks.SetConditionNum(TaskConditionType.FurnitureNum, 1);
        var (money, diamonds) = (GlobalSaveData.instance.GetMoney(), GlobalSaveData.instance.GetDiamond());
        popup.Refresh();
        popup.OnCollect();
        // The second task's reward is [2,7], type 2 being diamonds, so 7 diamonds arrive and the
        // money stays put.
        Assert.Equal((money, diamonds + 7), (GlobalSaveData.instance.GetMoney(), GlobalSaveData.instance.GetDiamond()));
        // With no task left in the table, Current is null and the popup shows its all-done line
        // with the button off.
        Assert.Null(popup.Current);
        Assert.Equal((TaskPopup.AllDoneKey, false), (popup.txtInfo!.text, popup.btnCollect.interactable));
    }

    [Fact]
    public void A_task_not_reached_cannot_be_collected()
    {
        var popup = OpenTask();
        var money = GlobalSaveData.instance.GetMoney();
        // Called directly, since the button is disabled. The popup itself must refuse, leaving
        // both the money and the current task unchanged.
        popup.OnCollect();
        Assert.Equal((false, money, 1), (popup.btnCollect!.interactable, GlobalSaveData.instance.GetMoney(), popup.Current!.taskId));
        Assert.Same(popup.notDoneSprite, popup.imgState!.sprite);
    }

    [Fact]
    public void Collecting_the_seventh_day_moves_on_to_day_8_but_the_week_shown_changes_only_at_the_next_start()
    {
        SevenDaySaveData.instance.Data.days = 7;
        var popup = OpenSevenDays();
        Assert.Equal(7, popup.items.Single(i => i!.isSelect)!.mConfig!.id);
        popup.btnCollect!.Press();
        // Collecting raises the day at once, marks today's reward as taken and closes the popup.
        Assert.Equal((8, true, false), (SevenDaySaveData.instance.GetDay(), SevenDaySaveData.instance.GetIsGetReward(), popup.InShow));
        // The rows still belong to the first week although the day is already 8, so all seven
        // count as collected.
        Assert.Equal(Enumerable.Range(1, 7), popup.items.Select(i => i!.mConfig!.id));
        Assert.All(popup.items, i => Assert.True(i!.collected!.activeSelf));
        Assert.Equal((false, "明日领取"), (popup.btnCollect.interactable, ButtonText(popup)));

        // Day 8 must be in the store before the restart, which starts a new run from it.
        SevenDaySaveData.instance.Save();
        _world.Restart();
        _world.Game.Clock.SetNow(_world.Game.Clock.Now + TimeSpan.FromDays(1));
        // Comes after the clock has moved, so the save data is built again under the new date.
        // That is when the reward becomes available and the week turns to days 8 to 14.
        SevenDaySaveData.ResetForTests();
        popup = OpenSevenDays();
        Assert.Equal(Enumerable.Range(8, 7), popup.items.Select(i => i!.mConfig!.id));
        Assert.Equal((true, "领取", 8), (popup.btnCollect!.interactable, ButtonText(popup), popup.items.Single(i => i!.isSelect)!.mConfig!.id));
    }

    [Fact]
    public void A_diamond_day_pays_its_diamonds_and_opens_nothing_else()
    {
        // A new save stands at day 1, whose reward in the test table is 1 × 10 diamonds.
        var popup = OpenSevenDays();
        var diamonds = GlobalSaveData.instance.GetDiamond();
        popup.OnCollect();
        // Six frames, more than the one-frame delay of the result popup, so one wrongly queued
        // would have appeared by now.
        _world.Step(0.1);
        Assert.Equal(diamonds + 10, GlobalSaveData.instance.GetDiamond());
        Assert.Null(_world.Manager.GetView(UIConst.PopupBuyGoodsResult));
    }

    [Fact]
    public void A_furniture_day_gives_the_piece_and_shows_it_in_the_result_popup_a_frame_later()
    {
        // Day 3 must match the furnitureDay given to SevenDayTable in ProgressWorld, the one row
        // that pays item 10001.
        SevenDaySaveData.instance.Data.days = 3;
        var result = _world.Open<RecordingPopup>(UIConst.PopupBuyGoodsResult, (_, _) => { });
        // Opening it registered the recorder under the result popup's name and already counted as
        // a show. Hence it is hidden again and the count is taken as a baseline.
        result.HideUI();
        var shows = result.Shows;
        var popup = OpenSevenDays();
        // Makes sure the piece is not owned beforehand, so that owning it afterwards can only come
        // from the reward.
        GlobalSaveData.instance.Data.OwnedPlacementIds.Remove(10001);
        popup.OnCollect();
        Assert.True(GlobalSaveData.instance.IsOwnedHave(10001));
        // The piece is granted at once, but the popup has not been shown yet in the same frame.
        Assert.Equal(shows, result.Shows);
        _world.Step();
        _world.Step();
        Assert.Equal(shows + 1, result.Shows);
        Assert.Equal(10001, Assert.IsType<Housewarm.Game.config.PlacedObjConfigItem>(result.Data).id);
    }

    [Fact]
    public void After_the_twenty_first_day_no_row_is_today_and_collecting_is_not_offered()
    {
        // Three stages of seven days end at day 21. Stage 3 lists days 15 to 21, so day 22 matches
        // no row.
        SevenDaySaveData.instance.Data.days = 22;
        SevenDaySaveData.instance.Data.stage = 3;
        var popup = OpenSevenDays();
        Assert.DoesNotContain(popup.items, i => i!.isSelect);
        Assert.Equal((false, SevenDays.AllCollectedKey), (popup.btnCollect!.interactable, ButtonText(popup)));
        var diamonds = GlobalSaveData.instance.GetDiamond();
        popup.OnCollect();
        Assert.Equal((22, diamonds), (SevenDaySaveData.instance.GetDay(), GlobalSaveData.instance.GetDiamond()));
    }

    /// <summary>
    /// Looks the label up by name, so it has to stay "Text", as OpenSevenDays creates it.
    /// </summary>
    private static string ButtonText(SevenDays popup) => popup.btnCollect!.transform.Find("Text")!.GetComponent<Text>()!.text;

    private TaskPopup OpenTask() => _world.Open<TaskPopup>(UIConst.Task, (p, root) =>
    {
        p.txtInfo = ProgressWorld.Label(root, "Info");
        p.imgState = ProgressWorld.Image(root, "State");
        p.imgReward = ProgressWorld.Image(root, "Reward");
        p.txtReward = ProgressWorld.Label(root, "RewardNum");
        p.imgProgress = ProgressWorld.Image(root, "Bar");
        p.txtProgress = ProgressWorld.Label(root, "Progress");
        p.btnCollect = ProgressWorld.Button(root, "Collect");
        // Four different icons, so the sprite checks can tell done from not done and money from
        // diamonds.
        p.doneSprite = UiTheme.Default.Icon(UiIcon.Gift);
        p.notDoneSprite = UiTheme.Default.Icon(UiIcon.Task);
        p.moneySprite = UiTheme.Default.Icon(UiIcon.Money);
        p.diamondSprite = UiTheme.Default.Icon(UiIcon.Diamond);
    });

    private SevenDays OpenSevenDays() => _world.Open<SevenDays>(UIConst.SevenDays, (p, root) =>
    {
        // Seven rows, one stage's worth. The popup refills the same rows with another week's days,
        // so the array needs all seven before it is shown.
        p.items = Enumerable.Range(0, 7).Select(i =>
        {
            var item = ProgressWorld.Part(root, "Day" + i).AddComponent<DayItem>();
            item.txtDay = ProgressWorld.Label(item.transform, "Day");
            item.collected = ProgressWorld.Part(item.transform, "Collected");
            return (DayItem?)item;
        }).ToArray();
        p.btnCollect = ProgressWorld.Button(root, "Collect");
        ProgressWorld.Label(p.btnCollect.transform, "Text");
    });
}

/// <summary>A popup that only records how often it was shown and with what data.</summary>
public sealed class RecordingPopup : UIPopupBase
{
    public int Shows { get; private set; }

    public object? Data { get; private set; }

    /// <summary>
    /// Runs at each show, the first one made by Open included. Data holds what the latest show
    /// passed and is overwritten by the next.
    /// </summary>
    public override void OnPageStartShow()
    {
        Shows++;
        Data = GetUIData();
    }
}
