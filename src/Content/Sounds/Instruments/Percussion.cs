using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Instruments;

/// <summary>A soft shaker: a short puff of high noise. The pitch is ignored.</summary>
public sealed class Shaker : IInstrument
{
    public float[] Render(float frequency, float gate, float velocity, int rate, uint seed)
    {
        var length = (int)(0.09f * rate);
        var output = new float[length];
        var noise = new Noise(seed);
        var filter = Biquad.HighPass(6500f, 0.7f, rate);
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / rate;
            var env = MathF.Min(t / 0.006f, 1f) * MathF.Exp(-t / 0.022f);
            output[i] = filter.Process(noise.Next()) * env * velocity;
        }

        return output;
    }
}

/// <summary>A felt kick, more a heartbeat than a drum: a low sine that drops in pitch as it fades.</summary>
public sealed class SoftKick : IInstrument
{
    public float[] Render(float frequency, float gate, float velocity, int rate, uint seed)
    {
        var length = (int)(0.3f * rate);
        var output = new float[length];
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / rate;
            var hz = 52f + (60f * MathF.Exp(-t / 0.03f));
            var env = MathF.Min(t / 0.003f, 1f) * MathF.Exp(-t / 0.09f);
            output[i] = Waveforms.Sine(phase) * env * velocity;
            phase += hz / rate;
        }

        return output;
    }
}
