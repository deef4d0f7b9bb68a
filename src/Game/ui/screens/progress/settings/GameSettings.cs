using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// Changing and applying the desktop settings. Each setter stores the choice, saves it and applies it at
/// once; <see cref="ApplyStored"/> applies every stored choice and is called once at start, after the
/// audio manager and the master canvas exist.
/// </summary>
public static class GameSettings
{
    /// <summary>The quietest audible volume in dB; 0 volume is silence.</summary>
    public const float QuietestDb = -40f;

    private static SettingSaveData.SaveData Data => SettingSaveData.instance.Data;

    /// <summary>At start: language, volumes, window mode and UI size as the player left them.</summary>
    public static void ApplyStored()
    {
        TextManager.instance.SetLanguage(Data.language);
        ApplyVolumes();
        WindowModes.Current.SetFullscreen(Data.fullscreen);
        ApplyUiScale();
    }

    public static void SetMusicVolume(float volume)
    {
        Data.musicVolume = SettingSaveData.Volume(volume);
        SettingSaveData.instance.Save();
        ApplyVolumes();
    }

    public static void SetSoundVolume(float volume)
    {
        Data.soundVolume = SettingSaveData.Volume(volume);
        SettingSaveData.instance.Save();
        ApplyVolumes();
    }

    /// <summary>Switches the language and redraws every fixed label on show in it.</summary>
    public static void SetLanguage(GameLanguage language)
    {
        Data.language = language;
        SettingSaveData.instance.Save();
        TextManager.instance.SetLanguage(language);
        if (UIManager.GetInstance().GetCanvas() is { } canvas)
        {
            foreach (var label in canvas.gameObject.GetComponentsInChildren<LocalizedText>(true))
            {
                label.Refresh();
            }
        }
    }

    public static void SetFullscreen(bool fullscreen)
    {
        Data.fullscreen = fullscreen;
        SettingSaveData.instance.Save();
        WindowModes.Current.SetFullscreen(fullscreen);
    }

    public static void SetUiScale(float scale)
    {
        Data.uiScale = SettingSaveData.NearestScale(scale);
        SettingSaveData.instance.Save();
        ApplyUiScale();
    }

    /// <summary>
    /// Sets the music and sound buses from their switches and volumes. Called after a switch changed too, since
    /// the audio manager puts a switched-on bus at full volume.
    /// </summary>
    public static void ApplyVolumes()
    {
        var audio = AudioManager.GetInstance();
        var global = GlobalSaveData.instance.Data;
        audio.Mixer?.SetFloat(AudioAssets.MusicVolume, global.Musicswitch ? VolumeDb(Data.musicVolume) : AudioManager.OffVolume);
        audio.Mixer?.SetFloat(AudioAssets.SoundVolume, global.SoundSwitch ? VolumeDb(Data.soundVolume) : AudioManager.OffVolume);
    }

    /// <summary>A 0..1 volume as mixer dB: 1 is 0 dB, 0 is silent, and the slider's middle sounds about half as loud.</summary>
    public static float VolumeDb(float volume) =>
        volume <= 0f ? AudioManager.OffVolume : QuietestDb * (1f - Math.Clamp(volume, 0f, 1f));

    /// <summary>The UI is drawn bigger or smaller by laying it out for a smaller or larger reference size.</summary>
    public static void ApplyUiScale()
    {
        if (UIManager.GetInstance().GetCanvas()?.gameObject.GetComponent<CanvasScaler>() is { } scaler)
        {
            scaler.referenceResolution = Ui.ReferenceResolution / Data.uiScale;
        }
    }
}
