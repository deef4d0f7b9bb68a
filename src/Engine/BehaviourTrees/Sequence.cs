namespace Housewarm.Engine.BehaviourTrees;

/// <summary>Runs its children in order while they succeed: fails with the first failure, succeeds when all succeeded.</summary>
public sealed class Sequence : OrderedComposite
{
    private protected override TaskState ContinueResult => TaskState.Success;
}
