using Housewarm.Engine.Audio;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// A voice streamed from the clip's WAV image by raylib's music decoder, which loops without a gap
/// (rain, music). Each voice has its own decoder over the shared image. Starting and stopping ramp the
/// volume over a few frames: a loop of rain cut off mid-sample would click.
/// </summary>
internal sealed unsafe class AudioStreamVoice : AudioDeviceVoice
{
    private const int RampFrames = 4;

    private Music _music;
    private bool _playing;
    private float _volume;
    private int _fadeIn;
    private int _fadeOut;

    private AudioStreamVoice(AudioClip clip, Music music, bool loop)
        : base(clip)
    {
        _music = music;
        _music.Looping = loop;
    }

    public override bool IsStream => true;

    /// <summary>Opens a stream over <paramref name="wav"/>; null when the decoder refuses it.</summary>
    public static AudioStreamVoice? Open(AudioClip clip, AudioClipStore.NativeWav wav, bool loop)
    {
        var type = ".wav\0"u8;
        Music music;
        fixed (byte* fileType = type)
        {
            music = Rl.LoadMusicStreamFromMemory((sbyte*)fileType, wav.Data, wav.Length);
        }

        return Rl.IsMusicValid(music) ? new AudioStreamVoice(clip, music, loop) : null;
    }

    public void SetLoop(bool loop) => _music.Looping = loop;

    public override void Play(double offsetSeconds)
    {
        if (_playing)
        {
            // Stopping rewinds the decoder; playing alone would go on from where a fade-out left it.
            Rl.StopMusicStream(_music);
        }

        _fadeOut = 0;
        _fadeIn = RampFrames;
        Rl.SetMusicVolume(_music, 0f);
        Rl.PlayMusicStream(_music);
        if (offsetSeconds > 0)
        {
            Rl.SeekMusicStream(_music, (float)offsetSeconds);
        }

        _playing = true;
    }

    /// <summary>Fades out over the next few frames, then stops; the engine already counts it as stopped.</summary>
    public override void Stop()
    {
        if (_playing && _volume > 0f)
        {
            _fadeIn = 0;
            _fadeOut = RampFrames;
            return;
        }

        Rl.StopMusicStream(_music);
        _playing = false;
    }

    public override void Pause()
    {
        _fadeOut = 0;
        Rl.PauseMusicStream(_music);
        _playing = false;
    }

    public override void Resume()
    {
        Rl.ResumeMusicStream(_music);
        _playing = true;
    }

    public override void Seek(double seconds) => Rl.SeekMusicStream(_music, (float)seconds);

    public override void Apply(float volume, float pitch, float pan)
    {
        _volume = volume;
        if (_fadeIn == 0 && _fadeOut == 0)
        {
            Rl.SetMusicVolume(_music, volume);
        }

        Rl.SetMusicPitch(_music, DevicePitch(pitch));
        Rl.SetMusicPan(_music, DevicePan(pan));
    }

    public override void Update()
    {
        if (!_playing)
        {
            return;
        }

        if (_fadeOut > 0)
        {
            _fadeOut--;
            Rl.SetMusicVolume(_music, _volume * _fadeOut / RampFrames);
            if (_fadeOut == 0)
            {
                Rl.StopMusicStream(_music);
                _playing = false;
                return;
            }
        }
        else if (_fadeIn > 0)
        {
            _fadeIn--;
            Rl.SetMusicVolume(_music, _volume * (RampFrames - _fadeIn) / RampFrames);
        }

        Rl.UpdateMusicStream(_music);
    }

    public override void Dispose()
    {
        Rl.StopMusicStream(_music);
        Rl.UnloadMusicStream(_music);
    }
}
