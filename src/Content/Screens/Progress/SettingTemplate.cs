/*
 * Lays out the settings popup as five rows and passes their sliders, switches and tabs to the
 * Setting component. Build makes the two volume rows through VolumeRow and the other three
 * directly from SettingControls, which supplies the row, switch and tab pieces. Stored settings
 * are not read here: both sliders start at full volume.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Progress;

/// <summary>The settings popup: music and sound (switch and volume), language, fullscreen and UI size, one row each.</summary>
public static class SettingTemplate
{
    public const string Name = UIConst.Setting;

    /// <summary>
    /// Tabs makes one tab per key and returns them in this order, so a tab's array index is its
    /// key's position here.
    /// </summary>
    private static readonly string[] LanguageKeys = ["跟随系统", "简体中文", "繁体中文", "英文"];
    private static readonly string[] ScaleKeys = ["小", "标准", "大"];

    public static GameObject Build()
    {
        var body = PopupFrame.Create<Setting>(Name, "设置", new Vector2(720, 470), out var popup);
        popup.btnClose = PopupFrame.Close(body);

        (popup.sliderMusic, var music) = VolumeRow(body, "Music", "音乐", -58, Voice.MUSIC);
        (popup.sliderSound, var sound) = VolumeRow(body, "Sound", "音效", -140, Voice.SOUND);
        popup.ToggleList.Add(music);
        popup.ToggleList.Add(sound);

        var language = SettingControls.Row(body, "Language", "语言", null, -218);
        // Tabs start at 150 and advance by 116 + 8 = 124, giving 150, 274, 398 and 522. The fourth
        // ends at 638, inside the 660 wide row.
        popup.languageTabs = SettingControls.Tabs(language, "LanguageTab", LanguageKeys, 150, 116);

        var window = SettingControls.Row(body, "Window", "全屏", null, -296);
        popup.toggleFullscreen = SettingControls.Switch(window, "FullscreenSwitch", 150);
        var hint = Ui.Label(window, "Hint", "F11", 20, UiPalette.BrownMuted);
        hint.rectTransform.At(RectLayout.MiddleLeft, new Vector2(276, 0), new Vector2(60, 30));

        var scale = SettingControls.Row(body, "UiScale", "界面大小", null, -374);
        popup.scaleTabs = SettingControls.Tabs(scale, "ScaleTab", ScaleKeys, 150, 116);
        return body.parent!.gameObject;
    }

    // A switch and, beside it, the volume slider of the same bus.
    private static (Slider, ToggleMusic) VolumeRow(RectTransform body, string name, string key, float y, Voice voice)
    {
        var row = SettingControls.Row(body, name, key, null, y);
        var toggle = SettingControls.Switch(row, "Switch", 150);
        // ToggleMusic sits on the same object as its Toggle and carries the voice, which is what
        // tells the music row from the sound row.
        var item = toggle.gameObject.AddComponent<ToggleMusic>();
        item.toggle = toggle;
        item.voice = voice;
        var slider = Ui.Slider(row, "Volume", 330, 0f, 1f, 1f);
        // The switch ends at 150 + 108 = 258, so the slider starts 32 after it and ends at 620 in
        // the 660 wide row.
        slider.GetComponent<RectTransform>()!.At(RectLayout.MiddleLeft, new Vector2(290, 0), new Vector2(330, 44));
        return (slider, item);
    }
}
