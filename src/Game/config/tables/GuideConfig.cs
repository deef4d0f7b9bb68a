namespace Housewarm.Game.config;

/// <summary>The tutorial guides, indexed by id and enumerated in file order by the guide manager.</summary>
public sealed class GuideConfig : IConfigData
{
    public const string FileName = "Configs/GuideConfig";

    private static readonly ConfigRows<int, GuideDataConfig> Rows = new(FileName, "id", g => g.id);

    public static IReadOnlyDictionary<int, GuideDataConfig> mGuideDic => Rows.Map;

    public override void LoadConfig()
    {
        Rows.Load();
        Loaded = true;
    }

    public override void Clear() => Rows.Map.Clear();
}
