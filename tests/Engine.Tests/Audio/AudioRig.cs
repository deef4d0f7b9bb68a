using System.Numerics;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Audio;

/// <summary>An engine with a listener at the origin facing +Z and a backend that writes down every call.</summary>
internal sealed class AudioRig
{
    public const double Frame = 1.0 / 60.0;

    public AudioRig(bool withListener = true)
    {
        Engine = new GameEngine(new ManualClock());
        Backend = new RecordingBackend();
        System = AudioSystem.For(Engine);
        System.Backend = Backend;
        if (withListener)
        {
            Listener = Engine.CreateObject("Main Camera").AddComponent<AudioListener>();
        }
    }

    public GameEngine Engine { get; }

    public AudioSystem System { get; }

    public RecordingBackend Backend { get; }

    public AudioListener? Listener { get; }

    /// <summary>A silent mono clip of <paramref name="seconds"/> at 8 kHz.</summary>
    public static AudioClip Clip(double seconds, string name = "tone") =>
        AudioClip.FromSamples(name, new float[(int)Math.Round(seconds * 8000)], 1, 8000);

    /// <summary>A source on its own object, not playing (play on awake is off unless asked).</summary>
    public AudioSource Source(AudioClip? clip = null, Vector3? at = null, bool playOnAwake = false, string name = "source")
    {
        var obj = Engine.CreateObject(name);
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.playOnAwake = playOnAwake;
        source.clip = clip;
        obj.transform.position = at ?? Vector3.Zero;
        obj.SetActive(true);
        return source;
    }

    public void Step(int frames = 1, double delta = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(delta);
        }
    }
}

/// <summary>Writes each backend call as "Verb name" and keeps the last mix pushed per voice.</summary>
internal sealed class RecordingBackend : IAudioBackend
{
    public List<string> Calls { get; } = [];

    public Dictionary<string, (float Volume, float Pitch, float Pan)> LastMix { get; } = [];

    public bool Disposed { get; private set; }

    public bool IsAudible => true;

    public void Play(AudioVoice voice, double offsetSeconds) => Calls.Add($"Play {voice.Name} at {offsetSeconds:0.###}");

    public void Stop(AudioVoice voice) => Calls.Add($"Stop {voice.Name}");

    public void Pause(AudioVoice voice) => Calls.Add($"Pause {voice.Name}");

    public void Resume(AudioVoice voice) => Calls.Add($"Resume {voice.Name}");

    public void Seek(AudioVoice voice, double seconds) => Calls.Add($"Seek {voice.Name} to {seconds:0.###}");

    public void Mix(AudioVoice voice) => LastMix[voice.Name] = (voice.Volume, voice.Pitch, voice.Pan);

    public void Update()
    {
    }

    public void Release(AudioVoice voice) => Calls.Add($"Release {voice.Name}");

    public void Dispose() => Disposed = true;
}
