using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>One checked node of an asset: its type, place, abort mode, children and field values.</summary>
internal sealed class NodeDefinition
{
    public NodeDefinition(NodeType type, string name, string path)
    {
        Type = type;
        Name = name;
        Path = path;
    }

    public NodeType Type { get; }

    public string Name { get; }

    public string Path { get; }

    public AbortMode AbortMode { get; init; }

    public IReadOnlyList<NodeDefinition> Children { get; init; } = [];

    public NodeDefinition? Child { get; init; }

    public IReadOnlyList<KeyValuePair<FieldInfo, JToken>> Properties { get; init; } = [];

    public IReadOnlyList<KeyValuePair<FieldInfo, string>> Bindings { get; init; } = [];

    /// <summary>Makes this node and its subtree for a new tree instance, adding each node to <paramref name="all"/> depth first.</summary>
    public BehaviourNode Instantiate(Blackboard variables, List<BehaviourNode> all)
    {
        var node = Type.Create();
        all.Add(node);
        Configure(node, variables);
        switch (node)
        {
            case OrderedComposite ordered:
                ordered.AbortMode = AbortMode;
                ordered.SetChildren(InstantiateChildren(variables, all));
                break;
            case CompositeNode composite:
                composite.SetChildren(InstantiateChildren(variables, all));
                break;
            case DecoratorNode decorator:
                decorator.SetChild(Child!.Instantiate(variables, all));
                break;
        }

        return node;
    }

    /// <summary>
    /// Sets the node's name and fields: every variable field gets a variable of its own, then the asset's
    /// properties, then the bindings to <paramref name="variables"/> (skipped for the loader's trial node).
    /// </summary>
    public void Configure(BehaviourNode node, Blackboard? variables)
    {
        node.Name = Name;
        node.Path = Path;
        foreach (var field in Type.Fields.Values)
        {
            if (TreeValues.IsVariableType(field.FieldType) && field.GetValue(node) is null)
            {
                field.SetValue(node, Activator.CreateInstance(field.FieldType));
            }
        }

        foreach (var (field, token) in Properties)
        {
            var value = TreeValues.Read(token, TreeValues.ValueTypeOf(field.FieldType));
            if (field.GetValue(node) is TreeVariable own && TreeValues.IsVariableType(field.FieldType))
            {
                own.BoxedValue = value;
            }
            else
            {
                field.SetValue(node, value);
            }
        }

        if (variables is null)
        {
            return;
        }

        foreach (var (field, name) in Bindings)
        {
            field.SetValue(node, variables.Find(name));
        }
    }

    private BehaviourNode[] InstantiateChildren(Blackboard variables, List<BehaviourNode> all)
    {
        var children = new BehaviourNode[Children.Count];
        for (var i = 0; i < children.Length; i++)
        {
            children[i] = Children[i].Instantiate(variables, all);
        }

        return children;
    }
}
