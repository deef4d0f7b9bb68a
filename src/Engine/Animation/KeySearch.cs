namespace Housewarm.Engine.Animation;

/// <summary>Finds the pair of keys around a time, shared by every kind of curve.</summary>
internal static class KeySearch
{
    /// <summary>
    /// The index i of the key at or before <paramref name="time"/> (so the segment is keys i and i + 1)
    /// and how far along that segment the time lies, 0 to 1. Times before the first key give (0, 0),
    /// times after the last give (n − 2, 1): curves hold their end values. Needs at least two keys.
    /// </summary>
    public static int Segment(ReadOnlySpan<float> times, float time, out float fraction)
    {
        var last = times.Length - 1;
        if (!(time > times[0]))
        {
            fraction = 0f;
            return 0;
        }

        if (time >= times[last])
        {
            fraction = 1f;
            return last - 1;
        }

        var found = times.BinarySearch(time);
        var i = found >= 0 ? found : ~found - 1;
        var span = times[i + 1] - times[i];
        fraction = (time - times[i]) / span;
        return i;
    }

    /// <summary>Throws unless the times are finite and strictly increasing, so a curve never divides by a zero span.</summary>
    public static void Check(ReadOnlySpan<float> times, string what)
    {
        if (times.Length == 0)
        {
            throw new ArgumentException($"A {what} needs at least one key.");
        }

        for (var i = 0; i < times.Length; i++)
        {
            if (!float.IsFinite(times[i]) || (i > 0 && !(times[i] > times[i - 1])))
            {
                throw new ArgumentException($"The keys of a {what} need finite, strictly increasing times; key {i} is at {times[i]}.");
            }
        }
    }
}
