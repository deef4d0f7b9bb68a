namespace Housewarm.Engine.Animation;

/// <summary>
/// A number that changes over time, through keyframes with slopes (cubic Hermite between each pair).
/// Before the first key and after the last the curve holds the end value. Clips animate bones and
/// material values with curves; particles use them for size over a particle's life.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;
    private readonly float[] _times;

    /// <summary>A curve through <paramref name="keys"/>, which must be in time order.</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        _keys = [.. keys];
        _times = [.. _keys.Select(k => k.time)];
        KeySearch.Check(_times, "curve");
    }

    public ReadOnlySpan<Keyframe> keys => _keys;

    /// <summary>The time of the last key: how long the curve takes.</summary>
    public float duration => _times[^1];

    /// <summary>A curve that is <paramref name="value"/> at all times.</summary>
    public static AnimationCurve Constant(float value) => new(new Keyframe(0f, value));

    /// <summary>Straight lines through the points.</summary>
    public static AnimationCurve Linear(params (float time, float value)[] points) => Through(CurveInterpolation.Linear, points);

    /// <summary>A smooth curve through the points, flat at both ends.</summary>
    public static AnimationCurve Smooth(params (float time, float value)[] points) => Through(CurveInterpolation.Smooth, points);

    /// <summary>From <paramref name="fromValue"/> to <paramref name="toValue"/>, easing out of the start and into the end.</summary>
    public static AnimationCurve EaseInOut(float fromTime, float fromValue, float toTime, float toValue) =>
        Smooth((fromTime, fromValue), (toTime, toValue));

    /// <summary>A curve through the points whose slopes follow <paramref name="interpolation"/>.</summary>
    public static AnimationCurve Through(CurveInterpolation interpolation, params (float time, float value)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (inSlope, outSlope) = interpolation == CurveInterpolation.Linear ? LinearSlopes(points, i) : SmoothSlopes(points, i);
            keys[i] = new Keyframe(points[i].time, points[i].value, inSlope, outSlope);
        }

        return new AnimationCurve(keys);
    }

    /// <summary>The value at <paramref name="time"/> seconds; allocation-free, called every frame per animated value.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 1)
        {
            return _keys[0].value;
        }

        var i = KeySearch.Segment(_times, time, out var u);
        ref readonly var a = ref _keys[i];
        ref readonly var b = ref _keys[i + 1];
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent))
        {
            return u >= 1f ? b.value : a.value;
        }

        var span = b.time - a.time;
        var u2 = u * u;
        var u3 = u2 * u;
        return (((2f * u3) - (3f * u2) + 1f) * a.value)
            + ((u3 - (2f * u2) + u) * span * a.outTangent)
            + (((-2f * u3) + (3f * u2)) * b.value)
            + ((u3 - u2) * span * b.inTangent);
    }

    // Each key arrives with the slope of the segment before it and leaves with the one after: straight segments.
    private static (float In, float Out) LinearSlopes((float time, float value)[] p, int i)
    {
        var inSlope = i > 0 ? Slope(p[i - 1], p[i]) : 0f;
        var outSlope = i < p.Length - 1 ? Slope(p[i], p[i + 1]) : 0f;
        return (inSlope, outSlope);
    }

    // Inner keys take the slope between their neighbours (Catmull-Rom); the end keys are flat.
    private static (float In, float Out) SmoothSlopes((float time, float value)[] p, int i)
    {
        var slope = i > 0 && i < p.Length - 1 ? Slope(p[i - 1], p[i + 1]) : 0f;
        return (slope, slope);
    }

    private static float Slope((float time, float value) a, (float time, float value) b) => (b.value - a.value) / (b.time - a.time);
}
