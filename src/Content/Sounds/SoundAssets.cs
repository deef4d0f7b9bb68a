using System.Collections.Concurrent;
using Housewarm.Content.Sounds.Effects;
using Housewarm.Content.Sounds.Music;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Resources;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Sounds;

/// <summary>
/// The game's sounds and music as resources. Each clip is synthesised on its first load and kept for
/// the rest of the run, shared by every engine (clips never change). Start-up pays nothing until a clip
/// is asked for; <see cref="Prewarm"/> makes the music in the background so the first play does not wait.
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

        resources.Register(AudioAssets.MixerPath, GameMixer.Create);
        resources.Register(AudioAssets.RolloffPath, () => GameMixer.Rolloff);
    }

    /// <summary>The clip at <paramref name="path"/>, made now if no one has asked for it yet.</summary>
    public static AudioClip Clip(string path) => Clips.GetOrAdd(path, static p => new Lazy<AudioClip>(() => Build(p))).Value;

    /// <summary>Starts making the music on worker threads; a load that comes first just waits for the same clip.</summary>
    public static void Prewarm()
    {
        foreach (var (name, _) in MusicTrack.All)
        {
            var path = AudioAssets.MusicFolder + name;
            _ = Task.Run(() => Clip(path));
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
