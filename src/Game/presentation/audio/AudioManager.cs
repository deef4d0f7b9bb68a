using Housewarm.Engine.Audio;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.presentation;

/// <summary>
/// Plays the background music on the main camera's audio source and the sound effects on pooled sources,
/// and applies the player's music and sound switches through the mixer. Application-wide: it survives
/// scene loads. Creation (Init) loads the mixer, applies the stored switches (so a player who switched music
/// off does not hear it again on the next start) and lists the clips; with a background maker the clips are
/// still being made then, and start-up does not wait for them.
/// </summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    /// <summary>Mixer value of a switched-on bus, in dB.</summary>
    public const float OnVolume = 0f;

    /// <summary>Mixer value of a switched-off bus, in dB: silent.</summary>
    public const float OffVolume = -100f;

    private readonly Dictionary<MusicName, MusicDomain> _musicDic = [];
    private readonly Dictionary<SoundName, SoundDomain> _soundDic = [];
    private BackgroundClips? _background;

    public List<MusicDomain> MusicList { get; } = [];

    public List<SoundDomain> SoundList { get; } = [];

    /// <summary>The game's mixer; null when none is registered (sounds then play straight to the master).</summary>
    public AudioMixer? Mixer { get; private set; }

    /// <summary>Called by the settings popup: stores the music switch and applies it at once.</summary>
    public void SetMusicSetting(bool isOn)
    {
        GlobalSaveData.instance.Data.Musicswitch = isOn;
        ApplySwitch(AudioAssets.MusicVolume, isOn);
    }

    /// <summary>Called by the settings popup: stores the sound switch and applies it at once.</summary>
    public void SetSoundSetting(bool isOn)
    {
        GlobalSaveData.instance.Data.SoundSwitch = isOn;
        ApplySwitch(AudioAssets.SoundVolume, isOn);
    }

    protected override void Init()
    {
        Engine!.DontDestroyOnLoad(gameObject);
        var resources = GameContext.Resources;
        _background = AudioAssets.Background(resources);
        MusicList.AddRange(AudioAssets.LoadMusic(resources, _background));
        SoundList.AddRange(AudioAssets.LoadSounds(resources, _background));
        foreach (var music in MusicList)
        {
            _musicDic[music.Name] = music;
        }

        foreach (var sound in SoundList)
        {
            _soundDic[sound.Name] = sound;
        }

        Mixer = resources.Load<AudioMixer>(AudioAssets.MixerPath);
        _rolloff = resources.Load<RolloffCurve>(AudioAssets.RolloffPath);
        var data = GlobalSaveData.instance.Data;
        ApplySwitch(AudioAssets.MusicVolume, data.Musicswitch);
        ApplySwitch(AudioAssets.SoundVolume, data.SoundSwitch);
    }

    private void ApplySwitch(string parameter, bool isOn)
    {
        if (Mixer is null || !Mixer.SetFloat(parameter, isOn ? OnVolume : OffVolume))
        {
            Log.Warning($"The mixer has no '{parameter}'; the switch is stored but not heard");
        }
    }
}
