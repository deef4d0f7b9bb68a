namespace Housewarm.Engine.Tweens;

/// <summary>Where a tween is in time, and how moving it fires its callbacks.</summary>
public abstract partial class Tween
{
    // Frame times rarely add up to a loop's end exactly; a microsecond of slack keeps a 1 s tween at 60 frames, not 61.
    internal const double Slack = 1e-6;

    // Seconds since the tween started (after its delay), over all loops.
    private double _position;

    // False until the tween has been shown once, so its first step always applies the start value.
    private bool _rendered;

    /// <summary>Seconds of all loops together; infinite for an endless tween.</summary>
    internal double FullDuration => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    /// <summary>
    /// Moves the tween to <paramref name="target"/> seconds since its start: forward from the runner, either way
    /// from a parent sequence. Crossing the end of a loop fires OnStepComplete; reaching the end completes it.
    /// </summary>
    internal void GoTo(double target)
    {
        if (!IsActive || !Begin())
        {
            return;
        }

        var full = FullDuration;
        target = Math.Clamp(SnapToLoop(target), 0, full);
        if (target >= full - Slack)
        {
            target = full;
        }

        if (Duration <= 0f)
        {
            if (IsComplete)
            {
                return;
            }

            // Nothing to play: land on the end at once.
            RenderAt(Loops > 0 ? Loops - 1 : 0, 0);
            _position = 0;
            Reached(end: true);
            return;
        }

        if (target == _position && _rendered)
        {
            return;
        }

        if (target < _position)
        {
            IsComplete = false;
            _position = target;
            var back = LoopAt(target);
            RenderAt(back, target - (back * (double)Duration));
            Reached(end: false);
            return;
        }

        var loop = LoopAt(_position);
        var last = LoopAt(target);
        while (loop < last)
        {
            RenderAt(loop, Duration);
            if (IsActive)
            {
                StepCompleteCallback?.Invoke();
            }

            if (!IsActive)
            {
                return;
            }

            OnLoopBegin(++loop);
        }

        _position = target;
        RenderAt(last, target - (last * (double)Duration));
        Reached(end: target >= full);
    }

    /// <summary>Jumps to the end: of the last loop, or of the current loop when the tween never ends.</summary>
    private void Finish()
    {
        if (Loops >= 0)
        {
            GoTo(FullDuration);
            return;
        }

        if (!Begin())
        {
            return;
        }

        var loop = LoopAt(_position);
        _position = (loop + 1) * (double)Duration;
        RenderAt(loop, Duration);
        Reached(end: true);
    }

    /// <summary>Puts the start values back silently, as if the tween had not played yet (its start values are kept).</summary>
    internal void Rewind()
    {
        IsComplete = false;
        if (!HasStarted || !IsActive || !TargetAlive())
        {
            return;
        }

        _position = 0;
        OnRewind();
    }

    /// <summary>Called once, when the tween starts: subclasses read their start values here.</summary>
    private protected abstract void OnBegin();

    /// <summary>Shows the tween at eased progress <paramref name="eased"/> of a loop; incremental loops pass how many loops lie behind.</summary>
    private protected abstract void Apply(float eased, int increments);

    /// <summary>A new loop begins going forward; sequences rewind their tweens here.</summary>
    private protected virtual void OnLoopBegin(int loop)
    {
    }

    /// <summary>Shows the start of the first loop; sequences rewind the tweens they drive instead.</summary>
    private protected virtual void OnRewind() => Show(0f, 0);

    private bool Begin()
    {
        if (!TargetAlive())
        {
            KillNow();
            return false;
        }

        if (HasStarted)
        {
            return true;
        }

        HasStarted = true;
        OnBegin();
        StartCallback?.Invoke();
        return IsActive;
    }

    private void RenderAt(int loop, double loopTime)
    {
        if (!IsActive)
        {
            return;
        }

        if (!TargetAlive())
        {
            KillNow();
            return;
        }

        Show(Duration > 0f ? (float)Math.Clamp(loopTime / Duration, 0, 1) : 1f, loop);
        _rendered = true;
    }

    private void Show(float t, int loop)
    {
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            t = 1f - t;
        }

        var eased = EaseCurve is null ? Easing.Evaluate(Ease, t) : EaseCurve(t);
        Apply(eased, LoopType == LoopType.Incremental ? loop : 0);
    }

    private void Reached(bool end)
    {
        if (!IsActive)
        {
            return;
        }

        UpdateCallback?.Invoke();
        if (!end || !IsActive)
        {
            return;
        }

        IsComplete = true;
        StepCompleteCallback?.Invoke();
        if (IsActive)
        {
            CompleteCallback?.Invoke();
        }

        if (AutoKill && Parent is null)
        {
            KillNow();
        }
    }

    private int LoopAt(double position)
    {
        if (Duration <= 0f)
        {
            return 0;
        }

        var loop = (int)Math.Floor(position / Duration);
        return Loops > 0 ? Math.Min(loop, Loops - 1) : loop;
    }

    // Snaps a position within a microsecond of a loop's end onto it, so loop boundaries land on exact frames.
    private double SnapToLoop(double position)
    {
        if (Duration <= 0f)
        {
            return position;
        }

        var nearest = Math.Round(position / Duration) * Duration;
        return Math.Abs(position - nearest) < Slack ? nearest : position;
    }
}
