namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A node of one tree instance. While its tree runs, the parent calls the node once per tick: a node that is
/// not running starts, does one step and answers Running or its result. Nodes are made by a
/// <see cref="TreeDefinition"/> for one instance and never shared, so they may hold per-run state.
/// Game code derives from <see cref="ActionTask"/> or <see cref="ConditionalTask"/>; the composites and
/// decorators are the engine's.
/// </summary>
public abstract class BehaviourNode
{
    private BehaviourTree? _tree;

    private protected BehaviourNode()
    {
    }

    /// <summary>The name the asset gave this node, or its type name.</summary>
    public string Name { get; internal set; } = string.Empty;

    /// <summary>Where the asset put this node ("root/children[2]/child"), for messages.</summary>
    public string Path { get; internal set; } = string.Empty;

    /// <summary>Running while entered; once finished, its last result until it is entered again; Inactive before its first run or after an interruption.</summary>
    public TaskState State { get; private protected set; }

    public BehaviourNode? Parent { get; private set; }

    /// <summary>The tree instance this node belongs to.</summary>
    public BehaviourTree Tree => _tree ?? throw new InvalidOperationException($"{this} is not part of a tree yet.");

    /// <summary>True for nodes that answer at once and can be asked again for aborts: conditionals and inverters of them.</summary>
    internal virtual bool IsCondition => false;

    /// <summary>Called by the builder once the whole instance exists.</summary>
    internal void Attach(BehaviourTree tree, BehaviourNode? parent)
    {
        _tree = tree;
        Parent = parent;
    }

    /// <summary>Called by the parent (the tree, for the root) on each tick this node is entered or running.</summary>
    internal abstract TaskState Run();

    /// <summary>Interrupts this node and what runs below it; nothing happens when it is not running.</summary>
    internal abstract void Abort();

    /// <summary>Called once, when the tree instance first starts.</summary>
    internal virtual void Awaken()
    {
    }

    /// <summary>
    /// Called when an asset is loaded, after its properties were set on a trial instance, so a bad value fails
    /// the load instead of the game. Returns what is wrong, or null.
    /// </summary>
    protected virtual string? ValidateProperties() => null;

    internal string? CheckProperties() => ValidateProperties();

    /// <summary>Records a composite's or decorator's result.</summary>
    private protected TaskState Conclude(TaskState result)
    {
        State = result;
        return result;
    }

    public override string ToString() =>
        Name.Length == 0 || Name == GetType().Name ? $"{GetType().Name} at {Path}" : $"{GetType().Name} \"{Name}\" at {Path}";
}
