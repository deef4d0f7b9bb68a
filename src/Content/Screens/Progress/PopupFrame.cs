using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Progress;

/// <summary>
/// What every progress popup is made of: a cream rounded body over the dim layer, a peach title ribbon across
/// its top edge, the round close button at its corner, and localised buttons and captions.
/// </summary>
internal static class PopupFrame
{
    /// <summary>The popup's root (named <paramref name="name"/>) with its screen component, and the body to fill.</summary>
    public static RectTransform Create<T>(string name, string titleKey, Vector2 size, out T popup)
        where T : UIPopupBase, new()
    {
        popup = ScreenRoot.Popup<T>(name, size, out var kit, out var body, drop: 10);
        kit.closeOnOverlayClick = true;

        var ribbon = Ui.Panel(body, "Title", UiPalette.Peach, small: true);
        ribbon.rectTransform.At(RectLayout.TopCenter, new Vector2(0, 28), new Vector2(280, 60));
        var lip = ribbon.gameObject.AddComponent<Shadow>();
        lip.effectColor = UiPalette.PeachDeep;
        lip.effectDistance = new Vector2(0, -4);
        var title = HudParts.Caption(ribbon.transform, "Text", titleKey, 32, UiPalette.White);
        title.WithEdge(UiPalette.PeachDeep, 2f);
        title.rectTransform.Fill(0, 0, 0, 4);
        HudParts.FitOneLine(title);
        return body;
    }

    /// <summary>The round close button at the body's top right corner.</summary>
    public static Button Close(RectTransform body)
    {
        var close = Ui.CloseButton(body, 60);
        close.rectTransform.At(RectLayout.TopRight, new Vector2(18, 18), new Vector2(60, 60));
        return close;
    }

    /// <summary>
    /// A pill button whose label is the text table's <paramref name="key"/>, squashing when pressed. The label
    /// shrinks onto one line: English labels run longer than the Chinese the buttons are sized for.
    /// </summary>
    public static Button Button(Transform parent, string name, string key, ButtonStyle style, Vector2 size, UiIcon? icon = null, float fontSize = 28f)
    {
        var button = Ui.Button(parent, name, key, style, size, icon, fontSize);
        var label = button.transform.Find("Text")!.gameObject;
        label.AddComponent<LocalizedText>().key = key;
        HudParts.FitOneLine(label.GetComponent<Text>()!);
        return button;
    }

    /// <summary>A text that wraps within its box, in the theme's brown.</summary>
    public static Text Paragraph(Transform parent, string name, string text, float size, Vector2 at, Vector2 box, Color? color = null)
    {
        var label = Ui.Label(parent, name, text, size, color ?? UiPalette.Brown);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.rectTransform.At(RectLayout.TopCenter, at, box);
        return label;
    }

    /// <summary>A soft round glow behind a big picture.</summary>
    public static Image Glow(Transform parent, Vector2 at, float size, Color color)
    {
        var glow = Ui.Element(parent, "Glow").gameObject.AddComponent<Image>();
        glow.sprite = UiTheme.Default.Circle;
        glow.color = color;
        glow.raycastTarget = false;
        glow.rectTransform.At(RectLayout.TopCenter, at, new Vector2(size, size));
        return glow;
    }

    /// <summary>A rounded inset panel inside the body, for rows and cards.</summary>
    public static Image Inset(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Color? color = null)
    {
        var inset = Ui.Panel(parent, name, color ?? UiPalette.CreamDeep, shadow: false, small: true);
        inset.rectTransform.At(anchor, at, size);
        inset.raycastTarget = false;
        return inset;
    }

    /// <summary>A fill bar with its "{0}/{1}" label centred over it; returns the fill and sets the label.</summary>
    public static Image BarWithLabel(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Color fill, out Text label)
    {
        var bar = HudParts.FillBar(parent, name, size, fill);
        var track = (RectTransform)bar.transform.parent!;
        track.At(anchor, at, size);
        label = HudParts.Number(track, "Text", "0/0", size.Y * 0.8f);
        label.color = UiPalette.White;
        label.WithEdge(UiPalette.Brown.WithAlpha(0.7f), 1.6f);
        label.rectTransform.Fill(0, 0, 0, 1);
        return bar;
    }
}
