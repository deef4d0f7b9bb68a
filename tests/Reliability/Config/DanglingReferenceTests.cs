/*
 * Breaks one reference at a time in a temporary copy of the configuration tables and looks for the
 * matching line among the problems found on loading. Everything runs in process through
 * ConfigCopy, so no game is started. The unedited copy must give no problems, which shows that a
 * reported line comes from the edit and not from the shipped data.
 */
using Housewarm.Reliability.Support;
using Newtonsoft.Json.Linq;

namespace Housewarm.Reliability.Config;

/// <summary>
/// One broken id for each kind of reference the game follows between its tables: the start-up check must name
/// the file, the record and the field, and the shipped tables must pass it.
/// </summary>
public sealed class DanglingReferenceTests
{
    /// <summary>
    /// Each row gives a label, the file to edit, the edit, and a fragment of the expected line.
    /// Some references are broken by pointing a field at a missing id, such as 99999, others by
    /// removing or renaming the target. The reported file can therefore differ from the edited one:
    /// dropping the last profession record is reported against the game's own list of professions.
    /// Indexes in the messages count from zero.
    /// </summary>
    public static TheoryData<string, string, Action<JToken>, string> Breaks => new()
    {
        { "kind items", "PlacementKindConfig.json", j => j[0]!["container"] = "99999", "Configs/PlacementKindConfig.json: record 0 (id " },
        { "house kinds", "MapConfig.json", j => j[0]!["unlockKindIds"] = new JArray(999), "unlockKindIds: kind 999 in Configs/PlacementKindConfig does not exist" },
        { "role unlock houses", "UnlockRoleConfig.json", j => j[0]!["mapId"] = 9, "Configs/UnlockRoleConfig.json: record 0 (ID 1), mapId: house 9" },
        { "promotion rewards", "ProfessPromotionConfig.json", j => j[0]!["BuyContent"] = 99999, "BuyContent: item 99999 in Configs/PlacedObjConfig does not exist" },
        { "daily reward items", "SevendayConfig.json", j => { j[0]!["type"] = 1; j[0]!["typeID"] = 99999; }, "Configs/SevendayConfig.json: record 0 (id 1), typeID: item 99999" },
        { "guide pieces", "GuideConfig.json", j => ((JArray)j[0]!["steps"]!).Add(Step("Follow", "Piece", "99999")), "data[1]: item 99999" },
        { "guide step types", "GuideConfig.json", j => j[0]!["steps"]![0]!["guideType"] = "Dance", "steps[0].guideType: step type 'Dance'" },
        { "task conditions", "TaskConfig.json", j => j[0]!["type"] = 99, "Configs/TaskConfig.json: record 0 (id 1), type: condition 99" },
        { "task rewards", "TaskConfig.json", j => j[0]!["rewardArr"] = new JArray(7, 100), "rewardArr: reward currency 7" },
        { "profession work hours", "ProfessionActionConfig.json", j => ((JArray)j).RemoveAt(((JArray)j).Count - 1), "the game's professions, id: work hours of" },
        { "profession first promotions", "ProfessPromotionConfig.json", j => j[0]!["professionLevel"] = 0, "id: promotion level 1 of" },
        { "houses of the scenes", "MapConfig.json", j => ((JArray)j).RemoveAt(3), "the game's house scenes, id: house 4" },
        { "levels before each level", "LevelConfig.json", j => ((JArray)j).RemoveAt(1), "id: level 2 in Configs/LevelConfig does not exist" },
        { "default costumes", "CostumeConfig.json", j => Rename(j, "HAIR_23", "HAIR_999"), "the defaults of a new role, Hair: HAIR_23" },
        { "new game houses", "InitSaveData/InitGlobalData.json", j => j["CurMapId"] = 9, "Configs/InitSaveData/InitGlobalData.json: record 0 (the new game), CurMapId: house 9" },
        { "new game items", "InitSaveData/InitGlobalData.json", j => ((JArray)j["OwnedPlacementIds"]!).Add(99999), "OwnedPlacementIds: item 99999" },
        { "new game costumes", "InitSaveData/InitGlobalData.json", j => j["SaveBuyCostumeList"] = new JArray(99999), "SaveBuyCostumeList: costume 99999" },
        { "new house rooms", "InitSaveData/InitRoomData.json", j => j[0]!["RoomSaveDataList"]![0]!["FloorId"] = 99999, "(house 1), room 1 FloorId: item 99999" },
        { "new house pieces", "InitSaveData/InitRoomData.json", j => j[0]!["PlacedObjSaveDataList"]![0]!["PlaceObjId"] = 99999, "PlacedObjSaveDataList[0].PlaceObjId: item 99999" },
    };

    /// <summary>
    /// This is the baseline for the cases below: a problem already present in the shipped tables
    /// could match an expected fragment without the edit having caused it.
    /// </summary>
    [Fact]
    public void The_shipped_tables_have_no_dangling_reference()
    {
        using var copy = new ConfigCopy();

        Assert.Empty(copy.LoadAndFindProblems());
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_dangling_id_is_reported_with_its_file_record_and_field(string reference, string file, Action<JToken> breakIt, string expected)
    {
        using var copy = new ConfigCopy();
        copy.Edit(file, breakIt);

        var problems = copy.LoadAndFindProblems();

        // One matching line is enough, since a single edit may break several references. On
        // failure the message lists all problems found, so a changed wording can be told from a
        // missed check.
        Assert.True(problems.Any(p => p.Contains(expected, StringComparison.Ordinal)),
            $"{reference}: expected a line with '{expected}', got:\n{string.Join("\n", problems)}");
    }

    /// <summary>
    /// Builds a guide step whose data are strings. Step("Follow", "Piece", "99999") puts the id
    /// second, hence the data[1] in the expected line.
    /// </summary>
    private static JObject Step(string type, params string[] data) => new() { ["guideType"] = type, ["data"] = new JArray(data) };

    /// <summary>
    /// Renames every costume with that model path, not just the first, because one left behind
    /// would still satisfy the reference. The expected message names the old path, as that is what
    /// the defaults still ask for.
    /// </summary>
    private static void Rename(JToken costumes, string from, string to)
    {
        foreach (var c in costumes.Where(c => (string?)c["ModelPath"] == from))
        {
            c["ModelPath"] = to;
        }
    }
}
