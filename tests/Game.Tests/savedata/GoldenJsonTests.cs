/*
 * Checks that stored JSON loads into the right fields and comes back as the same text. Each test
 * passes a record name, a fixture and a loader to RoundTrip, which plants the text, loads it,
 * triggers a save by taking focus away and compares the strings. It then returns the data, so the
 * test can check single fields. Because the comparison is on text, key order, number form such as
 * 12.0 and empty lists all count, and renaming or reordering a saved member breaks a test.
 */
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

/// <summary>
/// Saves written by earlier versions must keep loading into the right fields and be written back unchanged:
/// each fixture is a stored value as an older save has it.
/// </summary>
[Collection("Game")]
public sealed class GoldenJsonTests
{
    // 2026-03-05 08:00 UTC, one hour before the test clock's start, in the stored local-time form.
    private const string Global = """
        {"money":1520.5,"income":300.0,"diamond":12.0,"ComfortValue":35.5,"Level":3,"HistoryMaxLevel":4,"Hour":14,"UnlockedMapMaxId":2,"CurMapId":2,"LeftRefreshStoreTime":0,"OffLineTime":"-8584289092854775808","SoundSwitch":false,"Musicswitch":true,"SaveBuyCostumeList":[1,2,3],"OwnedPlacementIds":[10001,10002,10003,10004,20001,30001,10005,10007],"InitRoleColor":[3,2,5],"LastStoreRefreshedIds":[3,1,2],"CurGuideStep":7,"GuideCompeted":[100,200]}
        """;

    /// <summary>
    /// Dir and GridType are stored as numbers here, so renumbering those enums would change the
    /// meaning of old saves. Scenes without content keep their empty lists.
    /// </summary>
    private const string Grid = """
        {"SceneBuildingSaveDataList":[{"SceneId":1,"RoomSaveDataList":[{"RoomId":1,"OriginPosIdxX":10,"OriginPosIdxY":4,"RoomWidth":8,"RoomHeight":6,"FloorId":20001,"WallpaperId":30001}],"PlacedObjSaveDataList":[{"RoomId":1,"PlaceObjId":10003,"OriginPosIdxX":3,"OriginPosIdxY":0,"Dir":0,"GridType":1},{"RoomId":1,"PlaceObjId":10001,"OriginPosIdxX":2,"OriginPosIdxY":3,"Dir":3,"GridType":0}]},{"SceneId":2,"RoomSaveDataList":[],"PlacedObjSaveDataList":[]},{"SceneId":3,"RoomSaveDataList":[],"PlacedObjSaveDataList":[]},{"SceneId":4,"RoomSaveDataList":[],"PlacedObjSaveDataList":[]}]}
        """;

    /// <summary>
    /// The two forms of enum are mixed: costume dictionaries use names such as "Top" as keys, while
    /// professional is a number, 2 for Art. Role ids become string keys.
    /// </summary>
    private const string Role = """
        {"RoleSaveDic":{"1":{"roleID":1,"name":"小美","professional":2,"isEnable":true,"isCreate":true,"isSelect":true,"CostumesDic":{"Top":2,"Bottom":1,"Shoes":1,"Glass":1,"Bq":1,"Hair":23,"Face":1},"CostumesColorDic":{"Bq":2,"Hair":5,"Face":3}},"2":{"roleID":2,"name":"我的家人","professional":1,"isEnable":true,"isCreate":false,"isSelect":false,"CostumesDic":{"Top":1,"Bottom":1,"Shoes":1,"Glass":1,"Bq":1,"Hair":23,"Face":1},"CostumesColorDic":{"Bq":2,"Hair":5,"Face":3}}}}
        """;

