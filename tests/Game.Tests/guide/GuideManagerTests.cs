/*
 * Checks how the guide manager picks a guide, chains to the next id and records what is finished.
 * Each test writes its own guide table through GuideWorld, calls Start, which lets guide 100 begin
 * unless it is already recorded, and then advances with Seconds and Tap. Progress is read from the
 * global save record: CurGuideStep holds the current id and GuideCompeted the finished ones.
 */
using Housewarm.Game.framework;
using static Housewarm.Game.Tests.guide.GuideWorld;

namespace Housewarm.Game.Tests.guide;

/// <summary>Triggering, step order, chaining into the next id, recording completion and the view after the first guide.</summary>
[Collection("Game")]
public sealed class GuideManagerTests
{
    [Fact]
    public void First_guide_runs_its_chain_in_order_records_it_and_then_opens_role_creation()
    {
        using var w = new GuideWorld(Dialogs(100, "一", "二"), Dialogs(101, "三"), Dialogs(200, "四"));
        w.Start();
        Assert.True(w.Manager.IsRunning);
        Assert.True(w.PanelShown);
        Assert.Equal(100, w.Save.CurGuideStep);

        var seen = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // Without the wait the tap would only complete the reveal and not end the step, so
            // three taps would not get through the three lines.
            w.Seconds(0.5); // the one-character line has been revealed
            seen.Add(w.Manager.DialogText!.text);
            w.Tap();
        }

        Assert.Equal(["一", "二", "三"], seen);
        Assert.Equal([100, 101], w.Save.GuideCompeted);
        // After 101 the chain moves to 102, which is not in the table, so the guide stops there.
        // Guide 200 is configured but is not part of this chain.
        Assert.Equal(102, w.Save.CurGuideStep);
        Assert.False(w.Manager.IsRunning);
        Assert.False(w.PanelShown);
        w.Seconds(0.3);
        Assert.True(w.Ui.Manager.InShow(UIConst.CreateRole));
    }

    [Fact]
    public void A_finished_guide_is_not_triggered_again_and_a_trigger_while_running_is_ignored()
    {
        using var w = new GuideWorld(Dialogs(100, "一"), Dialogs(400, "搬家"));
        w.Start();
        // Guide 400 is in the table, so only the running guide 100 can be the reason that this
        // trigger has no effect. The same trigger succeeds at the end of the test.
        w.Manager.TriggerGuideInGame(Housewarm.Game.guide.GuideId.MoveHouse, false, "");
        Assert.Equal(100, w.Save.CurGuideStep);

        w.Seconds(0.5);
        w.Tap();
        Assert.False(w.Manager.IsRunning);
        w.Manager.TriggerGuideInGame(Housewarm.Game.guide.GuideId.FirstGame, true, "");
        Assert.False(w.Manager.IsRunning);
        w.Manager.TriggerGuideInGame(Housewarm.Game.guide.GuideId.MoveHouse, false, "");
        Assert.True(w.Manager.IsRunning);
        Assert.Equal(400, w.Save.CurGuideStep);
    }

    [Fact]
    public void A_trigger_for_an_unconfigured_id_shows_nothing_and_keeps_the_id()
    {
        using var w = new GuideWorld(Dialogs(100, "一"));
        w.Start();
        w.Seconds(0.5);
        w.Tap();
        w.Manager.TriggerGuideInGame(Housewarm.Game.guide.GuideId.PromotionStudy, true, "");
        Assert.False(w.Manager.IsRunning);
        Assert.False(w.PanelShown);
        // The id is stored even though no guide starts, so CurGuideStep alone does not tell
        // whether a guide is running.
        Assert.Equal(300, w.Save.CurGuideStep);
    }

    /// <summary>
    /// Ids 200, 201 and 202 are tried in order and the first one not recorded as finished starts:
    /// with 200 done it is 201. An expected value of 0 marks the case where no guide may start.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 200)]
    [InlineData(new[] { 200 }, 201)]
    [InlineData(new[] { 200, 201 }, 202)]
    [InlineData(new[] { 200, 201, 202 }, 0)]
    public void Main_view_starts_the_first_unfinished_study_guide(int[] done, int expected)
    {
        using var w = new GuideWorld(Dialogs(100, "一"), Dialogs(200, "甲"), Dialogs(201, "乙"), Dialogs(202, "丙"));
        // Seeded before Start, so that guide 100 counts as finished and does not occupy the
        // manager when the main view asks for a study guide.
        Game.savedata.GlobalSaveData.instance.Data.GuideCompeted.AddRange([100, .. done]);
        w.Start();
        Game.savedata.SevenDaySaveData.instance.Data.isGetReward = true;
        w.Manager.MandatoryGuidance();
        w.Seconds(0.2);
        Assert.Equal(expected != 0, w.Manager.IsRunning);
        if (expected != 0)
        {
            Assert.Equal(expected, w.Save.CurGuideStep);
        }
    }

    [Fact]
    public void With_guide_100_done_and_no_role_the_game_opens_in_role_creation_at_once()
    {
        using var w = new GuideWorld(Dialogs(100, "一"));
        Game.savedata.GlobalSaveData.instance.Data.GuideCompeted.Add(100);
        w.Start();
        Assert.False(w.Manager.IsRunning);
        // No time is advanced after Start, unlike the case where guide 100 has just been played
        // and the screen is looked for 0.3 seconds later.
        Assert.True(w.Ui.Manager.InShow(UIConst.CreateRole));
    }
}
