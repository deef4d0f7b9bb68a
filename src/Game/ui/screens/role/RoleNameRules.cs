using System.Globalization;
using System.Text;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// What a typed role name may be: any text, cut to <see cref="MaxLength"/> characters (a character being
/// what the player sees, so a surrogate pair or an accent stays whole), with control characters taken out
/// and the edges trimmed. Nothing left means the name is refused.
/// </summary>
public static class RoleNameRules
{
    public const int MaxLength = 12;

    /// <summary>Called when a name field's edit ends: the name to store, or null when nothing is left of it.</summary>
    public static string? Clean(string? typed)
    {
        if (typed is null)
        {
            return null;
        }

        var kept = new StringBuilder(typed.Length);
        foreach (var rune in typed.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
            {
                continue;
            }

            kept.Append(rune.ToString());
        }

        var text = kept.ToString().Trim();
        var elements = StringInfo.GetTextElementEnumerator(text);
        var cut = new StringBuilder();
        for (var count = 0; count < MaxLength && elements.MoveNext(); count++)
        {
            cut.Append(elements.GetTextElement());
        }

        var name = cut.ToString().Trim();
        return name.Length == 0 ? null : name;
    }
}
