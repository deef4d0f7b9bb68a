using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.presentation;

// Sound effects on pooled sources: a finished one-shot is reused by the next sound instead of a new object.
public sealed partial class AudioManager
{
    /// <summary>Name of a pooled source's object, numbered by the manager's child count when it is made.</summary>
    public const string SoundSourceNameFormat = "soundSource_{0}";

    private const float ReturnPollInterval = 0.2f;

    private readonly Queue<AudioSource> _soundPool = new();
    private readonly Dictionary<SoundName, List<AudioSource>> _soundSources = [];

    // How many times each source has been handed out: a return routine only releases the play it watched.
    private readonly Dictionary<AudioSource, int> _handOuts = [];
    private RolloffCurve? _rolloff;

    /// <summary>Idle pooled sources.</summary>
    public int PooledSourceCount => _soundPool.Count;

    /// <summary>The sources currently assigned to <paramref name="name"/>.</summary>
    public IReadOnlyList<AudioSource> GetSoundSources(SoundName name) =>
        _soundSources.TryGetValue(name, out var list) ? list : [];

    /// <summary>Prepares and plays a sound at once; called by doors, cars, rewards and the rain.</summary>
    public AudioSource? ImmediatePlaySound(SoundName name, Transform? transform, bool isLoop, bool isTriggerDistance)
    {
        var source = PreLoadSound(name, transform, isLoop, isTriggerDistance);
        PlaySound(source);
        return source;
    }

    /// <summary>Prepares a sound without playing it, for a caller that starts it later with <see cref="PlaySound(AudioSource?)"/>.</summary>
    public AudioSource? PlaySound(SoundName name, Transform? transform, bool isLoop, bool isTriggerDistance) =>
        PreLoadSound(name, transform, isLoop, isTriggerDistance);

    /// <summary>
    /// Takes a source for <paramref name="name"/> from the pool (or makes one) and sets it up at
    /// <paramref name="targetTrans"/>. Returns null, and plays nothing, when the same sound is already
    /// assigned closer than its <see cref="SoundDomain.OnlyOneDistance"/> on the ground, so doors and cars
    /// do not stack in one place.
    /// </summary>
    public AudioSource? PreLoadSound(SoundName name, Transform? targetTrans, bool isLoop, bool isTriggerDistance)
    {
        if (!_soundDic.TryGetValue(name, out var sound))
        {
            Log.Warning($"No sound '{name}' to play");
            return null;
        }

        var position = (targetTrans ?? transform).position;
        if (!_soundSources.TryGetValue(name, out var assigned))
        {
            assigned = [];
            _soundSources[name] = assigned;
        }
        else if (sound.OnlyOneDistance > 0
            && assigned.Any(s => Global.GetDistanceOnYPlane(s.transform.position, position) < sound.OnlyOneDistance))
        {
            return null;
        }

        var source = _soundPool.Count > 0 ? _soundPool.Dequeue() : CreateSoundSource();
        assigned.Add(source);
        _handOuts[source] = _handOuts.GetValueOrDefault(source) + 1;
        source.clip = sound.Clip ??= SoundClipNow(sound);
        source.maxDistance = sound.MaxDistance;
        source.loop = isLoop;
        source.spatialBlend = isTriggerDistance ? 1 : 0;
        source.transform.position = position;
        return source;
    }

    /// <summary>Plays a prepared source; a one-shot goes back to the pool once it has finished.</summary>
    public void PlaySound(AudioSource? source)
    {
        if (source is null)
        {
            return;
        }

        source.Play();
        if (!source.loop)
        {
            StartCoroutine(ReturnWhenFinished(source));
        }
    }

    /// <summary>
    /// Stops the first source assigned to <paramref name="soundName"/> (the rain's loop when it ends) and
    /// returns it to the pool, so the next play of that sound is the one a later stop reaches.
    /// </summary>
    public void StopSound(SoundName soundName)
    {
        if (_soundSources.TryGetValue(soundName, out var assigned) && assigned.Count > 0)
        {
            Release(assigned[0]);
        }
    }

    private IEnumerator ReturnWhenFinished(AudioSource source)
    {
        var handOut = _handOuts[source];
        while (source.isPlaying)
        {
            yield return new WaitForSeconds(ReturnPollInterval);
        }

        // Stopped early and already handed to another sound: that play is not this routine's to end.
        if (_handOuts[source] == handOut)
        {
            Release(source);
        }
    }

    private void Release(AudioSource source)
    {
        foreach (var assigned in _soundSources.Values)
        {
            if (assigned.Remove(source))
            {
                source.Stop();
                _soundPool.Enqueue(source);
                return;
            }
        }
    }

    // A sound asked for before the background has made it: short enough to load now, so it plays on time.
    private AudioClip? SoundClipNow(SoundDomain sound) =>
        _background?.TryGet(sound.Path) ?? GameContext.Resources.Load<AudioClip>(sound.Path);

    private AudioSource CreateSoundSource()
    {
        var obj = new GameObject(string.Format(System.Globalization.CultureInfo.InvariantCulture, SoundSourceNameFormat, transform.childCount), transform);
        var source = obj.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.outputAudioMixerGroup = Mixer?.FindMatchingGroups(AudioAssets.SoundGroup).FirstOrDefault();
        source.rolloffMode = AudioRolloffMode.Custom;
        source.customRolloffCurve = _rolloff ?? RolloffCurve.Linear;
        return source;
    }
}
