using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Instruments;

/// <summary>
/// A soft string pad: two saws a few cents apart and a triangle an octave below, through a low-pass
/// that breathes slowly. Swells in and fades out, for the held chords under the melody.
/// </summary>
public sealed class WarmPad : IInstrument
{
    public float Cutoff { get; init; } = 1400f;

    public float[] Render(float frequency, float gate, float velocity, int rate, uint seed)
    {
        var env = new Envelope(0.5f, 1.5f, 0.8f, 0.4f);
        var length = (int)(env.Length(gate) * rate);
        var output = env.Curve(length, gate, rate);
        var filter = Biquad.LowPass(Cutoff, 0.7f, rate);
        var up = Pitch.Detune(frequency, 7f) / rate;
        var down = Pitch.Detune(frequency, -7f) / rate;
        var sub = frequency * 0.5f / rate;
        var lfoStart = (seed % 100) / 100.0;
        double a = lfoStart, b = 0.5, c = 0;
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / rate;
            if (i % 64 == 0)
            {
                var breath = 1f + (0.25f * Waveforms.Sine(lfoStart + (t * 0.2)));
                filter.Retune(Cutoff * breath, 0.7f, rate, FilterKind.LowPass);
            }

            var x = (0.35f * (Waveforms.Saw(a, up) + Waveforms.Saw(b, down))) + (0.5f * Waveforms.Triangle(c));
            output[i] *= filter.Process(x) * velocity;
            a += up;
            b += down;
            c += sub;
        }

        return output;
    }
}
