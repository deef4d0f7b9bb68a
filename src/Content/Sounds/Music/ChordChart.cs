namespace Housewarm.Content.Sounds.Music;

/// <summary>
/// A progression written bar by bar ("Fmaj7 | Am7 | Gm7 C7"): chords in one bar share it evenly.
/// The accompaniment patterns read their harmony from here.
/// </summary>
public sealed class ChordChart
{
    private readonly List<Span> _spans = [];

    public ChordChart(int beatsPerBar, params string[] sections)
    {
        BeatsPerBar = beatsPerBar;
        var beat = 0.0;
        foreach (var bar in sections.SelectMany(s => s.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)))
        {
            var symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var each = (double)beatsPerBar / symbols.Length;
            foreach (var symbol in symbols)
            {
                _spans.Add(new Span(beat, each, Chord.Parse(symbol)));
                beat += each;
            }
        }

        Beats = beat;
    }

    public int BeatsPerBar { get; }

    /// <summary>The length of the whole chart in beats.</summary>
    public double Beats { get; }

    public int Bars => (int)(Beats / BeatsPerBar);

    public IReadOnlyList<Span> Spans => _spans;

    /// <summary>One chord and the beats it lasts.</summary>
    public readonly record struct Span(double Beat, double Beats, Chord Chord);
}
