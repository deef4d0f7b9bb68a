/*
 * Checks the price of a study and the effects of buying one. `World` loads two study items and,
 * for a non-zero drop, a furniture kind the household already owns in full, then has
 * `IncomeManager` recompute its values. Tests ask `GetStudyCost` for a price or let `TryStudy`
 * buy, and compare money, item level and study count. After ownership changes the recompute must
 * run again before a price is read.
 */
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.ui.screens.careers;

/// <summary>What a study costs, with and without the household's study price drop, and what a study does to money and counts.</summary>
[Collection("Game")]
public sealed class StudyCostTests
{
    // Item 1 of IT: base price 100, +20 a level, ×1.5 a level, no cap; item 2: capped at 2.
    private const string Studies = """
        [
          {"ID":1,"ProType":1,"Property":1,"PropertyPro":1,"BaseProperty":10,"PropertyAdd":0,"LevelMax":-1,"UpgradeCost":100,"UpgradeAdd":20,"UpgradeTimes":1.5},
          {"ID":2,"ProType":1,"Property":1,"PropertyPro":1,"BaseProperty":10,"PropertyAdd":0,"LevelMax":2,"UpgradeCost":50,"UpgradeAdd":0,"UpgradeTimes":1}
        ]
        """;

    /// <summary>
    /// The price is (100 + 20 × level) × 1.5^level × (1 − drop). Level 2 gives 140 × 2.25 = 315,
    /// and with a drop of 0.1 it is 283.5; level 3 gives 160 × 3.375 = 540, halved to 270.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 100f)]
    [InlineData(1, 0f, 180f)]
    [InlineData(2, 0f, 315f)]
    [InlineData(0, 0.25f, 75f)]
    [InlineData(2, 0.1f, 283.5f)]
    [InlineData(3, 0.5f, 270f)]
    public void A_study_costs_its_grown_price_less_the_household_drop(int level, float drop, float cost)
    {
        using var world = World(drop);

        Assert.Equal(cost, ProfessionProgress.GetStudyCost(ProfessionalConfig.GetProfessConfig(Professional.It, 1)!, level), 3);
    }

    [Fact]
    public void The_drop_counts_only_once_the_whole_collection_is_owned()
    {
        using var world = World(0.25f);
        GlobalSaveData.instance.Data.OwnedPlacementIds.Remove(10002);
        // The drop is refreshed here; with 10002 gone the kind is incomplete and the price is back
        // at the full 100.
        IncomeManager.instance.OnUpdateAllPropertyValue();

        Assert.Equal(100f, ProfessionProgress.GetStudyCost(ProfessionalConfig.GetProfessConfig(Professional.It, 1)!, 0), 3);
    }

    [Fact]
    public void A_study_pays_the_dropped_price_raises_the_item_and_counts_towards_promotion()
    {
        using var world = World(0.25f);
        var party = Party(1);

        Assert.True(ProfessionProgress.TryStudy(Professional.It, party));

        Assert.Equal(1000f - 75f, GlobalSaveData.instance.GetMoney(), 3);
        Assert.Equal(1, party.level);
        Assert.Equal(1, ProfessionalSaveData.instance.GetCurpgradeTimes(Professional.It));
    }

    /// <summary>
    /// Item 1 costs 100 at level 0, so 99 is just too little. Item 2 stands at its cap of 2 with
    /// plenty of money, so only the cap can refuse it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 99f)]
    [InlineData(2, 2, 5000f)]
    public void A_study_without_the_money_or_past_its_cap_changes_nothing(int id, int level, float money)
    {
        using var world = World(0f);
        GlobalSaveData.instance.Data.money = money;
        var party = Party(id);
        party.level = level;

        Assert.False(ProfessionProgress.TryStudy(Professional.It, party));

        Assert.Equal((money, level, 0), (GlobalSaveData.instance.GetMoney(), party.level, ProfessionalSaveData.instance.GetCurpgradeTimes(Professional.It)));
    }

    [Fact]
    public void Exactly_enough_money_is_enough()
    {
        using var world = World(0f);
        // Equal to the price of item 1 at level 0, the boundary at which a purchase must still
        // succeed and leave 0.
        GlobalSaveData.instance.Data.money = 100f;

        Assert.True(ProfessionProgress.TryStudy(Professional.It, Party(1)));
        Assert.Equal(0f, GlobalSaveData.instance.GetMoney(), 3);
    }

    // The test household owns 10001 and 10002, so a kind of those two gives its drop; 1000 money to start.
    private static GameWorld World(float drop)
    {
        var world = new GameWorld();
        world.SetText("Configs/ProfessUpgradeConfig", Studies);
        // A drop of 0 loads no kinds at all. The invariant culture keeps a point in the number; a
        // decimal comma, as in "0,25", would break the JSON.
        world.SetText("Configs/PlacementKindConfig", drop == 0f ? "[]" : $$"""[{"id":1,"container":"10001,10002","kindType":5,"kindValue":{{drop.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}]""");
        world.LoadConfigs();
        IncomeManager.instance.OnUpdateAllPropertyValue();
        return world;
    }

    /// <summary>
    /// Returns the live record, so a test sees the level change after a study. `Single` throws if
    /// the id is missing or occurs twice.
    /// </summary>
    private static PartyData Party(int id) =>
        ProfessionalSaveData.instance.GetTypeProfessData(Professional.It).partyLevelList.Single(p => p.id == id);
}
