/*
 * Checks the pictures of the default theme by reading their pixels: icons must be filled, distinct
 * and clear at the corners, and panels must be rounded with a soft shadow. Panels and icons share
 * one texture, so each sample adds the origin of the sprite's rect to reach the right picture. The
 * checks use ranges and coarse colours instead of exact images, which leaves room for small
 * changes in the artwork.
 */
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

public sealed class ThemeTests
{
    public static TheoryData<UiIcon> Icons => [.. Enum.GetValues<UiIcon>()];

    [Theory]
    [MemberData(nameof(Icons))]
    public void Every_icon_is_painted_solid_in_its_middle_and_clear_at_its_corners(UiIcon icon)
    {
        var sprite = UiTheme.Default.Icon(icon);
        var t = sprite.texture;
        var r = sprite.rect;
        var x0 = (int)r.x;
        var y0 = (int)r.y;
        var covered = 0;
        var coloured = 0;
        for (var y = 0; y < (int)r.height; y++)
        {
            for (var x = 0; x < (int)r.width; x++)
            {
                var c = t.GetPixel(x0 + x, y0 + y);
                // Pixels more than half opaque count as covered. Of these, a pixel is coloured
                // when red and green, or green and blue, differ by more than 0.15, so greys, black
                // and white do not count.
                if (c.a > 0.5f)
                {
                    covered++;
                    coloured += MathF.Max(MathF.Abs(c.r - c.g), MathF.Abs(c.g - c.b)) > 0.15f ? 1 : 0;
                }
            }
        }

        var area = r.width * r.height;
        Assert.InRange(covered / area, 0.12f, 0.75f);
        Assert.True(t.GetPixel(x0 + 1, y0 + 1).a < 0.05f, "the corner is clear");
        // This relies on the order of the enum: icons from Close onwards must have no coloured
        // pixel, and those before it must be coloured over more than a third of their covered
        // area. A new icon has to go on the right side of Close.
        var glyph = icon >= UiIcon.Close;
        Assert.True(glyph ? coloured == 0 : coloured > covered / 3, $"{icon}: {coloured} of {covered} pixels coloured");
    }

    [Fact]
    public void Icons_are_all_different_pictures()
    {
        // An 8 × 8 map of each icon's colours (a coin and a clock share their round outline, not their faces).
        var signatures = Enum.GetValues<UiIcon>().Select(icon =>
        {
            var s = UiTheme.Default.Icon(icon);
            return string.Concat(Enumerable.Range(0, 64).Select(i =>
            {
                // Samples lie 15 pixels apart, from 8 to 113 in each direction. Colours are cut to
                // whole quarters, so 0.6 becomes 2 and slight differences in shade do not make two
                // icons distinct.
                var c = s.texture.GetPixel((int)s.rect.x + ((i % 8) * 15) + 8, (int)s.rect.y + ((i / 8) * 15) + 8);
                return c.a < 0.5f ? "." : $"{(int)(c.r * 4)}{(int)(c.g * 4)}{(int)(c.b * 4)}";
            }));
        }).ToList();

        Assert.Equal(signatures.Count, signatures.Distinct().Count());
    }

    [Fact]
    public void Panels_are_rounded_nine_slices_whose_shadow_fades_out_to_nothing()
    {
        var theme = UiTheme.Default;
        var panel = theme.Panel;
        var shadow = theme.PanelShadow;

        Assert.True(panel.hasBorder);
        // The border is in texture pixels, so dividing by Density gives the units of PanelRadius.
        // It must hold the whole corner, or stretching the slices would distort the curve.
        Assert.InRange(panel.border.X / ThemeSprites.Density, UiTheme.PanelRadius, UiTheme.PanelRadius + 2);
        Assert.True(panel.texture.GetPixel((int)panel.rect.x, (int)panel.rect.y).a < 0.1f, "a rounded corner is clear");
        Assert.Equal(1f, panel.texture.GetPixel((int)panel.rect.center.X, (int)panel.rect.center.Y).a, 2);
        var edge = shadow.texture.GetPixel((int)shadow.rect.x + 1, (int)shadow.rect.center.Y).a;
        var middle = shadow.texture.GetPixel((int)shadow.rect.center.X, (int)shadow.rect.center.Y).a;
        Assert.True(edge < 0.02f && middle > 0.95f, $"shadow alpha {edge} at the edge, {middle} in the middle");
        // With one shared texture, drawing an icon after a panel needs no change of texture.
        Assert.Same(panel.texture, theme.Icon(UiIcon.Money).texture);
    }
}
