/*
 * Samples a vector by asking three independent scalar curves for the same time and joining their
 * results; the factories split vector keys into those curves, and the axis references are fixed at
 * construction.
 */
using System.Numerics;

namespace Housewarm.Engine.Animation;

/// <summary>A position or scale over time: one <see cref="AnimationCurve"/> per axis, keyed at the same times.</summary>
public sealed class Vector3Curve
{
    private readonly AnimationCurve _x;
    private readonly AnimationCurve _y;
    private readonly AnimationCurve _z;

    public Vector3Curve(AnimationCurve x, AnimationCurve y, AnimationCurve z)
    {
        _x = x;
        _y = y;
        _z = z;
    }

    /// <summary>
    /// The longest axis decides, because the constructor takes curves of differing lengths: 1, 2
    /// and 0.5 give 2.
    /// </summary>
    public float duration => MathF.Max(_x.duration, MathF.Max(_y.duration, _z.duration));

    public static Vector3Curve Constant(Vector3 value) =>
        new(AnimationCurve.Constant(value.X), AnimationCurve.Constant(value.Y), AnimationCurve.Constant(value.Z));

    public static Vector3Curve Linear(params (float time, Vector3 value)[] points) => Through(CurveInterpolation.Linear, points);

    public static Vector3Curve Smooth(params (float time, Vector3 value)[] points) => Through(CurveInterpolation.Smooth, points);

    /// <summary>
    /// Each key keeps its time on every axis: (2, (1, 5, 9)) becomes (2, 1), (2, 5) and (2, 9).
    /// </summary>
    public static Vector3Curve Through(CurveInterpolation interpolation, params (float time, Vector3 value)[] points) => new(
        AnimationCurve.Through(interpolation, [.. points.Select(p => (p.time, p.value.X))]),
        AnimationCurve.Through(interpolation, [.. points.Select(p => (p.time, p.value.Y))]),
        AnimationCurve.Through(interpolation, [.. points.Select(p => (p.time, p.value.Z))]));

    /// <summary>
    /// Passes time on unclamped, so each axis curve decides what happens outside its own keys.
    /// </summary>
    public Vector3 Evaluate(float time) => new(_x.Evaluate(time), _y.Evaluate(time), _z.Evaluate(time));
}
