namespace Housewarm.Engine.Audio;

/// <summary>
/// One bus of an <see cref="AudioMixer"/>. A source routed here is scaled by this group's volume and by
/// every parent's up to the master, so muting "Music" silences everything under it.
/// </summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        audioMixer = mixer;
        this.name = name;
        this.parent = parent;
    }

    public string name { get; }

    public AudioMixer audioMixer { get; }

    /// <summary>The group this one feeds; null for the master.</summary>
    public AudioMixerGroup? parent { get; }

    /// <summary>The names from the master down, as "Master/Sound".</summary>
    public string path => parent is null ? name : parent.path + "/" + name;

    /// <summary>This group's own volume in dB; changed through the mixer's exposed parameters.</summary>
    public float volumeDb { get; internal set; }

    /// <summary>The gain a source routed here gets from the mixer: this group and all its parents multiplied.</summary>
    public float gain
    {
        get
        {
            var result = 1f;
            for (var group = this; group is not null; group = group.parent)
            {
                result *= Decibels.ToLinear(group.volumeDb);
            }

            return result;
        }
    }

    public override string ToString() => path;
}
