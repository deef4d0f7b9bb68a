using System.Numerics;

namespace Housewarm.Engine.Animation;

/// <summary>
/// A rotation over time: keyed rotations joined by spherical interpolation (the short way round), at a
/// constant turning rate when linear, easing out of and into every key when smooth.
/// </summary>
public sealed class QuaternionCurve
{
    private readonly float[] _times;
    private readonly Quaternion[] _rotations;
    private readonly CurveInterpolation _interpolation;

    public QuaternionCurve(CurveInterpolation interpolation, params (float time, Quaternion rotation)[] keys)
    {
        _interpolation = interpolation;
        _times = [.. keys.Select(k => k.time)];
        _rotations = [.. keys.Select(k => Quaternion.Normalize(k.rotation))];
        KeySearch.Check(_times, "rotation curve");
    }

    public float duration => _times[^1];

    /// <summary>Keys written as Euler angles in degrees, the way poses are authored.</summary>
    public static QuaternionCurve FromEuler(CurveInterpolation interpolation, params (float time, Vector3 degrees)[] keys) =>
        new(interpolation, [.. keys.Select(k => (k.time, Euler.ToQuaternion(k.degrees)))]);

    public Quaternion Evaluate(float time)
    {
        if (_rotations.Length == 1)
        {
            return _rotations[0];
        }

        var i = KeySearch.Segment(_times, time, out var u);
        if (_interpolation == CurveInterpolation.Smooth)
        {
            u = u * u * (3f - (2f * u));
        }

        return Quaternion.Slerp(_rotations[i], _rotations[i + 1], u);
    }
}
