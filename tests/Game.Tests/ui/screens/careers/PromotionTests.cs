/*
 * Checks the promotion rules in `ProfessionProgress` and how the career screen presents them. A
 * test loads the title table, through `World` or on a `ProgressWorld`, then uses `Set` to place
 * the IT profession at a title with a household level and study count. Rule tests call
 * `CanPromote` and `TryPromote` and read the save data back; screen tests open a `Profession` with
 * only the promotion widgets and call `ShowPromotionUI`. The config has to be loaded before the
 * state is set and the screen asked to draw.
 */
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;
using Housewarm.Game.Tests.ui.screens.progress;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.careers;

/// <summary>When a profession may be promoted, what promoting does to the study count, and how the career screen shows both conditions.</summary>
[Collection("Game")]
public sealed class PromotionTests
{
    // IT has three titles; a title's level is also the household level it needs. Title 1 needs 2 studies,
    // title 2 needs 3, title 3 is the last.
    private const string Titles = """
        [
          {"ID":1,"Profession":1,"professionLevel":1,"BaseIncome":100,"NeedLevelTime":2},
          {"ID":2,"Profession":1,"professionLevel":2,"BaseIncome":200,"NeedLevelTime":3},
          {"ID":3,"Profession":1,"professionLevel":3,"BaseIncome":300,"NeedLevelTime":4},
          {"ID":4,"Profession":2,"professionLevel":1,"BaseIncome":80,"NeedLevelTime":2}
        ]
        """;

    /// <summary>
    /// Columns are title, household level, studies and the outcome. Title 2 needs household 2 and 3
    /// studies, so (2, 4, 3) passes, (2, 1, 3) fails on the household and (2, 2, 2) on the studies.
    /// Title 3 is the last, so even 9 and 9 are refused.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, true)]
    [InlineData(1, 1, 5, true)]
    [InlineData(2, 2, 3, true)]
    [InlineData(2, 4, 3, true)]
    [InlineData(2, 1, 3, false)]
    [InlineData(2, 2, 2, false)]
    [InlineData(2, 1, 2, false)]
    [InlineData(3, 9, 9, false)]
    public void A_promotion_needs_the_household_level_and_the_study_count_of_the_current_title(int title, int household, int studies, bool allowed)
    {
        using var world = World();
        Set(title, household, studies);

        // Asked before the attempt, so the final comparison also shows that the question alone
        // changes nothing.
        Assert.Equal(allowed, ProfessionProgress.CanPromote(Professional.It));
        Assert.Equal(allowed, ProfessionProgress.TryPromote(Professional.It));
        var data = ProfessionalSaveData.instance.GetTypeProfessData(Professional.It);
        // Success moves one title up and sets the studies to 0, so (1, 1, 5) ends as (2, 0); a
        // refusal leaves both numbers as they were, so (2, 2, 2) ends as (2, 2).
        Assert.Equal(allowed ? (title + 1, 0) : (title, studies), (data.level, data.CurpgradeTimes));
    }

    [Fact]
    public void Studies_past_the_need_do_not_carry_over_to_the_next_title_even_in_the_record_written_at_once()
    {
        using var world = World();
        // Household 3 and 5 studies would also satisfy title 2, which needs 2 and 3. The refusal
        // after the first promotion can therefore only come from the count having been reset.
        Set(1, 3, 5);

        Assert.True(ProfessionProgress.TryPromote(Professional.It));
        Assert.False(ProfessionProgress.CanPromote(Professional.It));

        world.Restart(TimeSpan.FromSeconds(1));
        // Fetched again after the restart, so the values come from the stored record and not from
        // the object changed above.
        var data = ProfessionalSaveData.instance.GetTypeProfessData(Professional.It);
        Assert.Equal((2, 0), (data.level, data.CurpgradeTimes));
    }

