namespace Housewarm.Content.Sounds.Synth;

/// <summary>
/// Closes a loop of continuous sound (rain, wind) rendered a little longer than the loop: the overhang
/// past the loop's end is faded into its start, so the end runs on into the start with no click.
/// </summary>
public static class LoopSeam
{
    /// <summary>The first <paramref name="loopLength"/> samples of <paramref name="longer"/>, its overhang crossfaded into the start.</summary>
    public static float[] Close(ReadOnlySpan<float> longer, int loopLength)
    {
        var overlap = longer.Length - loopLength;
        if (overlap <= 0 || overlap > loopLength)
        {
            throw new ArgumentException("Render the loop with an overhang no longer than the loop itself.", nameof(loopLength));
        }

        var loop = longer[..loopLength].ToArray();
        for (var i = 0; i < overlap; i++)
        {
            // Equal power: uncorrelated noise keeps its loudness through the fade.
            var angle = MathF.PI / 2f * i / overlap;
            loop[i] = (longer[i] * MathF.Sin(angle)) + (longer[loopLength + i] * MathF.Cos(angle));
        }

        return loop;
    }
}
