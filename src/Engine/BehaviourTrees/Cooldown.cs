namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// Lets its child run, then fails at once without running it for <see cref="Seconds"/> of the tree's time after
/// each finished run. An interrupted run starts no cooldown. The cooldown outlives a restart of the tree, so
/// restarting cannot skip it.
/// </summary>
public sealed class Cooldown : DecoratorNode
{
    [RequiredProperty]
    public float Seconds;

    [NonSerialized]
    private double _readyAt = double.NegativeInfinity;

    protected override string? ValidateProperties() => Seconds >= 0f ? null : $"Seconds cannot be negative ({Seconds})";

    private protected override TaskState OnEnter() => Tree.Reached(_readyAt) ? TaskState.Running : TaskState.Failure;

    private protected override TaskState OnChildFinished(TaskState result)
    {
        _readyAt = Tree.Time + Seconds;
        return result;
    }
}
