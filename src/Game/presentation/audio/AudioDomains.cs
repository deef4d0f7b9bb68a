using Housewarm.Engine.Audio;

namespace Housewarm.Game.presentation;

/// <summary>A music track the manager can play.</summary>
public sealed class MusicDomain
{
    public MusicName Name;

    /// <summary>The track; null while it is still being made in the background.</summary>
    public AudioClip? Clip;

    /// <summary>Where the clip is loaded from.</summary>
    public string Path = "";
}

/// <summary>
/// A sound the manager can play, with how far a positioned play carries (<see cref="MaxDistance"/>) and how
/// close two plays of it may stand on the ground (<see cref="OnlyOneDistance"/>; 0 or less for no limit).
/// </summary>
public sealed class SoundDomain
{
    public SoundName Name;
    public float MaxDistance;
    public float OnlyOneDistance;

    /// <summary>The sound; null while it is still being made in the background (its first play loads it).</summary>
    public AudioClip? Clip;

    /// <summary>Where the clip is loaded from.</summary>
    public string Path = "";
}
