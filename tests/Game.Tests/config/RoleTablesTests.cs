/*
 * Checks the tables for costumes, work suits, professions and role unlocks. Suits depend on
 * costumes: ProfessionActionConfig turns costume ids into model numbers while it loads, so
 * CostumeConfig must be loaded first. ProfessionalConfig reads two files in one load, so both must
 * exist beforehand. Costume, work and unlock lookups throw on an unknown key, while the study and
 * promotion searches return null.
 */
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.config;

[Collection(ConfigCollection.Name)]
public sealed class RoleTablesTests : IDisposable
{
    private readonly ConfigFiles _files = new();

    public void Dispose() => _files.Dispose();

    /// <summary>
    /// Costume 105 stands before 101 to tell file order from id order. Costume 107 has a model name
    /// without a number; the costume table still loads, and the error appears only where the number
    /// is needed.
    /// </summary>
    private void LoadCostumes() => _files.Load<CostumeConfig>("CostumeConfig", """
        [{"ID":105,"Type":5,"IconPath":"hair3","ModelPath":"HAIR_3","BuyType":1,"BuyNum":300,"PropertyType":3,"PropertyVaule":0.02},
         {"ID":101,"Type":0,"ModelPath":"TOP_4","BuyType":0},
         {"ID":106,"Type":5,"ModelPath":"HAIR_12","BuyType":2,"BuyNum":20},
         {"ID":107,"Type":0,"ModelPath":"TOP"}]
        """);

    [Fact]
    public void Costumes_are_found_by_id_and_listed_by_part_in_file_order()
    {
        LoadCostumes();

        var hair = CostumeConfig.GetCostumeById(105);
        Assert.Equal((RoleCostumeType.Hair, CurrencyType.Money, 300), (hair.Type, hair.BuyType, hair.BuyNum));
        Assert.Equal((PropertyType.CostumePrice, 0.02f), (hair.PropertyType, hair.PropertyVaule));
        Assert.Equal([105, 106], CostumeConfig.GetTypeList(RoleCostumeType.Hair).Select(c => c.ID));
        // A part without costumes gives an empty list, not an exception.
        Assert.Empty(CostumeConfig.GetTypeList(RoleCostumeType.Shoes));
        Assert.Equal([105, 101, 106, 107], CostumeConfig.GetConfigList().Select(c => c.ID));
        Assert.Throws<KeyNotFoundException>(() => CostumeConfig.GetCostumeById(1));
    }

    /// <summary>
    /// Everything after the underscore is read as one number, so HAIR_12 gives 12 and not 2.
    /// </summary>
    [Theory]
    [InlineData(105, 3)]
    [InlineData(101, 4)]
    [InlineData(106, 12)]
    public void The_model_number_is_the_part_after_the_underscore(int id, int idx)
    {
        LoadCostumes();
        Assert.Equal(idx, CostumeConfig.GetCostumeIdx(id));
    }

    [Fact]
    public void A_model_name_without_a_number_has_no_model_number()
    {
        LoadCostumes();
        // Costume 107 exists, so the failure comes from parsing "TOP". The unknown id 999 fails
        // earlier, at the lookup, with a different exception.
        Assert.Throws<FormatException>(() => CostumeConfig.GetCostumeIdx(107));
        Assert.Throws<KeyNotFoundException>(() => CostumeConfig.GetCostumeIdx(999));
    }

    /// <summary>
    /// The test loads no costumes, so the default numbers must not depend on the contents of the
    /// table.
    /// </summary>
    [Theory]
    [InlineData(RoleCostumeType.Top, 1)]
    [InlineData(RoleCostumeType.Bq, 1)]
    [InlineData(RoleCostumeType.Hair, 23)]
    [InlineData(RoleCostumeType.Face, 1)]
    public void Every_dressable_part_has_a_default_model(RoleCostumeType type, int idx) =>
        Assert.Equal(idx, CostumeConfig.GetCostumeDefultTypeIndex(type));

