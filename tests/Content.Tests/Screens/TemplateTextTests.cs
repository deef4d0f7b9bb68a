/*
 * Builds each screen template and searches its texts, hidden ones included, for Chinese without a
 * LocalizedText and for keys whose table row is missing or lacks a language. One case runs per
 * template name. The table is parsed on first use and shared by the cases through the static Rows.
 */
using System.Text.RegularExpressions;
using Housewarm.Content.Screens;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Newtonsoft.Json.Linq;

namespace Housewarm.Content.Tests.Screens;

/// <summary>
/// A fixed Chinese label on a template reaches an English or traditional-Chinese player only through the
/// text table: each must carry its key, and each key must have all three languages.
/// </summary>
[Collection("Game")]
public sealed partial class TemplateTextTests
{
    /// <summary>
    /// A repeated id makes ToDictionary throw, and Lazy rethrows that same exception to every later
    /// case.
    /// </summary>
    private static readonly Lazy<Dictionary<string, JToken>> Rows = new(() =>
        JArray.Parse(File.ReadAllText(Path.Combine(ContentResources.Root, "Configs", "TextConfig.json")))
            .ToDictionary(r => (string)r["id"]!, r => r));

    public TemplateTextTests() => GameContext.Resources = ContentResources.Create();

    public static TheoryData<string> Templates() => [.. ScreenTemplates.All.Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_fixed_chinese_label_is_looked_up_in_all_three_languages(string name)
    {
        var root = ScreenTemplates.All.Single(t => t.Name == name).Build();
        var texts = root.GetComponentsInChildren<Text>(true);

        // One Chinese character is enough to require a key; a text of digits or Latin letters
        // needs none.
        var unkeyed = texts.Where(t => Han().IsMatch(t.text) && t.GetComponent<LocalizedText>() is null).Select(t => $"{t.gameObject.name} \"{t.text}\"");
        Assert.True(!unkeyed.Any(), $"{name}: Chinese shown to every language: {string.Join(", ", unkeyed)}");
        // OfType drops the nulls from texts without the component. Keys are checked here whatever
        // script the label shows, and row is read only once TryGetValue has found it.
        var missing = texts.Select(t => t.GetComponent<LocalizedText>()).OfType<LocalizedText>()
            .Where(l => !Rows.Value.TryGetValue(l.key, out var row) || new[] { "cn", "tw", "en" }.Any(c => string.IsNullOrWhiteSpace((string?)row[c])))
            .Select(l => l.key);
        Assert.True(!missing.Any(), $"{name}: keys without a full text row: {string.Join(", ", missing)}");
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();
}
