namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A task that answers a question at once, Success or Failure, and changes nothing. Sequences and selectors
/// with an <see cref="AbortMode"/> ask it again on later ticks (a whole OnStart, OnUpdate, OnEnd each time),
/// so it must stay cheap and free of side effects. A conditional that answers Running counts as failing.
/// </summary>
public abstract class ConditionalTask : TaskNode
{
    internal sealed override bool IsCondition => true;

    private protected override bool Accepts(TaskState result) => result is TaskState.Success or TaskState.Failure;
}
