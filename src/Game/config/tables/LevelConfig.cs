namespace Housewarm.Game.config;

/// <summary>The player levels in ascending order of comfort, as a list and indexed by id.</summary>
public sealed class LevelConfig : IConfigData
{
    public const string FileName = "Configs/LevelConfig";

    private static readonly ConfigRows<int, LevelConfigData> Rows = new(FileName, "id", l => l.id);

    public static IReadOnlyList<LevelConfigData> LevelConfigList => Rows.List;

    public static IReadOnlyDictionary<int, LevelConfigData> LevelConfigDic => Rows.Map;

    public override void LoadConfig()
    {
        Rows.Load();
        Loaded = true;
    }

    /// <summary>Levels are never emptied: the table keeps its list and map.</summary>
    public override void Clear()
    {
    }

    public static LevelConfigData GetLevelConfigById(int id) => Rows.Get(id);

    /// <summary>
    /// The level for a comfort value: the first level whose <c>num</c> is above it, or the highest level
    /// when comfort is past them all. Called whenever comfort is recomputed.
    /// </summary>
    public static int GetLevelByComfortValue(float comfortValue)
    {
        var list = Rows.List;
        if (list.Count == 0)
        {
            throw new InvalidOperationException($"{FileName} has no levels");
        }

        return (list.Find(l => l.num > comfortValue) ?? list[^1]).id;
    }
}
