using Housewarm.Engine.UI;
using Housewarm.Game.config;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The settings popup: music and sound switches with their volumes, the language, the window mode and the UI
/// size. Every control shows the stored choice when the popup opens and applies a change at once.
/// </summary>
public sealed class Setting : UIPopupBase
{
    /// <summary>The languages of <see cref="languageTabs"/>, in tab order.</summary>
    public static readonly IReadOnlyList<GameLanguage> Languages = [GameLanguage.System, GameLanguage.ZhCN, GameLanguage.ZhTW, GameLanguage.En];

    /// <summary>The switches, set on the template.</summary>
    public List<ToggleMusic> ToggleList = [];

    public Slider? sliderMusic;
    public Slider? sliderSound;

    /// <summary>One tab per entry of <see cref="Languages"/>.</summary>
    public Toggle?[] languageTabs = [];

    public Toggle? toggleFullscreen;

    /// <summary>One tab per entry of <see cref="SettingSaveData.UiScales"/>.</summary>
    public Toggle?[] scaleTabs = [];

    public Button? btnClose;

    public override void OnPageInit()
    {
        base.OnPageInit();
        foreach (var item in ToggleList)
        {
            item.Connect();
        }

        sliderMusic?.onValueChanged.AddListener(GameSettings.SetMusicVolume);
        sliderSound?.onValueChanged.AddListener(GameSettings.SetSoundVolume);
        for (var i = 0; i < languageTabs.Length && i < Languages.Count; i++)
        {
            var language = Languages[i];
            languageTabs[i]?.onValueChanged.AddListener(on => OnLanguage(on, language));
        }

        toggleFullscreen?.onValueChanged.AddListener(OnFullscreen);
        for (var i = 0; i < scaleTabs.Length && i < SettingSaveData.UiScales.Count; i++)
        {
            var scale = SettingSaveData.UiScales[i];
            scaleTabs[i]?.onValueChanged.AddListener(on =>
            {
                if (on && InShow)
                {
                    GameSettings.SetUiScale(scale);
                }
            });
        }

        btnClose?.onClick.AddListener(HideUI);
    }

    /// <summary>Each show: every control at the stored choice, changing nothing.</summary>
    public override void OnPageStartShow()
    {
        foreach (var item in ToggleList)
        {
            item.ShowStored();
        }

        var data = SettingSaveData.instance.Data;
        sliderMusic?.SetValueWithoutNotify(data.musicVolume);
        sliderSound?.SetValueWithoutNotify(data.soundVolume);
        Select(languageTabs, IndexOf(Languages, data.language));
        Select(scaleTabs, IndexOf(SettingSaveData.UiScales, data.uiScale));
        if (toggleFullscreen is not null)
        {
            var window = WindowModes.Current;
            toggleFullscreen.interactable = window.CanSwitch;
            toggleFullscreen.SetIsOnWithoutNotify(window.CanSwitch ? window.IsFullscreen : data.fullscreen);
            SwitchLook.Show(toggleFullscreen, toggleFullscreen.isOn);
        }
    }

    private void OnLanguage(bool on, GameLanguage language)
    {
        // Tab groups switch their first tab on by themselves when they start: only a shown popup's tabs are the player's.
        if (on && InShow && language != TextManager.instance.Setting)
        {
            GameSettings.SetLanguage(language);
        }
    }

    private void OnFullscreen(bool on)
    {
        GameSettings.SetFullscreen(on);
        SwitchLook.Show(toggleFullscreen, on);
    }

    // The chosen tab first: a group that must keep one tab on would otherwise switch another on.
    private static void Select(Toggle?[] tabs, int index)
    {
        if (index >= 0 && index < tabs.Length)
        {
            tabs[index]?.SetIsOnWithoutNotify(true);
        }

        for (var i = 0; i < tabs.Length; i++)
        {
            if (i != index)
            {
                tabs[i]?.SetIsOnWithoutNotify(false);
            }
        }
    }

    private static int IndexOf<T>(IReadOnlyList<T> values, T value)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(values[i], value))
            {
                return i;
            }
        }

        return -1;
    }
}
