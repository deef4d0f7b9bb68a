using System.Collections;

namespace Housewarm.Engine;

/// <summary>
/// A running routine, owned by the behaviour that started it. Yield null for the next frame, a
/// <see cref="YieldInstruction"/> to wait, another IEnumerator to run it nested, or a Coroutine to wait for it.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Coroutine(MonoBehaviour host, IEnumerator routine)
    {
        Host = host;
        _stack.Push(routine);
    }

    public MonoBehaviour Host { get; }

    /// <summary>True once the routine has run to its end or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal WaitKind Kind { get; set; }

    internal long ResumeFrame { get; set; }

    internal double ResumeTime { get; set; }

    internal YieldInstruction? Instruction { get; set; }

    internal Stack<IEnumerator> Stack => _stack;

    /// <summary>Stops the routine where it is; it never resumes.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        Finish();
        Host.ForgetRoutine(this);
    }

    internal void Finish()
    {
        IsDone = true;
        _stack.Clear();
        Instruction = null;
    }

    internal override bool KeepWaiting(GameEngine engine) => !IsDone;
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    ScaledTime,
    RealTime,
    Instruction,
}
