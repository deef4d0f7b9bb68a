using Housewarm.Engine.Audio;

namespace Housewarm.Game.presentation;

/// <summary>
/// Clips made off the main thread. Content registers one under <see cref="AudioAssets.BackgroundClipsPath"/> so
/// the audio manager's creation never waits for a clip to be synthesised: the music starts when its track is
/// ready, and a sound asked for before it is made is loaded at once the ordinary way.
/// </summary>
public abstract class BackgroundClips
{
    /// <summary>True when a clip is (or will be) made for <paramref name="path"/>.</summary>
    public abstract bool Has(string path);

    /// <summary>
    /// Never blocks: the clip when it has been made; otherwise null, and making it has started. Called on the
    /// main thread when the manager is created and while it waits for a track.
    /// </summary>
    public abstract AudioClip? TryGet(string path);
}
