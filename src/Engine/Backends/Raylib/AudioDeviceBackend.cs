/*
 * Maps each engine voice, by reference, to at most one device voice, which is opened on the first
 * Play rather than when the source appears. Play goes through Prepare, which reuses, replaces or
 * opens the device voice; the other per-voice calls look it up and do nothing when there is none,
 * as after a refused clip. Clip data belongs to a shared store and must outlast the device voices
 * reading it.
 */
using Housewarm.Engine.Audio;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Plays the engine's voices on raylib's audio device, opened by <see cref="AudioOutput"/>. Loops and
/// long clips stream; short one-shots play from uploaded sounds. Every call comes from the frame loop.
/// </summary>
internal sealed class AudioDeviceBackend : IAudioBackend
{
    private readonly AudioClipStore _clips = new();
    private readonly Dictionary<AudioVoice, AudioDeviceVoice> _voices = new(ReferenceEqualityComparer.Instance);

    public bool IsAudible => true;

    public void Play(AudioVoice voice, double offsetSeconds)
    {
        var device = Prepare(voice);
        if (device is null)
        {
            return;
        }

        // The Mix pushed just before Play found no device voice if this one was only now opened,
        // so the mix is applied again before sound starts.
        device.Apply(voice.Volume, voice.Pitch, voice.Pan);
        device.Play(offsetSeconds);
    }

    public void Stop(AudioVoice voice) => Find(voice)?.Stop();

    public void Pause(AudioVoice voice) => Find(voice)?.Pause();

    public void Resume(AudioVoice voice) => Find(voice)?.Resume();

    public void Seek(AudioVoice voice, double seconds) => Find(voice)?.Seek(seconds);

    public void Mix(AudioVoice voice) => Find(voice)?.Apply(voice.Volume, voice.Pitch, voice.Pan);

    public void Update()
    {
        foreach (var device in _voices.Values)
        {
            device.Update();
        }
    }

    public void Release(AudioVoice voice)
    {
        if (_voices.Remove(voice, out var device))
        {
            device.Dispose();
        }
    }

    public void Dispose()
    {
        // Device voices go first: streams read the store's WAV memory in place and one-shots alias
        // its sounds.
        foreach (var device in _voices.Values)
        {
            device.Dispose();
        }

        _voices.Clear();
        _clips.Dispose();
    }

    private AudioDeviceVoice? Find(AudioVoice voice) => _voices.GetValueOrDefault(voice);

    /// <summary>The device voice for the voice's clip in the form it needs now, made or remade as needed.</summary>
    private AudioDeviceVoice? Prepare(AudioVoice voice)
    {
        var clip = voice.Clip;
        if (clip is null)
        {
            return null;
        }

        var wantStream = voice.Loop || clip.streamed;
        if (_voices.TryGetValue(voice, out var device))
        {
            // Turning Loop on for a short clip changes wantStream from false to true, so its sound
            // voice is replaced; a clip that is streamed anyway keeps its stream and only has its
            // loop flag updated.
            if (device.Clip == clip && device.IsStream == wantStream)
            {
                (device as AudioStreamVoice)?.SetLoop(voice.Loop);
                return device;
            }

            // Also removes the key, so the Add below cannot throw on a duplicate and a failed open
            // leaves no stale entry.
            Release(voice);
        }

        device = wantStream ? OpenStream(clip, voice.Loop) : OpenSound(clip);
        if (device is not null)
        {
            _voices.Add(voice, device);
        }

        return device;
    }

    private AudioStreamVoice? OpenStream(AudioClip clip, bool loop)
    {
        var stream = AudioStreamVoice.Open(clip, _clips.GetWav(clip), loop);
        if (stream is null)
        {
            _clips.Refuse(clip, "as a stream");
        }

        return stream;
    }

    private AudioSoundVoice? OpenSound(AudioClip clip) =>
        _clips.TryGetSound(clip, out var sound) ? new AudioSoundVoice(clip, sound) : null;
}
