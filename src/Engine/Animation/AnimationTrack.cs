namespace Housewarm.Engine.Animation;

/// <summary>
/// One curve of a clip and what it drives: a property of the object at <see cref="path"/>, a path of
/// child names below the animator's object ("" for the object itself), as <see cref="Transform.Find"/> reads it.
/// </summary>
public abstract class AnimationTrack
{
    private protected AnimationTrack(string path, AnimatedProperty property, string propertyName)
    {
        this.path = path;
        this.property = property;
        this.propertyName = propertyName;
    }

    public string path { get; }

    public AnimatedProperty property { get; }

    /// <summary>The float property's name; the transform property's name otherwise.</summary>
    public string propertyName { get; }

    /// <summary>When the track's last key comes.</summary>
    public abstract float duration { get; }

    /// <summary>Writes the value at <paramref name="time"/> to <paramref name="target"/>; called by the animator each frame.</summary>
    internal abstract void Apply(Transform target, float time);

    internal bool SameSlot(AnimationTrack other) => path == other.path && property == other.property && propertyName == other.propertyName;
}

internal sealed class PositionTrack(string path, Vector3Curve curve) : AnimationTrack(path, AnimatedProperty.LocalPosition, "localPosition")
{
    public override float duration => curve.duration;

    internal override void Apply(Transform target, float time) => target.localPosition = curve.Evaluate(time);
}

internal sealed class RotationTrack(string path, QuaternionCurve curve) : AnimationTrack(path, AnimatedProperty.LocalRotation, "localRotation")
{
    public override float duration => curve.duration;

    internal override void Apply(Transform target, float time) => target.localRotation = curve.Evaluate(time);
}

internal sealed class ScaleTrack(string path, Vector3Curve curve) : AnimationTrack(path, AnimatedProperty.LocalScale, "localScale")
{
    public override float duration => curve.duration;

    internal override void Apply(Transform target, float time) => target.localScale = curve.Evaluate(time);
}

internal sealed class FloatTrack(string path, string name, Action<GameObject, float> setter, AnimationCurve curve) : AnimationTrack(path, AnimatedProperty.Float, name)
{
    public override float duration => curve.duration;

    internal override void Apply(Transform target, float time) => setter(target.gameObject, curve.Evaluate(time));
}
