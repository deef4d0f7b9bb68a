namespace Housewarm.Engine.BehaviourTrees;

/// <summary>Turns its child's success into failure and back. An inverted conditional still counts as a conditional for aborts.</summary>
public sealed class Inverter : DecoratorNode
{
    internal override bool IsCondition => Child.IsCondition;

    private protected override TaskState OnChildFinished(TaskState result) =>
        result == TaskState.Success ? TaskState.Failure : TaskState.Success;
}
