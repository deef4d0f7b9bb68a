using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Sounds.Music;

/// <summary>A chord symbol ("Fmaj7", "C7sus4", "F#m", "Bb6") as a root pitch class and its intervals.</summary>
public readonly record struct Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["add9"] = [0, 4, 7, 14],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string symbol)
    {
        var rootLength = symbol.Length > 1 && symbol[1] is '#' or 'b' ? 2 : 1;
        var root = Pitch.Midi(symbol[..rootLength] + "0") % 12;
        if (!Qualities.TryGetValue(symbol[rootLength..], out var intervals))
        {
            throw new FormatException($"'{symbol}' is not a chord this arranger knows.");
        }

        return new Chord(root, intervals);
    }

    /// <summary>The root in the octave starting at <paramref name="lowest"/> or just above it.</summary>
    public int RootAtOrAbove(int lowest) => lowest + ((Root - lowest) % 12 + 12) % 12;

    /// <summary>The chord's <paramref name="degree"/>-th tone (0 root, 1 third…) in the octave above <paramref name="lowest"/>.</summary>
    public int Tone(int degree, int lowest) =>
        RootAtOrAbove(lowest) + Intervals[degree % Intervals.Length] + (12 * (degree / Intervals.Length));

    /// <summary>
    /// A close voicing between <paramref name="low"/> and <paramref name="high"/>, picking the inversion
    /// that moves least from <paramref name="previous"/>: held chords then glide rather than jump.
    /// </summary>
    public int[] Voice(int low, int high, int[]? previous)
    {
        int[]? best = null;
        var bestCost = double.MaxValue;
        var root = Root;
        var classes = Intervals.Select(i => (root + i) % 12).Distinct().ToArray();
        for (var inversion = 0; inversion < classes.Length; inversion++)
        {
            for (var octaveShift = -12; octaveShift <= 12; octaveShift += 12)
            {
                var notes = new int[classes.Length];
                var note = low + octaveShift + ((classes[inversion] - low - octaveShift) % 12 + 12) % 12;
                for (var k = 0; k < classes.Length; k++)
                {
                    var pc = classes[(inversion + k) % classes.Length];
                    while (note % 12 != pc)
                    {
                        note++;
                    }

                    notes[k] = note;
                    note++;
                }

                if (notes[0] < low || notes[^1] > high)
                {
                    continue;
                }

                var cost = previous is null || previous.Length == 0
                    ? Math.Abs(notes.Average() - ((low + high) / 2.0))
                    : notes.Sum(n => previous.Min(p => Math.Abs(n - p)));
                if (cost < bestCost)
                {
                    (best, bestCost) = (notes, cost);
                }
            }
        }

        return best ?? throw new ArgumentException($"No voicing of the chord fits between {low} and {high}.");
    }
}
