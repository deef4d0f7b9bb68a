using Housewarm.Content.Sounds.Instruments;

namespace Housewarm.Content.Sounds.Music;

/// <summary>
/// The home theme: calm, in F major at an easy 80 beats a minute. A flute sings the tune over soft
/// piano broken chords, a warm pad and a round bass; the second verse moves the tune to a music box an
/// octave up, and the bridge lets the piano lead. 24 bars, 72 seconds, looping.
/// </summary>
public static class HomeTheme
{
    private const string Verse = "Fmaj7 | Am7 | Bbmaj7 | C7sus4 C7 | Fmaj7 | Am7 | Gm7 | C7";
    private const string Bridge = "Dm7 | Bbmaj7 | Gm7 | C7 | Dm7 | Bbmaj7 | Gm7 | C7sus4 C";

    public static Arrangement Build()
    {
        var chart = new ChordChart(4, Verse, Verse, Bridge);
        var tune = Score.Phrases(0, 4, 0.8f,
            "A4:1.5 C5:.5 F5:1 E5:1", "E5:1.5 D5:.5 C5:2", "D5:1.5 C5:.5 Bb4:1 A4:1", "G4:3 r:1",
            "A4:1.5 C5:.5 F5:1 G5:1", "A5:1.5 G5:.5 E5:2", "F5:1 E5:.5 D5:.5 C5:1 Bb4:1", "C5:2 Bb4:.5 A4:.5 G4:1");
        var second = Score.Phrases(32, 4, 0.75f,
            "A4:1.5 C5:.5 F5:1 E5:1", "E5:1.5 D5:.5 C5:2", "D5:1.5 C5:.5 Bb4:1 A4:1", "G4:3 r:1",
            "A4:1.5 C5:.5 F5:1 G5:1", "A5:1 C6:1 A5:1 G5:1", "F5:1.5 D5:.5 E5:1 G5:1", "F5:3 r:1");
        var bridge = Score.Phrases(64, 4, 0.7f,
            "r:1 A4:.5 C5:.5 D5:1 F5:1", "A5:2 F5:1 D5:1", "G5:1.5 F5:.5 D5:1 Bb4:1", "C5:3 r:1",
            "r:1 A4:.5 C5:.5 D5:1 A5:1", "G5:1 F5:1 D5:1 F5:1", "G5:1 F5:1 Bb4:1 D5:1", "C5:2 E5:1 G4:1");

        return new Arrangement(MusicTrack.MainSence, 80f, chart) { ReverbSize = 0.82f }
            .Add(new Flute(), tune, gain: 0.42f, pan: 0.05f, reverb: 0.35f)
            .Add(new MusicBox(), Score.Transpose(second, 12), gain: 0.3f, pan: -0.05f, reverb: 0.45f)
            .Add(new Flute(), Score.Transpose(second, 0, 0.45f), gain: 0.3f, pan: 0.15f, reverb: 0.4f)
            .Add(new SoftPiano(), bridge, gain: 0.4f, pan: 0f, reverb: 0.35f)
            .Add(new SoftPiano { Brightness = 0.8f }, Accompaniment.Arpeggio(chart, 53, 72, 0.5, 1.2, 0.5f, 0, 1, 2, 3, 4, 3, 2, 1), gain: 0.26f, pan: -0.2f, reverb: 0.3f, spread: 0.15f)
            .Add(new WarmPad { Cutoff = 1100f }, Accompaniment.Pad(chart, 53, 67, 0.5f), gain: 0.13f, reverb: 0.5f, spread: 0.4f)
            .Add(new SoftBass(), Accompaniment.Bass(chart, 36, 0.75f, (0, 0, 1.8), (2, 2, 1.8)), gain: 0.5f, reverb: 0.05f);
    }
}
