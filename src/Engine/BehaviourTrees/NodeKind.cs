namespace Housewarm.Engine.BehaviourTrees;

/// <summary>What shape a node type takes in an asset: which of "children", "child" and "abort" it has.</summary>
internal enum NodeKind
{
    Task,
    Decorator,
    Composite,

    /// <summary>A composite that runs one child at a time and so may have an abort mode.</summary>
    OrderedComposite,
}
