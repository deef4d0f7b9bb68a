using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Instruments;

/// <summary>
/// A mellow electric piano: a sine carrier lightly frequency-modulated by its own pitch, the modulation
/// dying away faster than the note, so each key starts with a soft bell and settles into a round tone.
/// Low notes ring longer than high ones, as on a real instrument.
/// </summary>
public sealed class SoftPiano : IInstrument
{
    public float Brightness { get; init; } = 1.2f;

    public float[] Render(float frequency, float gate, float velocity, int rate, uint seed)
    {
        var ring = Math.Clamp(1.6f * MathF.Pow(220f / frequency, 0.4f), 0.5f, 2.5f);
        var env = new Envelope(0.004f, ring, 0f, 0.25f);
        var length = (int)(Math.Min(env.Length(gate), gate + 2f) * rate);
        var output = env.Curve(length, gate, rate);
        var step = frequency / rate;
        double phase = 0;
        var index = Brightness * (0.6f + (0.4f * velocity));
        var modDecay = new Decay(1f / 3f, rate);
        var octaveDecay = new Decay(0.5f, rate);
        for (var i = 0; i < length; i++)
        {
            var mod = Waveforms.Sine(phase) * index * modDecay.Next();
            var tone = Waveforms.Sine(phase + (mod * 0.25)) + (0.18f * Waveforms.Sine(2 * phase) * octaveDecay.Next());
            output[i] *= tone * velocity;
            phase += step;
        }

        return output;
    }
}
