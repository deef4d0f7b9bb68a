using System.Collections.Concurrent;
using Housewarm.Content.Sounds.Effects;
using Housewarm.Content.Sounds.Music;
using Housewarm.Content.Sounds.Synth;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Resources;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Sounds;

/// <summary>
/// The game's sounds and music as resources. Each clip is synthesised once and kept for the rest of the run,
/// shared by every engine (clips never change). Start-up pays nothing for them: <see cref="Prewarm"/> lines
/// every clip up for a worker thread, and the audio manager takes them from <see cref="Background"/> as they
/// arrive. They are only made when the game's audio is heard; a silent run (no sound device, headless) plays
/// silence of each clip's length instead, which costs next to nothing. A plain load of a clip path makes the
/// clip at once, or waits for the worker already making it.
/// </summary>
public static class SoundAssets
{
    /// <summary>Music is mixed at 32 kHz stereo: gentle instruments need no more, and it halves the work.</summary>
    public const int MusicRate = 32000;

    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Clips = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Silences = new(StringComparer.Ordinal);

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

    /// <summary>
    /// Silence as long as the clip at <paramref name="path"/>, in its form; made once, at almost no cost.
    /// Called instead of <see cref="Clip"/> when nothing can hear the clip.
    /// </summary>
    public static AudioClip Silence(string path) =>
        Silences.GetOrAdd(path, static p => new Lazy<AudioClip>(() => MakeSilence(p))).Value;

    /// <summary>The clips as the audio manager takes them: never waiting, made on worker threads.</summary>
    public static BackgroundClips Background => Worker;

    private static WorkerClips Worker { get; } = new(new ClipMaking(Paths, p => IsMade(p, out var clip) ? clip : null, Clip, Silence), IsHeard);

    /// <summary>
    /// Called once at start, before anything else: lines every clip up for the background, the home theme
    /// first (the house plays it as soon as it is up), then the sounds, then the other tracks. Nothing is made
    /// until the audio manager asks for a clip and the game's audio turns out to be heard.
    /// </summary>
    public static void Prewarm()
    {
        var first = AudioAssets.MusicPath(MusicName.MainSence);
        Worker.Prewarm(Paths.Where(p => p != first).OrderBy(IsMusic).Prepend(first));
    }

    private static bool IsMusic(string path) => path.StartsWith(AudioAssets.MusicFolder, StringComparison.Ordinal);

    // Read on the main thread when a clip is asked for. Without a game engine (tools, tests) clips are made.
    private static bool IsHeard() => !GameContext.HasEngine || AudioSystem.For(GameContext.Engine).Backend.IsAudible;

    private static (string Name, Func<Arrangement> Build) Track(string path) =>
        MusicTrack.All.FirstOrDefault(m => path == AudioAssets.MusicFolder + m.Name) is { Build: not null } track
            ? track
            : throw new ArgumentException($"There is no sound at '{path}'.", nameof(path));

    private static AudioClip Build(string path) =>
        Effect(path) is { } sound ? AudioClip.FromSamples(sound.Name, sound.Build().Data, 1, SfxKit.Rate) : Track(path).Build().ToClip(MusicRate);

    private static AudioClip MakeSilence(string path) =>
        Effect(path) is { } sound
            ? AudioClip.Silence(sound.Name, Signal.FramesOf(SfxKit.Rate, sound.Seconds), 1, SfxKit.Rate)
            : Track(path).Build().ToSilentClip(MusicRate);

    private static SoundEffect? Effect(string path) => SoundEffect.All.FirstOrDefault(s => path == AudioAssets.SoundFolder + s.Name);
}
