using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Instruments;

/// <summary>
/// A nylon string or harp: a burst of soft noise circulating in a delay line one period long, averaged
/// each pass so the highs die first (Karplus–Strong). The delay is read between samples so high notes
/// stay in tune.
/// </summary>
public sealed class Pluck : IInstrument
{
    /// <summary>How much of the level survives each period; closer to 1 rings longer.</summary>
    public float Sustain { get; init; } = 0.996f;

    public float[] Render(float frequency, float gate, float velocity, int rate, uint seed)
    {
        var period = rate / frequency;
        var size = (int)period + 2;
        var line = new float[size];
        var noise = new Noise(seed);
        var soften = Biquad.LowPass(Math.Min(frequency * 6f, rate * 0.4f), 0.6f, rate);
        for (var i = 0; i < size; i++)
        {
            line[i] = soften.Process(noise.Next());
        }

        var length = (int)(Math.Min(gate + 1.5f, 3f) * rate);
        var output = new float[length];
        var release = (int)(gate * rate);
        var damp = 1f;
        var write = 0;
        var previous = 0f;
        for (var i = 0; i < length; i++)
        {
            // Read one period back, between samples.
            var read = write - period;
            while (read < 0)
            {
                read += size;
            }

            var r0 = (int)read;
            var frac = read - r0;
            var delayed = line[r0 % size] + ((line[(r0 + 1) % size] - line[r0 % size]) * frac);
            var next = (delayed + previous) * 0.5f * Sustain;
            previous = delayed;
            if (i > release)
            {
                damp *= 0.9995f; // a finger lands on the string
            }

            line[write] = next;
            write = (write + 1) % size;
            output[i] = delayed * velocity * damp;
        }

        return output;
    }
}
