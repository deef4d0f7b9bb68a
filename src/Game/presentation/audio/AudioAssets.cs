using Housewarm.Engine.Audio;
using Housewarm.Engine.Resources;

namespace Housewarm.Game.presentation;

/// <summary>
/// The audio assets the manager loads when it is created: a clip per music and sound name, the mixer, the
/// positioned-sound fade, and how far each sound carries. Content registers the assets under these paths.
/// </summary>
public static class AudioAssets
{
    public const string MixerPath = "Audio/Mixer";
    public const string RolloffPath = "Audio/Rolloff";
    public const string BackgroundClipsPath = "Audio/BackgroundClips";
    public const string SoundGroup = "Sound";
    public const string MusicGroup = "Music";
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";
    public const string MasterVolume = "MasterVolume";
    public const string SoundFolder = "Audio/Sound/";
    public const string MusicFolder = "Audio/Music/";

    // Doors and cars are heard around the house but must not stack; the rain covers the whole scene.
    private static readonly Dictionary<SoundName, (float maxDistance, float onlyOneDistance)> Distances = new()
    {
        [SoundName.CloseDoor] = (25f, 1.5f),
        [SoundName.OpenDoor] = (25f, 1.5f),
        [SoundName.CarRun] = (40f, 3f),
        [SoundName.CarStop] = (40f, 3f),
        [SoundName.Rain] = (120f, 0f),
        [SoundName.Snow] = (120f, 0f),
    };

    private const float DefaultMaxDistance = 60f;

    public static string MusicPath(MusicName name) => MusicFolder + name;

    public static string SoundPath(SoundName name) => SoundFolder + name;

    /// <summary>
    /// The background maker Content registers, or null when clips are only registered one by one (tests, tools).
    /// </summary>
    public static BackgroundClips? Background(ResourceManager resources) =>
        resources.Factories.Contains(BackgroundClipsPath) ? resources.Load<BackgroundClips>(BackgroundClipsPath) : null;

    /// <summary>
    /// Every track there is a clip for; a missing one is logged and left out. With a background maker the
    /// tracks still being made come with no clip yet.
    /// </summary>
    public static List<MusicDomain> LoadMusic(ResourceManager resources, BackgroundClips? background) =>
        [.. Enum.GetValues<MusicName>()
            .Select(name => (name, path: MusicPath(name)))
            .Where(m => Exists(resources, background, m.path))
            .Select(m => new MusicDomain { Name = m.name, Path = m.path, Clip = FirstClip(resources, background, m.path) })];

    /// <summary>Every sound there is a clip for, with its distances; a missing one is logged and left out.</summary>
    public static List<SoundDomain> LoadSounds(ResourceManager resources, BackgroundClips? background) =>
        [.. Enum.GetValues<SoundName>()
            .Where(name => name != SoundName.Defult)
            .Select(name => (name, path: SoundPath(name)))
            .Where(s => Exists(resources, background, s.path))
            .Select(s => NewSound(s.name, s.path, FirstClip(resources, background, s.path)))];

    // With a background maker nothing is built here; without one the clip is loaded now (the resource manager
    // logs a missing one), and the domain is left out when there is none.
    private static bool Exists(ResourceManager resources, BackgroundClips? background, string path) =>
        background?.Has(path) ?? resources.Load<AudioClip>(path) is not null;

    private static AudioClip? FirstClip(ResourceManager resources, BackgroundClips? background, string path) =>
        background is null ? resources.Load<AudioClip>(path) : background.TryGet(path);

    private static SoundDomain NewSound(SoundName name, string path, AudioClip? clip)
    {
        var (maxDistance, onlyOne) = Distances.TryGetValue(name, out var d) ? d : (DefaultMaxDistance, 0f);
        return new SoundDomain { Name = name, Path = path, MaxDistance = maxDistance, OnlyOneDistance = onlyOne, Clip = clip };
    }
}
