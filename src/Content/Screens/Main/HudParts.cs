using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Main;

/// <summary>The pieces the main view's HUD is made of: round feature buttons, captions from the text table, filled bars.</summary>
internal static class HudParts
{
    /// <summary>
    /// A round cream button with a coloured icon and a caption under it (the text table key, shown in the
    /// player's language when the screen is created). It squashes when pressed.
    /// </summary>
    public static MyButton RoundButton(Transform parent, string name, UiIcon icon, string captionKey, float diameter = 76f)
    {
        var face = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        face.rectTransform.sizeDelta = new Vector2(diameter, diameter);
        face.sprite = UiTheme.Default.Circle;
        face.color = UiPalette.Cream;
        var lip = face.gameObject.AddComponent<Shadow>();
        lip.effectColor = UiPalette.Sand;
        lip.effectDistance = new Vector2(0, -4);
        var shadow = face.gameObject.AddComponent<SoftShadow>();
        shadow.sprite = UiTheme.Default.PillShadow;
        shadow.spread = 8f;
        shadow.offset = new Vector2(0, -8);
        var ring = Ui.Element(face.transform, "Ring").gameObject.AddComponent<Image>();
        ring.sprite = UiTheme.Default.Circle;
        ring.color = UiPalette.CreamDeep;
        ring.raycastTarget = false;
        ring.rectTransform.sizeDelta = new Vector2(diameter - 10, diameter - 10);
        var image = Ui.Icon(face.transform, "Icon", icon, diameter * 0.7f);
        image.rectTransform.anchoredPosition = new Vector2(0, 3);
        var text = Caption(face.transform, "Text", captionKey, diameter > 80 ? 22f : 18f, UiPalette.White);
        text.WithEdge(UiPalette.Brown.WithAlpha(0.8f), 1.8f);
        text.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, -22), new Vector2(diameter + 60, 26));
        var button = face.gameObject.AddComponent<MyButton>();
        button.targetGraphic = face;
        button.colors = ButtonStyle.Tints;
        button.disabledMaterial = UiMaterial.Grey;
        return button;
    }

    /// <summary>
    /// The level star with the comfort plate beside it, at the left of a top bar: the main view and the building
    /// screen show the same one. Returns the comfort fill and the level number for the screen to update.
    /// </summary>
    public static (Image Comfort, Text Level) LevelBadge(RectTransform top)
    {
        var plate = Ui.Panel(top, "LevelPlate", UiPalette.Cream, small: true);
        plate.rectTransform.At(RectLayout.TopLeft, new Vector2(70, -24), new Vector2(250, 60));
        var caption = Caption(plate.transform, "Title", "舒适值", 19, UiPalette.BrownSoft, TextAnchor.MiddleLeft);
        caption.rectTransform.At(RectLayout.TopLeft, new Vector2(48, -3), new Vector2(150, 24));
        var heart = Ui.Icon(plate.transform, "Heart", UiIcon.Comfort, 38);
        heart.rectTransform.At(RectLayout.MiddleRight, new Vector2(-6, 1), new Vector2(38, 38));
        var comfort = FillBar(plate.transform, "ComfortBar", new Vector2(150, 18), UiPalette.Rose);
        comfort.transform.parent!.GetComponent<RectTransform>()!.At(RectLayout.BottomLeft, new Vector2(48, 10), new Vector2(150, 18));

        var badge = Ui.Icon(top, "LevelIcon", UiIcon.Level, 92);
        badge.rectTransform.At(RectLayout.TopLeft, new Vector2(16, -8), new Vector2(92, 92));
        var level = Number(badge.transform, "Level", "1", 30);
        level.color = UiPalette.White;
        level.WithEdge(UiPalette.GoldDeep, 2f);
        level.rectTransform.Fill(0, 0, 16, 0);
        return (comfort, level);
    }

    /// <summary>Shrinks a caption on one line rather than wrapping it out of its box: some languages' captions are longer than the Chinese.</summary>
    public static void FitOneLine(Text text)
    {
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = text.fontSize;
        text.resizeTextMinSize = MathF.Round(text.fontSize * 0.55f);
    }

    /// <summary>A fixed label whose text comes from the text table by its Chinese <paramref name="key"/>.</summary>
    public static Text Caption(Transform parent, string name, string key, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Ui.Label(parent, name, key, size, color, alignment);
        text.fontStyle = FontStyle.Bold;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.gameObject.AddComponent<LocalizedText>().key = key;
        return text;
    }

    /// <summary>A rounded track with a rounded fill that grows from the left by its fill amount; returns the fill.</summary>
    public static Image FillBar(Transform parent, string name, Vector2 size, Color fill)
    {
        var track = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        track.sprite = UiTheme.Default.Pill;
        track.type = ImageType.Sliced;
        track.color = UiPalette.CreamDeep;
        track.raycastTarget = false;
        track.rectTransform.sizeDelta = size;
        var lip = track.gameObject.AddComponent<Shadow>();
        lip.effectColor = UiPalette.Sand;
        lip.effectDistance = new Vector2(0, -2);
        var bar = Ui.Element(track.transform, "Fill").gameObject.AddComponent<Image>();
        bar.rectTransform.Fill(2, 2, 2, 2);
        bar.sprite = UiTheme.Default.Pill;
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = FillOrigin.Left;
        bar.fillAmount = 0;
        bar.color = fill;
        bar.raycastTarget = false;
        return bar;
    }

    /// <summary>A bold number in the theme's brown.</summary>
    public static Text Number(Transform parent, string name, string text, float size, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Ui.Label(parent, name, text, size, UiPalette.Brown, alignment);
        label.fontStyle = FontStyle.Bold;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return label;
    }
}
