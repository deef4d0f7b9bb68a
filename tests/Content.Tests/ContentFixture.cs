/*
 * Builds a small ContentSet in memory that the validator accepts, for tests that then damage one
 * field. Valid fills the tables through the small factory methods below it, adds the rows for each
 * profession in a loop, and derives the text rows last from all that is already there. The records
 * refer to each other by id and the tests address them by index, so changing an id, a count or an
 * order here can break cases elsewhere.
 */
using Housewarm.Game.savedata;
using System.Text.RegularExpressions;
using Housewarm.Content.Tests.Validation;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests;

/// <summary>
/// The smallest sound content set: one house of two rooms joined by a door, a bed and a rug in the
/// store, one career reward and one daily gift, the default costumes, and a text row for every text.
/// Tests break one field of a fresh copy and look for the problem line.
/// </summary>
internal static partial class ContentFixture
{
    /// <summary>
    /// Matches numbered placeholders such as {0} or {12}, but not {} or {name}.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    public static ContentSet Valid()
    {
        // The house unlocks kind 1 only. Kind 2 holds just item 3, a promotion reward, and kind 3
        // just item 4, the gift of day 7, so both can be had without a house. Every item is in one
        // kind, apart from the door and the window.
        var set = new ContentSet
        {
            Items = [Piece(1, "Bed_01", PlacedObjPosType.OnGround, 2, 3), Piece(2, "Rug_01", PlacedObjPosType.Carpet, 2, 2),
                Piece(3, "Lamp_01", PlacedObjPosType.OnGround, 1, 1), Piece(4, "LuckyCat_01", PlacedObjPosType.OnGround, 1, 1, CurrencyType.None),
                Piece(1001, "Floor_01", PlacedObjPosType.Floor, 0, 0), Piece(2001, "Wallpaper_01", PlacedObjPosType.Wallpaper, 0, 0),
                Fixture(Config.DoorPlacementId, Config.DoorPrefabName, 3), Fixture(Config.WindowPlacementId, "Building_window", 2)],
            Kinds = [Kind(1, "1,2,1001,2001"), Kind(2, "3"), Kind(3, "4")],
            Maps = [new() { id = 1, name = "小屋", des = "小屋介绍", unlockNeedLv = 1, unlockKindIds = [1], coefficientVaule = 1 }],
            Levels = [new() { id = 1, num = 10 }, new() { id = 2, num = 30 }, new() { id = 3, num = 60 }],
            Costumes = [.. Enum.GetValues<RoleCostumeType>().Where(t => t < RoleCostumeType.Head).Select(t => Costume(t, CostumeConfig.CostumeDefultDic[t]))],
            Diamonds = [new() { id = 1, adTimes = 3, diamondNum = 20 }],
            Days = [.. Enumerable.Range(1, 21).Select(Day)],
            Tasks = [Task(1, TaskConditionType.FurnitureNum, 2), Task(2, TaskConditionType.ComfortableLevel, 3), Task(3, TaskConditionType.PromoteTimes, 4)],
            Unlocks = [.. Enumerable.Range(1, 4).Select(n => new UnLockConfigData { ID = n, mapId = 1 })],
            Guides = [new() { id = 100, steps = [new() { guideType = "Dialog", data = ["欢迎", "ZHAOSHOU", "1"] }] }],
            Global = new() { money = 100, OwnedPlacementIds = [1001, 2001], InitRoleColor = [1, 1, 1] },
            Houses = [House()],
        };
        foreach (var prof in ProfessionRules.All)
        {
            // The suit is written as part|costume id: costume 1001 is a Top, which is part 0.
            set.Actions.Add(new() { id = prof, goToWorkTime = 9, goOffWorkTime = 18, suit = "0|1001" });
            // BaseProperty equals PropertyAdd, so an item not yet studied gives no bonus; a base
            // of 50 against a step of 30 would be reported as 2 %.
            set.Studies.Add(new() { ID = 1, ProType = prof, Title = "学习", Description = "收入提高", IconPath = "study", UpgradeCost = 50,
                UpgradeTimes = 1.2f, PropertyPro = 1, Property = PropertyType.RaiseIncome, BaseProperty = 30, PropertyAdd = 30, LevelMax = -1, LevelCondition = 1 });
            for (var level = 1; level <= 2; level++)
            {
                // IDs run on across professions: the first gets 1 and 2, the next 3 and 4. Only
                // level 2 of It hands out item 3, and tests reach that record as Promotions[1], so
                // It has to stay first in ProfessionRules.All.
                set.Promotions.Add(new() { ID = set.Promotions.Count + 1, Profession = prof, professionLevel = level, IconPath = "promotion",
                    professionName = $"职位{level}", professionDes = $"职位介绍{level}", BaseIncome = 10 * level, NeedLevelTime = level == 1 ? 2 : 0,
                    BuyContent = prof == Professional.It && level == 2 ? 3 : 0 });
            }
        }

        // This comes last because UsedTexts reads the tables filled above. Distinct gives a text
        // used twice a single row, and a key such as 第{0}天 gets the English T{0}.
        set.Texts.AddRange(TextRules.UsedTexts(set).Select(u => u.Text!).Distinct().Select(Row));
        return set;
    }

