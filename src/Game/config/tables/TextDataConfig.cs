namespace Housewarm.Game.config;

/// <summary>The text table: every player-visible text in three languages, indexed by its key.</summary>
public sealed class TextDataConfig : IConfigData
{
    public const string FileName = "Configs/TextConfig";

    private static OrderedDictionary<string, TextCfg> _texts = new(StringComparer.Ordinal);

    /// <summary>Key to its translations, in file order.</summary>
    public static IReadOnlyDictionary<string, TextCfg> TextDic => _texts;

    public override void LoadConfig()
    {
        _texts = ConfigIndex.Build(FileName, LoadJson<TextCfg>(FileName), t => t.id, "id");
        Loaded = true;
    }

    public override void Clear() => _texts.Clear();
}
