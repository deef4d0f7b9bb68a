using Housewarm.Content.Sounds.Instruments;
using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Effects;

/// <summary>
/// The building blocks the sound effects are made of: gliding tones, bells, filtered noise, single
/// instrument notes and a room, all at one sample rate.
/// </summary>
public static class SfxKit
{
    /// <summary>Effects are short and bright: CD rate, mono (the game positions them itself).</summary>
    public const int Rate = 44100;

    /// <summary>
    /// A tone gliding exponentially from <paramref name="fromHz"/> to <paramref name="toHz"/> over its
    /// length, with a short attack and an exponential fade.
    /// </summary>
    public static Signal Tone(float seconds, float fromHz, float toHz, float attack, float decay, Waveform shape = Waveform.Sine, float level = 1f)
    {
        var signal = new Signal(Rate, seconds);
        var data = signal.Data;
        var noise = new Noise(1);
        var fade = new Decay(decay, Rate);
        var attackSamples = Math.Max(1, (int)(attack * Rate));
        var ratio = toHz / fromHz;
        double phase = 0;
        for (var i = 0; i < data.Length; i++)
        {
            var hz = fromHz * MathF.Pow(ratio, (float)i / data.Length);
            var step = hz / Rate;
            var rise = i < attackSamples ? 0.5f - (0.5f * MathF.Cos(MathF.PI * i / attackSamples)) : 1f;
            data[i] = Waveforms.Sample(shape, phase, step, ref noise) * rise * fade.Next() * level;
            phase += step;
        }

        return signal;
    }

    /// <summary>A struck bell or chime: a fundamental with the slightly out-of-tune upper partials that make a bell a bell.</summary>
    public static Signal Bell(float hz, float seconds, float decay, float level = 1f)
    {
        var signal = Tone(seconds, hz, hz, 0.001f, decay, level: level);
        signal.Add(Tone(seconds, hz * 2.01f, hz * 2.01f, 0.001f, decay * 0.6f, level: 0.45f * level));
        signal.Add(Tone(seconds, hz * 2.76f, hz * 2.76f, 0.001f, decay * 0.35f, level: 0.25f * level));
        signal.Add(Tone(seconds, hz * 5.4f, hz * 5.4f, 0.001f, decay * 0.15f, level: 0.12f * level));
        return signal;
    }

    /// <summary>
    /// Noise through a filter sweeping from <paramref name="fromHz"/> to <paramref name="toHz"/>, shaped by
    /// a rise of <paramref name="attack"/> seconds and then a fade: swooshes, thuds, hiss.
    /// </summary>
    public static Signal Noise(float seconds, FilterKind kind, float fromHz, float toHz, float q, float attack, float decay, uint seed, float level = 1f)
    {
        var signal = new Signal(Rate, seconds);
        var data = signal.Data;
        var noise = new Noise(seed);
        var filter = new Biquad();
        filter.Retune(fromHz, q, Rate, kind);
        var fade = new Decay(decay, Rate);
        var attackSamples = Math.Max(1, (int)(attack * Rate));
        var ratio = toHz / fromHz;
        for (var i = 0; i < data.Length; i++)
        {
            if (i % 32 == 0)
            {
                filter.Retune(fromHz * MathF.Pow(ratio, (float)i / data.Length), q, Rate, kind);
            }

            var rise = i < attackSamples ? 0.5f - (0.5f * MathF.Cos(MathF.PI * i / attackSamples)) : 1f;
            var envelope = i < attackSamples ? rise : fade.Next();
            data[i] = filter.Process(noise.Next()) * envelope * level;
        }

        return signal;
    }

    /// <summary>One note of a music instrument, for melodic effects that match the music.</summary>
    public static Signal Note(IInstrument instrument, string pitch, float gate, float velocity = 0.8f, uint seed = 1)
    {
        var samples = instrument.Render(Pitch.Hz(Pitch.Midi(pitch)), gate, velocity, Rate, seed);
        var signal = new Signal(Rate, (float)samples.Length / Rate);
        samples.AsSpan(0, Math.Min(samples.Length, signal.Length)).CopyTo(signal.Data);
        return signal;
    }

    /// <summary>Adds a room to <paramref name="dry"/>: <paramref name="wet"/> of reverb, ringing into the silence left at its end.</summary>
    public static Signal WithRoom(Signal dry, float wet, float roomSize = 0.6f)
    {
        var tail = new Reverb(Rate, roomSize, 0.5f).Process(dry.Data);
        for (var i = 0; i < dry.Length; i++)
        {
            dry.Data[i] += tail[i] * wet;
        }

        return dry;
    }

    /// <summary>The last step of every effect: clean edges and its level in the game's mix.</summary>
    public static Signal Finish(Signal signal, float peak) => signal.Normalize(peak).FadeEdges(0.002f, 0.03f);
}
