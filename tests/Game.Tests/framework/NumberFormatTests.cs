/*
 * Checks that Utils.GetFormatBigNum rounds to a whole number and then groups thousands by culture,
 * either the one passed in or the current one.
 */
using System.Globalization;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.framework;

public class NumberFormatTests
{
    /// <summary>
    /// 999.5 rounds up before grouping and so gains a separator, while -0.4 becomes "0" with no
    /// minus sign left over.
    /// </summary>
    [Theory]
    [InlineData(1234567.8f, "en-US", "1,234,568")]
    [InlineData(999.4f, "en-US", "999")]
    [InlineData(999.5f, "en-US", "1,000")]
    [InlineData(0f, "en-US", "0")]
    [InlineData(-0.4f, "en-US", "0")]
    [InlineData(-1234.6f, "en-US", "-1,235")]
    [InlineData(1234567.8f, "de-DE", "1.234.568")]
    [InlineData(1234567.8f, "zh-CN", "1,234,568")]
    public void GetFormatBigNum_rounds_and_groups_thousands_in_the_given_culture(float num, string culture, string expected) =>
        Assert.Equal(expected, Utils.GetFormatBigNum(num, CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void GetFormatBigNum_uses_the_current_culture_by_default()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("12.345", Utils.GetFormatBigNum(12345f));
        }
        finally
        {
            // The current culture outlives the test on its thread, so it is put back even when the
            // assertion fails.
            CultureInfo.CurrentCulture = saved;
        }
    }
}
