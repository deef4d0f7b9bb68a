using System.Globalization;

namespace Housewarm.Content.Sounds.Music;

/// <summary>
/// Melodies written as text, a note per word: pitch and length in beats ("A4:1.5 C5:.5 F5:1"), "r" for a
/// rest. Short enough to read as music, checked when the piece is built.
/// </summary>
public static class Score
{
    /// <summary>The notes of <paramref name="text"/> from <paramref name="startBeat"/> on; <paramref name="length"/> is the beats it spans.</summary>
    public static List<Note> Parse(string text, double startBeat, float velocity, out double length)
    {
        var notes = new List<Note>();
        var beat = startBeat;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var colon = word.IndexOf(':');
            if (colon <= 0 || !double.TryParse(word.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var beats) || beats <= 0)
            {
                throw new FormatException($"'{word}' is not pitch:beats.");
            }

            var pitch = word[..colon];
            if (pitch != "r")
            {
                notes.Add(new Note(beat, beats, Synth.Pitch.Midi(pitch), velocity));
            }

            beat += beats;
        }

        length = beat - startBeat;
        return notes;
    }

    /// <summary>
    /// Several phrases one after another, each checked to fill exactly <paramref name="beatsPerPhrase"/>,
    /// so a miscounted bar is caught when the piece is built rather than heard as a stumble.
    /// </summary>
    public static List<Note> Phrases(double startBeat, double beatsPerPhrase, float velocity, params string[] phrases)
    {
        var notes = new List<Note>();
        var beat = startBeat;
        foreach (var phrase in phrases)
        {
            notes.AddRange(Parse(phrase, beat, velocity, out var length));
            if (Math.Abs(length - beatsPerPhrase) > 1e-9)
            {
                throw new FormatException($"The phrase '{phrase}' lasts {length} beats, not {beatsPerPhrase}.");
            }

            beat += beatsPerPhrase;
        }

        return notes;
    }

    /// <summary>The same notes an octave or more away, for doubling a line.</summary>
    public static IEnumerable<Note> Transpose(IEnumerable<Note> notes, int semitones, float velocityScale = 1f) =>
        notes.Select(n => n with { Midi = n.Midi + semitones, Velocity = n.Velocity * velocityScale });
}
