namespace Housewarm.Game.config;

/// <summary>The diamond packs earned by watching ads, in file order and indexed by id.</summary>
public sealed class DiamondConfig : IConfigData
{
    public const string FileName = "Configs/DiamondConfig";

    private static List<DiamondConfigData> _list = [];
    private static OrderedDictionary<int, DiamondConfigData> _packs = [];

    public override void LoadConfig()
    {
        var list = LoadJson<DiamondConfigData>(FileName);
        _packs = ConfigIndex.Build(FileName, list, d => d.id, "id");
        _list = list;
        Loaded = true;
    }

    /// <summary>The packs are never emptied.</summary>
    public override void Clear()
    {
    }

    public static DiamondConfigData GetDataById(int id) => ConfigIndex.Get(_packs, id, nameof(DiamondConfig));

    public static IReadOnlyList<DiamondConfigData> DiamondList() => _list;
}
