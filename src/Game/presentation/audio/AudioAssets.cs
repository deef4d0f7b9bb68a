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

    /// <summary>Every track whose clip is registered; a missing one is logged and left out.</summary>
    public static List<MusicDomain> LoadMusic(ResourceManager resources) =>
        [.. Enum.GetValues<MusicName>()
            .Select(name => new MusicDomain { Name = name, Clip = LoadClip(resources, MusicPath(name)) })
            .Where(m => m.Clip is not null)];

    /// <summary>Every sound whose clip is registered, with its distances; a missing one is logged and left out.</summary>
    public static List<SoundDomain> LoadSounds(ResourceManager resources) =>
        [.. Enum.GetValues<SoundName>()
            .Where(name => name != SoundName.Defult)
            .Select(name => NewSound(name, LoadClip(resources, SoundPath(name))))
            .Where(s => s.Clip is not null)];

    private static SoundDomain NewSound(SoundName name, AudioClip? clip)
    {
        var (maxDistance, onlyOne) = Distances.TryGetValue(name, out var d) ? d : (DefaultMaxDistance, 0f);
        return new SoundDomain { Name = name, MaxDistance = maxDistance, OnlyOneDistance = onlyOne, Clip = clip };
    }

    // The resource manager logs a missing clip.
    private static AudioClip? LoadClip(ResourceManager resources, string path) => resources.Load<AudioClip>(path);
}
