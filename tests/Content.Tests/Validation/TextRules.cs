/*
 * Checks the text table in two directions. First each row is tested for its translations and
 * placeholders, with its key as the reference; then every text that UsedTexts gathers from the
 * data and from ScreenTexts is looked up among the keys. The key is the simplified Chinese text
 * itself, so rewording a name in any data table also calls for a new key here.
 */
using System.Text.RegularExpressions;

namespace Housewarm.Content.Tests.Validation;

/// <summary>
/// The text table: one row per key with all three languages, the same placeholders in each, English
/// without Chinese in it, and a row for every text the data and the screens show.
/// </summary>
internal static partial class TextRules
{
    /// <summary>
    /// Matches numbered placeholders such as {0} or {12}, but not {} or {name}.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Covers ideographs only; full-width punctuation such as "，" lies outside the range and does
    /// not match.
    /// </summary>
    [GeneratedRegex(@"[\u3400-\u9fff]")]
    private static partial Regex Han();

    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.Texts;
        p.Unique(file, set.Texts, t => t.id, "id");
        for (var i = 0; i < set.Texts.Count; i++)
        {
            var row = set.Texts[i];
            var key = row.id;
            // Without a key there is nothing to compare the translations with, so the rest of the
            // row is skipped.
            if (string.IsNullOrEmpty(key))
            {
                p.Add(file, i, null, "id", "missing");
                continue;
            }

            var id = $"id {key}";
            p.Check(row.cn == key, file, i, id, "cn", "the key is the simplified Chinese text itself");
            p.Check(!string.IsNullOrEmpty(row.tw), file, i, id, "tw", "missing");
            // A one-character affix such as the "天" after a day number can vanish in English.
            p.Check(row.en is not null && (row.en.Length > 0 || key.Length == 1), file, i, id, "en", "missing");
            p.Check(row.en is null || !Han().IsMatch(row.en), file, i, id, "en", $"'{row.en}' still has Chinese in it");
            // The key sets the standard for both translations.
            var marks = Marks(key);
            p.Check(Marks(row.en) == marks, file, i, id, "en", $"must carry the placeholders {marks}");
            p.Check(Marks(row.tw) == marks, file, i, id, "tw", $"must carry the placeholders {marks}");
        }

        // The comparison is exact, so a text differing from its key by one space counts as having
        // no row.
        var keys = set.Texts.Select(t => t.id).ToHashSet(StringComparer.Ordinal);
        // Empty texts are passed over, as they need no translation. A text missing from the table
        // is reported once for each place that uses it.
        foreach (var (where, text) in UsedTexts(set).Where(u => !string.IsNullOrEmpty(u.Text) && !keys.Contains(u.Text!)))
        {
            p.Add(file, $"no row for '{text}', used by {where}");
        }
    }

    /// <summary>Every text the data hands to the screens and the texts the screens write themselves.</summary>
    public static IEnumerable<(string Where, string? Text)> UsedTexts(ContentSet set)
    {
        foreach (var x in set.Items)
        {
            yield return ($"{ContentFiles.Items} id {x.id}", x.name);
        }

        foreach (var x in set.Kinds)
        {
            yield return ($"{ContentFiles.Kinds} id {x.id}", x.name);
            yield return ($"{ContentFiles.Kinds} id {x.id}", x.des);
        }

        foreach (var x in set.Maps)
        {
            yield return ($"{ContentFiles.Maps} id {x.id}", x.name);
            yield return ($"{ContentFiles.Maps} id {x.id}", x.des);
        }

        foreach (var x in set.Studies)
        {
            yield return ($"{ContentFiles.Studies} {x.ProType} ID {x.ID}", x.Title);
            yield return ($"{ContentFiles.Studies} {x.ProType} ID {x.ID}", x.Description);
        }

        foreach (var x in set.Promotions)
        {
            yield return ($"{ContentFiles.Promotions} ID {x.ID}", x.professionName);
            yield return ($"{ContentFiles.Promotions} ID {x.ID}", x.professionDes);
        }

        foreach (var x in set.Days)
        {
            yield return ($"{ContentFiles.Days} id {x.id}", x.name);
            yield return ($"{ContentFiles.Days} id {x.id}", x.description);
        }

        foreach (var x in set.Tasks)
        {
            yield return ($"{ContentFiles.Tasks} id {x.id}", x.info);
        }

        foreach (var g in set.Guides)
        {
            // Only Dialog steps with data are taken, and of their data only the first element; the
            // pattern also shuts out null and empty arrays, on which the index would fail.
            foreach (var step in (g.steps ?? []).Where(s => s.guideType == "Dialog" && s.data is { Length: > 0 }))
            {
                yield return ($"{ContentFiles.Guides} id {g.id}", step.data![0]);
            }
        }

        foreach (var label in ScreenTexts.All)
        {
            yield return ("the screens", label);
        }
    }

    /// <summary>
    /// Reduces a text to its distinct placeholders in a fixed order, so a translation may move or
    /// repeat them: "{1} of {0}, {1}" gives "{0} {1}". Null gives an empty string, which equals the
    /// result for a text without placeholders.
    /// </summary>
    private static string Marks(string? text) =>
        string.Join(" ", Placeholder().Matches(text ?? "").Select(m => m.Value).Distinct().Order(StringComparer.Ordinal));
}
