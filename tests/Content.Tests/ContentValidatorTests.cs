/*
 * Proves the content validator in two halves: the untouched fixture set must give no problems, and
 * each named breakage must give one exact problem line. A case travels from its InlineData name to
 * the entry in Breakages, which changes a fresh ContentFixture set in place, and then through
 * ContentValidator.Validate to a search for the expected text. The expected lines spell out file,
 * record index, id and field, so they depend on the order and the numbers of the fixture as much
 * as on the validator's wording.
 */
using Housewarm.Content.Tests.Validation;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests;

/// <summary>
/// A new case needs two entries under the same name: the change in Breakages and the line in the
/// theory's InlineData. A name that is only in InlineData fails with a missing key, while one only
/// in Breakages is never run. The actions pick records by index, so they lean on the fixture's
/// order: Promotions[1] is level 2 of It, Days[6] is the gift of day 7, and PlacedObjSaveDataList
/// holds the front door, the door between the rooms and the window, in that order.
/// </summary>
public sealed class ContentValidatorTests
{
    /// <summary>
    /// The start of each problem line about the fixture's only house. It has to be a constant,
    /// because attribute arguments can only be joined from constants.
    /// </summary>
    private const string Rooms = "Configs/InitSaveData/InitRoomData.json: record 0 (SceneId 1), ";

    // Each breakage changes one thing in a sound set; the case names the exact line it must produce.
    private static readonly Dictionary<string, Action<ContentSet>> Breakages = new()
    {
        ["duplicate item id"] = s => s.Items[1].id = 1,
        ["kind names a missing item"] = s => s.Kinds[0].container += ",99",
        ["kind list has a space"] = s => s.Kinds[0].container = "1, 2,1001,2001",
        ["item in no kind"] = s => s.Kinds[0].container = "1,1001,2001",
        ["model name off the scheme"] = s => s.Items[0].prefabName = "bed",
        ["door missing"] = s => s.Items.RemoveAll(i => i.id == Config.DoorPlacementId),
        ["house unlocks a missing kind"] = s => s.Maps[0].unlockKindIds = [1, 9],
        ["kind nobody can get"] = s => s.Promotions[1].BuyContent = 0,
        ["career reward missing"] = s => s.Promotions[1].BuyContent = 77,
        ["daily gift missing"] = s => s.Days[6].typeID = 55,
        ["daily rewards short of three stages"] = s => s.Days.RemoveAt(20),
        ["suit costume missing"] = s => s.Actions[0].suit = "0|1099",
        ["suit costume on the wrong part"] = s => s.Actions[0].suit = "1|1001",
        ["default hair missing"] = s => s.Costumes.Find(c => c.Type == RoleCostumeType.Hair)!.ModelPath = "HAIR_2",
        ["free part after a paid one"] = s => s.Costumes.AddRange(
            [new() { ID = 1002, Type = RoleCostumeType.Top, IconPath = "i", ModelPath = "TOP_2", BuyType = CurrencyType.Money, BuyNum = 10 },
             new() { ID = 1003, Type = RoleCostumeType.Top, IconPath = "i", ModelPath = "TOP_3" }]),
        ["family rule missing"] = s => s.Unlocks.RemoveAt(3),
        ["study bonus before studying"] = s => s.Studies[0].BaseProperty = 50,
        ["endless price drop"] = s => s.Studies[0].Property = PropertyType.FurniturePriceDrop,
        ["level needs less comfort"] = s => s.Levels[2].num = 20,
        ["task cannot be reached"] = s => s.Tasks.Add(new() { id = 4, info = "任务1", type = TaskConditionType.CreateNewRole, num = 4, rewardArr = [2, 5] }),
        ["task target falls"] = s => s.Tasks.Add(new() { id = 4, info = "任务1", type = TaskConditionType.FurnitureNum, num = 1, rewardArr = [1, 5] }),
        ["guide step unknown"] = s => s.Guides[0].steps![0].guideType = "Wait",
        ["item name untranslated"] = s => s.Texts.RemoveAll(t => t.id == "物品1"),
        ["placeholder lost"] = s => s.Texts.Insert(0, new() { id = "第{0}天", cn = "第{0}天", tw = "第{0}天", en = "Day" }),
        ["English left in Chinese"] = s => s.Texts[0].en = "床",
        ["room off the 2-cell blocks"] = s => s.Houses[0].RoomSaveDataList[1].OriginPosIdxX = 9,
        ["room too small"] = s => s.Houses[0].RoomSaveDataList[1].RoomWidth = 4,
        ["rooms overlap"] = s => s.Houses[0].RoomSaveDataList[1].OriginPosIdxX = 6,
        ["room off the grid"] = s => s.Houses[0].RoomSaveDataList[1].OriginPosIdxX = 26,
        ["window between snap positions"] = s => s.Houses[0].PlacedObjSaveDataList[2].OriginPosIdxX = 3,
        ["window into the next room"] = s => s.Houses[0].PlacedObjSaveDataList[2].GridType = GridType.OnYZLeft,
        ["two openings on one cell"] = s => s.Houses[0].PlacedObjSaveDataList.Add(ContentFixture.Opening(2, Config.WindowPlacementId, GridType.OnYZRight, 2)),
        ["no front door"] = s => s.Houses[0].PlacedObjSaveDataList.RemoveAt(0),
        ["room cut off"] = s => s.Houses[0].PlacedObjSaveDataList.RemoveAt(1),
        ["starting floor not owned"] = s => s.Global.OwnedPlacementIds.Remove(1001),
        ["new role colour out of range"] = s => s.Global.InitRoleColor[2] = 13,
    };