    /// <summary>
    /// Professions are keyed by enum name, so a renamed member would no longer match the stored
    /// key. An empty partyLevelList must be written back as an empty list, not left out.
    /// </summary>
    private const string Profession = """
        {"ProfessSaveDic":{"It":{"level":2,"CurpgradeTimes":1,"partyLevelList":[{"id":1,"level":3},{"id":2,"level":0},{"id":3,"level":1}]},"Art":{"level":1,"CurpgradeTimes":0,"partyLevelList":[{"id":1,"level":0}]},"Cooking":{"level":1,"CurpgradeTimes":0,"partyLevelList":[]},"Star":{"level":1,"CurpgradeTimes":0,"partyLevelList":[]}}}
        """;

    /// <summary>
    /// Keys are numeric ids written as strings, and an entry with count 0 must survive the save.
    /// </summary>
    private const string Diamond = """{"diamondWatchDic":{"1":3,"2":0}}""";

    /// <summary>
    /// A task's type is a number, such as 3 for ComfortableLevel, while conditionDic uses the names
    /// of the same enum, spelled as they stand in the code.
    /// </summary>
    private const string Task = """
        {"taskDic":{"1":{"taskId":1,"type":1,"isCompeted":true,"curNum":3},"2":{"taskId":2,"type":3,"isCompeted":false,"curNum":2},"3":{"taskId":3,"type":7,"isCompeted":false,"curNum":0}},"conditionDic":{"FurnitureNum":4,"PutFurniture":2,"ComfortableLevel":3,"PromoteTimes":1,"ProfessUpgrdeTimes":4,"CreateNewRole":1,"HaveCostumeNum":3}}
        """;

    // Dates are local midnights, written with the machine's offset for that day.
    private static string DoubleIncome => $$"""{"dataTime":"{{LocalMidnight}}","doubleTime":600,"watchAdTime":2,"isGetReward":true}""";

    private static string SevenDay => $$"""{"days":9,"stage":2,"isGetReward":true,"date":"{{LocalMidnight}}"}""";

