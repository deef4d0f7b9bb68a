/*
 * Checks how a language setting and a system culture turn into a text column, and how TextManager
 * then looks up, formats and falls back on texts. TextColumnTests calls TextColumn.Choose directly
 * with a culture and a debug flag, so it needs no loaded table. TextManagerTests works on the
 * shared TextManager.instance: its constructor loads a small text table, a test picks a language
 * through SetLanguage or Apply and then reads texts, and Dispose puts the shared state back.
 */
using System.Globalization;
using Housewarm.Engine.Logging;
using Housewarm.Game.config;

namespace Housewarm.Game.Tests.config;

public class TextColumnTests
{
    /// <summary>
    /// The script decides before the region: zh-Hans-HK gives cn although zh-HK alone gives tw. A
    /// bare zh names neither script nor region and falls to en, like other languages.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "cn")]
    [InlineData("zh-Hans", "cn")]
    [InlineData("zh-SG", "cn")]
    [InlineData("zh-Hans-HK", "cn")]
    [InlineData("zh-TW", "tw")]
    [InlineData("zh-HK", "tw")]
    [InlineData("zh-MO", "tw")]
    [InlineData("zh-Hant", "tw")]
    [InlineData("zh", "en")]
    [InlineData("fr-FR", "en")]
    [InlineData("en-US", "en")]
    [InlineData("", "en")]
    public void The_system_language_picks_the_column(string culture, string column)
    {
        var choice = TextColumn.Choose(GameLanguage.System, CultureInfo.GetCultureInfo(culture), debug: false);
        Assert.Equal(new TextColumn(column, column), choice);
    }

    /// <summary>
    /// Here the two values of TextColumn differ: the first is the language reported, the second the
    /// column the texts are read from.
    /// </summary>
    [Theory]
    [InlineData("zh-TW")]
    [InlineData("fr-FR")]
    public void A_debug_build_following_the_system_reports_cn_and_shows_english(string culture) =>
        Assert.Equal(new TextColumn("cn", "en"), TextColumn.Choose(GameLanguage.System, CultureInfo.GetCultureInfo(culture), debug: true));

    [Theory]
    [InlineData(GameLanguage.ZhCN, "cn")]
    [InlineData(GameLanguage.ZhTW, "tw")]
    [InlineData(GameLanguage.En, "en")]
    public void A_language_picked_in_the_settings_wins_over_the_system_and_debug(GameLanguage setting, string column)
    {
        // Both calls use a system that would give another result if it were consulted: fr-FR in
        // debug would give cn with en, and zh-CN would give cn for both values.
        Assert.Equal(new TextColumn(column, column), TextColumn.Choose(setting, CultureInfo.GetCultureInfo("fr-FR"), debug: true));
        Assert.Equal(new TextColumn(column, column), TextColumn.Choose(setting, CultureInfo.GetCultureInfo("zh-CN"), debug: false));
    }
}

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because they change
/// the language of a shared instance.
/// </summary>
[Collection(ConfigCollection.Name)]
public sealed class TextManagerTests : IDisposable
{
    private readonly ConfigFiles _files = new();
    private readonly TextManager _text = TextManager.instance;

    /// <summary>
    /// The keys are Chinese texts, and the rows cover separate cases: a plain text, a blank en, a
    /// placeholder, an unclosed brace and a row with no en or tw at all.
    /// </summary>
    public TextManagerTests() => _files.Load<TextDataConfig>("TextConfig", """
        [{"id":"沙发","cn":"沙发","en":"Sofa","tw":"沙發"},
         {"id":"套装","cn":"套装","en":"","tw":"套裝"},
         {"id":"解锁{0}套家具套装","cn":"解锁{0}套家具套装","en":"Unlocks {0} furniture sets","tw":"解鎖{0}套傢俱套裝"},
         {"id":"坏格式","cn":"坏{0","en":"Bad {0","tw":"壞{0"},
         {"id":"只有中文","cn":"只有中文"}]
        """);

