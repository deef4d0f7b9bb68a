namespace Housewarm.Content.Sounds.Synth;

/// <summary>
/// An exponential fade stepped sample by sample (one multiply instead of an exp per sample): starts at 1
/// and falls by a factor of e every <c>timeConstant</c> seconds.
/// </summary>
public struct Decay
{
    private readonly float _factor;
    private float _level;

    public Decay(float timeConstant, int rate)
    {
        _factor = MathF.Exp(-1f / (Math.Max(timeConstant, 1e-5f) * rate));
        _level = 1f;
    }

    /// <summary>The current level, then one sample on.</summary>
    public float Next()
    {
        var level = _level;
        _level *= _factor;
        return level;
    }
}
