using Housewarm.Engine.Audio;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// One engine voice as the device plays it: a sound alias for one-shots, a music stream for loops and
/// long clips. Made when a voice first plays a clip in that form, kept for replays, freed on release.
/// </summary>
internal abstract class AudioDeviceVoice : IDisposable
{
    protected AudioDeviceVoice(AudioClip clip)
    {
        Clip = clip;
    }

    public AudioClip Clip { get; }

    /// <summary>True for the streamed form.</summary>
    public abstract bool IsStream { get; }

    public abstract void Play(double offsetSeconds);

    public abstract void Stop();

    public abstract void Pause();

    public abstract void Resume();

    public abstract void Seek(double seconds);

    public abstract void Apply(float volume, float pitch, float pan);

    /// <summary>Called once per frame; streams refill their buffers here.</summary>
    public virtual void Update()
    {
    }

    public abstract void Dispose();

    /// <summary>raylib 5.5 puts 1 on the left and 0 on the right; ours runs −1 (left) to 1 (right).</summary>
    internal static float DevicePan(float pan) => 0.5f - (Math.Clamp(pan, -1f, 1f) * 0.5f);

    /// <summary>The device's resampler needs a positive ratio; a stopped pitch is close enough to silence.</summary>
    internal static float DevicePitch(float pitch) => Math.Clamp(pitch, 0.05f, 3f);
}
