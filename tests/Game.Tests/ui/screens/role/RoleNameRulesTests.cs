/*
 * Feeds typed names through RoleNameRules.Clean and compares the result with the text that should
 * be stored, or with null when nothing usable remains.
 */
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.role;

/// <summary>Typed names: any text up to 12 characters, control characters out, edges trimmed, nothing left refused.</summary>
public sealed class RoleNameRulesTests
{
    /// <summary>
    /// An emoji takes two UTF-16 units, yet twelve of them are kept, so the limit must not be
    /// counted in chars. The last row keeps its combining accent as typed.
    /// </summary>
    [Theory]
    [InlineData("小明", "小明")]
    [InlineData("  Anna  ", "Anna")]
    [InlineData("一二三四五六七八九十壹贰叁", "一二三四五六七八九十壹贰")]
    [InlineData("ab\u0007c\td\n", "abcd")]
    [InlineData("\u200B小\u200D红", "小红")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀", "😀😀😀😀😀😀😀😀😀😀😀😀")]
    [InlineData("e\u0301tude", "e\u0301tude")]
    public void A_name_is_cleaned_and_cut_to_twelve_characters(string typed, string stored) =>
        Assert.Equal(stored, RoleNameRules.Clean(typed));

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\u0001\u0002\r\n")]
    [InlineData(null)]
    public void A_name_with_nothing_left_is_refused(string? typed) => Assert.Null(RoleNameRules.Clean(typed));
}