    /// <summary>A text row whose English carries the key's placeholders and no Chinese.</summary>
    public static TextCfg Row(string key) =>
        new() { id = key, cn = key, tw = key, en = "T" + string.Concat(Placeholder().Matches(key).Select(m => m.Value)) };

    /// <summary>
    /// Uses 6 x 6, the smallest size the validator accepts, and a floor and wallpaper that the
    /// set's Global lists as owned. Room 1 at x 2 covers cells 2 to 7, so room 2 at x 8 touches it
    /// without overlapping.
    /// </summary>
    public static GridSaveData.RoomSaveData Room(int id, int x, int y) =>
        new() { RoomId = id, OriginPosIdxX = x, OriginPosIdxY = y, RoomWidth = 6, RoomHeight = 6, FloorId = 1001, WallpaperId = 2001 };

    /// <summary>
    /// A door stands on the floor at height 0, any other opening one cell up.
    /// </summary>
    public static GridSaveData.PlacedObjSaveData Opening(int room, int item, GridType wall, int x) =>
        new() { RoomId = room, PlaceObjId = item, GridType = wall, OriginPosIdxX = x, OriginPosIdxY = item == Config.DoorPlacementId ? 0 : 1 };

    // Room 1 opens to the front through its low-z wall and to room 2 through its high-x wall.
    private static GridSaveData.SceneBuildingSaveData House() => new()
    {
        SceneId = 1,
        RoomSaveDataList = [Room(1, 2, 2), Room(2, 8, 2)],
        PlacedObjSaveDataList =
        [
            Opening(1, Config.DoorPlacementId, GridType.OnXYDown, 2),
            Opening(1, Config.DoorPlacementId, GridType.OnYZRight, 2),
            Opening(2, Config.WindowPlacementId, GridType.OnYZRight, 2),
        ],
    };

    /// <summary>
    /// An item without a currency costs nothing; the rest cost 100.
    /// </summary>
    private static PlacedObjConfigItem Piece(int id, string model, PlacedObjPosType pos, int w, int h, CurrencyType cur = CurrencyType.Money) =>
        new() { id = id, name = $"物品{id}", iconName = model, prefabName = model, posType = pos, width = w, height = h,
            currencyType = cur, costNum = cur == CurrencyType.None ? 0 : 100, comfortValue = 5 };

    private static PlacedObjConfigItem Fixture(int id, string model, int h) =>
        new() { id = id, name = $"门窗{id}", iconName = model, prefabName = model, posType = PlacedObjPosType.DoorWindow, width = 2, height = h };

    private static PlacementKindConfigItem Kind(int id, string container) =>
        new() { id = id, name = $"套装{id}", des = $"套装介绍{id}", container = container, kindType = PropertyType.RaiseIncome, kindValue = 0.05f };

    /// <summary>
    /// The id joins part and model: part 0 with model 1 gives (0 + 1) * 1000 + 1 = 1001, the id
    /// that the suits name.
    /// </summary>
    private static CostumeTasted Costume(RoleCostumeType type, int model) =>
        new() { ID = ((int)type + 1) * 1000 + model, Type = type, IconPath = "icon", ModelPath = Global.GetCostumeName(type, model) };

    /// <summary>
    /// Only day 7 gives furniture, by typeID; days 14 and 21 give 20 diamonds like the rest.
    /// </summary>
    private static SevenDayConfigData Day(int day) => day == 7
        ? new() { id = day, name = "好礼", description = "礼物", type = 1, typeID = 4 }
        : new() { id = day, name = "钻石", description = "礼物", type = 2, typeNum = 20 };

    /// <summary>
    /// The text follows the id, so a test that adds a task can reuse 任务1 and needs no new text row.
    /// </summary>
    private static TaskConfigData Task(int id, TaskConditionType type, int num) =>
        new() { id = id, info = $"任务{id}", type = type, num = num, rewardArr = [1, 100] };
}
