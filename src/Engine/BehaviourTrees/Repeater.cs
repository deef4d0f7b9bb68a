namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// Runs its child again and again, each run starting on the tick after the last one finished: <see cref="Count"/>
/// times and then succeeds, or for ever when the count is 0. With <see cref="StopOnFailure"/> a failing run ends
/// the repeater with Failure.
/// </summary>
public sealed class Repeater : DecoratorNode
{
    /// <summary>How many runs; 0 repeats for ever.</summary>
    public int Count;

    public bool StopOnFailure;

    [NonSerialized]
    private int _runs;

    protected override string? ValidateProperties() => Count < 0 ? $"Count must be 0 (for ever) or more, not {Count}" : null;

    private protected override TaskState OnEnter()
    {
        _runs = 0;
        return TaskState.Running;
    }

    private protected override TaskState OnChildFinished(TaskState result)
    {
        if (StopOnFailure && result == TaskState.Failure)
        {
            return TaskState.Failure;
        }

        _runs++;
        return Count > 0 && _runs >= Count ? TaskState.Success : TaskState.Running;
    }
}
