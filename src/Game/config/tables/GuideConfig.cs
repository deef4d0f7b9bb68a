namespace Housewarm.Game.config;

/// <summary>The tutorial guides, indexed by id and enumerated in file order by the guide manager.</summary>
public sealed class GuideConfig : IConfigData
{
    public const string FileName = "Configs/GuideConfig";

    private static OrderedDictionary<int, GuideDataConfig> _guides = [];

    public static IReadOnlyDictionary<int, GuideDataConfig> mGuideDic => _guides;

    public override void LoadConfig()
    {
        _guides = ConfigIndex.Build(FileName, LoadJson<GuideDataConfig>(FileName), g => g.id, "id");
        Loaded = true;
    }

    public override void Clear() => _guides.Clear();
}
