/*
 * Checks the levels and study items stored per profession, and the income worked out from them.
 * The income tests swap config texts in a GameWorld, reload the tables, create a role through
 * CreateRole and then read the income, because a profession without a role earns nothing. Three
 * results are kept apart: the bonus of a single item, the bonus for one profession, and the bonus
 * for the whole household. GlobalSaveData.GetInCome is read as well, to see that a promotion
 * reaches the stored total.
 */
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

[Collection("Game")]
public sealed class ProfessionalSaveDataTests
{
    [Fact]
    public void A_fresh_record_holds_every_profession_at_level_one_with_its_items_unstudied()
    {
        using var world = new GameWorld();

        var dic = ProfessionalSaveData.instance.Data.ProfessSaveDic;

        Assert.Equal([Professional.It, Professional.Art, Professional.Cooking, Professional.Star], dic.Keys);
        Assert.All(dic.Values, p => Assert.Equal((1, 0), (p.level, p.CurpgradeTimes)));
        // The item ids come from the study table and start at level 0, while the profession itself
        // starts at 1. Cooking has no items there, so its list is empty, not null.
        Assert.Equal([(1, 0), (2, 0), (3, 0)], dic[Professional.It].partyLevelList.Select(p => (p.id, p.level)));
        Assert.Empty(dic[Professional.Cooking].partyLevelList);
    }

    [Fact]
    public void Items_added_to_the_table_later_do_not_reach_a_stored_profession()
    {
        using var world = new GameWorld();
        // Written before the first use of ProfessionalSaveData.instance in this test, so that it
        // is read as the existing save. It holds IT with one of its three items and no Art: the
        // stored list stays at one, while the missing profession is created from the table.
        world.Store.Save("Managers.Data.SaveData.ProfessionalSaveData", """{"ProfessSaveDic":{"It":{"level":3,"partyLevelList":[{"id":1,"level":2}]}}}""");

        var it = ProfessionalSaveData.instance.GetTypeProfessData(Professional.It);

        Assert.Equal((3, 1), (it.level, it.partyLevelList.Count));
        Assert.Single(ProfessionalSaveData.instance.GetTypeProfessData(Professional.Art).partyLevelList);
    }

    /// <summary>
    /// The rows fit (base + step × (level - 1)) / 1000: level 3 gives (50 + 100) / 1000 = 0.15.
    /// Level 0 takes one step off instead of being a special case, so 50/50 falls to 0 but 100/0
    /// still yields 0.1.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 1, 0.05f)]
    [InlineData(50, 50, 3, 0.15f)]
    [InlineData(50, 50, 0, 0f)]
    [InlineData(100, 0, 0, 0.1f)]
    public void A_study_item_gives_its_base_plus_its_step_per_further_level(int baseProperty, int add, int level, float bonus)
    {
        var item = new ProfessUpgradeConfig { BaseProperty = baseProperty, PropertyAdd = add };

        Assert.Equal(bonus, ProfessionalSaveData.GetPartyBonus(item, level), 6);
    }

    [Fact]
    public void Own_and_household_income_bonuses_multiply_the_base_income()
    {
        using var world = new GameWorld();
        world.SetText("Configs/ProfessUpgradeConfig", """[{"ID":1,"ProType":1,"Property":1,"PropertyPro":1,"BaseProperty":100,"PropertyAdd":0}]""");
        // Both items of this kind are owned from the start, so the kind is complete and its 0.2
        // applies without a purchase.
        world.SetText("Configs/PlacementKindConfig", """[{"id":1,"container":"10001,10002","kindType":1,"kindValue":0.2}]""");
        // The replaced texts have to be loaded before the role is created and any income is read,
        // or the figures would rest on the previous tables.
        world.LoadConfigs();
        CreateRole(Professional.It);

        // Only the furniture kind's 0.2 is in this value; the study item's 0.1 comes in
        // separately. The income is 100 × 1.1 × 1.2 = 132, where adding the bonuses first would
        // give 130.
        Assert.Equal(0.2f, IncomeManager.instance.GetGetPropertyValueByType(PropertyType.RaiseIncome), 6);
        Assert.Equal(132f, ProfessionalSaveData.instance.GetProfessByTypeIcome(Professional.It));
    }

    [Fact]
    public void Without_bonuses_a_profession_earns_its_base_income()
    {
        using var world = new GameWorld();
        // An empty kind table removes the bonus of the kinds owned at the start, which would
        // otherwise raise the 60 to 66.
        world.SetText("Configs/PlacementKindConfig", "[]");
        world.LoadConfigs();
        CreateRole(Professional.Cooking);

        Assert.Equal(60f, ProfessionalSaveData.instance.GetProfessByTypeIcome(Professional.Cooking));
        Assert.Equal(60f, ProfessionalSaveData.instance.GetProfessProAllIncome());
    }

