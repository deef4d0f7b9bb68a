namespace Housewarm.Engine.Audio;

/// <summary>
/// What an audio backend sees of one source: the clip it plays, whether it loops, and the mix the
/// <see cref="AudioSystem"/> worked out for this frame. Each source owns one voice for its lifetime.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(string name)
    {
        Name = name;
    }

    /// <summary>The source's object name, for log lines.</summary>
    public string Name { get; internal set; }

    /// <summary>The clip of the current or last playback.</summary>
    public AudioClip? Clip { get; internal set; }

    public bool Loop { get; internal set; }

    /// <summary>Linear gain 0..1: master × mixer groups × source volume × distance.</summary>
    public float Volume { get; internal set; }

    /// <summary>Playback speed; 1 is as recorded.</summary>
    public float Pitch { get; internal set; } = 1f;

    /// <summary>Stereo position from −1 (left) through 0 (centre) to 1 (right).</summary>
    public float Pan { get; internal set; }
}
