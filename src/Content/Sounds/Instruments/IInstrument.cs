namespace Housewarm.Content.Sounds.Instruments;

/// <summary>Something that plays one note into a fresh mono buffer; the arranger places and pans it.</summary>
public interface IInstrument
{
    /// <summary>
    /// The note's samples, release tail included: <paramref name="frequency"/> Hz held for
    /// <paramref name="gate"/> seconds at <paramref name="velocity"/> (0..1). <paramref name="seed"/> varies
    /// the noisy parts from note to note while keeping every render identical.
    /// </summary>
    float[] Render(float frequency, float gate, float velocity, int rate, uint seed);
}
