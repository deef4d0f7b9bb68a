using Housewarm.Content.Sounds.Synth;
using static Housewarm.Content.Sounds.Effects.SfxKit;

namespace Housewarm.Content.Sounds.Effects;

/// <summary>The interface's small sounds: heard often, so short, soft and never shrill.</summary>
public static class UiSounds
{
    /// <summary>A soft rounded blip, for anything without a sound of its own.</summary>
    public static Signal Defult()
    {
        var s = new Signal(Rate, 0.16f)
            .Add(Tone(0.16f, 620f, 930f, 0.004f, 0.05f))
            .Add(Tone(0.16f, 1240f, 1860f, 0.004f, 0.025f, level: 0.2f));
        return Finish(s, 0.55f);
    }

    /// <summary>A wooden "tok": a quick falling tone on a tiny click.</summary>
    public static Signal ClickButton()
    {
        var s = new Signal(Rate, 0.09f)
            .Add(Tone(0.09f, 1500f, 900f, 0.001f, 0.016f))
            .Add(Tone(0.09f, 3000f, 2400f, 0.0005f, 0.006f, Waveform.Triangle, 0.25f))
            .Add(SfxKit.Noise(0.01f, FilterKind.BandPass, 3500f, 3500f, 1.2f, 0.0005f, 0.002f, 11, 0.6f));
        return Finish(s, 0.5f);
    }

    /// <summary>A page sliding in: a soft swoosh rising, landing on a light blip.</summary>
    public static Signal PageOut()
    {
        var s = new Signal(Rate, 0.36f)
            .Add(SfxKit.Noise(0.3f, FilterKind.BandPass, 500f, 3200f, 1.4f, 0.12f, 0.06f, 21))
            .Add(Tone(0.12f, 700f, 1050f, 0.004f, 0.035f, level: 0.25f), 0.2f);
        return Finish(WithRoom(s, 0.25f, 0.4f), 0.45f);
    }

    /// <summary>A page sliding away: the swoosh falling, ending on a soft low pat.</summary>
    public static Signal PageHide()
    {
        var s = new Signal(Rate, 0.34f)
            .Add(SfxKit.Noise(0.28f, FilterKind.BandPass, 2800f, 450f, 1.4f, 0.08f, 0.07f, 23))
            .Add(Tone(0.12f, 420f, 260f, 0.003f, 0.04f, level: 0.3f), 0.17f);
        return Finish(WithRoom(s, 0.2f, 0.4f), 0.42f);
    }
}
