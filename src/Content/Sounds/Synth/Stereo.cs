namespace Housewarm.Content.Sounds.Synth;

/// <summary>A stereo pair of float buffers of one length, as music is mixed and reverberated.</summary>
public sealed class Stereo
{
    public Stereo(int rate, int length)
    {
        Rate = rate;
        Left = new float[length];
        Right = new float[length];
    }

    public int Rate { get; }

    public float[] Left { get; }

    public float[] Right { get; }

    public int Length => Left.Length;

    /// <summary>Adds another buffer of the same length, scaled.</summary>
    public void Add(Stereo other, float gain)
    {
        for (var i = 0; i < Length; i++)
        {
            Left[i] += other.Left[i] * gain;
            Right[i] += other.Right[i] * gain;
        }
    }

    /// <summary>Scales both channels in place, as the finished mix is levelled.</summary>
    public void Scale(float gain)
    {
        for (var i = 0; i < Length; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    public float Peak()
    {
        var peak = 0f;
        for (var i = 0; i < Length; i++)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(Left[i]), Math.Abs(Right[i])));
        }

        return peak;
    }

    /// <summary>Left and right samples interleaved, as clips store them.</summary>
    public float[] Interleave()
    {
        var result = new float[Length * 2];
        for (var i = 0; i < Length; i++)
        {
            result[2 * i] = Left[i];
            result[(2 * i) + 1] = Right[i];
        }

        return result;
    }
}
