namespace Housewarm.Engine.Animation;

/// <summary>
/// A named motion made in code: curves on bones and other objects below the animator, a length and a
/// loop flag. Clips are shared assets; many animators play one clip at once. Setting a curve on a path
/// and property that already has one replaces it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = [];
    private readonly float? _length;
    private float _lastKey;

    /// <summary>
    /// A clip named <paramref name="name"/>. Its length is <paramref name="length"/> when given, else the
    /// time of its last key.
    /// </summary>
    public AnimationClip(string name, bool isLooping = false, float? length = null)
    {
        if (length is { } l && !(l >= 0f && float.IsFinite(l)))
        {
            throw new ArgumentOutOfRangeException(nameof(length), $"Clip '{name}' cannot last {l} seconds.");
        }

        this.name = name;
        this.isLooping = isLooping;
        _length = length;
    }

    public string name { get; }

    /// <summary>Whether states playing this clip loop unless they say otherwise.</summary>
    public bool isLooping { get; }

    /// <summary>Seconds one play takes at speed 1.</summary>
    public float length => _length ?? _lastKey;

    public IReadOnlyList<AnimationTrack> tracks => _tracks;

    /// <summary>Bumped by every curve change, so animators bind the clip's targets again.</summary>
    internal int Version { get; private set; }

    public AnimationClip SetPositionCurve(string path, Vector3Curve curve) => Set(new PositionTrack(path, curve));

    public AnimationClip SetRotationCurve(string path, QuaternionCurve curve) => Set(new RotationTrack(path, curve));

    public AnimationClip SetScaleCurve(string path, Vector3Curve curve) => Set(new ScaleTrack(path, curve));

    /// <summary>
    /// Drives a number on the object at <paramref name="path"/> through <paramref name="setter"/>, e.g. a
    /// material value. <paramref name="property"/> names it, so setting it again replaces the curve.
    /// </summary>
    public AnimationClip SetFloatCurve(string path, string property, Action<GameObject, float> setter, AnimationCurve curve) =>
        Set(new FloatTrack(path, property, setter, curve));

    public override string ToString() => $"{name} ({length:0.###} s{(isLooping ? ", looping" : "")})";

    private AnimationClip Set(AnimationTrack track)
    {
        var existing = _tracks.FindIndex(t => t.SameSlot(track));
        if (existing >= 0)
        {
            _tracks[existing] = track;
        }
        else
        {
            _tracks.Add(track);
        }

        _lastKey = _tracks.Max(t => t.duration);
        Version++;
        return this;
    }
}
