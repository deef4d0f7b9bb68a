namespace Housewarm.Engine.Animation;

/// <summary>
/// The states a character can be in (one layer), each playing a clip, built once per kind of model and
/// shared by every animator of that kind. The first state added is where an animator starts.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = [];
    private readonly Dictionary<string, AnimatorState> _byName = new(StringComparer.Ordinal);
    private readonly List<AnimationClip> _clips = [];

    public AnimatorController(string name)
    {
        this.name = name;
    }

    public string name { get; }

    public IReadOnlyList<AnimatorState> states => _states;

    /// <summary>Every clip the states play, each once, in the order first used.</summary>
    public IReadOnlyList<AnimationClip> animationClips => _clips;

    /// <summary>The state an animator enters when it is given this controller.</summary>
    public AnimatorState? defaultState { get; set; }

    /// <summary>
    /// Adds a state named <paramref name="stateName"/> playing <paramref name="clip"/>; it loops as the clip
    /// does unless <paramref name="loop"/> says otherwise. State names are unique.
    /// </summary>
    public AnimatorState AddState(string stateName, AnimationClip clip, float speed = 1f, bool? loop = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(stateName);
        if (!float.IsFinite(speed))
        {
            throw new ArgumentOutOfRangeException(nameof(speed), $"State '{stateName}' cannot play at speed {speed}.");
        }

        if (_byName.ContainsKey(stateName))
        {
            throw new ArgumentException($"Controller '{name}' already has a state named '{stateName}'.", nameof(stateName));
        }

        var state = new AnimatorState(stateName, clip, speed, loop ?? clip.isLooping);
        _states.Add(state);
        _byName.Add(stateName, state);
        if (!_clips.Contains(clip))
        {
            _clips.Add(clip);
        }

        defaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(string stateName) => _byName.GetValueOrDefault(stateName);

    /// <summary>The first clip named <paramref name="clipName"/>, or null.</summary>
    public AnimationClip? FindClip(string clipName) => _clips.Find(c => c.name == clipName);

    /// <summary>The length in seconds of the clip named <paramref name="clipName"/>; 0 when there is none, so a transition of that length ends at once.</summary>
    public float GetClipLength(string clipName) => FindClip(clipName)?.length ?? 0f;

    public override string ToString() => $"{name} ({_states.Count} states)";
}
