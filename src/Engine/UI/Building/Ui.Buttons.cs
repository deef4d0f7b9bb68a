using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.UI;

public static partial class Ui
{
    /// <summary>
    /// A pill-shaped button: a face in the style's colour over a darker lip, a shine across its top, a soft
    /// shadow, the label in "Text" and an optional icon in "Icon" before it.
    /// </summary>
    public static Button Button(Transform parent, string name, string label, ButtonStyle style, Vector2 size, UiIcon? icon = null, float fontSize = 28f)
    {
        var face = Pill(parent, name, style.Face);
        face.rectTransform.sizeDelta = size;
        Raised(face, style.Lip, 5f);
        Shine(face, size.Y);

        var text = Label(face.transform, "Text", label, fontSize, style.Label);
        text.rectTransform.Fill(icon is null ? 12 : (size.Y * 0.9f) + 4, 12, 0, 4);
        text.fontStyle = FontStyle.Bold;
        if (style.LabelEdge.a > 0)
        {
            text.WithEdge(style.LabelEdge.WithAlpha(0.7f));
        }

        if (icon is { } i)
        {
            var image = Icon(face.transform, "Icon", i, size.Y * 0.8f);
            image.rectTransform.At(RectLayout.MiddleLeft, new Vector2(size.Y * 0.2f, 3), new Vector2(size.Y * 0.8f, size.Y * 0.8f));
        }

        return Themed(face.gameObject.AddComponent<Button>(), face);
    }

    /// <summary>
    /// A round button with a coloured icon and, when given, a caption under it in "Text": the feature buttons
    /// along the edges of the main screen.
    /// </summary>
    public static Button IconButton(Transform parent, string name, UiIcon icon, float diameter, string? caption = null, ButtonStyle? style = null)
    {
        var s = style ?? ButtonStyle.Icon;
        var face = Element(parent, name).gameObject.AddComponent<Image>();
        face.rectTransform.sizeDelta = new Vector2(diameter, diameter);
        face.sprite = UiTheme.Default.Circle;
        face.color = s.Face;
        Raised(face, s.Lip, 4f);
        var image = Icon(face.transform, "Icon", icon, diameter * 0.72f);
        image.rectTransform.anchoredPosition = new Vector2(0, 2);
        if (caption is not null)
        {
            var text = Label(face.transform, "Text", caption, 20f, UiPalette.White);
            text.fontStyle = FontStyle.Bold;
            text.WithEdge(UiPalette.Brown.WithAlpha(0.75f), 1.6f);
            text.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, -24), new Vector2(diameter + 40, 28));
        }

        return Themed(face.gameObject.AddComponent<Button>(), face);
    }

    /// <summary>The round coral close button of popups, named "CloseBtn" unless told otherwise; Esc does the same.</summary>
    public static Button CloseButton(Transform parent, float diameter = 60f, string name = "CloseBtn")
    {
        var button = IconButton(parent, name, UiIcon.Close, diameter, null, ButtonStyle.Close);
        var icon = button.transform.Find("Icon")!.GetComponent<Image>()!;
        icon.rectTransform.sizeDelta = new Vector2(diameter * 0.55f, diameter * 0.55f);
        return button;
    }

    /// <summary>
    /// A tab: a pill that turns coral with a white label while on. Toggles sharing <paramref name="group"/> are exclusive.
    /// </summary>
    public static Toggle Tab(Transform parent, string name, string label, Vector2 size, ToggleGroup? group = null)
    {
        var back = Pill(parent, name, UiPalette.CreamDeep);
        back.rectTransform.sizeDelta = size;
        var on = Pill(back.transform, "Checkmark", UiPalette.Coral);
        on.rectTransform.Fill(3, 3, 3, 3);
        on.raycastTarget = false;
        Lip(on, UiPalette.CoralDeep, 3f);
        var text = Label(back.transform, "Text", label, 24f, UiPalette.BrownSoft);
        text.rectTransform.Fill(8, 8, 0, 2);
        text.fontStyle = FontStyle.Bold;
        var toggle = Themed(back.gameObject.AddComponent<Toggle>(), back);
        toggle.graphic = on;
        var swap = back.gameObject.AddComponent<ToggleColorSwap>();
        swap.toggle = toggle;
        swap.target = text;
        swap.onColor = UiPalette.White;
        swap.offColor = UiPalette.BrownSoft;
        toggle.group = group;
        return toggle;
    }

    /// <summary>A check box with a label to its right: cream box, mint tick in "Checkmark".</summary>
    public static Toggle CheckBox(Transform parent, string name, string label, float size = 40f)
    {
        var theme = UiTheme.Default;
        var root = Element(parent, name);
        root.sizeDelta = new Vector2(size + 220, size);
        var hit = root.gameObject.AddComponent<Image>();
        hit.sprite = theme.White;
        hit.color = Color.clear;
        var box = Element(root, "Box").gameObject.AddComponent<Image>();
        box.rectTransform.At(RectLayout.MiddleLeft, Vector2.Zero, new Vector2(size, size));
        box.sprite = theme.PanelSmall;
        box.type = ImageType.Sliced;
        box.color = UiPalette.White;
        box.raycastTarget = false;
        Lip(box, UiPalette.Sand, 3f);
        var tick = Icon(box.transform, "Checkmark", UiIcon.Check, size * 0.8f, UiPalette.MintDeep);
        var text = Label(root, "Text", label, 24f, UiPalette.Brown, TextAnchor.MiddleLeft);
        text.rectTransform.Fill(size + 12, 0, 0, 0);
        var toggle = Themed(root.gameObject.AddComponent<Toggle>(), box);
        toggle.graphic = tick;
        return toggle;
    }

    // The darker copy under a face that makes it look like it can be pressed.
    private static void Lip(Graphic face, Color color, float depth)
    {
        var lip = face.gameObject.AddComponent<Shadow>();
        lip.effectColor = color;
        lip.effectDistance = new Vector2(0, -depth);
    }

    // A lip below and a soft shadow under a face: it stands off the panel and looks pressable.
    private static void Raised(Image face, Color lip, float depth)
    {
        Lip(face, lip, depth);
        var shadow = face.gameObject.AddComponent<SoftShadow>();
        shadow.sprite = UiTheme.Default.PillShadow;
        shadow.spread = 8f;
        shadow.offset = new Vector2(0, -(depth + 4));
    }

    // A soft white pill across the upper part of a face.
    private static void Shine(Image face, float height)
    {
        var shine = Pill(face.transform, "Shine", Color.white.WithAlpha(0.28f));
        shine.raycastTarget = false;
        shine.rectTransform.TopStrip(height * 0.36f, height * 0.1f, height * 0.28f);
    }

    private static T Themed<T>(T control, Graphic target)
        where T : Selectable
    {
        control.targetGraphic = target;
        control.colors = ButtonStyle.Tints;
        control.disabledMaterial = UiMaterial.Grey;
        return control;
    }
}
