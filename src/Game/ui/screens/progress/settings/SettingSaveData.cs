using Housewarm.Game.config;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The player's desktop settings beyond the music and sound switches (which the global record keeps):
/// volumes, language, window mode and UI size. Saved at each change, read and applied at start.
/// </summary>
public sealed class SettingSaveData : BaseSaveData<SettingSaveData, SettingSaveData.SaveData>
{
    /// <summary>The UI sizes the settings offer; 1 is the size the screens are laid out for.</summary>
    public static readonly IReadOnlyList<float> UiScales = [0.85f, 1f, 1.15f];

    public sealed class SaveData
    {
        /// <summary>Music volume, 0 to 1, while the music switch is on.</summary>
        public float musicVolume = 1f;

        /// <summary>Sound volume, 0 to 1, while the sound switch is on.</summary>
        public float soundVolume = 1f;

        public GameLanguage language = GameLanguage.System;

        /// <summary>Borderless fullscreen instead of a window.</summary>
        public bool fullscreen;

        /// <summary>One of <see cref="UiScales"/>.</summary>
        public float uiScale = 1f;
    }

    protected override void InitSaveData() => Data = new SaveData();

    /// <summary>A hand-edited or damaged value falls back to a safe one rather than muting or shrinking the game for good.</summary>
    protected override void LoadDone()
    {
        Data.musicVolume = Volume(Data.musicVolume);
        Data.soundVolume = Volume(Data.soundVolume);
        if (!Enum.IsDefined(Data.language))
        {
            Data.language = GameLanguage.System;
        }

        Data.uiScale = NearestScale(Data.uiScale);
    }

    /// <summary>A volume within 0..1; anything unreadable is full volume.</summary>
    public static float Volume(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;

    /// <summary>The offered UI size nearest to <paramref name="scale"/>; anything unreadable is 1.</summary>
    public static float NearestScale(float scale) =>
        float.IsFinite(scale) ? UiScales.MinBy(s => Math.Abs(s - scale)) : 1f;
}
