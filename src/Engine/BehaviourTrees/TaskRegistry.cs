using System.Numerics;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// The node types and variable types tree assets may name. It knows the engine's composites, decorators and
/// <see cref="Wait"/>, and the common variable types; game code registers its tasks (and any variable type of
/// its own) once at start, before loading assets.
/// </summary>
public sealed class TaskRegistry
{
    private readonly Dictionary<string, NodeType> _nodes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, VariableType> _variables = new(StringComparer.Ordinal);

    public TaskRegistry()
    {
        Register<Sequence>();
        Register<Selector>();
        Register<RandomSelector>();
        Register<Parallel>();
        Register<Repeater>();
        Register<Inverter>();
        Register<UntilSuccess>();
        Register<UntilFailure>();
        Register<Cooldown>();
        Register<Wait>();
        RegisterVariableType<bool>("bool");
        RegisterVariableType<int>("int");
        RegisterVariableType<float>("float");
        RegisterVariableType<double>("double");
        RegisterVariableType<string?>("string");
        RegisterVariableType<Vector2>("Vector2");
        RegisterVariableType<Vector3>("Vector3");
        RegisterVariableType<Quaternion>("Quaternion");
        RegisterVariableType<object?>("object");
        RegisterVariableType<GameObject?>("GameObject");
    }

    /// <summary>Registers a task under its class name.</summary>
    public void Register<T>()
        where T : BehaviourNode, new() => Register<T>(typeof(T).Name);

    /// <summary>Registers a task under <paramref name="typeName"/>, the "type" assets give it.</summary>
    public void Register<T>(string typeName)
        where T : BehaviourNode, new()
    {
        if (!_nodes.TryAdd(typeName, new NodeType(typeName, typeof(T), static () => new T())))
        {
            throw new InvalidOperationException($"A node type \"{typeName}\" is already registered ({_nodes[typeName].ClrType.Name}).");
        }
    }

    /// <summary>Lets assets declare variables of type <typeparamref name="T"/> as <paramref name="typeName"/>.</summary>
    public void RegisterVariableType<T>(string typeName)
    {
        if (!_variables.TryAdd(typeName, new VariableType(typeName, typeof(T), static name => new TreeVariable<T>(name, default!))))
        {
            throw new InvalidOperationException($"A variable type \"{typeName}\" is already registered.");
        }
    }

    internal NodeType? FindNode(string typeName) => _nodes.GetValueOrDefault(typeName);

    internal VariableType? FindVariableType(string typeName) => _variables.GetValueOrDefault(typeName);

    internal IEnumerable<string> VariableTypeNames => _variables.Keys;
}
