namespace Housewarm.Engine.Particles;

/// <summary>A start value picked per particle, evenly between <see cref="min"/> and <see cref="max"/>; a single number is a constant.</summary>
public readonly record struct ParticleRange(float min, float max)
{
    public static implicit operator ParticleRange(float value) => new(value, value);

    /// <summary>A value for a new particle, from the system's own random numbers.</summary>
    public float Pick(Random random) => min == max ? min : min + ((float)random.NextDouble() * (max - min));
}
