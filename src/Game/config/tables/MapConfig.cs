namespace Housewarm.Game.config;

/// <summary>The four houses, indexed by map id.</summary>
public sealed class MapConfig : IConfigData
{
    public const string FileName = "Configs/MapConfig";

    private static OrderedDictionary<int, MapConfigItem> _maps = [];

    public static IReadOnlyDictionary<int, MapConfigItem> MapConfigsDic => _maps;

    public override void LoadConfig()
    {
        _maps = ConfigIndex.Build(FileName, LoadJson<MapConfigItem>(FileName), m => m.id, "id");
        Loaded = true;
    }

    public override void Clear() => _maps.Clear();

    /// <summary>The house with this id; fails when there is none.</summary>
    public static MapConfigItem GetMapLevelConfig(int mapID) => ConfigIndex.Get(_maps, mapID, nameof(MapConfig));
}
