namespace Housewarm.Game.config;

/// <summary>The daily login rewards: three stages of seven days, in file order and indexed by day.</summary>
public sealed class SevenDayConfig : IConfigData
{
    // The resource name is spelled with a lower-case "d".
    public const string FileName = "Configs/SevendayConfig";
    public const int DaysPerStage = 7;
    public const int StageCount = 3;

    private static List<SevenDayConfigData> _list = [];
    private static OrderedDictionary<int, SevenDayConfigData> _days = [];

    public static IReadOnlyList<SevenDayConfigData> sevenDayConfgList => _list;

    public static IReadOnlyDictionary<int, SevenDayConfigData> senvenDayDic => _days;

    public override void LoadConfig()
    {
        var list = LoadJson<SevenDayConfigData>(FileName);
        var days = ConfigIndex.Build(FileName, list, d => d.id, "id");
        // Fail at start-up rather than on the day the reward screen reaches a missing stage.
        if (list.Count < DaysPerStage * StageCount)
        {
            throw ConfigLoadException.Logged($"{FileName}: {list.Count} records, the three stages need {DaysPerStage * StageCount}");
        }

        (_list, _days) = (list, days);
        Loaded = true;
    }

    /// <summary>Empties the list; the day map stays.</summary>
    public override void Clear() => _list.Clear();

    public static SevenDayConfigData GetDayConfigById(int day) => ConfigIndex.Get(_days, day, nameof(SevenDayConfig));

    /// <summary>A new list of the seven rewards of stage 1, 2 or 3, in file order.</summary>
    public static List<SevenDayConfigData> SevenDayConfigData(int stage)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stage, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(stage, StageCount);
        return _list.GetRange(DaysPerStage * (stage - 1), DaysPerStage);
    }
}
