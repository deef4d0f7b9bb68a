/*
 * Fills a buffer with the note's envelope, then multiplies in a low-passed sine and triangle
 * sample by sample.
 */
using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Instruments;

/// <summary>A round upright-ish bass: sine with a little triangle for definition, a soft pluck at the start.</summary>
public sealed class SoftBass : IInstrument
{
    public float[] Render(float frequency, float gate, float velocity, int rate, uint seed)
    {
        var env = new Envelope(0.008f, 0.35f, 0.55f, 0.12f);
        var length = (int)(env.Length(gate) * rate);
        var output = env.Curve(length, gate, rate);
        var filter = Biquad.LowPass(700f, 0.7f, rate);
        var step = frequency / rate;
        var pluck = new Decay(0.03f, rate);
        // Kept in double so rounding from repeated additions doesn't audibly bend held notes.
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            // Pluck lifts only the triangle: its weight is 0.48 when pluck is 1, settling to 0.3.
            var x = Waveforms.Sine(phase) + (0.3f * Waveforms.Triangle(phase) * (1f + (0.6f * pluck.Next())));
            output[i] *= filter.Process(x) * velocity;
            phase += step;
        }

        return output;
    }
}
