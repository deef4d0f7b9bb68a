namespace Housewarm.Content.Sounds.Music;

/// <summary>
/// Parts written from a chord chart rather than note by note: held pads, bass lines, broken chords and
/// off-beat comping. Every pattern takes its offsets in beats within each chord's span.
/// </summary>
public static class Accompaniment
{
    /// <summary>Each chord held for its whole span, voiced close between <paramref name="low"/> and <paramref name="high"/>.</summary>
    public static List<Note> Pad(ChordChart chart, int low, int high, float velocity)
    {
        var notes = new List<Note>();
        int[]? previous = null;
        foreach (var span in chart.Spans)
        {
            previous = span.Chord.Voice(low, high, previous);
            notes.AddRange(previous.Select(m => new Note(span.Beat, span.Beats, m, velocity)));
        }

        return notes;
    }

    /// <summary>
    /// A bass line: at each (offset, degree, beats) step of <paramref name="pattern"/> within a chord, that
    /// chord tone (0 root, 2 fifth of a triad…) in the octave from <paramref name="lowest"/>. Steps past the
    /// chord's end are skipped, so half-bar chords get only the first step.
    /// </summary>
    public static List<Note> Bass(ChordChart chart, int lowest, float velocity, params (double Offset, int Degree, double Beats)[] pattern)
    {
        var notes = new List<Note>();
        foreach (var span in chart.Spans)
        {
            foreach (var (offset, degree, beats) in pattern)
            {
                if (offset < span.Beats - 1e-9)
                {
                    notes.Add(new Note(span.Beat + offset, Math.Min(beats, span.Beats - offset), span.Chord.Tone(degree, lowest), velocity));
                }
            }
        }

        return notes;
    }

    /// <summary>
    /// Broken chords: every <paramref name="step"/> beats the next tone of <paramref name="order"/> (indices
    /// into the close voicing, which may run past it into the next octave), each ringing <paramref name="ring"/> beats.
    /// </summary>
    public static List<Note> Arpeggio(ChordChart chart, int low, int high, double step, double ring, float velocity, params int[] order)
    {
        var notes = new List<Note>();
        int[]? voicing = null;
        foreach (var span in chart.Spans)
        {
            voicing = span.Chord.Voice(low, high, voicing);
            var count = (int)Math.Round(span.Beats / step);
            for (var i = 0; i < count; i++)
            {
                var index = order[i % order.Length];
                var midi = voicing[index % voicing.Length] + (12 * (index / voicing.Length));
                var accent = i == 0 ? 1f : 0.85f;
                notes.Add(new Note(span.Beat + (i * step), ring, midi, velocity * accent));
            }
        }

        return notes;
    }

    /// <summary>The whole voicing struck together at each offset within every chord, held <paramref name="beats"/>.</summary>
    public static List<Note> Comp(ChordChart chart, int low, int high, double beats, float velocity, params double[] offsets)
    {
        var notes = new List<Note>();
        int[]? voicing = null;
        foreach (var span in chart.Spans)
        {
            voicing = span.Chord.Voice(low, high, voicing);
            foreach (var offset in offsets.Where(o => o < span.Beats - 1e-9))
            {
                notes.AddRange(voicing.Select(m => new Note(span.Beat + offset, beats, m, velocity)));
            }
        }

        return notes;
    }

    /// <summary>A hit at each offset of every bar, for percussion (the pitch is ignored by drums).</summary>
    public static List<Note> Beat(ChordChart chart, float velocity, params (double Offset, float Accent)[] hits)
    {
        var notes = new List<Note>();
        for (var bar = 0; bar < chart.Bars; bar++)
        {
            notes.AddRange(hits.Select(h => new Note((bar * chart.BeatsPerBar) + h.Offset, 0.25, 60, velocity * h.Accent)));
        }

        return notes;
    }
}
