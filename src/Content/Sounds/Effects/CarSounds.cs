using Housewarm.Content.Sounds.Synth;
using static Housewarm.Content.Sounds.Effects.SfxKit;

namespace Housewarm.Content.Sounds.Effects;

/// <summary>The family car: a small, friendly engine rather than a roaring one, and soft tyres on the road.</summary>
public static class CarSounds
{
    /// <summary>Pulling away: the engine revs up gently and fades into the distance.</summary>
    public static Signal CarRun()
    {
        const float seconds = 3.2f;
        var s = Engine(seconds, t => 48f + (28f * Smooth(t / 1.6f)), t => Math.Min(t / 0.3f, 1f) * (t < 1.8f ? 1f : MathF.Exp(-(t - 1.8f) / 0.5f)), 51)
            .Add(Road(seconds, t => Math.Min(t / 0.8f, 1f) * (t < 1.8f ? 1f : MathF.Exp(-(t - 1.8f) / 0.6f)), 52));
        return Finish(s, 0.6f);
    }

    /// <summary>
    /// Arriving: the engine slows and the car rolls to a halt with a short, soft brake squeak near the
    /// end, then the engine stops. It starts four seconds before the car arrives.
    /// </summary>
    public static Signal CarStop()
    {
        const float seconds = 4.4f;
        var s = Engine(seconds, t => 72f - (30f * Smooth(t / 3.6f)), t => Math.Min(t / 0.6f, 1f) * (t < 3.8f ? 1f - (0.3f * t / 3.8f) : 0.7f * MathF.Exp(-(t - 3.8f) / 0.12f)), 61)
            .Add(Road(seconds, t => Math.Min(t / 0.6f, 1f) * Math.Clamp((3.7f - t) / 3f, 0f, 1f), 62))
            .Add(Squeak(), 3.15f);
        return Finish(s, 0.6f);
    }

    // A low pulsing hum: a saw and its sub-octave through a low-pass, throbbing at the firing rate.
    private static Signal Engine(float seconds, Func<float, float> hz, Func<float, float> level, uint seed)
    {
        var signal = new Signal(Rate, seconds);
        var data = signal.Data;
        var filter = Biquad.LowPass(420f, 0.8f, Rate);
        var rumble = new Synth.Noise(seed);
        var grit = Biquad.LowPass(180f, 0.7f, Rate);
        double phase = 0;
        for (var i = 0; i < data.Length; i++)
        {
            var t = (float)i / Rate;
            var f = hz(t);
            var step = f / Rate;
            var throb = 0.75f + (0.25f * Waveforms.Sine(phase * 0.5));
            var x = (0.6f * Waveforms.Saw(phase, step)) + (0.5f * Waveforms.Sine(phase * 0.5)) + (0.6f * grit.Process(rumble.Next()));
            data[i] = filter.Process(x) * throb * level(t);
            phase += step;
        }

        return signal;
    }

    private static Signal Road(float seconds, Func<float, float> level, uint seed)
    {
        // Tyres on tarmac are a dull rumble: keep the hiss out of the top end.
        var hiss = SfxKit.Noise(seconds, FilterKind.BandPass, 600f, 600f, 0.6f, 0.001f, 1000f, seed, 0.35f)
            .Filter(Biquad.LowPass(1100f, 0.7f, Rate));
        for (var i = 0; i < hiss.Length; i++)
        {
            hiss.Data[i] *= level((float)i / Rate);
        }

        return hiss;
    }

    // A short rubbery squeak with a little wobble, kept low in the mix.
    private static Signal Squeak()
    {
        var squeak = Tone(0.4f, 1900f, 1650f, 0.05f, 0.16f, level: 0.12f);
        for (var i = 0; i < squeak.Length; i++)
        {
            squeak.Data[i] *= 0.8f + (0.2f * Waveforms.Sine(i * 11.0 / Rate));
        }

        return squeak;
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - (2f * x));
    }
}
