/*
 * Checks how the tables read their JSON files: defaults, ignored keys, record order, and the
 * errors for malformed, missing, duplicate or keyless data. ConfigFiles points the game's
 * resources at a temporary folder; a test writes a file there, loads a table and reads the result
 * through the table's static members. Failing cases call LoadConfig directly and examine the
 * ConfigLoadException, and several also look for the same text in the captured log. Records
 * outlive the table instance that loaded them, so each test loads the data it reads.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.config;

[Collection(ConfigCollection.Name)]
public sealed class ConfigLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and each theory row, so every case starts with
    /// its own empty Configs folder.
    /// </summary>
    private readonly ConfigFiles _files = new();

    public void Dispose() => _files.Dispose();

    [Fact]
    public void Absent_keys_leave_fields_at_their_defaults()
    {
        // Only the key is given, so the other fields show what the loader leaves alone: null for
        // text, zero for numbers and enums.
        _files.Load<PlacedObjConfig>("PlacedObjConfig", """[{"id":7}]""");

        var item = PlacedObjConfig.GetPlacedConfigById(7);
        Assert.Null(item.name);
        Assert.Null(item.interactionAniName);
        Assert.Equal(0, item.width);
        Assert.Equal(0, item.isNeedTransAni);
        Assert.Equal((PlacedObjPosType)0, item.posType);
        Assert.Equal(CurrencyType.None, item.currencyType);
        Assert.Equal(0f, item.costNum);
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_numbers_fill_the_declared_types()
    {
        // The unknown keys cover a plain value and a nested object, which must be skipped whole.
        // The integer literals 500 and 3 must land in float fields.
        _files.Load<MapConfig>("MapConfig", """[{"id":2,"colour":"red","costNum":500,"unlockNeedLv":3,"unlockKindIds":[4,1],"extra":{"a":[1]}}]""");

        var map = MapConfig.GetMapLevelConfig(2);
        Assert.Equal(500f, map.costNum);
        Assert.Equal(3f, map.unlockNeedLv);
        Assert.Equal([4, 1], map.unlockKindIds!);
    }

    [Fact]
    public void Records_keep_file_order()
    {
        // The ids are neither ascending nor descending, so sorting in either direction would fail
        // the check.
        _files.Load<LevelConfig>("LevelConfig", """[{"id":3,"num":9},{"id":1,"num":1},{"id":2,"num":5}]""");
        Assert.Equal([3, 1, 2], LevelConfig.LevelConfigList.Select(l => l.id));
    }

    /// <summary>
    /// Each row holds a file name, its content and the fragments that must all occur in the
    /// message. Records and array elements count from zero: in [{"id":1},7] the 7 is record 1, and
    /// the "x" in the third map is 'unlockKindIds[1]' of record 2. A key repeated within one record
    /// counts as invalid JSON.
    /// </summary>
    public static TheoryData<string, string, string[]> BrokenFiles => new()
    {
        { "LevelConfig", """{"id":1,"num":2}""", ["Configs/LevelConfig", "JSON array", "Object"] },
        { "LevelConfig", """[{"id":1,"num":2}] trailing""", ["Configs/LevelConfig", "not valid JSON"] },
        { "LevelConfig", """[{"id":1},7]""", ["Configs/LevelConfig", "record 1", "Integer"] },
        { "LevelConfig", """[{"id":1},{"id":2,"num":"high"}]""", ["Configs/LevelConfig", "record 1", "field 'num'"] },
        { "LevelConfig", """[{"id":1.5}]""", ["Configs/LevelConfig", "record 0", "field 'id'"] },
        { "LevelConfig", """[{"id":1,"num":1,"num":2}]""", ["Configs/LevelConfig", "not valid JSON", "num"] },
        { "MapConfig", """[{"id":1},{"id":2},{"id":3,"unlockKindIds":[1,"x"]}]""", ["Configs/MapConfig", "record 2", "field 'unlockKindIds[1]'"] },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_fails_with_an_error_that_says_where(string file, string json, string[] expected)
    {
        // Capture has to start before the load, because LoadConfig writes the error itself.
        using var log = Log.Capture();
        _files.With(file, json);
        // Only these two tables are told apart. A row for another file would be tried with
        // LevelConfig, which reads its own file, so new rows for other tables need a new case
        // here.
        var table = file == "MapConfig" ? (IConfigData)new MapConfig() : new LevelConfig();

        var ex = Assert.Throws<ConfigLoadException>(table.LoadConfig);

        foreach (var part in expected)
        {
            Assert.Contains(part, ex.Message, StringComparison.Ordinal);
        }

        Assert.True(log.Contains(LogLevel.Error, ex.Message), "the error is logged too");
        // Loaded has to stay false, since GameConfigManager skips tables that are marked as
        // loaded.
        Assert.False(table.Loaded);
    }

    [Fact]
    public void A_missing_file_fails_with_an_error_that_names_it()
    {
        using var log = Log.Capture();
        var table = new TaskConfig();

        var ex = Assert.Throws<ConfigLoadException>(table.LoadConfig);

        Assert.Equal("Configs/TaskConfig: the configuration file is missing", ex.Message);
        Assert.True(log.Contains(LogLevel.Error, "Configs/TaskConfig"));
    }

    [Fact]
    public void A_failed_reload_keeps_the_records_loaded_before()
    {
        _files.Load<LevelConfig>("LevelConfig", """[{"id":1,"num":10},{"id":2,"num":20}]""");
        // This file is well-formed JSON and fails only on the repeated id 5. The old records can
        // survive that only if the statics are replaced after the whole file has been accepted.
        _files.With("LevelConfig", """[{"id":5,"num":1},{"id":5,"num":2}]""");

        Assert.Throws<ConfigLoadException>(new LevelConfig().LoadConfig);

        Assert.Equal([1, 2], LevelConfig.LevelConfigList.Select(l => l.id));
        // The list and the lookup by id are separate collections, so both are checked for
        // leftovers of the failed load.
        Assert.Equal(20f, LevelConfig.GetLevelConfigById(2).num);
    }

    // Each id-indexed table, with two records sharing one key.
    public static TheoryData<string, string, string> DuplicateKeys => new()
    {
        { "PlacedObjConfig", """[{"id":9},{"id":4},{"id":9}]""", "Configs/PlacedObjConfig: duplicate id 9 (records 0 and 2)" },
        { "PlacementKindConfig", """[{"id":9},{"id":9}]""", "Configs/PlacementKindConfig: duplicate id 9 (records 0 and 1)" },
        { "MapConfig", """[{"id":9},{"id":9}]""", "Configs/MapConfig: duplicate id 9 (records 0 and 1)" },
        { "LevelConfig", """[{"id":9},{"id":9}]""", "Configs/LevelConfig: duplicate id 9 (records 0 and 1)" },
        { "InteractAniPropConfig", """[{"aniName":"Sit"},{"aniName":"Sit"}]""", "Configs/InteractAniPropConfig: duplicate aniName Sit (records 0 and 1)" },
        { "ProfessionActionConfig", """[{"id":2},{"id":2}]""", "Configs/ProfessionActionConfig: duplicate id Art (records 0 and 1)" },
        { "CostumeConfig", """[{"ID":9},{"ID":9}]""", "Configs/CostumeConfig: duplicate ID 9 (records 0 and 1)" },
        { "DiamondConfig", """[{"id":9},{"id":9}]""", "Configs/DiamondConfig: duplicate id 9 (records 0 and 1)" },
        { "SevendayConfig", """[{"id":9},{"id":9}]""", "Configs/SevendayConfig: duplicate id 9 (records 0 and 1)" },
        { "TaskConfig", """[{"id":9},{"id":9}]""", "Configs/TaskConfig: duplicate id 9 (records 0 and 1)" },
        { "UnlockRoleConfig", """[{"ID":9},{"ID":9}]""", "Configs/UnlockRoleConfig: duplicate ID 9 (records 0 and 1)" },
        { "GuideConfig", """[{"id":9},{"id":9}]""", "Configs/GuideConfig: duplicate id 9 (records 0 and 1)" },
        { "TextConfig", """[{"id":"床"},{"id":"床"}]""", "Configs/TextConfig: duplicate id 床 (records 0 and 1)" },
    };

    [Theory]
    [MemberData(nameof(DuplicateKeys))]
    public void Two_records_with_one_key_fail_the_load(string file, string json, string expected)
    {
        using var log = Log.Capture();
        _files.With(file, json);
        // Tables are matched by file name because class names can differ from it: SevendayConfig
        // belongs to SevenDayConfig and TextConfig to TextDataConfig. Single also fails when no
        // table or more than one claims the file.
        var table = GameConfigManager.CreateAllTables().Single(t => FileOf(t) == "Configs/" + file);

        var ex = Assert.Throws<ConfigLoadException>(table.LoadConfig);

        // The whole message is compared. It gives the positions of the first record and its
        // repeat, so ids 9, 4, 9 report records 0 and 2, and an enum key is printed by name, so id
        // 2 of ProfessionActionConfig appears as Art.
        Assert.Equal(expected, ex.Message);
        Assert.True(log.Contains(LogLevel.Error, expected));
    }

    /// <summary>
    /// An absent text key reads as null, which a Dictionary does not accept as a key, so the load
    /// must stop and name the record. In the TextConfig row record 0 is fine and record 1 is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("InteractAniPropConfig", """[{"propInfo":"0|Cup"}]""", "Configs/InteractAniPropConfig: record 0 has no aniName")]
    [InlineData("TextConfig", """[{"id":"a"},{"cn":"b"}]""", "Configs/TextConfig: record 1 has no id")]
    public void A_record_without_its_text_key_fails_the_load(string file, string json, string expected)
    {
        _files.With(file, json);
        var table = GameConfigManager.CreateAllTables().Single(t => FileOf(t) == "Configs/" + file);

        Assert.Equal(expected, Assert.Throws<ConfigLoadException>(table.LoadConfig).Message);
    }

    /// <summary>
    /// A public constant is a static field to reflection, so GetValue needs no instance. A table
    /// without a FileName yields an empty string, which matches no "Configs/" name and leaves the
    /// search to the other tables.
    /// </summary>
    private static string FileOf(IConfigData table) =>
        table.GetType().GetField("FileName")?.GetValue(null) as string ?? "";
}
