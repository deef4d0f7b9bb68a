/*
 * Checks the settings popup against the places a setting ends up: mixer volumes, the language in
 * TextManager, the canvas scaler, the window mode and the save data. Tests either change widgets
 * and read those targets, or write saved values first and see what the popup or the loader makes
 * of them. OpenSetting builds the widgets, and their order matters because tests address toggles
 * and tabs by index. After a restart nothing is in force until GameSettings.ApplyStored runs.
 */
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.progress;

/// <summary>Settings: shown as stored, applied at once, saved, re-applied at the next start, and damaged values made safe.</summary>
[Collection("Game")]
public sealed class SettingTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Settings_changed_in_the_popup_are_applied_saved_and_applied_again_at_the_next_start()
    {
        var window = new FakeWindow();
        // The fake must be current before the popup opens; without a window host the fullscreen
        // toggle is not interactable.
        WindowModes.Current = window;
        var popup = OpenSetting();
        popup.sliderMusic!.value = 0.5f;
        // Index 1 is the sound switch, following the MUSIC, SOUND order in OpenSetting. Likewise
        // language tab 3 stands for En and scale tab 2 for 1.15.
        popup.ToggleList[1].toggle!.isOn = false;
        popup.languageTabs[3]!.isOn = true;
        popup.scaleTabs[2]!.isOn = true;
        popup.toggleFullscreen!.isOn = true;
        Assert.Equal((-20f, AudioManager.OffVolume), (_world.MixerValue(AudioAssets.MusicVolume), _world.MixerValue(AudioAssets.SoundVolume)));
        Assert.Equal((GameLanguage.En, true), (TextManager.instance.Setting, window.IsFullscreen));
        // A larger interface comes from a smaller reference resolution, so the scale divides it.
        Assert.Equal(Ui.ReferenceResolution / 1.15f, Scaler().referenceResolution);

        _world.Restart();
        // Clearing the flag on the reused fake means that a later true can only come from
        // ApplyStored, not from the change made before the restart.
        window.IsFullscreen = false;
        WindowModes.Current = window;
        // Neutral mixer volume and an unscaled canvas confirm that the restart dropped the live
        // settings, so the checks after ApplyStored cannot pass on leftovers.
        Assert.Equal((0f, 0f), (_world.MixerValue(AudioAssets.MusicVolume), Scaler().referenceResolution.X - Ui.ReferenceResolution.X));
        GameSettings.ApplyStored();
        Assert.Equal((-20f, AudioManager.OffVolume), (_world.MixerValue(AudioAssets.MusicVolume), _world.MixerValue(AudioAssets.SoundVolume)));
        Assert.Equal((GameLanguage.En, true), (TextManager.instance.Setting, window.IsFullscreen));
        Assert.Equal(Ui.ReferenceResolution / 1.15f, Scaler().referenceResolution);
    }

    /// <summary>
    /// The values go straight into the save data without being applied. After opening, the widgets
    /// must mirror them while TextManager still says System, which shows that filling in the tabs
    /// does not trigger their change handlers' effects.
    /// </summary>
    [Fact]
    public void The_popup_shows_the_stored_choices_when_opened_without_changing_them()
    {
        GlobalSaveData.instance.Data.Musicswitch = false;
        SettingSaveData.instance.Data.soundVolume = 0.25f;
        SettingSaveData.instance.Data.language = GameLanguage.ZhTW;
        SettingSaveData.instance.Data.uiScale = 0.85f;
        var popup = OpenSetting();
        Assert.Equal((false, true), (popup.ToggleList[0].toggle!.isOn, popup.ToggleList[1].toggle!.isOn));
        Assert.Equal((false, true), (popup.ToggleList[0].toggle!.transform.Find("On")!.gameObject.activeSelf, popup.ToggleList[0].toggle!.transform.Find("Off")!.gameObject.activeSelf));
        Assert.Equal(0.25f, popup.sliderSound!.value);
        Assert.Equal([false, false, true, false], popup.languageTabs.Select(t => t!.isOn));
        Assert.Equal([true, false, false], popup.scaleTabs.Select(t => t!.isOn));
        Assert.Equal((GameLanguage.System, 0.85f), (TextManager.instance.Setting, SettingSaveData.instance.Data.uiScale));
        Assert.False(popup.toggleFullscreen!.interactable); // no window host in a headless game
    }

    /// <summary>
    /// The switch and the slider are kept apart: off forces OffVolume, and on returns to the
    /// slider's 0.75, which is -10 dB, rather than to 0 dB.
    /// </summary>
    [Fact]
    public void A_music_switch_turned_back_on_returns_to_the_chosen_volume_not_full_volume()
    {
        var popup = OpenSetting();
        popup.sliderMusic!.value = 0.75f;
        popup.ToggleList[0].toggle!.isOn = false;
        Assert.Equal(AudioManager.OffVolume, _world.MixerValue(AudioAssets.MusicVolume));
        popup.ToggleList[0].toggle!.isOn = true;
        Assert.Equal(-10f, _world.MixerValue(AudioAssets.MusicVolume), 3);
        Assert.True(GlobalSaveData.instance.Data.Musicswitch);
    }

    /// <summary>
    /// The tested levels lie on a line of 40 dB per unit, 40 * (volume - 1), so 0.5 gives -20. Zero
    /// is the exception and maps to OffVolume.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -20f)]
    [InlineData(0f, AudioManager.OffVolume)]
    public void Volumes_map_to_decibels_with_zero_silent(float volume, float db) => Assert.Equal(db, GameSettings.VolumeDb(volume), 3);

    /// <summary>
    /// Values out of range go to the nearest bound (7 becomes 1, -1 becomes 0, a scale of 1.2
    /// becomes 1.15), while NaN becomes full volume and the unknown language 9 becomes System.
    /// Valid neighbours such as 0.3 survive untouched.
    /// </summary>
    [Theory]
    [InlineData("""{"musicVolume":"NaN","soundVolume":7,"language":9,"uiScale":0}""", 1f, 1f, GameLanguage.System, 0.85f)]
    [InlineData("""{"musicVolume":-1,"soundVolume":0.3,"language":2,"uiScale":1.2}""", 0f, 0.3f, GameLanguage.ZhTW, 1.15f)]
    public void Damaged_stored_settings_fall_back_to_safe_values(string json, float music, float sound, GameLanguage language, float scale)
    {
        _world.Game.Store.Save("Managers.Data.SaveData.SettingSaveData", json);
        // The reset drops the instance already in memory, so the next access loads the JSON just
        // stored. Saving has to come first.
        SettingSaveData.ResetForTests();
        var data = SettingSaveData.instance.Data;
        Assert.Equal((music, sound, language, scale), (data.musicVolume, data.soundVolume, data.language, data.uiScale));
    }

    /// <summary>
    /// Looked up at each call instead of being held in a variable, so that checks after a restart
    /// read the scaler of the current canvas.
    /// </summary>
    private static CanvasScaler Scaler() => UIManager.GetInstance().GetCanvas()!.gameObject.GetComponent<CanvasScaler>()!;

    private Setting OpenSetting() => _world.Open<Setting>(UIConst.Setting, (p, root) =>
    {
        // This order fixes the indexes used by the tests: ToggleList[0] is music and ToggleList[1]
        // is sound. The "On" and "Off" children are looked up by name to see which mark shows.
        foreach (var voice in new[] { Voice.MUSIC, Voice.SOUND })
        {
            var go = ProgressWorld.Part(root, voice.ToString());
            go.AddComponent<Image>();
            var toggle = go.AddComponent<Toggle>();
            ProgressWorld.Part(go.transform, "On");
            ProgressWorld.Part(go.transform, "Off");
            var item = go.AddComponent<ToggleMusic>();
            item.toggle = toggle;
            item.voice = voice;
            p.ToggleList.Add(item);
        }

        p.sliderMusic = ProgressWorld.Part(root, "Music").AddComponent<Slider>();
        p.sliderSound = ProgressWorld.Part(root, "Sound").AddComponent<Slider>();
        p.languageTabs = Tabs(root, "Language", 4);
        p.scaleTabs = Tabs(root, "Scale", 3);
        p.toggleFullscreen = ProgressWorld.Part(root, "Fullscreen").AddComponent<Toggle>();
    });

    /// <summary>
    /// The toggles share one ToggleGroup and so form a single choice; the position in the returned
    /// array identifies the option.
    /// </summary>
    private static Toggle?[] Tabs(Engine.Transform root, string name, int count)
    {
        var group = ProgressWorld.Part(root, name).AddComponent<ToggleGroup>();
        return Enumerable.Range(0, count).Select(i =>
        {
            var tab = ProgressWorld.Part(root, name + i).AddComponent<Toggle>();
            tab.group = group;
            return (Toggle?)tab;
        }).ToArray();
    }

    /// <summary>
    /// Stands in for a real window that can switch modes. It only remembers the requested state,
    /// and the public setter lets a test reset it.
    /// </summary>
    private sealed class FakeWindow : IWindowMode
    {
        public bool CanSwitch => true;

        public bool IsFullscreen { get; set; }

        public void SetFullscreen(bool fullscreen) => IsFullscreen = fullscreen;
    }
}
