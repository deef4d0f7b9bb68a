namespace Housewarm.Content.Sounds.Synth;

/// <summary>
/// A small room: parallel damped comb filters into series all-passes per channel, with slightly
/// different delays left and right for width. Used as a send on the music and on chimes. Each filter
/// runs over the whole buffer in turn, and the two channels run side by side, to keep start-up short.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassDelays = [556, 441, 341, 225];
    private const int StereoSpread = 23;
    private const float InputGain = 0.015f;

    private readonly int _rate;
    private readonly float _feedback;
    private readonly float _damping;

    /// <param name="rate">Sample rate; delays are scaled from their 44.1 kHz values.</param>
    /// <param name="roomSize">0..1: longer tails for larger values.</param>
    /// <param name="damping">0..1: how fast the highs die away in the tail.</param>
    public Reverb(int rate, float roomSize = 0.75f, float damping = 0.45f)
    {
        _rate = rate;
        _feedback = 0.7f + (0.28f * Math.Clamp(roomSize, 0f, 1f));
        _damping = Math.Clamp(damping, 0f, 1f);
    }

    /// <summary>
    /// The wet signal of a looping buffer: the loop's last <paramref name="warmSeconds"/> run through
    /// first, so the tail of its end already rings at its start.
    /// </summary>
    public Stereo ProcessLoop(Stereo dry, float warmSeconds)
    {
        var warm = Math.Min(dry.Length, (int)(warmSeconds * dry.Rate));
        var input = new float[warm + dry.Length];
        for (var i = 0; i < warm; i++)
        {
            var j = dry.Length - warm + i;
            input[i] = (dry.Left[j] + dry.Right[j]) * 0.5f;
        }

        for (var i = 0; i < dry.Length; i++)
        {
            input[warm + i] = (dry.Left[i] + dry.Right[i]) * 0.5f;
        }

        var wet = new Stereo(dry.Rate, dry.Length);
        Parallel.Invoke(
            () => Run(input, 0).AsSpan(warm).CopyTo(wet.Left),
            () => Run(input, StereoSpread).AsSpan(warm).CopyTo(wet.Right));
        return wet;
    }

    /// <summary>The wet signal of a one-shot (make the buffer long enough for the tail).</summary>
    public float[] Process(ReadOnlySpan<float> mono)
    {
        var input = mono.ToArray();
        var left = Run(input, 0);
        var right = Run(input, StereoSpread);
        for (var i = 0; i < left.Length; i++)
        {
            left[i] = 0.5f * (left[i] + right[i]);
        }

        return left;
    }

    private float[] Run(float[] input, int spread)
    {
        var scale = _rate / 44100f;
        var output = new float[input.Length];
        foreach (var delay in CombDelays)
        {
            var line = new float[Math.Max(1, (int)((delay + spread) * scale))];
            var at = 0;
            var store = 0f;
            for (var i = 0; i < input.Length; i++)
            {
                var delayed = line[at];
                store = (delayed * (1f - _damping)) + (store * _damping);
                line[at] = (input[i] * InputGain) + (store * _feedback);
                if (++at == line.Length)
                {
                    at = 0;
                }

                output[i] += delayed;
            }
        }

        foreach (var delay in AllPassDelays)
        {
            var line = new float[Math.Max(1, (int)((delay + spread) * scale))];
            var at = 0;
            for (var i = 0; i < output.Length; i++)
            {
                var buffered = line[at];
                line[at] = output[i] + (buffered * 0.5f);
                output[i] = buffered - output[i];
                if (++at == line.Length)
                {
                    at = 0;
                }
            }
        }

        return output;
    }
}
