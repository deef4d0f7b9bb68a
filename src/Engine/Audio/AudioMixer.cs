namespace Housewarm.Engine.Audio;

/// <summary>
/// A tree of mixer groups under a master, with named parameters ("MusicVolume") exposed for game code
/// to set in dB. A mixer is an asset: content builds it once and every source that routes to one of its
/// groups follows its values on the next frame.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> _groups = [];
    private readonly Dictionary<string, AudioMixerGroup> _exposed = new(StringComparer.Ordinal);

    public AudioMixer(string name, string masterName = "Master")
    {
        this.name = name;
        master = new AudioMixerGroup(this, masterName, null);
        _groups.Add(master);
    }

    public string name { get; }

    public AudioMixerGroup master { get; }

    /// <summary>Every group in the order it was added, the master first.</summary>
    public IReadOnlyList<AudioMixerGroup> groups => _groups;

    /// <summary>Adds a group below <paramref name="parent"/> (the master when null); names are unique among siblings.</summary>
    public AudioMixerGroup AddGroup(string groupName, AudioMixerGroup? parent = null)
    {
        parent ??= master;
        if (parent.audioMixer != this)
        {
            throw new ArgumentException($"Group '{parent.path}' belongs to another mixer.", nameof(parent));
        }

        if (_groups.Any(g => g.parent == parent && g.name == groupName))
        {
            throw new ArgumentException($"Mixer '{name}' already has a group '{parent.path}/{groupName}'.", nameof(groupName));
        }

        var group = new AudioMixerGroup(this, groupName, parent);
        _groups.Add(group);
        return group;
    }

    /// <summary>Groups whose path contains <paramref name="subPath"/>, in the order they were added.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath) =>
        _groups.Where(g => g.path.Contains(subPath, StringComparison.Ordinal)).ToArray();

    /// <summary>Makes <paramref name="group"/>'s volume settable as <paramref name="parameter"/>; called when the mixer is built.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group)
    {
        if (group.audioMixer != this)
        {
            throw new ArgumentException($"Group '{group.path}' belongs to another mixer.", nameof(group));
        }

        _exposed.Add(parameter, group);
    }

    /// <summary>Sets an exposed volume in dB; false (and nothing changes) when no such parameter is exposed.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (float.IsNaN(value))
        {
            throw new ArgumentException($"Mixer parameter '{parameter}' cannot be set to NaN.", nameof(value));
        }

        if (!_exposed.TryGetValue(parameter, out var group))
        {
            return false;
        }

        group.volumeDb = value;
        return true;
    }

    /// <summary>Reads an exposed volume in dB, as last set; false when no such parameter is exposed.</summary>
    public bool GetFloat(string parameter, out float value)
    {
        var found = _exposed.TryGetValue(parameter, out var group);
        value = found ? group!.volumeDb : 0f;
        return found;
    }
}
