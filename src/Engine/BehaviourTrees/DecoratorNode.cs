namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A node with exactly one child that shapes how the child runs or what its result means. When the decorator
/// asks for the child to run again, the child is entered afresh on the next tick, never twice in one tick,
/// so a repeated branch of instant tasks cannot spin a frame forever.
/// </summary>
public abstract class DecoratorNode : BehaviourNode
{
    private BehaviourNode? _child;

    private protected DecoratorNode()
    {
    }

    public BehaviourNode Child => _child ?? throw new InvalidOperationException($"{this} has no child.");

    /// <summary>Called by the builder, once, before the instance is attached.</summary>
    internal void SetChild(BehaviourNode child) => _child = child;

    /// <summary>Called when the decorator is entered: Running lets the child run, anything else is the decorator's result at once.</summary>
    private protected virtual TaskState OnEnter() => TaskState.Running;

    /// <summary>Called when the child finished: Running to run it again on the next tick, else the decorator's result.</summary>
    private protected abstract TaskState OnChildFinished(TaskState result);

    internal sealed override TaskState Run()
    {
        if (State != TaskState.Running)
        {
            State = TaskState.Running;
            var entry = OnEnter();
            if (entry != TaskState.Running)
            {
                return Conclude(entry);
            }
        }

        var result = Child.Run();
        if (State != TaskState.Running)
        {
            return TaskState.Inactive;
        }

        if (result == TaskState.Running)
        {
            return TaskState.Running;
        }

        var outcome = OnChildFinished(result);
        return outcome == TaskState.Running ? TaskState.Running : Conclude(outcome);
    }

    internal sealed override void Abort()
    {
        if (State != TaskState.Running)
        {
            return;
        }

        State = TaskState.Inactive;
        Child.Abort();
    }

    internal override void Awaken() => Child.Awaken();
}
