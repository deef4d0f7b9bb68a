using Housewarm.Content.Sounds.Instruments;
using Housewarm.Content.Sounds.Synth;
using static Housewarm.Content.Sounds.Effects.SfxKit;

namespace Housewarm.Content.Sounds.Effects;

/// <summary>Weather beds that loop for as long as the weather lasts: ten seconds each, without a seam.</summary>
public static class WeatherSounds
{
    private const float LoopSeconds = 10f;
    private const float Overhang = 1f;

    /// <summary>Steady soft rain: a bed of filtered hiss with drops pattering on leaves and the roof.</summary>
    public static Signal Rain()
    {
        var length = LoopSeconds + Overhang;
        var bed = Close(Bed(length, 2400f, 350f, 151, 0.5f));
        var noise = new Synth.Noise(152);
        for (var i = 0; i < 700; i++)
        {
            var at = noise.NextUnit() * LoopSeconds;
            var hz = 1400f + (noise.NextUnit() * 3000f);
            var drop = Tone(0.03f, hz, hz * 0.8f, 0.0005f, 0.006f, level: 0.05f + (0.1f * noise.NextUnit()));
            AddAround(bed, drop, at);
        }

        for (var i = 0; i < 40; i++)
        {
            // A few heavier drips from the gutter, lower and rounder.
            var at = noise.NextUnit() * LoopSeconds;
            var hz = 700f + (noise.NextUnit() * 500f);
            AddAround(bed, Tone(0.08f, hz * 1.3f, hz, 0.001f, 0.02f, level: 0.12f), at);
        }

        return bed.Normalize(0.5f);
    }

    /// <summary>Snowfall: a hushed wind rising and falling, with now and then a faint chime of ice.</summary>
    public static Signal Snow()
    {
        var length = LoopSeconds + Overhang;
        var wind = new Signal(Rate, length);
        var noise = new Synth.Noise(161);
        var filter = Biquad.BandPass(500f, 1.2f, Rate);
        for (var i = 0; i < wind.Length; i++)
        {
            var t = (float)i / Rate;
            if (i % 64 == 0)
            {
                // Whole cycles in the loop (0.2 and 0.3 Hz), so the gusts line up again at the seam.
                var gust = Waveforms.Sine(t * 0.2) + (0.5f * Waveforms.Sine((t * 0.3) + 0.25));
                filter.Retune(520f + (180f * gust), 1.2f, Rate, FilterKind.BandPass);
            }

            var swell = 0.6f + (0.25f * Waveforms.Sine(t * 0.2)) + (0.15f * Waveforms.Sine((t * 0.3) + 0.6));
            wind.Data[i] = filter.Process(noise.Next()) * swell;
        }

        var loop = Close(wind);
        var box = new MusicBox { Ring = 0.7f };
        string[] chimes = ["E7", "B6", "G#6", "E7", "C#7"];
        for (var i = 0; i < chimes.Length; i++)
        {
            AddAround(loop, Note(box, chimes[i], 0.1f, 0.12f, (uint)(162 + i)), 0.8f + (i * 1.9f));
        }

        return loop.Normalize(0.4f);
    }

    // Pinkish noise band for rain: hiss with the lows and the harshest highs taken out.
    private static Signal Bed(float seconds, float top, float bottom, uint seed, float level)
    {
        var bed = SfxKit.Noise(seconds, FilterKind.LowPass, top, top, 0.6f, 0.001f, 1000f, seed, level);
        return bed.Filter(Biquad.HighPass(bottom, 0.6f, Rate));
    }

    // Adds a short sound to a closed loop; what would fall past its end rings on at its start.
    private static void AddAround(Signal loop, Signal sound, float at)
    {
        var start = loop.At(at);
        for (var i = 0; i < sound.Length; i++)
        {
            loop.Data[(start + i) % loop.Length] += sound.Data[i];
        }
    }

    // The continuous bed is rendered with an overhang and closed first; drops and chimes go on top after.
    private static Signal Close(Signal longer)
    {
        var loop = LoopSeam.Close(longer.Data, longer.At(LoopSeconds));
        var signal = new Signal(Rate, LoopSeconds);
        loop.CopyTo(signal.Data, 0);
        return signal;
    }
}
