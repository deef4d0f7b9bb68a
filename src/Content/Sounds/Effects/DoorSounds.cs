using Housewarm.Content.Sounds.Synth;
using static Housewarm.Content.Sounds.Effects.SfxKit;

namespace Housewarm.Content.Sounds.Effects;

/// <summary>A wooden house door: latch, swing, and the soft bump of it closing.</summary>
public static class DoorSounds
{
    /// <summary>The latch clicks, then the door swings open with a gentle rush of air.</summary>
    public static Signal OpenDoor()
    {
        var s = new Signal(Rate, 0.85f)
            .Add(Latch(31))
            .Add(Latch(32, 0.7f), 0.06f)
            .Add(SfxKit.Noise(0.6f, FilterKind.BandPass, 250f, 700f, 0.9f, 0.25f, 0.15f, 33, 0.5f), 0.1f)
            .Add(Tone(0.45f, 190f, 240f, 0.15f, 0.15f, Waveform.Triangle, 0.08f), 0.12f);
        return Finish(WithRoom(s, 0.3f, 0.45f), 0.6f);
    }

    /// <summary>The swing back, a felt-soft thud of the door in its frame, and the latch catching.</summary>
    public static Signal CloseDoor()
    {
        var s = new Signal(Rate, 0.8f)
            .Add(SfxKit.Noise(0.28f, FilterKind.BandPass, 700f, 280f, 0.9f, 0.18f, 0.05f, 41, 0.45f))
            .Add(Tone(0.3f, 120f, 70f, 0.002f, 0.08f), 0.22f)
            .Add(SfxKit.Noise(0.12f, FilterKind.LowPass, 500f, 300f, 0.7f, 0.002f, 0.03f, 42, 0.6f), 0.22f)
            .Add(Latch(43, 0.8f), 0.3f);
        return Finish(WithRoom(s, 0.3f, 0.45f), 0.65f);
    }

    private static Signal Latch(uint seed, float level = 1f) =>
        new Signal(Rate, 0.05f)
            .Add(SfxKit.Noise(0.05f, FilterKind.BandPass, 2600f, 2200f, 3f, 0.0005f, 0.006f, seed, level))
            .Add(Tone(0.05f, 1800f, 1500f, 0.0005f, 0.008f, level: 0.3f * level));
}
