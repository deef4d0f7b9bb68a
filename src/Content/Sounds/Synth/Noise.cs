namespace Housewarm.Content.Sounds.Synth;

/// <summary>
/// Seeded white noise (xorshift): the same seed gives the same hiss on every run and machine, so the
/// sounds are rebuilt bit for bit instead of being stored.
/// </summary>
public struct Noise
{
    private uint _state;

    public Noise(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>The next value, evenly spread over −1..1.</summary>
    public float Next() => (NextUInt() / (float)uint.MaxValue * 2f) - 1f;

    /// <summary>A value from 0 up to but not including 1, for random timings.</summary>
    public float NextUnit() => (NextUInt() >> 8) / 16777216f;

    public uint NextUInt()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }
}
