using Housewarm.Engine.Audio;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// A one-shot played from an alias of the clip's uploaded sound: aliases share the samples but each
/// has its own position and volume, so two doors can close at once.
/// </summary>
internal sealed class AudioSoundVoice : AudioDeviceVoice
{
    // A one-shot cannot start midway; when asked to (a backend swap mid-play), a nearly-finished
    // sound is better skipped than replayed from its start.
    private const double LateStartLimit = 0.1;

    private readonly Sound _alias;

    public AudioSoundVoice(AudioClip clip, Sound source)
        : base(clip)
    {
        _alias = Rl.LoadSoundAlias(source);
    }

    public override bool IsStream => false;

    public override void Play(double offsetSeconds)
    {
        if (offsetSeconds <= LateStartLimit)
        {
            Rl.PlaySound(_alias);
        }
    }

    public override void Stop() => Rl.StopSound(_alias);

    public override void Pause() => Rl.PauseSound(_alias);

    public override void Resume() => Rl.ResumeSound(_alias);

    public override void Seek(double seconds)
    {
        // Sounds have no seek; the engine's own time still moves, and the sound ends on its own.
    }

    public override void Apply(float volume, float pitch, float pan)
    {
        Rl.SetSoundVolume(_alias, volume);
        Rl.SetSoundPitch(_alias, DevicePitch(pitch));
        Rl.SetSoundPan(_alias, DevicePan(pan));
    }

    public override void Dispose()
    {
        Rl.StopSound(_alias);
        Rl.UnloadSoundAlias(_alias);
    }
}
