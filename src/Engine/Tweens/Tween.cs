namespace Housewarm.Engine.Tweens;

/// <summary>
/// Something that changes over time, driven by the engine's <see cref="TweenRunner"/> once per frame in the
/// tween phase (after routines, before LateUpdate), or by the <see cref="Sequence"/> it was added to.
/// Lifecycle: created playing → waits its delay → OnStart (start values are read now, not at creation) →
/// OnUpdate after every step → OnStepComplete at the end of each loop → OnComplete → killed (OnKill).
/// A tween made for a scene object dies with it: it checks that its target is alive before every step.
/// Configure a tween in the frame it is created, before it starts.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The ease of value tweens unless set otherwise; sequences, delays and text reveals run linear.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private TweenRunner? _runner;
    private double _delayLeft;
    private bool _playing = true;
    private TweenCompletionWait? _wait;

    private protected Tween(float duration, Ease ease)
    {
        if (float.IsNaN(duration) || duration < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration cannot be negative.");
        }

        Duration = duration;
        Ease = ease;
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds to wait before the first loop; in a sequence it shifts the tween's place.</summary>
    public float Delay { get; internal set; }

    /// <summary>How many times the tween plays; -1 for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>A custom curve from linear to eased progress; when set it replaces <see cref="Ease"/>.</summary>
    public Func<float, float>? EaseCurve { get; internal set; }

    /// <summary>True when the target value is an offset from the start value rather than an absolute value.</summary>
    public bool IsRelative { get; internal set; }

    /// <summary>True when the tween runs on real time, ignoring the time scale.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>When false, a completed tween stays alive at its end so that it can be restarted.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>The object whose death kills the tween (a GameObject or Component), or any key for <see cref="TweenRunner.KillAll"/>.</summary>
    public object? Target { get; internal set; }

    /// <summary>The sequence driving this tween, if it was added to one.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>False once the tween has been killed, by hand, by its target's death or after completing.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Alive, not paused and not yet complete (waiting out its delay counts as playing).</summary>
    public bool IsPlaying => IsActive && _playing && !IsComplete;

    public bool IsComplete { get; private set; }

    /// <summary>True once the delay is over and the start values have been read.</summary>
    public bool HasStarted { get; private set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    internal TweenRunner? Runner => _runner;

    /// <summary>Progress from 0 to 1: over all loops, or over the current loop only.</summary>
    public float ElapsedPercentage(bool includeLoops = true)
    {
        if (!HasStarted)
        {
            return 0f;
        }

        if (Duration <= 0f || IsComplete)
        {
            return IsComplete ? 1f : 0f;
        }

        if (includeLoops && Loops > 0)
        {
            return (float)(_position / FullDuration);
        }

        return (float)((_position - (LoopAt(_position) * (double)Duration)) / Duration);
    }

    /// <summary>Stops the tween where it is until <see cref="Play"/>.</summary>
    public void Pause()
    {
        ThrowIfNested();
        _playing = false;
    }

    public void Play()
    {
        ThrowIfNested();
        _playing = IsActive;
    }

    /// <summary>
    /// Puts the start values back and plays again from the beginning, with the delay again when asked.
    /// OnStart does not fire a second time. A killed tween cannot be restarted: use SetAutoKill(false) to replay one.
    /// </summary>
    public void Restart(bool includeDelay = true)
    {
        ThrowIfNested();
        if (!IsActive)
        {
            return;
        }

        Rewind();
        _delayLeft = includeDelay ? Delay : 0;
        _playing = IsActive;
    }

    /// <summary>Jumps to the end at once and fires the completion callbacks; an endless tween ends its current loop.</summary>
    public void Complete()
    {
        ThrowIfNested();
        if (IsActive && !IsComplete)
        {
            _delayLeft = 0;
            Finish();
        }
    }

    /// <summary>Stops the tween for good, leaving its target where it is, or at the end with <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        ThrowIfNested();
        if (complete)
        {
            Complete();
        }

        KillNow();
    }

    /// <summary>A yield instruction for routines that resumes once the tween has completed or been killed.</summary>
    public YieldInstruction WaitForCompletion() => _wait ??= new TweenCompletionWait(this);

    /// <summary>Called once, when the runner takes the tween in at creation.</summary>
    internal void Attach(TweenRunner runner, object? target)
    {
        _runner = runner;
        Target = target;
    }

    /// <summary>The runner calls this once per frame with this tween's scaled or unscaled frame time.</summary>
    internal void Advance(double delta)
    {
        if (!IsActive || !_playing || IsComplete)
        {
            return;
        }

        if (_delayLeft > 0)
        {
            _delayLeft -= delta;
            if (_delayLeft > Slack)
            {
                return;
            }

            delta = Math.Max(0, -_delayLeft);
            _delayLeft = 0;
        }

        GoTo(_position + delta);
    }

    /// <summary>Marks the tween dead and fires OnKill; does nothing the second time.</summary>
    internal void KillNow()
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        _playing = false;
        OnKilled();
        KillCallback?.Invoke();
    }

    /// <summary>Sequences kill the tweens they drive.</summary>
    private protected virtual void OnKilled()
    {
    }

    internal void ThrowIfStarted(string setting)
    {
        if (HasStarted)
        {
            throw new InvalidOperationException($"{setting} must be set before the tween starts.");
        }
    }

    internal void ThrowIfNested()
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException("This tween is driven by its sequence; control the sequence instead.");
        }
    }

    internal void SetInitialDelay(float seconds)
    {
        Delay = seconds;
        _delayLeft = seconds;
    }

    private bool TargetAlive() => Target switch
    {
        GameObject obj => obj.IsAlive,
        Component component => component.IsAlive,
        _ => true,
    };
}
