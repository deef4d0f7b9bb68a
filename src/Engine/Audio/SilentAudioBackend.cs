namespace Housewarm.Engine.Audio;

/// <summary>
/// The backend for runs without a sound device: nothing is heard and nothing can fail. Play state and
/// time still advance in the engine's model, so game logic behaves exactly as with a device.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAudible => false;

    public void Play(AudioVoice voice, double offsetSeconds)
    {
    }

    public void Stop(AudioVoice voice)
    {
    }

    public void Pause(AudioVoice voice)
    {
    }

    public void Resume(AudioVoice voice)
    {
    }

    public void Seek(AudioVoice voice, double seconds)
    {
    }

    public void Mix(AudioVoice voice)
    {
    }

    public void Update()
    {
    }

    public void Release(AudioVoice voice)
    {
    }

    public void Dispose()
    {
    }
}
