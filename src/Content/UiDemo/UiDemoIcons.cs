/*
 * Shows the whole UiIcon enum as a row of tiles, so a new enum value appears without a change
 * here. Build sizes the strip from the number of values, lets a horizontal layout group place the
 * tiles, and puts a coloured circle behind those icons that count as glyphs.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;

namespace Housewarm.Content.UiDemo;

/// <summary>Every icon of the theme in a strip along the bottom, the white glyphs on coral tiles.</summary>
internal static class UiDemoIcons
{
    public static void Build(Transform canvas)
    {
        var icons = Enum.GetValues<UiIcon>();
        var strip = Ui.Panel(canvas, "IconStrip", UiPalette.Cream.WithAlpha(0.92f), small: true);
        // Each icon takes 58, a tile of 52 plus a gap of 6, and 20 covers the side padding. The
        // height of 74 is a tile of 58 with 8 above and below.
        strip.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 14), new Vector2((icons.Length * 58) + 20, 74));
        var layout = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.padding = new RectOffset(10, 10, 8, 8);
        layout.spacing = 6;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        foreach (var icon in icons)
        {
            // Relies on the enum's numeric order: Close and everything after it is treated as a
            // white glyph, so a coloured icon must be declared before Close.
            var glyph = icon >= UiIcon.Close;
            var tile = Ui.Element(strip.transform, icon.ToString());
            tile.sizeDelta = new Vector2(52, 58);
            if (glyph)
            {
                var back = tile.gameObject.AddComponent<Image>();
                back.sprite = UiTheme.Default.Circle;
                // Check is the exception, on mint.
                back.color = icon == UiIcon.Check ? UiPalette.Mint : UiPalette.Coral;
                back.raycastTarget = false;
                back.preserveAspect = true;
            }

            // Glyphs are drawn smaller so that the circle shows around them.
            var image = Ui.Icon(tile, "Icon", icon, glyph ? 34 : 50);
            image.rectTransform.anchoredPosition = new Vector2(0, 2);
        }
    }
}
