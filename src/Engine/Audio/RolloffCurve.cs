namespace Housewarm.Engine.Audio;

/// <summary>
/// A custom fade over distance: gains at points from 0 (at the listener) to 1 (at the maximum distance),
/// joined by straight lines and held flat outside the first and last point. Immutable, so many sources share one.
/// </summary>
public sealed class RolloffCurve
{
    private readonly (float T, float Gain)[] _keys;

    public RolloffCurve(params (float T, float Gain)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A roll-off curve needs at least one point.", nameof(keys));
        }

        for (var i = 0; i < keys.Length; i++)
        {
            var (t, gain) = keys[i];
            if (!(t >= 0f && t <= 1f) || !(gain >= 0f && gain <= 1f))
            {
                throw new ArgumentOutOfRangeException(nameof(keys), $"Point {i} ({t}, {gain}) is outside 0..1.");
            }

            if (i > 0 && !(t > keys[i - 1].T))
            {
                throw new ArgumentException($"Point {i} does not come after point {i - 1}.", nameof(keys));
            }
        }

        _keys = keys.ToArray();
    }

    /// <summary>Full volume at the listener falling evenly to silence at the maximum distance.</summary>
    public static RolloffCurve Linear { get; } = new((0f, 1f), (1f, 0f));

    /// <summary>The gain at <paramref name="t"/> = distance / maximum distance.</summary>
    public float Evaluate(float t)
    {
        if (!(t > _keys[0].T))
        {
            return _keys[0].Gain;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            var (t1, g1) = _keys[i];
            if (t <= t1)
            {
                var (t0, g0) = _keys[i - 1];
                return g0 + ((g1 - g0) * (t - t0) / (t1 - t0));
            }
        }

        return _keys[^1].Gain;
    }
}
