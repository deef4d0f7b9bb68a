/*
 * Builds the composite controls of code-made screens: a slider, a progress bar, a scroll list and
 * a text box. Each builder makes a root element under the caller's parent, hangs named child
 * graphics on it, then adds the control component and hands it references to those parts. Inner
 * areas are placed as margins from their parent, so they follow the root's size. Element, Label,
 * Lip and Themed come from the same partial class, and the pill helper here also serves its
 * buttons and tabs.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.UI;

public static partial class Ui
{
    /// <summary>A slider: a sand track, a coral fill in "Fill Area/Fill" and a white knob in "Handle Area/Handle".</summary>
    public static Slider Slider(Transform parent, string name, float width, float min = 0f, float max = 1f, float value = 0f)
    {
        var theme = UiTheme.Default;
        var root = Element(parent, name);
        root.sizeDelta = new Vector2(width, 44);
        // Track and fill ignore raycasts, so this invisible image covers the full 44-unit height
        // for the pointer, while the visible track is only 44 - 14 - 14 = 16 tall.
        var hit = root.gameObject.AddComponent<Image>();
        hit.sprite = theme.White;
        hit.color = Color.clear;
        var track = Pill(root, "Background", UiPalette.Sand);
        track.rectTransform.Fill(0, 0, 14, 14);
        track.raycastTarget = false;
        var fillArea = Element(root, "Fill Area").Fill(0, 0, 14, 14);
        var fill = Pill(fillArea, "Fill", UiPalette.Coral);
        fill.rectTransform.Fill();
        fill.raycastTarget = false;
        var handleArea = Element(root, "Handle Area").Fill(0, 0, 0, 0);
        var handle = Element(handleArea, "Handle").gameObject.AddComponent<Image>();
        handle.sprite = theme.Circle;
        handle.color = UiPalette.White;
        // The size is added to the anchored span: with the handle stretched vertically over the
        // 44-unit area, -4 gives 40, equal to the width, so the circle stays round.
        handle.rectTransform.sizeDelta = new Vector2(40, -4);
        Lip(handle, UiPalette.Sand, 3f);
        var knobShadow = handle.gameObject.AddComponent<SoftShadow>();
        knobShadow.sprite = theme.SmallShadow;
        knobShadow.spread = 6f;
        knobShadow.offset = new Vector2(0, -4);
        var slider = Themed(root.gameObject.AddComponent<Slider>(), handle);
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        // The range goes in before the value, so 50 in a 0 to 100 slider is not assigned while the
        // default limits still hold.
        slider.minValue = min;
        slider.maxValue = max;
        slider.value = value;
        return slider;
    }

    /// <summary>A rounded bar that fills from the left in <paramref name="fillColor"/>, its ends staying round; the fill is "Fill".</summary>
    public static ProgressBar ProgressBar(Transform parent, string name, Vector2 size, Color fillColor)
    {
        var track = Pill(parent, name, UiPalette.CreamDeep);
        track.rectTransform.sizeDelta = size;
        Lip(track, UiPalette.Sand, 2f);
        var area = Element(track.transform, "Fill Area").Fill(3, 3, 3, 3);
        var fill = Pill(area, "Fill", fillColor);
        fill.rectTransform.Fill();
        fill.raycastTarget = false;
        var shine = Pill(fill.transform, "Shine", Color.white.WithAlpha(0.3f));
        // The shine is a child of the fill and so follows its width, but its proportions are
        // computed once from the size passed in: a height of 30 gives a strip 9 tall, 3.6 below
        // the top, with 7.5 at each side.
        shine.rectTransform.TopStrip(size.Y * 0.3f, size.Y * 0.12f, size.Y * 0.25f);
        shine.raycastTarget = false;
        var bar = track.gameObject.AddComponent<ProgressBar>();
        bar.fillRect = fill.rectTransform;
        bar.value = 0;
        return bar;
    }

    /// <summary>
    /// A scroll list: a panel with a clipping "Viewport" whose "Content" stacks its children top to bottom and
    /// grows with them. Add rows to <paramref name="content"/>.
    /// </summary>
    public static ScrollRect ScrollList(Transform parent, string name, Vector2 size, out RectTransform content, float spacing = 10f)
    {
        var back = Panel(parent, name, UiPalette.CreamDeep, shadow: false, small: true);
        back.rectTransform.sizeDelta = size;
        var viewport = Element(back.transform, "Viewport").Fill(8, 8, 8, 8);
        viewport.gameObject.AddComponent<RectMask2D>();
        content = Element(viewport, "Content");
        // Starts with no height, pinned by its top edge, so the fitter below extends it downwards.
        content.TopStrip(0);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        layout.padding = new RectOffset(4, 4, 4, 4);
        // Rows keep the height they were given, so whoever adds one must size it.
        layout.childForceExpandHeight = false;
        layout.childControlHeight = false;
        // Three rows of 40 with spacing 10 make the content 120 + 20 + 8 of padding = 148 tall.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = back.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;
        return scroll;
    }

    /// <summary>A white text box with a muted hint in "Text Area/Placeholder" and the typed text in "Text Area/Text".</summary>
    public static InputField InputField(Transform parent, string name, Vector2 size, string placeholder, float fontSize = 26f)
    {
        var theme = UiTheme.Default;
        var box = Element(parent, name).gameObject.AddComponent<Image>();
        box.rectTransform.sizeDelta = size;
        box.sprite = theme.PanelSmall;
        box.type = ImageType.Sliced;
        box.color = UiPalette.White;
        Lip(box, UiPalette.Sand, 3f);
        var area = Element(box.transform, "Text Area").Fill(16, 16, 4, 4);
        // Hint and text overflow sideways instead of wrapping, so this mask cuts long lines at the
        // margins.
        area.gameObject.AddComponent<RectMask2D>();
        var hint = Label(area, "Placeholder", placeholder, fontSize, UiPalette.BrownMuted, TextAnchor.MiddleLeft);
        hint.rectTransform.Fill();
        hint.horizontalOverflow = HorizontalWrapMode.Overflow;
        var text = Label(area, "Text", "", fontSize, UiPalette.Brown, TextAnchor.MiddleLeft);
        text.rectTransform.Fill();
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var field = box.gameObject.AddComponent<InputField>();
        field.targetGraphic = box;
        field.colors = ButtonStyle.Tints;
        field.textComponent = text;
        field.placeholder = hint;
        field.caretColor = UiPalette.Coral;
        field.selectionColor = UiPalette.Peach.WithAlpha(0.55f);
        return field;
    }

    /// <summary>
    /// Sliced drawing keeps the round ends undistorted at any width. The image's raycast setting is
    /// left alone, so callers using a pill as decoration turn it off themselves.
    /// </summary>
    private static Image Pill(Transform parent, string name, Color color)
    {
        var image = Element(parent, name).gameObject.AddComponent<Image>();
        image.sprite = UiTheme.Default.Pill;
        image.type = ImageType.Sliced;
        image.color = color;
        return image;
    }
}
