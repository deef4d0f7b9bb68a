namespace Housewarm.Content.Tests.Audio;

/// <summary>Measures how a loop joins its end to its start.</summary>
internal static class Seam
{
    /// <summary>
    /// The step from the last sample back to the first, and the mean step between neighbours within
    /// <paramref name="window"/> samples either side of the seam: a cut loop jumps several times further.
    /// </summary>
    public static (float Jump, float MeanStep) Measure(float[] samples, int window = 2000)
    {
        window = Math.Min(window, samples.Length / 2);
        var sum = 0.0;
        for (var i = 1; i < window; i++)
        {
            sum += Math.Abs(samples[i] - samples[i - 1]) + Math.Abs(samples[^i] - samples[^(i + 1)]);
        }

        return (Math.Abs(samples[0] - samples[^1]), (float)(sum / (2 * (window - 1))));
    }

    /// <summary>The RMS level of <paramref name="count"/> samples from <paramref name="start"/>.</summary>
    public static float Rms(float[] samples, int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++)
        {
            sum += samples[i] * samples[i];
        }

        return (float)Math.Sqrt(sum / count);
    }
}
