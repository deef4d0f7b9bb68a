namespace Housewarm.Engine.Audio;

/// <summary>The one conversion between float samples (−1 to 1) and signed 16-bit PCM.</summary>
public static class Pcm16
{
    /// <summary>Rounds to the nearest 16-bit value, clamping anything beyond full scale.</summary>
    public static short FromFloat(float sample)
    {
        var scaled = MathF.Round(sample * 32767f);
        return (short)Math.Clamp(scaled, -32768f, 32767f);
    }

    public static float ToFloat(short sample) => sample / 32768f;

    /// <summary>Converts a whole buffer; used when a long clip is stored at half the memory.</summary>
    public static short[] FromFloats(ReadOnlySpan<float> samples)
    {
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i] = FromFloat(samples[i]);
        }

        return result;
    }
}
