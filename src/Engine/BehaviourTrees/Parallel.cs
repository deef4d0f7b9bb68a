namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// Ticks all its children on every tick: fails as soon as one fails (interrupting the others), succeeds once
/// all have succeeded. A child that finished is not ticked again until the parallel is entered afresh.
/// </summary>
public sealed class Parallel : CompositeNode
{
    [NonSerialized]
    private bool[] _done = [];

    private protected override void OnChildrenSet() => _done = new bool[ChildNodes.Length];

    internal override TaskState Run()
    {
        if (State != TaskState.Running)
        {
            State = TaskState.Running;
            Array.Clear(_done);
        }

        var children = ChildNodes;
        var allDone = true;
        for (var i = 0; i < children.Length; i++)
        {
            if (_done[i])
            {
                continue;
            }

            var result = children[i].Run();
            if (State != TaskState.Running)
            {
                return TaskState.Inactive;
            }

            if (result == TaskState.Failure)
            {
                AbortChildren();
                return Conclude(TaskState.Failure);
            }

            _done[i] = result != TaskState.Running;
            allDone &= _done[i];
        }

        return allDone ? Conclude(TaskState.Success) : TaskState.Running;
    }

    internal override void Abort()
    {
        if (State != TaskState.Running)
        {
            return;
        }

        State = TaskState.Inactive;
        AbortChildren();
    }

    private void AbortChildren()
    {
        foreach (var child in ChildNodes)
        {
            child.Abort();
        }
    }
}
