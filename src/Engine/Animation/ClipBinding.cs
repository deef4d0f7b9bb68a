using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Animation;

/// <summary>
/// A clip's tracks matched to the objects they drive below one animator, found once by path so each
/// frame only evaluates curves. A path that leads nowhere is logged when bound and then skipped.
/// </summary>
internal sealed class ClipBinding
{
    private readonly AnimationTrack[] _tracks;
    private readonly Transform?[] _targets;

    private ClipBinding(AnimationClip clip, Transform root)
    {
        ClipVersion = clip.Version;
        _tracks = [.. clip.tracks];
        _targets = new Transform?[_tracks.Length];
        for (var i = 0; i < _tracks.Length; i++)
        {
            var path = _tracks[i].path;
            _targets[i] = path.Length == 0 ? root : root.Find(path);
            if (_targets[i] is null)
            {
                Log.Warning($"Animator on '{root.name}': clip '{clip.name}' drives '{path}', which is not there; that curve is skipped.");
            }
        }
    }

    /// <summary>The clip version the targets were found for; a changed clip is bound again.</summary>
    public int ClipVersion { get; }

    public static ClipBinding Bind(AnimationClip clip, Transform root) => new(clip, root);

    /// <summary>Poses every found target at <paramref name="time"/> seconds into the clip.</summary>
    public void Apply(float time)
    {
        for (var i = 0; i < _tracks.Length; i++)
        {
            var target = _targets[i];
            if (target is not null && target.IsAlive)
            {
                _tracks[i].Apply(target, time);
            }
        }
    }
}
