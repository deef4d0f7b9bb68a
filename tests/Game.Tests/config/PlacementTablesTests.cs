/*
 * Checks the tables for placeable items, their kinds, houses, comfort levels and interaction
 * props. Each test writes a small JSON file, loads the table and queries its static lookups. Text
 * fields that hold lists, such as "20001,20002" or "1|Cup,0|Saucer", are tested both for their
 * parsed result and for the exact error when they cannot be read. Lookups differ on a missing key:
 * those for items, houses and levels throw, while the kind lookups answer false or null.
 */
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.config;

[Collection(ConfigCollection.Name)]
public sealed class PlacementTablesTests : IDisposable
{
    private readonly ConfigFiles _files = new();

    public void Dispose() => _files.Dispose();

    [Fact]
    public void Items_are_found_by_id_and_an_absent_id_fails()
    {
        // Enums are written as numbers: posType 4 is DoorWindow, interactType 1 is Multi and
        // currencyType 2 is Diamond. The id has to equal Config.DoorPlacementId for the lookup
        // below.
        _files.Load<PlacedObjConfig>("PlacedObjConfig", """
            [{"id":10003,"name":"门","posType":4,"width":2,"height":3,"interactType":1,"isNeedTransAni":1,
              "interactionAniName":"Sit","currencyType":2,"costNum":12.5,"comfortValue":3}]
            """);

        var door = PlacedObjConfig.GetPlacedConfigById(Config.DoorPlacementId);
        Assert.Equal(("门", PlacedObjPosType.DoorWindow, 2, 3), (door.name, door.posType, door.width, door.height));
        Assert.Equal((PlacementInteractType.Multi, 1, "Sit"), (door.interactType, door.isNeedTransAni, door.interactionAniName));
        Assert.Equal((CurrencyType.Diamond, 12.5f), (door.currencyType, door.costNum));
        var ex = Assert.Throws<KeyNotFoundException>(() => PlacedObjConfig.GetPlacedConfigById(1));
        Assert.Contains("PlacedObjConfig has no record 1", ex.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The result is comfort * (1 + bonus), rounded to two decimals. 10 * 1.25 gives 12.5, 3.333 *
    /// 1.5 = 4.9995 gives 5, and a negative bonus lowers the value: 7 * 0.9 = 6.3. A float holds
    /// 0.125 exactly, so it is a true tie and goes to the even 0.12, not 0.13.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.25f, 12.5f)]
    [InlineData(10f, 0f, 10f)]
    [InlineData(0.125f, 0f, 0.12f)]
    [InlineData(3.333f, 0.5f, 5f)]
    [InlineData(7f, -0.1f, 6.3f)]
    public void Actual_comfort_applies_the_furniture_bonus_and_rounds_halves_to_even(float comfort, float bonus, float expected) =>
        Assert.Equal(expected, new PlacedObjConfigItem { comfortValue = comfort }.GetActualComfortValue(bonus));

    /// <summary>
    /// Several tests depend on three traits of this data: the kinds are not in id order, item 20003
    /// belongs to both kind 3 and kind 1, and kind 2 has an empty container.
    /// </summary>
    private void LoadKinds() => _files.Load<PlacementKindConfig>("PlacementKindConfig", """
        [{"id":3,"name":"北欧","container":"20001,20002,20003","kindType":1,"kindValue":0.05},
         {"id":1,"name":"田园","container":"20003,20004","kindType":2,"kindValue":0.1},
         {"id":2,"name":"空","container":""}]
        """);

    [Fact]
    public void A_kind_lists_its_items_in_written_order()
    {
        LoadKinds();

        Assert.Equal([20001, 20002, 20003], PlacementKindConfig.PlacementIdsInKindDic[3]);
        Assert.Equal([20003, 20004], PlacementKindConfig.GetPlacementDic()[1].GetPlacementIds());
        Assert.Equal(3, PlacementKindConfig.GetPlacementDic()[3].GetTotalItemCount());
        // An empty container is a valid list of no items, although an empty entry after a comma
        // fails the load.
        Assert.Equal(0, PlacementKindConfig.GetPlacementDic()[2].GetTotalItemCount());
        Assert.Equal([3, 1, 2], PlacementKindConfig.GetPlacementDic().Keys);
    }

    /// <summary>
    /// The rows cover a listed item, a kind that exists without the item, an unknown kind, and a
    /// kind with no items. The unknown kind 9 answers false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(3, 20002, true)]
    [InlineData(1, 20002, false)]
    [InlineData(9, 20002, false)]
    [InlineData(2, 20001, false)]
    public void IsThisKind_needs_the_kind_to_exist_and_to_list_the_item(int kind, int item, bool expected)
    {
        LoadKinds();
        Assert.Equal(expected, PlacementKindConfig.IsThisKind(kind, item));
    }

    /// <summary>
    /// Item 20003 is in kinds 3 and 1. Kind 3 wins because it is written first, although its id is
    /// higher, so reordering the file changes the answer. An item in no kind gives null.
    /// </summary>
    [Theory]
    [InlineData(20003, 3)]
    [InlineData(20004, 1)]
    [InlineData(99999, null)]
    public void GetKindItemByPlacementId_finds_the_first_kind_in_the_file(int item, int? expected)
    {
        LoadKinds();
        Assert.Equal(expected, PlacementKindConfig.GetKindItemByPlacementId(item)?.id);
    }

    /// <summary>
    /// Entries are not trimmed, so a space after the comma is an error, even though int.Parse would
    /// accept it by default. A trailing comma leaves an empty last entry, which is rejected too.
    /// </summary>
    [Theory]
    [InlineData("20001,x", "'x' is not a whole number")]
    [InlineData("20001, 20002", "' 20002' is not a whole number")]
    [InlineData("20001,", "'' is not a whole number")]
    public void A_container_that_is_not_a_list_of_ids_fails_the_load(string container, string reason)
    {
        // The first record is valid, so the error must point at record 1. With $$ only double
        // braces insert a value, and the single ones remain JSON.
        _files.With("PlacementKindConfig", $$"""[{"id":1,"container":"1"},{"id":2,"container":"{{container}}"}]""");

        var ex = Assert.Throws<ConfigLoadException>(new PlacementKindConfig().LoadConfig);

        Assert.Equal($"Configs/PlacementKindConfig: record 1, field 'container': {reason}", ex.Message);
    }

    [Fact]
    public void Houses_are_found_by_map_id()
    {
        // The key coefficientVaule must match the spelling of the field. Unknown keys are skipped
        // without an error, so renaming only one side would leave the field at zero.
        _files.Load<MapConfig>("MapConfig", """
            [{"id":1,"name":"小屋","unlockNeedLv":0,"costNum":0,"unlockKindIds":[1,2],"coefficientVaule":1},
             {"id":2,"name":"别墅","des":"大","unlockNeedLv":5,"costNum":50000,"unlockKindIds":[3],"coefficientVaule":1.5}]
            """);

        var villa = MapConfig.GetMapLevelConfig((int)MapId.House2);
        Assert.Equal(("别墅", "大", 5f, 50000f, 1.5f), (villa.name, villa.des, villa.unlockNeedLv, villa.costNum, villa.coefficientVaule));
        Assert.Equal([3], villa.unlockKindIds!);
        Assert.Throws<KeyNotFoundException>(() => MapConfig.GetMapLevelConfig(3));
    }

    /// <summary>
    /// Each num is the exclusive upper limit of its level: 99.9 is still level 1, while exactly 100
    /// is already level 2. Comfort at or above the last num, such as 600 or 100000, stays at the
    /// last level, and a negative value falls in the first.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(99.9f, 1)]
    [InlineData(100f, 2)]
    [InlineData(299f, 2)]
    [InlineData(300f, 3)]
    [InlineData(600f, 3)]
    [InlineData(100000f, 3)]
    [InlineData(-5f, 1)]
    public void The_level_holds_while_comfort_is_below_its_num(float comfort, int level)
    {
        _files.Load<LevelConfig>("LevelConfig", """[{"id":1,"num":100},{"id":2,"num":300},{"id":3,"num":600}]""");

        Assert.Equal(level, LevelConfig.GetLevelByComfortValue(comfort));
    }

    [Fact]
    public void Levels_are_found_by_id_and_an_empty_table_has_no_level()
    {
        _files.Load<LevelConfig>("LevelConfig", """[{"id":1,"num":100},{"id":2,"num":300}]""");
        Assert.Equal(300f, LevelConfig.GetLevelConfigById(2).num);

        // An empty array loads without error and replaces the earlier records, so level 2 is gone.
        // With no last level to fall back on, the search by comfort throws.
        _files.Load<LevelConfig>("LevelConfig", "[]");
        Assert.Throws<InvalidOperationException>(() => LevelConfig.GetLevelByComfortValue(1));
        Assert.Throws<KeyNotFoundException>(() => LevelConfig.GetLevelConfigById(2));
    }

    [Fact]
    public void Interaction_props_are_read_per_hand_into_a_new_list_each_time()
    {
        _files.Load<InteractAniPropConfig>("InteractAniPropConfig", """
            [{"aniName":"Drink","propInfo":"1|Cup,0|Saucer"},{"aniName":"Sleep"}]
            """);

        var drink = InteractAniPropConfig.InteractAniPropConfigsDic["Drink"];
        var props = drink.GetInteractAniPropInfos();
        // The number before the bar is the hand, 1 for right and 0 for left, and the props keep
        // their written order. The expected items are new objects, so the comparison relies on
        // equality by value.
        Assert.Equal([new(RoleInteractPropPosType.RightHand, "Cup"), new(RoleInteractPropPosType.LeftHand, "Saucer")], props);
        // A caller that adds to or removes from its list must not affect what the next caller
        // receives.
        Assert.NotSame(props, drink.GetInteractAniPropInfos());
        // "Sleep" has no propInfo at all, which gives an empty list and not null.
        Assert.Empty(InteractAniPropConfig.InteractAniPropConfigsDic["Sleep"].GetInteractAniPropInfos());
        Assert.False(InteractAniPropConfig.InteractAniPropConfigsDic.ContainsKey("Walk"));
    }

    /// <summary>
    /// An entry needs exactly two parts around one bar, then a whole number, then a number that
    /// RoleInteractPropPosType defines. 2 passes the first two checks and fails the third.
    /// </summary>
    [Theory]
    [InlineData("2|Cup", "2 is not a RoleInteractPropPosType")]
    [InlineData("one|Cup", "'one' is not a whole number")]
    [InlineData("1-Cup", "entry '1-Cup' is not of the form a|b")]
    [InlineData("1|Cup|Lid", "entry '1|Cup|Lid' is not of the form a|b")]
    public void A_prop_list_that_cannot_be_read_fails_the_load(string propInfo, string reason)
    {
        _files.With("InteractAniPropConfig", $$"""[{"aniName":"Drink","propInfo":"{{propInfo}}"}]""");

        // The text is checked during the load, before anyone asks for the props, so a bad entry
        // stops start-up instead of an animation.
        var ex = Assert.Throws<ConfigLoadException>(new InteractAniPropConfig().LoadConfig);

        Assert.Equal($"Configs/InteractAniPropConfig: record 0, field 'propInfo': {reason}", ex.Message);
    }
}
