namespace Housewarm.Content.Sounds.Synth;

/// <summary>
/// An attack-decay-sustain-release shape in seconds. Decay and release fall exponentially (with the
/// given time constants), which is how struck and plucked things fade and sounds natural to the ear.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A fade of this many time constants is below −50 dB: where a tail may be cut.</summary>
    public const float TailConstants = 6f;

    /// <summary>How long a note held for <paramref name="gate"/> seconds sounds, release tail included.</summary>
    public float Length(float gate) => gate + (Release * TailConstants);

    /// <summary>The level for each sample of a note held <paramref name="gate"/> seconds, <paramref name="length"/> samples long.</summary>
    public float[] Curve(int length, float gate, int rate)
    {
        var curve = new float[length];
        var attack = (int)(Attack * rate);
        var held = Math.Min(length, (int)(gate * rate));
        var decay = new Synth.Decay(Decay, rate);
        var level = 0f;
        for (var i = 0; i < held; i++)
        {
            // A raised-cosine attack starts with zero slope: no click even on a fast attack.
            level = i < attack
                ? 0.5f - (0.5f * MathF.Cos(MathF.PI * i / attack))
                : Sustain + ((1f - Sustain) * decay.Next());
            curve[i] = level;
        }

        var release = new Synth.Decay(Release, rate);
        for (var i = held; i < length; i++)
        {
            curve[i] = level * release.Next();
        }

        // Land exactly on zero at the cut.
        var fade = Math.Min(length, rate / 200);
        for (var i = 0; i < fade; i++)
        {
            curve[length - 1 - i] *= (float)i / fade;
        }

        return curve;
    }
}
