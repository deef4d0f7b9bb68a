using Housewarm.Content.Sounds.Instruments;

namespace Housewarm.Content.Sounds.Music;

/// <summary>
/// The family theme: a tender waltz in G major, 90 beats a minute in three. A music box tune over a
/// harp's broken chords, a string pad and a bass on each downbeat with piano on beats two and three.
/// 32 bars, 64 seconds, looping.
/// </summary>
public static class FamilyTheme
{
    private const string Verse = "G | Em | C | D | G | Bm | C | D";
    private const string Answer = "G | Em | C | D | Em | C | D | G";
    private const string Bridge = "C | D | Bm | Em | Am | D | G | D7";

    public static Arrangement Build()
    {
        var chart = new ChordChart(3, Verse, Answer, Bridge, Answer);
        string[] answer = ["D5:2 B4:1", "G5:2 B5:1", "A5:1.5 G5:.5 E5:1", "F#5:3", "G5:1 F#5:1 E5:1", "E5:1 D5:1 C5:1", "B4:1.5 C5:.5 A4:1", "G4:3"];
        var tune = Score.Phrases(0, 3, 0.8f,
        [
            "D5:2 B4:1", "G5:2 E5:1", "E5:1.5 D5:.5 C5:1", "A4:3", "B4:1 D5:1 G5:1", "F#5:2 D5:1", "E5:1 G5:1 E5:1", "D5:3",
            .. answer,
            "E5:1 G5:1 C6:1", "B5:2 A5:1", "F#5:1 A5:1 D5:1", "G5:2 E5:1", "C5:1 E5:1 A5:1", "F#5:2 A5:1", "G5:1.5 F#5:.5 D5:1", "C5:1 B4:1 A4:1",
        ]);
        var last = Score.Phrases(72, 3, 0.75f, answer);

        return new Arrangement(MusicTrack.ChangeFamily, 90f, chart) { ReverbSize = 0.85f }
            .Add(new MusicBox(), tune, gain: 0.42f, pan: 0f, reverb: 0.45f)
            .Add(new MusicBox(), last, gain: 0.38f, pan: -0.05f, reverb: 0.45f)
            .Add(new Flute(), Score.Transpose(last, -12, 0.6f), gain: 0.3f, pan: 0.2f, reverb: 0.35f)
            .Add(new Pluck { Sustain = 0.997f }, Accompaniment.Arpeggio(chart, 55, 74, 0.5, 1.5, 0.45f, 0, 1, 2, 3, 2, 1), gain: 0.22f, pan: -0.3f, reverb: 0.35f)
            .Add(new WarmPad { Cutoff = 1000f }, Accompaniment.Pad(chart, 55, 69, 0.45f), gain: 0.12f, reverb: 0.55f, spread: 0.4f)
            .Add(new SoftPiano { Brightness = 0.7f }, Accompaniment.Comp(chart, 57, 72, 0.6, 0.35f, 1, 2), gain: 0.15f, pan: 0.2f, reverb: 0.25f)
            .Add(new SoftBass(), Accompaniment.Bass(chart, 36, 0.75f, (0, 0, 2.6)), gain: 0.45f, reverb: 0.05f);
    }
}
