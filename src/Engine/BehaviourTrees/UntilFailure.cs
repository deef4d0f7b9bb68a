namespace Housewarm.Engine.BehaviourTrees;

/// <summary>Runs its child again (on the next tick) until it fails, then succeeds.</summary>
public sealed class UntilFailure : DecoratorNode
{
    private protected override TaskState OnChildFinished(TaskState result) =>
        result == TaskState.Failure ? TaskState.Success : TaskState.Running;
}
