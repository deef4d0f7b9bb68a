/*
 * Builds the shop music from two hand-written sources: the tune, one string per bar, which
 * Score.Phrases turns into timed notes, and a chord chart, from which Accompaniment derives the
 * chords, bass and percussion. Nothing but position ties the two together, so a bar added to or
 * moved in one needs the same change in the other. SoundAssets reaches Build through
 * MusicTrack.All, for the audible clip and for the silent one alike.
 */
using Housewarm.Content.Sounds.Instruments;

namespace Housewarm.Content.Sounds.Music;

/// <summary>
/// The shop and dressing theme: lighter and bouncier, in C major at 112 beats a minute. Marimba tune,
/// off-beat piano chords, a walking bass, a soft shaker and a felt kick; the second pass doubles the
/// tune with a music box. 32 bars, about 69 seconds, looping.
/// </summary>
public static class ShopTheme
{
    /// <summary>
    /// Eight bars split by "|", one for each string of the verse tune in Build.
    /// </summary>
    private const string Verse = "C | Am | Dm7 | G7 | C | Am | Dm7 G7 | C";
    private const string Chorus = "F | G | Em7 | Am | Dm7 | G7 | Cmaj7 A7 | Dm7 G7";

    public static Arrangement Build()
    {
        var chart = new ChordChart(4, Verse, Chorus, Verse, Chorus);
        // Each string must total 4 beats, rests included, or Score.Phrases throws: the first is 4
        // × .5 + 1 + 1 = 4.
        string[] verse =
        [
            "E5:.5 G5:.5 E5:.5 C5:.5 D5:1 E5:1", "C5:.5 E5:.5 A5:1 G5:1 E5:1", "F5:.5 E5:.5 D5:.5 F5:.5 A5:1 F5:1", "G5:1.5 F5:.5 D5:1 B4:1",
            "E5:.5 G5:.5 E5:.5 C5:.5 D5:1 E5:1", "A5:.5 G5:.5 E5:.5 C5:.5 D5:1 E5:1", "F5:1 A5:1 G5:1 B4:1", "C5:2 r:1 G4:1",
        ];
        string[] chorus =
        [
            "A5:1 C6:.5 A5:.5 G5:1 F5:1", "G5:1 B5:.5 G5:.5 F5:1 D5:1", "E5:.5 G5:.5 B5:1 A5:1 G5:1", "A5:2 E5:1 C5:1",
            "D5:.5 F5:.5 A5:1 C6:1 A5:1", "B5:1 G5:1 F5:1 D5:1", "E5:1 G5:1 C#5:1 E5:1", "D5:1 F5:1 G5:1 B4:1",
        ];
        var first = Score.Phrases(0, 4, 0.8f, [.. verse, .. chorus]);
        // Verse and chorus take 16 phrases × 4 beats = 64, so the repeat starts there. It is a
        // separate list so the music box can double this pass alone, 12 semitones up at velocity
        // 0.8 × 0.6 = 0.48.
        var again = Score.Phrases(64, 4, 0.8f, [.. verse, .. chorus]);

        return new Arrangement(MusicTrack.ChangeCostume, 112f, chart) { ReverbSize = 0.6f, ReverbLevel = 0.7f }
            .Add(new Marimba(), first, gain: 0.5f, pan: 0.1f, reverb: 0.25f)
            .Add(new Marimba(), again, gain: 0.45f, pan: 0.1f, reverb: 0.25f)
            .Add(new MusicBox { Ring = 0.6f }, Score.Transpose(again, 12, 0.6f), gain: 0.22f, pan: -0.25f, reverb: 0.4f)
            .Add(new SoftPiano { Brightness = 0.9f }, Accompaniment.Comp(chart, 55, 72, 0.35, 0.45f, 0.5, 1.5, 2.5, 3.5), gain: 0.2f, pan: -0.15f, reverb: 0.2f, spread: 0.1f)
            .Add(new Pluck(), Accompaniment.Arpeggio(chart, 60, 79, 1, 0.9, 0.35f, 2, 1, 0, 1), gain: 0.16f, pan: 0.35f, reverb: 0.3f)
            .Add(new SoftBass(), Accompaniment.Bass(chart, 36, 0.75f, (0, 0, 0.9), (1, 2, 0.9), (2, 0, 0.9), (3, 1, 0.9)), gain: 0.45f, reverb: 0.03f)
            .Add(new Shaker(), Accompaniment.Beat(chart, 0.5f, (0, 0.6f), (0.5, 1f), (1, 0.6f), (1.5, 1f), (2, 0.6f), (2.5, 1f), (3, 0.6f), (3.5, 1f)), gain: 0.14f, pan: 0.3f, reverb: 0.1f)
            .Add(new SoftKick(), Accompaniment.Beat(chart, 0.7f, (0, 1f), (2, 0.8f)), gain: 0.35f, reverb: 0f);
    }
}
