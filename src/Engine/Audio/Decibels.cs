namespace Housewarm.Engine.Audio;

/// <summary>
/// Mixer volumes are in decibels. At or below <see cref="Silence"/> a group is switched off completely,
/// which is how the game mutes music (−100 dB) without a separate flag.
/// </summary>
public static class Decibels
{
    /// <summary>The quietest level; this and anything lower is no sound at all.</summary>
    public const float Silence = -80f;

    /// <summary>The loudest boost a mixer group may apply.</summary>
    public const float Ceiling = 20f;

    /// <summary>The gain factor for <paramref name="db"/>: 0 dB is 1, −6 dB about a half, −80 dB and below 0.</summary>
    public static float ToLinear(float db)
    {
        // Written so NaN lands on silence rather than poisoning every voice it reaches.
        if (!(db > Silence))
        {
            return 0f;
        }

        return MathF.Pow(10f, Math.Min(db, Ceiling) / 20f);
    }

    /// <summary>The decibels of a gain factor, for showing or storing a volume slider as a mixer value.</summary>
    public static float FromLinear(float gain)
    {
        if (!(gain > 0f))
        {
            return Silence;
        }

        return Math.Clamp(20f * MathF.Log10(gain), Silence, Ceiling);
    }
}
