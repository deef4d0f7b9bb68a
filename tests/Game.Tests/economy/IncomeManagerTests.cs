/*
 * Checks how IncomeManager.OnUpdateAllPropertyValue turns owned furniture, owned costumes and
 * professions into a bonus per PropertyType and one stored income. Each test builds its own
 * GameWorld, edits the save data singletons, triggers the recomputation and then reads the results
 * back. That order matters, because the bonuses stay at zero until the recomputation has run.
 * Tests that expect an income call CreateRole first, since without a created role the income comes
 * out as 0.
 */
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.economy;

// Test tables: kind 1 (10001, 10002: owned at start) raises income by 0.1, kind 3 (10007) by 0.05;
// costume 3 lowers costume prices by 0.1, costume 4 raises income by 0.05; Cooking earns 60 at level 1.
[Collection("Game")]
public sealed class IncomeManagerTests
{
    /// <summary>
    /// Kind 1 is complete from the start, yet its 0.1 must not show before a recomputation. The 77
    /// matches no calculated income, so reading it back proves that GetInCome returns the saved
    /// field.
    /// </summary>
    [Fact]
    public void Before_the_first_recomputation_every_bonus_is_zero_and_the_income_is_the_stored_one()
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.Data.income = 77;

        Assert.All(Enum.GetValues<PropertyType>(), t => Assert.Equal(0f, IncomeManager.instance.GetGetPropertyValueByType(t)));
        Assert.Equal(77f, GlobalSaveData.instance.GetInCome());
    }

    /// <summary>
    /// The income is the base times one plus the summed bonus: 60 * 1.1 = 66 with kind 1 alone, and
    /// 60 * 1.15 = 69 once 10007 completes kind 3.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0.1f, 66f)]
    [InlineData(new[] { 10007 }, 0.15f, 69f)]
    public void Complete_collections_raise_every_professions_income(int[] bought, float bonus, float income)
    {
        using var world = new GameWorld();
        CreateRole(Professional.Cooking);
        foreach (var id in bought)
        {
            GlobalSaveData.instance.AddtPlacement(id);
        }

        IncomeManager.instance.OnUpdateAllPropertyValue();

        Assert.Equal(bonus, IncomeManager.instance.GetGetPropertyValueByType(PropertyType.RaiseIncome), 6);
        Assert.Equal(income, GlobalSaveData.instance.GetInCome());
    }

    [Fact]
    public void A_collection_missing_one_piece_adds_nothing()
    {
        using var world = new GameWorld();
        // 10001 stays owned, so a bonus counted piece by piece would come out above zero here.
        GlobalSaveData.instance.Data.OwnedPlacementIds.Remove(10002);

        IncomeManager.instance.OnUpdateAllPropertyValue();

        Assert.Equal(0f, IncomeManager.instance.GetGetPropertyValueByType(PropertyType.RaiseIncome));
    }

    /// <summary>
    /// Costume 3 is the sole source in the first row, while the second sums kind 1 and costume 4:
    /// 0.1 + 0.05 = 0.15.
    /// </summary>
    [Theory]
    [InlineData(PropertyType.CostumePrice, 3, 0.1f)]
    [InlineData(PropertyType.RaiseIncome, 4, 0.15f)]
    public void An_owned_costume_adds_its_bonus_whether_or_not_it_is_worn(PropertyType type, int costumeId, float bonus)
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.AddHaveCostumeList(costumeId);

        IncomeManager.instance.OnUpdateAllPropertyValue();

        Assert.Equal(bonus, IncomeManager.instance.GetGetPropertyValueByType(type), 6);
    }

    [Fact]
    public void Professions_costumes_and_collections_add_up()
    {
        using var world = new GameWorld();
        CreateRole(Professional.It);
        // Level 1 on the first party entry is what brings in the study item's 0.05.
        ProfessionalSaveData.instance.GetTypeProfessData(Professional.It).partyLevelList[0].level = 1;
        GlobalSaveData.instance.AddHaveCostumeList(4);
        GlobalSaveData.instance.AddHaveCostumeList(5);

        IncomeManager.instance.OnUpdateAllPropertyValue();

        // Study item 0.05 + costumes 0.05 and 0.02 + kind 1 0.1.
        Assert.Equal(0.22f, IncomeManager.instance.GetGetPropertyValueByType(PropertyType.RaiseIncome), 6);
    }

    [Fact]
    public void Double_income_stores_exactly_twice_the_professions_income()
    {
        using var world = new GameWorld();
        CreateRole(Professional.It);
        IncomeManager.instance.OnUpdateAllPropertyValue();
        // Read before double time starts, because the next recomputation overwrites the stored
        // income.
        var single = GlobalSaveData.instance.GetInCome();

        DouleIncomeSaveData.instance.AddDoubleTime(600);
        IncomeManager.instance.OnUpdateAllPropertyValue();

        Assert.Equal(2 * single, GlobalSaveData.instance.GetInCome());
        Assert.Equal(2 * ProfessionalSaveData.instance.GetProfessProAllIncome(), IncomeManager.instance.TotalIncome);
    }

    [Fact]
    public void Without_a_created_role_there_is_no_income_and_the_clock_pays_nothing()
    {
        using var world = new GameWorld();
        // An old income of 500 shows that the recomputation writes 0 over it instead of leaving it
        // alone when no role exists.
        GlobalSaveData.instance.Data.income = 500;
        var money = GlobalSaveData.instance.GetMoney();

        IncomeManager.instance.OnUpdateAllPropertyValue();
        var clock = TimeManager.GetInstance();
        clock.ResetTime();
        // A paused clock would leave the money unchanged for the wrong reason, so it has to run
        // here.
        clock.IsPause = false;
        world.Step(31);

        Assert.Equal(0f, GlobalSaveData.instance.GetInCome());
        Assert.Equal(money, GlobalSaveData.instance.GetMoney());
    }

    [Fact]
    public void The_property_event_recomputes_and_refreshes_the_currency_displays()
    {
        using var world = new GameWorld();
        CreateRole(Professional.Cooking);
        // Zeroed so that the 66 can only come from the recomputation the event sets off.
        GlobalSaveData.instance.Data.income = 0;
        using var refreshed = new EventCounter(EventManager.OnUpdateCurrencyData);

        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();

        Assert.Equal(66f, GlobalSaveData.instance.GetInCome());
        Assert.Equal(1, refreshed.Count);
    }

    /// <summary>
    /// Takes a role that is not enabled yet, sets its flags and profession, and saves it. Call it
    /// before the recomputation, which reads the saved roles.
    /// </summary>
    private static void CreateRole(Professional profession)
    {
        var role = RoleSaveData.instance.GetUnEnableRole();
        (role.isEnable, role.isCreate, role.isSelect, role.professional) = (true, true, true, profession);
        RoleSaveData.instance.RoleDataSave(role);
    }
}
