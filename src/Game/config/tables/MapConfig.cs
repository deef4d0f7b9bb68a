namespace Housewarm.Game.config;

/// <summary>The four houses, indexed by map id.</summary>
public sealed class MapConfig : IConfigData
{
    public const string FileName = "Configs/MapConfig";

    private static readonly ConfigRows<int, MapConfigItem> Rows = new(FileName, "id", m => m.id);

    public static IReadOnlyDictionary<int, MapConfigItem> MapConfigsDic => Rows.Map;

    public override void LoadConfig()
    {
        Rows.Load();
        Loaded = true;
    }

    public override void Clear() => Rows.Map.Clear();

    /// <summary>The house with this id; fails when there is none.</summary>
    public static MapConfigItem GetMapLevelConfig(int mapID) => Rows.Get(mapID);
}
