namespace Housewarm.Game.config;

/// <summary>The daily login rewards: three stages of seven days, in file order and indexed by day.</summary>
public sealed class SevenDayConfig : IConfigData
{
    // The resource name is spelled with a lower-case "d".
    public const string FileName = "Configs/SevendayConfig";
    public const int DaysPerStage = 7;
    public const int StageCount = 3;

    private static readonly ConfigRows<int, SevenDayConfigData> Rows = new(FileName, "id", d => d.id);

    public static IReadOnlyList<SevenDayConfigData> sevenDayConfgList => Rows.List;

    public static IReadOnlyDictionary<int, SevenDayConfigData> senvenDayDic => Rows.Map;

    public override void LoadConfig()
    {
        // Fail at start-up rather than on the day the reward screen reaches a missing stage.
        Rows.Load(list =>
        {
            if (list.Count < DaysPerStage * StageCount)
            {
                throw ConfigLoadException.Logged($"{FileName}: {list.Count} records, the three stages need {DaysPerStage * StageCount}");
            }
        });
        Loaded = true;
    }

    /// <summary>Empties the list; the day map stays.</summary>
    public override void Clear() => Rows.List.Clear();

    public static SevenDayConfigData GetDayConfigById(int day) => Rows.Get(day);

    /// <summary>A new list of the seven rewards of stage 1, 2 or 3, in file order.</summary>
    public static List<SevenDayConfigData> SevenDayConfigData(int stage)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stage, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(stage, StageCount);
        return Rows.List.GetRange(DaysPerStage * (stage - 1), DaysPerStage);
    }
}