    /// <summary>
    /// These two enum members have no entry among the defaults, so code that goes through all
    /// RoleCostumeType values must leave them out.
    /// </summary>
    [Theory]
    [InlineData(RoleCostumeType.Head)]
    [InlineData(RoleCostumeType.Body)]
    public void Head_and_body_have_no_default_model(RoleCostumeType type) =>
        Assert.Throws<KeyNotFoundException>(() => CostumeConfig.GetCostumeDefultTypeIndex(type));

    [Fact]
    public void A_work_suit_resolves_its_costumes_to_model_numbers()
    {
        LoadCostumes();
        // Each suit entry is part|costume id. 0|101 is Top with TOP_4, stored as 4, and 5|106 is
        // Hair with HAIR_12, stored as 12. The second record has no suit, and its work ends at a
        // smaller hour than it starts, which the load accepts.
        _files.Load<ProfessionActionConfig>("ProfessionActionConfig", """
            [{"id":1,"goToWorkTime":9,"goOffWorkTime":18,"suit":"0|101,5|106"},{"id":4,"goToWorkTime":20,"goOffWorkTime":2}]
            """);

        var it = ProfessionActionConfig.GetProfessionActionConfig(Professional.It);
        Assert.Equal((9, 18), (it.goToWorkTime, it.goOffWorkTime));
        Assert.Equal(
            new Dictionary<RoleCostumeType, int> { [RoleCostumeType.Top] = 4, [RoleCostumeType.Hair] = 12 },
            ProfessionActionConfig.ProfessionSuitDic[Professional.It]);
        // A profession without a suit still has an entry, an empty one, so indexing by a loaded
        // profession does not throw.
        Assert.Empty(ProfessionActionConfig.ProfessionSuitDic[Professional.Star]);
        Assert.Throws<KeyNotFoundException>(() => ProfessionActionConfig.GetProfessionActionConfig(Professional.Art));
    }

    /// <summary>
    /// In order, the rows break these rules: the costume must exist, a part may occur once, the
    /// model name must end in a number, the part must be a defined RoleCostumeType, and each entry
    /// needs a bar. Costume 107 passes its own table and is rejected only here.
    /// </summary>
    [Theory]
    [InlineData("0|101,5|999", "costume 999 is not in Configs/CostumeConfig")]
    [InlineData("0|101,0|101", "Top appears twice")]
    [InlineData("0|107", "costume 107 has model name 'TOP', not NAME_n")]
    [InlineData("9|101", "9 is not a RoleCostumeType")]
    [InlineData("0;101", "entry '0;101' is not of the form a|b")]
    public void A_suit_that_cannot_be_worn_fails_the_load(string suit, string reason)
    {
        LoadCostumes();
        _files.With("ProfessionActionConfig", $$"""[{"id":1},{"id":2,"suit":"{{suit}}"}]""");

        var ex = Assert.Throws<ConfigLoadException>(new ProfessionActionConfig().LoadConfig);

        Assert.Equal($"Configs/ProfessionActionConfig: record 1, field 'suit': {reason}", ex.Message);
    }

    [Fact]
    public void Suits_cannot_load_before_the_costumes()
    {
        // Costume records are static and may remain from an earlier test. Loading an empty table
        // makes sure that 101 is really absent, whatever ran before.
        _files.Load<CostumeConfig>("CostumeConfig", "[]");
        _files.With("ProfessionActionConfig", """[{"id":1,"suit":"0|101"}]""");

        var ex = Assert.Throws<ConfigLoadException>(new ProfessionActionConfig().LoadConfig);

        Assert.Contains("costume 101 is not in", ex.Message, StringComparison.Ordinal);
    }