    /// <summary>
    /// xUnit calls this after each test case, so a language chosen in one does not carry over to
    /// the next.
    /// </summary>
    public void Dispose()
    {
        _text.SetLanguage(GameLanguage.System);
        _files.Dispose();
    }

    [Theory]
    [InlineData(GameLanguage.ZhCN, "cn", "沙发")]
    [InlineData(GameLanguage.ZhTW, "tw", "沙發")]
    [InlineData(GameLanguage.En, "en", "Sofa")]
    public void Texts_come_from_the_chosen_column(GameLanguage setting, string language, string sofa)
    {
        _text.SetLanguage(setting);

        Assert.Equal(sofa, _text.GetText("沙发"));
        Assert.Equal(language, _text.language);
        Assert.Equal(setting, _text.Setting);
    }

    [Fact]
    public void The_system_setting_follows_the_system_culture()
    {
        _text.Apply(GameLanguage.System, CultureInfo.GetCultureInfo("zh-HK"));
        Assert.Equal("沙發", _text.GetText("沙发"));

        _text.Apply(GameLanguage.System, CultureInfo.GetCultureInfo("fr-FR"));
        Assert.Equal("Sofa", _text.GetText("沙发"));
    }

    /// <summary>
    /// Two reads must give one warning, so the manager has to remember which keys it has already
    /// reported.
    /// </summary>
    [Fact]
    public void A_missing_key_shows_as_written_and_is_warned_about_once()
    {
        _text.SetLanguage(GameLanguage.En);
        using var log = Log.Capture();

        Assert.Equal("不存在的床", _text.GetText("不存在的床"));
        Assert.Equal("不存在的床", _text.GetText("不存在的床"));

        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("不存在的床", StringComparison.Ordinal));
    }

    /// <summary>
    /// A column that is present but blank is returned as it stands; only a missing column or row
    /// falls back to the key.
    /// </summary>
    [Fact]
    public void An_empty_text_in_the_table_is_shown_as_empty()
    {
        _text.SetLanguage(GameLanguage.En);
        Assert.Equal("", _text.GetText("套装"));
    }

    [Fact]
    public void A_row_without_the_chosen_column_falls_back_to_its_key()
    {
        // Capture starts before the language changes, so the warning counts whether it is logged
        // on the change or on the lookup.
        using var log = Log.Capture();
        _text.SetLanguage(GameLanguage.ZhTW);

        Assert.Equal("只有中文", _text.GetText("只有中文"));
        Assert.True(log.Contains(LogLevel.Warning, "只有中文"));
    }

    [Fact]
    public void Formatted_texts_fill_their_placeholders_in_the_chosen_language()
    {
        _text.SetLanguage(GameLanguage.En);
        Assert.Equal("Unlocks 3 furniture sets", _text.GetTextFormat("解锁{0}套家具套装", 3));

        _text.SetLanguage(GameLanguage.ZhTW);
        Assert.Equal("解鎖3套傢俱套裝", _text.GetTextFormat("解锁{0}套家具套装", 3));
    }

    /// <summary>
    /// "Bad {0" is no valid format string, so the raw text comes back instead of an exception, and
    /// the log names the key rather than the text.
    /// </summary>
    [Fact]
    public void A_broken_format_is_logged_and_shown_unformatted()
    {
        _text.SetLanguage(GameLanguage.En);
        using var log = Log.Capture();

        Assert.Equal("Bad {0", _text.GetTextFormat("坏格式", 1));
        Assert.True(log.Contains(LogLevel.Error, "坏格式"));
    }

    [Fact]
    public void Changing_the_language_takes_effect_at_once()
    {
        _text.SetLanguage(GameLanguage.ZhCN);
        Assert.Equal("沙发", _text.GetText("沙发"));

        _text.SetLanguage(GameLanguage.En);
        Assert.Equal("Sofa", _text.GetText("沙发"));
    }
}
