using System.Numerics;

namespace Housewarm.Engine.Tweens;

/// <summary>The arithmetic a value tween needs of its value type: interpolate, add and take a change, repeat a change.</summary>
internal interface IValueMath<T>
{
    /// <summary>Unclamped, so overshooting eases (Back, Elastic) carry past the end.</summary>
    T Lerp(T a, T b, float t);

    T Add(T value, T change);

    /// <summary>The change that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    T Change(T from, T to);

    /// <summary>The change applied <paramref name="times"/> times; incremental loops stack it.</summary>
    T Repeat(T change, int times);
}

/// <summary>
/// Floats and vectors of up to four channels (colours are r, g, b, a): the arithmetic is done once, on
/// <see cref="Vector4"/>, and each type only says how it packs into one.
/// </summary>
internal sealed class LinearMath<T> : IValueMath<T>
{
    private readonly Func<T, Vector4> _pack;
    private readonly Func<Vector4, T> _unpack;

    public LinearMath(Func<T, Vector4> pack, Func<Vector4, T> unpack)
    {
        _pack = pack;
        _unpack = unpack;
    }

    public T Lerp(T a, T b, float t)
    {
        var from = _pack(a);
        return _unpack(from + ((_pack(b) - from) * t));
    }

    public T Add(T value, T change) => _unpack(_pack(value) + _pack(change));

    public T Change(T from, T to) => _unpack(_pack(to) - _pack(from));

    public T Repeat(T change, int times) => _unpack(_pack(change) * times);
}

/// <summary>The shared instances, one per value type.</summary>
internal static class ValueMath
{
    public static readonly LinearMath<float> Float = new(static f => new Vector4(f, 0f, 0f, 0f), static v => v.X);

    public static readonly LinearMath<Vector2> Vec2 = new(static v => new Vector4(v, 0f, 0f), static v => new Vector2(v.X, v.Y));

    public static readonly LinearMath<Vector3> Vec3 = new(static v => new Vector4(v, 0f), static v => new Vector3(v.X, v.Y, v.Z));

    public static readonly LinearMath<Vector4> Vec4 = new(static v => v, static v => v);

    public static readonly RotationMath Rotation = new();
}

/// <summary>Rotations turn the shortest way; a change is a turn about the rotation's own axes.</summary>
internal sealed class RotationMath : IValueMath<Quaternion>
{
    public Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

    public Quaternion Add(Quaternion value, Quaternion change) => Quaternion.Normalize(value * change);

    public Quaternion Change(Quaternion from, Quaternion to) => Quaternion.Normalize(Quaternion.Inverse(from) * to);

    public Quaternion Repeat(Quaternion change, int times)
    {
        // Scale the turn's angle about its axis.
        var q = change.W < 0f ? -change : change;
        var half = MathF.Acos(Math.Clamp(q.W, -1f, 1f));
        var sin = MathF.Sin(half);
        if (sin < 1e-6f)
        {
            return Quaternion.Identity;
        }

        var axis = new Vector3(q.X, q.Y, q.Z) / sin;
        return Quaternion.CreateFromAxisAngle(axis, 2f * half * times);
    }
}
