using System.Collections.Concurrent;
using Housewarm.Content.Sounds.Effects;
using Housewarm.Content.Sounds.Music;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Resources;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Sounds;

/// <summary>
/// The game's sounds and music as resources. Each clip is synthesised once and kept for the rest of the run,
/// shared by every engine (clips never change). Start-up pays nothing for them: <see cref="Prewarm"/> makes
/// every clip on worker threads, and the audio manager takes them from <see cref="Background"/> as they
/// arrive. A plain load of a clip path makes the clip at once, or waits for the worker already making it.
/// </summary>
public static class SoundAssets
{
    /// <summary>Music is mixed at 32 kHz stereo: gentle instruments need no more, and it halves the work.</summary>
    public const int MusicRate = 32000;

    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Clips = new(StringComparer.Ordinal);

    /// <summary>Every clip path, sounds first in the game's order, then the music.</summary>
    public static IReadOnlyList<string> Paths { get; } =
        [.. SoundEffect.All.Select(s => AudioAssets.SoundFolder + s.Name), .. MusicTrack.All.Select(m => AudioAssets.MusicFolder + m.Name)];

    /// <summary>Called once at start: registers every clip, the mixer and the roll-off under their paths.</summary>
    public static void Register(ResourceManager resources)
    {
        foreach (var path in Paths)
        {
            resources.Register(path, () => Clip(path));
        }

        resources.Register(AudioAssets.BackgroundClipsPath, () => Background);
        resources.Register(AudioAssets.MixerPath, GameMixer.Create);
        resources.Register(AudioAssets.RolloffPath, () => GameMixer.Rolloff);
    }

    /// <summary>True, with the clip, once the clip at <paramref name="path"/> has been made; never waits.</summary>
    public static bool IsMade(string path, out AudioClip? clip)
    {
        clip = Clips.TryGetValue(path, out var lazy) && lazy.IsValueCreated ? lazy.Value : null;
        return clip is not null;
    }

    /// <summary>The clip at <paramref name="path"/>, made now if no one has asked for it yet.</summary>
    public static AudioClip Clip(string path) => Clips.GetOrAdd(path, static p => new Lazy<AudioClip>(() => Build(p))).Value;

    /// <summary>The clips as the audio manager takes them: never waiting, made on worker threads.</summary>
    public static BackgroundClips Background { get; } = new WorkerClips();

    /// <summary>
    /// Called once at start, before anything else: starts making every clip in the background, the home theme
    /// first (the house plays it as soon as it is up), then the sounds, then the other tracks.
    /// </summary>
    public static void Prewarm()
    {
        var first = AudioAssets.MusicPath(MusicName.MainSence);
        foreach (var path in Paths.Where(p => p != first).OrderBy(p => p.StartsWith(AudioAssets.MusicFolder, StringComparison.Ordinal)).Prepend(first))
        {
            _ = Background.TryGet(path);
        }
    }

    private static AudioClip Build(string path)
    {
        foreach (var sound in SoundEffect.All)
        {
            if (path == AudioAssets.SoundFolder + sound.Name)
            {
                return AudioClip.FromSamples(sound.Name, sound.Build().Data, 1, SfxKit.Rate);
            }
        }

        foreach (var (name, build) in MusicTrack.All)
        {
            if (path == AudioAssets.MusicFolder + name)
            {
                return build().ToClip(MusicRate);
            }
        }

        throw new ArgumentException($"There is no sound at '{path}'.", nameof(path));
    }
}
