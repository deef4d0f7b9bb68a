namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A composite that runs its children one at a time, in order, and stops at the first child whose result
/// is not the one that lets it go on (a sequence goes on after a success, a selector after a failure).
/// Once a child finishes, the next one is entered on the same tick. With an <see cref="AbortMode"/>, the
/// conditionals among its children are asked again on each tick before the running child is ticked.
/// </summary>
public abstract class OrderedComposite : CompositeNode
{
    // The position (in run order) of the running child, or where the last run stopped.
    private int _position;

    // What each child answered in this run, by position: the answers aborts compare against. Asking a
    // conditional again for an abort does not overwrite them.
    private TaskState[] _answers = [];

    private protected OrderedComposite()
    {
    }

    /// <summary>Set from the asset's "abort".</summary>
    public AbortMode AbortMode { get; internal set; }

    /// <summary>The child result that moves on to the next child: Success for a sequence, Failure for a selector.</summary>
    private protected abstract TaskState ContinueResult { get; }

    /// <summary>The index of the child that runs at <paramref name="position"/>; a random selector shuffles.</summary>
    private protected virtual int ChildIndexAt(int position) => position;

    private protected override void OnChildrenSet() => _answers = new TaskState[ChildNodes.Length];

    /// <summary>Called each time the composite is entered afresh.</summary>
    private protected virtual void OnBegin()
    {
    }

    internal sealed override TaskState Run()
    {
        if (State != TaskState.Running)
        {
            State = TaskState.Running;
            _position = 0;
            OnBegin();
        }
        else
        {
            var interrupted = CheckAborts();
            if (interrupted != TaskState.Running)
            {
                return interrupted;
            }
        }

        while (true)
        {
            var result = ChildAt(_position).Run();
            if (State != TaskState.Running)
            {
                return TaskState.Inactive; // stopped from below
            }

            if (result == TaskState.Running || (result = MoveOn(result)) != TaskState.Running)
            {
                return result;
            }
        }
    }

    internal sealed override void Abort()
    {
        if (State != TaskState.Running)
        {
            return;
        }

        State = TaskState.Inactive;
        ChildAt(_position).Abort();
    }

    /// <summary>
    /// Called on the parent's tick while this composite is finished and a later sibling runs. Asks again the
    /// conditionals this composite reached, in order, up to the first whose answer differs from the one this
    /// composite acted on; true when that answer turned to Success, the change a lower-priority abort acts on.
    /// </summary>
    internal bool FindTurnedTrue(out int position, out TaskState answer)
    {
        for (var p = 0; p <= _position; p++)
        {
            var child = ChildAt(p);
            if (!child.IsCondition)
            {
                continue;
            }

            var now = child.Run();
            if (now != _answers[p])
            {
                position = p;
                answer = now;
                return now == TaskState.Success;
            }
        }

        position = -1;
        answer = TaskState.Inactive;
        return false;
    }

    /// <summary>
    /// Called by the parent after it interrupted its running child for this composite: resumes this composite
    /// at the conditional that changed, with its new answer. Running when a child is left to tick, else the result.
    /// </summary>
    internal TaskState Reenter(int position, TaskState answer)
    {
        State = TaskState.Running;
        _position = position;
        return MoveOn(answer);
    }

    private BehaviourNode ChildAt(int position) => ChildNodes[ChildIndexAt(position)];

    /// <summary>Takes a finished child's result: Running when the next child is due, else the composite's result.</summary>
    private TaskState MoveOn(TaskState result)
    {
        _answers[_position] = result;
        if (result == ContinueResult && _position < ChildNodes.Length - 1)
        {
            _position++;
            return TaskState.Running;
        }

        return Conclude(result);
    }

    /// <summary>
    /// Asks the watched conditionals in run order, so the highest-priority change wins: this composite's own
    /// passed conditionals (Self), and earlier child composites that watch lower priorities. Running when
    /// nothing changed and the running child is to be ticked.
    /// </summary>
    private TaskState CheckAborts()
    {
        var self = (AbortMode & AbortMode.Self) != 0;
        for (var p = 0; p < _position; p++)
        {
            var child = ChildAt(p);
            if (self && child.IsCondition)
            {
                var now = child.Run();
                if (State != TaskState.Running)
                {
                    return TaskState.Inactive;
                }

                if (now != _answers[p])
                {
                    if (!InterruptRunningChild())
                    {
                        return TaskState.Inactive;
                    }

                    _position = p;
                    return MoveOn(now); // a passed conditional that changed always stops the composite
                }
            }
            else if (child is OrderedComposite { AbortMode: var mode } earlier && (mode & AbortMode.LowerPriority) != 0)
            {
                var turned = earlier.FindTurnedTrue(out var at, out var answer);
                if (State != TaskState.Running)
                {
                    return TaskState.Inactive;
                }

                if (turned)
                {
                    if (!InterruptRunningChild())
                    {
                        return TaskState.Inactive;
                    }

                    _position = p;
                    var resumed = earlier.Reenter(at, answer);
                    return resumed == TaskState.Running ? TaskState.Running : MoveOn(resumed);
                }
            }
        }

        return TaskState.Running;
    }

    /// <summary>Aborts the running child; false when that abort stopped the whole tree.</summary>
    private bool InterruptRunningChild()
    {
        ChildAt(_position).Abort();
        return State == TaskState.Running;
    }
}