    [Fact]
    public void Promoting_counts_towards_the_promotion_task_and_leaves_other_professions_alone()
    {
        using var world = World();
        Set(1, 2, 2);
        // Gives Art a count of 1, so a promotion that wrongly reset other professions would be
        // noticed; with 0 it would not.
        ProfessionalSaveData.instance.AddCurgradeTimes(Professional.Art);

        ProfessionProgress.TryPromote(Professional.It);

        Assert.Equal(1, TaskSaveData.instance.GetConditionNum(TaskConditionType.PromoteTimes));
        Assert.Equal(1, ProfessionalSaveData.instance.GetCurpgradeTimes(Professional.Art));
    }

    /// <summary>
    /// The title is fixed at 2, which needs household 2 and 3 studies. The second case misses only
    /// the level and the third only the studies, so each colour is seen to follow its own condition
    /// while the button needs both.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, true)]
    [InlineData(1, 3, false, true)]
    [InlineData(2, 2, true, false)]
    public void The_screen_colours_each_condition_and_enables_promotion_only_when_both_are_met(int household, int studies, bool levelMet, bool timesMet)
    {
        using var ui = new ProgressWorld();
        ui.Game.SetText("Configs/ProfessPromotionConfig", Titles);
        ui.Game.LoadConfigs();
        Set(2, household, studies);
        var screen = OpenScreen(ui);

        screen.ShowPromotionUI(Professional.It);

        Assert.Equal(levelMet ? Profession.MetColor : Profession.UnmetColor, screen.promotionLevel!.color);
        Assert.Equal(timesMet ? Profession.MetColor : Profession.UnmetColor, screen.promotionTime!.color);
        Assert.Equal(levelMet ? screen.competed : screen.unCompeted, screen.promotionLevelIcon!.sprite);
        Assert.Equal(levelMet && timesMet, screen.promotionBtn!.interactable);
        Assert.Equal((true, false), (screen.conditionsObj!.activeSelf, screen.topTitleObj!.activeSelf));
    }

    [Fact]
    public void At_the_last_title_the_screen_hides_the_conditions_and_cannot_promote()
    {
        using var ui = new ProgressWorld();
        ui.Game.SetText("Configs/ProfessPromotionConfig", Titles);
        ui.Game.LoadConfigs();
        // Both numbers are far above any need in the table, so only the lack of a further title
        // can block the promotion.
        Set(3, 9, 9);
        var screen = OpenScreen(ui);

        screen.ShowPromotionUI(Professional.It);

        Assert.Equal((false, true, false), (screen.conditionsObj!.activeSelf, screen.topTitleObj!.activeSelf, screen.promotionBtn!.interactable));
    }

    private static GameWorld World()
    {
        var world = new GameWorld();
        world.SetText("Configs/ProfessPromotionConfig", Titles);
        world.LoadConfigs();
        return world;
    }

    /// <summary>
    /// Writes the state directly into the live save data of IT and the household, without playing
    /// through studies or level gains. Call it after the world exists, since the save data belongs
    /// to the running game.
    /// </summary>
    private static void Set(int title, int household, int studies)
    {
        var data = ProfessionalSaveData.instance.GetTypeProfessData(Professional.It);
        (data.level, data.CurpgradeTimes) = (title, studies);
        GlobalSaveData.instance.Data.Level = household;
    }

    /// <summary>
    /// Fills only the widgets the promotion part uses; tabs and study content stay unset.
    /// </summary>
    private static Profession OpenScreen(ProgressWorld ui) => ui.Open<Profession>(UIConst.Profession, (p, root) =>
    {
        p.promotionLevel = ProgressWorld.Label(root, "Level");
        p.promotionTime = ProgressWorld.Label(root, "Times");
        p.promotionName = ProgressWorld.Label(root, "Name");
        p.promotionLevelIcon = ProgressWorld.Image(root, "LevelMark");
        p.promotionTimeIcon = ProgressWorld.Image(root, "TimesMark");
        p.promotionBtn = ProgressWorld.Part(root, "Promote").AddComponent<MyButton>();
        // Two separate sprites, so comparing the icon tells the met mark from the unmet one.
        p.competed = Sprite.Create(new Texture2D("tick", 4, 4));
        p.unCompeted = Sprite.Create(new Texture2D("cross", 4, 4));
        p.conditionsObj = ProgressWorld.Part(root, "Conditions");
        p.topTitleObj = ProgressWorld.Part(root, "Top");
    });
}
