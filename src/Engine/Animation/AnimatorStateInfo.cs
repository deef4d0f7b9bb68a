namespace Housewarm.Engine.Animation;

/// <summary>
/// A snapshot of what an animator's layer is playing. <see cref="normalizedTime"/> counts plays of the clip:
/// a looping state goes past 1 (2.25 is a quarter into the third loop); one that does not loop stops at 1.
/// </summary>
public readonly struct AnimatorStateInfo
{
    private readonly AnimatorState? _state;

    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime, float length, float speed)
    {
        _state = state;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
    }

    /// <summary>The state's name; "" when the animator has no state.</summary>
    public string name => _state?.name ?? "";

    public float normalizedTime { get; }

    /// <summary>Seconds one play of the state takes at its current speed.</summary>
    public float length { get; }

    /// <summary>The playback rate: the state's speed times the animator's.</summary>
    public float speed { get; }

    public bool loop => _state?.loop ?? false;

    public AnimationClip? clip => _state?.motion;

    public bool IsName(string stateName) => _state is not null && _state.name == stateName;

    public override string ToString() => _state is null ? "no state" : $"{name} at {normalizedTime:0.###}";
}