    [Fact]
    public void A_profession_nobody_has_adds_nothing_whatever_its_levels()
    {
        using var world = new GameWorld();
        world.SetText("Configs/PlacementKindConfig", "[]");
        world.LoadConfigs();
        CreateRole(Professional.Cooking);
        var art = ProfessionalSaveData.instance.GetTypeProfessData(Professional.Art);
        // A high level on an Art item would show up in either sum if professions without a role
        // were counted.
        art.partyLevelList[0].level = 5;

        Assert.Equal(0f, ProfessionalSaveData.instance.GetAllProfessPropety(PropertyType.RaiseIncome));
        Assert.Equal(60f, ProfessionalSaveData.instance.GetProfessProAllIncome());
    }

    [Fact]
    public void Only_household_items_count_for_the_whole_family()
    {
        using var world = new GameWorld();
        CreateRole(Professional.It);
        var it = ProfessionalSaveData.instance.GetTypeProfessData(Professional.It);
        it.partyLevelList[0].level = 2;
        it.partyLevelList[1].level = 1;
        it.partyLevelList[2].level = 3;

        var professions = ProfessionalSaveData.instance;
        // Item 1 (household) gives 0.1, item 2 (own only) 0.1, item 3 (study price, household) 0.04.
        Assert.Equal(0.2f, professions.GetByProfessPropety(Professional.It, PropertyType.RaiseIncome), 6);
        // Item 2 is left out here, so the household gets 0.1 where the profession itself gets 0.1
        // + 0.1.
        Assert.Equal(0.1f, professions.GetAllProfessPropety(PropertyType.RaiseIncome), 6);
        Assert.Equal(0.04f, professions.GetAllProfessPropety(PropertyType.ProfessionPriceDrop), 6);
    }

    [Fact]
    public void A_promotion_is_written_at_once_and_raises_the_stored_income()
    {
        using var world = new GameWorld();
        world.SetText("Configs/PlacementKindConfig", "[]");
        world.SetText("Configs/ProfessUpgradeConfig", "[]");
        world.LoadConfigs();
        CreateRole(Professional.It);
        Assert.Equal(100f, GlobalSaveData.instance.GetInCome());

        // The income doubles from 100 to 200 without a separate refresh, so the promotion has to
        // update the stored total itself.
        ProfessionalSaveData.instance.AddTypeProfessLevel(Professional.It);
        Assert.Equal(200f, GlobalSaveData.instance.GetInCome());

        // No Save is called before this restart; finding level 2 afterwards shows that the
        // promotion wrote its own record.
        world.Restart(TimeSpan.FromSeconds(1));
        Assert.Equal(2, ProfessionalSaveData.instance.GetTypeProfessData(Professional.It).level);
    }

    [Fact]
    public void A_level_without_a_promotion_step_earns_nothing_and_says_so()
    {
        using var world = new GameWorld();

        using var log = Housewarm.Engine.Logging.Log.Capture();
        // A missing step is reported through the log and a zero income, not through an exception.
        Assert.Equal(0f, ProfessionalSaveData.instance.GetProfessByLevelTypeIncome(Professional.Star, 9));
        Assert.Contains(log.Messages(Housewarm.Engine.Logging.LogLevel.Error), m => m.Contains("Star at level 9", StringComparison.Ordinal));
    }

    [Fact]
    public void Study_counts_run_until_a_promotion_resets_them()
    {
        using var world = new GameWorld();
        var professions = ProfessionalSaveData.instance;

        professions.AddCurgradeTimes(Professional.Art);
        professions.AddCurgradeTimes(Professional.Art);
        Assert.Equal(2, professions.GetCurpgradeTimes(Professional.Art));

        professions.ResetCurgradeTimes(Professional.Art);
        Assert.Equal(0, professions.GetCurpgradeTimes(Professional.Art));
    }

    /// <summary>
    /// Turns an unused role into a household member with the given profession. The flags are set
    /// before RoleDataSave hands the role over, so the save sees it complete. Income tests call
    /// this after their config changes.
    /// </summary>
    private static void CreateRole(Professional profession)
    {
        var role = RoleSaveData.instance.GetUnEnableRole();
        (role.isEnable, role.isCreate, role.isSelect, role.professional) = (true, true, true, profession);
        RoleSaveData.instance.RoleDataSave(role);
    }
}
