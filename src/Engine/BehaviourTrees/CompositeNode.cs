namespace Housewarm.Engine.BehaviourTrees;

/// <summary>A node with an ordered list of children, fixed when the instance is built.</summary>
public abstract class CompositeNode : BehaviourNode
{
    private BehaviourNode[] _children = [];

    private protected CompositeNode()
    {
    }

    public IReadOnlyList<BehaviourNode> Children => _children;

    private protected BehaviourNode[] ChildNodes => _children;

    /// <summary>Called by the builder, once, before the instance is attached.</summary>
    internal void SetChildren(BehaviourNode[] children)
    {
        _children = children;
        OnChildrenSet();
    }

    /// <summary>Sizes per-child state once, so ticks never allocate.</summary>
    private protected virtual void OnChildrenSet()
    {
    }

    internal override void Awaken()
    {
        foreach (var child in _children)
        {
            child.Awaken();
        }
    }
}