    /// <summary>
    /// Worked out at run time so that the fixtures hold on a machine in any time zone: at two hours
    /// ahead of UTC it gives 2026-03-05T00:00:00+02:00.
    /// </summary>
    private static string LocalMidnight
    {
        get
        {
            var day = new DateTime(2026, 3, 5, 0, 0, 0, DateTimeKind.Local);
            // The offset is looked up for that day, not for today, since daylight saving may
            // differ. The invariant culture keeps the colons, which a custom format otherwise
            // takes from the current culture.
            return new DateTimeOffset(day, TimeZoneInfo.Local.GetUtcOffset(day)).ToString("yyyy-MM-dd'T'HH:mm:sszzz", System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    [Fact]
    public void Global_progress_round_trips()
    {
        // The offline span must be read while the record is loaded and before the background save
        // stamps a new moment: 08:00 to the clock's 09:00 is 60 minutes. The class needs its full
        // name because the constant Global hides it here.
        var data = RoundTrip("GlobalSaveData", Global, () => GlobalSaveData.instance.Data,
            () => Assert.Equal(60, Housewarm.Game.framework.Global.GetOfflineTimeToInt(TimeType.Minute)));

        Assert.Equal((1520.5f, 300f, 12f, 35.5f), (data.money, data.income, data.diamond, data.ComfortValue));
        Assert.Equal((3, 4, 14, 2, 2), (data.Level, data.HistoryMaxLevel, data.Hour, data.UnlockedMapMaxId, data.CurMapId));
        Assert.False(data.SoundSwitch);
        Assert.Equal([10001, 10002, 10003, 10004, 20001, 30001, 10005, 10007], data.OwnedPlacementIds);
        Assert.Equal([100, 200], data.GuideCompeted);
    }

    [Fact]
    public void Grid_round_trips()
    {
        var data = RoundTrip("GridSaveData", Grid, () => GridSaveData.instance.Data);

        // The second piece is checked because its values differ from each other: Dir 3 must load
        // as Right and GridType 0 as OnXZ.
        var piece = data.SceneBuildingSaveDataList[0].PlacedObjSaveDataList[1];
        Assert.Equal((10001, 2, 3, Dir.Right, GridType.OnXZ), (piece.PlaceObjId, piece.OriginPosIdxX, piece.OriginPosIdxY, piece.Dir, piece.GridType));
        Assert.Equal(4, data.SceneBuildingSaveDataList.Count);
    }

    [Fact]
    public void Roles_round_trip()
    {
        var data = RoundTrip("RoleSaveData", Role, () => RoleSaveData.instance.Data);

        var main = data.RoleSaveDic[1];
        // The stored number 2 must load as Art, and the Chinese name must come through unescaped.
        Assert.Equal(("小美", Professional.Art, true), (main.name, main.professional, main.isSelect));
        Assert.Equal(2, main.CostumesDic[RoleCostumeType.Top]);
        Assert.Equal(5, main.CostumesColorDic[RoleCostumeType.Hair]);
    }

    [Fact]
    public void Professions_round_trip()
    {
        var data = RoundTrip("ProfessionalSaveData", Profession, () => ProfessionalSaveData.instance.Data);

        Assert.Equal((2, 1), (data.ProfessSaveDic[Professional.It].level, data.ProfessSaveDic[Professional.It].CurpgradeTimes));
        Assert.Equal(3, data.ProfessSaveDic[Professional.It].partyLevelList[0].level);
    }

    [Fact]
    public void Diamond_counts_round_trip() =>
        Assert.Equal(3, RoundTrip("DiamondSaveData", Diamond, () => DiamondSaveData.instance.Data).diamondWatchDic[1]);

    [Fact]
    public void Double_income_round_trips()
    {
        var data = RoundTrip("DouleIncomeSaveData", DoubleIncome, () => DouleIncomeSaveData.instance.Data);

        Assert.Equal((600, 2, true), (data.doubleTime, data.watchAdTime, data.isGetReward));
        // Only the date is compared; the text comparison in RoundTrip already covers the offset.
        Assert.Equal(new DateTime(2026, 3, 5), data.dataTime.Date);
    }

    [Fact]
    public void Seven_day_reward_round_trips()
    {
        var data = RoundTrip("SevenDaySaveData", SevenDay, () => SevenDaySaveData.instance.Data);

        Assert.Equal((9, 2, true), (data.days, data.stage, data.isGetReward));
    }

    [Fact]
    public void Tasks_round_trip()
    {
        var data = RoundTrip("TaskSaveData", Task, () => TaskSaveData.instance.Data);

        Assert.True(data.taskDic[1].isCompeted);
        // Task 2 is stored with type 3, which pins that number to ComfortableLevel.
        Assert.Equal(TaskConditionType.ComfortableLevel, data.taskDic[2].type);
        Assert.Equal(4, data.conditionDic[TaskConditionType.ProfessUpgrdeTimes]);
    }

    // Stores the fixture, loads the record from it, saves it back and checks the text did not change.
    private static TData RoundTrip<TData>(string record, string fixture, Func<TData> load, Action? whileLoaded = null)
    {
        // The world is disposed when this method returns, so callers may check the returned data
        // but must not rely on the running game. Anything that needs it goes into whileLoaded.
        using var world = new GameWorld();
        var key = "Managers.Data.SaveData." + record;
        // Must come before load, whose first use of the record's instance reads the store.
        world.Store.Save(key, fixture);

        var data = load();
        whileLoaded?.Invoke();
        // Losing focus triggers the save, so no record needs a save call of its own.
        world.Engine.Application.SetFocused(false);

        var saved = world.Store.Load(key);
        if (record != "GlobalSaveData")
        {
            Assert.Equal(fixture, saved);
        }
        else
        {
            // The background save stamps a new save moment; everything else stays as it was.
            var stamp = OfflineMoment.Encode(world.Clock.Now);
            // The clock has not moved since the world was built, so encoding its present time
            // gives the very stamp the save wrote.
            Assert.Equal(fixture.Replace("-8584289092854775808", stamp, StringComparison.Ordinal), saved);
        }

        return data;
    }
}
