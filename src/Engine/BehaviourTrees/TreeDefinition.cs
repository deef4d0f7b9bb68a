using Housewarm.Engine.Resources;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A checked tree asset, loaded once and shared; each <see cref="Build"/> makes a separate instance with its
/// own tasks and blackboard, one per runner.
/// </summary>
/// <remarks>
/// The asset is a JSON object:
/// <code>
/// {
///   "variables": { "TargetPos": { "type": "Vector3", "value": { "X": -1, "Y": -1, "Z": -1 } } },
///   "root": {
///     "type": "Repeater",
///     "child": {
///       "type": "Selector", "name": "day", "abort": "LowerPriority",
///       "children": [ { "type": "Walk", "properties": { "Speed": 1.5 }, "bind": { "Target": "TargetPos" } } ]
///     }
///   }
/// }
/// </code>
/// A node has "type" (a registered name) and may have "name"; composites have a non-empty "children" list and
/// sequences and selectors an "abort" (None, Self, LowerPriority, Both); decorators have one "child".
/// "properties" set the node's fields; "bind" points its <see cref="TreeVariable{T}"/> fields at declared variables.
/// The engine's own types: Sequence, Selector, RandomSelector, Parallel; Repeater (Count, StopOnFailure),
/// Inverter, UntilSuccess, UntilFailure, Cooldown (Seconds); Wait (Seconds). Variable types: bool, int, float,
/// double, string, Vector2, Vector3, Quaternion, object, GameObject, and any the game registers.
/// </remarks>
public sealed class TreeDefinition
{
    private readonly IReadOnlyList<VariableDeclaration> _variables;
    private readonly NodeDefinition _root;

    internal TreeDefinition(string source, IReadOnlyList<VariableDeclaration> variables, NodeDefinition root)
    {
        Source = source;
        _variables = variables;
        _root = root;
    }

    /// <summary>The asset's resource path, or the name the caller gave the text.</summary>
    public string Source { get; }

    /// <summary>The names of the declared shared variables.</summary>
    public IEnumerable<string> VariableNames => _variables.Select(v => v.Name);

    /// <summary>Reads and checks an asset; throws <see cref="TreeDefinitionException"/> naming <paramref name="source"/> and the node at fault.</summary>
    public static TreeDefinition Parse(string json, string source, TaskRegistry registry) => TreeParser.Parse(json, source, registry);

    /// <summary>Loads the asset at a resource path ("BehaviourTrees/Role"); throws when it is missing or broken.</summary>
    public static TreeDefinition Load(ResourceManager resources, string path, TaskRegistry registry)
    {
        var text = resources.LoadText(path) ?? throw new TreeDefinitionException(path, null, "there is no such resource");
        return Parse(text, path, registry);
    }

    /// <summary>Makes a new instance, stopped, with the declared variables at their first values.</summary>
    public BehaviourTree Build(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var variables = new Blackboard();
        foreach (var declaration in _variables)
        {
            variables.Add(declaration.Create());
        }

        var nodes = new List<BehaviourNode>();
        var root = _root.Instantiate(variables, nodes);
        var tree = new BehaviourTree(Source, root, nodes.ToArray(), variables, random);
        Attach(tree, root, null);
        return tree;
    }

    private static void Attach(BehaviourTree tree, BehaviourNode node, BehaviourNode? parent)
    {
        node.Attach(tree, parent);
        switch (node)
        {
            case CompositeNode composite:
                foreach (var child in composite.Children)
                {
                    Attach(tree, child, node);
                }

                break;
            case DecoratorNode decorator:
                Attach(tree, decorator.Child, node);
                break;
        }
    }
}
