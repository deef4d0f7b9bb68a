/*
 * Checks the registry that creates, loads and clears the configuration tables. GameConfigManager
 * is one shared instance, so the constructor and Dispose both clear it around each test.
 * InitConfig registers the tables and then loads them in registration order, which the tests
 * follow through a full start-up, a start-up stopped by a broken file, and a restart after Clear.
 * Clearing the registry does not empty every static collection of the tables, and one test records
 * which ones keep their records.
 */
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.config;

[Collection(ConfigCollection.Name)]
public sealed class GameConfigManagerTests : IDisposable
{
    private readonly ConfigFiles _files = new();
    private readonly GameConfigManager _manager = GameConfigManager.instance;

    /// <summary>
    /// Field initializers run before this body, so the temporary folder is already in place.
    /// Clearing here removes tables that earlier code in the same process may have registered.
    /// </summary>
    public GameConfigManagerTests() => _manager.Clear();

    public void Dispose()
    {
        // Empties the shared registry for the next user; some static records stay behind even so.
        _manager.Clear();
        _files.Dispose();
    }

    /// <summary>
    /// The answer covers registered tables only, so true does not prove that InitConfig has run.
    /// </summary>
    [Fact]
    public void An_empty_registry_counts_as_loaded() => Assert.True(_manager.IsAllConfigsLoaded());

    [Fact]
    public void A_second_instance_of_a_registered_table_keeps_the_first()
    {
        var first = new LevelConfig();
        _manager.AddConfig(first);
        _manager.AddConfig(new LevelConfig());
        // Null is ignored: nothing is thrown and the count below stays at one.
        _manager.AddConfig(null);

        Assert.Same(first, _manager.GetConfigData<LevelConfig>());
        Assert.Single(_manager.GetAllConfigData());
        Assert.Null(_manager.GetConfigData<MapConfig>());
    }

    [Fact]
    public void InitConfig_registers_and_loads_all_fourteen_tables_in_order()
    {
        // In these files profession 1 has the suit "0|101,5|105", and costume 105 has the model
        // HAIR_3, which gives the 3 expected for Hair at the end.
        _files.WithAllTables();

        _manager.InitConfig();

        // Fourteen tables read fifteen files, since ProfessionalConfig takes both
        // ProfessUpgradeConfig and ProfessPromotionConfig. The list has to come back in
        // registration order, which is also the load order.
        Assert.Equal(
            [
                "CostumeConfig", "DiamondConfig", "GuideConfig", "InteractAniPropConfig", "LevelConfig", "MapConfig",
                "PlacedObjConfig", "PlacementKindConfig", "ProfessionActionConfig", "ProfessionalConfig",
                "SevenDayConfig", "TaskConfig", "TextDataConfig", "UnlockRoleConfig",
            ],
            _manager.GetAllConfigData().Select(t => t.GetType().Name));
        Assert.All(_manager.GetAllConfigData(), t => Assert.True(t.Loaded));
        Assert.True(_manager.IsAllConfigsLoaded());
        // The suit could only resolve because costumes were loaded first.
        Assert.Equal(3, ProfessionActionConfig.ProfessionSuitDic[Professional.It][RoleCostumeType.Hair]);
    }

    [Fact]
    public void LoadConfig_skips_tables_that_are_already_loaded()
    {
        // No file exists: loading this table again would fail.
        _manager.AddConfig(new TaskConfig { Loaded = true });

        _manager.LoadConfig();

        Assert.True(_manager.IsAllConfigsLoaded());
    }

