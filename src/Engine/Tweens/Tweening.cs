using System.Numerics;

namespace Housewarm.Engine.Tweens;

/// <summary>
/// Makes tweens of any value through a getter and a setter, plus numbers, text reveals, delays and sequences.
/// The owner (a scene object, a component, or an engine for tweens that belong to nobody) decides which
/// engine runs the tween and whose death kills it. UI fades and anchored moves go through <c>To</c> as well:
/// a float for an alpha, a Vector2 for an anchored position, a Vector4 for a whole colour.
/// Tweens start playing at once and read their start values when their delay is over.
/// (Not named like its namespace: inside other Housewarm.Engine namespaces that short name means the namespace.)
/// </summary>
public static class Tweening
{
    public static Tweener<float> To(TweenOwner owner, Func<float> getter, Action<float> setter, float to, float duration) =>
        owner.Launch(new Tweener<float>(ValueMath.Float, Required(getter), default, setter, to, duration));

    public static Tweener<Vector2> To(TweenOwner owner, Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        owner.Launch(new Tweener<Vector2>(ValueMath.Vec2, Required(getter), default, setter, to, duration));

    public static Tweener<Vector3> To(TweenOwner owner, Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        owner.Launch(new Tweener<Vector3>(ValueMath.Vec3, Required(getter), default, setter, to, duration));

    /// <summary>Four channels at once, such as a colour's r, g, b and a.</summary>
    public static Tweener<Vector4> To(TweenOwner owner, Func<Vector4> getter, Action<Vector4> setter, Vector4 to, float duration) =>
        owner.Launch(new Tweener<Vector4>(ValueMath.Vec4, Required(getter), default, setter, to, duration));

    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/>, handing every step's value to <paramref name="onValue"/>.</summary>
    public static Tweener<float> Number(TweenOwner owner, float from, float to, float duration, Action<float> onValue) =>
        owner.Launch(new Tweener<float>(ValueMath.Float, null, from, onValue, to, duration));

    /// <summary>Reveals <paramref name="fullText"/> character by character (rich-text tags honoured), linear unless eased.</summary>
    public static TextTween Text(TweenOwner owner, Action<string> setter, string fullText, float duration) =>
        owner.Launch(new TextTween(setter, fullText, duration));

    /// <summary>Calls <paramref name="callback"/> once <paramref name="seconds"/> have passed.</summary>
    public static Tween Delay(TweenOwner owner, float seconds, Action callback) =>
        owner.Launch(new IntervalTween(seconds)).OnComplete(callback ?? throw new ArgumentNullException(nameof(callback)));

    /// <summary>An empty sequence, to be filled in the same frame.</summary>
    public static Sequence Sequence(TweenOwner owner) => owner.Launch(new Sequence());

    private static Func<T> Required<T>(Func<T> getter) => getter ?? throw new ArgumentNullException(nameof(getter));
}
