using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Audio;

/// <summary>
/// Plays a clip, in 2-D or positioned in the scene (<see cref="spatialBlend"/> 1 fades it with distance to
/// the listener). Play state and <see cref="time"/> are the engine's own and advance each frame by real
/// elapsed time × pitch whether or not a device is there; the device just follows. Enabling the source
/// plays it when <see cref="playOnAwake"/> is set; disabling or destroying it stops it.
/// </summary>
public sealed partial class AudioSource : Behaviour
{
    private AudioVoice _voice = new("audio source");
    private AudioSystem? _system;
    private AudioClip? _clip;
    private bool _loop;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _spatialBlend;
    private float _panStereo;
    private float _minDistance = 1f;
    private float _maxDistance = 500f;

    /// <summary>Changing the clip stops what was playing.</summary>
    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (_clip == value)
            {
                return;
            }

            Stop();
            _clip = value;
        }
    }

    /// <summary>Changing it while playing takes effect at once, from the current time.</summary>
    public bool loop
    {
        get => _loop;
        set
        {
            if (_loop == value)
            {
                return;
            }

            _loop = value;
            if (_state != PlayState.Stopped)
            {
                Restart();
            }
        }
    }

    /// <summary>Play as soon as the source is enabled on an active object.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Silences the source without stopping it: time goes on.</summary>
    public bool mute { get; set; }

    /// <summary>0 to 1.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = Clamp(value, 0f, 1f, 1f);
    }

    /// <summary>Playback speed, 0 to 3: 2 plays an octave up in half the time.</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = Clamp(value, 0f, 3f, 1f);
    }

    /// <summary>0 plays flat (2-D), 1 fully positioned; values between mix the two.</summary>
    public float spatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = Clamp(value, 0f, 1f, 0f);
    }

    /// <summary>The 2-D part's stereo position, −1 left to 1 right.</summary>
    public float panStereo
    {
        get => _panStereo;
        set => _panStereo = Clamp(value, -1f, 1f, 0f);
    }

    /// <summary>Within this distance a positioned source plays at full volume.</summary>
    public float minDistance
    {
        get => _minDistance;
        set => _minDistance = Clamp(value, 0f, float.MaxValue, 1f);
    }

    /// <summary>Where the fade ends: silent for linear and custom roll-off, held for logarithmic.</summary>
    public float maxDistance
    {
        get => _maxDistance;
        set => _maxDistance = Clamp(value, 0f, float.MaxValue, 500f);
    }

    public AudioRolloffMode rolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>The fade used with <see cref="AudioRolloffMode.Custom"/>.</summary>
    public RolloffCurve customRolloffCurve { get; set; } = RolloffCurve.Linear;

    /// <summary>The mixer group this source plays through; null plays straight to the master volume.</summary>
    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    /// <summary>What the backend is told about this source.</summary>
    internal AudioVoice Voice => _voice;

    protected override void OnEnable()
    {
        if (playOnAwake && _clip is not null)
        {
            Play();
        }
    }

    internal override void Register(GameEngine engine)
    {
        _system = AudioSystem.For(engine);
        _voice.Name = name;
        _system.Add(this);
    }

    internal override void Unregister(GameEngine engine)
    {
        Stop();
        AudioSystem.For(engine).Remove(this);
    }

    internal override void OnDetached() => _system?.Backend.Release(_voice);

    internal override void ResetEngineState()
    {
        _voice = new AudioVoice("audio source");
        _system = null;
        _state = PlayState.Stopped;
        _time = 0;
    }

    // NaN becomes the default rather than reaching the mixer, where it would silence or blast a voice.
    private static float Clamp(float value, float min, float max, float fallback) =>
        float.IsNaN(value) ? fallback : Math.Clamp(value, min, max);

    private void Warn(string what) => Log.Warning($"Audio source on '{(gameObject.IsAlive ? name : "?")}' {what}");
}
