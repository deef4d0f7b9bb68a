using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Placement;

/// <summary>The pieces the building screen is made of: pill and round buttons that squash when pressed, key caps and hint lines.</summary>
internal static class PlacementParts
{
    /// <summary>A pill button in <paramref name="style"/> with an optional icon and a caption from the text table.</summary>
    public static MyButton Pill(Transform parent, string name, string captionKey, ButtonStyle style, Vector2 size, UiIcon? icon = null, float iconTurn = 0f)
    {
        var face = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        face.sprite = UiTheme.Default.Pill;
        face.type = ImageType.Sliced;
        face.color = style.Face;
        face.rectTransform.sizeDelta = size;
        Lip(face, style.Lip, 5f);
        var text = HudParts.Caption(face.transform, "Text", captionKey, size.Y * 0.33f, style.Label);
        text.rectTransform.Fill(icon is null ? 10 : size.Y * 0.7f, 8, 0, 4);
        HudParts.FitOneLine(text);
        if (style.LabelEdge.a > 0)
        {
            text.WithEdge(style.LabelEdge.WithAlpha(0.7f));
        }

        if (icon is { } i)
        {
            var s = size.Y * 0.5f;
            var image = Ui.Icon(face.transform, "Icon", i, s, style.Label);
            image.rectTransform.At(RectLayout.MiddleLeft, new Vector2(size.Y * 0.18f, 2), new Vector2(s, s));
            image.rectTransform.pivot = new Vector2(0.5f, 0.5f); // turn about its middle
            image.rectTransform.anchoredPosition += new Vector2(s / 2, 0);
            image.rectTransform.localEulerAngles = new Vector3(0, 0, iconTurn);
        }

        return Themed(face);
    }

    /// <summary>A round cream button with a brown glyph, turned by <paramref name="iconTurn"/> degrees (arrows).</summary>
    public static MyButton Round(Transform parent, string name, UiIcon icon, float diameter, float iconTurn = 0f, Color? face = null, Color? glyphColor = null)
    {
        var image = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        image.sprite = UiTheme.Default.Circle;
        image.color = face ?? UiPalette.Cream;
        image.rectTransform.sizeDelta = new Vector2(diameter, diameter);
        Lip(image, face is null ? UiPalette.Sand : UiPalette.CoralDeep, 4f);
        var glyph = Ui.Icon(image.transform, "Icon", icon, diameter * 0.56f, glyphColor ?? UiPalette.Brown);
        glyph.rectTransform.localEulerAngles = new Vector3(0, 0, iconTurn);
        return Themed(image);
    }

    /// <summary>A key cap ("R", "Enter") followed by what it does (none for an empty key), for the hint rows.</summary>
    public static RectTransform KeyHint(Transform parent, string name, string keyName, string captionKey, float captionWidth = 96f) =>
        KeyHint(parent, name, keyName, captionKey, captionWidth, UiPalette.BrownSoft, 18);

    /// <summary>
    /// A key hint that floats over the house rather than sitting on a panel: on a cream pill with a soft shadow,
    /// its caption in the darker brown and a size larger, so it reads over any floor, lawn or wall. The pill is
    /// the returned rect; place it where the hint goes.
    /// </summary>
    public static RectTransform BackedKeyHint(Transform parent, string name, string keyName, string captionKey, float captionWidth)
    {
        const float padX = 10f, height = 38f;
        var pill = Ui.Panel(parent, name, UiPalette.Cream.WithAlpha(0.94f), small: true);
        pill.sprite = UiTheme.Default.Pill;
        pill.raycastTarget = false;
        var hint = KeyHint(pill.transform, "Hint", keyName, captionKey, captionWidth, UiPalette.Brown, 20);
        hint.At(RectLayout.MiddleLeft, new Vector2(padX, 0), hint.sizeDelta);
        if (hint.Find("Text")?.GetComponent<Text>() is { } caption)
        {
            HudParts.FitOneLine(caption); // the pill does not grow with a longer translation
        }

        pill.rectTransform.sizeDelta = new Vector2(hint.sizeDelta.X + (padX * 2f), height);
        return pill.rectTransform;
    }

    private static RectTransform KeyHint(Transform parent, string name, string keyName, string captionKey, float captionWidth, Color captionColor, float captionSize)
    {
        var row = Ui.Element(parent, name);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 6;
        layout.childAlignment = TextAnchor.MiddleLeft;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        var capWidth = keyName.Any(c => c > 127) ? 64 : Math.Max(30, 14 + (keyName.Length * 11));
        row.sizeDelta = new Vector2(capWidth + 6 + captionWidth, 30);
        var cap = Ui.Panel(row, "Key", UiPalette.White, shadow: false, small: true);
        cap.rectTransform.sizeDelta = new Vector2(capWidth, 28);
        Lip(cap, UiPalette.BrownMuted, 2f);
        var key = HudParts.Number(cap.transform, "Text", keyName, 17);
        if (keyName.Any(c => c > 127))
        {
            // A named control ("滚轮") rather than a key label: it comes from the text table.
            key.gameObject.AddComponent<LocalizedText>().key = keyName;
        }

        key.rectTransform.Fill(0, 0, 0, 2);
        if (captionKey.Length > 0)
        {
            var caption = HudParts.Caption(row, "Text", captionKey, captionSize, captionColor, TextAnchor.MiddleLeft);
            caption.rectTransform.sizeDelta = new Vector2(captionWidth, 28);
        }

        return row;
    }

    /// <summary>A row of key hints laid left to right.</summary>
    public static RectTransform HintRow(Transform parent, string name, float spacing = 18f)
    {
        var row = Ui.Element(parent, name);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        return row;
    }

    private static void Lip(Graphic face, Color color, float depth)
    {
        var lip = face.gameObject.AddComponent<Shadow>();
        lip.effectColor = color;
        lip.effectDistance = new Vector2(0, -depth);
    }

    private static MyButton Themed(Image face)
    {
        var button = face.gameObject.AddComponent<MyButton>();
        button.targetGraphic = face;
        button.colors = ButtonStyle.Tints;
        button.disabledMaterial = UiMaterial.Grey;
        return button;
    }
}
