using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Rendering;

namespace Housewarm.Game.presentation;

// Background music on the main camera's source, which belongs to the current scene.
public sealed partial class AudioManager
{
    public const string MainCameraTag = "MainCamera";

    private const float FadeStep = 0.02f;
    private const float FadeInterval = 0.1f;

    private MusicName _curMusicName;

    // The direction of a music fade: false while fading out, true while fading in.
    private bool _isAdd;

    /// <summary>The first audio source under the main camera, found anew at every use since scenes replace the camera.</summary>
    public AudioSource? MusicSource
    {
        get
        {
            var camera = Engine?.FindObjectsOfType<Camera>().FirstOrDefault(c => c.gameObject.tag == MainCameraTag);
            var source = camera?.gameObject.GetComponentInChildren<AudioSource>(true);
            if (source is not null && source.outputAudioMixerGroup is null)
            {
                // The music switch works through the mixer, so the scene's source must play through its bus.
                source.outputAudioMixerGroup = Mixer?.FindMatchingGroups(AudioAssets.MusicGroup).FirstOrDefault();
            }

            return source;
        }
    }

    /// <summary>Called by the main view and at the end of a house load: the home theme, looping.</summary>
    public void PlayBackgroundMusic() => PlayMusic(MusicName.MainSence, false, true);

    /// <summary>The music last started.</summary>
    public MusicName GetCurMusicName() => _curMusicName;

    /// <summary>
    /// Switches the music to <paramref name="name"/>; called by screens as they open and close. The track
    /// already playing is left alone so it does not restart. With <paramref name="isFade"/> the old track
    /// fades out and the new one in over game time.
    /// </summary>
    public void PlayMusic(MusicName name, bool isFade, bool isLoop)
    {
        var source = MusicSource;
        if (source is null || !_musicDic.TryGetValue(name, out var music))
        {
            return;
        }

        var clip = MusicClip(music);
        if (clip is null)
        {
            WaitForTrack(name, music, isLoop);
            return;
        }

        _waitingMusic = null;
        if (source.isPlaying && source.clip == clip)
        {
            return;
        }

        _curMusicName = name;
        StopFadeIn();
        if (!isFade)
        {
            source.Stop();
            source.loop = isLoop;
            source.clip = clip;
            source.Play();
            return;
        }

        StartCoroutine(FadeToMusic(source, clip, isLoop));
    }

    private IEnumerator FadeToMusic(AudioSource source, AudioClip? clip, bool isLoop)
    {
        while (source.volume > 0 && !_isAdd)
        {
            source.volume = Math.Max(0, source.volume - FadeStep);
            _isAdd = source.volume <= 0;
            yield return new WaitForSeconds(FadeInterval);
        }

        source.Stop();
        source.loop = isLoop;
        source.clip = clip;
        source.Play();
        while (source.volume < 1 && _isAdd)
        {
            source.volume = Math.Min(1, source.volume + FadeStep);
            _isAdd = source.volume < 1 - 0.01f;
            yield return new WaitForSeconds(FadeInterval);
        }
    }
}
