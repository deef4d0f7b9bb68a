using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Instruments;

/// <summary>
/// A breathy wooden flute: a nearly pure tone with a touch of second and third harmonic, vibrato that
/// comes in only on held notes, and a little filtered breath.
/// </summary>
public sealed class Flute : IInstrument
{
    public float[] Render(float frequency, float gate, float velocity, int rate, uint seed)
    {
        var env = new Envelope(0.06f, 0.3f, 0.85f, 0.15f);
        var length = (int)(env.Length(gate) * rate);
        var output = env.Curve(length, gate, rate);
        var noise = new Noise(seed);
        var breath = Biquad.BandPass(frequency * 2f, 1.5f, rate);
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / rate;
            var depth = Math.Clamp((t - 0.25f) / 0.4f, 0f, 1f) * 0.004f;
            var hz = frequency * (1f + (depth * Waveforms.Sine(t * 5.0)));
            var tone = Waveforms.Sine(phase) + (0.12f * Waveforms.Sine(2 * phase)) + (0.04f * Waveforms.Sine(3 * phase));
            var air = 0.08f * breath.Process(noise.Next());
            output[i] *= (tone + air) * velocity;
            phase += hz / rate;
        }

        return output;
    }
}
