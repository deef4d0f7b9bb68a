using Housewarm.Engine.Audio;
using static Housewarm.Game.presentation.AudioAssets;

namespace Housewarm.Content.Sounds;

/// <summary>
/// The game's mixer: "Music" and "Sound" under the master, with "MusicVolume", "SoundVolume" and
/// "MasterVolume" exposed in dB for the settings switches, and the fade positioned sounds use.
/// </summary>
public static class GameMixer
{
    /// <summary>Full volume near the listener, easing off, then a long quiet tail to silence at the maximum distance.</summary>
    public static RolloffCurve Rolloff { get; } = new((0f, 1f), (0.15f, 1f), (0.4f, 0.55f), (0.7f, 0.2f), (1f, 0f));

    /// <summary>Builds a fresh mixer; the resource system keeps one per engine.</summary>
    public static AudioMixer Create()
    {
        var mixer = new AudioMixer("GameMixer");
        var music = mixer.AddGroup(MusicGroup);
        var sound = mixer.AddGroup(SoundGroup);
        mixer.ExposeVolume(MasterVolume, mixer.master);
        mixer.ExposeVolume(MusicVolume, music);
        mixer.ExposeVolume(SoundVolume, sound);
        return mixer;
    }
}
