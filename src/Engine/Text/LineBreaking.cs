namespace Housewarm.Engine.Text;

/// <summary>
/// Where a line may end. Latin words break at spaces (and after a hyphen); Chinese, Japanese and Korean
/// may break between any two characters, except that closing punctuation never starts a line and opening
/// punctuation never ends one, as readers of those scripts expect.
/// </summary>
public static class LineBreaking
{
    private const string NoBreakBefore = "，。、！？；：）」』】》〉〕］｝％’”…—～·・ー．,.!?;:)]}%'\"";
    private const string NoBreakAfter = "（「『【《〈〔［｛‘“([{";

    /// <summary>True for characters that sit in square cells and wrap one at a time.</summary>
    public static bool IsCjk(int cp) =>
        (cp >= 0x2E80 && cp <= 0x9FFF) ||
        (cp >= 0xAC00 && cp <= 0xD7AF) ||
        (cp >= 0xF900 && cp <= 0xFAFF) ||
        (cp >= 0xFE30 && cp <= 0xFE4F) ||
        (cp >= 0xFF00 && cp <= 0xFFEF) ||
        (cp >= 0x20000 && cp <= 0x3FFFF);

    public static bool IsSpace(int cp) => cp == ' ' || cp == '\t' || cp == 0x3000 || cp == 0xA0;

    /// <summary>True when a line may end between <paramref name="before"/> and <paramref name="after"/>.</summary>
    public static bool CanBreakBetween(int before, int after)
    {
        if (after == '\n' || IsIn(NoBreakBefore, after) || IsIn(NoBreakAfter, before) || before == 0xA0 || after == 0xA0)
        {
            return false;
        }

        if (IsSpace(before))
        {
            return !IsSpace(after);
        }

        if (IsSpace(after))
        {
            return false; // spaces hang at the end of the line they follow
        }

        return IsCjk(before) || IsCjk(after) || (before == '-' && char.IsLetterOrDigit((char)Math.Min(after, char.MaxValue)));
    }

    private static bool IsIn(string set, int cp) => cp <= char.MaxValue && set.Contains((char)cp, StringComparison.Ordinal);
}
