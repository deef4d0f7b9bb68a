namespace Housewarm.Engine.Particles;

/// <summary>
/// <see cref="count"/> particles at once, <see cref="time"/> seconds into each play of the system, repeated
/// <see cref="cycles"/> times <see cref="interval"/> seconds apart. Bursts at or after the system's duration never fire.
/// </summary>
public readonly record struct ParticleBurst(float time, int count, int cycles = 1, float interval = 0f);
