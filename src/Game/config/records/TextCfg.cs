namespace Housewarm.Game.config;

/// <summary>One row of the text table "Configs/TextConfig": a key and its three translations.</summary>
public sealed class TextCfg
{
    /// <summary>The key, normally the simplified Chinese text as written in the data or code.</summary>
    public string? id;

    public string? cn;
    public string? en;
    public string? tw;
}
