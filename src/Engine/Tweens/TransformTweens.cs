using System.Numerics;

namespace Housewarm.Engine.Tweens;

/// <summary>
/// Tweens of a transform's position, rotation and scale, owned by the transform: they die with its object.
/// Rotations take the shortest way; relative rotations turn about the object's own axes.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="to"/>.</summary>
    public static Tweener<Vector3> TweenMove(this Transform t, Vector3 to, float duration) =>
        Vector(t, () => t.position, v => t.position = v, to, duration);

    public static Tweener<Vector3> TweenLocalMove(this Transform t, Vector3 to, float duration) =>
        Vector(t, () => t.localPosition, v => t.localPosition = v, to, duration);

    /// <summary>Moves only the world x, leaving y and z free for other tweens or code.</summary>
    public static Tweener<float> TweenMoveX(this Transform t, float to, float duration) => Axis(t, 0, to, duration);

    public static Tweener<float> TweenMoveY(this Transform t, float to, float duration) => Axis(t, 1, to, duration);

    public static Tweener<float> TweenMoveZ(this Transform t, float to, float duration) => Axis(t, 2, to, duration);

    /// <summary>Turns the world rotation to the Euler angles <paramref name="eulerTo"/> (degrees).</summary>
    public static Tweener<Quaternion> TweenRotate(this Transform t, Vector3 eulerTo, float duration) =>
        Rotation(t, () => t.rotation, q => t.rotation = q, eulerTo, duration);

    public static Tweener<Quaternion> TweenLocalRotate(this Transform t, Vector3 eulerTo, float duration) =>
        Rotation(t, () => t.localRotation, q => t.localRotation = q, eulerTo, duration);

    public static Tweener<Vector3> TweenScale(this Transform t, Vector3 to, float duration) =>
        Vector(t, () => t.localScale, v => t.localScale = v, to, duration);

    /// <summary>Scales evenly on all three axes.</summary>
    public static Tweener<Vector3> TweenScale(this Transform t, float to, float duration) => t.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// Moves through <paramref name="points"/> from wherever the transform is when the tween starts; each
    /// curved segment is measured with <paramref name="resolution"/> pieces for an even speed.
    /// </summary>
    public static PathTween TweenPath(this Transform t, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.CatmullRom, int resolution = 10) =>
        Own(t).Launch(new PathTween(t, points, duration, type, resolution));

    /// <summary>Kills this object's tweens and those of its components; with <paramref name="complete"/> they end first.</summary>
    public static int KillTweens(this GameObject obj, bool complete = false) =>
        obj.Engine is { } engine ? TweenRunner.For(engine).KillAll(obj, complete) : 0;

    /// <summary>Kills the tweens owned by this component (for a transform: its moves, turns and scales).</summary>
    public static int KillTweens(this Component component, bool complete = false) =>
        component.Engine is { } engine ? TweenRunner.For(engine).KillAll(component, complete) : 0;

    private static Tweener<Vector3> Vector(Transform t, Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Own(t).Launch(new Tweener<Vector3>(ValueMath.Vec3, getter, default, setter, to, duration));

    private static Tweener<Quaternion> Rotation(Transform t, Func<Quaternion> getter, Action<Quaternion> setter, Vector3 eulerTo, float duration) =>
        Own(t).Launch(new Tweener<Quaternion>(ValueMath.Rotation, getter, default, setter, Euler.ToQuaternion(eulerTo), duration));

    private static Tweener<float> Axis(Transform t, int axis, float to, float duration) =>
        Own(t).Launch(new Tweener<float>(ValueMath.Float, () => t.position[axis], default, v => t.position = WithAxis(t.position, axis, v), to, duration));

    private static Vector3 WithAxis(Vector3 v, int axis, float value)
    {
        v[axis] = value;
        return v;
    }

    private static TweenOwner Own(Transform t) => t ?? throw new ArgumentNullException(nameof(t));
}
