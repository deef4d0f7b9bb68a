namespace Housewarm.Content.Sounds.Synth;

/// <summary>
/// A mono buffer being built into a sound: layers are added at offsets, then the whole is shaped
/// (fades, level) before it becomes a clip. Adding past the end grows nothing: the length is fixed up front.
/// </summary>
public sealed class Signal
{
    public Signal(int rate, float seconds)
    {
        Rate = rate;
        Data = new float[FramesOf(rate, seconds)];
    }

    /// <summary>The length of a signal of <paramref name="seconds"/>, in samples.</summary>
    public static int FramesOf(int rate, float seconds) => Math.Max(1, (int)MathF.Round(seconds * rate));

    public int Rate { get; }

    public float[] Data { get; }

    public int Length => Data.Length;

    public float Seconds => (float)Length / Rate;

    /// <summary>The sample index at <paramref name="seconds"/>.</summary>
    public int At(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Adds <paramref name="layer"/> × <paramref name="gain"/> starting at <paramref name="seconds"/>; what falls past the end is dropped.</summary>
    public Signal Add(Signal layer, float seconds = 0f, float gain = 1f)
    {
        var start = At(seconds);
        var count = Math.Min(layer.Length, Length - start);
        for (var i = 0; i < count; i++)
        {
            Data[start + i] += layer.Data[i] * gain;
        }

        return this;
    }

    /// <summary>The largest absolute sample.</summary>
    public float Peak()
    {
        var peak = 0f;
        foreach (var x in Data)
        {
            peak = Math.Max(peak, Math.Abs(x));
        }

        return peak;
    }

    /// <summary>Scales so the loudest sample is <paramref name="peak"/>; a silent buffer stays silent.</summary>
    public Signal Normalize(float peak)
    {
        var current = Peak();
        if (current > 0f)
        {
            Scale(peak / current);
        }

        return this;
    }

    public Signal Scale(float gain)
    {
        for (var i = 0; i < Data.Length; i++)
        {
            Data[i] *= gain;
        }

        return this;
    }

    /// <summary>Short raised-cosine fades at both ends so the sound starts and ends on silence, without a click.</summary>
    public Signal FadeEdges(float fadeIn = 0.002f, float fadeOut = 0.02f)
    {
        var inCount = Math.Min(Length, At(fadeIn));
        for (var i = 0; i < inCount; i++)
        {
            Data[i] *= 0.5f - (0.5f * MathF.Cos(MathF.PI * i / inCount));
        }

        var outCount = Math.Min(Length, At(fadeOut));
        for (var i = 0; i < outCount; i++)
        {
            Data[Length - 1 - i] *= 0.5f - (0.5f * MathF.Cos(MathF.PI * i / outCount));
        }

        return this;
    }

    /// <summary>Runs every sample through <paramref name="filter"/> in place.</summary>
    public Signal Filter(Biquad filter)
    {
        for (var i = 0; i < Data.Length; i++)
        {
            Data[i] = filter.Process(Data[i]);
        }

        return this;
    }
}