    [Fact]
    public void A_broken_table_stops_start_up_and_leaves_the_registry_not_loaded()
    {
        // With overwrites the valid MapConfig file written just before, so this is the only broken
        // table.
        _files.WithAllTables().With("MapConfig", """[{"id":1},{"id":1}]""");

        var ex = Assert.Throws<ConfigLoadException>(_manager.InitConfig);

        Assert.Contains("Configs/MapConfig", ex.Message, StringComparison.Ordinal);
        Assert.False(_manager.IsAllConfigsLoaded());
        // MapConfig comes between these two tables. LevelConfig before it is loaded, while
        // PlacedObjConfig after it is registered but not loaded, so registration finishes before
        // loading starts and the first failure ends the loop.
        Assert.True(_manager.GetConfigData<LevelConfig>()!.Loaded);
        Assert.False(_manager.GetConfigData<PlacedObjConfig>()!.Loaded);
    }

    [Fact]
    public void Clear_empties_what_each_table_clears_and_then_the_registry()
    {
        _files.WithAllTables();
        _manager.InitConfig();

        // Collections marked false below keep their records after this call, so static lookups on
        // them still answer with old data until the next load.
        _manager.Clear();

        Assert.Empty(_manager.GetAllConfigData());
        Assert.Null(_manager.GetConfigData<LevelConfig>());
        (string Name, int Count, bool Emptied)[] collections =
        [
            ("PlacedObjConfigsDic", PlacedObjConfig.PlacedObjConfigsDic.Count, true),
            ("PlacementKindConfigsDic", PlacementKindConfig.PlacementKindConfigsDic.Count, true),
            ("PlacementIdsInKindDic", PlacementKindConfig.PlacementIdsInKindDic.Count, false),
            ("MapConfigsDic", MapConfig.MapConfigsDic.Count, true),
            ("InteractAniPropConfigsDic", InteractAniPropConfig.InteractAniPropConfigsDic.Count, true),
            ("mGuideDic", GuideConfig.mGuideDic.Count, true),
            ("CostumeDic", CostumeConfig.CostumeDic.Count, true),
            ("CostumeConfig.ConfigList", CostumeConfig.ConfigList.Count, false),
            ("ProfessionActionConfigsDic", ProfessionActionConfig.ProfessionActionConfigsDic.Count, true),
            ("ProfessionSuitDic", ProfessionActionConfig.ProfessionSuitDic.Count, true),
            ("sevenDayConfgList", SevenDayConfig.sevenDayConfgList.Count, true),
            ("senvenDayDic", SevenDayConfig.senvenDayDic.Count, false),
            ("UnLockList", UnlockRoleConfig.UnLockList.Count, true),
            ("UnLockDic", UnlockRoleConfig.UnLockDic.Count, true),
            ("TextDic", TextDataConfig.TextDic.Count, true),
            ("DiamondList", DiamondConfig.DiamondList().Count, false),
            ("LevelConfigList", LevelConfig.LevelConfigList.Count, false),
            ("LevelConfigDic", LevelConfig.LevelConfigDic.Count, false),
            ("TaskConfigList", TaskConfig.GetTaskConfigList().Count, false),
            ("TaskDic", TaskConfig.TaskDic.Count, false),
            ("UpgradeConfigList", ProfessionalConfig.UpgradeConfigList.Count, false),
            ("PromotionConfigList", ProfessionalConfig.PromotionConfigList.Count, false),
        ];
        // True requires a count of zero and false requires at least one record, so a change in
        // either direction fails. The false entries depend on WithAllTables putting a record into
        // each of those collections.
        Assert.All(collections, c => Assert.True(c.Emptied == (c.Count == 0), $"{c.Name} holds {c.Count}"));
    }

    [Fact]
    public void After_Clear_InitConfig_loads_fresh_instances_again()
    {
        _files.WithAllTables();
        _manager.InitConfig();
        var before = _manager.GetConfigData<MapConfig>();
        _manager.Clear();

        _manager.InitConfig();

        // The second start-up must build new table objects; reusing the old ones would also bring
        // back their Loaded flags.
        Assert.NotSame(before, _manager.GetConfigData<MapConfig>());
        Assert.Equal("小屋", MapConfig.GetMapLevelConfig(1).name);
        // A count of 21 rather than 42 shows that the second load did not add to the first.
        Assert.Equal(21, SevenDayConfig.sevenDayConfgList.Count);
    }
}
