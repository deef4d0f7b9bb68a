/*
 * Checks the building blocks of the synthesised music on small inputs worked out by hand: note
 * names, phrases, rests, chord voicing, chord charts and the closing of a loop. Misspelt text must
 * throw a FormatException rather than turn into a wrong note.
 */
using Housewarm.Content.Sounds.Music;
using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Tests.Audio;

public class SynthToolkitTests
{
    /// <summary>
    /// The number is 12 × (octave + 1) plus the semitones above C: F#3 is 48 + 6 = 54 and Bb5 is 72
    /// + 10 = 82. In "B-1" the minus belongs to the octave, giving 0 + 11.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#3", 54)]
    [InlineData("Bb5", 82)]
    [InlineData("C#7", 97)]
    [InlineData("B-1", 11)]
    public void Note_names_become_midi_numbers(string name, int midi)
    {
        Assert.Equal(midi, Pitch.Midi(name));
    }

    /// <summary>
    /// In turn: a letter that is no note, a missing octave, a lower-case letter and an octave that
    /// is not a number.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("c4")]
    [InlineData("C#x")]
    public void A_misspelt_note_is_refused(string name)
    {
        Assert.Throws<FormatException>(() => Pitch.Midi(name));
    }

    [Fact]
    public void A_phrase_that_does_not_fill_its_bar_is_refused_when_the_piece_is_built()
    {
        // The first phrase fills its four beats; the second has 1.5 + 1 = 2.5, the figure the
        // message must name.
        var ex = Assert.Throws<FormatException>(() => Score.Phrases(0, 4, 0.8f, "C5:1 D5:1 E5:1 F5:1", "G5:1.5 F5:1"));

        Assert.Contains("2.5 beats", ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Rests_move_time_on_without_a_note()
    {
        // Starting at beat 8, the first rest puts E5 at 9; its half beat and the half-beat rest
        // put G5 at 10. The length of 4 is counted from the start beat, not from zero.
        var notes = Score.Parse("r:1 E5:.5 r:.5 G5:2", 8, 0.7f, out var length);

        Assert.Equal(4, length);
        Assert.Equal([(9.0, 76), (10.0, 79)], notes.Select(n => (n.Beat, n.Midi)));
    }

    [Fact]
    public void Held_chords_move_to_the_nearest_inversion_within_the_range()
    {
        var first = Chord.Parse("C").Voice(55, 67, null);
        // The previous voicing is passed in so the next can stay close: the moves are 2, 0 and 1
        // semitones.
        var next = Chord.Parse("F").Voice(55, 67, first);

        Assert.Equal([55, 60, 64], first); // G3 C4 E4, closest to the middle of the range
        Assert.Equal([57, 60, 65], next); // A3 C4 F4: C stays, the others move a step
    }

    [Fact]
    public void A_chart_shares_a_bar_among_its_chords()
    {
        var chart = new ChordChart(4, "Fmaj7 | Gm7 C7", "Bb6");

        // Two chords in one bar get two beats each. The second string carries on where the first
        // ended, so Bb6 starts at beat 8.
        Assert.Equal([(0.0, 4.0), (4.0, 2.0), (6.0, 2.0), (8.0, 4.0)], chart.Spans.Select(s => (s.Beat, s.Beats)));
        Assert.Equal(3, chart.Bars);
        Assert.Throws<FormatException>(() => new ChordChart(4, "Cmaj13"));
    }

    [Fact]
    public void Closing_a_loop_joins_a_continuous_tone_without_a_step()
    {
        // A 100 Hz tone whose loop length is not a whole number of cycles: cut plainly it would jump.
        var longer = Enumerable.Range(0, 1150).Select(i => MathF.Sin(2 * MathF.PI * 100 * i / 8000f)).ToArray();

        // At 8000 Hz a cycle takes 80 samples, so 1010 samples hold 12.625 cycles. The input runs
        // 140 samples past the loop's end.
        var loop = LoopSeam.Close(longer, 1010);

        var (jump, step) = Seam.Measure(loop, 100);
        Assert.True(jump <= step * 2f, $"jump {jump}, step {step}");
        // Guards the test itself: the uncut tone must show a clear jump at this length, or the
        // check above would prove nothing.
        Assert.True(Math.Abs(longer[0] - longer[1009]) > step * 5f, "the fixture would not catch a plain cut");
    }
}
