namespace Housewarm.Content.Sounds.Synth;

/// <summary>
/// A second-order filter (the usual cookbook low-pass, high-pass and band-pass). A struct with its own
/// state: make one per voice and feed it sample by sample.
/// </summary>
public struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public static Biquad LowPass(float cutoff, float q, int rate) => Make(cutoff, q, rate, FilterKind.LowPass);

    public static Biquad HighPass(float cutoff, float q, int rate) => Make(cutoff, q, rate, FilterKind.HighPass);

    /// <summary>A band-pass with 0 dB at its centre.</summary>
    public static Biquad BandPass(float centre, float q, int rate) => Make(centre, q, rate, FilterKind.BandPass);

    /// <summary>Moves the filter to a new frequency keeping its state, for sweeps.</summary>
    public void Retune(float frequency, float q, int rate, FilterKind kind)
    {
        var fresh = Make(frequency, q, rate, kind);
        (_b0, _b1, _b2, _a1, _a2) = (fresh._b0, fresh._b1, fresh._b2, fresh._a1, fresh._a2);
    }

    public float Process(float x)
    {
        var y = (_b0 * x) + (_b1 * _x1) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    private static Biquad Make(float frequency, float q, int rate, FilterKind kind)
    {
        var f = Math.Clamp(frequency, 10f, rate * 0.45f);
        var w = 2.0 * Math.PI * f / rate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2.0 * Math.Max(q, 0.05f));
        double b0, b1, b2;
        switch (kind)
        {
            case FilterKind.HighPass:
                b0 = (1 + cos) / 2;
                b1 = -(1 + cos);
                b2 = b0;
                break;
            case FilterKind.BandPass:
                b0 = alpha;
                b1 = 0;
                b2 = -alpha;
                break;
            default:
                b0 = (1 - cos) / 2;
                b1 = 1 - cos;
                b2 = b0;
                break;
        }

        var a0 = 1 + alpha;
        return new Biquad
        {
            _b0 = (float)(b0 / a0),
            _b1 = (float)(b1 / a0),
            _b2 = (float)(b2 / a0),
            _a1 = (float)(-2 * cos / a0),
            _a2 = (float)((1 - alpha) / a0),
        };
    }
}

public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}
