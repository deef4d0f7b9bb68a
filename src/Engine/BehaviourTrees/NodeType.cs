using System.Reflection;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A registered node type: how to make one and which fields an asset may set. Settable fields are the
/// instance fields the type itself declares (public or not, readonly included), except [NonSerialized] ones,
/// which hold run state.
/// </summary>
internal sealed class NodeType
{
    private static readonly Type[] EngineBases =
    [
        typeof(BehaviourNode), typeof(TaskNode), typeof(ActionTask), typeof(ConditionalTask),
        typeof(CompositeNode), typeof(OrderedComposite), typeof(DecoratorNode),
    ];

    private readonly Func<BehaviourNode> _create;

    public NodeType(string name, Type type, Func<BehaviourNode> create)
    {
        Name = name;
        ClrType = type;
        _create = create;
        Kind = KindOf(type);
        Fields = SettableFields(type);
        Required = Fields.Values.Where(f => f.IsDefined(typeof(RequiredPropertyAttribute), true)).ToArray();
    }

    public string Name { get; }

    public Type ClrType { get; }

    public NodeKind Kind { get; }

    public IReadOnlyDictionary<string, FieldInfo> Fields { get; }

    public IReadOnlyList<FieldInfo> Required { get; }

    public BehaviourNode Create() => _create();

    private static NodeKind KindOf(Type type) =>
        typeof(OrderedComposite).IsAssignableFrom(type) ? NodeKind.OrderedComposite
        : typeof(CompositeNode).IsAssignableFrom(type) ? NodeKind.Composite
        : typeof(DecoratorNode).IsAssignableFrom(type) ? NodeKind.Decorator
        : NodeKind.Task;

    private static Dictionary<string, FieldInfo> SettableFields(Type type)
    {
        var fields = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        for (var t = type; t is not null && !EngineBases.Contains(t); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var runState = field.IsDefined(typeof(NonSerializedAttribute), false)
                    || field.Name.Contains('<', StringComparison.Ordinal) // auto-property backing field
                    || typeof(Delegate).IsAssignableFrom(field.FieldType);
                if (!runState)
                {
                    fields.TryAdd(field.Name, field); // a derived class's field hides a base one of the same name
                }
            }
        }

        return fields;
    }
}
