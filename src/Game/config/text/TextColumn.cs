using System.Globalization;

namespace Housewarm.Game.config;

/// <summary>
/// Which column of the text table is shown. <see cref="language"/> is the language the game reports;
/// <see cref="column"/> the field the texts come from ("cn", "tw" or "en"). They differ only in a debug
/// build following the system, which reports "cn" and shows the English texts.
/// </summary>
public readonly record struct TextColumn(string language, string column)
{
    public static readonly TextColumn Simplified = new("cn", "cn");
    public static readonly TextColumn Traditional = new("tw", "tw");
    public static readonly TextColumn English = new("en", "en");

    /// <summary>The column for a language setting, the system's culture and the debug switch.</summary>
    public static TextColumn Choose(GameLanguage setting, CultureInfo system, bool debug) => setting switch
    {
        GameLanguage.ZhCN => Simplified,
        GameLanguage.ZhTW => Traditional,
        GameLanguage.En => English,
        _ when debug => new("cn", "en"),
        _ => FromCulture(system),
    };

    /// <summary>
    /// Simplified or traditional Chinese by script or region; anything else, including a bare "zh"
    /// that names no script, is English.
    /// </summary>
    public static TextColumn FromCulture(CultureInfo culture)
    {
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            switch (c.Name.ToLowerInvariant())
            {
                case "zh-cn" or "zh-sg":
                    return Simplified;
                case "zh-tw" or "zh-hk" or "zh-mo":
                    return Traditional;
            }

            if (c.Name.StartsWith("zh-Hans", StringComparison.OrdinalIgnoreCase))
            {
                return Simplified;
            }

            if (c.Name.StartsWith("zh-Hant", StringComparison.OrdinalIgnoreCase))
            {
                return Traditional;
            }
        }

        return English;
    }

    /// <summary>This column's text of a row; null when the row leaves it out.</summary>
    public string? Of(TextCfg row) => column switch
    {
        "cn" => row.cn,
        "tw" => row.tw,
        _ => row.en,
    };
}
