namespace Housewarm.Engine.BehaviourTrees;

/// <summary>Runs its child again (on the next tick) until it succeeds, then succeeds.</summary>
public sealed class UntilSuccess : DecoratorNode
{
    private protected override TaskState OnChildFinished(TaskState result) =>
        result == TaskState.Success ? TaskState.Success : TaskState.Running;
}
