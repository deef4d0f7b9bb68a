using Housewarm.Content.Sounds.Instruments;
using Housewarm.Content.Sounds.Synth;
using static Housewarm.Content.Sounds.Effects.SfxKit;

namespace Housewarm.Content.Sounds.Effects;

/// <summary>The happy moments: the shop, a gift offer, a promotion, a study finished.</summary>
public static class CelebrationSounds
{
    /// <summary>The shop opens or refreshes: a quick marimba run up with a bell on top.</summary>
    public static Signal ShopGoods()
    {
        var marimba = new Marimba();
        var s = new Signal(Rate, 1.1f);
        string[] run = ["C5", "E5", "G5", "C6"];
        for (var i = 0; i < run.Length; i++)
        {
            s.Add(Note(marimba, run[i], 0.08f, 0.6f + (0.1f * i), (uint)(91 + i)), i * 0.055f);
        }

        s.Add(Bell(2093f, 0.9f, 0.35f, 0.35f), 0.22f);
        return Finish(WithRoom(s, 0.35f, 0.55f), 0.6f);
    }

    /// <summary>Something nice is on offer: a shimmering rise of music-box notes and sparkles.</summary>
    public static Signal Inspire()
    {
        var box = new MusicBox { Ring = 0.5f };
        var s = new Signal(Rate, 1.5f);
        string[] rise = ["G5", "C6", "E6", "G6", "C7"];
        for (var i = 0; i < rise.Length; i++)
        {
            s.Add(Note(box, rise[i], 0.1f, 0.55f + (0.08f * i), (uint)(101 + i)), i * 0.065f);
        }

        Sparkle(s, 0.1f, 0.7f, 10, 102);
        return Finish(WithRoom(s, 0.45f, 0.7f), 0.55f);
    }

    /// <summary>A promotion: a soft brass fanfare, three notes up to a held, shining top note over a chord.</summary>
    public static Signal Promotion()
    {
        var s = new Signal(Rate, 2f)
            .Add(Brass("G4", 0.12f, 0.7f))
            .Add(Brass("C5", 0.12f, 0.75f), 0.14f)
            .Add(Brass("E5", 0.12f, 0.8f), 0.28f)
            .Add(Brass("G5", 0.75f, 0.95f), 0.42f)
            .Add(Brass("C4", 0.8f, 0.4f), 0.42f)
            .Add(Brass("E4", 0.8f, 0.35f), 0.42f)
            .Add(Bell(2093f, 1f, 0.4f, 0.25f), 0.42f);
        Sparkle(s, 0.45f, 1.1f, 8, 111);
        return Finish(WithRoom(s, 0.4f, 0.7f), 0.65f);
    }

    /// <summary>A study maxed out: a bright arpeggio climbing into a ringing major chord.</summary>
    public static Signal MaxLevel()
    {
        var box = new MusicBox { Ring = 0.8f };
        var marimba = new Marimba();
        var s = new Signal(Rate, 2.2f);
        string[] climb = ["C5", "E5", "G5", "C6", "E6"];
        for (var i = 0; i < climb.Length; i++)
        {
            s.Add(Note(marimba, climb[i], 0.08f, 0.6f + (0.08f * i), (uint)(121 + i)), i * 0.07f);
        }

        foreach (var (pitch, i) in new[] { "C6", "E6", "G6", "C7" }.Select((p, i) => (p, i)))
        {
            s.Add(Note(box, pitch, 0.5f, 0.6f, (uint)(131 + i)), 0.38f + (i * 0.012f));
        }

        s.Add(Brass("C5", 0.6f, 0.5f), 0.38f).Add(Brass("G5", 0.6f, 0.45f), 0.38f);
        Sparkle(s, 0.4f, 1.2f, 12, 141);
        return Finish(WithRoom(s, 0.45f, 0.75f), 0.65f);
    }

    // A gentle brass note: a saw whose filter opens with the attack and closes as it fades, with a slow vibrato.
    private static Signal Brass(string pitch, float gate, float velocity)
    {
        var hz = Pitch.Hz(Pitch.Midi(pitch));
        var env = new Envelope(0.03f, 0.3f, 0.75f, 0.12f);
        var length = (int)(env.Length(gate) * Rate);
        var curve = env.Curve(length, gate, Rate);
        var signal = new Signal(Rate, (float)length / Rate);
        var filter = Biquad.LowPass(hz * 3f, 0.7f, Rate);
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            if (i % 32 == 0)
            {
                filter.Retune(hz * (1.5f + (3f * curve[i])), 0.7f, Rate, FilterKind.LowPass);
            }

            var vibrato = 1f + (0.003f * Waveforms.Sine(i * 5.5 / Rate) * Math.Min(i / (0.2f * Rate), 1f));
            var step = hz * vibrato / Rate;
            signal.Data[i] = filter.Process(Waveforms.Saw(phase, step)) * curve[i] * velocity * 0.5f;
            phase += step;
        }

        return signal;
    }

    // Scattered tiny high pings between two times, for a magical glitter.
    private static void Sparkle(Signal into, float from, float to, int count, uint seed)
    {
        var noise = new Synth.Noise(seed);
        for (var i = 0; i < count; i++)
        {
            var at = from + (noise.NextUnit() * (to - from));
            var hz = 3000f + (noise.NextUnit() * 3500f);
            into.Add(Tone(0.15f, hz, hz, 0.001f, 0.03f, level: 0.12f + (0.08f * noise.NextUnit())), at);
        }
    }
}
