namespace Housewarm.Engine.Audio;

/// <summary>
/// Where voices are heard. The engine's audio model (play state, time, volumes) is complete without it;
/// a backend only follows what the <see cref="AudioSystem"/> tells it, so a missing device changes what is
/// heard and nothing else. Every call happens on the frame loop.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False when nothing reaches a speaker (no device, tests, CI).</summary>
    bool IsAudible { get; }

    /// <summary>Starts <paramref name="voice"/>'s clip at <paramref name="offsetSeconds"/>; its mix was pushed just before.</summary>
    void Play(AudioVoice voice, double offsetSeconds);

    /// <summary>Stops playback; called on Stop, at the natural end of a one-shot, and when a source is disabled.</summary>
    void Stop(AudioVoice voice);

    void Pause(AudioVoice voice);

    void Resume(AudioVoice voice);

    /// <summary>Moves a playing or paused voice to <paramref name="seconds"/> into its clip.</summary>
    void Seek(AudioVoice voice, double seconds);

    /// <summary>Applies the voice's volume, pitch and pan; called every frame while it plays or is paused.</summary>
    void Mix(AudioVoice voice);

    /// <summary>Called once per frame after every voice was mixed: keeps streams fed.</summary>
    void Update();

    /// <summary>The voice's source is destroyed or moves to another backend: free what was made for it.</summary>
    void Release(AudioVoice voice);
}
