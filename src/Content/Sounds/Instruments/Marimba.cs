using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Instruments;

/// <summary>
/// A wooden bar under a soft mallet: a warm fundamental, the bar's fourth partial (a little sharp of
/// two octaves) for the knock, and a short felt thump at the strike.
/// </summary>
public sealed class Marimba : IInstrument
{
    public float[] Render(float frequency, float gate, float velocity, int rate, uint seed)
    {
        var decay = Math.Clamp(0.5f * MathF.Pow(330f / frequency, 0.5f), 0.15f, 0.9f);
        var length = (int)(((decay * 6f) + 0.01f) * rate);
        var output = new float[length];
        var step = frequency / rate;
        var noise = new Noise(seed);
        var thump = Biquad.LowPass(frequency * 3f, 0.7f, rate);
        var strikeLength = Math.Max(1, rate * 3 / 2000);
        var bodyDecay = new Decay(decay, rate);
        var knockDecay = new Decay(0.05f, rate);
        var feltDecay = new Decay(0.006f, rate);
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            var strike = i < strikeLength ? (float)i / strikeLength : 1f;
            var body = Waveforms.Sine(phase) * bodyDecay.Next();
            var knock = 0.25f * Waveforms.Sine(3.93 * phase) * knockDecay.Next();
            var felt = 0.2f * thump.Process(noise.Next()) * feltDecay.Next();
            output[i] = (body + knock + felt) * strike * velocity;
            phase += step;
        }

        MusicBox.FadeTail(output, rate);

        return output;
    }
}
