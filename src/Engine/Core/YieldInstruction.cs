namespace Housewarm.Engine;

/// <summary>Something a routine can yield to wait on. The routine resumes, no earlier than the next frame, once it stops waiting.</summary>
public abstract class YieldInstruction
{
    internal abstract bool KeepWaiting(GameEngine engine);
}

/// <summary>Waits for <see cref="seconds"/> of scaled game time: never while the time scale is 0, twice as fast at 2.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds)
    {
        this.seconds = seconds;
    }

    public float seconds { get; }

    internal override bool KeepWaiting(GameEngine engine) => false; // the routine tracks the deadline
}

/// <summary>Waits for <see cref="seconds"/> of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    public WaitForSecondsRealtime(float seconds)
    {
        this.seconds = seconds;
    }

    public float seconds { get; }

    internal override bool KeepWaiting(GameEngine engine) => false;
}

/// <summary>Resumes after this frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    internal override bool KeepWaiting(GameEngine engine) => false;
}

/// <summary>Resumes on the first frame the condition holds.</summary>
public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> _condition;

    public WaitUntil(Func<bool> condition)
    {
        _condition = condition;
    }

    internal override bool KeepWaiting(GameEngine engine) => !_condition();
}

/// <summary>Resumes on the first frame the condition no longer holds.</summary>
public sealed class WaitWhile : YieldInstruction
{
    private readonly Func<bool> _condition;

    public WaitWhile(Func<bool> condition)
    {
        _condition = condition;
    }

    internal override bool KeepWaiting(GameEngine engine) => _condition();
}
