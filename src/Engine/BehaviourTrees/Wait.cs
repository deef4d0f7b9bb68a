namespace Housewarm.Engine.BehaviourTrees;

/// <summary>Runs for <see cref="Seconds"/> of the tree's (scaled) time, then succeeds.</summary>
public sealed class Wait : ActionTask
{
    [RequiredProperty]
    public float Seconds;

    [NonSerialized]
    private double _until;

    protected override string? ValidateProperties() => Seconds >= 0f ? null : $"Seconds cannot be negative ({Seconds})";

    protected override void OnStart() => _until = Tree.Time + Seconds;

    protected override TaskState OnUpdate() => Tree.Reached(_until) ? TaskState.Success : TaskState.Running;
}