    /// <summary>
    /// This is the baseline for the theory below: a broken case only searches for its line, so a
    /// line that the untouched set already produced would let that case pass without the breakage
    /// doing anything.
    /// </summary>
    [Fact]
    public void A_sound_set_has_no_problems() => Assert.Empty(ContentValidator.Validate(ContentFixture.Valid()));

    /// <summary>
    /// The numbers follow from the fixture. Its seven default costumes are records 0 to 6, so the
    /// paid TOP_2 becomes record 7 and the free TOP_3 after it record 8. Room 2 moved to x 6 shares
    /// cells 6 and 7 with room 1; moved to x 26 it would end at 26 + 6 = 32, past the grid's 30.
    /// The added task with target 1 is record 3 and falls below the first FurnitureNum task's 2.
    /// With BuyContent set to 0, nothing hands out item 3 any more, so kind 2 cannot be had.
    /// </summary>
    [Theory]
    [InlineData("duplicate item id", "Configs/PlacedObjConfig.json: record 1 (1), id: also used by record 0")]
    [InlineData("kind names a missing item", "Configs/PlacementKindConfig.json: record 0 (id 1), container: item 99 is not in Configs/PlacedObjConfig.json")]
    [InlineData("kind list has a space", "Configs/PlacementKindConfig.json: record 0 (id 1), container: ' 2' is not an item id (ids are written 1,2,3 without spaces)")]
    [InlineData("item in no kind", "Configs/PlacedObjConfig.json: record 1 (id 2), id: belongs to no kind (the store needs one for every item)")]
    [InlineData("model name off the scheme", "Configs/PlacedObjConfig.json: record 0 (id 1), prefabName: 'bed' is not of the form Family_nn")]
    [InlineData("door missing", "Configs/PlacedObjConfig.json: the door 10003 is missing")]
    [InlineData("house unlocks a missing kind", "Configs/MapConfig.json: record 0 (id 1), unlockKindIds: kind 9 is not in Configs/PlacementKindConfig.json")]
    [InlineData("kind nobody can get", "Configs/PlacementKindConfig.json: record 1 (id 2), id: no house unlocks it and not all its items are promotion or daily rewards")]
    [InlineData("career reward missing", "Configs/ProfessPromotionConfig.json: record 1 (ID 2), BuyContent: 77 is not a piece of furniture")]
    [InlineData("daily gift missing", "Configs/SevendayConfig.json: record 6 (id 7), typeID: 55 is not a piece of furniture")]
    [InlineData("daily rewards short of three stages", "Configs/SevendayConfig.json: 20 rewards; the three stages of the reward screen show exactly 21")]
    [InlineData("suit costume missing", "Configs/ProfessionActionConfig.json: record 0 (id 1), suit: costume 1099 is not in Configs/CostumeConfig.json")]
    [InlineData("suit costume on the wrong part", "Configs/ProfessionActionConfig.json: record 0 (id 1), suit: costume 1001 is a Top, not part 1")]
    [InlineData("default hair missing", "Configs/CostumeConfig.json: the default Hair part HAIR_23 is missing")]
    [InlineData("free part after a paid one", "Configs/CostumeConfig.json: record 8 (ID 1003), BuyType: free Top parts must come before the paid ones")]
    [InlineData("family rule missing", "Configs/UnlockRoleConfig.json: no rule for 4 family members")]
    [InlineData("study bonus before studying", "Configs/ProfessUpgradeConfig.json: record 0 (It ID 1), BaseProperty: an item not yet studied would give 2 %")]
    [InlineData("endless price drop", "Configs/ProfessUpgradeConfig.json: record 0 (It ID 1), LevelMax: a price drop without a limit would end in free goods")]
    [InlineData("level needs less comfort", "Configs/LevelConfig.json: record 2 (id 3), num: each level must need more comfort than the one before")]
    [InlineData("task cannot be reached", "Configs/TaskConfig.json: record 3 (id 4), num: 4 cannot be reached: the most is 3")]
    [InlineData("task target falls", "Configs/TaskConfig.json: record 3 (id 4), num: must be above the 2 of the earlier FurnitureNum task")]
    [InlineData("guide step unknown", "Configs/GuideConfig.json: record 0 (id 100), steps[0]: 'Wait' is not a step the guide factory builds")]
    [InlineData("item name untranslated", "Configs/TextConfig.json: no row for '物品1', used by Configs/PlacedObjConfig.json id 1")]
    [InlineData("placeholder lost", "Configs/TextConfig.json: record 0 (id 第{0}天), en: must carry the placeholders {0}")]
    [InlineData("English left in Chinese", "Configs/TextConfig.json: record 0 (id 物品1), en: '床' still has Chinese in it")]
    [InlineData("room off the 2-cell blocks", Rooms + "RoomSaveDataList[1]: origin and size must be multiples of 2 cells (rooms are drawn in 2 x 2 blocks)")]
    [InlineData("room too small", Rooms + "RoomSaveDataList[1]: 4 x 6 is smaller than 6 x 6")]
    [InlineData("rooms overlap", Rooms + "RoomSaveDataList[1]: overlaps room 1")]
    [InlineData("room off the grid", Rooms + "RoomSaveDataList[1]: reaches outside the 30 x 30 grid")]
    [InlineData("window between snap positions", Rooms + "PlacedObjSaveDataList[2].OriginPosIdxX: doors and windows stand at even positions from 2 on this wall; 3 would move to 2")]
    [InlineData("window into the next room", Rooms + "PlacedObjSaveDataList[2]: a window must look outside, not into room 1")]
    [InlineData("two openings on one cell", Rooms + "PlacedObjSaveDataList[3]: cell (2, 1) is already taken by PlacedObjSaveDataList[2]")]
    [InlineData("no front door", Rooms + "PlacedObjSaveDataList: the house has no door to the outside")]
    [InlineData("room cut off", Rooms + "PlacedObjSaveDataList: no door leads from the front door to room 2")]
    [InlineData("starting floor not owned", "Configs/InitSaveData/InitGlobalData.json: record 0, OwnedPlacementIds: 1001 covers a starting room but is not owned")]
    [InlineData("new role colour out of range", "Configs/InitSaveData/InitGlobalData.json: record 0, InitRoleColor[2]: the hair colour of a new role must be an id from 1 to 12")]
    public void A_broken_table_is_reported_by_file_record_and_field(string breakage, string expected)
    {
        // The actions change the set in place, some by appending to a string or a list, so each
        // case needs its own copy.
        var set = ContentFixture.Valid();
        // The change is made after the text rows were derived, so a text that a breakage brings in
        // must already have a row, or it adds a problem of its own.
        Breakages[breakage](set);

        var problems = ContentValidator.Validate(set);

        // Looks for the one line and not for an exact list, because a single change can upset
        // several rules: giving item 2 the id 1 also leaves kind 1 naming an item 2 that no longer
        // exists. The match is on the whole line, so a change to the validator's wording has to be
        // repeated in the cases above.
        Assert.Contains(expected, problems);
    }
}
