
namespace Housewarm.Engine.Audio;

/// <summary>
/// One engine's audio: its enabled sources and listeners, the master volume and the backend they play
/// on (silent until a device backend is attached). Runs in the render phase, after every update has
/// moved its objects: advances each source's time, then pushes each voice's volume, pitch and pan.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly GameEngine _engine;
    private readonly List<AudioSource> _sources = [];
    private readonly List<AudioListener> _listeners = [];
    private IAudioBackend _backend = new SilentAudioBackend();
    private float _masterVolume = 1f;

    private AudioSystem(GameEngine engine)
    {
        _engine = engine;
    }

    /// <summary>The engine's audio system, created and added to its render phase on first use.</summary>
    public static AudioSystem For(GameEngine engine) =>
        engine.Service(static e =>
        {
            var system = new AudioSystem(e);
            e.AddSystem(FramePhase.Render, system);
            return system;
        });

    /// <summary>
    /// Where voices are heard. Swapping moves every playing or paused voice to the new backend at its
    /// current time; the caller disposes the old one. Null means silent.
    /// </summary>
    public IAudioBackend Backend
    {
        get => _backend;
        set
        {
            var next = value ?? new SilentAudioBackend();
            if (next == _backend)
            {
                return;
            }

            foreach (var source in _sources)
            {
                _backend.Release(source.Voice);
            }

            _backend = next;
            foreach (var source in _sources.Where(s => s.IsSounding))
            {
                PushMix(source);
                next.Play(source.Voice, source.time);
                if (source.IsPaused)
                {
                    next.Pause(source.Voice);
                }
            }
        }
    }

    /// <summary>Scales everything, 0 to 1; the ad break sets 0 while a video plays.</summary>
    public float masterVolume
    {
        get => _masterVolume;
        set => _masterVolume = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The listener distances are measured from: the first one enabled, or null.</summary>
    public AudioListener? Listener => _listeners.Count > 0 ? _listeners[0] : null;

    /// <summary>Enabled sources in the order they were enabled.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    internal long FrameCount => _engine.Time.frameCount;

    /// <summary>Called by the engine once per frame in the render phase.</summary>
    public void Run(GameEngine engine)
    {
        var delta = (double)engine.Time.unscaledDeltaTime;
        var frame = engine.Time.frameCount;
        for (var i = 0; i < _sources.Count; i++)
        {
            var source = _sources[i];
            source.Advance(delta, frame);
            if (source.IsSounding)
            {
                PushMix(source);
            }
        }

        _backend.Update();
    }

    /// <summary>Works out a source's volume and pan now and hands them to the backend.</summary>
    internal void PushMix(AudioSource source)
    {
        var (volume, pan) = SpatialMix.Compute(source, Listener, _masterVolume);
        var voice = source.Voice;
        voice.Volume = volume;
        voice.Pan = pan;
        voice.Pitch = source.pitch;
        _backend.Mix(voice);
    }

    internal void Add(AudioSource source) => _sources.Add(source);

    internal void Remove(AudioSource source) => _sources.Remove(source);

    internal void Add(AudioListener listener) => _listeners.Add(listener);

    internal void Remove(AudioListener listener) => _listeners.Remove(listener);
}
