namespace Housewarm.Game.config;

/// <summary>The player levels in ascending order of comfort, as a list and indexed by id.</summary>
public sealed class LevelConfig : IConfigData
{
    public const string FileName = "Configs/LevelConfig";

    private static List<LevelConfigData> _list = [];
    private static OrderedDictionary<int, LevelConfigData> _levels = [];

    public static IReadOnlyList<LevelConfigData> LevelConfigList => _list;

    public static IReadOnlyDictionary<int, LevelConfigData> LevelConfigDic => _levels;

    public override void LoadConfig()
    {
        var list = LoadJson<LevelConfigData>(FileName);
        _levels = ConfigIndex.Build(FileName, list, l => l.id, "id");
        _list = list;
        Loaded = true;
    }

    /// <summary>Levels are never emptied: the table keeps its list and map.</summary>
    public override void Clear()
    {
    }

    public static LevelConfigData GetLevelConfigById(int id) => ConfigIndex.Get(_levels, id, nameof(LevelConfig));

    /// <summary>
    /// The level for a comfort value: the first level whose <c>num</c> is above it, or the highest level
    /// when comfort is past them all. Called whenever comfort is recomputed.
    /// </summary>
    public static int GetLevelByComfortValue(float comfortValue)
    {
        if (_list.Count == 0)
        {
            throw new InvalidOperationException($"{FileName} has no levels");
        }

        return (_list.Find(l => l.num > comfortValue) ?? _list[^1]).id;
    }
}
