namespace Housewarm.Game.config;

/// <summary>The text table: every player-visible text in three languages, indexed by its key.</summary>
public sealed class TextDataConfig : IConfigData
{
    public const string FileName = "Configs/TextConfig";

    private static readonly ConfigRows<string, TextCfg> Rows = new(FileName, "id", t => t.id);

    /// <summary>Key to its translations, in file order.</summary>
    public static IReadOnlyDictionary<string, TextCfg> TextDic => Rows.Map;

    public override void LoadConfig()
    {
        Rows.Load();
        Loaded = true;
    }

    public override void Clear() => Rows.Map.Clear();
}
