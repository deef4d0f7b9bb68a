namespace Housewarm.Content.Sounds.Synth;

/// <summary>
/// Mixes many mono layers into a looping stereo buffer and its reverb send, wrapping layers that run
/// past the end to the start. The buffer is cut into stretches mixed side by side; within each, layers
/// are added in list order, so the result is the same to the bit however the work is shared out.
/// </summary>
public static class LoopMixer
{
    private const int Stretch = 1 << 15;

    /// <summary>One rendered note placed in the loop: where it starts and its gains into each channel.</summary>
    public readonly record struct Layer(float[] Samples, int Start, float Left, float Right, float SendLeft, float SendRight);

    /// <summary>Left and right gains for <paramref name="pan"/> (−1 left, 1 right) with an equal-power law, 1 each at the centre.</summary>
    public static (float Left, float Right) PanGains(float gain, float pan)
    {
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        return (gain * MathF.Cos(angle) * MathF.Sqrt(2f), gain * MathF.Sin(angle) * MathF.Sqrt(2f));
    }

    public static void Mix(IReadOnlyList<Layer> layers, Stereo dry, Stereo send)
    {
        var length = dry.Length;
        var stretches = (length + Stretch - 1) / Stretch;
        Parallel.For(0, stretches, s =>
        {
            var from = s * Stretch;
            var to = Math.Min(length, from + Stretch);
            foreach (var layer in layers)
            {
                var start = ((layer.Start % length) + length) % length;
                var count = Math.Min(layer.Samples.Length, length);
                // The layer covers [start, start + count) on the loop: at most two pieces once wrapped.
                AddPiece(layer, dry, send, from, to, start, 0, Math.Min(count, length - start));
                if (start + count > length)
                {
                    AddPiece(layer, dry, send, from, to, 0, length - start, start + count - length);
                }
            }
        });
    }

    // Adds samples [offset, offset + count) of the layer at [at, at + count), clipped to [from, to).
    private static void AddPiece(in Layer layer, Stereo dry, Stereo send, int from, int to, int at, int offset, int count)
    {
        var begin = Math.Max(from, at);
        var end = Math.Min(to, at + count);
        var samples = layer.Samples;
        for (var i = begin; i < end; i++)
        {
            var x = samples[offset + (i - at)];
            dry.Left[i] += x * layer.Left;
            dry.Right[i] += x * layer.Right;
            send.Left[i] += x * layer.SendLeft;
            send.Right[i] += x * layer.SendRight;
        }
    }
}