    private void LoadProfessions()
    {
        // This file must be on disk before the Load call below, because that one LoadConfig reads
        // both files. ID 1 occurs twice, once for each ProType, so a study item is identified by
        // profession and ID together.
        _files.With("ProfessUpgradeConfig", """
            [{"ID":1,"ProType":1,"Title":"编程","UpgradeCost":100,"UpgradeAdd":10,"UpgradeTimes":1.2,"PropertyPro":0,"Property":1,"BaseProperty":20,"PropertyAdd":5,"LevelMax":-1,"LevelCondition":1},
             {"ID":1,"ProType":2,"Title":"跑步"},
             {"ID":2,"ProType":1,"Title":"算法"}]
            """);
        _files.Load<ProfessionalConfig>("ProfessPromotionConfig", """
            [{"ID":1,"Profession":1,"professionLevel":1,"professionName":"实习生","BaseIncome":50,"NeedLevelTime":3,"BuyContent":0},
             {"ID":2,"Profession":1,"professionLevel":2,"professionName":"工程师","BaseIncome":120,"BuyContent":20005},
             {"ID":3,"Profession":2,"professionLevel":1,"professionName":"队员"}]
            """);
    }

    [Fact]
    public void Study_items_are_listed_and_searched_per_profession()
    {
        LoadProfessions();

        Assert.Equal(["编程", "算法"], ProfessionalConfig.GetProfessConfigList(Professional.It).Select(u => u.Title));
        var coding = ProfessionalConfig.GetProfessConfig(Professional.It, 1)!;
        Assert.Equal((100, 10, 1.2f, PropertyType.RaiseIncome, 20, 5, -1, 1), (coding.UpgradeCost, coding.UpgradeAdd, coding.UpgradeTimes, coding.Property, coding.BaseProperty, coding.PropertyAdd, coding.LevelMax, coding.LevelCondition));
        Assert.Equal("跑步", ProfessionalConfig.GetProfessConfig(Professional.Art, 1)?.Title);
        // Art has only study item 1. A missing item gives null here, unlike the costume lookup, so
        // callers have to check the result.
        Assert.Null(ProfessionalConfig.GetProfessConfig(Professional.Art, 2));
        Assert.Empty(ProfessionalConfig.GetProfessConfigList(Professional.Star));
    }

    [Fact]
    public void Promotion_steps_are_searched_by_profession_and_level()
    {
        LoadProfessions();

        var engineer = ProfessionalConfig.GetPromotionConfig(Professional.It, 2)!;
        Assert.Equal(("工程师", 120, 20005), (engineer.professionName, engineer.BaseIncome, engineer.BuyContent));
        // The search uses profession and professionLevel, not ID: the step found for Art at level
        // 1 has ID 3.
        Assert.Equal("队员", ProfessionalConfig.GetPromotionConfig(Professional.Art, 1)?.professionName);
        Assert.Null(ProfessionalConfig.GetPromotionConfig(Professional.It, 3));
    }

    [Fact]
    public void A_missing_promotion_file_fails_even_when_the_study_file_is_there()
    {
        // An empty array is a valid study file, so the error has to come from the second file and
        // name it.
        _files.With("ProfessUpgradeConfig", "[]");

        var ex = Assert.Throws<ConfigLoadException>(new ProfessionalConfig().LoadConfig);

        Assert.Equal("Configs/ProfessPromotionConfig: the configuration file is missing", ex.Message);
    }

    [Fact]
    public void Role_unlocks_name_the_house_for_each_role_count()
    {
        // The ID is the role count and must be unique, but houses may repeat: counts 1 and 2 both
        // lead to map 1. A count beyond the table throws instead of using the last house.
        _files.Load<UnlockRoleConfig>("UnlockRoleConfig", """[{"ID":1,"mapId":1},{"ID":2,"mapId":1},{"ID":3,"mapId":3}]""");

        Assert.Equal(3, UnlockRoleConfig.GetUnLockMap(3));
        Assert.Equal([1, 2, 3], UnlockRoleConfig.UnLockList.Select(u => u.ID));
        Assert.Throws<KeyNotFoundException>(() => UnlockRoleConfig.GetUnLockMap(4));
    }
}
