namespace Housewarm.Content.Sounds;

/// <summary>Where the game's audio assets are registered as resources.</summary>
public static class AudioPaths
{
    public const string Mixer = "Audio/Mixer";

    public const string Rolloff = "Audio/Rolloff";

    /// <summary>"Audio/Sound/OpenDoor" for the sound named "OpenDoor".</summary>
    public static string Sound(string name) => "Audio/Sound/" + name;

    /// <summary>"Audio/Music/MainSence" for the track named "MainSence".</summary>
    public static string Music(string name) => "Audio/Music/" + name;
}
