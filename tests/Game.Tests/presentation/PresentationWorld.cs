using Housewarm.Engine;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Storage;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.presentation;

/// <summary>
/// A headless game with what the presentation managers load: a one-second silent clip for every sound and
/// track, the game's mixer layout, and a main camera carrying the music source. The presentation managers are
/// forgotten before and after, so each test starts with new ones.
/// </summary>
public sealed class PresentationWorld : IDisposable
{
    public const float ClipSeconds = 1f;

    public PresentationWorld(IKeyValueStore? store = null, bool withMixer = true)
    {
        Game = new GameWorld(store);
        var resources = GameContext.Resources;
        foreach (var name in Enum.GetValues<SoundName>())
        {
            resources.Register(AudioAssets.SoundPath(name), () => SilentClip(name.ToString()));
        }

        foreach (var name in Enum.GetValues<MusicName>())
        {
            resources.Register(AudioAssets.MusicPath(name), () => SilentClip(name.ToString()));
        }

        if (withMixer)
        {
            resources.Register(AudioAssets.MixerPath, CreateMixer);
        }

        var camera = Engine.CreateObject("Main Camera");
        camera.tag = AudioManager.MainCameraTag;
        camera.AddComponent<Camera>();
        MusicSource = camera.AddComponent<AudioSource>();
        MusicSource.playOnAwake = false;
    }

    public GameWorld Game { get; }

    public GameEngine Engine => Game.Engine;

    public AudioSource MusicSource { get; }

    /// <summary>Runs frames of <paramref name="frame"/> seconds for <paramref name="seconds"/>.</summary>
    public void Step(double seconds, double frame = 0.1) => Game.Step(seconds, frame);

    /// <summary>The mixer value of <paramref name="parameter"/> in dB.</summary>
    public float MixerValue(string parameter)
    {
        Assert.True(AudioManager.GetInstance().Mixer!.GetFloat(parameter, out var value));
        return value;
    }

    public void Dispose() => Game.Dispose();

    private static AudioClip SilentClip(string name) =>
        AudioClip.FromSamples(name, new float[(int)(8000 * ClipSeconds)], 1, 8000);

    private static AudioMixer CreateMixer()
    {
        var mixer = new AudioMixer("TestMixer");
        mixer.ExposeVolume(AudioAssets.MusicVolume, mixer.AddGroup(AudioAssets.MusicGroup));
        mixer.ExposeVolume(AudioAssets.SoundVolume, mixer.AddGroup(AudioAssets.SoundGroup));
        return mixer;
    }
}
