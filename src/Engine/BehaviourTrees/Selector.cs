namespace Housewarm.Engine.BehaviourTrees;

/// <summary>Tries its children in order until one succeeds: succeeds with it, fails when all failed.</summary>
public sealed class Selector : OrderedComposite
{
    private protected override TaskState ContinueResult => TaskState.Failure;
}
