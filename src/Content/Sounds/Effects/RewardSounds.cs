using Housewarm.Content.Sounds.Instruments;
using Housewarm.Content.Sounds.Synth;
using static Housewarm.Content.Sounds.Effects.SfxKit;

namespace Housewarm.Content.Sounds.Effects;

/// <summary>Money and new things: coins, a cash register, a new piece of furniture.</summary>
public static class RewardSounds
{
    /// <summary>A little cascade of coins, ending on a bright chime.</summary>
    public static Signal GetReward()
    {
        var s = new Signal(Rate, 1.2f);
        float[] times = [0f, 0.07f, 0.14f, 0.24f];
        float[] pitches = [1976f, 2637f, 2349f, 3136f];
        for (var i = 0; i < times.Length; i++)
        {
            s.Add(Coin(pitches[i], 0.9f - (0.1f * i)), times[i]);
        }

        s.Add(Bell(1568f, 0.9f, 0.3f, 0.4f), 0.3f);
        return Finish(WithRoom(s, 0.35f, 0.5f), 0.6f);
    }

    /// <summary>A cash register: keys, the drawer sliding out, the bell, and coins settling.</summary>
    public static Signal BuyCostume()
    {
        var s = new Signal(Rate, 1.3f)
            .Add(SfxKit.Noise(0.03f, FilterKind.BandPass, 1800f, 1500f, 2f, 0.0005f, 0.008f, 71, 0.6f))
            .Add(SfxKit.Noise(0.03f, FilterKind.BandPass, 1600f, 1400f, 2f, 0.0005f, 0.008f, 72, 0.5f), 0.05f)
            .Add(SfxKit.Noise(0.18f, FilterKind.LowPass, 900f, 300f, 0.8f, 0.01f, 0.05f, 73, 0.5f), 0.1f)
            .Add(Tone(0.15f, 160f, 110f, 0.002f, 0.04f, level: 0.5f), 0.2f)
            .Add(Bell(2093f, 1f, 0.35f, 0.7f), 0.16f)
            .Add(Bell(2637f, 1f, 0.3f, 0.35f), 0.165f);
        var noise = new Synth.Noise(74);
        for (var i = 0; i < 6; i++)
        {
            s.Add(Coin(2800f + (noise.NextUnit() * 1200f), 0.25f), 0.32f + (i * 0.045f) + (noise.NextUnit() * 0.02f));
        }

        return Finish(WithRoom(s, 0.3f, 0.5f), 0.62f);
    }

    /// <summary>A new piece arrives: a soft pop and two happy marimba notes.</summary>
    public static Signal GetFurniture()
    {
        var marimba = new Marimba();
        var s = new Signal(Rate, 0.9f)
            .Add(Tone(0.06f, 280f, 900f, 0.002f, 0.02f, level: 0.7f))
            .Add(Note(marimba, "G5", 0.1f, 0.8f, 81), 0.05f)
            .Add(Note(marimba, "C6", 0.2f, 0.9f, 82), 0.13f)
            .Add(Coin(3520f, 0.25f), 0.2f);
        return Finish(WithRoom(s, 0.3f, 0.5f), 0.6f);
    }

    // One coin: two bright partials a fifth apart, a quick second touch as it settles.
    private static Signal Coin(float hz, float level) =>
        new Signal(Rate, 0.35f)
            .Add(Tone(0.35f, hz, hz, 0.0005f, 0.07f, level: level))
            .Add(Tone(0.35f, hz * 1.5f, hz * 1.5f, 0.0005f, 0.045f, level: 0.5f * level))
            .Add(Tone(0.3f, hz * 1.01f, hz * 1.01f, 0.0005f, 0.05f, level: 0.35f * level), 0.035f);
}
