using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Instruments;

/// <summary>
/// A music-box tine: a pure fundamental, a quieter octave and a faint inharmonic shimmer that fades
/// first. Struck, so the note rings on past its written length.
/// </summary>
public sealed class MusicBox : IInstrument
{
    public float Ring { get; init; } = 1.1f;

    public float[] Render(float frequency, float gate, float velocity, int rate, uint seed)
    {
        var ring = Ring * Math.Clamp(MathF.Pow(523f / frequency, 0.5f), 0.5f, 1.6f);
        var length = (int)((ring * 5f) * rate);
        var output = new float[length];
        var step = frequency / rate;
        var strikeLength = rate / 500;
        var bodyDecay = new Decay(ring, rate);
        var octaveDecay = new Decay(ring * 0.5f, rate);
        var shimmerDecay = new Decay(0.08f, rate);
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            var strike = i < strikeLength ? (float)i / strikeLength : 1f;
            var body = Waveforms.Sine(phase) * bodyDecay.Next();
            var octave = 0.3f * Waveforms.Sine(2 * phase) * octaveDecay.Next();
            var shimmer = 0.12f * Waveforms.Sine(5.4 * phase) * shimmerDecay.Next();
            output[i] = (body + octave + shimmer) * strike * velocity;
            phase += step;
        }

        FadeTail(output, rate);

        return output;
    }

    // The ring is cut after five time constants; land that cut on zero.
    internal static void FadeTail(float[] output, int rate)
    {
        var fade = Math.Min(output.Length, rate / 100);
        for (var i = 0; i < fade; i++)
        {
            output[output.Length - 1 - i] *= (float)i / fade;
        }
    }
}
