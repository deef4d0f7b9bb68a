namespace Housewarm.Content.Sounds.Synth;

/// <summary>The basic oscillator shapes.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>
/// One cycle of each shape by phase (0..1 of a cycle). Sine reads a table, which is fast and gives the
/// same bits on every run; square and saw are band-limited (polyBLEP) so bright notes stay soft, not fizzy.
/// </summary>
public static class Waveforms
{
    private const int TableSize = 4096;
    private static readonly float[] SineTable = BuildSine();

    public static float Sine(double phase)
    {
        var p = phase * TableSize;
        var whole = p >= 0 ? (long)p : (long)Math.Floor(p);
        var i = (int)(whole & (TableSize - 1));
        var f = (float)(p - whole);
        return SineTable[i] + ((SineTable[i + 1] - SineTable[i]) * f);
    }

    /// <summary>Starts at 0 rising, like the sine, so a note begins without a click.</summary>
    public static float Triangle(double phase)
    {
        var p = phase + 0.25;
        p -= Math.Floor(p);
        return (float)(1.0 - (4.0 * Math.Abs(p - 0.5)));
    }

    /// <summary>A saw from −1 to 1; <paramref name="step"/> is the phase advance per sample (frequency / rate).</summary>
    public static float Saw(double phase, double step)
    {
        var p = phase - Math.Floor(phase);
        return (float)((2.0 * p) - 1.0 - PolyBlep(p, step));
    }

    public static float Square(double phase, double step)
    {
        var p = phase - Math.Floor(phase);
        var value = p < 0.5 ? 1.0 : -1.0;
        value += PolyBlep(p, step);
        var half = p + 0.5;
        value -= PolyBlep(half - Math.Floor(half), step);
        return (float)value;
    }

    /// <summary>The shape at a phase; noise draws from <paramref name="noise"/>.</summary>
    public static float Sample(Waveform shape, double phase, double step, ref Noise noise) => shape switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Triangle => Triangle(phase),
        Waveform.Square => Square(phase, step),
        Waveform.Saw => Saw(phase, step),
        _ => noise.Next(),
    };

    // Smooths the jump of a saw or square across one sample so it does not alias into a buzz.
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0)
        {
            return 0;
        }

        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1.0;
        }

        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return (t * t) + t + t + 1.0;
        }

        return 0;
    }

    private static float[] BuildSine()
    {
        var table = new float[TableSize + 1];
        for (var i = 0; i <= TableSize; i++)
        {
            table[i] = (float)Math.Sin(2.0 * Math.PI * i / TableSize);
        }

        return table;
    }
}
