namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A task that does something over one or more ticks: walk, wait, use furniture. See <see cref="TaskNode"/>
/// for the order of its hooks.
/// </summary>
public abstract class ActionTask : TaskNode
{
    private protected override bool Accepts(TaskState result) => result != TaskState.Inactive;
}
