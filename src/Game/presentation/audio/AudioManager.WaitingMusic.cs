using System.Collections;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Logging;

namespace Housewarm.Game.presentation;

// A track asked for while it is still being made in the background (the home theme right after start-up):
// it starts, fading in, on the first frame it is ready; a later request replaces the wait.
public sealed partial class AudioManager
{
    /// <summary>How long a track that arrives late takes to fade in, in real seconds.</summary>
    public const float LateTrackFadeInSeconds = 1f;

    private (MusicName Name, MusicDomain Music, bool IsLoop)? _waitingMusic;
    private Engine.Coroutine? _fadeIn;

    /// <summary>True while a requested track is still being made.</summary>
    public bool IsWaitingForMusic => _waitingMusic is not null;

    /// <summary>Every frame: starts the waited-for track once it is ready and a scene camera carries the music source.</summary>
    protected override void Update()
    {
        if (_waitingMusic is not { } waiting || MusicClip(waiting.Music) is not { } clip || MusicSource is not { } source)
        {
            return;
        }

        _waitingMusic = null;
        Log.Info(FormattableString.Invariant($"Music {waiting.Name} is ready {Engine!.Time.realtimeSinceStartup:0.00} s after start: fading it in"));
        StopFadeIn();
        _fadeIn = StartCoroutine(FadeIn(source, clip, waiting.IsLoop));
    }

    private AudioClip? MusicClip(MusicDomain music) => music.Clip ??= _background?.TryGet(music.Path);

    private void WaitForTrack(MusicName name, MusicDomain music, bool isLoop)
    {
        _curMusicName = name;
        _waitingMusic = (name, music, isLoop);
    }

    private void StopFadeIn()
    {
        if (_fadeIn is not null)
        {
            StopCoroutine(_fadeIn);
            _fadeIn = null;
        }
    }

    private IEnumerator FadeIn(AudioSource source, AudioClip clip, bool isLoop)
    {
        source.Stop();
        source.loop = isLoop;
        source.clip = clip;
        source.volume = 0f;
        source.Play();
        while (source.IsAlive && source.volume < 1f)
        {
            yield return null;
            source.volume = Math.Min(1f, source.volume + (Engine!.Time.unscaledDeltaTime / LateTrackFadeInSeconds));
        }

        _fadeIn = null;
    }
}
