using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;

namespace Housewarm.Content.Screens.Progress;

/// <summary>The settings popup's controls: a labelled row, an on/off switch and a row of choice tabs.</summary>
internal static class SettingControls
{
    /// <summary>A row of the settings list with its caption on the left; controls go in the returned row.</summary>
    public static RectTransform Row(RectTransform body, string name, string key, UiIcon? icon, float y)
    {
        var row = PopupFrame.Inset(body, name, RectLayout.TopCenter, new Vector2(0, y), new Vector2(660, 66)).rectTransform;
        if (icon is { } i)
        {
            var picture = Ui.Icon(row, "Icon", i, 44);
            picture.rectTransform.At(RectLayout.MiddleLeft, new Vector2(14, 0), new Vector2(44, 44));
        }

        var caption = HudParts.Caption(row, "Caption", key, 24, UiPalette.Brown, TextAnchor.MiddleLeft);
        caption.rectTransform.At(RectLayout.MiddleLeft, new Vector2(icon is null ? 24 : 68, 0), new Vector2(150, 40));
        return row;
    }

    /// <summary>A pill switch: mint with "开" on the right while on ("On"), sand with "关" on the left while off ("Off").</summary>
    public static Toggle Switch(RectTransform row, string name, float x)
    {
        var back = Ui.Element(row, name).gameObject.AddComponent<Image>();
        back.sprite = UiTheme.Default.Pill;
        back.type = ImageType.Sliced;
        back.color = UiPalette.Sand;
        back.rectTransform.At(RectLayout.MiddleLeft, new Vector2(x, 0), new Vector2(108, 46));
        var toggle = back.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = back;
        toggle.colors = ButtonStyle.Tints;
        toggle.disabledMaterial = UiMaterial.Grey;
        State(back.rectTransform, "On", "开", UiPalette.Mint, RectLayout.MiddleRight);
        State(back.rectTransform, "Off", "关", UiPalette.Sand, RectLayout.MiddleLeft).gameObject.SetActive(false);
        return toggle;
    }

    /// <summary>Exclusive tabs, one per text key, laid out from <paramref name="x"/> across the row.</summary>
    public static Toggle?[] Tabs(RectTransform row, string name, IReadOnlyList<string> keys, float x, float width)
    {
        var group = Ui.Element(row, name).gameObject.AddComponent<ToggleGroup>();
        var tabs = new Toggle?[keys.Count];
        for (var i = 0; i < keys.Count; i++)
        {
            var tab = Ui.Tab(row, name + i, keys[i], new Vector2(width, 46), group);
            tab.GetComponent<RectTransform>()!.At(RectLayout.MiddleLeft, new Vector2(x + (i * (width + 8)), 0), new Vector2(width, 46));
            var label = tab.transform.Find("Text")!.gameObject;
            label.AddComponent<Game.ui.LocalizedText>().key = keys[i];
            // A long name ("Traditional Chinese") takes two smaller lines rather than running into its neighbour.
            var text = label.GetComponent<Text>()!;
            text.horizontalOverflow = HorizontalWrapMode.Wrap;
            text.resizeTextForBestFit = true;
            text.resizeTextMaxSize = text.fontSize;
            text.resizeTextMinSize = 12;
            tabs[i] = tab;
        }

        return tabs;
    }

    // One face of the switch: a coloured fill with the knob at one end and the word at the other.
    private static Image State(RectTransform back, string name, string key, Color color, Vector2 knobSide)
    {
        var face = Ui.Element(back, name).gameObject.AddComponent<Image>();
        face.sprite = UiTheme.Default.Pill;
        face.type = ImageType.Sliced;
        face.color = color;
        face.raycastTarget = false;
        face.rectTransform.Fill();
        var knob = Ui.Element(face.transform, "Knob").gameObject.AddComponent<Image>();
        knob.sprite = UiTheme.Default.Circle;
        knob.color = UiPalette.White;
        knob.raycastTarget = false;
        knob.rectTransform.At(knobSide, new Vector2(knobSide.X > 0.5f ? -4 : 4, 0), new Vector2(38, 38));
        var word = HudParts.Caption(face.transform, "Text", key, 20, UiPalette.White);
        word.rectTransform.At(knobSide.X > 0.5f ? RectLayout.MiddleLeft : RectLayout.MiddleRight, new Vector2(knobSide.X > 0.5f ? 14 : -14, 1), new Vector2(44, 30));
        return face;
    }
}
