namespace Housewarm.Game.config;

/// <summary>The diamond packs earned by watching ads, in file order and indexed by id.</summary>
public sealed class DiamondConfig : IConfigData
{
    public const string FileName = "Configs/DiamondConfig";

    private static readonly ConfigRows<int, DiamondConfigData> Rows = new(FileName, "id", d => d.id);

    public override void LoadConfig()
    {
        Rows.Load();
        Loaded = true;
    }

    /// <summary>The packs are never emptied.</summary>
    public override void Clear()
    {
    }

    public static DiamondConfigData GetDataById(int id) => Rows.Get(id);

    public static IReadOnlyList<DiamondConfigData> DiamondList() => Rows.List;
}
