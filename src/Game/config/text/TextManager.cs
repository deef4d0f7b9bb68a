using System.Globalization;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>
/// Answers text lookups in the chosen language. Created on first use, after the tables are loaded;
/// it follows the system language until the settings screen picks one.
/// </summary>
public sealed class TextManager : SingletonBase<TextManager>
{
    /// <summary>The language reported to the rest of the game: "cn", "tw" or "en".</summary>
    public string language = TextColumn.English.language;

    private Dictionary<string, string> mTextDic = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    /// <summary>The current setting; <see cref="GameLanguage.System"/> until the player picks one.</summary>
    public GameLanguage Setting { get; private set; }

    /// <summary>The column the texts come from.</summary>
    public TextColumn Column { get; private set; } = TextColumn.English;

    protected override void Init()
    {
        var system = CultureInfo.CurrentUICulture;
        Log.Info("当前系统语言为:" + (system.Name.Length == 0 ? "invariant" : system.Name.ToLowerInvariant()));
        Apply(GameLanguage.System, system);
    }

    /// <summary>Called by the settings screen, and at start with the stored setting; takes effect at once.</summary>
    public void SetLanguage(GameLanguage setting) => Apply(setting, CultureInfo.CurrentUICulture);

    /// <summary>Chooses the column and copies its texts out of the text table.</summary>
    internal void Apply(GameLanguage setting, CultureInfo system)
    {
        Setting = setting;
        Column = TextColumn.Choose(setting, system, Global.Debug);
        language = Column.language;
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, row) in TextDataConfig.TextDic)
        {
            // A row without this column is a gap in the table: treat it as missing rather than showing nothing.
            if (Column.Of(row) is { } text)
            {
                texts[key] = text;
            }
        }

        mTextDic = texts;
        _warned.Clear();
    }

    /// <summary>The text for a key in the chosen language, or the key itself (warned once per key) when the table has none.</summary>
    public string GetText(string keyText)
    {
        if (mTextDic.TryGetValue(keyText, out var text))
        {
            return text;
        }

        if (_warned.Add(keyText))
        {
            Log.Warning($"No {Column.column} text for \"{keyText}\"; showing the key");
        }

        return keyText;
    }

    /// <summary>
    /// <see cref="GetText"/> used as a format string ("{0}", "{1}"…). A translation whose placeholders are
    /// broken is logged and shown unformatted instead of failing the screen.
    /// </summary>
    public string GetTextFormat(string key, params object?[] args)
    {
        var format = GetText(key);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, args);
        }
        catch (FormatException)
        {
            Log.Error($"The {Column.column} text for \"{key}\" is not a valid format: \"{format}\"");
            return format;
        }
    }

    public override void Reset()
    {
    }
}
