namespace Housewarm.Engine.Particles;

/// <summary>How many particles a system makes: a steady rate while it plays, plus bursts at set times.</summary>
public sealed class EmissionModule
{
    private float _rate = 10f;

    /// <summary>Particles per second; fractions carry over between frames, so 10 a second is exactly 10 a second.</summary>
    public float rateOverTime
    {
        get => _rate;
        set => _rate = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    public List<ParticleBurst> bursts { get; } = [];

    internal EmissionModule Copy()
    {
        var copy = new EmissionModule { _rate = _rate };
        copy.bursts.AddRange(bursts);
        return copy;
    }
}
