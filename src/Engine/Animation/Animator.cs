using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Animation;

/// <summary>
/// Plays the states of <see cref="runtimeAnimatorController"/> on this object and the bones below it.
/// Every frame, after Update and the routines and before LateUpdate, an enabled animator on an active
/// object advances its state by the frame's time and poses its targets; a disabled one keeps its state
/// and pose untouched. <see cref="Play"/> switches state at once: the state info reports the new state
/// straight away, and the pose follows at the next evaluation (or at once with <c>Update(0)</c>).
/// </summary>
public sealed class Animator : Behaviour
{
    private AnimatorController? _controller;
    private AnimatorState? _state;
    private double _normalizedTime;

    [NonSerialized]
    private Dictionary<AnimationClip, ClipBinding>? _bindings;

    /// <summary>The states this animator plays. Setting it enters the controller's default state at its start.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            _controller = value;
            _state = value?.defaultState;
            _normalizedTime = 0;
        }
    }

    /// <summary>Multiplies every state's playback rate.</summary>
    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; }

    /// <summary>Where this animator sits in its world's list; -1 while not registered.</summary>
    internal int WorldIndex { get; set; } = -1;

    /// <summary>True when layer <paramref name="layer"/> (only 0 exists) has a state named <paramref name="stateName"/>.</summary>
    public bool HasState(int layer, string stateName) => layer == 0 && _controller?.FindState(stateName) is not null;

    /// <summary>
    /// Switches layer 0 to <paramref name="stateName"/> at <paramref name="normalizedTime"/>. Leaving it at
    /// negative infinity keeps the current time when the state is already playing and starts from 0 when
    /// it is not. A name the controller lacks, or another layer, is logged and changes nothing.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = float.NegativeInfinity)
    {
        if (layer is not 0 and not -1)
        {
            Log.Warning($"Animator on '{name}' has only layer 0; Play('{stateName}') on layer {layer} is ignored.");
            return;
        }

        var state = _controller?.FindState(stateName);
        if (state is null)
        {
            Log.Warning($"Animator on '{name}' has no state '{stateName}'; it stays in '{_state?.name}'.");
            return;
        }

        if (float.IsNegativeInfinity(normalizedTime))
        {
            normalizedTime = state == _state ? (float)_normalizedTime : 0f;
        }
        else if (!float.IsFinite(normalizedTime))
        {
            normalizedTime = 0f;
        }

        _state = state;
        _normalizedTime = state.loop ? normalizedTime : Math.Clamp(normalizedTime, 0f, 1f);
    }

    /// <summary>What layer 0 is playing; an empty snapshot for any other layer or without a controller.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        if (layer != 0 || _state is null)
        {
            return default;
        }

        var rate = Rate(_state);
        var length = _state.motion.length;
        var duration = rate == 0f ? float.PositiveInfinity : length / MathF.Abs(rate);
        return new AnimatorStateInfo(_state, (float)_normalizedTime, duration, rate);
    }

    /// <summary>
    /// Advances by <paramref name="deltaTime"/> seconds and poses the targets now, whether or not the
    /// animator is enabled: <c>Update(0)</c> poses a model at its current state before it is first drawn.
    /// </summary>
    public void Update(float deltaTime)
    {
        var state = _state;
        if (state is null)
        {
            return;
        }

        Advance(state, deltaTime);
        Pose(state);
    }

    /// <summary>Finds the clips' targets again; call after bones were added, removed or renamed.</summary>
    public void Rebind() => _bindings = null;

    /// <summary>The frame's step, from the engine's animation pass. A failing curve setter stops only this animator's frame.</summary>
    internal void Tick(GameTime time)
    {
        try
        {
            Update(updateMode == AnimatorUpdateMode.UnscaledTime ? time.unscaledDeltaTime : time.deltaTime);
        }
        catch (Exception ex)
        {
            Fail(ex, nameof(Update));
        }
    }

    internal override void Register(GameEngine engine) => AnimationWorld.Of(engine).Add(this);

    internal override void Unregister(GameEngine engine) => AnimationWorld.Of(engine).Remove(this);

    internal override void ResetEngineState()
    {
        WorldIndex = -1;
        _bindings = null;
    }

    private float Rate(AnimatorState state) => state.speed * speed;

    private void Advance(AnimatorState state, float deltaTime)
    {
        var length = state.motion.length;
        if (length <= 0f)
        {
            // A clip with no length has nothing to play through: a one-shot is over at its first step.
            _normalizedTime = state.loop ? 0 : 1;
            return;
        }

        _normalizedTime += deltaTime * Rate(state) / (double)length;
        if (!state.loop)
        {
            _normalizedTime = Math.Clamp(_normalizedTime, 0, 1);
        }
    }

    private void Pose(AnimatorState state)
    {
        var clip = state.motion;
        _bindings ??= [];
        if (!_bindings.TryGetValue(clip, out var binding) || binding.ClipVersion != clip.Version)
        {
            binding = ClipBinding.Bind(clip, transform);
            _bindings[clip] = binding;
        }

        var cycle = state.loop ? _normalizedTime - Math.Floor(_normalizedTime) : _normalizedTime;
        binding.Apply((float)(cycle * clip.length));
    }
}
