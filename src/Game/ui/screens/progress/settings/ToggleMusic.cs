using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>One switch of the settings popup, on the switch's element: the toggle and what it switches.</summary>
public sealed class ToggleMusic : MonoBehaviour
{
    public Toggle? toggle;
    public Voice voice;

    /// <summary>Once, when the popup is set up: a change switches the bus, stores it and shows "On" or "Off".</summary>
    public void Connect() => toggle?.onValueChanged.AddListener(OnChanged);

    /// <summary>On each show: the stored switch, without switching anything.</summary>
    public void ShowStored()
    {
        var global = GlobalSaveData.instance.Data;
        var isOn = voice == Voice.MUSIC ? global.Musicswitch : global.SoundSwitch;
        toggle?.SetIsOnWithoutNotify(isOn);
        SwitchLook.Show(toggle, isOn);
    }

    private void OnChanged(bool isOn)
    {
        var audio = AudioManager.GetInstance();
        if (voice == Voice.SOUND)
        {
            audio.SetSoundSetting(isOn);
        }
        else
        {
            audio.SetMusicSetting(isOn);
        }

        // Saved now rather than at the next automatic save, like the other settings.
        GlobalSaveData.instance.Save();
        GameSettings.ApplyVolumes();
        SwitchLook.Show(toggle, isOn);
    }
}
